/*
 * Runs the account deletion, takeover password, contact form and refund pages with refused
 * requests or addresses that cannot be opened, and checks what the player is told and what stays
 * on the device. The constructor stores an account and opens the options, which the tests search
 * for the page they need. Server replies are queued before the click that causes the request, and
 * frames are then run so that the answer can reach the screen.
 */
using Vellica.Engine.Desktop;
using Vellica.Game.Scenes.Title;
using Vellica.Game.Scenes.Title.Accounts;
using Vellica.Game.Scenes.Title.Options;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Title;

/// <summary>The options' account pages against a server that turns them down.</summary>
public sealed class AccountPagesTests : TitleScreenTest
{
    private readonly OptionUIController _options;

    public AccountPagesTests()
    {
        (LocalStorage.Token, LocalStorage.UserID, LocalStorage.Username, LocalStorage.Password, LocalStorage.TerminalCode) =
            ("token", "user-1", "someone", "secret1234", "terminal");
        // Saved to storage as well as set in memory, because the deletion test later asks whether
        // the stored copy is still there.
        LocalStorage.SaveLocalDataToStorage();
        _options = Sys.CmnUI.Open<OptionUIController>("ui/OptionUIController");
        _options.Init(new OptionUIController.OptionInitData());
        Frames(2);
    }

    [Fact]
    public void ARefusedTakeoverPasswordShowsTheRefusalAndNoId()
    {
        // The page is still inactive inside the options, so the search must include inactive
        // objects, and the page is switched on by hand.
        var page = _options.Owner.GetInChildren<TakeoverPasswordPage>(includeInactive: true)!;
        page.Page.SetActive(true);
        // All the page's fields get the same text, so no mismatch between them can stop the
        // request from being sent.
        foreach (var field in page.Page.GetAllInChildren<TextField>())
            field.Text = "kirakira123";
        Server.Reply(code: NETWORK_ERROR_CODE.NGWORD);

        Click(page.Page, "せってい");
        Frames(30);

        Assert.Equal("POST", Server.Requests[^1].Line.Split(' ')[0]);
        // The expiry label belongs to a successful answer, so it must be absent after a refusal.
        Assert.False(Shows("有効期限"), Texts);
        Assert.True(Shows(SysErrorCtrl.Instance.GetErrorMessageString(NETWORK_ERROR_CODE.NGWORD)), Texts);
    }

    [Fact]
    public void ARefusedDeletionKeepsTheAccountOnThisDevice()
    {
        var dialog = _options.Owner.GetInChildren<AccountDeletionDialog>(includeInactive: true)!;
        dialog.OnOpen(new MyStatusDataModel { name = "<b>ミライ", rank = 3 }, null);
        Frames(2);
        // The opening bracket is shown in its full-width form, so a name containing a tag appears
        // as text and is not read as markup.
        Assert.True(Shows("＜b>ミライ"), Texts);
        Server.Reply(code: NETWORK_ERROR_CODE.NGWORD);

        Click(dialog.Owner, "はい");
        // The second button belongs to a further confirmation, which has time to appear in the
        // frames that Click runs after the first.
        Click(dialog.Owner, "削除する");
        Frames(30);

        Assert.True(LocalStorage.HasLocalDataFromStorage());
        Assert.Equal("user-1", LocalStorage.UserID);
    }

    [Theory]
    [InlineData("https://vellica.example/contact?id=", "https://vellica.example/contact?id=user-1")]
    [InlineData("javascript:alert(1)//", null)]
    [InlineData("file:///etc/passwd#", null)]
    [InlineData(null, null)]
    public void TheContactFormOpensOnlyWebAddressesAndSaysWhenItCannot(string? address, string? opened)
    {
        // A null address leaves the environment list empty, which tests a missing key rather than
        // an empty value.
        EnviromentDataModleList.instance.Init(address is null ? [] : [new() { key = "URL_CONTACT", value = address }]);
        var launched = new List<string>();
        // Records the address in place of opening a browser. In the first case the stored user ID
        // is appended, giving "id=user-1".
        Browser.Launch = uri => launched.Add(uri.AbsoluteUri);

        InfoPages.OpenContactForm();
        Frames(10);

        Assert.Equal(opened is null ? [] : [opened], launched);
        Assert.Equal(opened is null, Shows("ページをひらけませんでした"));
    }

    [Fact]
    public void TheRefundPageShowsItsTitleAndSaysWhenItCannotOpenTheAddress()
    {
        var refund = Sys.CmnUI.Open<WebViewRefund>("ui/WebViewRefund");
        refund.OpenWebView("mailto:someone", "はらいもどし", null);
        Frames(10);

        Assert.True(Shows("はらいもどし") && Shows("ページをひらけませんでした"), Texts);
        var closed = false;
        // The same page is opened a second time, now with a callback, which has to run when the
        // page closes.
        refund.OpenWebView("mailto:someone", "", () => closed = true);
        refund.Close();
        Frames(2);
        Assert.True(closed);
        // Inactive objects are searched too, so the closed page must be gone and not merely
        // hidden.
        Assert.Empty(World.Roots.SelectMany(root => root.GetAllInChildren<WebViewRefund>(includeInactive: true)));
    }

    // The layout is in units that a small window draws at less than a pixel each, so the dimming behind the page is sized to
    // the window in those units rather than to its pixels, at each opening and on the page's own call.
    [Theory]
    [InlineData(640, 360)]
    [InlineData(2340, 1080)]
    public void TheRefundPageDimsTheWholeWindowAtAnySize(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            Frames(2);
            var refund = Sys.CmnUI.Open<WebViewRefund>("ui/WebViewRefund");
            refund.OpenWebView("https://vellica.example/refund", "", null);
            Frames(2);

            var scrim = refund.Owner.FindDeep("Scrim")!.Require<UiRect>();
            void AssertDimmed()
            {
                var dimmed = scrim.ScreenArea!.Value;
                // The scrim may reach beyond the window, but must not fall short of it on any
                // side.
                Assert.True(dimmed.Min is { X: <= 0, Y: <= 0 } && dimmed.Max.X >= width && dimmed.Max.Y >= height, $"{dimmed}");
            }
            AssertDimmed();

            // Shrinks the scrim first, so that the check after OnAwake passes only if that call
            // sizes it again.
            scrim.Size = new Vector2(10);
            refund.OnAwake();
            Frames(2);
            AssertDimmed();
        }
        finally
        {
            // The window size is shared static state, so it is put back even when an assertion
            // fails.
            Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        }
    }

    private static void Click(SceneObject within, string text)
    {
        // Only buttons visible in the hierarchy with exactly this label match, and First throws if
        // there is none, so a missing button fails the test here.
        var button = within.GetAllInChildren<Button>().First(each => each.Owner.ActiveInHierarchy && each.Label.PlainText == text);
        button.Clicked.Invoke();
        Frames(20);
    }
}
