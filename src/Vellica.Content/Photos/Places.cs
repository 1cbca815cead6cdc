/*
 * Builds the sets of the shoot in three dimensions: a garden, a beach and a night terrace, picked
 * by theme in Of. Each is a sum of layers: rows of things on arcs behind the origin, flat rings of
 * ground around it, and a sky that closes it all in. Row centres its items on the middle of the
 * arc, and each item is shaped at the origin before it is put there. Scatter stands in for random
 * numbers, so a set comes out the same on every call; the backdrops and props use it too.
 */
using Vellica.Content.Modelling;
using Vellica.Content.Plaza;
using static Vellica.Content.Plaza.Masonry;

namespace Vellica.Content.Photos;

/// <summary>The sets of the photo shoot. The idols stand round the origin, and the camera looks from +z.</summary>
internal static class Places
{
    /// <summary>
    /// Radius of the sky and outer edge of the ground. The rows must stay inside it or the sky
    /// would hide them; the farthest, the clouds, stand at 208.
    /// </summary>
    private const float Horizon = 220;

    private static readonly SKColor Leaf = new(0xFF8FE6B0);
    private static readonly SKColor Bark = new(0xFFD9A58C);
    private static readonly SKColor Sand = new(0xFFFFF0CC);
    private static readonly SKColor Midnight = new(0xFF3B2F8F);

    public static Shape Of(string theme) => theme switch
    {
        "garden" => Garden(),
        "beach" => Beach(),
        "night" => Terrace(),
        _ => throw new ContentException($"No shooting place has the theme '{theme}'."),
    };

    /// <summary>A fixed number in 0..1 that looks random.</summary>
    public static float Scatter(int index, int salt) =>
        (float)(Math.Abs(Math.Sin(index * 12.9898 + salt * 78.233)) * 437.585 % 1);

    private static Shape Garden()
    {
        // An arch of 23 clumps, each 13 out from a centre 8 above the ground. They turn from
        // -126.5 to 126.5 degrees, which brings both ends down almost to the ground. The blossoms
        // alternate between the first and last Candy colours.
        var roses = Shape.Many(23, i => (Ball(1.9f, Leaf, 16).Sunlit() + Blossom(1.5f, i % 2 * 4).Move(0, 0, 2))
            .Move(0, 13, 0).Turn(0, 0, (i - 11) * 11.5f).Move(0, 8, -22));
        // The bushes stand about 4.3 apart and are 7.2 across, so they merge into one hedge.
        var hedge = Row(26, 6.5f, 38, i => Ball(3.6f, Leaf.Lighter(i % 2 * 0.2f), 16).Move(0, 1.5f, 0).Sunlit()
            + Shape.Many(3, j => Blossom(0.9f, i + j).Move((j - 1) * 1.9f, 2 + j % 2 * 1.7f, 3.6f)));
        // Pales stand about 1.9 apart, so rail pieces of 2.1 join without gaps. The rail lies
        // slightly behind the pales.
        var fence = Row(70, 2.4f, 46, _ => Flat([new(-0.6f, 0), new(0.6f, 0), new(0.6f, 8), new(0, 9), new(-0.6f, 8)], Cream)
            + Panel(2.1f, 0.7f, Cream).Move(0, 6.4f, -0.1f));
        var trees = Row(12, 15, 80, i => Tree(i % 3 == 1 ? Leaf : Palette.Pink.Lighter(0.5f)).Scale(0.62f + i % 2 * 0.14f));
        // The hills are discs squashed to half height. Neighbours overlap, so every other one is
        // set 8 off the arc to keep them out of the same plane. The grass starts at 20, where the
        // tiles end.
        return roses + hedge + fence + trees + Clouds()
            + Row(9, 22, 190, i =>
                Disc(48, (i % 2 == 0 ? Leaf : Palette.Lavender).Lighter(0.5f)).Scale(1, 0.5f, 1).Move(0, 0, i % 2 * -8))
            + Tiles(Cream, Palette.Pink.Lighter(0.62f)) + Ground(20, Horizon, _ => Leaf.Lighter(0.2f))
            + Sky(Palette.Pink.Lighter(0.85f), Glass, Palette.Sky);
    }

