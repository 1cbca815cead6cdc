using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Anatomy;

/// <summary>The trunk's cross-sections, which skin and clothes are lofted over.</summary>
public static class Torso
{
    // The trunk is smooth-shaded and mostly printed cloth, so a dozen sections round it keep its outline round.
    public const int Sides = 12;
    public const float WaistHeight = 9.25f;
    public const float CollarHeight = 11.82f;

    /// <summary>How far above its nominal height the top of the trunk lies, which slopes the shoulders.</summary>
    public const float NeckRise = 0.15f;

    private static readonly float[] Levels =
        [7.6f, 8.2f, 8.75f, WaistHeight, 9.8f, 10.2f, 10.55f, 10.95f, 11.35f, 11.62f, 11.82f];

    private static readonly Profile HalfWidth = new(
        (7.2f, 1.12f), (7.7f, 1.18f), (8.3f, 1.08f), (WaistHeight, 0.74f), (9.8f, 0.77f), (10.55f, 0.88f), (11.35f, 0.92f),
        (11.62f, 0.72f), (11.82f, 0.34f), (12f, 0.27f), (13f, 0.26f));

    private static readonly Profile Front = new(
        (7.2f, 0.6f), (8.2f, 0.74f), (WaistHeight, 0.6f), (9.9f, 0.68f), (10.5f, 0.92f), (10.95f, 0.76f), (11.35f, 0.55f),
        (11.82f, 0.29f), (12f, 0.27f), (13f, 0.27f));

    private static readonly Profile Back = new(
        (7.2f, 0.65f), (8f, 0.86f), (WaistHeight, 0.52f), (10.6f, 0.62f), (11.35f, 0.55f), (11.82f, 0.32f), (13f, 0.28f));

    /// <summary>The point at an angle from the front, on a layer that stands <paramref name="ease"/> off the skin.</summary>
    public static Vector3 Point(float angle, float y, float ease)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var slope = Profile.Ease(11.2f, 11.7f, y) * ease * 0.7f + Profile.Ease(11.2f, 11.85f, y) * NeckRise;
        return new(sin * (HalfWidth[y] + ease), y + slope, cos * ((cos > 0 ? Front[y] : Back[y]) + ease));
    }

    /// <summary>A layer round the trunk between two heights.</summary>
    public static Shape Wrap(float from, float to, float ease) =>
        Loft.Rings(Sides, [from, .. Levels.Where(y => y > from + 0.1f && y < to - 0.1f), to], (a, y) => Point(a, y, ease))
            .Bind(WeightsAt);

    /// <summary>The skin from a height up into the head.</summary>
    public static Shape Skin(float from) => Loft
        .Rings(Sides, [from, .. Levels.Where(y => y > from + 0.1f), 12f, 12.08f, 12.8f], (a, y) => Point(a, y, -0.01f))
        .Tint(v => v.Position.Y > 12.2f ? new(0xFFF8D0CC) : SKColors.White)
        .Bind(WeightsAt);

    public static Weights WeightsAt(Vector3 point) =>
        Weights.Along(
            point.Y, "hip", ("waist", 9.1f, 0.45f), ("chest", 10.05f, 0.45f), ("neck", 12.15f, 0.2f), ("head", 12.7f, 0.3f));
}
