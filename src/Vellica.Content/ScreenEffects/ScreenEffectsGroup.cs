/*
 * Writes one template bundle for each effect number and paints the covers for scene changes. A
 * Cover holds two colours, a motif and some words, and its Paint composes them in the same way for
 * each cover. Build writes each cover twice, under the fade images and under the loading
 * backgrounds, so the two sets match number for number.
 */
using SkiaSharp;
using Vellica.Game.Data.Definitions;

namespace Vellica.Content.ScreenEffects;

/// <summary>The pictures that cover a change of scene, and the bundles of the screen effects, each of which names a template.</summary>
public sealed class ScreenEffectsGroup : ContentGroup
{
    private const int Width = 1440;
    private const int Height = 810;

    private static readonly Cover[] Covers =
    [
        new(Palette.Pink, Palette.Lavender, Shapes.Heart, "Kira Kira Time!"),
        new(Palette.Sky, Palette.Pink, (x, y, radius) => Shapes.Star(x, y, radius).Rounded(radius / 8), "Twinkle Stage!"),
        new(Palette.Mint, Palette.Sky, Shapes.Note, "Let's Sing!"),
    ];

    public override void Build(ContentOutput output)
    {
        // MAX_NUM is a bound and not an effect: the last number written is one below it.
        for (var number = 0; number < (int)EffectUIDef.EFFECT_UI_NO.MAX_NUM; number++)
        {
            var path = $"{QyxDef.STR_FLD_EFF_UI}effectui_{number:000}";
            output.Template(At.Bundle(path), path);
        }

        foreach (var (index, cover) in Covers.Index())
        {
            output.Picture(At.Bundle($"hud/FadeImages/{index + 1:00}"), Width, Height, cover.Paint);
            output.Picture(At.Bundle($"hud/loading/LOA_BG{index + 1:00}"), Width, Height, cover.Paint);
        }
    }

    private sealed record Cover(SKColor Top, SKColor Bottom, Func<float, float, float, SKPath> Motif, string Words)
    {
        public void Paint(SKCanvas canvas)
        {
            // The motif sits 40 above the middle, at 365, which leaves room for the words at 585.
            const float x = Width / 2f, y = Height / 2f - 40;
            canvas.Wash(Ink.Down(Top.Lighter(0.55f), Bottom.Lighter(0.4f)));
            canvas.Pattern(Motif(0, 0, 22), Palette.White.Faded(0.35f), 120);
            canvas.Rays(x, y, 620, 16, Palette.White.Faded(0.55f));
            canvas.Candy(Motif(x, y, 120), Top, rim: 10);
            for (var i = 0; i < 6; i++)
            {
                // Six sparkles stand 60 degrees apart on a flattened ring, begun at half a radian
                // so that none lies level with the motif.
                var (sin, cos) = MathF.SinCos(0.5f + i * MathF.Tau / 6);
                // The radii go 22, 31, 40 and repeat, so sparkles opposite each other are equal in
                // size.
                canvas.Candy(Shapes.Sparkle(x + cos * 250, y + sin * 150, 22 + i % 3 * 9), Palette.Gold);
            }

            canvas.Write(Words, x, y + 220, new Lettering(64, Palette.White) { Edge = Bottom.Darker(0.15f) });
        }
    }
}
