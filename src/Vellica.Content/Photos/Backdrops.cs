/*
 * Paints the studio's square backgrounds: a list of wallpapers and a curtained stage, each a
 * callback that expects a canvas of Size by Size. A painter first washes the whole canvas and then
 * works from back to front, so the order of its calls decides what covers what. Medallion, Burst
 * and Gingham finish with Trim, which sets charms down the sides; Stage starts from Lights.
 * Positions that look random come from Scatter, so the same picture is painted each time.
 */
using static Vellica.Content.Photos.Places;

namespace Vellica.Content.Photos;

/// <summary>The painted backgrounds of the photo studio, each a square of <see cref="Size"/>.</summary>
internal static class Backdrops
{
    /// <summary>
    /// Many coordinates are written for 1000, such as the stage floor at 820 with a height of 180
    /// and the right curtain's edge, so they must change along with this.
    /// </summary>
    public const int Size = 1000;

    private const float Middle = Size / 2f;

    public static IReadOnlyList<Action<SKCanvas>> Wallpapers { get; } =
    [
        canvas => Medallion(canvas, Palette.Pink, Shapes.Heart),
        canvas => Burst(canvas, Palette.Gold, Palette.Pink),
        Rainbow,
        canvas => Medallion(canvas, Palette.Mint, (x, y, radius) => Shapes.Flower(x, y, radius, 6)),
        canvas => Lights(canvas, Palette.Lavender, Palette.Pink),
        Gingham,
        canvas => Medallion(canvas, Palette.Lavender, (x, y, radius) => Shapes.Star(x, y, radius).Rounded(radius / 10)),
        canvas => Burst(canvas, Palette.Sky, Palette.Mint),
        canvas => Lights(canvas, new(0xFF2B2380), Palette.Sky.Darker(0.2f)),
    ];

    public static void Stage(SKCanvas canvas)
    {
        Lights(canvas, Palette.Plum, Palette.Lavender.Darker(0.2f));
        canvas.Fill(Shapes.Box(0, 820, Size, 180), Ink.Down(Palette.Lavender, Palette.Pink));
        // Both beams start above the top edge and widen to the same stretch of floor, 240 to 760.
        foreach (var x in (float[])[180, 820])
            canvas.Glow(Shapes.Svg($"M{x} -40L760 900H240Z"), Palette.White.Faded(0.3f), 14);
        canvas.Glow(Shapes.Oval(Middle, 905, 290, 52), Palette.White.Faded(0.8f), 10);
        // Nine colour stops alternate plain and darkened pink, starting and ending on plain, which
        // reads as folds in the cloth.
        var velvet = Ink.Across([.. Enumerable.Range(0, 9).Select(i => Palette.Pink.Darker(i % 2 * 0.35f))]);
        canvas.Fill(Shapes.Svg("M0 0H230Q200 420 60 600Q120 800 110 1000H0Z"), velvet);
        canvas.Fill(Shapes.Svg("M1000 0H770Q800 420 940 600Q880 800 890 1000H1000Z"), velvet);
        // The ovals are centred on the top edge, so only their lower halves show. They are 236
        // wide and 200 apart, so neighbours overlap by 36, and they are drawn last to cover the
        // tops of the curtains.
        for (var i = 0; i < 5; i++)
        {
            var swag = Shapes.Oval(100 + i * 200, 0, 118, 84);
            canvas.Fill(swag, Ink.Down(Palette.Pink.Darker(0.4f), Palette.Pink));
            canvas.Stroke(swag, Palette.Gold, 9);
        }
    }

    private static void Medallion(SKCanvas canvas, SKColor colour, Func<float, float, float, SKPath> motif)
    {
        canvas.Wash(Ink.Down(colour.Lighter(0.25f), colour.Lighter(0.65f)));
        canvas.Pattern(motif(0, 0, 22), Palette.White.Faded(0.45f), 110);
        // Three copies of the motif shrink from 440 to 414 to 388. The tinted middle one shows
        // only as a band between the pale outer edge and the pale centre.
        for (var ring = 0; ring < 3; ring++)
            canvas.Fill(motif(Middle, Middle, 440 - ring * 26), ring == 1
                ? colour.Lighter(0.3f) : Ink.Down(Palette.White, colour.Lighter(0.8f)));
        Trim(canvas, motif);
    }

