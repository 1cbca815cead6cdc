/*
 * Poses the hips and legs from where the feet stand, working back from the ground. Plant lowers
 * the hips until the worse placed leg can reach, then Bend lays each leg from its Socket to its
 * Ankle through Limb.Reach. Bend must be given the same lowered hips that go into the pose, or the
 * feet would leave their marks.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Kit;

/// <summary>Bends the legs so that the feet stay where they are put, whatever the hips do.</summary>
internal static class Legs
{
    private const float Thigh = Skeleton.ThighHeight - Skeleton.KneeHeight;
    private const float Shin = Skeleton.KneeHeight - Skeleton.AnkleHeight;

    private static readonly Vector3 HipJoint = Skeleton.Body["hip"].Position;
    private static readonly Vector3 ToeToAnkle = new(0, Skeleton.AnkleHeight, -0.85f);

    /// <summary>The hips sink as far as they must for both feet to be reached.</summary>
    public static Pose Plant(Vector3 hips, Quaternion pelvis, float rise, Foot right, Foot left)
    {
        hips.Y -= MathF.Max(0, MathF.Max(Shortfall(hips, pelvis, right, 1), Shortfall(hips, pelvis, left, -1)));
        // The rise goes into the pose but not into the hips that Bend sees, so in a jump the legs
        // keep their shape and the feet leave the floor with her.
        var pose = Pose.Rest.Move("hip", hips.X, hips.Y + rise, hips.Z).Turn("hip", pelvis);
        return Bend(Bend(pose, "R_", hips, pelvis, right, 1), "L_", hips, pelvis, left, -1);
    }

    private static float Shortfall(Vector3 hips, Quaternion pelvis, Foot foot, int side)
    {
        const float Length = (Thigh + Shin) * 0.998f;
        var way = Socket(hips, pelvis, side) - Ankle(foot, side);
        // With a Length of 5 and an ankle 3 aside, the socket may stand 4 above it, so a height of
        // 4.5 asks for a drop of 0.5.
        return way.Y - MathF.Sqrt(MathF.Max(1, Length * Length - way.X * way.X - way.Z * way.Z));
    }

    private static Pose Bend(Pose pose, string prefix, Vector3 hips, Quaternion pelvis, Foot foot, int side)
    {
        // The knees point a little inwards of the toes.
        var knee = Vector3.Transform(Vector3.UnitZ, Pose.Euler(0, (foot.Splay - 7) * side, 0));
        var (upperWay, lowerWay, bulge) = Limb.Reach(Ankle(foot, side) - Socket(hips, pelvis, side), Thigh, Shin, knee);
        var hinge = Vector3.Normalize(Vector3.Cross(bulge, upperWay + lowerWay));
        var (upper, lower) = (Limb.Frame(hinge, -upperWay), Limb.Frame(hinge, -lowerWay));
        // A bone's turn is relative to its parent, so the parent's turn is undone first; the foot
        // thus keeps its own angle whatever the leg does.
        return pose.Turn(prefix + "leg1", Quaternion.Inverse(pelvis) * upper)
            .Turn(prefix + "leg2", Quaternion.Inverse(upper) * lower)
            .Turn(prefix + "foot", Quaternion.Inverse(lower) * Pose.Euler(foot.Heel, foot.Splay * side, 0));
    }

    private static Vector3 Socket(Vector3 hips, Quaternion pelvis, int side) =>
        HipJoint + hips + Vector3.Transform(new Vector3(Skeleton.LegX * side, Skeleton.ThighHeight, 0) - HipJoint, pelvis);

    // A raised heel turns the foot about its toes.
    private static Vector3 Ankle(Foot foot, int side) => new Vector3(foot.Out * side, foot.Lift, foot.Ahead - ToeToAnkle.Z)
        + Vector3.Transform(ToeToAnkle, Pose.Euler(MathF.Max(0, foot.Heel), 0, 0));
}
