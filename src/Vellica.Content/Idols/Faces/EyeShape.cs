/*
 * Derives the lids of one right eye from a FaceDesign and paints them. Upper and Lower are worked
 * out once, both from the inner corner to the outer, and the opening, shading and lashes all
 * follow them, so mesh and paint agree. FaceModel lays the opening on the head as the eyeball and
 * calls the painters for the cells of its texture.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>The lids of a right eye round its own centre, and the lashes painted on them. Outwards is +x.</summary>
public sealed class EyeShape(FaceDesign design)
{
    public static readonly SKColor Liner = new(0xFF4A2340);
    private static readonly SKColor SoftLiner = new(0xFFB0606C);

    public Spline Upper { get; } = Tilted(design.Tilt,
        (-0.37f, 0.03f), (-0.28f, design.Lid * 0.72f), (-0.02f, design.Lid), (0.27f, design.Lid * 0.8f), (0.43f, 0.05f));

    /// <summary>
    /// The end points match those of Upper, so the tilt moves both alike and the lids still meet at
    /// the corners.
    /// </summary>
    public Spline Lower { get; } = Tilted(design.Tilt,
        (-0.37f, 0.03f), (-0.29f, -0.27f), (0.02f, -0.37f), (0.32f, -0.27f), (0.43f, 0.05f));

    /// <summary>The flat opening between the lids; the face is flat enough there to span it in one row.</summary>
    public Shape Opening() => Loft.Sheet(10, 1, (u, v) => Vector3.Lerp(Upper[u], Lower[u], v));

    public void PaintOpen(SKCanvas canvas)
    {
        // Lower is reversed so that the outline runs round the eye without crossing itself. Kept
        // within it, the broad stroke along the lid shows only its lower half, as a shadow.
        canvas.Within([.. Upper.Points(), .. Lower.Points().Reverse()],
            () => canvas.Stroke(Upper, Profile.Even(0.1f, 0.24f, 0.26f, 0.24f, 0.12f), new SKColor(0xFF5A3C96).Faded(0.24f)));
        canvas.Stroke(Beside(Lower, 0.38f, 0.82f, 0), Profile.Even(0, 0.026f, 0.032f, 0), SoftLiner.Mix(Liner, 0.35f));
        canvas.Stroke(Beside(Upper, 0.14f, 0.66f, 0.145f), Profile.Even(0, 0.018f, 0.014f, 0), SoftLiner.Faded(0.8f));

        var lash = Beside(Upper, 0, 1, 0.025f);
        var weight = Profile.Even(0.01f, 0.07f, 0.095f, 0.11f, 0.075f);
        canvas.Stroke(lash, weight, SoftLiner, blur: 0.018f);
        canvas.Stroke(lash, weight, Liner);
        canvas.Stroke(
            new(Upper[0.94f], Lower[0.96f] + new Vector3(0.012f, 0, 0), Lower[0.85f]), Profile.Even(0.1f, 0.055f, 0), Liner);
        // Lashes step inwards from the outer end and grow steeper: the first reaches (0.125,
        // 0.02), the second (0.113, 0.065).
        for (var i = 0; i < design.Lashes; i++)
        {
            Flick(canvas, lash[0.93f - i * 0.125f], new Vector2(0.125f - i * 0.012f, 0.02f + i * 0.045f));
        }
    }

    /// <summary>Paints a closed eye that arches up for a smile (1) or sags for a blink (-1).</summary>
    public void PaintClosed(SKCanvas canvas, float arch)
    {
        var lid = Tilted(design.Tilt / 2,
            (-0.33f, -0.1f), (-0.18f, -0.1f + arch * 0.13f), (0.03f, -0.1f + arch * 0.18f), (0.25f, -0.1f + arch * 0.12f),
            (0.4f, -0.1f));
        canvas.Stroke(lid, Profile.Even(0.01f, 0.065f, 0.085f, 0.085f, 0.04f), Liner);
        Flick(canvas, lid[0.9f], new(0.14f, arch * 0.03f));
        Flick(canvas, lid[0.76f], new(0.12f, arch * 0.07f - 0.02f));
    }

    private static void Flick(SKCanvas canvas, Vector3 root, Vector2 reach) => canvas.Stroke(
        new(root, root + new Vector3(reach.X * 0.55f, reach.Y * 0.25f, 0), root + new Vector3(reach, 0)),
        Profile.Even(0.075f, 0.045f, 0), Liner);

    /// <summary>
    /// Shifts each point in proportion to its x, but points at or below -0.2 only a third as much,
    /// which keeps the bottom of the eye nearly level. At a tilt of 0.05 the outer corner rises by
    /// 0.052, the lower lid at x = 0.32 by 0.013.
    /// </summary>
    private static Spline Tilted(float tilt, params (float X, float Y)[] points) =>
        Spline.Flat([.. points.Select(p => (p.X, p.Y + p.X * tilt * (p.Y > -0.2f ? 2.4f : 0.8f)))]);

    /// <summary>
    /// The cross product turns the direction a quarter to the left, so on a lid that runs outwards
    /// a positive distance lies above it.
    /// </summary>
    private static Spline Beside(Spline curve, float from, float to, float distance) => Spline.Sampled(8, t =>
    {
        var place = float.Lerp(from, to, t);
        return curve[place] + Vector3.Cross(Vector3.UnitZ, curve.Direction(place)) * distance;
    });
}
