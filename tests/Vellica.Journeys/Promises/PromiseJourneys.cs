/*
 * Plays one long visit in which promises are joined, searched for, made, broken off and resumed.
 * The private steps are chapters of a single journey and depend on their order: each takes up the
 * scene and the account as the last one left them. PlayAnOffer and PlayADefaultPromise come back
 * to the lobby, whereas CreateAGoldPromiseWithADressCode ends by starting the live that
 * QuitAndResume interrupts and ReadTheResult then finishes.
 */
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Promises;
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Journeys.Live;
using Vellica.Journeys.Results;
using static Vellica.Game.Scenes.Result.SceneResult.ModeT;
using static Vellica.Journeys.Promises.LobbySteps;

namespace Vellica.Journeys.Promises;

public static class PromiseJourneys
{
    [Journey("promises")]
    public static async Task SheJoinsMakesAndResumesPromises(Player player)
    {
        await player.StartAt(Lobby, new() { Friends = 3, Likes = 99 });
        // The first of the four rounds is the one expected to raise her rank, so it alone goes
        // through the rank-up window.
        for (var round = 0; round < 4; round++)
            await PlayAnOffer(player, isRankUpDue: round == 0);

        await SearchTheLobby(player);
        await BuyTickets(player);
        await PlayADefaultPromise(player);
        await CreateAGoldPromiseWithADressCode(player);
        await QuitAndResume(player);
        await ReadTheResult(player);
        await player.Reaches("SceneShop");
        await player.Picture("promise-shop", after: 1);
    }

    private static async Task PlayAnOffer(Player player, bool isRankUpDue)
    {
        await player.JoinAndStart("ねみと はじめてのライブ");
        await player.ReachesTheMusic();
        if (isRankUpDue)
        {
            await player.Sees("ランクアップ！", LiveSteps.WholeLive);
            await player.Waits(3);
            // The rank-up window lies over the result, and the button beneath it must not take
            // taps while it is up.
            Assert.False(await player.CanTap("つぎへ"));
        }
        else
        {
            await player.Reaches("SceneResult", LiveSteps.WholeLive);
            await player.Tap("スキップ");
        }

        await FinishAndReturn(player);
    }

    /// <summary>
    /// The empty count shows that the promise just played has given its place back; otherwise the
    /// following rounds would run into the limit of three.
    /// </summary>
    private static async Task FinishAndReturn(Player player)
    {
        await player.LeavesWithoutLikes();
        await player.Reaches(Lobby);
        await player.Sees("予約数 0/3");
    }

    private static async Task SearchTheLobby(Player player)
    {
        var all = await Listed(player);
        // Numbers the promises by their expected order in the lobby: 0 for official ones, 1 for
        // those limited to friends, 2 for the rest.
        var groups = all.ConvertAll(data => data.promise.IsOfficialPromise ? 0 : data.limitedFriendUserIds.Count > 0 ? 1 : 2);
        // Two checks are needed. The first proves that all three groups occur and first appear in
        // order, but 0, 1, 0, 2 would pass it; the second compares with the sorted list and
        // catches such a mixture.
        Assert.Equal([0, 1, 2], groups.Distinct());
        Assert.Equal(groups.Order(), groups);

        await player.Search("Genre/Tab2");
        // The search must keep the order of the full list as well as its content, since the ids
        // are compared as sequences.
        Assert.Equal(all.Where(data => !data.IsLive).Select(data => data.Id), (await Listed(player)).Select(data => data.Id));
        // The steps of Search are written out here, because the picture has to be taken while the
        // dialog is open with its choice made. The ten seconds let the reload cool down, as they
        // do there.
        await player.Waits(10);
        await player.Tap("Search");
        await player.Tap("リセット");
        await player.Tap("着ている");
        await player.Picture("search");
        await player.Tap("OK");
        await player.Waits(1);
        await player.Picture("nothing-found", once: "見つかりませんでした");
        await player.Search();
        // A search without choices must bring back as many promises as there were before, so the
        // empty result has left no filter behind.
        Assert.Equal(all.Count, (await Listed(player)).Count);
    }

