using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Hair;

/// <summary>One tapering lock that runs from the crown over the skull and then hangs down to a height.</summary>
/// <param name="Bearing">Degrees round the head from the front, towards her right.</param>
/// <param name="Width">The degrees of the head that it covers.</param>
internal sealed record HairLock(float Bearing, float Width, float End)
{
    /// <summary>The distance over the skull from the crown to its widest level.</summary>
    public const float Quarter = 2.45f;

    private static readonly Vector3 Centre = new(0, 14.4f, -0.08f);
    private static readonly Vector3 Radii = new(1.61f, 1.53f, 1.56f);
    private static readonly SKColor Underside = new(0xFFD0A0C4);

    /// <summary>The degrees by which the tip has moved round the head.</summary>
    public float Drift { get; init; }

    /// <summary>How far the hanging part stands out from the skull, from its top (0) to its tip (1).</summary>
    public Profile Flare { get; init; } = Profile.Even(0, 0);

    /// <summary>The length over which it narrows to its tip.</summary>
    public float Taper { get; init; } = 1.2f;

    /// <summary>The part of its width that is left at the tip.</summary>
    public float Bluntness { get; init; }

    public float Lift { get; init; } = 0.05f;

    /// <summary>The number of segments below the brow.</summary>
    public int Segments { get; init; } = 4;

    private float Length => Quarter + Centre.Y - End;

    /// <summary>The point at a bearing and a distance from the crown, lifted off the skull.</summary>
    public static Vector3 OnSkull(float bearing, float distance, float lift)
    {
        var (sin, cos) = MathF.SinCos(MathF.Min(distance / Quarter, 1) * MathF.PI / 2);
        var direction = (Loft.Radial(float.DegreesToRadians(bearing)) * sin + Vector3.UnitY * cos) * (1 + 0.015f * sin * cos);
        return Centre + direction * (Radii + new Vector3(lift)) - Vector3.UnitY * MathF.Max(distance - Quarter, 0);
    }

    public HairLock Mirrored() => this with { Bearing = -Bearing, Drift = -Drift };

    public Shape Build()
    {
        float[] distances = [0, 0.6f, 1.15f, .. Loft.Steps(0, 1, Segments + 1).Select(t => Along(t))];
        var rows = distances.Length - 1;
        return Loft.Sheet(3, rows, (u, v) => Point((int)MathF.Round(u * 3), distances[(int)MathF.Round(v * rows)]))
            .Edit(v => Finish(v, (int)MathF.Round(v.Uv.X * 3), distances[(int)MathF.Round(v.Uv.Y * rows)]));
    }

    // Long locks keep short segments over the curve of the skull.
    private float Along(float t) => float.Lerp(1.65f, Length, float.Lerp(t, t * t, Profile.Ease(3, 8, Length) * 0.55f));

    // The cross-section is a low triangle: an edge, the ridge, the other edge, and back underneath.
    private Vector3 Point(int corner, float distance)
    {
        var towardsTip = Math.Clamp(1 - (Length - distance) / Taper, 0, 1);
        var fullness = 1 - (1 - Bluntness) * MathF.Pow(towardsTip, 2.2f);
        var bearing = Bearing + Drift * MathF.Pow(distance / Length, 2) + (corner % 3 - 1) * Width / 2 * fullness;
        var hanging = Math.Clamp((distance - 1.9f) / (Length - 1.9f), 0, 1);
        var ridge = corner == 1 ? 0.11f * (1 - towardsTip * towardsTip) * Profile.Ease(0, 1.5f, distance) : 0;
        // A lock drawn in close to the head lies on the skull and the nape, never in them.
        return Head.Outside(OnSkull(bearing, distance, (Lift + ridge) * Profile.Ease(-0.4f, 0.6f, distance) + Flare[hanging]),
            Lift + ridge);
    }

    private Vertex Finish(Vertex vertex, int corner, float distance)
    {
        // Leaning every normal towards the skull's lets the whole head of hair take the light as one mass.
        var outward = Vector3.Normalize(OnSkull(Bearing, distance, 1) - OnSkull(Bearing, distance, 0));
        var sideways = Loft.Radial(float.DegreesToRadians(Bearing + 90)) * (corner % 3 - 1);
        var depth = (Lift < 0.03f ? 0.26f : 0) + Profile.Ease(Length - 1.1f, Length, distance) * 0.22f;
        var colour = Underside.Lighter(1 - depth);
        return vertex with
        {
            Normal = Vector3.Normalize(vertex.Normal * 0.3f + outward * 0.7f + sideways * 0.4f),
            Uv = HairSheen.Uv(corner == 3 ? 1 : corner / 2f, distance),
            Colour = colour.ToVector() with { W = Profile.Ease(0.1f, 1.9f, distance) * 0.6f + 0.4f },
        };
    }

    /// <summary>The darker cap under the locks, which closes the gaps between them.</summary>
    public static Shape Cap()
    {
        // At the back it runs down under the skull to the nape, so that no bare scalp shows when she turns away: it is
        // drawn in deep and then laid back out onto the skin.
        var reach = new Profile((0, 1.7f), (45, 1.8f), (70, 3.1f), (100, 3.3f), (110, 4.2f), (125, 4.4f), (180, 4.45f));
        var tuck = new Profile((Quarter, 0), (3.1f, -0.2f), (3.7f, -0.75f), (4.45f, -1.6f));

        // Behind the ears it stays wide enough to cover the corners of the jaw.
        var deep = new Profile((100, 0.55f), (150, 0.85f), (180, 1));
        return Loft.Sheet(16, 7, (u, v) =>
            {
                var bearing = (u - 0.5f) * 360;
                var distance = v * reach[MathF.Abs(bearing)];
                return Head.Outside(OnSkull(bearing, distance, tuck[distance] * deep[MathF.Abs(bearing)]), 0.08f);
            })
            .Tint(v => Underside.Lighter(1 - MathF.Min(v.Uv.Y, 0.6f) * 0.7f))
            .MapUv(_ => HairSheen.Plain);
    }
}
