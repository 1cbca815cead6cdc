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
    private bool touchStart;
    private Vector2 touchStartPos;
    private Vector2 touchEndPos;
    private float touchTime;
    private float flickDist;

    // In degrees from straight up, 0..180.
    private float flickAngle;
    private float flickTime;
    private Pad flickDir;

    /// <summary>Answers true once for each flick.</summary>
    public bool IsFlick()
    {
        var isFlick = exec && flickOk;
        flickOk &= !exec;
        return isFlick;
    }

    public Pad GetFlickDir() => flickDir;

    public void SetEnable(bool flag) => (exec, touchStart, flickOk) = (flag, false, false);

    public void ReStart() => SetEnable(true);

    public void OnPress(Vector2 position) => (touchStart, touchStartPos, touchTime) = (true, position, 0);

    public void OnRelease(Vector2 position)
    {
        if (!touchStart)
            return;
        touchEndPos = position;
        Judge(touchEndPos - touchStartPos);
        touchStart = false;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPress(pointer.Position);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnRelease(pointer.Position);

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        // The release has been judged already.
    }

    protected override void Update()
    {
        if (exec && touchStart)
            touchTime += Time.Delta;
    }

    private void Judge(Vector2 move)
    {
        flickDist = move.Length();
        flickAngle = flickDist > 0 ? MathF.Acos(Math.Clamp(move.Y / flickDist, -1, 1)) * 180 / MathF.PI : 0;
        flickTime = touchTime;
        if (flickTime <= FlickRecognizeTime || flickDist <= FlickRecognizeDist)
            return;
        flickOk = true;
        flickDir = flickAngle < 45 ? Pad.Up : flickAngle > 135 ? Pad.Down : move.X < 0 ? Pad.Left : Pad.Right;
    }
}
