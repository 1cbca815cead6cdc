/*
 * Walks players through the monthly score and likes events and the news about them. Each test
 * seeds players, has them earn points, then moves the clock with Pass across the dates that
 * matter: the end on 24 March and the show-end on 31 March. PlayALive earns points in the score
 * event, likes sent from the plaza earn them in the likes event, and Prizes visits the plaza
 * before it reads the gifts, so it sees what has been paid by that moment. The expected texts
 * depend on where the clock stands, so the steps within a test cannot be reordered.
 */
namespace Vellica.Server.Tests;

// The server's clock starts on the tenth of a month, while the monthly events run.
public sealed class EventTests : ServerTest
{
    [Fact]
    public async Task AScoreEventRanksLiveScoresAndPaysEachRankedPlayerOnceBeforeItsShowEnd()
    {
        (Client her, Client rival, Client idle) = (Seed(), Seed(), Seed());
        List<GameEventDataModel> table = await her.Call(Routes.GetGameEventMaster);
        // The tuples are compared in the order of the master rows, and the three events share one
        // end and one show-end, which is why a single Pass moves them all.
        Assert.Equal([(1, "2030-03-24 23:59:59", "2030-03-31 23:59:59"), (2, "2030-03-24 23:59:59", "2030-03-31 23:59:59"),
            (1, "2030-03-24 23:59:59", "2030-03-31 23:59:59")],
            table.Select(row => (row.eventType, row.endAt, row.showEndAt)));

        await PlayALive(her, score: 9000);
        await PlayALive(rival, score: 1000);
        Assert.Matches("<td>2位</td><td>\\d+</td>", await Page($"events/event-live/players/{rival.Id}"));
        // The ranking already exists here, but the plaza visit inside Prizes must pay nothing
        // while the event still runs.
        Assert.Empty(await Prizes(her, ""));

        // The 10th plus 15 days is 25 March: past the end, but before the show-end, so the ranking
        // is closed and still on show.
        Pass(TimeSpan.FromDays(15));
        // This score comes after the end and must not count. If it did, the rival's 99,000 would
        // beat 9000 and the prize text below would not give her first place.
        await PlayALive(rival, score: 99_000);
        string ranking = await Page("events/event-live/ranking");
        Assert.Contains("報酬受け取り期限：2030年03月31日 23:59", ranking);
        Assert.Matches("<td>1位</td><td>ミライ</td>.*<td>[2-9]位</td><td>ミライ</td>", ranking);
        Assert.Equal(["マンスリーライブカップで 1位になった報酬です。"], await Prizes(her, "マンスリーライブカップ"));
        // The second visit to the plaza must find the same one gift, not add another.
        Assert.Equal(["マンスリーライブカップで 1位になった報酬です。"], await Prizes(her, "マンスリーライブカップ"));
        Assert.Single(await Prizes(rival, "マンスリーライブカップ"));
        Assert.Empty(await Prizes(idle, ""));

        // Past the end nobody is asked to take part any more.
        Assert.Contains("このイベントには さんかしませんでした", await Page($"events/event-live/players/{idle.Id}"));
        Assert.Contains("ポイントを あつめた人は いませんでした", await Page("events/event-photo/ranking"));

        int gold = await Gold(her);
        await her.Call(Routes.ReceiveMyGift, new() { ids = [.. (await her.Call(Routes.GetMyGifts)).Select(gift => gift.id)] });
        // She takes every gift that waits, and others besides the prize may hold gold, so 300 is a
        // lower bound and not an exact sum.
        Assert.True(await Gold(her) >= gold + 300);

        // After the show-end a new round begins, with nobody's points and no second prize.
        Pass(TimeSpan.FromDays(7));
        // 25 March plus 7 days is 1 April, so the first row now carries the end of the April
        // round.
        Assert.Equal("2030-04-24 23:59:59", (await her.Call(Routes.GetGameEventMaster))[0].endAt);
        Assert.Contains("まだ、だれもポイントを持っていません", await Page("events/event-live/ranking"));
        Assert.Single(await Prizes(her, "マンスリーライブカップ"));
    }

