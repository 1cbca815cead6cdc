/*
 * Supplies the corner lists that Scenery fills and bands, mostly by walking clockwise from the top
 * with Towards. Each corner must be visible from the origin, because Fill fans out from there. The
 * properties hand out one shared array each, so callers must not write to it.
 */
namespace Vellica.Content.Stages;

/// <summary>Shapes of radius 1 round the origin, y up, in as few corners as will do.</summary>
public static class Outlines
{
    public static Vector2[] Heart { get; } = [.. Enumerable.Range(0, 28).Select(i => HeartAt(i * MathF.Tau / 28))];

    public static Vector2[] Star { get; } = Polar(10, i => i % 2 == 0 ? 1.15f : 0.62f);

    public static Vector2[] Sparkle { get; } = Polar(8, i => i % 2 == 0 ? 1 : 0.24f);

    /// <summary>
    /// The cosine's size repeats every 6 corners, which makes six petals, with radii from 0.72 in
    /// the notches to 1.06 at the tips.
    /// </summary>
    public static Vector2[] Flower { get; } = Polar(36, i => 0.72f + 0.34f * MathF.Sqrt(MathF.Abs(MathF.Cos(i * MathF.PI / 6))));

    public static Vector2[] Gem { get; } =
        [new(-0.6f, 0.75f), new(0.6f, 0.75f), new(1.1f, 0.2f), new(0, -1.05f), new(-1.1f, 0.2f)];

    public static Vector2[] Circle(int corners) => Polar(corners, _ => 1);

    /// <summary>The upper half of a circle.</summary>
    public static Vector2[] Arc(int sides) =>
        [.. Enumerable.Range(0, sides + 1).Select(i => Towards((i / (float)sides - 0.5f) * MathF.PI))];

    private static Vector2 Towards(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    private static Vector2[] Polar(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Towards(i * MathF.Tau / corners) * radius(i))];

    private static Vector2 HeartAt(float t) => new Vector2(
        16 * MathF.Pow(MathF.Sin(t), 3),
        13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2) / 14.5f;
}
