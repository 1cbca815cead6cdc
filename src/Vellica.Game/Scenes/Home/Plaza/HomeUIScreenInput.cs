namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Follows a drag that begins on the bare plaza.</summary>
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
    private bool _beganOnPlaza;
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

    public void OnBeginDrag(PointerEvent pointer) => _startPos = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsOnScreen(pointer.Position))
            Reset();
        else if (_OnTouch)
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
        if (touch.Phase == TouchPhase.Began)
            _beganOnPlaza = Pointers.Raycast(touch.Position)?.Target.Name == EventPanelName;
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

    private static bool IsOnScreen(Vector2 point) => Screen.SafeArea.Contains(point);

    // A drag that begins on anything but the bare plaza is not followed, even when it wanders onto the plaza.
    // One that rests and moves on is followed again from where it rested.
    private void Take(Vector2 position)
    {
        if (_beganOnPlaza && Pointers.Raycast(position)?.Target.Name == EventPanelName)
            (_OnTouch, _startPos, _startPosOneFrame) = (true, position, position);
    }

    private void CheckSwipe()
    {
        if (!_isDrag || Touches.Count == 0)
            return;
        var d = _startPos - Touches.Get(0).Position;
        if (d.Length() > SwipeThreshold)
            (_moveType, _isSwipe) = (CheckMoveType(d), true);
    }
}
