namespace Vellica.Engine.Input;

/// <summary>The touches of this frame, oldest first.</summary>
public static class Touches
{
    // A slow drag moves by less than a pixel in most frames, and would flicker between moving and resting.
    private const int FramesStillMoving = 6;

    private static readonly Vector2 OffScreen = new(-10000);
    private static readonly List<Touch> Current = new(2);
    private static int _movingFrames;
    private static bool _keyIsOlder;

    public static int Count => Current.Count;

    /// <summary>The wheel as a pinch: how many pixels two fingers would have moved apart in this frame.</summary>
    public static float Pinch => Mouse.Wheel.Y * 40;

    public static Touch Get(int index) => Current[index];

    internal static void BeginFrame()
    {
        Current.Clear();
        _movingFrames = Mouse.Delta != Vector2.Zero ? FramesStillMoving : Math.Max(0, _movingFrames - 1);
        if (Mouse.WentDown())
        {
            _movingFrames = 0;
            Current.Add(new Touch(Touch.MouseFinger, TouchPhase.Began, Mouse.Position, Vector2.Zero));
        }
        else if (Mouse.IsHeld() || Mouse.WentUp())
        {
            var phase = Mouse.WentUp() ? TouchPhase.Ended : _movingFrames > 0 ? TouchPhase.Moved : TouchPhase.Stationary;
            Current.Add(new Touch(Touch.MouseFinger, phase, Mouse.Position, Mouse.Delta));
        }

        AddSpaceBar();
    }

    private static void AddSpaceBar()
    {
        if (!Keyboard.IsHeld(Key.Space) && !Keyboard.WentUp(Key.Space))
            return;

        var began = Keyboard.WentDown(Key.Space);
        _keyIsOlder = Current.Count == 0 || (_keyIsOlder && !began);
        var phase = began ? TouchPhase.Began : Keyboard.WentUp(Key.Space) ? TouchPhase.Ended : TouchPhase.Stationary;
        Current.Insert(_keyIsOlder ? 0 : 1, new Touch(Touch.KeyFinger, phase, OffScreen, Vector2.Zero));
    }
}
