/*
 * Makes the scenery that surrounds the buildings, as shapes that PlazaGroup places. Paving, Sky
 * and Rainbow are made once, while Distance, Verge and Finery take a lot number and vary by its
 * remainders, so a lot looks the same on each build. The pieces made per lot are later moved out
 * along -z and turned, so in them +z points to the middle of the square and -z away from it. Verge
 * and Finery share positions, because the balloons of one hang on the lamp of the other.
 */
using Vellica.Content.Modelling;
using Vellica.Game.Scenes.Home.Plaza;
using static Vellica.Content.Plaza.Masonry;

namespace Vellica.Content.Plaza;

/// <summary>All of the plaza that is no building: paving, greenery, lamps, the sky and the festival's finery.</summary>
internal static class Grounds
{
    private static readonly SKColor Leaf = new(0xFF8FE6B0);
    private static readonly SKColor Haze = new(0xFFFFEAF5);

    /// <summary>Rings of chequered tiles, and a lawn beyond the shops.</summary>
    public static Shape Paving()
    {
        // Thirteen radii bound twelve rings. Rings 5 (116 to 119) and 9 (174 to 179) are plain
        // gold bands; the rest alternate cream with their zone's colour. Four tiles per lot make
        // an even count, so the chequer also meets at the seam.
        float[] radii = [60, 86, 92, 99, 107, 116, 119, 134, 152, 174, 179, 205, 236];
        var tiles = Shape.Many(radii.Length - 1, ring => Shape.Many(PlazaPlan.Lots * 4, i =>
        {
            var colour = ring is 5 or 9 ? Palette.Gold.Lighter(0.45f)
                : (ring + i) % 2 == 0 ? Cream
                : (ring < 5 ? Palette.Pink : ring < 9 ? Palette.Lavender : Palette.Sky).Lighter(0.62f);
            return Sector(radii[ring], radii[ring + 1], PlazaPlan.LotDegrees / 4).Tint(colour)
                .Turn(0, i * PlazaPlan.LotDegrees / 4, 0);
        }));
        // The lawn runs to 1500, past the sky's wall at 1400, so no gap shows at the horizon.
        return tiles + Sector(radii[^1], 1500, PlazaPlan.LotDegrees / 4).Tint(Leaf.Lighter(0.3f)).Around(PlazaPlan.Lots * 4);
    }

    /// <summary>
    /// The pairs are radius and height. The dome is seen from within, hence InsideOut. Colour is
    /// chosen by height, and the profile's heights -20, 110, 300 and 620 fall one in each band, so
    /// moving a point can change its colour.
    /// </summary>
    public static Shape Sky() => Loft.Lathe(24, (1400, -20), (1400, 110), (1380, 300), (1250, 620), (0, 1300)).InsideOut()
        .Tint(v => v.Position.Y switch
        {
            < 0 => Haze,
            < 200 => Haze.Mix(Glass, 0.35f),
            < 400 => Glass,
            _ => Palette.Sky.Mix(Palette.Lavender, 0.18f),
        });

    /// <summary>What is seen past a lot: a hill, and a cloud over it.</summary>
    public static Shape Distance(int lot)
    {
        // Five discs with radii 22, 33, 44, 33, 22 overlap; the shift of i in z keeps them from
        // lying in one plane.
        var cloud = Shape.Many(5, i => Disc(44 - Math.Abs(i - 2) * 11, Palette.White).Move((i - 2) * 36, -Math.Abs(i - 2) * 8, i))
            .Tint(v => Palette.Pink.Lighter(0.82f + v.Position.Y / 160)).Scale(1, 0.8f, 1);
        // The disc is centred on the ground, so only its upper half shows as a hill, 104.5, 131.1
        // or 157.7 high.
        var hill = Disc(190, (lot % 2 == 0 ? Leaf : Palette.Lavender).Lighter(0.55f)).Scale(1, 0.55f + lot % 3 * 0.14f, 1);
        return hill.Move(0, 0, lot % 2 * -60) + cloud.Move(130, 300 + lot * 37 % 4 * 26, -200);
    }

