using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Dialogs;

namespace Vellica.Game.Tests.UI;

/// <summary>The friend dialog against a scripted server.</summary>
public sealed class FriendDialogTests : ScriptedServerTest
{
    private readonly CommonFriendDialog _dialog;

    public FriendDialogTests() => _dialog = Sys.CmnUI.Open<CommonFriendDialog>(CommonFriendDialog.Template);

    private SceneObject Face(string name) => _dialog.Owner.GetAllInChildren<FriendDialogFace>(includeInactive: true)
        .Single(face => face.GetType().Name == name).Owner;

    private static string Text(SceneObject face, string label) =>
        face.GetAllInChildren<Label>(includeInactive: true).First(each => each.Owner.Name == label).Text;

    private static Button Button(SceneObject face, string text) => face.GetAllInChildren<Button>()
        .Single(button => button.Owner.ActiveInHierarchy && button.Owner.Name is "Yes" or "No" && button.Label.PlainText == text);

    private static void Tap(SceneObject face, string text)
    {
        Button(face, text).Clicked.Invoke();
        Frames(30);
    }

    private SceneObject Scrim => _dialog.Owner.GetAllInChildren<Image>(includeInactive: true).Single(each => each.Owner.Name == "Scrim").Owner;

    private bool Connecting => Sys.CmnUI.CmnLoadingDialog.Owner.FindDeep("Reading")!.ActiveSelf;

    // The request names the other by her id, behind the connecting indicator; the confirmation brings the backdrop back, and
    // its one button tells the caller the new relation.
    [Fact]
    public void ADeletedRequestIsSentByIdAndConfirmedBeforeTheCallerHearsOfIt()
    {
        var heard = new List<StatusForProfileView>();
        _dialog.Open(StatusForProfileView.REQUEST_RECEIVING, "i.png", "U777", "Rin", null, heard.Add);
        var (receiving, notice) = (Face("FriendRequestReceivingDialog"), Face("FriendDefaultDialog"));
        Server.Reply("");

        Button(receiving, "削除").Clicked.Invoke();
        Assert.False(Scrim.ActiveSelf);
        Frames();
        Assert.True(Connecting);
        for (var frame = 0; frame < 600 && !notice.ActiveSelf; frame++)
            Frames();
        Frames(60);

        Assert.Contains("U777", Server.Requests.Single().Line + Server.Requests.Single().Form);
        Assert.True(Scrim.ActiveSelf);
        Assert.Equal(("このユーザーからのトモダチ申請を削除しました。", "Rin"), (Text(notice, "MainText"), Text(notice, "UserName")));
        Assert.False(Connecting);
        Assert.Empty(heard);
        Tap(notice, "とじる");
        Assert.False(notice.ActiveSelf);
        Assert.Equal([StatusForProfileView.NO_RELATION], heard);
    }

    // Each action goes to its own route by the other's id; the reply's text is not read, and the caller hears the new
    // relation only from the confirmation's button.
    [Theory]
    [InlineData(StatusForProfileView.NO_RELATION, "はい", "POST /User/FriendRequests/U1", "このユーザーにトモダチ申請を送りました。", StatusForProfileView.REQUEST_SENDING)]
    [InlineData(StatusForProfileView.FRIEND, "はい", "PUT /User/Friends/Me/U1/Release", "このユーザーとのトモダチ関係を解除しました。", StatusForProfileView.NO_RELATION)]
    [InlineData(StatusForProfileView.REQUEST_SENDING, "はい", "PUT /User/FriendRequests/U1/Cancel", "このユーザーへのトモダチ申請をキャンセルしました。", StatusForProfileView.NO_RELATION)]
    [InlineData(StatusForProfileView.REQUEST_RECEIVING, "許可", "PUT /User/FriendRequests/U1/Approve", "このユーザーとトモダチになりました。", StatusForProfileView.FRIEND)]
    public void EachActionGoesToItsRouteAndConfirmsItsNewRelation(
        StatusForProfileView status, string button, string request, string confirmation, StatusForProfileView after)
    {
        var heard = new List<StatusForProfileView>();
        _dialog.Open(status, null, "U1", "Other", null, heard.Add);
        var asked = Face(status == StatusForProfileView.REQUEST_RECEIVING ? "FriendRequestReceivingDialog" : "FriendDefaultDialog");
        var notice = Face("FriendDefaultDialog");
        Server.Reply("garbage{");

        Tap(asked, button);
        for (var frame = 0; frame < 600 && !notice.ActiveSelf; frame++)
            Frames();

        Assert.Equal(request, Server.Requests.Single().Line);
        Assert.Equal(confirmation, Text(notice, "MainText"));
        Assert.Empty(heard);
        Tap(notice, "とじる");
        Assert.Equal([after], heard);
    }

    // A relation that the game does not know offers nothing, with both buttons; Yes leaves as No does, since the caller waits
    // for one of its callbacks and the backdrop would otherwise stay over the screen.
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(7, false)]
    public void AnUnknownRelationAsksNothingAndItsYesLeaves(int status, bool withClose)
    {
        var (closed, completed) = (0, 0);
        _dialog.Open((StatusForProfileView)status, null, "U1", "Other", withClose ? () => closed++ : null, _ => completed++);
        var face = Face("FriendDefaultDialog");

        Assert.Equal("", Text(face, "MainText"));
        Assert.Equal("いいえ", Button(face, "いいえ").Label.PlainText);
        Tap(face, "はい");

        Assert.False(face.ActiveSelf);
        Assert.Equal((withClose ? 1 : 0, 0), (closed, completed));
        Assert.Empty(Server.Requests);
    }

    // A face with nothing to offer has one button, which leaves as closing does; nothing is asked of the server.
    [Theory]
    [InlineData(StatusForProfileView.ME_LIMITED, "FriendDefaultDialog", "とじる")]
    [InlineData(StatusForProfileView.TARGET_LIMITED, "FriendDefaultDialog", "とじる")]
    [InlineData(StatusForProfileView.NO_RELATION, "FriendDefaultDialog", "いいえ")]
    [InlineData(StatusForProfileView.REQUEST_RECEIVING, "FriendRequestReceivingDialog", "")]
    public void LeavingWithoutActingClosesAndAsksNothing(StatusForProfileView status, string face, string button)
    {
        var (closed, completed) = (0, 0);
        _dialog.Open(status, null, "U1", "Other", () => closed++, _ => completed++);

        Assert.Equal("Other", Text(Face(face), "UserName"));
        if (button == "")
            Face(face).Require<FriendRequestReceivingDialog>().OnClickCloseButton();
        else
            Tap(Face(face), button);
        Frames(30);

        Assert.Equal((1, 0), (closed, completed));
        Assert.Empty(Server.Requests);
    }
}
