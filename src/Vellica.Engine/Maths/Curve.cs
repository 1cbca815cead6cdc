/*
 * Evaluate wraps the time into the range of the keys, picks the pair of keys around it and runs
 * Hermite between them.
 */
namespace Vellica.Engine.Maths;

/// <summary>A number that runs smoothly through keys, which are in order of time.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public CurveKey[] Keys { get; } = keys;

    public CurveWrap Before { get; set; }

    public CurveWrap After { get; set; }

    public static Curve Line(float startTime, float startValue, float endTime, float endValue)
    {
        // Equal slopes at both ends flatten the cubic into a straight line; the two times must
        // differ.
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new(startTime, startValue, 0, slope), new(endTime, endValue, slope));
    }

    /// <summary>The cubic from one point to another, with the given derivatives at its ends.</summary>
    public static Vector3 Hermite(Vector3 from, Vector3 fromTangent, Vector3 to, Vector3 toTangent, float t) =>
        from + t * (fromTangent + t * (3 * (to - from) - 2 * fromTangent - toTangent + t * (fromTangent + toTangent - 2 * (to - from))));

    public float Evaluate(float time)
    {
        if (Keys.Length < 2)
            return Keys.FirstOrDefault().Value;

        time = Wrapped(time);
        var next = 1;
        // Stops at the last pair, so a time past either end uses the nearest pair, and InverseLerp
        // then holds t at 0 or 1. That is how Clamp works.
        while (next < Keys.Length - 1 && Keys[next].Time < time)
            next++;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = Calc.InverseLerp(from.Time, to.Time, time);
        // Key tangents are per unit of time but Hermite's are per t, hence the span.
        return Hermite(new(from.Value), new(from.OutTangent * span), new(to.Value), new(to.InTangent * span), t).X;
    }

    private float Wrapped(float time)
    {
        var (start, length) = (Keys[0].Time, Keys[^1].Time - Keys[0].Time);
        // With keys from 2 to 5, time 6 loops to 3 and ping-pongs to 4.
        return (time < start ? Before : time > start + length ? After : CurveWrap.Clamp) switch
        {
            CurveWrap.Loop => start + Calc.Repeat(time - start, length),
            CurveWrap.PingPong => start + Calc.PingPong(time - start, length),
            _ => time,
        };
    }
}
