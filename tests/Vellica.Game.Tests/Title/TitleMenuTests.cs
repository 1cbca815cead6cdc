using Vellica.Engine.Desktop;
using Vellica.Game.Scenes.Title;
using Vellica.Game.UI.Web;

namespace Vellica.Game.Tests.Title;

/// <summary>The title's menu: its pages and its cache clear.</summary>
public sealed class TitleMenuTests : TitleScreenTest
{
    private readonly MenuDialogManager _menu;

    public TitleMenuTests()
    {
        _menu = OpenScreen<TitleUIController>("ui/TitleUIController").Owner.GetInChildren<MenuDialogManager>(includeInactive: true)!;
        Frames(2);
    }

    private SceneObject Panel => _menu.Owner.FindDeep("MenuPanel")!;

    // A page opens over the menu with only a close button, and closing it runs nothing that an earlier opener left behind.
    [Theory]
    [InlineData("Terms", "URL_TERMS", "利用規約")]
    [InlineData("Privacy", "URL_PRIVACY_POLICY", "プライバシーポリシー")]
    public void APageOpensOverTheMenuWithNoEarlierCloseAction(string item, string key, string title)
    {
        EnviromentDataModleList.instance.Init([new() { key = key, value = "https://vellica.example/page?a=1&b=2" }]);
        _menu.OnOpen(null);
        var earlier = false;
        WebViewPanel.Instance.closeAction = _ => earlier = true;

        Tap(item);
        Assert.Equal([title], World.FindAll<QorvWebView>().Where(page => !page.IsDestroyed).Select(page => page.Title));
        Assert.True(_menu.Owner.ActiveSelf && Panel.ActiveSelf);
        WebViewPanel.Instance.Close(false);
        Assert.False(earlier);
        Errors.Clear();
    }

    // The menu's buttons go while the question stands; no brings them back untouched, and yes clears the cache before it
    // tells the title, then closes the menu, which a later opening shows whole with its own action.
    [Fact]
    public void TheCacheClearIsAskedAndAYesClearsBeforeItTellsTheTitle()
    {
        var manifest = QyxDef.DL_CACHE_ROOT + QyxDef.ASSETBUNDLE_LIST_JSON;
        Directory.CreateDirectory(Path.GetDirectoryName(manifest)!);
        File.WriteAllText(manifest, "{}");
        List<string> told = [];
        _menu.OnOpen(() => told.Add(File.Exists(manifest) ? "first, cache kept" : "first"));

        Tap("CacheClear");
        Assert.False(Panel.ActiveSelf);
        Assert.True(Shows("キャッシュを削除しますか？"), Texts);
        Assert.Equal(["Menu:SE_FE_BACK"], Logged("PlaySE=", () => Answer("いいえ")));
        Assert.True(Panel.ActiveSelf && File.Exists(manifest));
        Assert.Empty(told);

        Tap("CacheClear");
        Assert.Equal(["Menu:SE_FE_OK_01"], Logged("PlaySE=", () => Answer("はい")));
        Assert.Equal(["first"], told);
        Assert.False(_menu.Owner.ActiveSelf);

        _menu.OnOpen(() => told.Add("second"));
        Assert.True(_menu.Owner.ActiveSelf && Panel.ActiveSelf);
        Tap("CacheClear");
        Answer("はい");
        Assert.Equal(["first", "second"], told);
    }

    // The contact form opens in the browser; with no account on the device, nothing follows its address.
    [Fact]
    public void TheContactFormWithNoAccountOpensItsAddressAsItStands()
    {
        EnviromentDataModleList.instance.Init([new() { key = "URL_CONTACT", value = "https://vellica.example/contact?uid=" }]);
        List<string> opened = [];
        Browser.Launch = uri => opened.Add(uri.AbsoluteUri);
        _menu.OnOpen(null);

        Tap("Contact");

        Assert.Equal(["https://vellica.example/contact?uid="], opened);
        Assert.True(_menu.Owner.ActiveSelf && Panel.ActiveSelf);
    }

    // The options opened from here go back to the title.
    [Fact]
    public void TheOptionsAreOpenedForTheTitle()
    {
        Sys.OptionToTitleFlag = false;
        _menu.OnOpen(null);

        Tap("Options");

        Assert.Equal((true, QyxDef.SUBSCENE_OPTION), (Sys.OptionToTitleFlag, Sys.QyxScene._NextSceneName));
    }

    // Past the taps' debounce, as a player's next tap would be.
    private void Tap(string item)
    {
        Frames(20);
        _menu.Owner.FindDeep(item)!.Require<Button>().Clicked.Invoke();
        Frames(2);
    }

    private static void Answer(string text)
    {
        Frames(20);
        World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .First(button => button.Owner.ActiveInHierarchy && button.Label?.PlainText == text).Clicked.Invoke();
        Frames(20);
    }
}