    private static void Burst(SKCanvas canvas, SKColor middle, SKColor edge)
    {
        canvas.Wash(Ink.Outward(Palette.White, middle.Lighter(0.3f), edge.Lighter(0.2f)));
        canvas.Rays(Middle, Middle, Size, 16, Palette.White.Faded(0.45f));
        // Star has optional parameters, so it needs a lambda where Heart or Note can be passed by
        // name.
        Trim(canvas, (x, y, radius) => Shapes.Star(x, y, radius));
    }

    private static void Lights(SKCanvas canvas, SKColor top, SKColor bottom)
    {
        canvas.Wash(Ink.Down(top, bottom));
        for (var i = 0; i < 44; i++)
        {
            // Each quantity has its own salt, so that x, y and size do not follow one another. The
            // radii run from 20 to 76.
            var light = Shapes.Circle(Scatter(i, 1) * Size, Scatter(i, 2) * Size, 20 + Scatter(i, 3) * 56);
            // Colour repeats every 5 lights and the last argument every 4 (2, 5, 8, 11), so a
            // pairing comes back only after 20.
            canvas.Glow(light, Palette.Candy[i % 5].Lighter(0.6f).Faded(0.35f), 2 + i % 4 * 3);
            canvas.Fill(Shapes.Sparkle(Scatter(i, 4) * Size, Scatter(i, 5) * Size, 6 + i % 5 * 5), Palette.White);
        }
    }

    private static void Rainbow(SKCanvas canvas)
    {
        canvas.Wash(Ink.Down(Palette.Sky, Palette.Sky.Lighter(0.85f)));
        // The radii step by 38 from 560 down to 408 while the strokes are 40 wide, so the bands
        // overlap by 2 and no sky shows between them.
        foreach (var (band, colour) in ((SKColor[])[Palette.Pink, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lavender])
            .Index())
            canvas.Stroke(Shapes.Circle(Middle, 760, 560 - band * 38), colour.Lighter(0.35f), 40);
        for (var i = 0; i < 22; i++)
        {
            // Two rows of 11 puffs, at 850 and 970. Those at the edges are raised by up to 80, so
            // the bank dips in the middle: puff 0 lies at 770 and puff 5 at 850.
            var puff = Shapes.Circle(i % 11 * 100, 850 + i / 11 * 120 - Math.Abs(i % 11 - 5) * 16, 80 + Scatter(i, 1) * 36);
            canvas.Fill(puff, Ink.Down(Palette.White, Palette.Pink.Lighter(0.85f)));
            canvas.Fill(Shapes.Sparkle(Scatter(i, 2) * Size, Scatter(i, 3) * 600, 8 + i % 3 * 7), Palette.White);
        }
    }

    private static void Gingham(SKCanvas canvas)
    {
        canvas.Wash(Palette.White);
        // Stripes of 50 run from 25 to 975, leaving equal margins. They are translucent, so the
        // crossings come out darker, as in woven cloth.
        for (var at = 25; at < Size; at += 100)
        {
            canvas.Fill(Shapes.Box(at, 0, 50, Size), Palette.Sky.Faded(0.35f));
            canvas.Fill(Shapes.Box(0, at, Size, 50), Palette.Sky.Faded(0.35f));
        }

        canvas.Fill(Shapes.Circle(Middle, Middle, 400), Palette.White);
        // Thirty scallops, 12 degrees apart, edge the disc like lace. Each hole spans 397 to 423
        // from the middle, almost wholly outside the white disc of 400, so the checks show through
        // it.
        for (var i = 0; i < 30; i++)
            canvas.Around(Middle, Middle, 1, i * 12, () =>
                canvas.Fill(Shapes.Circle(0, 400, 44).Minus(Shapes.Circle(0, 410, 13)), Palette.White));
        canvas.Fill(Shapes.Circle(Middle, Middle, 366), Ink.Down(Palette.Gold.Lighter(0.8f), Palette.Pink.Lighter(0.75f)));
        Trim(canvas, Shapes.Note);
    }

    // Charms down both sides, clear of the idol.
    private static void Trim(SKCanvas canvas, Func<float, float, float, SKPath> motif)
    {
        // Even charms go left, odd ones right, 350 to 450 from the middle. Each is made at the
        // origin and then placed, so that its tilt of up to 30 degrees turns it about its own
        // centre.
        for (var i = 0; i < 12; i++)
        {
            var x = Middle + (i % 2 * 2 - 1) * (350 + Scatter(i, 1) * 100);
            canvas.Candy(motif(0, 0, 28 + Scatter(i, 2) * 26).Placed(x, 70 + i * 78, 1, Scatter(i, 3) * 60 - 30),
                Palette.Candy[i % 5]);
        }
    }
}
