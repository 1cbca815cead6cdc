namespace Vellica.Game.UI.Tutorials;

/// <summary>The tutorial's cover, which takes every pointer except one on a target that may be tapped.</summary>
public sealed class TutorialMask : Component, IRaycastFilter
{
    // In screen pixels.
    private Vector2 _targetPosition;
    private Vector2 _targetSize;

    [NotCloned] private Signal? _action;
    [NotCloned] private ITutorialMask? _controller;
    private bool _allowAction;
    private bool _allowAltanativeAction;

    /// <summary>Hears of a tap in a step that allows no action.</summary>
    public interface ITutorialMask
    {
        void OnDenyAction();
    }

    public void Init(ITutorialMask controller) => _controller = controller;

    public void SetTarget(Vector2 position, Vector2 size) => (_targetPosition, _targetSize) = (position, size);

    public void SetAction(Signal action, bool allowAction) => (_action, _allowAction) = (action, allowAction);

    public bool TakesPointer(Vector2 screenPoint, Camera camera)
    {
        // A rectangle all at zero, to within a rounding, is no target; any other, even one without breadth, holds its edges.
        _allowAltanativeAction = !(IsZero(_targetPosition) && IsZero(_targetSize))
            && screenPoint == Vector2.Clamp(screenPoint, _targetPosition, _targetPosition + _targetSize);
        return !_allowAction || !_allowAltanativeAction || _action is { BoundCount: > 0 };
    }

    private static bool IsZero(Vector2 vector) => vector.LengthSquared() < 1e-10f;

    protected override void Awake() => Owner.GetOrAdd<PressEvents>().Up.AddListener(_ => OnPointerUp());

    private void OnPointerUp()
    {
        if (!_allowAction)
            _controller?.OnDenyAction();
        else if (_allowAltanativeAction)
            _action?.Invoke();
    }
}
