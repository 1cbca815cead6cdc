using System.Reflection;
using Vellica.Game.Scenes.Title;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Web;

namespace Vellica.Game.Tests.Title;

/// <summary>The title's login of the account stored on this device, against a server that turns it down.</summary>
public sealed class LoginAtTitleTests : TitleScreenTest
{
    private readonly TitleUIController _title;

    public LoginAtTitleTests()
    {
        LocalAccount.Replace(new() { userId = "u1", username = "mika", friendCode = "F1", terminalCode = "T1" }, "password");
        _title = OpenScreen<TitleUIController>("ui/TitleUIController");
        Frames(2);
    }

    // A locked account is told only where the operator has switched the transfer dialogs on; either way the title takes
    // touches again afterwards, for there is no other way on from it.
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", false)]
    [InlineData(null, false)]
    public void ALockedAccountIsToldOnlyWithTheTransferDialogsAndTheTitleTakesTouchesAgain(string? dialogs, bool tells)
    {
        var environment = dialogs is null ? "[]" : $$$"""[{"key":"DISPLAY_TRANSFER_OF_OPERATIONS_DIALOG","value":"{{{dialogs}}}"}]""";
        Server.Reply($$$"""{"AppVer":"{{{GameData.AppVersion}}}"}""");
        Server.Reply(environment);
        Server.Reply(code: NETWORK_ERROR_CODE.TARGET_USER_LOCKED);

        _title.Owner.FindDeep("Start")!.Require<Button>().Clicked.Invoke();
        Frames(30);

        Assert.Equal(3, Server.Requests.Count);
        Assert.Equal(tells, Shows("このアカウントは削除されています。"));
        if (tells)
        {
            World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
                .First(button => button.Owner.ActiveInHierarchy && button.Label.PlainText == "とじる").Clicked.Invoke();
            Frames(30);
        }

        Assert.True(_title.Owner.FindDeep("TouchToStart")!.ActiveSelf);
    }

    // The refund page stands with the common web panel, on the pages' layer, and its address names the player wherever it asks.
    [Fact]
    public void ARefundAskedAtLoginOpensBesideTheWebPanelAndGivesTheTitleBack()
    {
        Server.Reply($$$"""{"AppVer":"{{{GameData.AppVersion}}}"}""");
        Server.Reply("""[{"key":"DISPLAY_TRANSFER_OF_OPERATIONS_DIALOG","value":"1"},""" +
            """{"key":"DISPLAY_REFUND_REQUEST_URL","value":"mailto:{userId}?u={userId}"}]""");
        Server.Reply(code: NETWORK_ERROR_CODE.GOLD_REFUND_REQUEST);

        _title.Owner.FindDeep("Start")!.Require<Button>().Clicked.Invoke();
        Frames(30);

        var refund = World.FindAll<WebViewRefund>().Single();
        Assert.Same(WebViewPanel.Instance.Owner.Parent, refund.Owner.Parent);
        Assert.False(_title.Owner.FindDeep("TouchToStart")!.ActiveSelf);
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        refund.Close();
        Frames(30);
        Assert.True(_title.Owner.FindDeep("TouchToStart")!.ActiveSelf);
        Assert.False(Sys.CmnUI.CmnLoadingDialog.Owner.FindDeep("Reading")!.ActiveSelf);
    }

    // A player who has not made her idol yet goes on to the making at once: the connecting indicator goes, and the loading one
    // fades in from nothing while the way on is read.
    [Theory]
    [InlineData(TutorialProgress.INIT)]
    [InlineData(TutorialProgress.TTR_1)]
    public void ALoginBeforeTheIdolIsMadeTakesTheConnectingIndicatorDownBeforeGoingOn(TutorialProgress progress)
    {
        Server.Reply($$$"""{"AppVer":"{{{GameData.AppVersion}}}"}""");
        Server.Reply("[]");
        Server.Reply("""{"token":"t1"}""");
        Server.Reply($$"""{"progress":{{(int)progress}}}""");
        var filter = Sys.CmnUI.CmnLoadingDialog.Owner.FindDeep("Filter")!.Require<UiGroup>();
        var scene = new SceneObject("Title").Add<SceneTitle>();
        typeof(TitleUIController).GetField("m_SceneMain", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(_title, scene);

        _title.Owner.FindDeep("Start")!.Require<Button>().Clicked.Invoke();
        var (last, restarted) = (0f, false);
        for (var frame = 0; frame < 12 && Server.Requests.Count < 4; frame++)
        {
            Frames();
            restarted |= filter.Alpha < last;
            last = filter.Alpha;
        }
        // The last reply is handed on a frame after it is read.
        for (var frame = 0; frame < 3; frame++)
        {
            Frames();
            restarted |= filter.Alpha < last;
            last = filter.Alpha;
        }

        Assert.True(restarted, "The indicator kept its fade in from the connecting one.");
        Errors.Clear();
    }
}
