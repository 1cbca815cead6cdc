namespace Sorrelin;

/// <summary>An interval. Nothing keeps its ends in order.</summary>
public struct Bound1(float low, float high)
{
    public float min = low;
    public float max = high;

    /// <summary>Writing it keeps the centre.</summary>
    public float size
    {
        readonly get => max - min;
        set => Expand((value - size) / 2);
    }

    /// <summary>Writing it keeps the size.</summary>
    public float center
    {
        readonly get => (min + max) / 2;
        set => (min, max) = (value - size / 2, value + size / 2);
    }

    /// <summary>An inverted interval collapses onto its min.</summary>
    public void OrderMinMax() => max = MathF.Max(min, max);

    public readonly bool Contains(float v) => min <= v && v <= max;

    public readonly float Closest(float v) => v <= min ? min : v >= max ? max : v;

    public readonly bool Intersects(Bound1 other) => min <= other.max && max >= other.min;

    /// <summary>It is inverted when the two do not meet.</summary>
    public readonly Bound1 GetIntersection(Bound1 other) => new(MathF.Max(min, other.min), MathF.Min(max, other.max));

    public readonly float SignedDistance(float v) => v - Calc.Clamp(v, min, max);

    public readonly float Distance(float v) => MathF.Abs(SignedDistance(v));

    public void Encapsulate(float v) => (min, max) = v < min ? (v, max) : (min, MathF.Max(max, v));

    public void Encapsulate(Bound1 other) => (min, max) = (MathF.Min(min, other.min), MathF.Max(max, other.max));

    public void Expand(float delta) => (min, max) = (min - delta, max + delta);
}
