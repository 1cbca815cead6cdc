using System.Collections.Concurrent;

namespace Vellica.Journeys.Driver;

/// <summary>The scene changes that the games of this process have reported, for the bench that times them.</summary>
public static class SceneChanges
{
    /// <summary>Tells the game's process to draw the first frame of each new scene, so that its first drawing counts too.</summary>
    public const string DrawVariable = "VELLICA_DRAW_NEW_SCENES";

    private static readonly ConcurrentQueue<SceneChange> Reported = [];

    /// <summary>Whether the changes are kept, and games started from now on draw the first frame of each new scene.</summary>
    public static bool IsTiming { get; set; }

    internal static void Add(IEnumerable<SceneChange> changes)
    {
        if (!IsTiming)
            return;
        foreach (var change in changes)
            Reported.Enqueue(change);
    }

    public static List<SceneChange> Take()
    {
        var taken = new List<SceneChange>();
        while (Reported.TryDequeue(out var change))
            taken.Add(change);
        return taken;
    }
}
