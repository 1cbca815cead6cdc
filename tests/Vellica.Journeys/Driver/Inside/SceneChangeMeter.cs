using System.Diagnostics;
using Vellica.Game.Core.Movies;
using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>
/// Times each change of scene in the game's process on the wall clock, as a player waits for it: from the tap that asked for it
/// until the first frame that the next scene draws once it has loaded and the white of its loading has begun to lift. A change
/// that no tap asked for counts from the moment that the old scene asked to leave. The time spent in fades, in the waits that the
/// scenes ask for, in movies and in the show of a live or of a photo shoot is told apart, because the scenes show those on
/// purpose; but not the part of a frame that stalls in them.
/// </summary>
public static class SceneChangeMeter
{
    // A frame longer than this is a stall that shows even in the middle of a fade.
    private const double LongestCoveredFrame = 0.1;

    private static readonly List<SceneChange> Finished = [];

    private static SceneBase? _leaving;
    private static SceneBase? _tappedIn;
    private static long _tapped;
    private static string _from = "";
    private static long _start;
    private static long _lastBegan;
    private static bool _wasCovered;
    private static double _covered;
    private static int _frames;
    private static double _longest;
    private static bool _isChanging;

    /// <summary>Whether frames run on the wall clock and are all drawn, as in the window, so that scene changes can be timed.</summary>
    public static bool IsTiming { get; } = Environment.GetEnvironmentVariable(SceneChanges.WallClockVariable) == "1";

    /// <summary>Hears that the player has just tapped.</summary>
    public static void Tapped()
    {
        if (!IsTiming || Sys.QyxScene is not { Current: { } scene })
            return;
        (_tappedIn, _tapped) = (scene, Stopwatch.GetTimestamp());
        (_covered, _frames, _longest, _lastBegan) = (0, 0, 0, _tapped);
    }

    /// <summary>Hears that a journey asks for the next scene itself, so that no earlier tap in this scene is taken to have asked.</summary>
    public static void Untapped() => _tappedIn = null;

    /// <summary>Hears that a frame has been drawn, when it began and how long it took.</summary>
    internal static void Frame(long began, double seconds)
    {
        if (!IsTiming || Sys.QyxScene is not { } machine)
            return;

        var current = machine.Current;
        _frames++;
        _longest = Math.Max(_longest, seconds);
        // A frame shows until the next one begins, through the wait for the window's pace: that time is covered as it was.
        var isCovered = IsCovered(machine);
        if (_wasCovered && _lastBegan != 0)
            _covered += Math.Min(Math.Max(0, Stopwatch.GetElapsedTime(_lastBegan, began).TotalSeconds), LongestCoveredFrame);
        (_lastBegan, _wasCovered) = (began, isCovered);
        if (!_isChanging)
        {
            if (current == null ? machine._NextSceneName == "" : current.CoreState is not (CORE_STATE.ON_UNLOAD or CORE_STATE.ON_FINAL or CORE_STATE.END))
                return;
            (_isChanging, _leaving, _from) = (true, current, machine._CurrentSceneName);
            if (current != null && current == _tappedIn)
                _start = _tapped;
            else
                (_start, _covered, _frames, _longest) = (began, 0, 1, seconds);
        }

        // The next screen is first seen when the new scene runs and the white that it may still load behind has begun to lift,
        // or, if it never lifts, when the new scene leaves in its turn.
        if (current == null || current == _leaving || current.CoreState is not (CORE_STATE.ON_MOVE or CORE_STATE.ON_UNLOAD))
            return;
        if (current.CoreState == CORE_STATE.ON_MOVE && Sys.CmnUI.CmnFade.IsCovering)
            return;

        var total = Stopwatch.GetElapsedTime(_start).TotalSeconds;
        if (isCovered)
            _covered += Math.Min(seconds, LongestCoveredFrame);
        lock (Finished)
            Finished.Add(new SceneChange(_from, machine._CurrentSceneName, total - _covered, total, _covered, _frames, _longest));
        (_isChanging, _leaving, _tappedIn) = (false, null, null);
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

    // A fade or a wait that a scene asked for, a movie that it shows or the show of a live fills the frame on purpose. So does
    // a photo shoot, which plays its situations and its closing message to the end after the last shot, and then leaves.
    private static bool IsCovered(SysQyxScene machine) =>
        Sys.CmnUI.CmnFade.IsFade() || machine.ScenesTime.IsStandbyFlg || Sys.Ingame.IsExecuting ||
        machine.Current is SceneSnapround { CoreState: CORE_STATE.ON_MOVE } ||
        World.FindAll<MovieControls>().Exists(movie => movie.IsPlaying());
}
