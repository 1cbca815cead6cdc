using System.Reflection;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>Looks at the screen as a player does. It runs in the game's process.</summary>
public static class Eyes
{
    /// <summary>How many seconds of game time a player waits for something to appear.</summary>
    public const double UsualWait = 40;

    /// <summary>
    /// The visible objects that answer to a description, the best first: those whose label reads so, those whose path ends
    /// so, and, if there are none of either, those whose label holds it.
    /// </summary>
    public static List<SceneObject> Find(string description)
    {
        var text = Squeezed(description);
        var labels = VisibleLabels();
        var lastName = description[(description.LastIndexOf('/') + 1)..];
        List<SceneObject> exact =
        [
            .. labels.Where(label => Squeezed(label.PlainText) == text).Select(label => label.Owner),
            .. World.ActiveObjects().Where(o => o.Name == lastName && ("/" + o.Path).EndsWith("/" + description) && IsVisible(o)),
        ];
        return exact.Count > 0 ? exact : [.. labels.Where(label => Squeezed(label.PlainText).Contains(text)).Select(label => label.Owner)];
    }

    public static List<Label> VisibleLabels() =>
        World.FindAll<Label>().FindAll(label => label.Enabled && label.Alpha > 0.05f && label.Text.Length > 0 && IsVisible(label.Owner));

    /// <summary>
    /// The part of the screen that a widget or a 3D box shows in, or the point of another 3D object. Null if it is not on screen.
    /// </summary>
    public static Rect? AreaOf(SceneObject target)
    {
        var area = target.Get<UiRect>()?.ScreenArea ?? ProjectedArea(target);
        for (var above = target.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true } mask && mask.Box.ScreenArea is { } opening)
                area = area?.Intersect(opening);
        }

        return area?.Intersect(Screen.SafeArea) is { IsEmpty: false } shown ? shown : null;
    }

    /// <summary>Waits for a condition, looking ten times a second, and fails with a complaint if it never holds.</summary>
    public static async Task Await(Func<bool> condition, Func<string> complaint, double seconds = UsualWait)
    {
        var deadline = Time.UnscaledElapsed + seconds;
        while (!condition())
        {
            if (Time.UnscaledElapsed > deadline)
                throw new JourneyException(complaint());
            await Wait.Frames(6);
        }
    }

    public static void SavePicture(string path) => AtomicFile.Write(path, Screen.Capture().EncodePng(), durable: false);

    /// <summary>Fails if a visible text has a missing glyph or spills from its box.</summary>
    public static void Proofread()
    {
        var faults = VisibleLabels()
            .Where(label => label.HasMissingGlyph || label.Spills)
            .Select(label => $"{label.Owner.Path} {(label.HasMissingGlyph ? "lacks a glyph" : "spills")}: {label.PlainText}")
            .ToList();
        if (faults.Count > 0)
            throw new JourneyException(string.Join('\n', faults));
    }

    /// <summary>The scene, its steps, the texts on screen and the end of the log.</summary>
    public static string Describe()
    {
        var scene = Sys.QyxScene?.Current;
        var steps = (scene?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) ?? [])
            .Where(field => field.FieldType.IsEnum || field.Name.Contains("Rno"))
            .Select(field => $"{field.Name}={field.GetValue(scene)}");
        var texts = VisibleLabels().Select(label => Squeezed(label.PlainText)).Distinct().Take(40);
        return $"Scene: {scene?.Name} {scene?.CoreState} {string.Join(' ', steps)}\nOn screen: {string.Join(" | ", texts)}\n"
            + string.Join('\n', Puppet.LogLines.TakeLast(5).Select(line => line.Split('\n')[0]));
    }

    private static string Squeezed(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    private static bool IsVisible(SceneObject target)
    {
        for (var above = target; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Enabled: true, Alpha: < 0.05f })
                return false;
        }

        return AreaOf(target) is not null;
    }

    // A box shows as the screen's bounds of its corners, so that a tap can aim at any part of it that is in view; any other
    // 3D object as the point of its middle.
    private static Rect? ProjectedArea(SceneObject target)
    {
        var box = target.Get<BoxCollider>();
        var corners = box is null
            ? [target.Get<Collider>()?.Centre ?? Vector3.Zero]
            : Enumerable.Range(0, 8)
                .Select(i => box.Centre + box.Size / 2 * new Vector3(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * 2 - 1)).ToArray();
        foreach (var camera in Camera.All)
        {
            if (!camera.Sees(target.Layer) || camera.Target is not null)
                continue;
            var points = corners.Select(corner => camera.WorldToScreen(target.TransformPoint(corner))).ToArray();
            var middle = camera.WorldToScreen(target.TransformPoint(box?.Centre ?? corners[0]));
            if (middle.Z <= 0 || !Screen.SafeArea.Contains(middle.XY()) || points.Any(point => point.Z <= 0))
                continue;
            var (low, high) = (points.Aggregate(Vector3.Min).XY(), points.Aggregate(Vector3.Max).XY());
            return box is null ? new Rect(middle.X - 1, middle.Y - 1, 2, 2) : new Rect(low, high - low);
        }

        return null;
    }
}
