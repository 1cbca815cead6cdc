namespace Vellica.Journeys.Driver.Inside;

/// <summary>
/// Times each change of scene in the game's process: from the frame after the old scene is asked to leave until the new one
/// has loaded and shown its first frame. Each frame counts with what it took beyond its turn of a sixtieth of a second,
/// the time spent waiting for work in the background included.
/// </summary>
public static class SceneChangeMeter
{
    private const double Turn = 1.0 / 60;

    private static readonly List<SceneChange> Finished = [];
    private static readonly bool DrawsNewScenes = Environment.GetEnvironmentVariable(SceneChanges.DrawVariable) == "1";

    private static SceneBase? _leaving;
    private static string _from = "";
    private static double _seconds;
    private static int _frames;
    private static double _waiting;
    private static double _longest;
    private static Step _step;

    private enum Step { Still, Changing, Showing }

    /// <summary>Whether the coming frame is a new scene's first, which is drawn when the bench asks for it.</summary>
    public static bool DrawsNext => _step == Step.Showing && DrawsNewScenes;

    /// <summary>Hears that a frame has ended, how many real seconds it took, and how many of them it waited for the background.</summary>
    internal static void Frame(double realSeconds, double waitingSeconds)
    {
        var machine = Sys.QyxScene;
        if (machine == null)
            return;

        var current = machine.Current;
        switch (_step)
        {
            case Step.Still when current == null ? machine._NextSceneName != "" : current.CoreState is CORE_STATE.ON_UNLOAD or CORE_STATE.ON_FINAL or CORE_STATE.END:
                (_step, _leaving, _from) = (Step.Changing, current, machine._CurrentSceneName);
                (_seconds, _frames, _waiting, _longest) = (0, 0, 0, 0);
                break;
            case Step.Changing:
                Count(realSeconds, waitingSeconds);
                if (current != null && current != _leaving && current.CoreState == CORE_STATE.ON_MOVE)
                    _step = Step.Showing;
                break;
            case Step.Showing:
                Count(realSeconds, waitingSeconds);
                lock (Finished)
                    Finished.Add(new SceneChange(_from, machine._CurrentSceneName, _seconds, _frames, _waiting, _longest));
                (_step, _leaving) = (Step.Still, null);
                break;
        }
    }

    /// <summary>The changes finished since the last call.</summary>
    internal static SceneChange[]? Take()
    {
        lock (Finished)
        {
            if (Finished.Count == 0)
                return null;
            SceneChange[] taken = [.. Finished];
            Finished.Clear();
            return taken;
        }
    }

    private static void Count(double realSeconds, double waitingSeconds)
    {
        _seconds += Math.Max(0, realSeconds - Turn);
        _waiting += waitingSeconds;
        _longest = Math.Max(_longest, realSeconds);
        _frames++;
    }
}