    private static Shape Beach()
    {
        // Ten panels of 36 degrees run from a tip at height 20 to a rim of radius 9 at height 16.
        var parasol = Pole(0.25f, 19, Cream) + Shape.Many(10, i =>
            Face(Vector3.UnitY, new(0, 20, 0), Loft.Radial(0) * 9 + Vector3.UnitY * 16, Loft.Radial(MathF.Tau / 10) * 9
                + Vector3.UnitY * 16)
                .Tint(i % 2 == 0 ? Palette.Pink : Cream).Turn(0, i * 36, 0));
        // The sign of x times z changes from quarter to quarter, which gives four alternating
        // stripes. The tint comes before the turn, so the stripes follow the ring.
        var ring = Loft.Torus(2.6f, 1, 20, 8).Tint(v => v.Position.X * v.Position.Z > 0 ? Palette.Sky : Cream).Turn(65, 0, 0)
            .Sunlit();
        // One sixth of a sphere of radius 2.2: u runs across 60 degrees and v from the top pole to
        // the bottom one.
        var gore = Loft.Sheet(3, 10, (u, v) => (Loft.Radial(u * MathF.Tau / 6) * MathF.Sin(v * MathF.PI)
            + Vector3.UnitY * MathF.Cos(v * MathF.PI)) * 2.2f).Facing(Vector3.UnitZ);
        // Odd panels take Candy 0, 2 and 4, with cream between them.
        var ball = Shape.Many(6, i => gore.Tint(i % 2 == 0 ? Cream : Palette.Candy[i - 1]).Turn(0, i * 60, 0))
            .Turn(50, 20, 0).Sunlit();
        var shells = Row(18, 10, 20, i => Charm(Motifs.Star(), 1.1f, Palette.Candy[i % 5].Lighter(0.2f))
            .Turn(-60, 0, i * 40).Move(0, 0.5f, Scatter(i, 1) * -14).Sunlit());
        var glints = Row(60, 3, 60, i => Disc(1, Palette.White).Scale(2.6f, 0.14f, 1).Move(0, 0.3f, Scatter(i, 2) * -120));
        // The inside-out copy lets the parasol be seen from below as well. Sand, foam and sea each
        // begin where the last ring ends, at 42 and 46, so that no gap opens. The square root
        // brings in deep blue early: a quarter of the way out, the mix is already half.
        return (parasol + parasol.InsideOut()).Turn(12, 0, -10).Move(-16, 0, -20) + ring.Move(-11, 3, -14)
            + ball.Move(12, 2.2f, -14)
            + Palm().Move(21, 0, -26) + Palm().Mirrored().Move(-36, 0, -18) + Palm().Scale(0.8f).Move(38, 0, -12) + shells
            + glints + Clouds()
            + Ground(0, 42, _ => Sand) + Ground(42, 46, _ => Palette.White)
            + Ground(46, Horizon, far => Palette.Mint.Lighter(0.3f).Mix(new(0xFF3FB4F5), MathF.Sqrt(far)))
            + Sky(Palette.White, Glass, Palette.Sky);
    }

    private static Shape Terrace()
    {
        var stone = Palette.Lavender.Lighter(0.6f);
        // Posts stand about 1.6 apart, so top blocks of 1.7 form an unbroken rail.
        var rail = Row(60, 3, 30, _ => (Loft.Lathe(6, (0.5f, 0), (0.25f, 1), (0.6f, 2.5f), (0.25f, 6)).Tint(stone)
            + Block(1.7f, 0.8f, 1.4f, stone).Move(0, 6, 0.7f)).Sunlit());
        var lamps = Row(6, 36, 29, _ =>
            Pole(0.35f, 21, stone).Sunlit() + Charm(Motifs.Star(), 2, Palette.Gold.Lighter(0.3f)).Move(0, 22, 0.5f));
        // Twelve bulbs at 3 degrees fill the 36 degrees between two lamps. The sine makes each
        // string sag, from about 20 beside a lamp to about 17 halfway, so the counts and angles
        // here and in the lamps belong together.
        var bulbs = Row(60, 3, 29, i => Ball(0.42f, Palette.Candy[i % 5].Lighter(0.45f), 6)
            .Move(0, 20.5f - 3.5f * MathF.Sin((i % 12 + 0.5f) / 12 * MathF.PI), 0));
        // Six windows per tower, in three columns and two rows at heights 5 and 8.6, however tall
        // the tower is. They sit in front of the wall, which is set back by 2 on every other
        // tower.
        var town = Row(34, 5.4f, 150, i =>
            Panel(13, 12 + Scatter(i, 3) * 16, Midnight.Mix(Palette.Lavender, 0.25f + i % 2 * 0.15f))
            .Move(0, 0, i % 2 * -2) + Shape.Many(6, j =>
                Panel(1.2f, 1.5f, Palette.Gold.Lighter(0.4f)).Move(j % 3 * 3.4f - 3.4f, 5 + j / 3 * 3.6f, 1)));
        var stars = Row(170, 1.05f, 205, i => Flat(Motifs.Star(4, 0.32f), Palette.Candy[i % 5].Lighter(0.7f))
            .Scale(0.7f + Scatter(i, 4) * 1.7f).Move(0, 24 + Scatter(i, 5) * 70, 0));
        // The pavement ends at 31, just past the rail at 30; beyond it the ground is dark.
        return rail + lamps + bulbs + town + stars + Ball(11, Palette.Gold.Lighter(0.6f), 32).Move(0, 44, 0).OnRing(-13, 195)
            + Tiles(stone, Palette.Lavender.Lighter(0.25f)) + Ground(20, 31, _ => Palette.Lavender)
            + Ground(31, Horizon, _ => Midnight.Lighter(0.1f))
            + Sky(Palette.Pink.Mix(Palette.Lavender, 0.4f), Midnight.Mix(Palette.Lavender, 0.3f), Midnight);
    }

