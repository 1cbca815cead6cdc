namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Follows a drag over the bare plaza.</summary>
public sealed class HomeUIScreenInput : Component, IDragHandler
{
    public const string EventPanelName = "Panel_Input";

    // Screen pixels.
    private const float SwipeThreshold = 10;

    private bool _isTouch;
    private bool _isDrag;
    private bool _isSwipe;
    private MoveType _moveType;
    private bool _OnTouch;
    private Vector2 _startPos;
    private Vector2 _startPosOneFrame;
    private Vector2 _dragMove;

    public enum MoveType { None = 0, Vertical = 1, Horizontal = 2 }

    public bool IsTouch { get => _isTouch; set => _isTouch = value; }

    public bool IsSwipe => _isSwipe;

    public MoveType GetMoveType => _moveType;

    public static MoveType CheckMoveType(Vector2 move) =>
        MathF.Abs(move.Y) > MathF.Abs(move.X) ? MoveType.Vertical : MoveType.Horizontal;

    /// <summary>The movement in pixels since it was last read. Each movement is given once.</summary>
    public Vector2 DragMove()
    {
        var move = _dragMove;
        _dragMove = Vector2.Zero;
        return move;
    }

    public void Reset() =>
        (_OnTouch, _isDrag, _isSwipe, _startPos, _dragMove, _moveType) = (false, false, false, Vector2.Zero, Vector2.Zero, MoveType.None);

    public void OnBeginDrag(PointerEvent pointer) => _startPos = InputPoint();

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsOnScreen(InputPoint()))
            Reset();
        else
            (_isDrag, _dragMove) = (true, pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer) => Reset();

    public void OnDragStart()
    {
        // The panel's drag events carry the drag.
    }

    public void OnDragEnd()
    {
        // The panel's drag events carry the drag.
    }

    public void CheckSwipeDelta()
    {
        // The swipe is checked in every frame of a drag.
    }

    protected override void Update()
    {
        CheckSwipe();
        _isTouch = Touches.Count > 0;
        if (!_isTouch)
            return;
        var touch = Touches.Get(0);
        if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved))
        {
            Reset();
            return;
        }

        if (!_OnTouch)
            Take(touch.Position);
        else if (IsOnScreen(touch.Position))
            (_dragMove, _isDrag, _startPosOneFrame) = (touch.Position - _startPosOneFrame, true, touch.Position);
        else
            Reset();
    }

    protected override void OnDisable() => Reset();

    // The screen's edges count as on it.
    private static bool IsOnScreen(Vector2 point) => point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height;

    // A finger is taken up from the moment that the bare plaza is what it touches, wherever it came down.
    // One that rests and moves on is followed again from where it rested.
    private void Take(Vector2 position)
    {
        if (Pointers.Raycast(position)?.Target.Name == EventPanelName)
            (_OnTouch, _startPos, _startPosOneFrame) = (true, position, position);
    }

    // A finger that is not moving stands at the origin.
    private static Vector2 InputPoint() =>
        Touches.Count > 0 && Touches.Get(0) is { Phase: TouchPhase.Began or TouchPhase.Moved } touch ? touch.Position : Vector2.Zero;

    private void CheckSwipe()
    {
        if (!_isDrag)
            return;
        var d = _startPos - InputPoint();
        if (d.Length() > SwipeThreshold)
            (_moveType, _isSwipe) = (CheckMoveType(d), true);
    }
}
