namespace Vellica.Game.UI.Widgets;

/// <summary>Turns a press and release on its object into a flick in one of four directions.</summary>
public sealed class UIButtonInput : Component, IPressHandler
{
    /// <summary>In pixels.</summary>
    public float FlickRecognizeDist = 50;

    /// <summary>A press must last longer than this.</summary>
    public float FlickRecognizeTime = 0.1f;

    private bool exec = true;
    private bool flickOk;
    private Vector2? touchStartPos;
    private float touchTime;
    private Pad flickDir;

    /// <summary>Answers true once for each flick.</summary>
    public bool IsFlick()
    {
        var isFlick = exec && flickOk;
        flickOk &= !exec;
        return isFlick;
    }

    public Pad GetFlickDir() => flickDir;

    public void SetEnable(bool flag) => (exec, touchStartPos, flickOk) = (flag, null, false);

    public void ReStart() => SetEnable(true);

    public void OnPress(Vector2 position) => (touchStartPos, touchTime) = (position, 0);

    public void OnRelease(Vector2 position)
    {
        if (position - touchStartPos is { } move && touchTime > FlickRecognizeTime && move.Length() > FlickRecognizeDist)
        {
            flickOk = true;
            flickDir =
                MathF.Abs(move.Y) > MathF.Abs(move.X) ? (move.Y > 0 ? Pad.Up : Pad.Down) : move.X < 0 ? Pad.Left : Pad.Right;
        }

        touchStartPos = null;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPress(pointer.Position);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnRelease(pointer.Position);

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        // The release has been judged already.
    }

    protected override void Update()
    {
        if (exec && touchStartPos is not null)
            touchTime += Time.Delta;
    }
}