    private static async Task BuyTickets(Player player)
    {
        var before = await player.Ask(() => MyStatusInfo.instance.data);
        await player.Tap("AddTicket");
        await player.Picture("tickets");
        await player.Tap("はい");
        await player.Tap("とじる");
        // Taken from the game's own copy before the status is requested anew. If the purchase had
        // not updated that copy, it would differ from the requested one below.
        var held = await player.Ask(() => MyStatusInfo.instance.data.GetDollarsGold);
        var after = await player.Ask(async () => (await Sys.Repository.GetMyStatusDataModel(isRequest: true))!);
        Assert.Equal(after.GetDollarsGold, held);
        Assert.Equal(before.promiseTicketNum + before.shopPromiseTicketQuantity, after.promiseTicketNum);
        Assert.Equal(before.GetDollarsGold - before.shopPromiseTicketDollarValue, after.GetDollarsGold);
    }

    private static async Task PlayADefaultPromise(Player player)
    {
        await player.OpenForm();
        await player.ChooseSong("song-1");
        await player.Create("ノーマル");
        await player.Tap("すぐに実行");
        await player.ReachesTheMusic();
        // Nobody was invited, so residents make up the three. Places without a member or without
        // user data are not counted.
        Assert.Equal(3, await player.Ask(() => Sys.DataStore.ParticipantsData.Count(member => member?.userData != null)));
        await player.Picture("with-residents", after: 30);
        await player.Tap("PhotoButton");
        await player.Reaches("SceneResult", LiveSteps.WholeLive);
        await player.Tap("Shot(Clone)");
        await player.Picture("shot");
        await player.Tap("保存して終了");
        await FinishAndReturn(player);
        // The saved shot must be the one file in the album's folder, so a second copy or a failed
        // save would both fail here.
        Assert.Equal(1, await player.Ask(() => Directory.GetFiles(AlbumStore.ALBUM_DATA_PATH).Length));
    }

    private static async Task CreateAGoldPromiseWithADressCode(Player player)
    {
        await player.OpenForm();
        await player.ChooseSong("song-3");
        await player.SetDressCodeAndTags();
        await player.Create("ゴールド");
        await player.Tap("カウンターへ");
        await player.Tap("Reserves");
        await player.Tap("Reserve/Summary");
        await player.Picture("own-promise");
        await player.Tap("PromiseDetail/DressCode");
        await player.Picture("dress-code-window");

        // The lobby is as she left it when she comes back from her wardrobe.
        await player.Tap("DressFrame");
        await player.Reaches("SceneCoordSelect");
        await player.Tap("Back");
        await player.Reaches(Lobby);
        await player.Tap("DressCodeWindow/Window/Close");
        await player.Tap(Decision);
        await player.Tap("はい");
    }

    private static async Task QuitAndResume(Player player)
    {
        await player.ReachesTheMusic();
        await player.Waits(10);
        // The restart comes in the middle of the live, after ten seconds of it, so that the
        // promise is left unfinished and the menu offers to resume it.
        await player.Restart();
        await player.Tap("PromiseMenu");
        await player.Picture("interrupted");
        await player.Tap("実行する");
        await player.Sees("最初から実行します");
        await player.Tap("はい");
        await player.ReachesTheMusic();
        // Begins once the music is reached for the second time, because the live starts over from
        // its beginning. ReadTheResult relies on this play when it compares the first two scores.
        await player.Do(() => PerfectPlayer.Begin());
        await player.Reaches("SceneResult", LiveSteps.WholeLive);
    }

    private static async Task ReadTheResult(Player player)
    {
        await player.ReachesResultStep(PROMISE_COMPLETE);
        var scores = await player.Ask(() => Eyes.Find("ScoreCount").Select(label => label.Require<Label>().Text).ToArray());
        Assert.Equal(scores[0], scores[1]);
        await player.CloseRankUps();
        await player.Tap("つぎへ");

        // Gives the member's id and the likes held before the tap. The count is asked again after
        // the result is closed, and has to have grown.
        var (member, likes) = await player.LikesTheMember();
        await player.Tap("つぎへ");
        await player.Tap("おわる");
        await player.Waits(1);
        Assert.True(await player.LikesOf(member) > likes);
    }

    /// <summary>
    /// Reads the list that the lobby displays, in its order, so it reflects the latest search and
    /// not the whole stock of promises.
    /// </summary>
    private static Task<List<PromiseDataModel>> Listed(Player player) =>
        player.Ask(() => PromiseListManager.Instance.DisplaySimpleListPromises);
}
