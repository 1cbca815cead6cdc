namespace Vellica.Journeys.Driver.Inside;

/// <summary>Works the pointer and the keys as a player does. It runs in the game's process.</summary>
public static class Hands
{
    // Longer than the game's tap debounce.
    private const double PauseAfterTap = 0.4;

    // The middle of a widget first, then other places, in case something lies over part of it.
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    public static async Task Tap(string description, int index = 0)
    {
        await Click(await Reach(description, index), description);
        await Wait.UnscaledSeconds(PauseAfterTap);
    }

    /// <summary>
    /// Presses and releases at a place in pixels from the bottom left. It takes four frames. On the wall clock it clicks as a mouse
    /// in the window does, pressing and releasing at once, which the game takes a frame apart.
    /// </summary>
    public static async Task Click(Vector2 place, string description = "")
    {
        InputQueue.Post(InputEvent.Move(place));
        TapMeter.Tapped(description == "" ? $"({place.X:0}, {place.Y:0})" : description, place);
        InputQueue.Post(InputEvent.Down(place));
        if (!SceneChangeMeter.IsTiming)
            await Wait.Frames(2);
        InputQueue.Post(InputEvent.Up(place));
        SceneChangeMeter.Tapped();
        await Wait.Frames(SceneChangeMeter.IsTiming ? 4 : 2);
    }

    public static async Task Drag(Vector2 from, Vector2 by, double seconds = 0.4)
    {
        InputQueue.Post(InputEvent.Move(from));
        InputQueue.Post(InputEvent.Down(from));
        var frames = Math.Max(1, (int)(seconds * 60));
        for (var frame = 1; frame <= frames; frame++)
        {
            await Wait.NextFrame();
            InputQueue.Post(InputEvent.Move(from + by * frame / frames));
        }

        await Wait.NextFrame();
        await Send(InputEvent.Up(from + by));
    }

    /// <summary>Posts events a frame apart, and then pauses as after a tap.</summary>
    public static async Task Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            InputQueue.Post(input);
            await Wait.NextFrame();
        }

        await Wait.UnscaledSeconds(PauseAfterTap);
    }

    /// <summary>Waits until a widget stands still and would take a tap, and answers where.</summary>
    public static async Task<Vector2> Reach(string description, int index = 0)
    {
        Vector2? place = null;
        var obstacle = "";
        await Eyes.Await(IsReady, () => $"'{description}' cannot be tapped: {obstacle}.");
        return place!.Value;

        bool IsReady()
        {
            var before = place;
            place = PlaceOf(description, index, out obstacle);
            return before is { } a && place is { } b && Vector2.Distance(a, b) < 6;
        }
    }

    /// <summary>Where a tap would reach the widget right now, or null and why not.</summary>
    public static Vector2? PlaceOf(string description, int index, out string obstacle)
    {
        obstacle = "it is not on screen";
        var reached = new HashSet<SceneObject>();
        foreach (var target in Eyes.Find(description))
        {
            var area = Eyes.AreaOf(target)!.Value;
            foreach (var aim in Aims)
            {
                var place = area.Min + area.Size * aim;
                if (Obstacle(target, place, out var receiver) is { } found)
                    obstacle = found;
                else if (reached.Add(receiver!) && reached.Count > index)
                    return place;
                else
                    break;
            }
        }

        return null;
    }

    // A tap on a 3D object passes through the panel that takes a scene's swipes.
    private static SceneObject? FirstHit(Vector2 place, bool isSolid)
    {
        var hits = new List<PointerHit>();
        Pointers.RaycastAll(place, hits);
        return hits.Select(hit => hit.Target).FirstOrDefault(hit => !isSolid || hit.Name != "Panel_Input");
    }

    public static string? Obstacle(SceneObject target, Vector2 place, out SceneObject? receiver)
    {
        var hit = FirstHit(place, isSolid: target.Get<Collider>() is not null);
        receiver = (hit?.GetInParents<IPressHandler>() as Component)?.Owner ?? hit;
        if (hit is null || receiver is null)
        {
            // A scene may cast its own rays at colliders that the UI's ray cast passes over.
            receiver = target;
            return target.Get<Collider>() is null ? "nothing there takes taps" : null;
        }

        // A press goes to the nearest handler above what it hits: a mask under a screen that takes presses itself hands the
        // press to the screen, not to the button that it covers.
        var pressed = (target.GetInParents<IPressHandler>() as Component)?.Owner;
        if (!hit.IsWithin(target) && (!target.IsWithin(receiver) || (pressed is not null && pressed != receiver)))
            return $"it is covered by {hit.Path}";

        return receiver.Get<Selectable>() switch
        {
            { IsUsable: false } => "it is switched off",
            Button { Clicked.HasHandlers: false } when receiver.GetAll<IPressHandler>().Count == 1 => "it is not wired",
            _ => null,
        };
    }
}
