using Vellica.Content.Modelling;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>What the pieces of one outfit share. The rarer it is, the more layers they have.</summary>
public sealed record OutfitStyle(
    SKColor Main, SKColor Second, SKColor Trim, OutfitStyle.Patterns Pattern, int Rarity, Vector2[] Emblem)
{
    public enum Patterns { Plain, Gingham, Tartan, Stripes, Dots, Hearts, Stars, Flowers, Diamonds, Lace }

    /// <summary>The cloth lights up in a live.</summary>
    public bool Glows { get; init; }

    /// <summary>The colour of lace and petticoats.</summary>
    public SKColor Frill => Second.Lighter(IsDark(Second) ? 0.08f : 0.6f);

    /// <summary>The main colour, or the second if the main one is all but white.</summary>
    public SKColor Strong => Brightness(Main) > 0.92f ? Second : Main;

    /// <summary>The colour of bows: the trim, unless that is all but white.</summary>
    public SKColor Ribbon => Brightness(Trim) > 0.95f ? Strong.Deeper(0.25f) : Trim;

    public SKColor Socks => IsDark(Second) ? Second : SKColors.White;

    /// <summary>The house style of a brand, for its microphones.</summary>
    public static OutfitStyle Of(Brand brand) =>
        new(SKColor.Parse(brand.Colour), SKColors.White, Palette.Gold, Patterns.Plain, 1, EmblemOf(brand)) { Glows = true };

    public static OutfitStyle Of(Outfit outfit, Brand brand) => new(
        SKColor.Parse(outfit.Colours[0]),
        SKColor.Parse(outfit.Colours[1]),
        SKColor.Parse(outfit.Colours[2]),
        IdolDesigns.Shape<Patterns>(outfit.Pattern),
        outfit.Rarity,
        EmblemOf(brand));

    private static Vector2[] EmblemOf(Brand brand) => brand.Motif switch
    {
        "ribbon" => Motifs.Heart(12),
        "flower" => Motifs.Flower(5, 3),
        "gem" => Motifs.Diamond(),
        "bolt" => Motifs.Star(4, 0.42f),
        _ => Motifs.Star(),
    };

    private static bool IsDark(SKColor colour) => Brightness(colour) < 0.35f;

    private static float Brightness(SKColor colour) => Vector4.Dot(colour.ToVector(), new(0.3f, 0.55f, 0.15f, 0));
}
