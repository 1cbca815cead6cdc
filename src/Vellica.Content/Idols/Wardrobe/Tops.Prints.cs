/*
 * Paints the bodice pictures that the cuts in the other half of this class pass to AddBodice.
 * Canvas heights are the model's own, because the bodice's texture coordinates come from each
 * vertex's height, so 10.65 here is 10.65 on the body. Later strokes cover earlier ones, which
 * makes the order of calls matter.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

internal sealed partial class Tops
{
    private void PaintCloth(SKCanvas canvas)
    {
        canvas.DrawColor(_style.Main);
        Fabric.Print(canvas, _style.Pattern, _style.Second, _style.Trim, Fabric.BodiceBottom, Fabric.BodiceTop);
    }

    private void PaintBib(SKCanvas canvas)
    {
        foreach (var y in Loft.Steps(9.1f, 11.7f, 13))
        {
            canvas.Oval(-0.42f, y, 0.13f, 0.11f, _style.Frill);
            canvas.Oval(0.42f, y, 0.13f, 0.11f, _style.Frill);
        }

        // Covers the inner halves of the ovals, leaving a scalloped edge.
        canvas.Box(-0.42f, 8.8f, 0.84f, 3.3f, _style.Frill);
        canvas.Box(-0.36f, 8.8f, 0.04f, 3.3f, _style.Strong.Faded(0.6f));
        canvas.Box(0.32f, 8.8f, 0.04f, 3.3f, _style.Strong.Faded(0.6f));
        PaintButtons(canvas, 0, 10.65f);
    }

    // The shirt that shows in the V of a vest or a jacket.
    private void PaintOpening(SKCanvas canvas, float depth)
    {
        // The larger triangle goes first and shows as a border round the shirt.
        canvas.Polygon([new(0, depth - 0.16f), new(0.95f, 12.1f), new(-0.95f, 12.1f)], _style.Trim);
        canvas.Polygon([new(0, depth), new(0.84f, 12.1f), new(-0.84f, 12.1f)], _style.Frill);
        canvas.Box(-0.015f, 8.8f, 0.03f, depth - 8.9f, _style.Main.Deeper(0.6f));
    }

    private void PaintButtons(SKCanvas canvas, float x, float top)
    {
        // From 10.65 this gives buttons at 10.65, 10.35, 10.05 and 9.75.
        for (var y = top; y > 9.5f; y -= 0.3f)
        {
            canvas.Oval(x, y, 0.1f, 0.085f, _style.Ribbon.Deeper(0.6f));
            canvas.Oval(x, y, 0.075f, 0.064f, _style.Ribbon);
        }
    }

    private void PaintLacing(SKCanvas canvas)
    {
        canvas.Polygon([new(-0.36f, 8.8f), new(0.36f, 8.8f), new(0.58f, 11.2f), new(-0.58f, 11.2f)], _style.Ribbon);
        canvas.Polygon([new(-0.3f, 8.8f), new(0.3f, 8.8f), new(0.52f, 11.2f), new(-0.52f, 11.2f)], _style.Second);
        for (var y = 9.4f; y < 10.6f; y += 0.32f)
        {
            // Widens with height to follow the panel's slanting sides: 0.35 at the first cross,
            // about 0.44 at the fourth.
            var reach = 0.35f + (y - 9.4f) * 0.09f;
            canvas.Stroke(Spline.Flat((-reach, y), (reach, y + 0.32f)), Profile.Even(0.05f, 0.05f), _style.Ribbon);
            canvas.Stroke(Spline.Flat((reach, y), (-reach, y + 0.32f)), Profile.Even(0.05f, 0.05f), _style.Ribbon);
        }
    }
}