    /// <summary>Things side by side on an arc behind the idols.</summary>
    private static Shape Row(int count, float degreesApart, float radius, Func<int, Shape> make) =>
        Shape.Many(count, i => make(i).OnRing((i - (count - 1) / 2f) * degreesApart, radius));

    /// <summary>
    /// The colour index wraps round Candy, so any count from 0 up will do. The centre lies 0.1 in
    /// front of the petals so that they do not cover it.
    /// </summary>
    private static Shape Blossom(float size, int colour) =>
        (Flat(Motifs.Flower(5, 8), Palette.Candy[colour % 5].Lighter(0.25f)) + Disc(0.28f, Cream).Move(0, 0, 0.1f)).Scale(size);

    private static Shape Tree(SKColor crown) => (Pole(1.8f, 24, Bark) + Ball(12, crown, 22).Move(0, 32, 0)
        + Ball(8.5f, crown, 18).Move(8, 25, 3).BothSides() + Ball(8, crown.Lighter(0.25f), 16).Move(0, 42, 2)).Sunlit();

    private static Shape Palm()
    {
        // The trunk thins from 1.2 to 0.7 and ends at (-4, 21), which is where the crown is moved
        // to below; change both together.
        var trunk = Loft.Tube(Spline.Flat((0, 0), (-0.6f, 10), (-4, 21)), t => 1.2f - t * 0.5f, 8, 8, Vector3.UnitZ).Tint(Bark);
        // Width follows a sine: 0.1 at both ends and 1.4 in the middle, like a leaf.
        var frond = Loft.Tube(Spline.Flat((0, 0), (5, 2.4f), (10, -2)), t =>
            0.1f + 1.3f * MathF.Sin(t * MathF.PI), 6, 8, Vector3.UnitZ);
        return (trunk + frond.Tint(Leaf.Darker(0.1f)).Around(7).Move(-4, 21, 0)).Sunlit();
    }

    /// <summary>
    /// Five discs sized 4, 6, 8, 6, 4, the outer ones lower. They overlap, so each is 0.3 in front
    /// of the last to avoid sharing a plane.
    /// </summary>
    private static Shape Clouds() => Row(9, 21, 208, i =>
        Shape.Many(5, j => Disc(8 - Math.Abs(j - 2) * 2, Palette.White).Move((j - 2) * 6.5f, -Math.Abs(j - 2) * 1.5f, j * 0.3f))
            .Move(0, 32 + Scatter(i, 6) * 26, 0));

    /// <summary>
    /// Five rings of 4 make a floor of radius 20. The innermost ring has one colour and the rest
    /// form a checkerboard, which closes without a seam because 24 is even.
    /// </summary>
    private static Shape Tiles(SKColor first, SKColor second) => Shape.Many(5, ring => Shape.Many(24, i =>
        Sector(ring * 4, ring * 4 + 4).Tint(ring == 0 || (ring + i) % 2 == 0 ? first : second).Turn(0, i * 15, 0)));

    /// <summary>A ring of ground, coloured by how far across it a point lies.</summary>
    private static Shape Ground(float inner, float outer, Func<float, SKColor> colour) =>
        Shape.Many(4, band => Sector(float.Lerp(inner, outer, band / 4f), float.Lerp(inner, outer, (band + 1) / 4f))).Around(24)
            .Tint(v => colour(Math.Clamp((v.Position.Length() - inner) / (outer - inner), 0, 1)));

    /// <summary>
    /// Covers 15 degrees, so Tiles and Ground repeat it 24 times for a full circle. With an inner
    /// radius of 0 it narrows to a triangle.
    /// </summary>
    private static Shape Sector(float inner, float outer)
    {
        var (from, to) = (Loft.Radial(0), Loft.Radial(MathF.Tau / 24));
        return Face(Vector3.UnitY, from * outer, to * outer, to * inner, from * inner);
    }

    /// <summary>
    /// A wall of radius Horizon topped by a cone, turned inside out because the camera is within.
    /// It starts at -5 so that its foot lies below the ground. The tests sort the profile's
    /// heights: -5 is low, 30 is middle, 80 and 400 are high.
    /// </summary>
    private static Shape Sky(SKColor low, SKColor middle, SKColor high) =>
        Loft.Lathe(24, (Horizon, -5), (Horizon, 30), (Horizon, 80), (0, 400)).InsideOut()
            .Tint(v => v.Position.Y < 0 ? low : v.Position.Y < 50 ? middle : high);
}
