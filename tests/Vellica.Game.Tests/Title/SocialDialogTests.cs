using Vellica.Game.Scenes.Title;
using Vellica.Game.Scenes.Title.Accounts;

namespace Vellica.Game.Tests.Title;

/// <summary>The title's takeover by a linked sign-in account, against a scripted server.</summary>
public sealed class SocialDialogTests : TitleScreenTest
{
    private readonly SocialDialog _dialog;

    public SocialDialogTests()
    {
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        _dialog = title.Owner.FindDeep("SocialDialog")!.Require<SocialDialog>();
        _dialog.OpenDialog();
        Frames(2);
    }

    // The close button tells the title while the dialog is still up; the password button only once it is down.
    [Theory]
    [InlineData("Close", true)]
    [InlineData("Password", false)]
    public void ItsButtonsHideTheDialogAroundTheTitlesAction(string button, bool shownDuringTheAction)
    {
        bool? shown = null;
        void Seen() => shown = _dialog.Owner.ActiveSelf;
        _dialog.SetEvent(null, Seen, Seen);

        _dialog.Owner.FindDeep(button)!.Require<Button>().Clicked.Invoke();
        Frames(2);

        Assert.Equal(shownDuringTheAction, shown);
        Assert.False(_dialog.Owner.ActiveSelf);
    }

    [Fact]
    public async Task AFoundAccountIsSavedBeforeTheTitleGoesOnAndTheDialogHidesAfter()
    {
        (string UserId, bool Shown)? seen = null;
        _dialog.SetEvent(() => seen = (LocalStorage.UserID, _dialog.Owner.ActiveSelf), null, null);
        Server.Reply("""{"parameter":{"userId":"u9","username":"ハナ","friendCode":"F9","terminalCode":"T9"},"status":0}""");

        var login = _dialog.SocialLogin(SOCIAL_PLATFORM.LINE, "tkL");
        Frames(30);
        await login;

        Assert.Equal(("u9", true), seen);
        Assert.False(_dialog.Owner.ActiveSelf);
        var form = Assert.Single(Server.Requests).Form;
        Assert.Contains("platform_type=2", form, StringComparison.Ordinal);
        Assert.Contains("token_value=tkL", form, StringComparison.Ordinal);
    }
}

/// <summary>The options' link dialog, for the choices that sign in with nothing.</summary>
public sealed class SocialDialogOptionTests : TitleScreenTest
{
    private readonly SocialDialogOption _dialog;

    public SocialDialogOptionTests()
    {
        var options = Sys.CmnUI.Open<Vellica.Game.Scenes.Title.Options.OptionUIController>("ui/OptionUIController");
        _dialog = options.Owner.FindDeep("SocialDialogOption")!.Require<SocialDialogOption>();
        Frames(2);
    }

    // Apple is under maintenance whatever is linked, told at once when another platform is linked, after the indicator of
    // a link otherwise; a number of no platform does nothing at all.
    [Theory]
    [InlineData(new int[0], SOCIAL_PLATFORM.APPLE, true, true)]
    [InlineData(new[] { 2 }, SOCIAL_PLATFORM.APPLE, true, false)]
    [InlineData(new int[0], SOCIAL_PLATFORM.NONE, false, false)]
    [InlineData(new int[0], SOCIAL_PLATFORM.PASSWORD, false, false)]
    public void AChoiceThatSignsInWithNothingAsksTheServerNothing(
        int[] linked, SOCIAL_PLATFORM choice, bool toldOfMaintenance, bool loading)
    {
        AccountSocialInfoList.instance.Init([.. linked]);

        _dialog.OnSocial(choice);
        Frames(30);

        Assert.Equal(toldOfMaintenance, Shows("メンテナンス中"));
        Assert.False(Shows("解除"), Texts);
        Assert.Equal(loading, Shows("よみこみちゅう"));
        Assert.Empty(Server.Requests);
        Assert.Equal(linked, AccountSocialInfoList.instance.data);
    }

    // The list is the server's, fetched just before: a platform that it no longer holds does not stay marked as linked.
    [Fact]
    public void OpeningMarksTheLinkedPlatformsAsTheListNowStands()
    {
        bool Linked(string platform) => _dialog.Owner.FindDeep(platform)!.FindDeep("Linked")!.ActiveSelf;

        AccountSocialInfoList.instance.Init([3]);
        _dialog.OnOpen();
        Assert.True(Linked("Google"));
        Assert.False(Linked("LINE"));

        AccountSocialInfoList.instance.Init([2]);
        _dialog.OnOpen();
        Assert.False(Linked("Google"));
        Assert.True(Linked("LINE"));
    }

    // A link the server makes is added to the list and marked; one it refuses says why, and the list and the marks stay.
    [Theory]
    [InlineData(0, "", new[] { 2, 3 })]
    [InlineData(1, "別のプラットフォームと既に連携している", new[] { 2 })]
    [InlineData(2, "この連携アカウントはすでに使用されています。1つの連携アカウントに連携できるデータは1つまでとなります。", new[] { 2 })]
    [InlineData(5, "アカウント連携エラー", new[] { 2 })]
    public async Task ALinkIsKeptOnlyWhenTheServerMakesIt(int status, string told, int[] linked)
    {
        AccountSocialInfoList.instance.Init([2]);
        _dialog.OnOpen();
        Server.Reply($$"""{"status":{{status}}}""");

        var link = _dialog.SocialBind(SOCIAL_PLATFORM.GOOGLE, "tok");
        Frames(30);
        await link;

        Assert.Equal(linked, AccountSocialInfoList.instance.data);
        Assert.Equal(status == 0, _dialog.Owner.FindDeep("Google")!.FindDeep("Linked")!.ActiveSelf);
        Assert.True(told.Length == 0 || Shows(told), Texts);
        var form = System.Web.HttpUtility.ParseQueryString(Assert.Single(Server.Requests).Form);
        Assert.Equal(("3", "tok"), (form["platform_type"], form["token_value"]));
    }
}
