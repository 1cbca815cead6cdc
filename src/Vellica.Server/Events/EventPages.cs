/*
 * Builds an event's pages as HTML strings from the state of its round at call.Now, and writes
 * nothing to the database. In a score event players are ranked by their own points; in the other
 * kind support teams are ranked by likes, and a player takes her team's rank. Points, teams and
 * ranks come from GameEvents, so a page shows the rank that EventPrizes.Deliver would work out.
 * PrizeOf reads the marker that Deliver leaves to tell whether the prize has arrived.
 */
namespace Vellica.Server.Events;

/// <summary>An event's three pages: what it is, its ranking, and where one player stands.</summary>
internal static class EventPages
{
    /// <summary>
    /// Cuts off the table of players only; teams are listed in full, and Standing can show a rank
    /// beyond 100.
    /// </summary>
    private const int RankingLength = 100;
    private const string DateFormat = "yyyy年MM月dd日 HH:mm";

    public static string About(Call call, GameEvent contest)
    {
        EventRound? round = contest.RoundAt(call.Now);
        string rule = contest.Kind == GameEventKind.Score
            ? Html.Tag("h2", "ボーナスコーデ")
                + Html.Tag("p", $"着ているアイテム1つにつき、イベントポイントが{contest.Bonus}%ふえます。")
                + Html.List(contest.BonusOutfits.Select(number => call.Catalogue.Outfit(number).Name + "コーデ"))
            : Html.Tag("h2", "おうえんチーム")
                + Html.Tag("p", "はじめて いいねを もらうと、メンバーが いちばん すくない チームに はいります。"
                    + "チームの みんなが あつめた いいねの 合計で 順位が きまります。")
                + Html.List(call.Catalogue.Groups.Select(group => group.Name));
        // Without a round the period reads as not yet started, and State adds nothing.
        return Html.Tag("h1", contest.Name)
            + Html.Tag("p", contest.Text)
            + Html.Tag("h2", "開催期間")
            + Html.Tag("p", round is null ? "まだ はじまっていません。" : $"{Written(round.Start)} ～ {Written(round.End)}")
            + State(call, round)
            + rule
            + Html.Tag("h2", "報酬")
            + Html.Table(
                [contest.Kind == GameEventKind.Score ? "順位" : "チームの順位", "報酬"],
                contest.Prizes.Select(band => (string[])[RanksOf(band), NameOf(call, band.Prize)]))
            + Html.Tag("p", "イベントが おわってから ランキングの 公開が おわるまでに ひろばに くると、報酬が プレゼントに とどきます。");
    }

    public static string Ranking(Call call, GameEvent contest)
    {
        if (contest.RoundAt(call.Now) is not { } round)
        {
            return Html.Tag("h1", contest.Name) + Html.Tag("p", "まだ はじまっていません。");
        }

        // Standings is still a query here, so the database sorts and cuts, and at most 100 rows
        // are loaded.
        List<Holding> top = [.. GameEvents.Standings(call, round).OrderByDescending(points => points.Count).Take(RankingLength)];
        var names = call.Show(top.Select(points => points.PlayerId)).ToDictionary(player => player.Id, player => player.Name);
        string page = Html.Tag("h1", contest.Name) + State(call, round);
        if (top.Count == 0)
        {
            // A likes event counts likes, not points.
            return page + Html.Tag("p", (round.IsRunning(call.Now), contest.Kind) switch
            {
                (true, GameEventKind.Score) => "まだ、だれもポイントを持っていません。いちばんのりを めざそう！",
                (true, _) => "まだ、だれも いいねを あつめていません。いちばんのりを めざそう！",
                (false, GameEventKind.Score) => "ポイントを あつめた人は いませんでした。",
                _ => "いいねを あつめた人は いませんでした。",
            });
        }

        if (contest.Kind == GameEventKind.Score)
        {
            // A rank is one more than the number of rows with more points, so 50, 50 and 30 give
            // 1, 1 and 3. Counting within the cut list is enough, since whoever has more points
            // than a listed player is listed too.
            return page + Html.Table(["順位", "アイドル", "ポイント"], top.Select(points => (string[])
                [$"{top.Count(other => other.Count > points.Count) + 1}位", names[points.PlayerId], Number(points.Count)]));
        }

        var teams = GameEvents.Teams(call, round);
        // In an EventTeam holding, Count is the number of a team, not an amount. First throws if
        // the catalogue has no group with that number.
        var teamNames = call.Db.Holdings.AsNoTracking()
            .Where(holding => holding.Kind == HoldingKind.EventTeam && holding.ItemId == round.Key)
            .ToDictionary(holding => holding.PlayerId, holding => call.Catalogue.Groups.First(group => group.Number == holding.Count).Name);
        return page
            + Html.Tag("h2", "チームの順位")
            + Html.Table(["順位", "チーム", "いいね", "メンバー"], teams.Select(team => (string[])
                [team.Members == 0 ? "－" : $"{teams.Count(other => other.Likes > team.Likes) + 1}位", team.Team.Name, Number(team.Likes), $"{team.Members}人"]))
            + Html.Tag("h2", "いいねを あつめた アイドル")
            + Html.Table(["アイドル", "チーム", "いいね"], top.Select(points => (string[])
                [names[points.PlayerId], teamNames.GetValueOrDefault(points.PlayerId, ""), Number(points.Count)]));
    }

