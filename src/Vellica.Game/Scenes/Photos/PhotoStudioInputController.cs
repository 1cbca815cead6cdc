namespace Vellica.Game.Scenes.Photos;

/// <summary>The state of the pointer on an area. Its reader ends each frame with <see cref="Move"/> and <see cref="ResetDelta"/>.</summary>
public class PhotoStudioInputController : Component, IPressHandler, IDragHandler
{
    private const float DOUBLE_CLICK_TIME = 0.3f;

    private double LastClickTime = double.NegativeInfinity;

    public bool IsPress { get; private set; }

    public bool IsOldPress { get; private set; }

    public bool IsDrag { get; private set; }

    public bool IsDouble { get; private set; }

    public bool m_NowDrag { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 Delta { get; private set; }

    public void Move() => IsOldPress = IsPress;

    public void ResetDelta() => (m_NowDrag, Delta) = (false, Vector2.Zero);

    public void OnPress(bool isDown)
    {
        (IsPress, IsDouble) = (isDown, isDown && Time.Now - LastClickTime < DOUBLE_CLICK_TIME);
        if (isDown)
            LastClickTime = Time.Now;
    }

    public void OnPointerDown(PointerEvent pointer) => OnPress(true);

    public void OnPointerUp(PointerEvent pointer) => OnPress(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Its press and release have said all there is.
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDragStart();

    public void OnDragStart() => IsDrag = true;

    public void OnDragEnd() => IsDrag = false;

    /// <summary>A step of a drag, in pixels.</summary>
    public void OnDrag(float x, float y) => (Delta, m_NowDrag) = (new Vector2(x, y), true);

    /// <summary>A step of a drag, whose delta it keeps.</summary>
    public void OnDrag2(PointerEvent pointer) => (Delta, m_NowDrag) = (pointer.Delta, true);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag2(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnDragEnd();

    // A copy of an area starts with no press of its original's.
    protected override void Start() => Clear();

    protected void Clear()
    {
        IsPress = IsOldPress = IsDrag = IsDouble = false;
        ResetDelta();
    }
}
