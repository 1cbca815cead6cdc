/*
 * Supplies the kit's sprites by giving UiAtlas.Paint a name, a size in layout units and a callback
 * that paints with ChromePainter, IconPainter or Brush. The names include the tone, icon and size
 * step where these alter the painting, to tell the variants apart. The number after the callback
 * is larger where the painting reaches further outside its rectangle, from 1 for flat bodies to 28
 * for the window with its wide shadow.
 */
using SkiaSharp;
using Vellica.Engine.UI.Kit.Art;

namespace Vellica.Engine.UI.Kit;

/// <summary>The kit's sprites. The white ones take an image's colour.</summary>
public static class Chrome
{
    /// <summary>
    /// Must stay in ascending order, because IconSize takes the first that is large enough and
    /// falls back on the last.
    /// </summary>
    private static readonly int[] IconSizes = [16, 24, 32, 48, 64, 96, 160];

    public static Sprite Window => UiAtlas.Paint("Window", new(120), ChromePainter.Window, 28, new(54));

    /// <summary>A sunken area for a list or a group of things.</summary>
    public static Sprite Well => Sunken("Well", new(48), new(20), Color.Hex(0xE9D6F5), Color.Hex(0xF6ECFC));

    public static Sprite Field => Sunken("Field", new(48), new(16), Tone.Lavender.Light, Color.White);

    /// <summary>
    /// The radius of 14 is half the height, so the ends are fully round.
    /// </summary>
    public static Sprite Track => Sunken("Track", new(32, 28), new(14, 0), Color.Hex(0xCDB4E2), Color.Hex(0xEADCF5));

    /// <summary>
    /// Calls the painter directly because it has no corner from which the Sunken helper could take
    /// a radius. At 22, half its side, it is a circle.
    /// </summary>
    public static Sprite Socket =>
        UiAtlas.Paint("Socket", new(44), (c, r) => ChromePainter.Sunken(c, r, 22, Tone.Lavender.Light.Sk(), SKColors.White), 1);

    public static Sprite Rounded =>
        UiAtlas.Paint("Rounded", new(36), (c, r) => c.Box(r, 16, Brush.Solid(SKColors.White)), 1, new(16));

    public static Sprite Capsule =>
        UiAtlas.Paint("Capsule", new(44, 40), (c, r) => c.Box(r, 20, Brush.Solid(SKColors.White)), 1, new(20, 0));

    public static Sprite Rod => UiAtlas.Paint("Rod", new(12), (c, r) => c.Box(r, 5, Brush.Solid(SKColors.White)), 1, new(5));

    public static Sprite Disc => UiAtlas.Paint("Disc", new(64), (c, r) => c.Box(r, 32, Brush.Solid(SKColors.White)), 1);

    /// <summary>A rounded outline that straddles the rectangle's edge: a picture's rim, or a cursor.</summary>
    public static Sprite Frame => Outline("Frame", 36, 16, new(16));

    /// <summary>
    /// A radius of half the side turns the rounded box into a circle.
    /// </summary>
    public static Sprite Ring => Outline("Ring", 80, 40, default);

    public static Sprite Glow => UiAtlas.Paint("Glow", new(48), ChromePainter.Glow);

    public static Sprite Glint =>
        UiAtlas.Paint("Glint", new(32), (c, _) => c.Shape(Shapes.Sparkle(16, 16, 16), Brush.Solid(SKColors.White)));

    public static Sprite Rays => UiAtlas.Paint("Rays", new(160), ChromePainter.Rays);

    /// <summary>A scalloped edge, 20 high, to be tiled.</summary>
    public static Sprite Lace => UiAtlas.Paint("Lace", new(32, 20), ChromePainter.Lace);

    /// <summary>
    /// The two 32 unit ends leave 8 units between them in the width of 72.
    /// </summary>
    public static Sprite Pill(Tone tone) => Candy("Pill", tone, new(72, 64), new(32, 0));

    public static Sprite Round(Tone tone) => Candy("Round", tone, new(64), default);

    /// <summary>
    /// The corners are larger than the radius of 24 so that they hold the highlights too: the gloss
    /// ends at y = 30, within the upper 32. That leaves 8 plain units in the middle both ways.
    /// </summary>
    public static Sprite Tile(Tone tone) => Candy("Tile", tone, new(64, 72), new(28, 32), radius: 24);

    public static Sprite Card(Tone tone) =>
        UiAtlas.Paint($"Card{tone.Name}", new(48), (c, r) => ChromePainter.Card(c, r, 18, tone), 9, new(22));

    /// <summary>A flat capsule with a rim.</summary>
    public static Sprite Chip(Tone tone) =>
        UiAtlas.Paint($"Chip{tone.Name}", new(56, 48), (c, r) => ChromePainter.Card(c, r, 24, tone), 9, new(24, 0));

    /// <summary>
    /// Each 72 unit end holds a tail, which reaches 58, and a sparkle, which reaches 64, leaving 8
    /// units of plain band between them.
    /// </summary>
    public static Sprite Ribbon(Tone tone) =>
        UiAtlas.Paint($"Ribbon{tone.Name}", new(152, 64), (c, r) => ChromePainter.Ribbon(c, r, tone), 12, new(72, 0));

    public static Sprite GaugeFill(Tone tone) =>
        UiAtlas.Paint($"GaugeFill{tone.Name}", new(32, 24), (c, r) => ChromePainter.GaugeFill(c, r, tone), 1, new(12, 0));

    /// <summary>An icon in its colours, with a white border, painted for about the size at which it will show.</summary>
    public static Sprite Sticker(Icon icon, float size = 64, Tone? tone = null) =>
        UiAtlas.Paint($"{icon}{tone?.Name}{IconSize(size)}", new(IconSize(size)),
            (c, r) => IconPainter.Sticker(c, r, icon, tone));

    /// <summary>An icon in plain white.</summary>
    public static Sprite Sign(Icon icon, float size = 32) =>
        UiAtlas.Paint($"{icon}Sign{IconSize(size)}", new(IconSize(size)), (c, r) => IconPainter.Sign(c, r, icon, SKColors.White));

    /// <summary>
    /// Accepts a step of at least three quarters of the size asked for, so nearby sizes share a
    /// painting. A size of 64 needs 48 and gets 48; 300 needs 225, which no step reaches, and gets
    /// 160.
    /// </summary>
    private static int IconSize(float size) => IconSizes.FirstOrDefault(step => step >= size * 0.75f, IconSizes[^1]);

    private static Sprite Candy(string name, Tone tone, Vector2 size, Vector2 corner, float radius = 32) =>
        UiAtlas.Paint(name + tone.Name, size, (c, r) => ChromePainter.Candy(c, r, radius, tone), 10, corner);

    /// <summary>
    /// The corner's width doubles as the radius of the painted box, so changing it alters the shape
    /// as well.
    /// </summary>
    private static Sprite Sunken(string name, Vector2 size, Vector2 corner, Color edge, Color floor) =>
        UiAtlas.Paint(name, size, (c, r) => ChromePainter.Sunken(c, r, corner.X, edge.Sk(), floor.Sk()), 1, corner);

    /// <summary>
    /// The stroke is centred on the edge, so 2.5 of its 5 units lie outside the rectangle.
    /// </summary>
    private static Sprite Outline(string name, float side, float radius, Vector2 corner) =>
        UiAtlas.Paint(name, new(side), (c, r) => c.Box(r, radius, Brush.Solid(SKColors.White).Stroked(5)), 4, corner);
}
