/*
 * Builds the tied parts of a hairstyle: tails, bunches, buns, braids and ringlets. AddTails picks
 * one case and calls a builder, which lofts the hair along a path or from balls, puts a scrunchie
 * where it is tied, and appends to the lists that the class shares. Hair that swings is bound to a
 * SpringChain laid along the same path, and that chain must also join _chains, or the rig would
 * lack the bones that the weights name.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Hair;

public sealed partial class HairModel
{
    private static readonly SKColor TieColour = new(0xFFFFF4FA);

    /// <summary>
    /// Path and radius are both sampled through NearRoot, so the girth stays in step with the bend.
    /// The across coordinate folds round the tube, from 1 to 0 and back to 1, so both sides of the
    /// seam match.
    /// </summary>
    private static Shape Strand(Spline path, Profile radius, int sides, int rows, Vector3 up) =>
        Loft.Tube(Spline.Sampled(rows, t => path[NearRoot(t)]), t => radius[NearRoot(t)], sides, rows, up)
            .MapUv(v => HairSheen.Uv(MathF.Abs(v.Uv.X * 2 - 1), 0.3f + NearRoot(v.Uv.Y) * 4.7f));

    // Tails bend hardest where they are tied, so their segments crowd there.
    private static float NearRoot(float t) => t * (0.5f + 0.5f * t);

    /// <summary>A full core with thinner strands round it that part from it towards the tip.</summary>
    /// <param name="rows">The core's segments; the strands, which bend less, take fewer.</param>
    private static Shape Tail(Spline path, float girth, Vector3 up, int rows)
    {
        var radius = Profile.Even(0.3f * girth, 0.62f * girth, 0.85f * girth, 0.74f * girth, 0.48f * girth, 0);
        var thin = Profile.Even(0.15f * girth, 0.42f * girth, 0.54f * girth, 0.44f * girth, 0.3f * girth, 0);
        var spread = Profile.Even(0.1f, 0.32f, 0.56f, 0.65f, 0.95f);
        var strandRows = rows * 2 / 3;
        // The strands stop at 0.94, 0.84 and 0.74 of the path, so the tail thins out in steps.
        // They start a third of a turn apart and twist by 0.7 radians on the way down.
        return Strand(path, radius, 6, rows, up) + Shape.Many(3, i => Strand(Spline.Sampled(14, t =>
        {
            var place = t * (0.94f - i * 0.1f);
            // Where the path ran along the up vector this product would be zero and normalising it
            // would give NaN, so callers pass an up that lies across the path.
            var across = Vector3.Normalize(Vector3.Cross(up, path.Direction(place)));
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3 + 0.3f + t * 0.7f);
            return path[place] + (across * sin + up * cos) * spread[t] * girth;
        }), thin, 4, strandRows, up));
    }

    /// <summary>
    /// A chain's points must descend, because its weights go by height. A tail first rises from its
    /// tie, so the start is set beyond that rise.
    /// </summary>
    private static SpringChain ChainAlong(string name, Spline path, float from) =>
        new(name, [.. Loft.Steps(from, 1, 3).Select(t => path[t])]);

    private static Shape Scrunchie(Spline path, float place, float radius)
    {
        var along = path.Direction(place);
        // This is the rotation from the Y axis to the path. The extra 0.0001 keeps it from being
        // all zeros where the path points straight down; it then becomes no turn at all, which
        // suits a ring.
        var turn = Quaternion.Normalize(new(Vector3.Cross(Vector3.UnitY, along), 1.0001f + along.Y));
        return Loft.Torus(radius, 0.11f, 8).Transform(Matrix4x4.CreateFromQuaternion(turn)).Move(path[place]).Tint(TieColour);
    }

    private void AddTails(HairDesign.Ties tie)
    {
        // A tie without a case adds no hair, no scrunchie and no chain.
        switch (tie)
        {
            case HairDesign.Ties.TwinTails:
                AddTwin(new(new(1.2f, 15.2f, -0.45f), new(2.15f, 15.4f, -0.6f), new(2.7f, 14.1f, -0.75f), new(2.6f, 12.4f, -0.9f),
                    new(2.45f, 10.8f, -1f), new(2.85f, 9.2f, -1f)), 0.68f, rows: 12);
                break;
            case HairDesign.Ties.Bunches:
                AddTwin(
                    new(new(1.25f, 15.15f, -0.4f), new(1.95f, 15.3f, -0.5f), new(2.4f, 14.7f, -0.55f), new(2.45f, 13.8f, -0.6f),
                    new(2.2f, 12.9f, -0.6f)), 0.46f, rows: 10);
                break;
            case HairDesign.Ties.PonyTail:
                // This path runs back and down with little sideways movement, so X is the axis
                // that stays across it.
                AddSingle(new(new(0, 15.3f, -1.1f), new(0, 16.05f, -1.9f), new(0.15f, 15.1f, -2.75f), new(0.3f, 13.3f, -2.7f),
                    new(0.2f, 11.6f, -2.3f), new(0.6f, 10f, -2.5f)), 0.85f, Vector3.UnitX, rows: 12);
                break;
            case HairDesign.Ties.SideTail:
                AddSingle(
                    new(new(1.15f, 15.25f, -0.4f), new(2.05f, 15.6f, -0.5f), new(2.7f, 14.5f, -0.6f), new(2.65f, 13f, -0.7f),
                    new(2.4f, 11.9f, -0.9f), new(2.8f, 10.9f, -1f)), 0.75f, Vector3.UnitZ, rows: 12);
                break;
            case HairDesign.Ties.Buns:
                AddBuns();
                break;
            case HairDesign.Ties.Braids:
                AddBraids();
                break;
            case HairDesign.Ties.Ringlets:
                AddRinglets();
                break;
        }
    }

    private void AddTwin(Spline path, float girth, int rows)
    {
        AddPair(Tail(path, girth, Vector3.UnitZ, rows), ChainAlong("R_tail", path, 0.32f));
        // The scrunchie sits above the first swinging bone, so it follows the head alone.
        _ties.Add(Scrunchie(path, 0.07f, girth * 0.52f).Bind("head").BothSides());
    }

    private void AddSingle(Spline path, float girth, Vector3 up, int rows)
    {
        var chain = ChainAlong("tail", path, 0.42f);
        _chains.Add(chain);
        _hair.Add(Tail(path, girth, up, rows).Bind(chain.WeightsAt));
        _ties.Add(Scrunchie(path, 0.08f, girth * 0.52f).Bind("head"));
    }

    private void AddBuns()
    {
        // The warp raises six lobes, 5% at the equator (0.68 becomes 0.714) and nothing at the
        // poles.
        var bun = Loft.Ball(0.68f, 12)
            .Warp(p => p * (1 + 0.05f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 6) * (1 - MathF.Abs(p.Y) / 0.68f)))
            .MapUv(v => HairSheen.Uv(MathF.Abs(v.Uv.X * 6 % 2 - 1), 0.4f + v.Uv.Y * 3));
        _hair.Add(Place(bun));
        // A ball of radius 0.68 is 0.577 wide from its axis at 0.36 below the centre, so a ring of
        // 0.58 fits there. It is lowered before Place tilts it, which keeps it square to the bun.
        _ties.Add(Place(Loft.Torus(0.58f, 0.11f, 10).Move(0, -0.36f, 0).Tint(TieColour)));

        static Shape Place(Shape shape) => shape.Turn(0, 0, -42).Move(1.42f, 15.85f, -0.35f).Bind("head").BothSides();
    }

    private void AddBraids()
    {
        const int Knots = 9;
        var path = new Spline(new(1.2f, 13.3f, -0.5f), new(1.35f, 12.4f, 0.3f), new(1.2f, 11.4f, 1f), new(1.15f, 10.3f, 1.25f),
            new(1.2f, 9.2f, 1.25f));
        var chain = ChainAlong("R_braid", path, 0.25f);
        var knots = Shape.Many(Knots, i =>
        {
            // Sides alternate, -1 for even knots and 1 for odd, which gives the plait its zigzag.
            var side = i % 2 * 2 - 1;
            var size = 1 - i * 0.035f;
            return Loft.Ball(size, 6).Scale(0.27f, 0.43f, 0.29f).Turn(-25 + i * 3, 0, side * -28)
                .Move(path[i * 0.088f] + new Vector3(side * 0.1f, 0, 0));
        });
        // The last knot sits at 0.704 of the path and the tuft starts at 0.76; the scrunchie at
        // 0.78 covers the join.
        var tuft = Strand(
            new(path[0.76f], path[1] - new Vector3(0, 0.15f, 0)), Profile.Even(0.1f, 0.27f, 0.22f, 0), 6, 4, Vector3.UnitZ);
        AddPair(knots.MapUv(v => HairSheen.Uv(0.5f, 0.9f + v.Uv.Y * 2.2f)) + tuft, chain);
        // Unlike the other scrunchies, this one is low on the hair, so it takes the chain's
        // weights and swings along.
        _ties.Add(Scrunchie(path, 0.78f, 0.15f).Bind(chain.WeightsAt).BothSides());
    }

    private void AddRinglets()
    {
        var root = new Spline(new(1.2f, 15.15f, -0.45f), new(1.95f, 15.3f, -0.55f), new(2.4f, 14.6f, -0.6f));
        var axis = new Spline(new(2.3f, 14.9f, -0.6f), new(2.45f, 12.9f, -0.75f), new(2.4f, 10.9f, -0.9f));
        var reach = Profile.Even(0.2f, 0.42f, 0.36f, 0.26f, 0.12f);
        // Nine segments a turn keep the coil round.
        var coil = Spline.Sampled(36, t => axis[t] + Loft.Radial(t * MathF.Tau * 4) * reach[t]);
        // The distance is taken from the way round the tube, not along it, so the shine follows
        // the coil as a stripe, centred where X is 0.6.
        var curl = Loft.Tube(coil,
            t => Profile.Even(0.3f, 0.38f, 0.34f, 0.28f, 0.2f, 0)[t], 5, 36, Vector3.UnitY, flatness: 1.45f)
            .MapUv(v => HairSheen.Uv(0.5f, 1.5f + (v.Uv.X - 0.6f) * 3));
        AddPair(Strand(root, Profile.Even(0.2f, 0.42f, 0.45f), 6, 4, Vector3.UnitZ) + curl, ChainAlong("R_curl", axis, 0.05f));
        _ties.Add(Scrunchie(root, 0.2f, 0.32f).Bind("head").BothSides());
    }
}
