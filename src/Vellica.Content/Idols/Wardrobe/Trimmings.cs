/*
 * Builds small ornaments by puffing an outline into a cushion or spinning a profile on a lathe,
 * then moving, scaling, turning and tinting the result. The methods keep no state between calls,
 * though Blossom takes its heart from Button. Fold gives Bow and Jewel their shading, from white
 * towards a pale purple.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Small ornaments, about one unit in radius and facing +z.</summary>
internal static class Trimmings
{
    public static Shape Bow(float tails)
    {
        // Only the right-hand loop: its narrow end at x -0.5 lands at 0.04 after the move, where
        // the central ball covers the join.
        Vector2[] loop =
        [
            new(-0.5f, 0.08f), new(0, 0.42f), new(0.36f, 0.52f), new(0.5f, 0.2f), new(0.5f, -0.15f),
            new(0.34f, -0.42f), new(0, -0.34f), new(-0.5f, -0.08f),
        ];
        Vector2[] tail = [new(-0.07f, 0.5f), new(0.07f, 0.5f), new(0.24f, -0.5f), new(0, -0.36f), new(-0.2f, -0.52f)];
        var half = Loft.Pillow(loop, 0.2f).Move(0.54f, 0, 0).Turn(0, 0, 8)
            .Tint(v => Fold(Profile.Ease(0.55f, 0.05f, v.Position.X)));
        if (tails > 0)
        {
            // The move brings the tail's top to y 0 before the scaling, so a larger value
            // lengthens it downwards and leaves its root in place.
            half += Loft.Pillow(tail, 0.06f).Move(0, -0.5f, -0.04f).Scale(1, tails, 1).Turn(0, 0, 24).Tint(Fold(0.35f));
        }

        return half.BothSides() + Loft.Ball(1, 5).Scale(0.19f, 0.22f, 0.22f).Move(0, 0, 0.05f);
    }

    public static Shape Jewel(Vector2[] motif) =>
        Loft.Pillow(motif, 0.35f).Tint(v => Fold(Profile.Ease(0.6f, -1, v.Position.Y) * 0.6f));

    /// <param name="sides">Four will do where it is only a dot on the screen.</param>
    public static Shape Button(int sides = 6) =>
        Loft.Lathe(sides, (1, 0), (0.7f, 0.6f), (0, 0.8f)).Turn(90, 0, 0).Outline(0.6f);

    public static Shape Blossom(SKColor petals, SKColor heart) =>
        Loft.Pillow(Motifs.Flower(5, 4), 0.2f).Tint(v => petals.Lighter(1 - v.Uv.Y * 2.2f))
            + Button().Scale(0.28f).Move(0, 0, 0.16f).Tint(heart);

    /// <summary>A right wing of fanned feathers, rooted at the origin.</summary>
    public static Shape Wing(int feathers) => Shape.Many(feathers, i =>
    {
        Vector2[] feather =
        [
            new(-0.5f, 0), new(0, 0.1f), new(0.35f, 0.14f), new(0.47f, 0.12f), new(0.5f, 0.05f),
            new(0.4f, -0.06f), new(0.1f, -0.11f),
        ];
        var slimness = MathF.Min(1, 4.5f / feathers);
        // Runs from 0 to 1 across the fan, so there must be at least two feathers. The last is
        // 0.55 of the first's size and turned to -30 degrees instead of 36.
        var order = i / (feathers - 1f);
        return Loft.Pillow(feather, 0.05f).Move(0.5f, 0, order * 0.08f).Scale(1, slimness, 1).Scale(1 - order * 0.45f)
            .Turn(0, 0, 36 - order * 66);
    });

    /// <summary>A ruffle that hangs from a closed line, given as a point and a direction for each angle.</summary>
    public static Shape Ruffle(int waves, float depth, Func<float, (Vector3 Root, Vector3 Fall)> line) =>
        Loft.Sheet(waves * 3, 1, (u, v) =>
        {
            var angle = (u - 0.5f) * MathF.Tau;
            var (root, fall) = line(angle);
            // A step of 0.01 radians gives the line's direction, so its root must move with the
            // angle.
            var along = Vector3.Normalize(line(angle + 0.01f).Root - root);
            var wave = MathF.Cos(angle * waves);
            // The sideways push is multiplied by v, so the root edge stays on the line and the
            // waves open towards the hem.
            return root + (fall * (1 + 0.1f * wave) + Vector3.Normalize(Vector3.Cross(fall, along)) * wave * depth) * v;
        });

    private static SKColor Fold(float depth) => SKColors.White.Mix(new(0xFFD0B4D8), depth);
}
