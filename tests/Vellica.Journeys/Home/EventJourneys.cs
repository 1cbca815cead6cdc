using Vellica.Journeys.Live;
using Vellica.Journeys.Results;
using static Vellica.Journeys.Promises.LobbySteps;

namespace Vellica.Journeys.Home;

public static class EventJourneys
{
    private const string ScoreEvent = "マンスリーライブカップ";
    private const string LikesEvent = "いいね！チームバトル";

    [Journey("events")]
    public static async Task SheTakesPartInAScoreAndALikesEventAndCollectsBothPrizes(Player player)
    {
        // From the second of next month at noon, the monthly events run until the end of the 24th.
        var clock = player.Venue.Clock;
        var month = new DateTime(clock.Now.Year, clock.Now.Month, 1).AddMonths(1);
        clock.Skip(month.AddDays(1).AddHours(12) - clock.Now);
        await player.StartAt(Lobby, new() { Friends = 3 });
        await player.JoinAndStart("ねみと はじめてのライブ");
        await player.ReachesTheMusic();
        await player.Reaches("SceneResult", LiveSteps.WholeLive);
        await player.Tap("スキップ");
        await player.LeavesWithoutLikes();
        await player.Reaches(Lobby);

        await player.Restart();
        await SettleIn(player);
        await SeeNews(player, ScoreEvent + " かいさいちゅう", "news-running");
        await player.Tap("とじる");
        await OpenEvents(player);
        await player.Picture("events-running", once: "イベント終了日時：" + month.ToString("yyyy年MM月24日 23時59分", Inv));
        await SeeRanking(player, ScoreEvent, "イベント開催期間：", "アナタの順位", "score-running");
        await SeeRanking(player, LikesEvent, "イベント開催期間：", "おうえんチームにあつまったいいね", "likes-running");
        await player.Tap("とじる");

        // Past the end the events stay on show with the deadline of their prizes, which wait in the present box.
        clock.Skip(month.AddDays(25).AddHours(12) - clock.Now);
        await player.Restart();
        await SettleIn(player);
        await SeeNews(player, ScoreEvent + " しゅうりょう", "news-ended");
        await player.SeesNo("かいさいちゅう");
        await player.Tap("とじる");
        await OpenEvents(player);
        var deadline = month.AddMonths(1).AddSeconds(-1);
        await player.Picture("events-ended", once: "報酬受取り期限：" + deadline.ToString("yyyy年MM月dd日 HH時mm分", Inv));
        await SeeRanking(player, ScoreEvent, "報酬受け取り期限：", "ランキング TOP 100", "score-ended");
        await SeeRanking(player, LikesEvent, "報酬受け取り期限：", "ランキング TOP 100", "likes-ended");
        await player.Tap("とじる");
        await CollectPrizes(player);

        // Her own page then says that the prize of her rank has come, not which prize her rank would bring.
        await OpenEvents(player);
        await player.Tap(ScoreEvent);
        await player.Tap("アナタの順位");
        await player.Sees("プレゼントに とどきました");
        await player.Picture("score-prized-page", after: 1);
        await player.SeesNo("いまの順位の報酬");
        await player.Tap("とじる");
        await player.Waits(1);
        await player.Tap("とじる");
        await player.Waits(1);
        await player.Tap("とじる");

        // Past the show-end a new round begins, and no prize comes twice.
        clock.Skip(month.AddMonths(1).AddDays(1).AddHours(12) - clock.Now);
        await player.Restart();
        await SettleIn(player);
        await OpenEvents(player);
        await player.Picture("events-anew", once: "イベント終了日時：" + month.AddMonths(1).ToString("yyyy年MM月24日 23時59分", Inv));
        await player.Tap("とじる");
        Assert.Equal(2, await player.Ask(async () =>
            (await Sys.Repository.GetMyReceivedGifts(true))!.Count(gift => gift.text.Contains("位になった報酬"))));
        Assert.DoesNotContain(await player.Ask(async () => (await Sys.Repository.GetMyGifts(true))!.ConvertAll(gift => gift.text)),
            text => text.Contains("位になった報酬"));
    }

    private static CultureInfo Inv => CultureInfo.InvariantCulture;

    // Closes whatever a day's first visit brings, until the menu can be opened.
    private static async Task SettleIn(Player player)
    {
        for (var tries = 0; tries < 60 && !await player.CanTap("BearIcon"); tries++)
        {
            var found = false;
            foreach (var button in new[] { "受け取る", "とじる" })
            {
                if (!found && await player.CanTap(button))
                {
                    await player.Tap(button);
                    found = true;
                }
            }

            await player.Waits(0.5);
        }
    }

    // The menu stays open behind the dialogs that it opens.
    private static async Task OpenMenu(Player player)
    {
        await player.Waits(1);
        if (!await player.CanTap("Present"))
            await player.Tap("BearIcon");
    }

    private static async Task OpenEvents(Player player)
    {
        await OpenMenu(player);
        await player.Tap("Ranking");
        await player.Waits(1);
    }

    // The news of an event speaks of it as its own page does: held while it runs, ended after. The list is left open.
    private static async Task SeeNews(Player player, string title, string name)
    {
        await OpenMenu(player);
        await player.Tap("Info");
        await player.Picture(name, once: title, after: 1);
    }

    private static async Task SeeRanking(Player player, string contest, string period, string page, string name)
    {
        await player.Tap(contest);
        await player.Picture(name, once: period, after: 1);
        await player.Tap(page);
        await player.Picture(name + "-page", after: 2);
        await player.Tap("とじる");
        await player.Waits(1);
        await player.Tap("とじる");
        await player.Waits(1);
    }

    private static async Task CollectPrizes(Player player)
    {
        await OpenMenu(player);
        await player.Tap("Present");
        await player.Sees(ScoreEvent + "で");
        await player.Picture("prizes", once: LikesEvent + "で", after: 1);
        await player.Tap("まとめて受取");
        await player.Tap("はい");
        await player.Sees("プレゼントをまとめて受け取りました。");
        await player.Tap("とじる");
        await player.Tap("とじる");
    }
}
