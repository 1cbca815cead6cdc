namespace Vellica.Engine.Input;

/// <summary>The arrow keys and the mouse's movement as numbers; up and right are positive.</summary>
public static class Axes
{
    private const float PerPixel = 0.1f;

    private static int _resetFrame = -1;

    public static float Horizontal => IsReset ? 0 : Between(Key.Left, Key.Right);

    public static float Vertical => IsReset ? 0 : Between(Key.Down, Key.Up);

    public static Vector2 Pointer => IsReset ? Vector2.Zero : Mouse.Delta * PerPixel;

    private static bool IsReset => _resetFrame == Time.FrameCount;

    /// <summary>Makes every axis read 0 for the rest of this frame, whatever is held or moved.</summary>
    public static void Reset() => _resetFrame = Time.FrameCount;

    private static float Between(Key less, Key more) => (Keyboard.IsHeld(more) ? 1 : 0) - (Keyboard.IsHeld(less) ? 1 : 0);
}
