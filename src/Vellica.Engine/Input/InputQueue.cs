namespace Vellica.Engine.Input;

/// <summary>Turns posted events into the state that <see cref="Mouse"/>, <see cref="Keyboard"/> and touches show.</summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Events = new();

    /// <summary>Asked for events at the start of each frame. A test leaves it empty and posts its own.</summary>
    public static IInputSource? Source { get; set; }

    public static bool IsEmpty => Events.Count == 0;

    public static void Post(InputEvent input) => Events.Enqueue(input);

    internal static void BeginFrame()
    {
        Source?.Poll();
        Mouse.BeginFrame();
        Keyboard.BeginFrame();

        // A button changes at most once a frame; what follows waits, so a click shorter than a frame still counts.
        while (Events.TryPeek(out var input) && TryApply(input))
            Events.Dequeue();

        Touches.BeginFrame();
    }

    internal static void Reset()
    {
        Events.Clear();
        Mouse.Reset();
        Keyboard.Reset();
        Touches.BeginFrame();
    }

    private static bool TryApply(in InputEvent input) =>
        input.Kind <= InputEventKind.Wheel ? Mouse.TryApply(input) : Keyboard.TryApply(input);
}
