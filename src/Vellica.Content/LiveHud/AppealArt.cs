/*
 * Adds the pictures for introductions and appeals: three backdrops and a two-part ribbon for each
 * brand, a runway backdrop for each genre, and groups of fans with glow sticks. Brands and genres
 * share Backdrop, which differs only by two colours and a motif. Backdrops and ribbons are painted
 * from the top left corner in pixels, while the fans go through Hud and are painted about the
 * centre in layout units.
 */
using SkiaSharp;
using Vellica.Game.Live.Play.Hud;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.LiveHud;

/// <summary>The backdrops and sashes of the brands and genres, and the fans who cheer an appeal.</summary>
internal static class AppealArt
{
    private const int Width = 1280;
    private const int Height = 720;

    public static void Add(ContentOutput output, IEnumerable<Brand> brands)
    {
        foreach (var brand in brands)
        {
            var colour = SKColor.Parse(brand.Colour);
            // The three variants differ only in their second colour, Candy[0] to Candy[2].
            foreach (var variant in Enumerable.Range(1, 3))
            {
                Backdrop(output, $"introduce/bg/Intro_BG{brand.Number:00}{variant:00}", colour, Palette.Candy[variant - 1],
                    brand.Motif);
            }

            var ribbon = $"hud/ingame/introduce/cutin/Intro_CutIn_Ribbon{brand.Number:00}";
            output.Picture(At.Bundle(ribbon + "a"), 2000, 25, canvas => Trim(canvas, colour));
            output.Picture(At.Bundle(ribbon + "b"), 2000, 110, canvas => Sash(canvas, colour, brand.Motif));
        }

        foreach (var genre in GenreLook.All)
        {
            // The motif goes by name because HudPictures.Motif ignores case and draws a star for a
            // name it does not list.
            Backdrop(output, $"runway/runwaybg/RUN_BG{genre.Number:00}", genre.Tone.Main.Sk(), genre.Second.Main.Sk(),
                genre.Motif.ToString());
        }

        output.Hud("Intro_audience01b", 300, 200, canvas => Fans(canvas, Palette.Gold));
        foreach (var group in Enumerable.Range(1, 3))
        {
            // The group is the index itself here, so these use Candy[1] to Candy[3], unlike the
            // backdrops above.
            output.Hud($"Intro_audience{group:00}a", 300, 200, canvas => Fans(canvas, Palette.Candy[group]));
        }
    }

    private static void Backdrop(ContentOutput output, string path, SKColor colour, SKColor second, string motif) =>
        output.Picture(At.Bundle("hud/ingame/" + path), () => Pictures.Jpeg(Width, Height, canvas =>
        {
            canvas.Wash(Ink.Outward(colour.Lighter(0.45f), colour, colour.Mix(second, 0.6f).Darker(0.15f)));
            canvas.Rays(Width / 2, Height / 2, 1100, 20, Palette.White.Faded(0.5f));
            // Each ring is a radius, a count and a motif size. The counts are even, so the two
            // colours still alternate where the ring closes.
            foreach (var (radius, count, size) in new[] { (330, 10, 20), (480, 12, 38), (670, 14, 66) })
            {
                for (var i = 0; i < count; i++)
                {
                    var (sin, cos) = MathF.SinCos((i + radius) * MathF.Tau / count);
                    // The ring is flattened to 0.7 of its height to suit the wide picture. The
                    // outer one still passes the edges, so some of its motifs are cropped or fall
                    // outside.
                    var (x, y) = (Width / 2 + cos * radius, Height / 2 + sin * radius * 0.7f);
                    canvas.Candy(HudPictures.Motif(motif).Placed(x, y, size, cos * 25), (i % 2 == 0 ? second : colour)
                        .Lighter(0.2f), size / 10f);
                    // The offset runs along the ring, at right angles to the radius, which puts
                    // the sparkle beside its motif instead of over it.
                    canvas.Fill(Shapes.Sparkle(x + sin * 90, y - cos * 70, size * 0.4f), Palette.White);
                }
            }
        }));

    private static void Sash(SKCanvas canvas, SKColor colour, string motif)
    {
        canvas.Wash(Ink.Down(colour.Darker(0.1f), colour.Darker(0.4f)));
        canvas.Pattern(HudPictures.Motif(motif).Placed(0, 0, 17), Palette.White.Faded(0.22f), 110);
    }

    private static void Trim(SKCanvas canvas, SKColor colour)
    {
        canvas.Fill(Shapes.Box(0, 2, 2000, 21), Palette.White);
        for (var x = 12; x < 2000; x += 24)
        {
            // Whole-number division turns x into the diamond's index: 12 gives 0 and the brand's
            // colour, 36 gives 1 and gold.
            canvas.Fill(Shapes.Diamond(x, 12.5f, 7), x / 24 % 2 == 0 ? colour : Palette.Gold);
        }
    }

    /// <summary>Three fans from behind, each waving a glow stick.</summary>
    private static void Fans(SKCanvas canvas, SKColor light)
    {
        // The middle fan comes last and stands lowest, so it overlaps the two behind it.
        foreach (var (x, y, lean) in new[] { (-92, 14, -14), (84, 8, 14), (-6, 28, 4) })
        {
            canvas.Around(x, y, 1, lean, () =>
            {
                var stick = Shapes.Pill(26, -92, 13, 58);
                canvas.Glow(Shapes.Pill(20, -96, 25, 66), light, 6);
                canvas.Fill(stick, light.Lighter(0.7f));
                // Joining the parts into one path makes the outline run round the whole figure,
                // not across the head, arm and body.
                var fan = Shapes.Circle(-6, 6, 29).Plus(Shapes.Circle(-32, -16, 13)).Plus(Shapes.Pill(-42, 32, 76, 120))
                    .Plus(Shapes.Pill(23, -40, 19, 100));
                // The fill covers the inner half of this stroke, leaving a lit rim 3 units wide.
                canvas.Stroke(fan, light.Lighter(0.3f), 6);
                canvas.Fill(fan, Ink.Down(Palette.Plum.Mix(Palette.Lavender, 0.35f), Palette.Plum));
            });
        }
    }
}
