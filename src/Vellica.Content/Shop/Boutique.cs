/*
 * Paints the shop's backdrop in layers from back to front: striped wall, floor, alcove with its
 * podium, and the awning over the top edge. Paint fixes that order, and each helper relies on
 * covering what came before it. Two shared measures tie the layers together: Floor, where wall and
 * floor meet, and Alcove, the middle line of the arch, the podium and the tiles' perspective.
 */
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Game.Scenes.Shop;

namespace Vellica.Content.Shop;

/// <summary>The shop's room: a fitting alcove with a podium for the idol before a striped wall.</summary>
internal static class Boutique
{
    public const int Width = 1600;
    public const int Height = 900;

    private const float Floor = 690;
    /// <summary>
    /// Taken from the shop scene's own constant, a fraction of the width, so that the painted
    /// podium moves with the scene's value instead of being set by hand in two places.
    /// </summary>
    private const float Alcove = Width * Shop3DController.ScreenX;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Wash(Ink.Down(Palette.Pink.Lighter(0.72f), Palette.Pink.Lighter(0.82f)));
        for (var x = 0; x < Width; x += 80)
            canvas.Fill(Shapes.Box(x, 0, 40, Floor), Palette.White.Faded(0.35f));
        PaintFloor(canvas);
        PaintAlcove(canvas);
        PaintAwning(canvas);
    }

    private static void PaintFloor(SKCanvas canvas)
    {
        canvas.Fill(Shapes.Box(0, Floor - 120, Width, 120), Palette.Lavender.Lighter(0.68f));
        // Panels of 96 with gaps of 32; the thirteenth starts at 1552 and is cut off by the
        // picture's edge.
        for (var x = 16; x < Width; x += 128)
            canvas.Stroke(Shapes.Box(x, Floor - 96, 96, 68, 10), Palette.White.Faded(0.7f), 4);
        canvas.Fill(Shapes.Box(0, Floor - 128, Width, 12, 4), Palette.White);
        canvas.Fill(Shapes.Box(0, Floor, Width, Height - Floor), Ink.Down(Palette.Lavender.Lighter(0.78f), Palette.Panel));
        for (var row = 0; row < 5; row++)
        {
            // The start shifts by one on odd rows and the step is two, which makes a chequerboard
            // of a single painted colour over the plain floor.
            for (var column = -8 + (row % 2); column < 16; column += 2)
            {
                canvas.Fill(
                    Shapes.Polygon(Tile(column, row), Tile(column + 1, row), Tile(column + 1, row + 1), Tile(column, row + 1)),
                    Palette.Pink.Faded(0.2f));
            }
        }

        canvas.Fill(Shapes.Box(0, Floor - 8, Width, 12), Palette.White);

        // Both the spread from the alcove and the depth below the floor line follow 1.16 to the
        // power of the row, so the column lines are straight and would meet at y 490. Row 5 comes
        // to about 910, so five rows just pass the bottom edge at 900.
        static SKPoint Tile(int column, int row) =>
            new(Alcove + (column * 90 * MathF.Pow(1.16f, row)), Floor + (200 * (MathF.Pow(1.16f, row) - 1)));
    }

    private static void PaintAlcove(SKCanvas canvas)
    {
        // The box is as wide as the circle and ends at 694, a little below the floor line, so no
        // wall shows under the arch.
        var arch = Shapes.Circle(Alcove, 330, 215).Plus(Shapes.Box(Alcove - 215, 330, 430, Floor - 326));
        canvas.Glow(arch, Palette.Plum.Faded(0.25f), 16, 6);
        // The wide white stroke goes before the fill, which covers the part of it inside the arch
        // and leaves a frame outside.
        canvas.Stroke(arch, Palette.White, 48);
        canvas.Fill(arch, Ink.Down(Palette.Lavender.Lighter(0.35f), Palette.Sky.Lighter(0.55f), Palette.White));
        canvas.Inside(arch, () =>
        {
            canvas.Pattern(Shapes.Sparkle(0, 0, 12), Palette.White.Faded(0.55f), 72);
            foreach (var side in new[] { -1, 1 })
            {
                // Drawn for the right side about the arch's centre; a side of -1 mirrors it. It
                // reaches out to 240, past the arch's 215, and Inside trims the excess.
                var curtain = Shapes.Svg("M0 -220 C30 -60 110 60 186 130 C160 200 150 300 160 380 L240 380 L240 -220 Z");
                curtain.Transform(SKMatrix.CreateScaleTranslation(side, 1, Alcove, 330));
                canvas.Glow(curtain, Palette.Plum.Faded(0.3f), 8);
                // Nine stops alternate two pinks and start and end on the darker one, which gives
                // the cloth its folds.
                canvas.Fill(curtain, Ink.Across(
                    [.. Enumerable.Range(0, 9).Select(fold => Palette.Pink.Lighter(fold % 2 == 0 ? 0.15f : 0.45f))]));
                canvas.Candy(Shapes.Heart(Alcove + (side * 194), 462, 20), Palette.Gold, 3);
            }
        });
        // Comes after the clipped drawing so that the gold covers the cut edges of the curtains.
        canvas.Stroke(arch, Palette.Gold, 9);
        for (var bulb = 0; bulb <= 12; bulb++)
        {
            // Thirteen bulbs, 15 degrees apart, run from right to left over the half circle. The
            // sine is subtracted because y grows downwards: bulb 6 is the top one, at y 99.
            var (sine, cosine) = MathF.SinCos(bulb * MathF.PI / 12);
            var light = Shapes.Circle(Alcove + (cosine * 231), 330 - (sine * 231), 9);
            canvas.Glow(light, Palette.Gold, 7);
            canvas.Fill(light, Palette.Gold.Lighter(0.7f));
        }

        var podium = Shapes.Oval(Alcove, 832, 200, 44).Plus(Shapes.Box(Alcove - 200, 802, 400, 30));
        canvas.Glow(podium, Palette.Plum.Faded(0.3f), 14, 10);
        canvas.Fill(podium, Ink.Across(Palette.Pink, Palette.Pink.Lighter(0.45f), Palette.Pink));
        canvas.Fill(Shapes.Oval(Alcove, 802, 200, 44), Palette.White);
        canvas.Stroke(Shapes.Oval(Alcove, 802, 176, 35), Palette.Gold, 4);
        canvas.Glow(Shapes.Oval(Alcove, 802, 80, 16), Palette.Lavender.Faded(0.5f), 10);
    }

    private static void PaintAwning(SKCanvas canvas)
    {
        for (var i = 0; i < Width / 80; i++)
        {
            // A corner radius of half the width makes the lower end a half circle down to y 64.
            // The rounded upper corners lie above the picture and stay out of sight.
            var scallop = Shapes.Box(i * 80, -60, 80, 124, 40);
            canvas.Glow(scallop, Palette.Plum.Faded(0.15f), 6, 5);
            canvas.Fill(scallop, i % 2 == 0 ? Palette.Pink.Lighter(0.3f) : Palette.White);
        }
    }
}
