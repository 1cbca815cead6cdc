namespace Vellica.Engine.Input;

/// <summary>The arrow keys and the mouse's movement as numbers; up and right are positive.</summary>
public static class Axes
{
    private const float PerPixel = 0.1f;

    public static float Horizontal => Between(Key.Left, Key.Right);

    public static float Vertical => Between(Key.Down, Key.Up);

    public static Vector2 Pointer => Mouse.Delta * PerPixel;

    private static float Between(Key less, Key more) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);
}
