namespace Vellica.Engine.UI;

/// <summary>A value chosen by dragging along a line. Without a hit area it serves as a gauge.</summary>
public class Slider : Selectable, IDragHandler
{
    private float _value;

    public Slider() => Dip = 0;

    public Signal<float> Changed { get; } = new();

    /// <summary>Raised when the pointer goes down on the slider, before the value follows it.</summary>
    public Signal Pressed { get; } = new();

    public Axis Axis { get; set; }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Min { get; set => Limit(ref field, value); }

    public float Max { get; set => Limit(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Calc.InverseLerp(Min, Max, _value);
        set => Value = Calc.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float value)
    {
        _value = Calc.Clamp(float.IsNaN(value) ? Min : WholeNumbers ? MathF.Round(value) : value, Min, Max);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
            Pressed.Invoke();
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && FractionAt(pointer) is { } fraction)
            DragTo(fraction);
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>How far along the handle's track the pointer is.</summary>
    protected float? FractionAt(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Owner.Parent?.Box ?? this.Box;
        return track.FromScreen(pointer.Position) is { } point ? ((point - track.Area.Min) / track.Size)[(int)Axis] : null;
    }

    protected virtual void DragTo(float fraction) => NormalizedValue = fraction;

    protected virtual void ShowValue()
    {
        Span(Fill, 0, NormalizedValue);
        Fill?.Owner.SetActive(NormalizedValue > 0);
        Span(Handle, NormalizedValue, NormalizedValue);
    }

    protected void Span(UiRect? part, float from, float to)
    {
        if (part is null)
            return;
        part.AnchorMin = part.AnchorMin.WithElement((int)Axis, from);
        part.AnchorMax = part.AnchorMax.WithElement((int)Axis, to);
    }

    private void Limit(ref float limit, float value)
    {
        limit = value;
        SetWithoutNotify(_value);
    }
}
