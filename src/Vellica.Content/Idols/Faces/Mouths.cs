/*
 * Draws the three mouths for the cells of FaceModel's feature sheet, in model units from the
 * middle of the upper lip. The shut mouth is a single stroke; the open and round ones pass a
 * closed outline to Paint, which fills and edges it.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>Paints the mouths, each hanging from the middle of its upper lip.</summary>
internal static class Mouths
{
    private static readonly SKColor Line = new(0xFF94384E);
    private static readonly SKColor Inside = new(0xFFD2506C);
    private static readonly SKColor Tongue = new(0xFFFF9CA8);

    /// <summary>
    /// The corners rise as the middle sinks: a smile of 0.06 puts them at -0.012 and -0.084. Zero
    /// gives a level line, and a negative value turns the mouth down.
    /// </summary>
    public static void PaintShut(SKCanvas canvas, float smile) => canvas.Stroke(
        Spline.Flat((-0.18f, -0.03f + smile * 0.3f), (-0.1f, -0.03f - smile * 0.6f), (0, -0.03f - smile * 0.9f),
            (0.1f, -0.03f - smile * 0.6f), (0.18f, -0.03f + smile * 0.3f)),
        Profile.Even(0.014f, 0.03f, 0.026f, 0.03f, 0.014f),
        Line);

    public static void PaintOpen(SKCanvas canvas)
    {
        var lips = Spline.Flat(
            (0, 0.02f), (0.14f, 0.035f), (0.205f, 0.02f), (0.165f, -0.12f), (0.08f, -0.205f), (0, -0.225f),
            (-0.08f, -0.205f), (-0.165f, -0.12f), (-0.205f, 0.02f), (-0.14f, 0.035f), (0, 0.02f));
        Paint(canvas, lips, teeth: true);
    }

    public static void PaintRound(SKCanvas canvas) =>
        Paint(canvas,
            Spline.Sampled(16, t => new(MathF.Sin(t * MathF.Tau) * 0.1f, MathF.Cos(t * MathF.Tau) * 0.115f - 0.09f, 0)), false);

    private static void Paint(SKCanvas canvas, Spline lips, bool teeth)
    {
        canvas.Polygon(lips.Points(), Inside);
        // Tongue and teeth overrun the outline, so they are confined to it; the lip line comes
        // last and covers the cut edges.
        canvas.Within(lips.Points(), () =>
        {
            canvas.Oval(0, -0.2f, 0.16f, 0.125f, Tongue);
            if (teeth)
            {
                canvas.Oval(0, 0.035f, 0.2f, 0.06f, SKColors.White);
            }
        });
        canvas.Stroke(lips, Profile.Even(0.018f, 0.018f), Line);
    }
}
