/*
 * Paints the shine and the dark partings between locks, and maps hair onto them. Drawing and
 * mapping share one scale, a distance of 0 to 5 over the texture's height, so a change to Length
 * moves both together.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Hair;

/// <summary>The overlay on all hair: across one lock from left to right, and along it from the crown down.</summary>
internal static class HairSheen
{
    private const float Length = 5;
    private const float Band = 1.5f;

    private static readonly SKColor Parting = new SKColor(0xFF70285C).Faded(0.15f);

    /// <summary>
    /// Clamped to a distance of 0.1, above the band, which starts at 0.9, so it samples clear
    /// texture.
    /// </summary>
    public static Vector2 Plain => Uv(0.5f, 0);

    public static Artwork Texture { get; } = new("HairSheen", 64, 256, SKColors.Transparent, canvas =>
    {
        canvas.Scale(64, 256 / Length);
        canvas.Band(Band - 0.6f, Band + 0.6f, SKColors.White.Faded(0), SKColors.White.Faded(0.16f), SKColors.White.Faded(0));
        foreach (var edge in new[] { 0f, 1f })
        {
            canvas.Stroke(
                Spline.Flat((edge, Band - 0.5f), (edge, Length)), Profile.Even(0, 0.38f, 0.4f, 0.4f), Parting, blur: 0.03f);
        }

        Vector2[] shine =
        [
            new(0, -0.04f), new(0.16f, -0.07f), new(0.24f, -0.17f), new(0.33f, -0.07f), new(0.56f, -0.08f), new(0.66f, -0.22f),
            new(0.76f, -0.07f), new(1, -0.04f), new(1, 0.04f), new(0.8f, 0.06f), new(0.68f, 0.16f), new(0.58f, 0.07f),
            new(0.42f, 0.07f), new(0.31f, 0.22f), new(0.2f, 0.06f), new(0, 0.04f),
        ];
        canvas.Polygon(shine.Select(p => p + new Vector2(0, Band)), SKColors.White.Faded(0.45f));
    });

    /// <summary>
    /// Both coordinates stay 0.02 inside the edges, so a distance of 6 reads the last part at 0.98
    /// instead of running off the texture.
    /// </summary>
    public static Vector2 Uv(float across, float distance) =>
        new(float.Lerp(0.02f, 0.98f, across), Math.Clamp(distance / Length, 0.02f, 0.98f));
}
