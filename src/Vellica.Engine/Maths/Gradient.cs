namespace Vellica.Engine.Maths;

/// <summary>A colour that changes over 0..1. Colour and alpha have keys of their own, in order of time.</summary>
public sealed class Gradient
{
    public (float Time, Color Value)[] ColorKeys { get; set; } = [];

    public (float Time, float Value)[] AlphaKeys { get; set; } = [];

    /// <summary>Each key holds up to its time, with no blending.</summary>
    public bool IsStepped { get; set; }

    /// <summary>Without keys it is white.</summary>
    public Color Evaluate(float time) => Sample(ColorKeys, time, Color.White, Color.Lerp).WithAlpha(Sample(AlphaKeys, time, 1, Calc.Lerp));

    private T Sample<T>((float Time, T Value)[] keys, float time, T none, Func<T, T, float, T> blend)
    {
        if (keys.Length == 0)
            return none;

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return IsStepped ? to.Value : blend(from.Value, to.Value, Calc.InverseLerp(from.Time, to.Time, time));
    }
}
