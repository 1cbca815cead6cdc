/*
 * Keeps the scores of events as holdings under a round's key: in an EventPoints row Count is a
 * player's total, and in an EventTeam row it is the number of her support team. AwardScore and
 * GatherLikes write them through call.Of(player), and only for rounds that are running. Standings,
 * Teams, RankOf and TeamOf query the database without tracking, so they do not see points that the
 * same call has added but not yet saved. The event pages and the delivery of prizes both take
 * their ranks from here.
 */
namespace Vellica.Server.Events;

/// <summary>The rounds of the events, and the points that promises and likes earn in them.</summary>
internal static class GameEvents
{
    /// <summary>
    /// The order is numbered before events without a round are left out, so it can have gaps: if
    /// the second of three has none, the others keep 1 and 3.
    /// </summary>
    public static List<GameEventDataModel> Table(Call call)
    {
        // This is no interpolated string: {EventId?} and {UserId?} are sent as they stand, as
        // placeholders in the address.
        string pages = call.World.BaseUrl + PageEndpoints.Root + "events/{EventId?}";
        return
        [
            .. call.Catalogue.Events.Select((contest, index) => (contest, index, round: contest.RoundAt(call.Now)))
            .Where(row => row.round is not null)
            .Select(row => new GameEventDataModel
            {
                id = row.contest.Id,
                name = row.contest.Name,
                description = row.contest.Text,
                eventType = (int)row.contest.Kind,
                order = $"{row.index + 1}",
                startAt = WireDate.Format(row.round!.Start),
                endAt = WireDate.Format(row.round.End),
                showEndAt = WireDate.Format(row.round.ShowEnd),
                distributionStartAt = WireDate.Format(row.round.End),
                distributionEndAt = WireDate.Format(row.round.ShowEnd),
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
        // Each worn piece counts, not each complete outfit: with a Bonus of 5 and three pieces
        // from the bonus outfits, the result is 15. The bonuses of several running events of the
        // genre add up.
        return Running(call, GameEventKind.Score)
            .Where(running => running.Contest.Genre == genre)
            .Sum(running => running.Contest.Bonus
                * worn.Count(piece => running.Contest.BonusOutfits.Contains(piece.Outfit.Number)));
    }

    /// <summary>
    /// Adds the points as given to each running score event of the genre; the outfit bonus is not
    /// applied here.
    /// </summary>
    public static void AwardScore(Call call, Player player, PromiseGenre genre, int points)
    {
        // Nothing scored is not taking part.
        if (points <= 0)
        {
            return;
        }

        foreach (var (_, round) in Running(call, GameEventKind.Score).Where(running => running.Contest.Genre == genre))
        {
            Add(call, player, round, points);
        }
    }

    /// <summary>Counts likes that she has just been given for her support team, which she joins with her first.</summary>
    public static void GatherLikes(Call call, Player player, int likes)
    {
        // Without this check a player given no likes would still join a team.
        if (likes <= 0)
        {
            return;
        }

        foreach (var (_, round) in Running(call, GameEventKind.Likes))
        {
            Holding team = call.Of(player).Add(HoldingKind.EventTeam, round.Key);
            // Zero means that no team is chosen yet, so a group's number must not be 0. Once set,
            // the team stays the same for the whole round.
            if (team.Count == 0)
            {
                team.Count = SmallestTeam(call, round);
            }

            // Comes after the choice of team, so that whoever has points in a likes event has a
            // team; RankOf and the standing page rely on that.
            Add(call, player, round, likes);
        }
    }

    /// <summary>The points of everyone who has any in the round.</summary>
    public static IQueryable<Holding> Standings(Call call, EventRound round) =>
        call.Db.Holdings.AsNoTracking().Where(holding => holding.Kind == HoldingKind.EventPoints && holding.ItemId == round.Key);

    /// <summary>The support teams of a likes event, best first, with the likes and the number of their members.</summary>
    public static List<(IdolGroup Team, long Likes, int Members)> Teams(Call call, EventRound round)
    {
        Dictionary<string, int> points = Standings(call, round).ToDictionary(points => points.PlayerId, points => points.Count);
        List<Holding> members = [.. call.Db.Holdings.AsNoTracking()
            .Where(holding => holding.Kind == HoldingKind.EventTeam && holding.ItemId == round.Key)];
        return
        [
            .. call.Catalogue.Groups.Select(group =>
            {
                List<Holding> team = members.FindAll(member => member.Count == group.Number);
                // The sum is a long because a few members near the int limit would overflow an
                // int. A member without a row of points counts as 0, and a group without members
                // stays in the list with 0 likes.
                return (Team: group, Likes: team.Sum(member => (long)points.GetValueOrDefault(member.PlayerId)), Members: team.Count);
            })
            .OrderByDescending(team => team.Likes),
        ];
    }

    /// <summary>Her rank in the round, which in a likes event is her team's; null if she has no points.</summary>
    public static int? RankOf(Call call, GameEvent contest, EventRound round, string playerId)
    {
        if (Standings(call, round).FirstOrDefault(points => points.PlayerId == playerId) is not { Count: var mine })
        {
            return null;
        }

        if (contest.Kind == GameEventKind.Score)
        {
            // Only strictly higher totals count, so 90, 70, 70 and 40 rank 1, 2, 2 and 4. Teams
            // are ranked in the same way below.
            return Standings(call, round).Count(points => points.Count > mine) + 1;
        }

        var teams = Teams(call, round);
        long ours = teams.Find(team => team.Team.Number == TeamOf(call, round, playerId)).Likes;
        return teams.Count(team => team.Likes > ours) + 1;
    }

    /// <summary>
    /// Gives 0 for a player who has no team in the round.
    /// </summary>
    public static int TeamOf(Call call, EventRound round, string playerId) =>
        call.Db.Holdings.AsNoTracking().FirstOrDefault(holding =>
            holding.PlayerId == playerId && holding.Kind == HoldingKind.EventTeam && holding.ItemId == round.Key)?.Count ?? 0;

    /// <summary>
    /// RoundAt can also give a round that has already ended, so IsRunning is tested as well.
    /// </summary>
    private static IEnumerable<(GameEvent Contest, EventRound Round)> Running(Call call, GameEventKind kind) =>
        from contest in call.Catalogue.Events
        where contest.Kind == kind
        let round = contest.RoundAt(call.Now)
        where round is not null && round.IsRunning(call.Now)
        select (contest, round);

    private static void Add(Call call, Player player, EventRound round, int points)
    {
        Holding total = call.Of(player).Add(HoldingKind.EventPoints, round.Key);
        // Adds as long and stops at int.MaxValue: 2147483000 plus 1000 is kept as 2147483647,
        // where an int sum could wrap to a negative total.
        total.Count = (int)Math.Min((long)total.Count + points, int.MaxValue);
    }

    // A newcomer joins the team with the fewest members, counting those who joined earlier in the same call.
    private static int SmallestTeam(Call call, EventRound round)
    {
        // A query does not see rows that are still unsaved, so those are taken from the change
        // tracker. The newcomer's own row still has a Count of 0 and is left out.
        List<int> joined =
        [
            .. call.Db.Holdings.AsNoTracking()
                .Where(holding => holding.Kind == HoldingKind.EventTeam && holding.ItemId == round.Key && holding.Count > 0)
                .Select(holding => holding.Count),
            .. call.Db.ChangeTracker.Entries<Holding>()
                .Where(entry => entry.State == EntityState.Added && entry.Entity.Kind == HoldingKind.EventTeam
                    && entry.Entity.ItemId == round.Key && entry.Entity.Count > 0)
                .Select(entry => entry.Entity.Count),
        ];
        // MinBy takes the first of equals, so with 3, 2 and 2 members the second group is chosen.
        // The catalogue must have at least one group.
        return call.Catalogue.Groups.MinBy(group => joined.Count(number => number == group.Number))!.Number;
    }
}
