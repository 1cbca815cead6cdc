using System.Diagnostics;
using System.Text.RegularExpressions;
using Vellica.Game.Tests.Backend;
using Vellica.Server;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Director;

/// <summary>Scenes and overlays run against the real server, for a seeded player, with what they send recorded.</summary>
public abstract class RealServerSceneTest : DirectorTest
{
    private readonly List<string> _log = [];

    protected RealServerSceneTest(AccountSeed seed)
    {
        Server = RealServer.Start(Folder);
        Complete(async () => await Sys.Root.StartRoutine(UniUtil.GetUriInfo(Assert.True)));
        LocalStorage.Token = Server.Seed(seed).Token;
        GameData.MasterVersionList = Complete(() => Sys.Repository.GetVersion())!.masterData;
        Assert.True(Complete(MasterDataManager.Instance.LoadAllMaster));
        Log.Verbose = true;
        Log.Written += Remember;
    }

    protected GameServer Server { get; }

    public override void Dispose()
    {
        Log.Written -= Remember;

        // The tests have no sound banks: each sheet that is asked for says that it stays silent.
        Errors.RemoveAll(line => line.StartsWith("[SysAudioFile]") || line.Contains("stays silent"));
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Plays as another player, who is seeded now.</summary>
    protected void PlayAs(AccountSeed seed) => LocalStorage.Token = Server.Seed(seed).Token;

    /// <summary>Forgets what has been sent so far.</summary>
    protected void ForgetSent() => _log.Clear();

    /// <summary>The paths of the routes called since the last <see cref="ForgetSent"/>, in order; a call of no route, as logged.</summary>
    protected List<string> Sent() =>
    [
        .. _log.Where(line => line.StartsWith("Send Request")).Select(line => Routes.All
            .Where(route => Regex.IsMatch(line, $@"{route.Method} : \S+/api/{Regex.Replace(route.Path, "{.+?}", "[^/]+")}($|\?)"))
            .MinBy(route => route.Path.Count('{'))?.Path ?? line),
    ];

    // The server answers on its own threads, so frames go on until what is awaited has come, within a time.
    protected static void Until(Func<bool> condition, double seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, "What was awaited did not come.");
            Frames();
            Thread.Sleep(1);
        }
    }

    /// <summary>Every text on the screen.</summary>
    protected static IEnumerable<string> Texts() =>
        World.Roots.SelectMany(root => root.GetAllInChildren<Label>()).Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text);

    /// <summary>Taps the topmost button that reads so.</summary>
    protected static void Press(string text)
    {
        var button = Buttons().LastOrDefault(button => button.GetInChildren<Label>()?.Text == text);
        Assert.True(button is not null, $"No button reads {text}.");
        button!.Clicked.Invoke();
        Frames(30);
    }

    /// <summary>Taps the topmost button of that name.</summary>
    protected static void Tap(string name)
    {
        var button = Buttons().LastOrDefault(button => button.Owner.Name == name);
        Assert.True(button is not null, $"No button is named {name}.");
        button!.Clicked.Invoke();
        Frames(30);
    }

    protected static void Call(object target, string method, params object?[] arguments) =>
        target.GetType().GetMethod(method, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.Public)!.Invoke(target, arguments);

    private static IEnumerable<Button> Buttons() =>
        World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).Where(button => button.Owner.ActiveInHierarchy);

    private void Remember(LogLevel level, string line) => _log.Add(line);
}
