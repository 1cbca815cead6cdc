/*
 * Builds one hair ornament as a coloured mesh and hands it to the garment, bound whole to a single
 * head joint. Make picks a builder by cut. The builders assemble small shapes around the origin,
 * and Pin or Perch then carries them out to a ball that stands for the hair; the arched bands are
 * moved to its centre directly. Most colours come from the garment's style, while rarity affects
 * only the flowers and the tiara.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Hair accessories. They sit where no hair style has its tails, so one placement suits all.</summary>
internal sealed class Headwear(Garment garment)
{
    /// <summary>
    /// Make binds to this name and Rig declares its one joint under it, so the two must agree.
    /// </summary>
    private const string Bone = "head2";
    /// <summary>
    /// The hair counts as a ball of this radius about HairCentre, so its top lies at 14.38 + 1.74 =
    /// 16.12.
    /// </summary>
    private const float HairRadius = 1.74f;

    private static readonly Vector3 HairCentre = new(0, 14.38f, -0.08f);

    private readonly OutfitStyle _style = garment.Style;

    public enum Cuts { Bow, Star, Flower, Beret, Hat, Tiara, Crown, Headphones }

    public static Rig Rig { get; } = new([new(Bone, null, Skeleton.HeadPosition)]);

    /// <summary>
    /// The builders tint their own parts, hence AddColoured and not Add, which would tint the whole
    /// in one colour. A cut without an arm of its own becomes headphones.
    /// </summary>
    public void Make(Cuts cut) => garment.AddColoured((cut switch
    {
        Cuts.Bow => Bow(),
        Cuts.Star => Stars(),
        Cuts.Flower => Flowers(),
        Cuts.Beret => Beret(),
        Cuts.Hat => Hat(),
        Cuts.Tiara => Tiara(),
        Cuts.Crown => Crown(),
        _ => Headphones(),
    }).Bind(Bone));

    /// <summary>Pins an ornament flat on the hair, at degrees round from the front and up from the level.</summary>
    private static Shape Pin(Shape ornament, float bearing, float elevation) =>
        ornament.Move(0, 0, HairRadius + 0.1f).Turn(-elevation, bearing, 0).Move(HairCentre);

    /// <summary>Stands a hat on the crown, tipped forward and to her left.</summary>
    private static Shape Perch(Shape hat, float forward, float aside, float sink = 0.1f) =>
        hat.Move(0, HairRadius - sink, 0).Turn(forward, 0, aside).Move(HairCentre);

    /// <summary>
    /// The angle runs from 0 to pi, so the arch climbs from one side over the top to the other.
    /// Width goes in as a ratio to the tube's 0.06: 0.12 gives 2.
    /// </summary>
    private static Shape Band(float width, float radius) => Loft
        .Tube(Spline.Sampled(12, t => new Vector3(MathF.Cos(t * MathF.PI) * 1.03f, MathF.Sin(t * MathF.PI), 0) * radius),
            _ => 0.06f, 4, 12, Vector3.UnitZ, width / 0.06f);

    /// <summary>
    /// Bow and jewel take the same Perch angles, so they tip as one; the jewel's own offset of 0.25
    /// keeps it in front of the knot.
    /// </summary>
    private Shape Bow() =>
        Band(0.12f, HairRadius + 0.03f).Turn(22, 0, 0).Move(HairCentre).Tint(_style.Second)
        + Perch(Trimmings.Bow(0).Scale(1.15f).Turn(-30, 0, 0).Move(0, 0.32f, 0).Tint(_style.Strong), 22, 16)
        + Perch(Trimmings.Jewel(_style.Emblem).Scale(0.26f).Turn(-30, 0, 0).Move(0, 0.47f, 0.25f).Tint(_style.Ribbon), 22, 16);

    private Shape Stars()
    {
        // The first two stars share a bearing and elevation and differ in depth, 0.1 against 0.28,
        // so the smaller lies on top of the larger.
        var star = Trimmings.Jewel(Motifs.Star());
        return Pin(star.Scale(0.62f).Turn(0, 14, 14).Move(0, 0, 0.1f).Tint(_style.Strong), -46, 32)
            + Pin(star.Scale(0.33f).Turn(0, 14, 14).Move(0, 0, 0.28f).Tint(_style.Trim), -46, 32)
            + Pin(star.Scale(0.3f).Turn(0, 14, -10).Tint(_style.Second), -52, 8)
            + Pin(star.Scale(0.24f).Turn(0, 0, 30).Tint(_style.Trim), -24, 46);
    }

    private Shape Flowers()
    {
        var leaf = Loft.Pillow(Motifs.Diamond(), 0.2f).Scale(0.3f, 0.5f, 0.4f).Tint(new SKColor(0xFF74D098));
        // Rarity + 1 small blossoms join the large one. The first sits low at the side, the rest
        // run over the head 24 degrees apart: at rarity 3 the bearings are -52, -18, 6 and 30.
        return Pin(leaf.Turn(0, 0, -50), -70, 44) + Pin(leaf.Turn(0, 0, 20), -62, 2)
            + Pin(Trimmings.Blossom(_style.Strong, Palette.Gold).Scale(0.68f).Turn(0, 14, 0).Move(0, 0, 0.14f), -48, 32)
            + Shape.Many(_style.Rarity + 1, i => Pin(
                Trimmings.Blossom(i % 2 == 0 ? _style.Frill : _style.Ribbon, Palette.Gold).Scale(0.36f),
                i == 0 ? -52 : -42 + i * 24,
                i == 0 ? 8 : 52 - MathF.Abs(i - 2) * 3));
    }

    private Shape Beret() => Perch(
        Loft.Lathe(14, (1.02f, -0.12f), (1.4f, 0.08f), (1.46f, 0.3f), (1.15f, 0.58f), (0.55f, 0.72f), (0, 0.75f))
            .Tint(_style.Main)
        + Loft.Torus(1.08f, 0.09f, 14, 3).Move(0, -0.1f, 0).Tint(_style.Second)
        + Loft.Ball(0.16f, 6).Move(0, 0.85f, 0).Tint(_style.Trim)
        + Trimmings.Bow(1).Scale(0.5f).Move(0, 0.18f, 1.5f).Turn(0, -32, 0).Tint(_style.Ribbon),
        forward: 12, aside: 16, sink: 0.3f);

    /// <summary>
    /// The hatband's radii, 0.59 to 0.61, stay just outside the wall's 0.56 to 0.57; any smaller
    /// and the hat would swallow it.
    /// </summary>
    private Shape Hat() => Perch(
        Loft.Lathe(14, (0, 0), (0.98f, 0.04f), (1.02f, 0.14f), (0.56f, 0.13f), (0.57f, 0.5f), (0.68f, 1.02f), (0.62f, 1.08f),
            (0, 1.1f)).Tint(_style.Main)
        + Loft.Lathe(14, (0.59f, 0.14f), (0.61f, 0.46f)).Tint(_style.Second)
        + Trimmings.Bow(0).Scale(0.5f).Move(0, 0.36f, 0.68f).Turn(0, -18, 0).Tint(_style.Ribbon)
        + Trimmings.Wing(3).Scale(1.2f).Turn(0, 0, 100).Move(-0.5f, 0.3f, 0.3f).Tint(_style.Frill),
        forward: 22, aside: 16, sink: 0.03f);

    private Shape Tiara()
    {
        var metal = _style.Rarity >= 3 ? Palette.Gold : new SKColor(0xFFF2F0FF);
        var peaks = Shape.Many(5, i =>
        {
            // Peaks shrink away from the middle one: 0.52, 0.76, 1, 0.76, 0.52, at bearings from
            // -56 to 56 degrees.
            var size = 1 - MathF.Abs(i - 2) * 0.24f;
            var peak = Loft.Pillow(Motifs.Diamond(), 0.2f).Scale(0.42f, 0.55f, 0.4f).Move(0, 0.42f, 0).Tint(metal)
                + Trimmings.Jewel(i == 2 ? Motifs.Heart(12) : Motifs.Diamond()).Scale(0.19f).Move(0, 0.42f, 0.09f)
                .Tint(_style.Strong)
                + Loft.Ball(0.1f, 5).Move(0, 1.02f, 0);
            // Scaling comes before the move to 0.95, so small peaks still stand on the ring.
            return peak.Scale(size).Turn(6, 0, 0).Move(0, 0, 0.95f).Turn(0, (i - 2) * 28, 0);
        });
        return Perch(peaks + Loft.Torus(0.95f, 0.07f, 14, 3).Tint(metal), forward: 8, aside: 0, sink: 0.26f);
    }

    private Shape Crown()
    {
        // A main colour this close to gold would be lost against the rim, so the velvet takes the
        // second colour.
        var isGolden = _style.Strong.Hue is > 30 and < 60;
        var velvet = isGolden ? _style.Second : _style.Strong;
        // Six waves in the height give six points 0.88 high with dips of 0.44 between them; the
        // six balls below sit on the points.
        var rim = Loft.Sheet(12, 1, (u, v) => Loft.Radial(u * MathF.Tau) * (0.56f + v * 0.2f)
            + Vector3.UnitY * v * (0.66f + 0.22f * MathF.Cos(u * MathF.Tau * 6)));
        return Perch(
            (rim + rim.Scale(0.97f).InsideOut()).Tint(Palette.Gold)
            + Loft.Ball(0.55f).Move(0, 0.3f, 0).Tint(velvet)
            + Loft.Torus(0.58f, 0.13f, 10, 3).Move(0, 0.04f, 0)
            + Loft.Ball(0.1f, 5).Move(0, 0.94f, 0.77f).Around(6)
            + Trimmings.Jewel(_style.Emblem).Scale(0.2f).Move(0, 0.42f, 0.7f).Tint(Palette.Pink),
            forward: 14, aside: 18, sink: 0.04f);
    }

    private Shape Headphones()
    {
        var cup = Loft.Lathe(10, (0.42f, -0.15f), (0.56f, 0), (0.52f, 0.22f), (0.38f, 0.32f), (0, 0.34f)).Tint(_style.Second)
            + Trimmings.Jewel(Motifs.Star()).Scale(0.32f).Turn(-90, 0, 0).Move(0, 0.35f, 0).Tint(_style.Trim);
        var ear = Loft.Pillow([new(0, 0.6f), new(0.42f, -0.3f), new(0, -0.3f), new(-0.42f, -0.3f)], 0.16f);
        // Raising the ear to 2.08 before the turn swings it round the head's centre and not about
        // its own base.
        var catEar = (ear.Tint(_style.Main) + ear.Scale(0.55f).Move(0, 0, 0.11f).Tint(_style.Second)).Move(0, 2.08f, 0)
            .Turn(0, 0, -30);
        return (Band(0.16f, HairRadius + 0.1f).Tint(_style.Main)
            + (cup.Turn(0, 0, -90).Move(1.76f, -0.45f, 0) + catEar).BothSides())
            .Turn(12, 0, 0).Move(HairCentre + new Vector3(0, 0, 0.15f));
    }
}