    /// <summary>
    /// Each band is 17 wide and starts where the last ends. The ring is made lying flat, so Where
    /// must cut it by z before the quarter turn stands the remaining half up as an arch.
    /// </summary>
    public static Shape Rainbow() => Shape.Many(5, band =>
        Sector(400 + band * 17, 417 + band * 17, 4).Around(90).Where(point => point.Z < 20).Turn(90, 0, 0).Facing(Vector3.UnitZ)
            .Tint(new[] { Palette.Lavender, Palette.Sky, Palette.Mint, Palette.Gold, Palette.Pink }[band].Lighter(0.5f)));

    /// <summary>What stands between two lots: a tree at the back, a lamp and a bed of flowers in front.</summary>
    public static Shape Verge(int lot)
    {
        var crown = lot % 2 == 0 ? Palette.Pink.Lighter(0.5f) : Leaf;
        var tree = Pole(1.8f, 24, new(0xFFD9A58C)) + Ball(12, crown, 12).Move(0, 32, 0)
            + Ball(8.5f, crown).Move(8, 25, 3).BothSides() + Ball(8, crown.Lighter(0.25f)).Move(0, 42, 2);
        var lamp = Pole(0.6f, 24, Cream, 6)
            + Loft.Lathe(8, (0, 23), (1.8f, 24), (2.4f, 28), (0, 28)).Tint(Palette.Gold.Lighter(0.45f))
            + Loft.Lathe(8, (0, 28), (3.2f, 28), (0, 31.5f)).Tint(Palette.Lavender);
        // The flowers lie at z 6.8, just in front of the mound of radius 6.6, and alternate
        // between heights 3.8 and 5.4 and between colours 0 and 4.
        var bed = Pole(7, 2.4f, Cream, 12) + Ball(6.6f, Leaf, 12).Scale(1, 0.62f, 1).Move(0, 2.4f, 0)
            + Shape.Many(5, i => Flat(Motifs.Flower().Select(point => point * 1.3f), Palette.Candy[(lot + i) % 2 * 4])
                .Move((i - 2) * 2.4f, 3.8f + i % 2 * 1.6f, 6.8f));
        return tree.Move(0, 0, -22) + (lamp + bed).Move(0, 0, 20);
    }

    /// <summary>Balloons tied to a lamp, and pennants on a string beside them.</summary>
    public static Shape Finery(int lot)
    {
        // Each balloon is turned about the foot of its string before being moved, so the three fan
        // out by -17, 0 and 17 degrees from one knot at height 28. The strings are long enough to
        // end inside the balls.
        var balloons = Shape.Many(3, i => (Pole(0.12f, 9 + i % 2 * 4, Cream, 3)
                + Ball(2.7f, Palette.Candy[(lot + i * 2) % 5]).Scale(1, 1.2f, 1).Move(0, 11 + i % 2 * 4, 0))
            .Turn(0, 0, (i - 1) * 17).Move(0, 28, -2));
        // The square of the distance from the middle makes the string sag: heights run 20.04,
        // 19.26, 19, 19.26, 20.04.
        var pennants = Shape.Many(5, i => Flat([new(-1.6f, 0), new(1.6f, 0), new(0, -3.8f)], Palette.Candy[(lot + i) % 5])
            .Turn(0, 0, (i - 2) * 9).Move((i - 2) * 3.2f, 19 + (i - 2) * (i - 2) * 0.26f, 1));
        return (balloons + pennants).Move(0, 0, 20);
    }

    /// <summary>
    /// A flat, upward tile between two radii. Its edges are straight, so a ring looks round only
    /// when the angle is small, and rings must share the same angle for their edges to meet.
    /// </summary>
    private static Shape Sector(float inner, float outer, float degrees)
    {
        var (from, to) = (Loft.Radial(0), Loft.Radial(float.DegreesToRadians(degrees)));
        return Face(Vector3.UnitY, from * inner, from * outer, to * outer, to * inner);
    }
}
