/*
 * Writes outlines as text for Brush.Shape to parse. Each begins with an absolute move and ends by
 * closing, which is what lets them be joined. Numbers are formatted in the invariant culture,
 * since a decimal comma would corrupt the path data.
 */
using System.Globalization;
using static System.FormattableString;

namespace Vellica.Engine.UI.Kit.Art;

/// <summary>Common outlines as SVG path data, y down, which join by concatenation.</summary>
internal static class Shapes
{
    /// <summary>
    /// Two half arcs starting at the left, because an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z");

    public static string Box(float x, float y, float width, float height, float radius)
    {
        // The radius must be at most half the shorter side, or these straight runs turn negative.
        float across = width - 2 * radius, down = height - 2 * radius;
        var arc = Invariant($"a{radius} {radius} 0 0 1");
        return Invariant($"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}")
            + Invariant($"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z");
    }

    /// <summary>
    /// Even corners are tips and odd ones lie at the waist; five points give ten corners, 36
    /// degrees apart.
    /// </summary>
    public static string Star(float x, float y, float radius, int points = 5, float waist = 0.52f) =>
        Polygon(x, y, points * 2, i => (i * MathF.PI / points, i % 2 == 0 ? radius : radius * waist));

    /// <summary>
    /// Four corners per tooth, two out and two in. The half step centres the first tooth on the
    /// top.
    /// </summary>
    public static string Cog(float x, float y, float radius, int teeth) =>
        Polygon(x, y, teeth * 4, i => ((i - 0.5f) * MathF.Tau / (teeth * 4), i % 4 < 2 ? radius : radius * 0.74f));

    public static string Heart(float x, float y, float radius)
    {
        // The trailing space keeps successive pairs apart.
        string At(float across, float down) =>
            string.Create(CultureInfo.InvariantCulture, $"{x + across * radius:F2} {y + down * radius:F2} ");
        return $"M{At(0, 0.9f)}C{At(-0.4f, 0.62f)}{At(-1, 0.22f)}{At(-1, -0.3f)}"
            + $"C{At(-1, -0.92f)}{At(-0.25f, -1.05f)}{At(0, -0.48f)}"
            + $"C{At(0.25f, -1.05f)}{At(1, -0.92f)}{At(1, -0.3f)}C{At(1, 0.22f)}{At(0.4f, 0.62f)}{At(0, 0.9f)}z";
    }

    /// <summary>
    /// The centre is the control point of all four curves, so the sides bend inwards.
    /// </summary>
    public static string Sparkle(float x, float y, float radius) =>
        Invariant($"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}")
        + Invariant($"Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}z");

    /// <summary>Corners are given by their angle, clockwise from the top, and their distance from the centre.</summary>
    private static string Polygon(float x, float y, int count, Func<int, (float Angle, float Reach)> corner) =>
        "M" + string.Join('L', Enumerable.Range(0, count).Select(corner).Select(
            at => Invariant($"{x + MathF.Sin(at.Angle) * at.Reach:F2} {y - MathF.Cos(at.Angle) * at.Reach:F2}"))) + "z";
}
