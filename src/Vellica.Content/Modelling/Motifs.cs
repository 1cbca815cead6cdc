/*
 * Samples each outline at successive angles and returns its points without repeating the first, so
 * whatever draws them must close the loop. Polar serves all but the heart, which has its own
 * formula.
 */
namespace Vellica.Content.Modelling;

/// <summary>Closed outlines of radius about 1, y up, for painting or for <see cref="Loft.Pillow"/>.</summary>
public static class Motifs
{
    public static Vector2[] Star(int points = 5, float waist = 0.52f) => Polar(points * 2, i => i % 2 == 0 ? 1 : waist);

    public static Vector2[] Circle(int sides = 12) => Polar(sides, _ => 1);

    public static Vector2[] Diamond() => Polar(4, i => i % 2 == 0 ? 1 : 0.68f);

    /// <summary>
    /// Radius peaks at 1 when i is a multiple of steps and dips to 0.5 midway: with 4 steps, i = 2
    /// gives cos(π/2) = 0.
    /// </summary>
    public static Vector2[] Flower(int petals = 5, int steps = 4) =>
        Polar(petals * steps, i => 0.5f + 0.5f * MathF.Sqrt(MathF.Abs(MathF.Cos(MathF.PI * i / steps))));

    /// <summary>
    /// The last step is dropped because it lands on the first point again. Sign restores the side
    /// that Abs removes before the power.
    /// </summary>
    public static Vector2[] Heart(int sides = 16) => [.. Loft.Steps(0, MathF.Tau, sides).SkipLast(1).Select(t => new Vector2(
        MathF.Pow(MathF.Abs(MathF.Sin(t)), 2.2f) * MathF.Sign(MathF.Sin(t)),
        (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2) / 16))];

    /// <summary>
    /// Point 0 is at the top, and the rest proceed towards +x.
    /// </summary>
    private static Vector2[] Polar(int count, Func<int, float> radius) => [.. Enumerable.Range(0, count).Select(i =>
        new Vector2(MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count)) * radius(i))];
}
