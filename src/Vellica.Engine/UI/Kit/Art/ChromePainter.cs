/*
 * Builds up each widget body from back to front: a soft shadow where it has one, then a rim, a
 * coloured face and highlights, with later layers covering the middle of earlier ones. Chrome
 * passes these methods to UiAtlas.Paint with the size and tone. Several use coordinates measured
 * from the canvas origin, so their rectangle must start at 0, 0.
 */
using SkiaSharp;
using static Vellica.Engine.UI.Kit.Art.Brush;

namespace Vellica.Engine.UI.Kit.Art;

/// <summary>Paints the bodies of the kit's widgets, in layout units.</summary>
internal static class ChromePainter
{
    public static void Candy(SKCanvas canvas, SKRect rect, float radius, Tone tone)
    {
        canvas.Shadow(rect, radius, 3, 2.6f, 80);
        canvas.Box(rect, radius, Solid(White()));
        var lip = rect.Inset(3);
        // The face ends 3.5 above the lip, which leaves a darker strip showing along the bottom.
        // For a 64 by 72 tile the lip runs from 3 to 69 and the face from 3 to 65.5.
        var face = lip with { Bottom = lip.Bottom - 3.5f };
        canvas.Box(lip, radius - 3, Solid(tone.Deep.Sk()));
        canvas.Box(face, radius - 3, Gradient(face.Top, face.Bottom, tone.Light.Sk(), tone.Main.Sk(), tone.Main.Sk()));

        var gloss = new SKRect(face.Left + radius * 0.24f, face.Top + 2.5f, face.Right - radius * 0.24f, face.Top + 27);
        canvas.Box(gloss, radius * 0.6f, Gradient(gloss.Top, gloss.Bottom, White(0.55f), White(0.06f)));
        // The glint is placed from the canvas origin and scales with the radius alone, so it stays
        // in the top left corner however wide the body is.
        var glint = radius * 0.45f;
        canvas.Shape(FormattableString.Invariant($"M{glint - 3} {glint + 5}q2 -6 8 -8.5"), Solid(White(0.9f)).Stroked(3));
    }

    public static void Window(SKCanvas canvas, SKRect rect)
    {
        canvas.Shadow(rect, 36, 8, 9, 90);
        canvas.Box(rect, 36, Solid(White()));
        // This gradient and the next run over the full height, not the inset one. White shows for
        // 6 units at the rim, then 4 units of colour.
        canvas.Box(rect.Inset(6), 30, Gradient(rect.Top, rect.Bottom, Tone.Pink.Light.Sk(), Tone.Lavender.Light.Sk()));
        canvas.Box(rect.Inset(10), 26, Gradient(rect.Top, rect.Bottom, White(), Tone.White.Main.Sk(), Tone.White.Main.Sk()));
        foreach (var (x, y) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            // Puts a sparkle 29 units in from two sides: on a 120 square, at 29 or 91. Its two
            // dots reach 45 at most, so the whole ornament fits in the 54 unit corner that
            // Chrome.Window gives.
            var corner = new SKPoint(rect.MidX + x * (rect.MidX - 29), rect.MidY + y * (rect.MidY - 29));
            var tone = y < 0 ? Tone.Pink : Tone.Lavender;
            canvas.Shape(Shapes.Sparkle(corner.X, corner.Y, 9), Solid(tone.Light.Sk(0.9f)));
            canvas.Shape(Shapes.Circle(corner.X - x * 14, corner.Y + y * 6, 2), Solid(tone.Light.Sk(0.7f)));
            canvas.Shape(Shapes.Circle(corner.X + x * 6, corner.Y - y * 14, 2), Solid(tone.Light.Sk(0.7f)));
        }
    }

    public static void Card(SKCanvas canvas, SKRect rect, float radius, Tone tone)
    {
        canvas.Shadow(rect, radius, 2.5f, 2.4f, 48);
        // White takes its deep shade as the rim and pure white as the body; other tones take their
        // light and pale shades.
        canvas.Box(rect, radius, Solid(tone == Tone.White ? tone.Deep.Sk() : tone.Light.Sk()));
        canvas.Box(rect.Inset(2), radius - 2, Solid(tone == Tone.White ? White() : tone.Pale.Sk()));
    }

    public static void Sunken(SKCanvas canvas, SKRect rect, float radius, SKColor edge, SKColor floor)
    {
        canvas.Box(rect, radius, Solid(edge));
        // The floor is inset by 2 at the sides and bottom but 3.5 at the top, and the thicker
        // upper edge makes it look recessed.
        canvas.Box(rect.Inset(2) with { Top = rect.Top + 3.5f }, radius - 2, Solid(floor));
    }

