using System.Collections.Concurrent;

namespace Vellica.Journeys.Driver;

/// <summary>The scene changes and the answered taps that the games of this process have reported, for the bench that times them.</summary>
public static class SceneChanges
{
    /// <summary>Tells the game's process to run its frames on the wall clock and draw them all, as the window does.</summary>
    public const string WallClockVariable = "VELLICA_WALL_CLOCK";

    private static readonly ConcurrentQueue<SceneChange> Reported = [];
    private static readonly ConcurrentQueue<TapAnswer> ReportedTaps = [];

    /// <summary>Whether the changes are kept, and games started from now on run on the wall clock.</summary>
    public static bool IsTiming { get; set; }

    internal static void Add(IEnumerable<SceneChange> changes)
    {
        if (!IsTiming)
            return;
        foreach (var change in changes)
            Reported.Enqueue(change);
    }

    internal static void Add(IEnumerable<TapAnswer> taps)
    {
        if (!IsTiming)
            return;
        foreach (var tap in taps)
            ReportedTaps.Enqueue(tap);
    }

    public static List<TapAnswer> TakeTaps()
    {
        var taken = new List<TapAnswer>();
        while (ReportedTaps.TryDequeue(out var tap))
            taken.Add(tap);
        return taken;
    }

    public static List<SceneChange> Take()
    {
        var taken = new List<SceneChange>();
        while (Reported.TryDequeue(out var change))
            taken.Add(change);
        return taken;
    }
}