    [Fact]
    public async Task ALikesEventRanksTheSupportTeamsByTheLikesThatTheirMembersGather()
    {
        (Client first, Client second, Client fan, Client idle) = (Seed(), Seed(), Seed(), Seed());
        // The first player gets three likes, two from the fan on different days and one from the
        // second player, and the second player gets one. The pages below show 9 and 3, which is
        // three points a like.
        await fan.Call(Routes.SendPlazaEvaluation, User(first.Id));
        await fan.Call(Routes.SendPlazaEvaluation, User(second.Id));
        await second.Call(Routes.SendPlazaEvaluation, User(first.Id));
        Pass(TimeSpan.FromDays(1));
        await fan.Call(Routes.SendPlazaEvaluation, User(first.Id));

        // The first joins the first team and the second the next, which has fewer members.
        string standing = await Page($"events/event-likes/players/{first.Id}");
        Assert.Contains("<td>ハピネスノート</td><td>1位</td><td>9</td><td>9</td>", standing);
        Assert.Contains("<td>ナイトフラッシュ</td><td>2位</td><td>3</td><td>3</td>", await Page($"events/event-likes/players/{second.Id}"));
        Assert.Contains("まだ おうえんチームが ありません", await Page($"events/event-likes/players/{idle.Id}"));
        // The fan gave likes but received none, and the winning team still counts one member.
        Assert.Contains("<td>1位</td><td>ハピネスノート</td><td>9</td><td>1人</td>", await Page("events/event-likes/ranking"));

        Pass(TimeSpan.FromDays(15));
        Assert.Contains("いいね！チームバトルで チームが 1位になった報酬です。", await Prizes(first, ""));
        Assert.Contains("いいね！チームバトルで チームが 2位になった報酬です。", await Prizes(second, ""));
        Assert.Empty(await Prizes(idle, ""));
        Assert.Contains("このイベントには さんかしませんでした", await Page($"events/event-likes/players/{idle.Id}"));

        // A round in which nobody was given a like speaks of likes, not of points.
        Pass(TimeSpan.FromDays(7));
        Assert.Contains("まだ、だれも いいねを あつめていません", await Page("events/event-likes/ranking"));
        // The clock stood at 2 April, so 23 days more make it 25 April, one day past the end of a
        // round without likes. The wording changes from nobody yet to nobody at all.
        Pass(TimeSpan.FromDays(23));
        Assert.Contains("いいねを あつめた人は いませんでした", await Page("events/event-likes/ranking"));
    }

    [Fact]
    public async Task TheNewsOfAnEventSaysItIsHeldWhileItRunsAndThatItHasEndedAfterAsItsPageDoes()
    {
        Client her = Seed();
        InformationDataModel held = (await EventNews(her)).Single(notice => notice.id.StartsWith("event-live-"));
        Assert.Equal(("マンスリーライブカップ かいさいちゅう", "2030-03-01 00:00:00", "2030-03-24 23:59:59", false),
            (held.title, held.shownFrom, held.shownTo, held.isRead));
        Assert.Contains("開催中です", await Client.Http.GetStringAsync(held.url));
        await her.Call(Routes.MarkInformationAsRead, new() { informationIds = [held.id] });
        Assert.True((await EventNews(her)).Single(notice => notice.id == held.id).isRead);

        // The news that it has ended is news again, dated the day after its last, and on show as long as its ranking.
        Pass(TimeSpan.FromDays(15));
        List<InformationDataModel> after = await EventNews(her);
        Assert.DoesNotContain(after, notice => notice.title.Contains("かいさいちゅう"));
        // Single also proves that the ended notice replaces the held one. It has an id of its own,
        // so having read the held notice does not make this one read.
        InformationDataModel ended = after.Single(notice => notice.id.StartsWith("event-live-"));
        Assert.Equal(("マンスリーライブカップ しゅうりょう", "2030-03-25 00:00:00", "2030-03-31 23:59:59", false),
            (ended.title, ended.shownFrom, ended.shownTo, ended.isRead));
        Assert.Contains("イベントは おわりました", await Client.Http.GetStringAsync(ended.url));
        Assert.True((await her.Call(Routes.GetBadgeData)).badge.information);

        // A notice that is not on show cannot be marked.
        Assert.Equal(API_ERR_MASTER, await her.Code(Routes.MarkInformationAsRead, new() { informationIds = [held.id] }));
    }

