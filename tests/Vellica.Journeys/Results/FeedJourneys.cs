/*
 * Plays three photo and friend journeys through the game's screens and checks what the repository
 * holds afterwards. The first publishes, replaces and deletes a picture, then likes and reports
 * somebody else's; the second lets two players of one venue become friends; the third passes the
 * board's tutorial. Publish and ThirdPhoto work on one feed place alone, index 2 of the grid,
 * which the data calls slot 3. Opened reads the photo that the board shows at that moment.
 */
using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.Scenes.Photos.Board;

namespace Vellica.Journeys.Results;

public static class FeedJourneys
{
    private const string Feed = "SceneGlossfeed";

    [Journey("photo-feed")]
    public static async Task PhotosArePublishedLikedAndReported(Player player)
    {
        await player.StartAt(null, new() { Friends = 6 });
        // Publish picks pictures by index 0 and 1 from the album, so both files must lie there
        // before the album opens.
        await player.Do(() => ResultJourneys.PutPictures(AlbumStore.ALBUM_DATA_PATH, 2));
        await player.JumpTo(Feed);
        await player.Tap("Grid/Photo", 2);
        var first = await player.Publish(0);
        await player.Picture("own", after: 1);

        await player.Tap("Grid/Photo", 2);
        await player.Tap("差し替え");
        await player.Tap("はい");
        // A replacement has to give the slot a new id; the same id twice would mean that the old
        // photo stayed.
        Assert.NotEqual(first, await player.Publish(1));
        await player.Tap("Grid/Photo", 2);
        await player.Tap("削除");
        await player.Tap("はい");
        await player.SeesNo("差し替え");
        // Deleting empties the slot but keeps its row: ThirdPhoto throws if no row with slot 3 is
        // left.
        Assert.Equal("", await player.ThirdPhoto());

        await player.JumpTo("SceneFriendBoard");
        await player.Tap("Sort");
        await player.Picture("sort-menu");
        await player.Tap("いいね順");
        await player.Tap("Update");
        await player.Picture("board", after: 2);
        await player.Tap("Grid/Photo");
        await player.Sees("UserInfo");
        // Both values are taken before the like: the count as the base for the wait below, the
        // poster to look up the reported photo at the end.
        var (poster, likes) = await player.Ask(() => Tuple.Create(Opened.UserId, Opened.EvaluationNum));
        await player.Tap("Likes/Like");
        await player.Until(() => Opened.EvaluationNum == likes + 1);
        await player.Picture("liked", after: 0.5);

        await player.Tap("UserInfo");
        await player.Reaches("SceneProfile");
        await player.Picture("poster", after: 1);
        await player.Tap("ToFeed");
        await player.Reaches(Feed);
        await player.Picture("friend", after: 1);
        await player.Tap("Grid/Photo");
        await player.Tap("ReportPhoto");
        await player.Tap("Reason", 1);
        await player.Tap("通報する");
        await player.Waits(2);
        // Asks the repository rather than the screen, and is content with any reported photo of
        // this poster.
        Assert.Contains((await player.Ask(() => Sys.Repository.GetUserPhotoDataModels(poster)))!, photo => photo.reported);
    }

    [Journey("feed-new-friend")]
    public static async Task ApprovingARequestOnHerFeedCelebratesTheFriendship(Player player)
    {
        await player.StartAt(null, new() { Name = "ミク" });
        var (visitor, id) = (player.Venue.AddPlayer(), player.Account.UserId);
        await visitor.StartAt(null, new() { Name = "ソラ" });
        // The feed's owner is set on the class, not passed with the jump, so this has to come
        // before JumpTo.
        await visitor.Do(() => SceneGlossfeed.SetDisplayUserId(id));
        await visitor.JumpTo(Feed);
        await visitor.Tap("トモダチになる");
        await visitor.Tap("Yes");
        await visitor.Tap("とじる");
        await visitor.Sees("しんせいちゅう");

        var visitorId = visitor.Account.UserId;
        await player.Do(() => SceneGlossfeed.SetDisplayUserId(visitorId));
        await player.JumpTo(Feed);
        await player.Tap("しょうにんする");
        await player.Tap("許可");
        await player.Sees("このユーザーとトモダチになりました。");
        await player.Tap("とじる");
        await player.Sees("ソラとトモダチになりました。");
        await player.Waits(1);
        await player.Picture("cut-in");
        // The cut-in must still exist when it is over, only inactive; if it were destroyed, the
        // lookup would give null and the wait would throw.
        await player.Until(() => !World.Find("FriendApprove/Show")!.ActiveSelf);
        await player.Sees("トモダチ");
        await player.Picture("friends");
    }

    [Journey("board-tutorial")]
    public static async Task TheBoardExplainsItselfOnce(Player player)
    {
        await player.StartAt(null, new() { Friends = 2, HelpsSeen = false });
        await player.JumpTo("SceneFriendBoard");
        await player.Picture("talk", after: 1);
        await player.Tap("TalkSkip");
        await player.Picture("help", after: 0.5);
        await player.Tap("HelpPopup/Window/Close");
        // The pattern does not match null either, so this also waits while no board is found.
        await player.Until(() => World.Find<FriendBoardUIController>() is { IsPlayTutorial: false });
        await player.Tap("Update");
        await player.Waits(1);
        Assert.True((await player.Ask(() => Sys.Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_6)))!.isDone);
    }

    /// <summary>
    /// Looked up anew at each read, so a wait sees the count change. It throws unless the board is
    /// there with a photo opened, so read it only after the tap that opens one.
    /// </summary>
    private static Game.Scenes.Photos.Board.PhotoInfo Opened => World.Find<FriendBoardUIController>()!.NowDisp!;

    /// <summary>
    /// Gives the id in slot 3, empty when no photo is there. Single throws if the slot is missing
    /// or listed twice.
    /// </summary>
    private static async Task<string> ThirdPhoto(this Player player) =>
        (await player.Ask(() => Sys.Repository.GetMyPhotoDataModels()))!.Single(photo => photo.slot == 3).id;

    /// <summary>
    /// Starts from the tap that leads to the album, uploads the picture at this index and ends back
    /// on the feed. The caller must have tapped grid index 2, or its replace button, since the id
    /// is read from slot 3 whatever was tapped.
    /// </summary>
    private static async Task<string> Publish(this Player player, int picture)
    {
        await player.Reaches("SceneAlbum");
        await player.Tap("Photo(Clone)", picture);
        await player.Tap("アップロード");
        await player.Tap("はい");
        await player.Reaches(Feed);
        var id = await player.ThirdPhoto();
        Assert.NotEmpty(id);
        return id;
    }
}
