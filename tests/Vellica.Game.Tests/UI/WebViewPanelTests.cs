/*
 * Drives the one shared WebViewPanel against a scripted server. A test queues its replies first,
 * opens an address and runs frames while the page loads, then taps labels found by their text.
 * What happened is read from the labels on show, the server's request list and the answers given
 * to closeAction. Replies are used in the order they were queued, so each must be in place before
 * the step that asks for it.
 */
using Vellica.Engine.Desktop;
using Vellica.Engine.Text;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.UI;

/// <summary>Works the web panel by pointer, and leaves a picture of it in artifacts/screens/web.</summary>
public sealed class WebViewPanelTests : ScriptedServerTest
{
    /// <summary>
    /// Holds one case of each thing the reader must handle: a title and script that must not show,
    /// a sentence broken across source lines, escaped tags, nested lists, a table, an image, and
    /// links inside and outside the site.
    /// </summary>
    private const string Terms = """
        <html><head><title>unseen</title><script>unseen()</script></head><body>
        <h1>利用規約</h1>
        <p><a href="more.html">つづき</a></p>
        <h2>はじめに</h2>
        <p>この規約は、<b>ヴェリカ</b>をたのしく
        あそぶための約束です。&lt;b&gt;は そのまま 表示されます。<br><small>2030年6月15日</small></p>
        <ol><li>なかよく あそびましょう。<ul><li>いいね♥を おくろう</li></ul></li></ol>
        <table><tr><th>レアリティ</th><th>コーデ</th><th>確率</th></tr>
        <tr><td>スーパーレア</td><td>きらめきスターワンピ</td><td>12.5%</td></tr></table>
        <img src="banner.png"><p><a href="https://example.com/">そと</a></p>
        """;

    private static WebViewPanel Panel => WebViewPanel.Instance;

    /// <summary>
    /// Read afresh on each use, so it follows the page after a tap and is empty once the panel has
    /// closed.
    /// </summary>
    private IEnumerable<string> Texts => Panel.GetAllInChildren<Label>().Select(label => label.PlainText);

    [Fact]
    public void APageIsReadFollowedAndAgreedTo()
    {
        Server.Reply(Terms);
        // Answers the page's request for banner.png, which follows the page itself.
        Server.Reply(new Texture(2000, 10).EncodePng());
        var answers = new List<bool>();
        Panel.closeAction = answers.Add;
        Panel.OpenWebView(Server.Url + "pages/terms.html", "利用規約", isChoose: true);
        Frames(40);
        Picture("terms");
        // The source's line break inside the sentence leaves no space, and the escaped tag shows
        // as literal text instead of making the text bold.
        Assert.Contains(Texts, text => text.Contains("たのしくあそぶため") && text.Contains("<b>は"));
        Assert.DoesNotContain(Texts, text => text.Contains("unseen") || text == "とじる");
        // The page's heading has the same words as the panel's title, yet just one label carries
        // them.
        Assert.Single(Texts, text => text == "利用規約");
        // The image is 2000 pixels wide and is shrunk to the page's width.
        Assert.InRange(Panel.GetInChildren<RawImage>()!.Box.Width, 900, 1100);

        Server.Reply("""<a href="file:///etc/passwd">ファイル</a><p><a href="https://example.com/">そと</a>""");
        Tap("つづき");
        // The relative link is resolved against the page's own address, so it stays under pages/.
        Assert.Equal("GET /pages/more.html", Server.Requests[^1].Line);

        var opened = new List<string>();
        // Records addresses in place of opening them, which shows that the file link launches
        // nothing and the https one does.
        Browser.Launch = address => opened.Add(address.AbsoluteUri);
        Tap("ファイル");
        Tap("そと");
        Assert.Equal(["https://example.com/"], opened);

        // Going back asks the server for the earlier page again, so it needs a reply of its own.
        Server.Reply("はじめのページ");
        Tap("もどる");
        Assert.Equal("GET /pages/terms.html", Server.Requests[^1].Line);
        Tap("はい");
        Assert.Equal([true], answers);
        Assert.Empty(Texts);
    }

    [Theory]
    [InlineData("missing.html")]
    [InlineData("file:///etc/passwd")]
    public void APageThatCannotBeHadSaysSoAndCanBeClosed(string address)
    {
        // The page's failure is a line of its progress, as its start and end are; the panel stays up until it is closed.
        var failures = LoggedAt("OnPageErrorReceived", () =>
        {
            // A relative address is joined to the server's, while the file address is absolute and
            // comes through unchanged.
            Panel.OpenWebView(new Uri(new Uri(Server.Url), address).AbsoluteUri, "");
            Frames(40);
        });
        Assert.Equal(LogLevel.Info, Assert.Single(failures).Level);
        Assert.True(Panel.IsOpen && Panel.GetInChildren<QorvWebView>() != null);
        Assert.Contains("ページをひらけませんでした。", Texts);
        Tap("とじる");
        Assert.Empty(Texts);
    }

