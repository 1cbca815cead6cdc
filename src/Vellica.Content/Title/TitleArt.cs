/*
 * Draws the scenery that the title, the opening and the theater's films share, and the logo. The
 * methods keep no state: what moves depends on the time passed in, so a frame can be painted alone
 * or out of order. The scenery expects the caller to have scaled the canvas to 1280 by 720,
 * whereas PaintLogo fills an area of 1200 by 540 of its own.
 */
using SkiaSharp;

namespace Vellica.Content.Title;

/// <summary>The painted parts of the title and the opening, on a canvas of 1280 by 720.</summary>
internal static class TitleArt
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int LogoWidth = 1200;
    public const int LogoHeight = 540;

    public static void PaintSky(SKCanvas canvas, float time)
    {
        canvas.Fill(Shapes.Box(0, 0, Width, Height), Ink.Down(Palette.Sky.Lighter(0.25f), Palette.Lavender.Lighter(0.45f), Palette.Pink.Lighter(0.5f)));
        canvas.Rays(Width / 2f, 330, 900, 18, Palette.White.Faded(0.6f), degrees: time * 6);
        // The rings are 26 wide and 26 apart, so they touch. Their centre near the bottom edge
        // leaves an arch in view.
        foreach (var (band, color) in new[] { Palette.Pink, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lavender }.Index())
            canvas.Stroke(Shapes.Circle(Width / 2f, 700, 640 - band * 26), color.Lighter(0.35f).Faded(0.55f), 26);
        PaintConfetti(canvas, time, count: 34);
    }

    public static void PaintConfetti(SKCanvas canvas, float time, int count)
    {
        // The fixed seed gives a piece the same place, size and tilt in each frame, so that time
        // alone moves it. Changing the order or number of draws rearranges them all.
        var random = new Random(7);
        for (var i = 0; i < count; i++)
        {
            var (x, size, tilt) = (random.Next(Width), random.Next(9, 24), random.Next(-30, 30));
            // Bigger pieces rise faster, wrapping from -30 to 750, out of sight. The ten added
            // heights keep the remainder from going negative, which for the largest size, 23,
            // holds up to a time of about 104.
            var y = (random.Next(Height) + Height * 10 - time * size * 3) % (Height + 60) - 30;
            var shape = (i % 3) switch { 0 => Shapes.Heart(0, 0, size), 1 => Shapes.Star(0, 0, size), _ => Shapes.Sparkle(0, 0, size) };
            canvas.Candy(shape.Placed(x, y, 1, tilt + time * tilt), Palette.Candy[i % Palette.Candy.Count].Lighter(0.15f), rim: 2.5f);
        }
    }

    public static void PaintClouds(SKCanvas canvas, float time)
    {
        // From back to front, each row lower and paler than the one before.
        foreach (var (top, color) in new[] { (610, Palette.Lavender.Lighter(0.62f)), (640, Palette.Pink.Lighter(0.74f)), (684, Palette.White) })
        {
            for (var i = -1; i < 13; i++)
            {
                // Lifts the puffs towards the sides, by about 48 at the far left, and leaves a dip
                // in the middle. The sine bobs neighbours out of step.
                var lift = 44 * MathF.Abs(i - 5.5f) / 6 + 14 * MathF.Sin(i * 2.4f + top + time);
                canvas.Fill(Shapes.Circle(i * 112 + top % 70, top + 50 - lift, 88), color);
            }

            canvas.Fill(Shapes.Box(0, top + 20, Width, Height), color);
        }
    }

    public static void PaintLogo(SKCanvas canvas)
    {
        const float middle = LogoWidth / 2f;
        var banner = Shapes.Pill(middle - 330, 400, 660, 96);
        canvas.Glow(Shapes.Oval(middle, 290, 500, 160), Palette.White.Faded(0.85f), 36);
        canvas.Candy(Shapes.Heart(0, 0, 62).Placed(150, 168, 1, -18), Palette.Pink, 9);
        canvas.Candy(Shapes.Star(0, 0, 74).Rounded(12).Placed(1064, 150, 1, 16), Palette.Gold, 9);
        canvas.Candy(banner, Palette.Lavender, 9);
        canvas.Write("ヴェリカ ☆ アイドルライブ", middle, 447, new Lettering(48, Palette.White) { Edge = Palette.Lavender.Darker(0.4f), MaxWidth = 590 });

        var style = new Lettering(290, Ink.Down(Palette.Pink.Lighter(0.6f), Palette.Pink, Palette.Pink.Mix(Palette.Lavender, 0.45f)))
        {
            Edge = Palette.White,
            EdgeWidth = 16,
            Rim = Palette.Pink.Darker(0.3f),
            RimWidth = 9,
            MaxWidth = 980,
        };
        canvas.Write("Vellica", middle, 250, style);
        // A gloss on the upper part of the letters. The outline needs the same text, place and
        // style as the writing above, or the shine slips off them.
        canvas.Inside(style.Outline("Vellica", middle, 250), () => canvas.Fill(Shapes.Oval(middle, 110, 700, 135), Palette.White.Faded(0.3f)));
        foreach (var (x, y, size) in new[] { (104, 330, 34), (1110, 330, 40), (330, 110, 26), (880, 124, 22) })
            canvas.Candy(Shapes.Sparkle(x, y, size), Palette.Gold, 4);
    }
}
