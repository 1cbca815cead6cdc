namespace Vellica.Engine.Input;

/// <summary>One thing the player did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The pointer's place; for the wheel, the notches turned (y is positive away from the player).</summary>
    public Vector2 Position { get; init; }

    public MouseButton Button { get; init; }

    public Key Key { get; init; }

    public bool Shift { get; init; }

    /// <summary>Control, or Command on a Mac, was held.</summary>
    public bool Shortcut { get; init; }

    /// <summary>The text typed, or the whole unconfirmed text of the input method (empty when it ends).</summary>
    public string Text { get; init; } = "";

    public static InputEvent Move(Vector2 position) => new(InputEventKind.Move) { Position = position };

    public static InputEvent Down(Vector2 position, MouseButton button = MouseButton.Left) =>
        new(InputEventKind.Down) { Position = position, Button = button };

    public static InputEvent Up(Vector2 position, MouseButton button = MouseButton.Left) =>
        new(InputEventKind.Up) { Position = position, Button = button };

    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel) { Position = notches };

    public static InputEvent KeyDown(Key key, bool shift = false, bool shortcut = false) =>
        new(InputEventKind.KeyDown) { Key = key, Shift = shift, Shortcut = shortcut };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };

    public static InputEvent Composition(string text) => new(InputEventKind.Composition) { Text = text };
}
