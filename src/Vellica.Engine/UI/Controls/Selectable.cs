namespace Vellica.Engine.UI;

/// <summary>
/// A widget that is worked by pressing it. One that is not interactable is drawn grey and swallows presses; one that is not
/// enabled keeps its look and lets them go to the objects above it.
/// </summary>
public abstract class Selectable : Component, IPressHandler, IHoverHandler
{
    private const float PressedScale = 0.93f;
    private const float HoveredScale = 1.025f;
    private const float DipSpeed = 28;

    [NotCloned] private bool _hovered;

    /// <summary>Raised when any widget is clicked, before its own handlers: the place to play a sound.</summary>
    public static event Action<Selectable>? Activated;

    /// <summary>For whoever listens to <see cref="Activated"/>: the name of this widget's sound, if it has one.</summary>
    public string? Sound { get; set; }

    public bool Interactable { get; set; } = true;

    public bool GreysOut { get; set; } = true;

    /// <summary>How strongly it dips when pressed: 1 for a button, less for something large, 0 for not at all.</summary>
    public float Dip { get; set; } = 1;

    [field: NotCloned]
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>
    /// The dip or swell that it is drawn with, 1 for neither. Applied only in drawing, so that it neither fights a tween nor moves
    /// the edge from under the pointer.
    /// </summary>
    [field: NotCloned]
    public float DrawnScale { get; private set; } = 1;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Activated?.Invoke(this);
        OnActivated();
    }

    public void OnPointerEnter(PointerEvent pointer) => _hovered = true;

    public void OnPointerExit(PointerEvent pointer) => _hovered = false;

    // A widget that is only dragged has nothing to do on a click.
    protected virtual void OnActivated() { }

    protected override void Update()
    {
        var target = 1 + Dip * ((IsPressed ? PressedScale : _hovered && Interactable ? HoveredScale : 1) - 1);
        var settled = MathF.Abs(target - DrawnScale) < 0.002f;
        DrawnScale = settled ? target : Calc.Lerp(DrawnScale, target, DipSpeed * Time.UnscaledDelta);
    }

    protected override void OnDisable() => (IsPressed, _hovered, DrawnScale) = (false, false, 1);
}
