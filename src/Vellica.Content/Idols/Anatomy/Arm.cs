/*
 * Models the arm as rings about a horizontal line at shoulder height, stretched along x from the
 * shoulder to the fingers, and binds it to the right arm's joints. Wrap lays a layer over the skin
 * by adding ease to Radius, and hands the rings to Sleeve, which also takes free shapes. Hand
 * joins a palm, a thumb and four fingers, the last built by Finger and Digit. Positions come from
 * Skeleton, so that the mesh bends where its joints are.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Anatomy;

/// <summary>The right arm and hand; mirror them for the left.</summary>
public static class Arm
{
    /// <summary>
    /// Radius is 0 here, and Wrap leaves out the ease at exactly this x, so a layer that starts at
    /// Top closes to a point.
    /// </summary>
    public const float Top = Skeleton.ShoulderX - 0.33f;

    private const float Elbow = Skeleton.ElbowX;
    private const float Wrist = Skeleton.WristX;
    private const float Knuckle = Skeleton.KnuckleX;

    /// <summary>
    /// Three rings surround the elbow to give the bend enough mesh. Wrap drops any station within
    /// 0.05 of its ends, which avoids slivers beside its own first and last rings.
    /// </summary>
    private static readonly float[] Stations =
        [0.76f, 1.01f, 1.46f, 2.16f, Elbow - 0.28f, Elbow, Elbow + 0.28f, 3.56f, 4.36f, Wrist];

    // The arm begins as a ball round the shoulder joint, so that it keeps its shape however it turns.
    private static readonly Profile Radius = new(
        (Top, 0), (0.76f, 0.25f), (1.01f, 0.34f), (1.46f, 0.31f), (Elbow, 0.225f), (3.46f, 0.25f), (Wrist - 0.1f, 0.16f),
        (Wrist + 0.1f, 0.15f));

    /// <summary>A layer round the arm between two distances from her middle.</summary>
    public static Shape Wrap(float from, float to, float ease) =>
        Sleeve([from, .. Stations.Where(x => x > from + 0.05f && x < to - 0.05f), to], (_,
            x) => x == Top ? 0 : Radius[x] + ease, 8);

    /// <summary>A tube round the arm with a radius for each (angle, distance from her middle).</summary>
    public static Shape Sleeve(float[] stations, Func<float, float, float> radius, int sides = 12) => Loft
        .Rings(sides, stations, (a,
            x) => new Vector3(x, Skeleton.ShoulderHeight, 0) + new Vector3(0, MathF.Cos(a), MathF.Sin(a)) * radius(a, x))
        .Bind(p => Weights.Along(p.X, "R_arm1", ("R_arm2", Elbow, 0.3f), ("R_hand", Wrist, 0.2f)));

    public static float RadiusAt(float x) => Radius[x];

    public static Shape Hand()
    {
        // The three profiles share t from wrist to knuckles. The palm starts round, 0.15 both ways
        // like the arm there, and 0.08 inside the wrist so that no gap shows. It then grows wide
        // and flat, and closes at 0.
        var width = Profile.Even(0.15f, 0.22f, 0.275f, 0.27f, 0);
        var thickness = Profile.Even(0.15f, 0.125f, 0.105f, 0.08f, 0);
        var length = Profile.Even(Wrist - 0.08f, Wrist + 0.16f, Wrist + 0.38f, Knuckle, Knuckle + 0.07f);
        var palm = Loft.Rings(8, Loft.Steps(0, 1, 4), (a,
                t) => new(length[t], Skeleton.ShoulderHeight + MathF.Cos(a) * thickness[t], MathF.Sin(a) * width[t]))
            .Bind(p => Weights.Along(p.X, "R_arm2", ("R_hand", Wrist, 0.2f)));
        // The thumb starts at its joint's own position and follows that joint alone, so it turns
        // stiffly about its root.
        var root = Skeleton.Body["R_thumb"].Position;
        var thumb = Digit(root, root + new Vector3(0.42f, -0.1f, 0.36f), 0.088f).Bind("R_thumb");
        // The last two fingers share the R_ring joints and bend together.
        return palm + thumb + Finger("R_index", 0.195f, 0.56f) + Finger("R_middle", 0.065f, 0.62f)
            + Finger("R_ring", -0.065f, 0.57f) + Finger("R_ring", -0.19f, 0.46f);
    }

    /// <summary>
    /// The root lies 0.12 behind the knuckle, inside the palm, to hide the join. The two factors of
    /// z spread the fingers: the index runs from about 0.185 at its root to 0.254 at its tip.
    /// </summary>
    private static Shape Finger(string joint, float z, float length) =>
        Digit(new(Knuckle - 0.12f, Skeleton.ShoulderHeight, z * 0.95f), new(Knuckle + length, Skeleton.ShoulderHeight, z * 1.3f),
            0.074f)
            .Bind(p => Weights.Along(p.X, "R_hand", (joint + "1", Knuckle, 0.12f), (joint + "2", Knuckle + 0.28f, 0.14f)));

    private static Shape Digit(Vector3 root, Vector3 tip, float radius)
    {
        var path = new Spline(
            root, Vector3.Lerp(root, tip, 0.27f), Vector3.Lerp(root, tip, 0.58f), Vector3.Lerp(root, tip, 0.93f), tip);
        // The radius tapers from 1.05 times the given one, and drops to 0 at the end to close the
        // tip.
        return Loft.Tube(path, t => t < 1 ? radius * (1.05f - 0.3f * t) : 0, 4, 4, Vector3.UnitY).Outline(0.7f);
    }
}
