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
    // that like; a refusal leaves the button to try again.
    [Theory]
    [InlineData(SUCCESS, "4, added 1, spent")]
    [InlineData(ALREADY_EVALUATE, "4, added 1, spent")]
    [InlineData(EVALUATION_FAIRED, "3, usable")]
    public void ALikeCountsOnceAndARefusalLeavesTheButtonUsable(NETWORK_ERROR_CODE answer, string expected)
    {
        Server.Reply(code: answer);
        LikeButton.Clicked.Invoke();
        Frames(30);

        var count = _view.Owner.Find("Buttons/Likes/LikeCount")!.Require<Label>().PlainText;
        var added = _counted.Count == 0 ? "" : $", added {string.Join(' ', _counted)}";
        Assert.Equal(expected, $"{count}{added}, {(LikeButton is { Enabled: true, IsUsable: true } ? "usable" : "spent")}");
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
}