    /// <summary>
    /// Each case gives a piece of catalogue text, its faulty replacement and the fault that the
    /// refusal must name. In the second, the band 2-10 becomes 1-10, so rank 1 falls in two bands.
    /// The first text spans a line break and must match the catalogue to the character, spaces
    /// included.
    /// </summary>
    [Theory]
    [InlineData(
        "\"prizes\": [{ \"from\": 1, \"to\": 1, \"prize\": \"200 gold\" }, { \"from\": 2, \"to\": 2, \"prize\": \"100 gold\" },\n        { \"from\": 3, \"to\": 4, \"prize\": \"2000 silver\" }]",
        "\"prizes\": []",
        "event-likes has no prize")]
    [InlineData("{ \"from\": 2, \"to\": 10, \"prize\": \"100 gold\" }", "{ \"from\": 1, \"to\": 10, \"prize\": \"100 gold\" }",
        "event-live has rank bands 1 and 1-10 that overlap")]
    [InlineData("\"kind\": \"likes\", \"name\": \"いいね！チームバトル\", \"monthly\": { \"days\": 24 },",
        "\"kind\": \"likes\", \"name\": \"いいね！チームバトル\", \"start\": \"2030-04-01T00:00:00\", \"end\": \"2030-03-01T00:00:00\", \"showEnd\": \"2030-05-01T00:00:00\",",
        "event-likes ends before it starts")]
    [InlineData("\"kind\": \"likes\", \"name\": \"いいね！チームバトル\", \"monthly\": { \"days\": 24 },",
        "\"kind\": \"likes\", \"name\": \"いいね！チームバトル\", \"monthly\": { \"days\": 31 },",
        "event-likes runs 31 days a month")]
    public async Task AnEventRowAtFaultIsNamedAndTheDataFolderIsKept(string row, string faulty, string fault)
    {
        Client her = Seed();
        await PlayALive(her, score: 5000);
        Stop();
        string edited = Path.Combine(Folder, "edited");
        Directory.CreateDirectory(Path.Combine(edited, "catalogue"));
        // The replacement is tried on every catalogue file, and those without the row are copied
        // as they are. If the catalogue is reworded so that no file has it, nothing is spoilt and
        // the check for the fault fails.
        foreach (string file in Directory.GetFiles(Path.Combine(Sources, "catalogue")))
        {
            string text = File.ReadAllText(file);
            File.WriteAllText(Path.Combine(edited, "catalogue", Path.GetFileName(file)), text.Replace(row, faulty));
        }

        Assert.Contains(fault, Assert.Throws<ServerStartException>(() => GameServer.Start(Settings(sources: edited))).Message);
        // The page is asked for after the stop and the refused start, and must still show the
        // place that the 5000 points earned.
        Assert.Matches("<td>1位</td><td>ミライ</td>", await Page("events/event-live/ranking"));
    }

    private static async Task<List<InformationDataModel>> EventNews(Client player) =>
        (await player.Call(Routes.GetInformationsToMe)).FindAll(notice => notice.informationType == InformationType.CAMPAIGN_EVENT
            && notice.id.StartsWith("event-"));

    /// <summary>
    /// Takes a live through its whole course, in the order create, begin, play, result, with the
    /// promise id from the first step carried through the rest. The range takes the first two
    /// active users and throws if there are fewer.
    /// </summary>
    private async Task PlayALive(Client player, int score)
    {
        CreatePromiseRequest plan = PromiseTests.Live(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION);
        plan.activeUserIds = (await player.Call(Routes.GetPromiseActiveUser))[..2];
        var promise = new PromiseRequest { promiseId = (await player.Call(Routes.CreatePromise, plan)).promiseId };
        await player.Call(Routes.BeginPromise, promise);
        PlayTheLive();
        await player.Call(Routes.ResultPromise, new ResultPromiseRequest { promiseId = promise.promiseId, score = score });
    }

    // A visit of the plaza is when the prizes that are due come.
    private static async Task<List<string>> Prizes(Client player, string contest)
    {
        await player.Call(Routes.GetPlazaData);
        // Received gifts are read along with waiting ones, so a prize is still counted after the
        // player has taken it.
        List<MyGiftDataModel> gifts = [.. await player.Call(Routes.GetMyGifts), .. await player.Call(Routes.GetMyReceivedGifts)];
        return [.. gifts.Select(gift => gift.text).Where(text => text.StartsWith(contest) && text.Contains("位になった報酬"))];
    }
}
