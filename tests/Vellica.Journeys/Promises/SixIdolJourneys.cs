/*
 * Follows a song for six from its purchase to the likes after the live. The private steps run in
 * order and hand over through the game: the promise made in the first is waited for in the second,
 * danced in the third and rated in the fourth. The number six is checked at each stage, as member
 * slots, participants and active idols, and once more as five others beside herself. Pictures are
 * taken at named points of the live, where a stage has to hold them all.
 */
using Vellica.Game.Director;
using Vellica.Game.Scenes.Promises.Creation;
using Vellica.Game.Scenes.Promises.Lobby;
using Vellica.Game.Scenes.Result.Dialogs;
using Vellica.Journeys.Live;
using Vellica.Journeys.Results;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;
using static Vellica.Journeys.Promises.LobbySteps;

namespace Vellica.Journeys.Promises;

public static class SixIdolJourneys
{
    private const string SongForSix = "song-12";

    [Journey("six-idols")]
    public static async Task SheBuysTheSongForSixGathersFiveAndLikesThemAll(Player player)
    {
        await player.StartAtHome();
        await player.Tap("PromiseShop_Colider");
        await player.Reaches(Lobby);
        await BuyTheSongAndMakeThePromise(player);
        await WaitForTheSix(player);
        await WatchTheSixDance(player);
        await LikeTheFive(player);
    }

    /// <summary>
    /// Comes back to the lobby with an open promise that still needs five. The song is not hers at
    /// first, so tapping it leads through a purchase before it can be confirmed.
    /// </summary>
    private static async Task BuyTheSongAndMakeThePromise(Player player)
    {
        await player.OpenForm();
        await player.Tap("Contents");
        await player.Tap(SongForSix);
        await player.Picture("song-offer", once: "楽曲販売");
        await player.Tap("はい");
        await player.Tap("とじる");
        await player.Tap("けってい");

        // Five official idols could take the places at once; she sees their offer and thinks better of it.
        await player.Tap("Members");
        await player.Tap("すぐに始める");
        await player.Tap("好きなアイドル");
        foreach (var idol in new[] { "ねみ", "さよ", "りぬ", "トカ", "もむ" })
            await player.Tap(idol);
        await player.Tap("けってい");
        await player.Tap("作成する");
        await player.Picture("offer", once: "5人にオファーします。よろしいですか？");
        Assert.True(await player.Ask(OfferFitsItsWindow), "The offered idols spill from the window.");
        // Declining returns her to the form with the song still chosen, so only the members are
        // set again below.
        await player.Tap("いいえ");

        await player.Tap("Members");
        await player.Tap("予約して集める");
        await player.Tap("だれでも");
        await player.Picture("form", once: "予約して集める");
        await player.Create("ノーマル");
        await player.Reaches(Lobby);
    }

    /// <summary>
    /// Compares widths alone: a card passes if no more than half a pixel of it is cut off at the
    /// sides. For a card 100 wide, 99.5 inside the window is enough and 99.4 is not. Inactive cards
    /// are left out, as they are not seen.
    /// </summary>
    private static bool OfferFitsItsWindow()
    {
        var dialog = World.Find<OfficialCharaOfferDialog>()!.Owner;
        var window = dialog.Require("Window").Box.ScreenArea!.Value;
        return dialog.FindDeep("Idols")!.Children.Where(card => card.ActiveSelf).Select(card => card.Box.ScreenArea!.Value)
            .All(card => window.Intersect(card).Width >= card.Width - 0.5f);
    }

    private static async Task WaitForTheSix(Player player)
    {
        await player.Tap("Reserves");
        await player.Picture("reserved", once: "あと 5人");
        await player.Tap("Reserve/Summary");
        await player.Picture("waiting");
        // The slots are counted while five of them are still empty, so the window has to make room
        // for the whole group from the start.
        Assert.Equal(6, await player.Ask(() => World.Find<PromiseDetail>()!.Owner.FindDeep("Members")!.Children.Count(slot => slot.ActiveSelf)));

        // Residents take the places that nobody else wants, one at a time.
        await player.Waits(90);
        // The lobby is refreshed before the reserve list is opened again, and the list must then
        // say that the promise can be held.
        await player.Tap("更新");
        await player.Tap("Reserves");
        await player.Sees("開催可");
        await player.Tap("Reserve/Summary");
        await player.Picture("gathered", once: "開催可", after: 1);
        await player.Tap(Decision);
        await player.Tap("はい");
    }

    private static async Task WatchTheSixDance(Player player)
    {
        await player.ReachesTheMusic();
        // Null places and members without user data are skipped, so the six are real entries and
        // not the length of the list.
        Assert.Equal(6, await player.Ask(() => Sys.DataStore.ParticipantsData.Count(member => member?.userData != null)));
        await player.Do(() => SpecialPlayer.Begin());
        await player.PictureOf("start", 6, DANCE);
        // Having six participants does not prove that six idols stand on the stage, so the active
        // ones are counted during the dance.
        Assert.Equal(6, await player.Ask(() => TavoroChara3DManager.Instance.Charas.Count(idol => idol.Active)));
        await player.PictureOf("runway", 3, RUNWAY);
        await player.PictureOf("special", 5.6f, SOMNELTIME);
        await player.Reaches("SceneResult", LiveSteps.WholeLive);
    }

    private static async Task LikeTheFive(Player player)
    {
        await player.Tap("スキップ");
        await player.CloseRankUps();
        await player.Tap("つぎへ");
        // Rows of the result that are hidden are passed over, and the ids are kept now, because
        // they are still needed when the result has been closed.
        var others = await player.Ask(() => World.FindAll<ResultMemberInfoUI>().Where(row => row.Owner.ActiveInHierarchy)
            .Select(row => row.UserID).ToList());
        Assert.Equal(5, others.Count);
        // Filled before the first like is given, in the order of the ids, so that Zip later pairs
        // every member with their own earlier count.
        var before = new List<int>();
        foreach (var member in others)
            before.Add(await player.LikesOf(member));
        // The index picks among the buttons of the same name, from 0 to 4 for the five others.
        for (var index = 0; index < others.Count; index++)
            await player.Tap("Like", index);
        await player.Picture("result", after: 0.5);
        await player.Tap("つぎへ");
        await player.Tap("おわる");
        await player.Waits(1);
        foreach (var (member, likes) in others.Zip(before))
            Assert.True(await player.LikesOf(member) > likes, $"{member} was not liked.");
    }
}
