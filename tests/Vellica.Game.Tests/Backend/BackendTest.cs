namespace Vellica.Game.Tests.Backend;

/// <summary>A test with the game's services running in an empty scene, and nothing remembered of any account.</summary>
public abstract class BackendTest : EngineTest
{
    protected BackendTest()
    {
        Log.Written += RecordWarning;
        GameLoop.Attach();
        DataFolder.Open(Folder);
        (LocalStorage.Token, LocalStorage.FirebaseTokenUpdateDate) = (null, DateTime.MinValue);
        (GameData.DataVersion, GameData.MasterVersionList) = ("1", []);
        Templates.Register(typeof(BackendTest).Assembly);
        SceneQyxMain.Launch(new BuildSettings { sckey = [Key] }, firstScene: "SceneIdle");
        Frames(5);
        Sys.QyxScene.NetworkErrorDialogReset(false);
    }

    /// <summary>The warnings logged so far, from the start of the game on.</summary>
    protected List<string> Warnings { get; } = [];

    protected static string Key => "0123456789abcdef0123456789abcdef";

    protected static bool IsOnErrorRoute => Sys.QyxScene.Current!.CoreState == CORE_STATE.ON_NETERROR;

    protected RepositoryManager Repository { get; } = new();

    /// <summary>The lines of the log that begin so, without that beginning, written while an action runs.</summary>
    protected static List<string> Logged(string start, Action action) => LoggedAt(start, action).ConvertAll(entry => entry.Line);

    /// <summary>The same lines, each with the level at which it was written.</summary>
    protected static List<(LogLevel Level, string Line)> LoggedAt(string start, Action action)
    {
        // The game keeps its progress out of the log once it has started.
        List<(LogLevel, string)> lines = [];
        Listen(verbose: true, action, (level, line) =>
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                lines.Add((level, line[start.Length..]));
        });
        return lines;
    }

    /// <summary>The lines logged at a level while an action runs, with information lines dropped as the game has them.</summary>
    protected static List<string> Heard(LogLevel level, Action action)
    {
        List<string> lines = [];
        Listen(verbose: false, action, (at, line) =>
        {
            if (at == level)
                lines.Add(line);
        });
        return lines;
    }

    // Hears every line written while the action runs, with verbose logging set as asked and then put back.
    private static void Listen(bool verbose, Action action, Action<LogLevel, string> record)
    {
        var wasVerbose = Log.Verbose;
        Log.Verbose = verbose;
        Log.Written += record;
        try
        {
            action();
        }
        finally
        {
            Log.Written -= record;
            Log.Verbose = wasVerbose;
        }
    }

    /// <summary>Puts a screen's template up under a fresh canvas, as a scene would, and answers its controller.</summary>
    protected static T OpenScreen<T>(string template)
        where T : Component
    {
        // The test runner puts its own context in place while a test runs, and waits for every fire-and-forget task begun
        // under it: a timer that the screen starts would then hold the run for ever. The game runs its screens on its loop.
        GameLoop.Attach();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        return Templates.Instantiate(template, root.Owner).Require<T>();
    }

    public override void Dispose()
    {
        Log.Written -= RecordWarning;
        DataFolder.Close();
        base.Dispose();
    }

    private void RecordWarning(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
    }

    private sealed class SceneIdle : SceneBase
    {
        public override void Init() => IsLoaded = true;

        [Template("scene/SceneIdle")]
        private static SceneObject Layout() => SceneTemplate<SceneIdle>(needMask: false);
    }
}