    public static string Standing(Call call, GameEvent contest, string playerId)
    {
        EventRound? round = contest.RoundAt(call.Now);
        string page = Html.Tag("h1", contest.Name) + State(call, round);
        // RankOf gives null for a player without points. A missing round counts as running below,
        // so that she reads that she has nothing yet, not that she failed to take part.
        if (round is null || GameEvents.RankOf(call, contest, round, playerId) is not { } rank)
        {
            // Once the round has ended, there is nothing left to take part in.
            return page + Html.Tag("p", (round?.IsRunning(call.Now) ?? true, contest.Kind) switch
            {
                (false, _) => "このイベントには さんかしませんでした。",
                (true, GameEventKind.Score) => "まだ ポイントがありません。プロミスに さんかしてみよう！",
                _ => "まだ おうえんチームが ありません。いいねを もらうと チームに はいります。",
            });
        }

        Holding mine = GameEvents.Standings(call, round).First(points => points.PlayerId == playerId);
        if (contest.Kind == GameEventKind.Score)
        {
            return page + Html.Table(["順位", "ポイント"], [[$"{rank}位", Number(mine.Count)]])
                + PrizeOf(call, contest, round, playerId, rank);
        }

        // GatherLikes sets a player's team before it adds her likes, so whoever has a rank here
        // has a team too. Without one, Find would give a default tuple whose Team is null.
        int number = GameEvents.TeamOf(call, round, playerId);
        var ours = GameEvents.Teams(call, round).Find(team => team.Team.Number == number);
        return page
            + Html.Table(
                ["おうえんチーム", "チームの順位", "チームにあつまったいいね", "アナタがあつめたいいね"],
                [[ours.Team.Name, $"{rank}位", Number(ours.Likes), Number(mine.Count)]])
            + PrizeOf(call, contest, round, playerId, rank);
    }

    // Whether the round still runs, or has ended and waits for its prizes to be taken.
    private static string State(Call call, EventRound? round) => round switch
    {
        null => "",
        _ when round.IsRunning(call.Now) => Html.Tag("p", $"{Written(round.End)}まで 開催中です。"),
        _ when round.IsAwarding(call.Now) => Html.Tag("p", $"イベントは おわりました。報酬受け取り期限：{Written(round.ShowEnd)}"),
        _ => Html.Tag("p", "イベントは おわりました。"),
    };

    // While the round runs her rank may still change; once it has ended the prize is hers, and comes with her next visit of
    // the plaza until its deadline.
    private static string PrizeOf(Call call, GameEvent contest, EventRound round, string playerId, int rank)
    {
        if (contest.PrizeFor(rank) is not { } band)
        {
            return "";
        }

        string prize = NameOf(call, band.Prize);
        // Deliver adds this holding under the round's key, so it tells of this round's prize only.
        bool given = call.Db.Holdings.AsNoTracking().Any(holding =>
            holding.PlayerId == playerId && holding.Kind == HoldingKind.EventPrize && holding.ItemId == round.Key);
        // The order of the cases matters. A running round comes first because the rank can still
        // change, and a delivered prize comes before the awarding period, so that she is not told
        // to come for it again. The last case, past the deadline, only names the prize.
        return Html.Tag("p", round.IsRunning(call.Now) ? $"いまの順位の報酬：{prize}"
            : given ? $"この順位の報酬の {prize}は プレゼントに とどきました。"
            : round.IsAwarding(call.Now) ? $"この順位の報酬：{prize}。ひろばに くると プレゼントに とどきます。"
            : $"この順位の報酬：{prize}");
    }

    private static string RanksOf(EventPrize band) => band.From == band.To ? $"{band.From}位" : $"{band.From}～{band.To}位";

    /// <summary>
    /// Both sorts of gold share one name, and 12000 is written 12,000. Whatever else What holds is
    /// taken as a ticket's id, which must be in the catalogue, or First throws.
    /// </summary>
    private static string NameOf(Call call, Amount amount) => amount.What switch
    {
        Amount.Silver => $"銀ポム＄ {amount.Count.ToString("#,0", CultureInfo.InvariantCulture)}",
        Amount.Gold or Amount.PaidGold => $"金ポム＄ {amount.Count.ToString("#,0", CultureInfo.InvariantCulture)}",
        var ticket => $"{call.Catalogue.Tickets.First(one => one.Id == ticket).Name} {amount.Count}まい",
    };

    /// <summary>
    /// Takes a long because the likes of a team are summed as one.
    /// </summary>
    private static string Number(long count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the Gregorian calendar whatever the server's settings. Seconds
    /// are dropped, so 23:59:59 reads 23:59.
    /// </summary>
    private static string Written(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);
}
