using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Photos;
using static Vellica.Protocol.NETWORK_ERROR_CODE;

namespace Vellica.Game.Tests.Photos;

/// <summary>The photo view on the friends' board, against a server that answers a like in each of its ways.</summary>
public sealed class PhotoDetailViewTests : ScriptedServerTest
{
    private readonly PhotoDetailView _view;
    private readonly List<int> _counted = [];
    private readonly Action<string, string, Action?> _showErrorDialog = Sys.Repository.ShowErrorDialog;

    public PhotoDetailViewTests()
    {
        Sys.Repository.ShowErrorDialog = static (_, _, onClose) => onClose?.Invoke();
        _view = PhotoDetailView.Layout().In(new SceneObject("Screen"));
        _view.Init(PhotoDetailView.DisplayMode.FriendBoard);
        _view.SetGoodAction(_counted.Add);
        _view.Open(photoSprite: null, "photo-1", 3, isEvaluatedByMe: false, isReported: false, "someone");
        Frames(2);
    }

    public override void Dispose()
    {
        // The repository outlives the test.
        Sys.Repository.ShowErrorDialog = _showErrorDialog;
        base.Dispose();
    }

    private Button LikeButton => _view.Owner.Find("Buttons/Likes/Like")!.Require<Button>();

    // A photo that the server says she had liked already was liked since it was read: it counts as the server counts it, with
    // that like; a refusal leaves the button unusable for that photo, and the next photo can be liked.
    [Theory]
    [InlineData(SUCCESS, "4, added 1, spent, next usable")]
    [InlineData(ALREADY_EVALUATE, "4, added 1, spent, next usable")]
    [InlineData(EVALUATION_FAIRED, "3, spent, next usable")]
    public void ALikeCountsOnceAndARefusalLeavesTheButtonUsable(NETWORK_ERROR_CODE answer, string expected)
    {
        Server.Reply(code: answer);
        LikeButton.Clicked.Invoke();
        Frames(30);

        var count = _view.Owner.Find("Buttons/Likes/LikeCount")!.Require<Label>().PlainText;
        var added = _counted.Count == 0 ? "" : $", added {string.Join(' ', _counted)}";
        var after = LikeButton is { Enabled: true, IsUsable: true } ? "usable" : "spent";
        _view.Open(photoSprite: null, "photo-2", 3, isEvaluatedByMe: false, isReported: false, "someone");
        var next = LikeButton is { Enabled: true, IsUsable: true } ? "usable" : "spent";
        Assert.Equal(expected, $"{count}{added}, {after}, next {next}");
    }

    // A view told no mode is left as it was laid out.
    [Theory]
    [InlineData(PhotoDetailView.DisplayMode.Album, "Upload Delete")]
    [InlineData(PhotoDetailView.DisplayMode.FriendBoard, "UserInfo Likes ReportPhoto")]
    [InlineData(PhotoDetailView.DisplayMode.None, "Likes Delete ReportPhoto")]
    public void EachModeShowsItsOwnButtons(PhotoDetailView.DisplayMode mode, string expected)
    {
        var view = PhotoDetailView.Layout().In(new SceneObject("Other"));

        view.Init(mode);

        string[] buttons = ["UserInfo", "Upload", "Likes", "Delete", "ReportPhoto"];
        Assert.Equal(expected, string.Join(' ', buttons.Where(name => view.Owner.FindDeep(name)!.ActiveSelf)));
        Assert.Equal(mode == PhotoDetailView.DisplayMode.None ? ["PhotoDetailViewの表示モードを指定してください。"] : [], Errors);
        Errors.Clear();
    }

    [Fact]
    public void AReportedPhotoOfAnotherPlayerCanNeitherBeReportedAgainNorLiked()
    {
        _view.Open(photoSprite: null, "photo-2", 3, isEvaluatedByMe: false, isReported: true, "someone");
        _view.SetAllButtonEnabled(true);

        var report = _view.Owner.Find("Buttons/ReportPhoto")!.Require<Button>();
        Assert.False(report.Interactable);
        Assert.Equal(0.5f, report.Label.Alpha);
        Assert.False(LikeButton.Enabled);

        _view.Open(photoSprite: null, "photo-3", 3, isEvaluatedByMe: false, isReported: false, "someone");
        Assert.Equal(1, report.Label.Alpha);
    }

