/*
 * Holds a curve as the coefficients of f0 + f1 t + f2 t², which SetBezierCurve derives from
 * control points and the other methods evaluate.
 */
namespace Sorrelin.Paths;

/// <summary>A quadratic curve over 0..1, whose length has a closed form.</summary>
public sealed class QuadraticSpline
{
    public Vector3 f0, f1, f2;

    public void SetBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2) => (f0, f1, f2) = (p0, 2 * (p1 - p0), p0 - 2 * p1 + p2);

    public Vector3 GetPoint(float t) => f0 + (f1 + f2 * t) * t;

    public Vector3 GetDerivative(float t) => f1 + 2 * t * f2;

    public Vector3 GetSecondDerivative(float t) => 2 * f2;

    /// <summary>The arc length from the start.</summary>
    public float GetLength(float t)
    {
        var (a, b, c) = (4 * f2.LengthSquared(), 4 * Vector3.Dot(f1, f2), f1.LengthSquared());
        // With almost no f2 the speed is constant, and the formula below would divide by nearly
        // zero.
        if (a < Math.OneMillionth)
            return t * MathF.Sqrt(c);

        var atStart = 2 * MathF.Sqrt(a * c);
        var atEnd = 2 * MathF.Sqrt(a * MathF.Max(a * t * t + b * t + c, 0));
        // Where f1 runs straight against f2 the logarithm would take zero, but its factor vanishes
        // too: points 0, 1, 0 on a line give a = 16, b = -16, c = 4 and length 1.
        var bend = b + atStart < Math.OneMillionth ? 0 : (b * b - 4 * a * c) * MathF.Log((b + atStart) / (2 * a * t + b + atEnd));
        return (b * (atEnd - atStart) + 2 * a * t * atEnd + bend) / (8 * a * MathF.Sqrt(a));
    }
}