    public static void GaugeFill(SKCanvas canvas, SKRect rect, Tone tone)
    {
        canvas.Box(rect, rect.Height / 2, Gradient(rect.Top, rect.Bottom, tone.Light.Sk(), tone.Main.Sk(), tone.Deep.Sk()));
        canvas.Box(new SKRect(rect.Left + 7, rect.Top + 3, rect.Right - 7, rect.Top + 9), 3, Solid(White(0.5f)));
    }

    /// <summary>A band between two swallow tails, 200 by 64.</summary>
    public static void Ribbon(SKCanvas canvas, SKRect rect, Tone tone)
    {
        const string tail = "M58 17H3l13 22L3 62h55z";
        // The tail's path is for the left side only. The flip at the end of the first pass mirrors
        // the canvas about the middle for the right tail, and the second flip restores it, so the
        // band below is drawn unmirrored. On a width of 152, x = 58 lands on 94.
        for (var side = 0; side < 2; side++)
        {
            canvas.Translate(0, 3);
            canvas.Shape(tail, Blurred(Shade.WithAlpha(90), 3));
            canvas.Translate(0, -3);
            // Half of this 6 unit stroke falls inside the outline, where the gradient covers it,
            // leaving a 3 unit white border.
            canvas.Shape(tail, Solid(White()).Stroked(6));
            canvas.Shape(tail, Gradient(17, 62, tone.Main.Sk(), tone.Deep.Sk()));
            canvas.Shape("M36 50h22v12z", Solid(tone.Ink.Sk()));
            canvas.Scale(-1, 1, rect.MidX, 0);
        }

        var band = new SKRect(32, 0, rect.Right - 32, 56);
        canvas.Shadow(band, 12, 3, 2.5f, 70);
        canvas.Box(band, 12, Solid(White()));
        canvas.Box(band.Inset(3), 9,
            Gradient(3, 53, tone.Light.Sk(), tone.Main.Sk(), Color.Lerp(tone.Main, tone.Deep, 0.6f).Sk()));
        canvas.Box(band.Inset(7.5f), 5, Solid(White(0.55f)).Stroked(1.2f));
        canvas.Shape(Shapes.Sparkle(55, 28, 9) + Shapes.Sparkle(rect.Right - 55, 28, 9), Solid(White(0.95f)));
    }

    /// <summary>
    /// The colours fade to nothing at half the width, so a square's corners stay clear.
    /// </summary>
    public static void Glow(SKCanvas canvas, SKRect rect) =>
        canvas.Box(rect, 0, Radial(rect, White(), White(0.4f), White(0.1f), White(0)));

    public static void Rays(SKCanvas canvas, SKRect rect)
    {
        const int count = 12;
        var ray = FormattableString.Invariant($"M{rect.MidX} {rect.MidY}L{rect.MidX * 0.86f} 0H{rect.MidX * 1.14f}z");
        for (var i = 0; i < count; i++)
        {
            // Shape disposes of the paint, so each ray needs a new one. Twelve turns of 30 degrees
            // bring the canvas back to where it began.
            canvas.Shape(ray, Radial(rect, White(), White(0.7f), White(0)));
            canvas.RotateDegrees(360f / count, rect.MidX, rect.MidY);
        }
    }

    /// <summary>One scallop of a lace edge, 32 by 20.</summary>
    public static void Lace(SKCanvas canvas, SKRect rect)
    {
        // The outline overshoots the top and sides by 2, which keeps antialiased edges away from
        // the seams between tiles. The arc is 15 deep from y = 4, so it ends at 19 of the 20
        // units.
        canvas.Shape("M-2 -2H34V4H32A16 15 0 0 1 0 4H-2z", Solid(White()));
        var punch = Solid(White());
        // Clear erases what is already on the canvas, so the holes must be punched after the white
        // is drawn.
        punch.BlendMode = SKBlendMode.Clear;
        canvas.Shape(Shapes.Circle(rect.MidX, 10, 2.6f) + Shapes.Circle(8, 7, 1.5f) + Shapes.Circle(24, 7, 1.5f), punch);
    }

    private static SKPaint Radial(SKRect rect, params SKColor[] colors)
    {
        var paint = Solid(SKColors.White);
        using var shader = SKShader.CreateRadialGradient(new(rect.MidX, rect.MidY), rect.Width / 2, colors,
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        return paint;
    }
}
