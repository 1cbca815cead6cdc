/*
 * Holds the shared colour constants and derives shades from them by blending channels, not by
 * scaling brightness. Lighter and Darker both go through Mix, with white or plum given the
 * colour's own alpha as the target, so shading leaves transparency alone. Faded touches only
 * alpha.
 */
namespace Vellica.Content.Painting;

/// <summary>The game's colours, and the ways to shade them without going grey.</summary>
public static class Palette
{
    /// <summary>
    /// Static initialisers run from top to bottom and Candy copies these values, so the colours it
    /// lists must stay declared above it.
    /// </summary>
    public static readonly SKColor Pink = new(0xFFFF6FB0);
    public static readonly SKColor Lavender = new(0xFFA98BFF);
    public static readonly SKColor Sky = new(0xFF62D3F5);
    public static readonly SKColor Mint = new(0xFF6FE3C1);
    public static readonly SKColor Gold = new(0xFFFFD257);
    public static readonly SKColor Panel = new(0xFFFFF4FA);
    public static readonly SKColor Plum = new(0xFF5A3266);
    public static readonly SKColor White = SKColors.White;

    /// <summary>The five bright colours, for things that come in assorted ones.</summary>
    public static IReadOnlyList<SKColor> Candy { get; } = [Pink, Lavender, Sky, Mint, Gold];

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(
            Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha));

        // The clamp keeps the result between the two channels, so the cast cannot overflow: 200 to
        // 100 by 0.25 gives 175.
        byte Blend(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(White.WithAlpha(color.Alpha), amount);

    /// <summary>Shades towards plum, never towards black.</summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Plum.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Scales the alpha already there, so fades multiply: 255 faded by half twice gives 128, then
    /// 64.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));
}
