/*
 * Builds the pieces of a stage effect: backdrop, bursts, emblem, ribbon, flash, confetti and
 * curtain. Each public method adds one or more layers and returns a Spectacle, so calls can be
 * chained. A layer is a shape built once, a start, a length, and a function that places the whole
 * shape for the share of its time that has passed. Most functions turn that share back into
 * seconds, so that speeds hold whatever the length. Variety comes from a piece's index through
 * Scatter, not from chance at play time.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Effects;

public sealed partial class Spectacle
{
    private const string Solid = "VertexColor";
    /// <summary>
    /// For the layers whose placing changes Alpha; those on Solid never set it.
    /// </summary>
    private const string Fading = "Transparent";
    /// <summary>
    /// Must be even, because the rays alternate between two colours and the last one lies next to
    /// the first.
    /// </summary>
    private const int RayCount = 28;
    /// <summary>
    /// Must stay well beyond the rising charms, which stand 32 to 58 from the axis for a Scatter
    /// between 0 and 1.
    /// </summary>
    private const float SkyRadius = 130;

    /// <summary>
    /// Confetti picks from these by index modulo 5, so the count there has to change with the list.
    /// </summary>
    private static readonly SKColor[] ConfettiColours = [Palette.Pink, Palette.Gold, Palette.Sky, Palette.Mint, SKColors.White];

    /// <summary>A world of its own: a turning sunburst, a dais, and charms that rise behind the idols.</summary>
    public Spectacle Backdrop() =>
        Layer(Sunburst(), Solid, 0, seconds, share => new(new(0, 10, 0), Roll: share * seconds * 7))
            .Layer(Dais(), Solid, 0, seconds, share => new(new(0, -0.05f, 0), Yaw: share * seconds * -12))
            .Layer(RisingCharms(), Solid, 0, seconds, share => new(new(0, share * seconds * 3, 0)));

    /// <summary>Charms that fly out from behind a point.</summary>
    public Spectacle Burst(float time, Vector3 place, float radius = 9) => Layer(
        Shape.Many(30, i => Charm(i).Scale(0.04f + 0.05f * Scatter(i, 0))
            .Move(Vector3.Transform(Vector3.UnitY, Pose.Euler(0, 0, i * 137.5f)) * (0.45f + 0.55f * Scatter(i, 1)))
            .Move(0, 0, -0.004f * i)),
        Fading, time, 1.3f,
        share => new(
            place - new Vector3(0, share * share, 2.5f), radius * (1 - 0.8f * MathF.Exp(-share * 6)), Roll: share * 16,
            Alpha: MathF.Min(1, 2.5f * (1 - share))));

    /// <summary>A great emblem that springs up behind the idols and stays.</summary>
    public Spectacle Emblem(float time, float size = 13) => Layer(
        Flat(theme.Emblem).Scale(1.1f).Move(0, 0, -0.02f) + Flat(theme.Emblem).Scale(1.04f).Move(0, 0, -0.01f).Tint(theme.Trim)
        + Flat(theme.Emblem).Scale(0.94f).Tint(v => theme.Rays.Lighter(0.55f - 0.4f * v.Position.Length())),
        Solid, time, seconds - time,
        share => new(
            new(0, 12, -13), size * Spring(share * (seconds - time)), Roll: 4 * MathF.Sin(share * (seconds - time) * 2)));

    /// <summary>A ribbon of charms that winds up round an idol.</summary>
    public Spectacle Swirl(float time, float length, float x = 0, float z = 0) => Layer(
        Shape.Many(36, i => Charm(i).Scale(0.25f + 0.3f * Scatter(i, 0)).Move(0, i * 0.2f, 4.4f).Turn(0, i * 23, 0)),
        Fading, time, length,
        share => new(
            new(x, share * 8, z), 1.1f - 0.3f * share, Yaw: share * length * 220,
            Alpha: MathF.Min(1, 8 * share * (1 - share))));

    /// <summary>A blaze of light that swallows an idol at the given time, so that her clothes can change unseen.</summary>
    public Spectacle Flash(float time, float x = 0, float z = 0) => Layer(
        Glare().Scale(0.62f, 1, 1) + Flat(Motifs.Star(4, 0.1f)).Scale(1.3f), Fading, time - 0.25f, 0.7f,
        share => new(new(x, 9, z + 5), 15 * (1 - MathF.Exp(-share * 8)), Alpha: MathF.Min(1, 1.8f * (1 - share))))
        .Burst(time + 0.1f, new(x, 10, z), 12);

    /// <summary>
    /// Each piece is tilted first and moved second, so it turns about its own middle and not about
    /// the stage. The layer lasts from the given time to the end of the spectacle, so that time
    /// must come before the end.
    /// </summary>
    public Spectacle Confetti(float time, float z = 0) => Layer(
        Shape.Many(360, i => Flat(i % 4 == 0 ? theme.Motif : Motifs.Diamond()).Scale(0.33f).Tint(ConfettiColours[i % 5])
            .Turn(Scatter(i, 3) * 100 - 50, i * 47, i * 71)
            .Move(Scatter(i, 0) * 50 - 25, Scatter(i, 1) * 50, Scatter(i, 2) * 22 - 14)),
        Solid, time, seconds - time,
        share => Falling(share * (seconds - time), z));

    /// <summary>Two pleated halves in front of the idols, which part after a moment.</summary>
    public Spectacle Curtain() => Drape(1).Drape(-1);

    /// <summary>
    /// Side is 1 or -1 and mirrors the half. It hangs still for the first fifth, then slides out
    /// with growing speed: at share 0.6 it has moved 0.25 of the 50 units, or 12.5. Without the
    /// Max, the square would turn the negative start into a gap of about 3 units on each side. The
    /// lowest 4 units, from -14 to -10, take the trim colour, and the depth of the pleats shades
    /// the rest.
    /// </summary>
    private Spectacle Drape(int side) => Layer(
        Loft.Sheet(60, 8, (u, v) => new(side * u * 48, v * 60 - 14, MathF.Sin(u * 60)))
            .Tint(v => v.Position.Y < -10 ? theme.Trim : theme.Rays.Mix(theme.Sky.Darker(0.4f), 0.5f - v.Position.Z / 2)),
        Solid, 0, seconds,
        share => new(new(side * 50 * MathF.Pow(MathF.Max(0, share - 0.2f) / 0.8f, 2), 0, 12)));

    /// <summary>
    /// Drops fast at first, then drifts down at 4 units a second: the height is 26 at the start and
    /// about 4.9 after one second. The sine sways the whole cloud sideways by up to 0.7.
    /// </summary>
    private static Placing Falling(float time, float z) =>
        new(new(MathF.Sin(time * 2.2f) * 0.7f, 26 - 18 * (1 - MathF.Exp(-time * 3)) - time * 4, z), Yaw: time * 5);

    /// <summary>
    /// Grows from 0, shoots past 1 and settles there: about 1.09 at 0.35 seconds, with the swing
    /// dying away after that.
    /// </summary>
    private static float Spring(float time) => 1 - MathF.Exp(-time * 7) * MathF.Cos(time * 9);

    // White to well over half its radius, then fading away.
    private static Shape Glare() => Loft.Lathe(24, (0, 0), (0.55f, 0), (0.7f, 0), (0.85f, 0), (1, 0)).Turn(90, 0, 0)
        .Edit(v => v with { Colour = new(1, 1, 1, MathF.Pow(Math.Clamp((1 - v.Position.Length()) / 0.45f, 0, 1), 1.6f)) });

    /// <summary>
    /// A sphere seen from within, cut into wedges. Each ray is a sheet of its own, so neighbouring
    /// colours meet at a hard edge. The pale centre fades quickly outwards: its share is 1 at the
    /// middle and about 0.03 halfway along.
    /// </summary>
    private Shape Sunburst() => Shape.Many(RayCount, ray => Loft
        .Sheet(1, 16, (u, v) =>
        {
            // Squaring v sets the rings closer together round the centre, where the colour changes
            // most: halfway along, the opening is 45 degrees, not 90. It runs from straight behind
            // the stage (-Z) to straight in front.
            var (angle, opening) = ((ray + u) * MathF.Tau / RayCount, v * v * MathF.PI);
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            return new Vector3(way * MathF.Sin(opening), -MathF.Cos(opening)) * SkyRadius;
        })
        .Tint(v => (ray % 2 == 0 ? theme.Sky : theme.Rays).Mix(theme.Rays.Lighter(0.5f), MathF.Exp(-v.Uv.Y * v.Uv.Y * 14))));

    /// <summary>
    /// The profile points are radius and height: a disc of 13, a rim out to 13.8, then a side that
    /// drops 0.9 and closes to a point 3 below. The motifs lie 0.03 above the disc so that the two
    /// surfaces don't flicker through each other. Backdrop lowers the whole by 0.05, which leaves
    /// even the motifs just under floor height.
    /// </summary>
    private Shape Dais() =>
        Loft.Lathe(48, (0, 0), (13, 0)).Tint(v => theme.Rays.Lighter(0.5f - 0.3f * v.Uv.Y))
        + Loft.Lathe(48, (13, 0), (13.8f, 0))
        + Loft.Lathe(48, (13.8f, 0), (13.8f, -0.9f), (0, -3)).Tint(theme.Trim)
        + Flat(theme.Motif).Turn(-90, 0, 0).Move(0, 0.03f, 11.2f).Around(16);

    /// <summary>
    /// The turn comes after the move, so it swings each charm round the stage's axis, up to 85
    /// degrees to either side of straight behind. Heights start between -52 and 38, so as Backdrop
    /// lifts them all by 3 a second, new ones keep coming up from below.
    /// </summary>
    private Shape RisingCharms() => Shape.Many(150, i => Charm(i).Scale(0.7f + 1.3f * Scatter(i, 2))
        .Move(0, Scatter(i, 1) * 90 - 52, -32 - 26 * Scatter(i, 3)).Turn(0, Scatter(i, 0) * 170 - 85, 0));
}
