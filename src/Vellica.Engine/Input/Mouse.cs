namespace Vellica.Engine.Input;

/// <summary>The mouse in this frame, in screen pixels from the bottom left.</summary>
public static class Mouse
{
    private static readonly ButtonStates Buttons = new(3);

    public static Vector2 Position { get; private set; }

    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld((int)button);

    public static bool WentDown(MouseButton button = MouseButton.Left) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button = MouseButton.Left) => Buttons.WentUp((int)button);

    internal static void Reset() => Buttons.Reset();

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }

    internal static bool TryApply(in InputEvent input)
    {
        if (input.Kind == InputEventKind.Wheel)
        {
            Wheel += input.Position;
            return true;
        }

        // A press or a release is seen where it happened, not where the pointer went afterwards.
        if (Buttons.Changed((int)MouseButton.Left))
            return false;

        if (input.Kind != InputEventKind.Move && !Buttons.TrySet((int)input.Button, input.Kind == InputEventKind.Down))
            return false;

        Delta += input.Position - Position;
        Position = input.Position;
        return true;
    }
}