    // The server's like step: none given is 1, one that is not a number adds nothing.
    [Theory]
    [InlineData(null, "4, added 1")]
    [InlineData("2", "5, added 2")]
    [InlineData("たくさん", "3, added 0")]
    public void ALikeAddsTheServersStep(string? step, string expected)
    {
        var settings = EnviromentDataModleList.instance.data;
        if (step is not null)
            settings["EVALUATION_PHOTO_ADD_COUNT"] = step;
        _view.Init(PhotoDetailView.DisplayMode.FriendBoard);
        _view.Open(photoSprite: null, "photo-1", 3, isEvaluatedByMe: false, isReported: false, "someone");
        settings.Remove("EVALUATION_PHOTO_ADD_COUNT");
        Server.Reply(code: SUCCESS);
        LikeButton.Clicked.Invoke();
        Frames(30);

        var count = _view.Owner.Find("Buttons/Likes/LikeCount")!.Require<Label>().PlainText;
        Assert.Equal(expected, $"{count}, added {string.Join(' ', _counted)}");
    }

    // A photo keeps its shape inside the frame, sized by its sprite's rectangle, which may be a part of a larger texture; a
    // photo that could not be read keeps the last size. The frame need not be square: a photo wider than the frame's shape fills
    // its width, any other its height, so that none spills out.
    [Theory]
    [InlineData(618, 618, 1280, 720, "618 347.625")]
    [InlineData(618, 618, 720, 1280, "347.625 618")]
    [InlineData(618, 618, 1000, 1000, "618 618")]
    [InlineData(800, 600, 1200, 1000, "720 600")]
    [InlineData(800, 600, 1600, 900, "800 450")]
    [InlineData(600, 800, 900, 1000, "600 666.667")]
    public void APhotoIsSizedByItsSpritesRectangleInsideItsFrame(int boxWidth, int boxHeight, int width, int height, string expected)
    {
        var frame = _view.Owner.FindDeep("Frame")!.Box;
        frame.Size = new Vector2(boxWidth, boxHeight);
        _view.Init(PhotoDetailView.DisplayMode.FriendBoard);
        var sprite = new Sprite(new Texture(2048, 2048), new Rect(0, 0, width, height), new Vector2(0.5f, 0.5f));

        _view.Open(sprite, "photo-4", 0, isEvaluatedByMe: false, isReported: false, "someone");
        _view.Open(photoSprite: null, "photo-5", 0, isEvaluatedByMe: false, isReported: false, "someone");

        Assert.Equal(expected, FormattableString.Invariant($"{frame.Size.X:0.###} {frame.Size.Y:0.###}"));
    }

    // The close that follows a deletion is one more debounced tap: dropped just after another, it leaves the view open with only
    // its back button to close it.
    [Theory]
    [InlineData(false, "deleted 1, closed 1, open False")]
    [InlineData(true, "deleted 1, closed 0, open True, back True; after a back tap: closed 1, open False")]
    public void TheCloseAfterADeletionGoesThroughTheDebounce(bool justTapped, string expected)
    {
        var album = PhotoDetailView.Layout().In(new SceneObject("Album"));
        album.Init(PhotoDetailView.DisplayMode.Album);
        var (deleted, closed) = (0, 0);
        album.SetDeleteAction(() => deleted++);
        album.SetCloseAction(() => closed++);
        album.Open(photoSprite: null, "", 0, isEvaluatedByMe: false, isReported: false, "");
        Frames(30);

        album.SetAllButtonEnabled(false);
        if (justTapped)
            ExecutorPool.Instance.Execute(static () => { });
        typeof(PhotoDetailView).GetMethod("Deleted", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(album, null);

        var back = album.Owner.FindDeep("Back")!.Require<Button>();
        var result = $"deleted {deleted}, closed {closed}, open {album.Owner.ActiveSelf}";
        if (album.Owner.ActiveSelf)
        {
            result += $", back {back.Enabled}";
            Frames(30);
            back.Clicked.Invoke();
            result += $"; after a back tap: closed {closed}, open {album.Owner.ActiveSelf}";
        }
        Assert.Equal(expected, result);
    }
}
