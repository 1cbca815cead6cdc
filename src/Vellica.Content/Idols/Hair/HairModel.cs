/*
 * Assembles a hairstyle as one figure with a hair mesh, an optional mesh of ties and a rig. Build
 * makes a fresh instance, and each step turns part of the design into shapes, binds them to bones
 * and appends them to the lists; ToModel then joins the lists. Fringe, short back hair and cowlick
 * are rigid on the head, while side locks and long back hair swing on spring chains. The steps
 * read only the design, so their order decides just the order of shapes and joints.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Hair;

/// <summary>Builds a head of hair from its design.</summary>
public sealed partial class HairModel
{
    /// <summary>
    /// Shapes must be bound to bones before they are added, since ToModel only joins them.
    /// </summary>
    private readonly List<Shape> _hair = [];
    /// <summary>
    /// These are kept apart from the hair because they use the cloth surface and keep their own
    /// tint instead of the hair colour.
    /// </summary>
    private readonly List<Shape> _ties = [];
    private readonly List<SpringChain> _chains = [];

    private HairModel()
    {
    }

    public static Figure Build(string dataName, HairDesign design, SKColor colour)
    {
        var hair = new HairModel();
        hair._hair.Add(HairLock.Cap().Bind("head"));
        hair.AddFixed(Fringe(design.Fringe));
        hair.AddSideLocks(design.SideLocks);
        hair.AddBack(design.Cut);
        hair.AddTails(design.Tie);
        if (design.Cowlick)
        {
            hair.AddCowlick();
        }

        return hair.ToModel($"QKCW{dataName}", colour);
    }

    /// <summary>
    /// Blunt sets seven locks 15.5 degrees apart and 18 wide, so neighbours overlap by 2.5. The
    /// cube leaves the middle level and drops the corners: 14.1 at the centre, 14.05 at the second
    /// lock out, 13.94 at the third. The remainder keeps the sign of i, so lifts run 0.035, 0.05,
    /// 0.035, 0.05, 0.065, 0.05, 0.065 and no two neighbours share a height. A fringe without an
    /// arm of its own takes the last.
    /// </summary>
    private static IEnumerable<HairLock> Fringe(HairDesign.Fringes fringe) => fringe switch
    {
        HairDesign.Fringes.Blunt =>
            Enumerable.Range(-3, 7).Select(i => new HairLock(i * 15.5f, 18, 14.1f - MathF.Abs(i * i * i) * 0.006f)
            {
                Bluntness = 0.62f,
                Taper = 0.7f,
                Flare = Profile.Even(0, 0.02f, -0.04f),
                Segments = 2,
                Lift = 0.05f + i % 2 * 0.015f,
            }),
        HairDesign.Fringes.Swept =>
        [
            Bang(-40, 22, 14.0f, -14), Bang(-24, 22, 14.2f, 16), Bang(-10, 24, 13.95f, 16, 0.09f), Bang(6, 24, 14.12f, 22, 0.07f),
            Bang(24, 24, 14.05f, 22), Bang(42, 22, 13.7f, 15),
        ],
        HairDesign.Fringes.Parted =>
        [
            Bang(0, 13, 13.95f, 3),
            .. Paired(Bang(11, 22, 14.2f, 17, 0.11f), Bang(26, 24, 14.05f, 20, 0.08f), Bang(44, 22, 13.65f, 12)),
        ],
        _ =>
        [
            Bang(1, 24, 13.88f, -4, 0.1f),
            .. Paired(Bang(19, 22, 14.08f, 1, 0.07f), Bang(35, 21, 14.08f, 4), Bang(49, 18, 13.75f, 5)),
        ],
    };

    /// <summary>
    /// Drift counts towards her right and grows with the square of the distance, so a bang with a
    /// drift of 16 has moved only 4 degrees halfway down.
    /// </summary>
    private static HairLock Bang(float bearing, float width, float end, float drift, float lift = 0.05f) =>
        new(bearing, width, end)
        {
            Drift = drift,
            Lift = lift,
            Taper = 1.15f,
            Flare = Profile.Even(0, 0.02f, -0.05f),
            Segments = 3,
        };

    /// <summary>
    /// A lock on the centre line would come out twice in nearly the same place, so callers list it
    /// outside this call.
    /// </summary>
    private static IEnumerable<HairLock> Paired(params HairLock[] locks) => locks.SelectMany(l => new[] { l, l.Mirrored() });

    private void AddFixed(IEnumerable<HairLock> locks) => _hair.AddRange(locks.Select(l => l.Build().Bind("head")));

    /// <summary>
    /// Takes the right half only. The mirrored chain has to be added with it, as it supplies the
    /// bones for the left half.
    /// </summary>
    private void AddPair(Shape right, SpringChain chain)
    {
        _hair.Add(right.Bind(chain.WeightsAt).BothSides());
        _chains.AddRange([chain, chain.Mirrored()]);
    }

    private void AddSideLocks(float end)
    {
        // Long ones come forward of the shoulders; short ones curl in to frame the chin.
        var isLong = end < 12;
        var side = new HairLock(65, 25, end)
        {
            Drift = isLong ? -22 : -8,
            Flare = isLong ? Profile.Even(0, 0.03f, -0.08f, -0.12f, -0.1f) : Profile.Even(0, 0.04f, -0.04f, -0.33f),
            Lift = 0.08f,
            Taper = 1.6f,
            Segments = 5,
        };
        // The last point only aims the bone above it, so a single bone swings. The cap of 12.6
        // keeps that point well below the first, even for a lock that ends at 13.5.
        AddPair(side.Build(), new("R_side", new(1.45f, 13.7f, 0.65f), new(1.3f, MathF.Min(end, 12.6f), 0.8f)));
    }

    private void AddBack(HairDesign.Cuts cut)
    {
        // Eleven locks run from 82 to 278 degrees. At 28 wide and 19.6 apart they overlap by 8.4,
        // with the odd ones on top.
        var locks = Enumerable.Range(0, 11).Select(i => BackLock(cut, 180 + (i - 5) * 19.6f, i % 2 == 1)).ToArray();
        if (cut is not (HairDesign.Cuts.Long or HairDesign.Cuts.Waves))
        {
            AddFixed(locks);
            return;
        }

        var right = new SpringChain("R_back", new(0.8f, 13.4f, -1.4f), new(0.85f, 11.8f, -1.45f), new(0.9f, 10.4f, -1.5f),
            new(0.9f, 9f, -1.55f));
        var left = right.Mirrored();
        _chains.AddRange([right, left]);
        // AddPair will not do here, because locks at the back cross the centre line. Each point
        // blends from the left chain to the right between X -1 and 1, so the hair does not split
        // down the middle.
        _hair.AddRange(
            locks.Select(l => l.Build().Bind(p => Weights.Mix(left.WeightsAt(p), right.WeightsAt(p), Profile.Ease(-1, 1, p.X)))));
    }

    private static HairLock BackLock(HairDesign.Cuts cut, float bearing, bool over)
    {
        // Runs from about 1.03 at her right through 0 at the back to -1.03 at her left. As a drift
        // it carries the tips towards the nape; squared, it treats both sides alike.
        var aside = (180 - bearing) / 95;
        // The lower lift is below the 0.03 at which HairLock darkens a lock, so the under layer
        // reads as shadow. Raising it past that would lose the contrast.
        var basic = new HairLock(bearing, 28, 12.4f) { Lift = over ? 0.08f : 0.025f };
        // End is a height, so adding to it shortens the lock.
        var stagger = over ? 0 : 0.14f;
        // Falls from 1 at the centre back to about 0.1 at the sides, so gathered tips are drawn in
        // by 1.15 at the nape but only 0.11 beside the face.
        var hug = 1 - aside * aside * 0.85f;
        return cut switch
        {
            HairDesign.Cuts.Gathered => basic with
            {
                // Drawn in along the skull to the nape.
                End = 12.55f + aside * aside * aside * 1.0f,
                Flare = Profile.Even(0, -0.06f * hug, -0.25f * hug, -0.6f * hug, -1.15f * hug),
                Segments = 3,
                Drift = aside * 4,
                Bluntness = 0.4f,
                Taper = 0.8f,
            },
            HairDesign.Cuts.Short => basic with
            {
                End = 12.65f + aside * aside * 0.3f + stagger * 2,
                Flare = Profile.Even(0, 0.06f, 0, -0.16f, over ? 0.08f : -0.25f),
            },
            HairDesign.Cuts.Bob => basic with
            {
                End = 12.3f + stagger,
                Flare = Profile.Even(0, 0.1f, 0.2f, 0.14f, -0.3f),
                Bluntness = 0.5f,
                Taper = 0.9f,
                Segments = 5,
            },
            HairDesign.Cuts.Flip => basic with
            {
                End = 12.15f + stagger,
                Flare = Profile.Even(0, 0.06f, 0.02f, -0.05f, 0.1f, over ? 0.62f : 0.35f),
                Segments = 6,
            },
            HairDesign.Cuts.Long => basic with
            {
                End = 8.9f + aside * aside * 0.6f + stagger * 2,
                Flare = Profile.Even(0, 0.05f, 0.1f, 0.3f, 0.42f, 0.3f),
                Taper = 2,
                Segments = 7,
                Drift = aside * 14,
            },
            _ => basic with
            {
                End = 9.3f + aside * aside * 0.6f + stagger * 2,
                Taper = 1.7f,
                Segments = 13,
                Drift = aside * 12,
                Flare = Profile.Even(0, 0.16f, 0.14f, 0.55f, 0.48f, 0.95f, 0.6f),
            },
        };
    }

    private void AddCowlick()
    {
        // It leans to her left and stands low, under the hats and the crown, which tip that way.
        var path = new Spline(
            new(-0.25f, 15.78f, 0.3f), new(-0.26f, 16.2f, 0.37f), new(-0.56f, 16.36f, 0.44f), new(-0.82f, 16.14f, 0.51f));
        // Plain replaces the coordinates from Strand, which would put the shine and partings on so
        // small a tuft.
        _hair.Add(Strand(path, Profile.Even(0.04f, 0.1f, 0.1f, 0), 4, 7, Vector3.UnitZ).MapUv(_ => HairSheen.Plain).Bind("head"));
    }

    private Figure ToModel(string stem, SKColor colour)
    {
        // The game tints the materials whose texture is named like this one.
        var surface = Surfaces.Hair with { Texture = Artwork.Plain(stem + "T01MC", colour), Overlay = HairSheen.Texture };
        // Without ties the piece is left out, so no empty mesh is made.
        Piece[] ties = _ties.Count > 0 ? [new("ties_mesh", Shape.Join(_ties), Surfaces.Cloth)] : [];
        // The chains name the head as their parent, so it must be in the rig, and it comes first
        // as the root.
        var rig = new Rig([new("head", null, Skeleton.HeadPosition), .. _chains.SelectMany(chain => chain.Joints)]);
        return new(stem + "A", rig, [new("hair_mesh", Shape.Join(_hair), surface), .. ties]);
    }
}
