/*
 * Interpolates with a Catmull-Rom cubic: the slope at an inner point is half the step between its
 * neighbours. At least two points are needed.
 */
namespace Vellica.Content.Modelling;

/// <summary>A smooth curve over 0..1 that passes through its points at even steps.</summary>
public sealed class Spline(params Vector3[] points)
{
    public Vector3 this[float t]
    {
        get
        {
            var place = Math.Clamp(t, 0, 1) * (points.Length - 1);
            // The cap keeps t = 1 in the last segment: five points give place 4, i = 3 and f = 1,
            // which yields the last point.
            var i = Math.Min((int)place, points.Length - 2);
            var f = place - i;
            var (b, c) = (points[i], points[i + 1]);
            // At either end the missing neighbour is made by extending the end segment in a
            // straight line.
            var a = i > 0 ? points[i - 1] : 2 * b - c;
            var d = i < points.Length - 2 ? points[i + 2] : 2 * c - b;
            return b + 0.5f * f * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>A curve in the plane z = 0.</summary>
    public static Spline Flat(params (float X, float Y)[] points) => new([.. points.Select(p => new Vector3(p.X, p.Y, 0))]);

    public static Spline Sampled(int steps, Func<float, Vector3> curve) =>
        new([.. Enumerable.Range(0, steps + 1).Select(i => curve(i / (float)steps))]);

    /// <summary>
    /// Because the indexer clamps t, the difference becomes one-sided at the ends.
    /// </summary>
    public Vector3 Direction(float t) => Vector3.Normalize(this[t + 0.01f] - this[t - 0.01f]);
}
