/*
 * Lists the month's contests for the game, works out the bonus for worn clothes, and keeps the
 * points. Points are holdings whose item id names both contest and month, so a new month counts
 * from nothing without a reset. Award writes under that id and Standings reads under it, both
 * through RoundOf.
 */
namespace Vellica.Server.Promises;

/// <summary>The contests that promises earn points for. Each starts afresh on the first of the month.</summary>
internal static class MonthlyEvents
{
    private const int RankedByScore = 1;

    public static DateTime Start(DateTime now) => new(now.Year, now.Month, 1);

    /// <summary>
    /// The last whole second of the month, whatever its length, since the month is added to the
    /// first day.
    /// </summary>
    public static DateTime End(DateTime now) => Start(now).AddMonths(1).AddSeconds(-1);

    public static List<GameEventDataModel> Table(Call call)
    {
        string pages = call.World.BaseUrl + PageEndpoints.Root + "events/{EventId?}";
        (string start, string end) = (WireDate.Format(Start(call.Now)), WireDate.Format(End(call.Now)));
        return
        [
            .. call.Catalogue.Events.Select((contest, index) => new GameEventDataModel
            {
                id = contest.Id,
                name = contest.Name,
                description = contest.Text,
                eventType = RankedByScore,
                order = $"{index + 1}",
                startAt = start,
                endAt = end,
                showEndAt = end,
                distributionStartAt = start,
                distributionEndAt = end,
                informationUrl = pages,
                rankerUrl = pages + "/ranking",
                myScoreUrl = pages + "/players/{UserId?}",
            }),
        ];
    }

    /// <summary>The per cent that the caller's clothes add to her points.</summary>
    public static int OutfitBonus(Call call, PromiseGenre genre)
    {
        List<OutfitPiece> worn = CharacterRecords.Pieces(call, call.Me.Worn);
        // Each contest of the genre adds its bonus once per matching piece: at a bonus of 5, three
        // pieces give 15.
        return call.Catalogue.Events
            .Where(contest => contest.Genre == genre)
            .Sum(contest => contest.Bonus * worn.Count(piece => contest.Outfits.Contains(piece.Outfit.Number)));
    }

    public static void Award(Call call, Player player, PromiseGenre genre, int points)
    {
        foreach (GameEvent contest in call.Catalogue.Events.Where(contest => contest.Genre == genre))
        {
            Holding total = call.Of(player).Add(HoldingKind.EventPoints, RoundOf(call, contest));
            // Summed as long and capped, since an int sum past int.MaxValue would wrap to a
            // negative total.
            total.Count = (int)Math.Min((long)total.Count + points, int.MaxValue);
        }
    }

    /// <summary>This month's points of everyone who has any.</summary>
    public static IQueryable<Holding> Standings(Call call, GameEvent contest)
    {
        string round = RoundOf(call, contest);
        return call.Db.Holdings.AsNoTracking().Where(holding =>
            holding.Kind == HoldingKind.EventPoints && holding.ItemId == round);
    }

    /// <summary>
    /// Changing this format during a month would cut players off from the points already stored
    /// under the old id.
    /// </summary>
    private static string RoundOf(Call call, GameEvent contest) => $"{contest.Id} {call.Now.Year}-{call.Now.Month}";
}
