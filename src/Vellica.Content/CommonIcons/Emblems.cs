/*
 * Paints onto a canvas that the caller has sized, and keeps nothing between calls. Digit scales
 * with the width it is given and Rarity is laid out for 128 by 64; the others fill a square of
 * Side. Ticket and Passport first move the origin to the card's middle and tilt it, so their
 * coordinates run either side of zero.
 */
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.CommonIcons;

/// <summary>Paints the shared pictures that are more than one icon.</summary>
public static class Emblems
{
    /// <summary>
    /// Half follows this value, but the radii and offsets below are plain numbers chosen for 192,
    /// so a new side moves the centres without resizing the shapes.
    /// </summary>
    public const int Side = 192;

    private const float Half = Side / 2f;

    /// <summary>
    /// Indexed by grade, lowest first; a grade outside 0 to 2 throws.
    /// </summary>
    private static readonly (SKColor Metal, SKColor Ribbon)[] Grades =
        [(new(0xFFF0A674), Palette.Mint), (new(0xFFC3C8E6), Palette.Sky), (Palette.Gold, Palette.Pink)];

    public static void Digit(SKCanvas canvas, int digit, float width, SKColor colour) =>
        canvas.Write($"{digit}", width / 2, width * 0.625f, new(width * 1.05f, Ink.Down(colour.Lighter(0.6f), colour))
        {
            Edge = colour.Darker(0.45f),
            EdgeWidth = width * 0.05f,
            Rim = Palette.White,
        });

    public static void Rosette(SKCanvas canvas, int grade, string text)
    {
        var (metal, ribbon) = Grades[grade];
        var tail = Shapes.Polygon(new(-22, 0), new(22, 0), new(22, 96), new(0, 80), new(-22, 96));
        // The tail hangs from the origin, and the two copies turn opposite ways to splay outwards.
        // They come before the star so that it covers their upper ends.
        foreach (var side in new[] { -1, 1 })
            canvas.Candy(tail.Placed(Half + side * 10, 84, 1, side * -22), ribbon);
        canvas.Candy(Shapes.Star(Half, 80, 76, points: 14, waist: 0.84f).Rounded(6), metal);
        canvas.Stroke(Shapes.Circle(Half, 80, 50), metal.Darker(0.3f), 5);
        // Drawn after the ring and one unit smaller in radius, so it hides the ring's inner part
        // and leaves a clean rim.
        canvas.Fill(Shapes.Circle(Half, 80, 49), Ink.Down(Palette.White, metal.Lighter(0.7f)));
        if (text != "")
            canvas.Write(text, Half, 80, new(58, Palette.Plum));
    }

    public static void Rarity(SKCanvas canvas, string text, SKColor colour)
    {
        canvas.Candy(Shapes.Pill(8, 8, 112, 46), colour);
        canvas.Write(text, 64, 31, Titled(34, colour));
    }

    public static void Brand(SKCanvas canvas, Brand brand)
    {
        // Parse throws when the catalogue's text is not a colour, which fails the group.
        var colour = SKColor.Parse(brand.Colour);
        canvas.Candy(Shapes.Flower(Half, Half, 86, petals: 12).Plus(Shapes.Circle(Half, Half, 76)), colour);
        canvas.Stroke(Shapes.Circle(Half, Half, 62), Palette.White.Faded(0.8f), 3);
        // These motifs have outlines of their own, drawn around the origin and moved to the centre
        // later. Null sends the rest to an icon, where an unknown motif ends as a star.
        var shape = brand.Motif switch
        {
            "bubble" => Shapes.Circle(-12, 12, 28).Plus(Shapes.Circle(22, -24, 17)).Plus(Shapes.Circle(32, 16, 10)),
            "flower" => Shapes.Flower(0, 0, 46).Minus(Shapes.Circle(0, 0, 10)),
            "bolt" => Shapes.Svg("M14 -48 L-30 8 H-4 L-14 48 L30 -10 H4Z"),
            _ => null,
        };
        var icon = brand.Motif switch { "ribbon" => Icon.Bow, "crown" => Icon.Crown, "gem" => Icon.Gem, _ => Icon.Star };
        if (shape is null)
            IconPainter.Sign(canvas, SKRect.Create(Half - 44, Half - 44, 88, 88), icon, Palette.White);
        else
            canvas.Fill(shape.Placed(Half, Half), Palette.White);
    }

    public static void Ticket(SKCanvas canvas, Icon icon, SKColor colour) => canvas.Around(Half, Half, 1, -12, () =>
    {
        // The two circles taken away bite a notch of radius 14 into the middle of either short
        // end.
        canvas.Candy(Shapes.Box(-80, -52, 160, 104, 14).Minus(Shapes.Circle(-80, 0, 14)).Minus(Shapes.Circle(80, 0, 14)), colour);
        // Five dots, from -36 to 36, form the tear line. They begin at x 38, clear of the sticker
        // that ends at 28.
        for (var y = -36; y <= 36; y += 18)
            canvas.Fill(Shapes.Circle(42, y, 4), Palette.White);
        IconPainter.Sticker(canvas, SKRect.Create(-56, -42, 84, 84), icon, Tone.Gold);
    });

    /// <summary>
    /// The centre sits 8 lower because the crown rises to -92, well above the card's top at -54.
    /// </summary>
    public static void Passport(SKCanvas canvas, int days) => canvas.Around(Half, Half + 8, 1, -6, () =>
    {
        // 29 days still gives lavender, 30 gives gold.
        var colour = days < 30 ? Palette.Lavender : Palette.Gold;
        canvas.Candy(Shapes.Box(-82, -54, 164, 116, 16), colour);
        canvas.Write("VIP", 0, 0, Titled(52, colour));
        canvas.Write($"{days}日", 0, 41, Titled(24, colour));
        IconPainter.Sticker(canvas, SKRect.Create(-32, -92, 64, 64), Icon.Crown, Tone.Pink);
    });

    private static Lettering Titled(float size, SKColor ground) => new(size, Palette.White) { Edge = ground.Darker(0.45f) };
}
