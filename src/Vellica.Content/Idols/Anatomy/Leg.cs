using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Anatomy;

/// <summary>The right leg and foot; mirror them for the left.</summary>
public static class Leg
{
    public const float Top = 7.9f;
    public const int Sides = 8;

    private const float Knee = Skeleton.KneeHeight;

    // The thigh swells so evenly from 5.7 to 7.2 that a straight span between them lies within a hundredth of it.
    private static readonly float[] Levels = [0.75f, 1.15f, 1.9f, 2.7f, 3.4f, Knee - 0.4f, Knee, Knee + 0.4f, 5.7f, 7.2f];

    private static readonly Profile Radius = new(
        (0.5f, 0.24f), (1.15f, 0.215f), (1.9f, 0.265f), (3.35f, 0.405f), (Knee - 0.2f, 0.34f), (Knee + 0.3f, 0.38f),
        (5.7f, 0.48f),
        (6.9f, 0.56f), (Top, 0.5f));

    private static readonly Profile Forward = new((1, -0.03f), (3.3f, -0.09f), (Knee, 0.02f), (6.4f, 0.03f), (Top, -0.03f));

    public static Vector3 Point(float angle, float y, float ease) =>
        new Vector3(Skeleton.LegX, y, Forward[y]) + Loft.Radial(angle) * (Radius[y] + ease);

    /// <summary>A layer round the leg between two heights. All layers share their rings, so they bend alike.</summary>
    public static Shape Wrap(float from, float to, float ease) =>
        Wrap([from, .. Levels.Where(y => y > from + 0.05f && y < to - 0.05f), to], (_, _) => ease);

    /// <summary>A tube round the leg that stands off the skin by a distance for each (angle, height).</summary>
    public static Shape Wrap(float[] levels, Func<float, float, float> ease, int sides = Sides) =>
        Loft.Rings(sides, levels, (a, y) => Point(a, y, ease(a, y))).Bind(WeightsAt);

    /// <summary>The foot's last, standing on a sole of a given thickness.</summary>
    public static Shape Foot(float ease, float sole)
    {
        // The instep falls in a straight line from the ankle to the ball of the foot, so no section lies between.
        float[] lengths = [-0.4f, -0.33f, -0.05f, 0.65f, 0.95f, 1.08f, 1.13f];
        var width = new Profile(
            (-0.4f, 0), (-0.33f, 0.17f), (-0.05f, 0.26f), (0.65f, 0.31f), (0.95f, 0.24f), (1.08f, 0.13f), (1.13f, 0));
        var top = new Profile(
            (-0.4f, 0.55f), (-0.33f, 0.85f), (-0.05f, 1.05f), (0.3f, 0.78f), (0.65f, 0.52f), (0.95f, 0.43f), (1.13f, 0.25f));
        return Loft.Rings(8, lengths, (a, z) =>
        {
            var (sin, cos) = MathF.SinCos(a);
            var open = width[z] > 0 ? 1 : 0;
            var middle = sole + 0.12f;
            var y = cos > 0 ? float.Lerp(middle, top[z] + ease, cos) : float.Lerp(middle, sole, MathF.Min(-cos * 1.5f, 1));
            return new(Skeleton.LegX + sin * (width[z] + ease) * open, float.Lerp(middle, y, open), z * (1 + ease));
        }).Bind("R_foot");
    }

    public static Weights WeightsAt(Vector3 point) => Weights.Along(
        point.Y, "R_foot", ("R_leg2", Skeleton.AnkleHeight + 0.1f, 0.3f), ("R_leg1", Knee, 0.45f),
        ("hip", Skeleton.ThighHeight + 0.15f, 0.7f));
}
