using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Effects;

/// <summary>The look of a spectacle: two colours of sky, one of trimmings, and the shape that fills the air.</summary>
public sealed record Theme(SKColor Sky, SKColor Rays, SKColor Trim, Vector2[] Motif)
{
    public static Theme Hearts { get; } =
        new(new(0xFFE8509C), new(0xFFF77FBB), Palette.Gold, Motifs.Heart()) { Emblem = Motifs.Heart(64) };

    public static Theme Stars { get; } = new(new(0xFF3B2C96), new(0xFF5C47C4), Palette.Gold, Motifs.Star());

    public static Theme Flowers { get; } =
        new(new(0xFF25AE9C), new(0xFF5BD0B2), Palette.Pink, Motifs.Flower()) { Emblem = Motifs.Flower(5, 14) };

    public static Theme Jewels { get; } = new(new(0xFF2C86DC), new(0xFF55AEF0), Palette.Pink, Motifs.Diamond());

    public static Theme Ribbons { get; } =
        new(new(0xFF8F62E6), new(0xFFB384F5), Palette.Pink, Motifs.Heart()) { Emblem = Motifs.Heart(64) };

    public static Theme Night { get; } = new(new(0xFF1D1450), new(0xFF38237E), Palette.Sky, Motifs.Star(4, 0.3f));

    /// <summary>The motif with enough corners to be shown large.</summary>
    public Vector2[] Emblem { get; init; } = Motif;
}