    [Theory]
    [InlineData("", true, "はい", true)]
    [InlineData("おしらせ", false, "とじる", false)]
    public void TheAnswerIsHeardOnceWhileThePageIsStillUp(string title, bool isChoose, string button, bool answer)
    {
        Server.Reply("<p>ページ</p>");
        var heard = new List<(bool Answer, bool Open)>();
        // Notes whether the panel is still open at the moment of the call, since the answer has to
        // come before the closing.
        Panel.closeAction = value => heard.Add((value, Panel.IsOpen));
        Panel.OpenWebView(Server.Url + "page.html", title, isChoose);
        Frames(40);
        Assert.Equal(title != "", Texts.Contains(title) && title != "");
        Tap(button);
        // The tap has already answered, so this second close must add nothing; in the とじる case its
        // true would also stand out against the false.
        Panel.Close(true);
        Assert.Equal([(answer, true)], heard);
        Assert.False(Panel.IsOpen);
    }

    // Each opening shows only its own buttons and title bar, over a page of its own: the last one's is gone with it.
    [Fact]
    public void AnOpeningAfterAnotherShowsOnlyItsOwn()
    {
        Server.Reply("<p>ページ</p>", times: 2);
        Panel.OpenWebView(Server.Url + "page.html", "", isChoose: true);
        Frames(40);
        // Kept from the first opening so that its destruction can be checked after the second.
        var first = Panel.GetInChildren<QorvWebView>()!;
        Assert.Equal(["いいえ", "はい"], Buttons());
        Panel.Close(true);

        Panel.OpenWebView(Server.Url + "page.html", "利用規約", isChoose: false);
        Frames(40);
        Assert.Equal(["とじる"], Buttons());
        Assert.Contains("利用規約", Texts);
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, Assert.Single(Panel.GetAllInChildren<QorvWebView>()));
    }

    // The back key asks the page, which stays up, and goes no further: with no page shown, it would end the game.
    [Fact]
    public void TheBackKeyLeavesThePageUp()
    {
        Server.Reply("<p>ページ</p>");
        Panel.OpenWebView(Server.Url + "page.html", "おしらせ");
        Frames(40);

        var asked = Logged("OnShouldClose", () =>
        {
            // Press and release are posted in different frames, as a real key would arrive.
            InputQueue.Post(InputEvent.KeyDown(Engine.Input.Key.Escape));
            Frames();
            InputQueue.Post(InputEvent.KeyUp(Engine.Input.Key.Escape));
            Frames(2);
        });

        // One entry with nothing after the prefix: the key press asked exactly once.
        Assert.Equal([""], asked);
        Assert.Equal((true, false), (Panel.IsOpen && Texts.Contains("ページ"), GameLoop.QuitRequested));
    }

    /// <summary>
    /// Gives the captions of the visible buttons in hierarchy order, leaving out the one named
    /// Back, so that the answers on offer can be compared as a list.
    /// </summary>
    private static List<string> Buttons() =>
        [.. Panel.GetAllInChildren<Button>().Where(button => button.Owner.ActiveInHierarchy && button.Owner.Name != "Back")
            .Select(button => button.Owner.GetInChildren<Label>()!.PlainText)];

    /// <summary>
    /// Presses the first label whose whole text matches, and throws when there is none. The 30
    /// frames after the release give a followed link time to load.
    /// </summary>
    private void Tap(string text)
    {
        var label = Panel.GetAllInChildren<Label>().First(each => each.PlainText == text);
        var area = label.Box.ScreenArea!.Value;
        // A label that is not centred may be far wider than its text, so the press lands 20 in
        // from its left edge, where the words are.
        var place = area.Centre with { X = label.Align == Anchor.Centre ? area.Centre.X : area.X + 20 };
        InputQueue.Post(InputEvent.Down(place));
        Frames();
        InputQueue.Post(InputEvent.Up(place));
        Frames(30);
    }

    /// <summary>
    /// Saves the screen as a PNG, then fails if a label overflows its box or lacks a glyph; the
    /// picture is written first, so it is there to look at when the check fails.
    /// </summary>
    private void Picture(string name)
    {
        Frames();
        var path = Path.Combine(AppContext.BaseDirectory, $"../../../../screens/web/{name}.png");
        AtomicFile.Write(path, GraphicsThread.Run(Screen.Capture).EncodePng());
        Assert.DoesNotContain(Panel.GetAllInChildren<Label>(), label => label.Spills || label.HasMissingGlyph);
    }
}
