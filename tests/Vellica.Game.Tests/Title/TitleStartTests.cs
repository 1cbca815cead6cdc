using System.Reflection;
using Vellica.Game.Scenes.Title;

namespace Vellica.Game.Tests.Title;

/// <summary>The title's load and its start, from the tap to the account decision, against a scripted server.</summary>
public sealed class TitleStartTests : TitleScreenTest
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    private static string SameVersion => $$$"""{"AppVer":"{{{GameData.AppVersion}}}"}""";

    // The menu's sounds have a cue file alone; the music and the voices have their waves beside them.
    [Fact]
    public void TheLoadAsksForTheMenusSoundsWithoutAWaveFile()
    {
        var requests = (System.Collections.IList)typeof(SysAtom).GetField("acbLoadReqList", Private)!.GetValue(Sys.Atom)!;
        var scene = new SceneObject("Title").Add<SceneTitle>();
        scene.Owner.Spawn();
        GameLoop.Attach();
        scene.Init();
        scene.Load();

        var asked = requests.Cast<object>().Select(request => request.GetType().GetProperty("Packaged")!.GetValue(request)!.ToString()!).ToList();
        Assert.Contains(asked, files => files.Contains("SE/Menu") && !files.Contains(".awb", StringComparison.Ordinal));
        Assert.Contains(asked, files => files.Contains("BGM_BASE") && files.Contains(".awb", StringComparison.Ordinal));
        Assert.NotNull(scene.TitleUI);
    }

    [Fact]
    public void TheTapPutsTheTouchTextOutAndTheButtonOffAtOnce()
    {
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        Frames(2);
        typeof(TitleUIController).GetMethod("StartTouchStartVis", Private)!.Invoke(title, null);
        Frames(10);
        var touch = title.Owner.FindDeep("TouchToStart")!.Require<Label>();
        var start = title.Owner.FindDeep("Start")!.Require<Button>();
        Server.Reply("""{"AppVer":"99.0.0"}""");

        start.Clicked.Invoke();
        Frames(1);

        Assert.Equal((false, 0f, false), (touch.Owner.ActiveSelf, touch.Alpha, start.Enabled));
        Frames(30);
    }

    // The touch text shows as the title begins to fade in, and a touch on the white that is still fading is taken.
    [Fact]
    public void ATouchWhileTheTitleFadesInStartsTheGame()
    {
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        Frames(2);
        typeof(TitleUIController).GetMethod("StartTitle", Private)!.Invoke(title, null);
        typeof(TitleUIController).GetMethod("StartTouchStartVis", Private)!.Invoke(title, null);
        Frames(60);
        Server.Reply("""{"AppVer":"99.0.0"}""");
        var at = title.Owner.FindDeep("Start")!.Require<Button>().Box.ScreenArea!.Value.Centre;

        InputQueue.Post(InputEvent.Down(at));
        Frames();
        InputQueue.Post(InputEvent.Up(at));
        Frames(5);

        Assert.True(Sys.CmnUI.CmnFade.IsFade());
        Assert.Single(Server.Requests);
        Frames(30);
    }

    // Until the servers have answered, the screen is white and nothing on it takes a tap; a failed answer changes none of it.
    [Fact]
    public void BeforeTheServersAnswerTheTitleIsHiddenAndItsStartButtonOff()
    {
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        var start = title.Owner.FindDeep("Start")!.Require<Button>();
        start.Enabled = true;

        title.Init(new SceneObject("Title").Add<SceneTitle>());
        Frames(2);

        Assert.Equal((false, false, false), (title.Owner.FindDeep("TitleRoot")!.ActiveSelf, title.Owner.FindDeep("TouchToStart")!.ActiveSelf, start.Enabled));
        Assert.Equal((false, false), (typeof(TitleUIController).GetField("m_IsFirstRun", Private)!.GetValue(title), typeof(TitleUIController).GetField("m_IsNonUserData", Private)!.GetValue(title)));
        Errors.Clear();
    }

    // The forced update's dialog closes itself on its button, so that button is never dropped, however soon after the tap that
    // asked for the version it comes: the touch text comes back for the next try.
    [Fact]
    public void TheUpdateDialogsButtonGivesTheTouchTextBackEvenRightAfterTheTap()
    {
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        Frames(2);
        typeof(TitleUIController).GetMethod("StartTouchStartVis", Private)!.Invoke(title, null);
        Frames(20);
        Server.Reply("""{"AppVer":"99.0.0"}""");
        title.Owner.FindDeep("Start")!.Require<Button>().Clicked.Invoke();
        for (var frame = 0; frame < 10 && !Shows("新しいバージョンのアプリがあります。"); frame++)
            Frames();

        World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .First(button => button.Owner.ActiveInHierarchy && button.Label?.PlainText == "とじる").Clicked.Invoke();
        Frames(2);

        Assert.False(Shows("新しいバージョンのアプリがあります。"), Texts);
        Assert.True(title.Owner.FindDeep("TouchToStart")!.ActiveSelf && title.Owner.FindDeep("Start")!.Require<Button>().Enabled);
    }

    // Without an account, the first-run question is asked only while the stored preference says it has not been passed.
    [Theory]
    [InlineData(0, true, 2)]
    [InlineData(1, false, 3)]
    public void WithoutAnAccountTheQuestionIsAskedOnlyUntilItHasBeenPassed(int firstRun, bool asks, int requests)
    {
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        Frames(2);
        typeof(TitleUIController).GetField("m_IsNonUserData", Private)!.SetValue(title, true);
        typeof(TitleUIController).GetField("m_IsFirstRun", Private)!.SetValue(title, true);
        if (firstRun > 0)
            DataFolder.Preferences.Set("FirstRun", firstRun);
        Server.Reply(SameVersion);
        Server.Reply("[]");
        Server.Reply(code: NETWORK_ERROR_CODE.TARGET_USER_LOCKED);

        title.Owner.FindDeep("Start")!.Require<Button>().Clicked.Invoke();
        Frames(30);

        Assert.Equal(asks, title.Owner.FindDeep("NewAccount")!.ActiveSelf);
        Assert.Equal(requests, Server.Requests.Count);
        Errors.Clear();
    }

    // The rights text stands only for the publisher's own name as the server writes it; any other value, or none, shows the
    // picture, and never both.
    [Theory]
    [InlineData("VANTREMOOR", true)]
    [InlineData("vantremoor", false)]
    [InlineData("OTHER", false)]
    [InlineData(null, false)]
    public void TheRightsTextStandsOnlyForThePublishersOwnName(string? publisher, bool isText)
    {
        if (publisher is not null)
            DataFolder.SaveFile.Set("PUBLISHER", publisher);
        var title = OpenScreen<TitleUIController>("ui/TitleUIController");
        Frames(2);

        typeof(TitleUIController).GetMethod("SetCopyRight", Private)!.Invoke(title, null);

        Assert.Equal((isText, !isText), (title.Owner.FindDeep("RightsText")!.ActiveSelf, title.Owner.FindDeep("Rights")!.ActiveSelf));
        Errors.Clear();
    }
}
