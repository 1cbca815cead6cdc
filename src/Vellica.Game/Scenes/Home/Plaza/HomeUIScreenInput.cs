namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Follows a drag that begins on the bare plaza.</summary>
public sealed class HomeUIScreenInput : Component
{
    public const string EventPanelName = "Panel_Input";

    private const float SwipeThreshold = 10;

    private bool _OnTouch;
    private Vector2 _startPos;
    private Vector2 _startPosOneFrame;
    private Vector2 _dragMove;

    public enum MoveType { None = 0, Vertical = 1, Horizontal = 2 }

    public bool IsTouch { get; private set; }

    public bool IsSwipe => GetMoveType != MoveType.None;

    public MoveType GetMoveType { get; private set; }

    public static MoveType CheckMoveType(Vector2 move) =>
        MathF.Abs(move.Y) > MathF.Abs(move.X) ? MoveType.Vertical : MoveType.Horizontal;

    /// <summary>The last frame's movement in pixels. Each movement is given once.</summary>
    public Vector2 DragMove()
    {
        var move = _dragMove;
        _dragMove = Vector2.Zero;
        return move;
    }

    public void Reset() => (_OnTouch, _dragMove, GetMoveType) = (false, Vector2.Zero, MoveType.None);

    protected override void Update()
    {
        IsTouch = Touches.Count > 0;
        if (IsTouch && Touches.Get(0) is { Phase: TouchPhase.Began or TouchPhase.Moved } touch
            && Screen.SafeArea.Contains(touch.Position))
            Follow(touch.Position);
        else
            Reset();
    }

    protected override void OnDisable() => Reset();

    private void Follow(Vector2 position)
    {
        if (!_OnTouch)
            (_OnTouch, _startPos, _startPosOneFrame) =
                (Pointers.Raycast(position)?.Target.Name == EventPanelName, position, position);
        (_dragMove, _startPosOneFrame) = (position - _startPosOneFrame, position);
        if (Vector2.Distance(position, _startPos) > SwipeThreshold)
            GetMoveType = CheckMoveType(position - _startPos);
    }
}
