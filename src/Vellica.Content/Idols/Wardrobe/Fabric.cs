/*
 * Paints a garment's square texture and gives the coordinates that find each part of it again.
 * Sheet and GlowMask divide the square into the same rows, so one set of coordinates serves both.
 * InBand lets the painters work in model units, and the Uv helpers apply the same rows and margins
 * in reverse; a change to one needs the same change in the other. Patterns are built from square
 * tiles that Print repeats across a band.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>The texture of a garment, in bands that repeat sideways: skirt, bodice, lace and plain white.</summary>
/// <remarks>The bands are painted in model units with y up, x running from -Width / 2 to Width / 2 round the front.</remarks>
internal static class Fabric
{
    public const float Width = 5.6f;
    public const float SkirtLength = 3;
    public const float BodiceTop = 12;
    public const float BodiceBottom = 8.8f;

    private const int Pixels = 512;
    /// <summary>
    /// Eight tiles, each 0.7 wide, fill the width exactly, so a pattern meets itself where the
    /// texture repeats.
    /// </summary>
    private const float Repeat = Width / 8;

    private static readonly (float Top, float Bottom) SkirtRows = (0, 224);
    private static readonly (float Top, float Bottom) BodiceRows = (224, 448);
    private static readonly (float Top, float Bottom) LaceRows = (448, 496);

    /// <summary>
    /// Row 504 is the middle of the strip from 496 to 512, below the lace, which Sheet leaves in
    /// its white ground.
    /// </summary>
    public static Vector2 PlainUv => new(0.5f, 504f / Pixels);

    /// <param name="down">From 0 at the waist to 1 at the hem.</param>
    public static Vector2 SkirtUv(float around, float down) => Uv(SkirtRows, around, down);

    /// <summary>
    /// Takes a height on the body, not a fraction: 12 maps to 0 and 8.8 to 1.
    /// </summary>
    public static Vector2 BodiceUv(float around, float y) => Uv(BodiceRows, around, (BodiceTop - y) / (BodiceTop - BodiceBottom));

    public static Vector2 LaceUv(float around, float down) => Uv(LaceRows, around, down);

    public static Artwork Sheet(string name, OutfitStyle style, Action<SKCanvas>? bodice) =>
        new(name, Pixels, Pixels, SKColors.White, canvas =>
        {
            InBand(canvas, SkirtRows, SkirtLength, 0, () => PaintSkirt(canvas, style));
            // Without a bodice painter the band stays white.
            InBand(canvas, BodiceRows, BodiceTop, BodiceBottom, () => bodice?.Invoke(canvas));
            InBand(canvas, LaceRows, 0.5f, 0, () => PaintLace(canvas));
        });

    /// <summary>Where a glow costume lights up: a little all over, most on its skirt and lace.</summary>
    public static Artwork GlowMask(string name, OutfitStyle style) => new(name, Pixels, Pixels, new(0xFF303030), canvas =>
    {
        // The bodice and plain strips are not painted here and keep the dim ground, which gives
        // the faint glow all over.
        InBand(canvas, SkirtRows, SkirtLength, 0, () =>
        {
            canvas.Band(SkirtLength, 0, SKColors.Black, SKColors.DimGray, SKColors.Silver);
            Print(canvas, style.Pattern, SKColors.White, SKColors.White, 0.5f, SkirtLength);
            canvas.Box(-Width / 2, 0, Width, 0.4f, SKColors.White);
        });
        InBand(canvas, LaceRows, 0.5f, 0, () => canvas.DrawColor(SKColors.White));
    });

    /// <summary>Prints a pattern between two heights, over whatever ground is there.</summary>
    public static void Print(SKCanvas canvas, OutfitStyle.Patterns pattern, SKColor ink, SKColor accent, float from, float to)
    {
        // Rows start exactly at the lower height and run past the upper one, leaving the overrun
        // to the band's clip. Columns start one tile outside the left edge and stay in step with
        // it, so motifs that overhang a tile are complete at both edges.
        for (var y = from; y < to + Repeat; y += Repeat)
        {
            for (var x = -Width / 2 - Repeat; x < Width / 2 + Repeat; x += Repeat)
            {
                canvas.Around(x, y, Repeat, 0, () => PrintTile(canvas, pattern, ink, accent));
            }
        }
    }

    /// <summary>
    /// Keeps 4 pixels away from the band's edges, so that filtering does not pick up the
    /// neighbouring band. Skirt values 0 and 1 land on rows 4 and 220.
    /// </summary>
    private static Vector2 Uv((float Top, float Bottom) rows, float around, float down) =>
        new(around, float.Lerp(rows.Top + 4, rows.Bottom - 4, down) / Pixels);

    private static void InBand(SKCanvas canvas, (float Top, float Bottom) rows, float top, float bottom, Action paint)
    {
        canvas.Save();
        // The clip takes in the 4-pixel margins, though top and bottom map inside them. Painters
        // therefore have to paint slightly beyond their range to fill the margins.
        canvas.ClipRect(new(0, rows.Top, Pixels, rows.Bottom));
        canvas.Translate(Pixels / 2f, rows.Top + 4);
        // Bottom minus top is negative, which turns y upwards. The skirt gets 216 / 3 = 72 pixels
        // a unit, so a margin is about 0.06 units.
        canvas.Scale(Pixels / Width, (rows.Bottom - rows.Top - 8) / (bottom - top));
        canvas.Translate(0, -top);
        paint();
        canvas.Restore();
    }

    private static void PaintSkirt(SKCanvas canvas, OutfitStyle style)
    {
        var hem = style.Rarity >= 3 ? style.Main.Lighter(0.35f) : style.Main.Lighter(0.12f);
        canvas.DrawColor(style.Main);
        canvas.Band(SkirtLength + 0.1f, -0.1f, style.Main.Deeper(0.1f), style.Main, hem);
        Print(canvas, style.Pattern, style.Second, style.Trim, 0.5f, SkirtLength);
        // The border goes on after the pattern, and its two stripes after the plain ground, since
        // later paint covers earlier. The ground starts at -0.1 to fill the margin below the hem.
        canvas.Box(-Width / 2, -0.1f, Width, 0.46f, style.Main);
        canvas.Box(-Width / 2, 0.24f, Width, 0.12f, style.Second);
        canvas.Box(-Width / 2, 0.1f, Width, 0.06f, style.Trim);
    }

    private static void PaintLace(SKCanvas canvas)
    {
        var eyelet = new SKColor(0xFFDCCAE6);
        // Sixteen steps of 0.35 span the width. The extra 0.1 in the bound lets the eyelet on the
        // right edge be drawn despite rounding, so it completes the half at the left edge.
        for (var x = -Width / 2; x < Width / 2 + 0.1f; x += Repeat / 2)
        {
            canvas.Oval(x, 0.14f, 0.045f, 0.05f, eyelet);
            canvas.Oval(x + Repeat / 4, 0.25f, 0.025f, 0.03f, eyelet);
        }
    }

    // One square of the pattern, a unit wide.
    private static void PrintTile(SKCanvas canvas, OutfitStyle.Patterns pattern, SKColor ink, SKColor accent)
    {
        switch (pattern)
        {
            case OutfitStyle.Patterns.Gingham:
                // The bands are translucent, so the squares where they cross come out stronger, as
                // in woven cloth.
                foreach (var at in new[] { 0, 0.5f })
                {
                    canvas.Box(at, 0, 0.25f, 1, ink.Faded(0.5f));
                    canvas.Box(0, at, 1, 0.25f, ink.Faded(0.5f));
                }

                break;
            case OutfitStyle.Patterns.Tartan:
                canvas.Box(0, 0, 0.36f, 1, Palette.Plum.Faded(0.3f));
                canvas.Box(0, 0, 1, 0.36f, Palette.Plum.Faded(0.3f));
                canvas.Box(0.65f, 0, 0.06f, 1, ink.Faded(0.7f));
                canvas.Box(0, 0.65f, 1, 0.06f, ink.Faded(0.7f));
                canvas.Box(0.15f, 0, 0.06f, 1, accent.Faded(0.8f));
                canvas.Box(0, 0.15f, 1, 0.06f, accent.Faded(0.8f));
                break;
            case OutfitStyle.Patterns.Stripes:
                // Reaches 0.02 past the tile at both ends, so that no gap shows between rows.
                canvas.Box(0, -0.02f, 0.34f, 1.04f, ink);
                canvas.Box(0.64f, -0.02f, 0.06f, 1.04f, accent);
                break;
            case OutfitStyle.Patterns.Diamonds:
                canvas.Polygon([new(0.5f, 0), new(1, 0.5f), new(0.5f, 1), new(0, 0.5f)], ink.Faded(0.55f));
                // The star sits on the lower tip only; the upper tip gets its star from the next
                // tile up.
                canvas.Stamp(Motifs.Star(4, 0.4f), 0.5f, 0, 0.16f, accent);
                break;
            case OutfitStyle.Patterns.Lace:
                canvas.Stamp(Motifs.Flower(6), 0.5f, 0.25f, 0.2f, ink.Faded(0.75f));
                canvas.Oval(0.5f, 0.25f, 0.06f, 0.06f, accent);
                // Ends at 0.875 because 1 is the next tile's 0. The dots form an arch from 0.58 at
                // the tile's edge to 0.8 in its middle.
                foreach (var x in Loft.Steps(0, 0.875f, 7))
                {
                    canvas.Oval(x, 0.8f - 0.22f * MathF.Abs(MathF.Cos(x * MathF.PI)), 0.04f, 0.04f, ink);
                }

                break;
            // Takes the remaining scattered motifs; Plain matches no case and prints nothing.
            case not OutfitStyle.Patterns.Plain:
                Scatter(canvas, pattern, ink, accent);
                break;
        }
    }

    private static void Scatter(SKCanvas canvas, OutfitStyle.Patterns pattern, SKColor ink, SKColor accent)
    {
        var (motif, size) = pattern switch
        {
            OutfitStyle.Patterns.Hearts => (Motifs.Heart(32), 0.17f),
            OutfitStyle.Patterns.Stars => (Motifs.Star(), 0.2f),
            OutfitStyle.Patterns.Flowers => (Motifs.Flower(5, 6), 0.21f),
            _ => (Motifs.Circle(20), 0.13f),
        };
        canvas.Stamp(motif, 0.25f, 0.25f, size, ink);
        // The second motif sits diagonally from the first at 0.7 of its size, so that tiling gives
        // staggered rows.
        canvas.Stamp(motif, 0.75f, 0.75f, size * 0.7f, pattern == OutfitStyle.Patterns.Dots ? ink : accent);
        if (pattern == OutfitStyle.Patterns.Flowers)
        {
            canvas.Oval(0.25f, 0.25f, 0.06f, 0.06f, Palette.Gold);
        }
    }
}
