using System.Text.Json;

namespace Vellica.Journeys.Bench;

/// <summary>
/// How long a player waits, on the wall clock, for each change of scene beyond its fades and the waits that the scenes ask for,
/// and for the first answer to each tap. The journeys run as in the window: in real time, clicking as a mouse does, and drawing
/// every frame.
/// </summary>
public static class SceneChangeBench
{
    private const int Shown = 5;
    private const double TapTarget = 0.1;

    /// <summary>
    /// Journeys that between them tap their way into every scene, and out again. The perfect pair live and the two friends keep to
    /// virtual time, which the wall clock does not give them; the scenes they pass through are walked by the others. The photo shoot
    /// is walked both from the developer launcher and from the lobby, as a player comes to it.
    /// </summary>
    private static readonly string[] Walks =
    [
        "title", "first-run", "home-exits", "home-tutorials", "live-first", "promises", "lobby", "shop", "gacha", "outfits", "idol-wardrobe",
        "photo-shoot", "photo-shoot-film", "album", "theater", "profile", "options", "remake-idol", "character-select",
        "photo-feed",
    ];

    [Bench("scene-changes")]
    public static async Task EveryChange(Player player, Figures figures)
    {
        var failures = new List<string>();
        SceneChanges.IsTiming = true;
        try
        {
            foreach (var journey in Script.All<JourneyAttribute>().Where(script => Walks.Contains(script.Name)))
            {
                var failure = await journey.Play();
                Console.WriteLine($"{(failure is null ? "played" : "FAILED")} {journey.Name}");
                if (failure is not null)
                    failures.Add($"{journey.Name}: {failure}");
            }
        }
        finally
        {
            SceneChanges.IsTiming = false;
        }

        var taps = SceneChanges.TakeTaps();
        var slowest = SceneChanges.Take()
            .GroupBy(change => (change.From, change.To))
            .Select(changes => changes.MaxBy(change => change.Seconds)!)
            .OrderByDescending(change => change.Seconds)
            .ToList();
        var path = Path.Join(Venue.Artifacts, "scene-changes.json");
        await File.WriteAllTextAsync(path, JsonSerializer.Serialize(slowest, new JsonSerializerOptions { WriteIndented = true }));
        Console.WriteLine($"{slowest.Count} different changes of scene; each one's slowest is in {path}");
        foreach (var change in slowest)
            Console.WriteLine($"{change.Seconds,6:0.00} s beyond {change.Covered,5:0.00} s of fades and waits: {change.From} to {change.To}");
        foreach (var change in slowest.Take(Shown))
            figures.AtMost($"{change.From} to {change.To}, beyond fades and waits", change.Seconds, 1, "s");

        // A tap on a bare place of the screen (a note of the timing test, a movie's skip), or on a widget that takes no press (the
        // rosette of a rank), has no widget whose answer can be told, and one that its scene answers with a wait of its own (her own
        // idol in the plaza, a second before her profile) is as slow as the scene means it to be: both are listed apart.
        var slowTaps = taps.OrderByDescending(tap => tap.Seconds).ToList();
        var onWidgets = slowTaps.FindAll(tap => tap.IsOnWidget && !tap.IsAfterWait);
        var tapPath = Path.Join(Venue.Artifacts, "tap-answers.json");
        await File.WriteAllTextAsync(tapPath, JsonSerializer.Serialize(slowTaps, new JsonSerializerOptions { WriteIndented = true }));
        Console.WriteLine(
            $"{onWidgets.Count} taps on widgets, {onWidgets.Count(tap => tap.Seconds <= TapTarget)} answered within {TapTarget} s; all in {tapPath}");
        foreach (var tap in onWidgets.TakeWhile(tap => tap.Seconds > TapTarget))
            Console.WriteLine($"{tap.Seconds,6:0.00} s{(tap.IsAnswered ? "" : ", unanswered,")} over {tap.Frames} frames: {tap.Tapped} in {tap.Scene}");
        foreach (var tap in onWidgets.Take(Shown))
            figures.AtMost($"a tap on {tap.Tapped} in {tap.Scene}, to its first answer", tap.Seconds, TapTarget, "s");

        var afterWaits = slowTaps.FindAll(tap => tap.IsOnWidget && tap.IsAfterWait);
        Console.WriteLine($"{afterWaits.Count} taps answered after a wait that their scene begins first:");
        foreach (var tap in afterWaits)
            Console.WriteLine($"{tap.Seconds,6:0.00} s{(tap.IsAnswered ? "" : ", unanswered,")}: {tap.Tapped} in {tap.Scene}");
        var bare = slowTaps.FindAll(tap => !tap.IsOnWidget);
        Console.WriteLine(
            $"{bare.Count} taps on places where nothing takes a tap: " +
            string.Join(", ", bare.GroupBy(tap => tap.Scene).Select(scene => $"{scene.Count()} in {scene.Key}")));
        foreach (var tap in bare.Where(tap => !tap.Tapped.StartsWith('(')))
            Console.WriteLine($"{tap.Seconds,6:0.00} s{(tap.IsAnswered ? "" : ", unanswered,")}: {tap.Tapped} in {tap.Scene}");

        if (failures.Count > 0)
            throw new JourneyException(string.Join('\n', failures));
    }
}
