/*
 * Hashes each corner of the cell around the point to a slope and blends the four, so that the same
 * coordinates give the same value with no stored state.
 */
namespace Vellica.Engine.Maths;

/// <summary>Smooth, repeatable randomness.</summary>
public static class Noise
{
    /// <summary>Gradient noise in 0..1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Calc.FloorToInt(x), Calc.FloorToInt(y));
        var (u, v) = (x - column, y - row);
        var below = Calc.SmoothStep(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), u);
        var above = Calc.SmoothStep(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), u);
        return Calc.Clamp01(0.5f + Calc.SmoothStep(below, above, v) * 0.7f);
    }

    private static float Slope(int column, int row, float u, float v)
    {
        // The products may wrap; what matters is that cells sharing a corner hash it alike.
        var hash = unchecked((uint)(column * 374761393 + row * 668265263));
        var (sin, cos) = MathF.SinCos(unchecked((hash ^ (hash >> 13)) * 1274126177) / (float)uint.MaxValue * MathF.Tau);
        return u * cos + v * sin;
    }
}
