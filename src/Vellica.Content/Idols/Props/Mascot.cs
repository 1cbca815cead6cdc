/*
 * Builds a bear from tinted balls and a bow, merged into one mesh with a single root joint at the
 * origin. Paired parts are made once at positive x and doubled by BothSides, while those on the
 * centre line are added outside that call so that they appear once.
 */
using Vellica.Content.Idols.Wardrobe;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Props;

/// <summary>The little bear that can fill a stage as a crowd.</summary>
public static class Mascot
{
    private static readonly SKColor Fur = Palette.Pink.Lighter(0.6f);

    public static Figure Build()
    {
        var side = Blob(0.6f, Fur, 1.15f, 5.3f, 0) + Blob(0.36f, Palette.Pink, 1.15f, 5.3f, 0.34f)
            + Blob(0.17f, Palette.Plum, 0.62f, 4.1f, 1.32f)
            + Blob(0.5f, Fur, 1.3f, 2.1f, 0.3f) + Blob(0.6f, Fur, 0.7f, 0.6f, 0.25f);
        var bear = Blob(1.55f, Fur, 0, 4, 0) + Blob(1.25f, Fur, 0, 1.7f, 0) + side.BothSides()
            + Blob(0.52f, Palette.White, 0, 3.6f, 1.22f) + Blob(0.15f, Palette.Plum, 0, 3.78f, 1.68f)
            + Trimmings.Bow(0).Scale(0.75f).Move(0, 2.5f, 1.15f).Tint(Palette.Lavender);
        return new("qkmh1001", new([new("root", null, Vector3.Zero)]), [new("mascot_mesh", bear, Surfaces.Cloth)]);
    }

    /// <summary>
    /// The finer setting of 12 goes to radii above 1, here the two large balls of 1.55 and 1.25.
    /// </summary>
    private static Shape Blob(float radius, SKColor colour, float x, float y, float z) =>
        Loft.Ball(radius, radius > 1 ? 12 : 8).Move(x, y, z).Tint(colour);
}
