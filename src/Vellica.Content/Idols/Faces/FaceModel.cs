/*
 * Assembles a face as a Figure on the joints of Skeleton.Face, from meshes that each lie at their
 * own small lift above the head. Eyes and brows are modelled on the right and mirrored. Lids and
 * mouths are flat patches that share one painted sheet: InCell points a patch at its cell, and
 * PaintFeatures draws into that same cell, so the two must agree on cell order and span. The iris
 * is a separate texture, mapped onto the eyeball by position.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Faces;

/// <summary>Builds a face: the head, and the eyes, brows and mouths that lie on it.</summary>
public sealed class FaceModel(string dataName, FaceDesign design)
{
    private const int CellPixels = 256;
    private const int Columns = 3;
    private const int Rows = 2;
    /// <summary>
    /// The spans set both the size of a patch and the scale of its painting, so a change keeps the
    /// features' size and alters only the room round them and their sharpness.
    /// </summary>
    private const float EyeCellSpan = 1.25f;
    private const float MouthCellSpan = 0.6f;

    private static readonly Vector2 Eye = Skeleton.EyePosition.AsVector2();

    private readonly EyeShape _eye = new(design);

    // The cells of the texture that holds the painted features.
    private enum Cell { OpenEye, ShutEye, SmilingEye, ShutMouth, OpenMouth, RoundMouth }

    public Figure Build(SkinTone skin, EyeColour eyes, SKColor hair, FaceAccent accent)
    {
        var highlight = Surfaces.Decal("EyeHighlight", EyeColour.Highlight, layer: 2);
        var cheeks = Head.Patch(FaceAccent.Centre, FaceAccent.Size.X, FaceAccent.Size.Y, 0.008f, columns: 12).Bind("head");
        var features = FeatureSheet();
        return new($"QKCW{dataName}A", Skeleton.Face,
        [
            new("Face_polymsh", Head.Build(), Surfaces.Face with { Texture = skin.Face(), Overlay = eyes.Makeup(skin) }),
            new("_CheekItem_mesh", cheeks, Surfaces.Decal("CheekItem", accent.Texture(), layer: 1)),
            new("eyeball_l", Eyeball(left: true, 0.016f), Surfaces.Flat("TavoroEye_L", eyes.Iris(left: true))),
            new("eyeball_r", Eyeball(left: false, 0.016f), Surfaces.Flat("TavoroEye_R", eyes.Iris(left: false))),
            new("eyeball_l_hilight", Eyeball(left: true, 0.024f), highlight with { Name = "EyeHighlight_L" }),
            new("eyeball_r_hilight", Eyeball(left: false, 0.024f), highlight with { Name = "EyeHighlight_R" }),
            new("brow_mesh", Brow().BothSides(), Surfaces.Flat("Brow", Artwork.Plain("Brow", hair))),
            new("features_mesh", Lids(), Surfaces.Decal("EyeLash", features, layer: 3)),

            // The mouth lies on the flat front, which a turned head sees edge on: there it would be a spot on the cheek.
            new("mouth_mesh", MouthPatches(), Surfaces.Decal("Mouth", features, layer: 3) with { SideFade = true }),
        ]);
    }

    /// <summary>
    /// Squeezes a patch's own 0 to 1 coordinates into one cell, counted along the rows. RoundMouth
    /// is 5, so column 2 of row 1: u runs from 2/3 to 1 and v from 1/2 to 1.
    /// </summary>
    private static Shape InCell(Shape patch, Cell cell) =>
        patch.MapUv(v => (v.Uv + new Vector2((int)cell % Columns, (int)cell / Columns)) / new Vector2(Columns, Rows));

    /// <summary>
    /// The patch spans x from 0.035 to 1.285, just clear of the face's middle; a span above 1.32
    /// would make it overlap its mirror image.
    /// </summary>
    private static Shape Lid(Cell cell, string joint) =>
        InCell(Head.Patch(Eye, EyeCellSpan, EyeCellSpan, 0.045f, columns: 5, rows: 4), cell).Bind(joint).BothSides();

    private static Shape Mouth(Cell cell, string joint) =>
        InCell(Head.Patch(Skeleton.MouthPosition.AsVector2(), MouthCellSpan, MouthCellSpan, 0.025f, rows: 2), cell).Bind(joint);

    /// <summary>
    /// All three lids lie in the same place. Their joints decide which is seen, and Skeleton.Face
    /// starts with the shut and smiling ones hidden.
    /// </summary>
    private static Shape Lids() =>
        Lid(Cell.OpenEye, "R_eye_open") + Lid(Cell.ShutEye, "R_eye_shut") + Lid(Cell.SmilingEye, "R_eye_smile");

    private static Shape MouthPatches() =>
        Mouth(Cell.ShutMouth, "mouth_shut") + Mouth(Cell.OpenMouth, "mouth_open") + Mouth(Cell.RoundMouth, "mouth_round");

    private Shape Eyeball(bool left, float lift)
    {
        // Bound to the joint of the open lids, so that the eyeball goes wherever they go.
        var right = Head.Lay(_eye.Opening().Move(Eye.X, Eye.Y, 0), lift).Bind("R_eye_open");

        // The texture is not mirrored with the mesh, so both eyes catch the light on the same side.
        var iris = new Vector2((Eye.X - 0.005f) * (left ? -1 : 1), Eye.Y);
        // Mirroring comes before the mapping, which reads final positions. Dividing by a larger
        // span draws a larger iris: a point 0.275 from its centre gets 0.75 at size 1, but 0.7 at
        // size 1.25. Y is subtracted the other way round because v runs downwards.
        return (left ? right.Mirrored() : right)
            .MapUv(v =>
                new Vector2(v.Position.X - iris.X, iris.Y - v.Position.Y) / (EyeColour.Span * design.Iris) + new Vector2(0.5f));
    }

    private Shape Brow()
    {
        // The tilt turns the brow about its middle: 0.05 lowers the inner end to 14.26 and raises
        // the outer to 14.28, while 14.35 stays.
        var arch = Spline.Flat((0.33f, 14.31f - design.BrowTilt), (0.68f, 14.35f), (1.04f, 14.23f + design.BrowTilt));
        var width = Profile.Even(0.03f, 0.055f, 0.04f, 0.006f);
        return Head.Lay(Loft.Sheet(6, 1, (u, v) => arch[u] + Vector3.UnitY * (v - 0.5f) * width[u]), 0.03f)
            .Tint(new SKColor(0xFFB48CA0))
            .Bind(p => Weights.Along(p.X, "R_brow_i", ("R_brow_o", 0.68f, 0.4f)));
    }

    private Artwork FeatureSheet() =>
        new($"QKCW{dataName}T03MC", CellPixels * Columns, CellPixels * Rows, EyeShape.Liner.Faded(0), PaintFeatures);

    private void PaintFeatures(SKCanvas canvas)
    {
        Paint(Cell.OpenEye, EyeCellSpan, () => _eye.PaintOpen(canvas));
        Paint(Cell.ShutEye, EyeCellSpan, () => _eye.PaintClosed(canvas, -0.6f));
        Paint(Cell.SmilingEye, EyeCellSpan, () => _eye.PaintClosed(canvas, 1.1f));
        Paint(Cell.ShutMouth, MouthCellSpan, () => Mouths.PaintShut(canvas, design.Smile));
        Paint(Cell.OpenMouth, MouthCellSpan, () => Mouths.PaintOpen(canvas));
        Paint(Cell.RoundMouth, MouthCellSpan, () => Mouths.PaintRound(canvas));

        void Paint(Cell cell, float span, Action paint)
        {
            canvas.Save();
            // The offset is in pixels, so it must come before Frame changes the scale to model
            // units. SmilingEye, cell 2, starts at (512, 0). Save and Restore keep the offsets of
            // successive cells from adding up.
            canvas.Translate((int)cell % Columns * CellPixels, (int)cell / Columns * CellPixels);
            canvas.Frame(CellPixels, span);
            paint();
            canvas.Restore();
        }
    }
}
