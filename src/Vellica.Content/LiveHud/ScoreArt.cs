/*
 * Paints the score panel, a rainbow band, the combo bonus labels and the result medals, all about
 * the centre in layout units. Add works through the two tables, and an entry's position gives both
 * its picture's number and its look, so reordering a table changes which picture gets which art.
 */
using SkiaSharp;

namespace Vellica.Content.LiveHud;

/// <summary>The score's panel, the labels of the combo bonus, and the medals.</summary>
internal static class ScoreArt
{
    private static readonly string[] Factors = ["×1.2", "×1.4", "×1.8", "×2.0", "×3.0"];

    private static readonly SKColor[] Metals = [new(0xFFE0935C), new(0xFFC3C9E4), new(0xFFFFC531), Palette.Sky];

    public static void Add(ContentOutput output)
    {
        output.Hud("ScorePanel", 320, 96, Panel);
        output.Hud("QuasalAurora", 640, 48, Aurora);
        // The label at rest, before a bonus names its factor.
        output.Hud("Combo_BonusText", 220, 44, static canvas => WordArt.Word(canvas, "ボーナス", Palette.Candy[0], 220, 44));
        foreach (var (index, factor) in Factors.Index())
        {
            // The colours run backwards from Candy[3] for the first factor to Candy[0] for the
            // fourth; the highest passes null in place of a colour.
            SKColor? colour = index == Factors.Length - 1 ? null : Palette.Candy[(3 - index) % 4];
            output.Hud($"Combo_BonusText{index + 1:00}_F", 220, 44, canvas =>
                WordArt.Word(canvas, "ボーナス" + factor, colour, 220, 44));
        }

        foreach (var (index, metal) in Metals.Index())
        {
            // The last entry is always the top medal, so a metal added at the end takes over that
            // role.
            output.Hud($"RhythmResult_Medal{index + 1:00}", 128, 160, canvas =>
                Medal(canvas, metal, isTop: index == Metals.Length - 1));
        }
    }

    private static void Panel(SKCanvas canvas)
    {
        canvas.Candy(Shapes.Pill(-130, -30, 282, 66), Palette.Pink, 3);
        canvas.Fill(Shapes.Pill(-124, -24, 270, 54), Ink.Down(Palette.White, Palette.Panel));
        // Painted after the pill so that the star overlaps its left end.
        canvas.Candy(Shapes.Star(0, 0, 44).Placed(-112, 2, 1, -12), Palette.Gold, 4);
        canvas.Write("SCORE", -22, -33,
            new Lettering(19, Palette.White) { Edge = Palette.Pink.Darker(0.4f), EdgeWidth = 3.5f, Spacing = 0.08f });
    }

    private static void Aurora(SKCanvas canvas)
    {
        var band = Shapes.Box(-320, -24, 640, 48);
        canvas.Fill(band, Ink.Across(HudPictures.Rainbow));
        using var fade = Ink.Down(Palette.White.Faded(0), Palette.White.Faded(0.3f), Palette.White).PaintFor(band.Bounds);
        // DstIn keeps the rainbow already painted and multiplies it by the fade's alpha, so only
        // the fade's opacity counts: none at the top, 0.3 halfway and full at the bottom. The band
        // must therefore be painted first.
        fade.BlendMode = SKBlendMode.DstIn;
        canvas.DrawPaint(fade);
    }

    private static void Medal(SKCanvas canvas, SKColor metal, bool isTop)
    {
        // The two ribbon ends go first, so the badge covers the place where they meet.
        canvas.Candy(Shapes.Svg("M-34 0H0L-12 72L-26 58L-46 64Z"), Palette.Pink, 3);
        canvas.Candy(Shapes.Svg("M34 0H0L12 72L26 58L46 64Z"), Palette.Lavender, 3);
        // The top medal takes a gold star, a rainbow face and a crown; the others are shaded from
        // their own metal and carry a star.
        canvas.Candy(Shapes.Star(0, -16, 58, 14, 0.86f), isTop ? Palette.Gold : metal, 3);
        var face = Shapes.Circle(0, -16, 40);
        canvas.Fill(face, isTop ? Ink.Diagonal(HudPictures.Rainbow) : Ink.Diagonal(metal.Darker(0.25f), metal.Lighter(0.3f)));
        canvas.Stroke(face, Palette.White, 3);
        canvas.Fill(HudPictures.Motif(isTop ? "crown" : "star").Placed(0, -15, 27), Palette.White);
    }
}
