namespace Sorrelin.Tween;

/// <summary>A tween of a colour. The toggles do not apply to a gradient.</summary>
public abstract class TweenColor : TweenFromTo<Color>
{
    public Gradient gradient = new();
    public ColorMode colorMode;

    /// <summary>Asks an inspector to offer channels above 1.</summary>
    public bool hdr;

    public bool toggleRGB = true;
    public bool toggleAlpha = true;

    public override void OnTween(float factor)
    {
        var (moved, kept) = (Color.LerpUnclamped(from, to, factor), current);
        current = colorMode == ColorMode.Gradient
            ? gradient.Evaluate(factor)
            : (toggleRGB ? moved : kept).WithAlpha((toggleAlpha ? moved : kept).A);
    }
}
