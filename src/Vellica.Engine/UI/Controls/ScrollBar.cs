namespace Vellica.Engine.UI;

/// <summary>
/// A slider whose handle's length shows how much of the content is in view. Upright, its value is 1 at the top.
/// </summary>
public class ScrollBar : Slider
{
    // Where the handle was taken hold of, measured from its start, as a fraction of the track.
    [NotCloned] private float _grip;

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            ShowValue();
        }
    } = 0.2f;

    private float HandleStart => NormalizedValue * (1 - HandleSize);

    public override void OnPointerDown(PointerEvent pointer)
    {
        var grip = FractionAt(pointer) - HandleStart;
        _grip = grip >= 0 && grip <= HandleSize ? grip.Value : HandleSize / 2;
        base.OnPointerDown(pointer);
    }

    protected override void DragTo(float fraction)
    {
        if (HandleSize < 1)
            NormalizedValue = (fraction - _grip) / (1 - HandleSize);
    }

    protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + HandleSize);
}
