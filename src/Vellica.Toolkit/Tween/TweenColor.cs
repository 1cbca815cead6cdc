namespace Sorrelin.Tween;

/// <summary>A tween of a colour. The toggles do not apply to a gradient.</summary>
public abstract class TweenColor : TweenFromTo<Color>
{
    private Gradient _gradient = new();
    public ColorMode colorMode;

    /// <summary>Asks an inspector to offer channels above 1.</summary>
    public bool hdr;

    public bool toggleRGB = true;
    public bool toggleAlpha = true;

    public Gradient gradient { get => _gradient; set => _gradient = value; }

    public override void OnTween(float factor)
    {
        var (moved, kept) = (Color.LerpUnclamped(_from, _to, factor), current);
        current = colorMode == ColorMode.Gradient
            ? _gradient.Evaluate(factor)
            : (toggleRGB ? moved : kept).WithAlpha((toggleAlpha ? moved : kept).A);
    }
}
