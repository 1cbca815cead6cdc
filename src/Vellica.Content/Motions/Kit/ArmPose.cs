using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Kit;

/// <summary>
/// A right arm and its hand; a left arm takes the mirror image. Arms blend by their joints, and so swing in arcs.
/// </summary>
public sealed record ArmPose(float Shrug, Quaternion Upper, Quaternion Forearm, Quaternion Wrist, HandShape Hand)
{
    // The forearm takes a part of the hand's twist, or the wrist would pinch.
    private const float ForearmTwistShare = 0.35f;

    /// <summary>An arm placed on an idol who stands at rest; it then moves with her chest.</summary>
    /// <param name="elbow">The direction in which the elbow sticks out.</param>
    /// <param name="fingers">The direction of the outstretched fingers.</param>
    /// <param name="palm">The direction that the palm faces.</param>
    public static ArmPose Reaching(Vector3 wrist, Vector3 elbow, Vector3 fingers, Vector3 palm, HandShape hand)
    {
        var shrug = Math.Clamp((wrist.Y - Skeleton.ShoulderHeight + 0.6f) * 4.5f, -5, 16);
        var collar = Pose.Euler(0, 0, shrug);
        var pivot = Skeleton.Body["R_shoulder"].Position;
        var shoulder = pivot + Vector3.Transform(Skeleton.Body["R_arm1"].Position - pivot, collar);
        var (upperWay, lowerWay, bulge) =
            Limb.Reach(wrist - shoulder, Skeleton.ElbowX - Skeleton.ShoulderX, Skeleton.WristX - Skeleton.ElbowX, elbow);

        var hinge = Vector3.Normalize(Vector3.Cross(upperWay + lowerWay, bulge));
        var upper = Limb.Frame(upperWay, hinge);
        fingers = Vector3.Normalize(fingers);
        var handTurn = Limb.Frame(fingers, Limb.Across(-palm, fingers));
        var lower = Limb.Frame(lowerWay, hinge);
        var bent = Quaternion.Inverse(lower) * handTurn;
        lower *= Quaternion.Slerp(Quaternion.Identity, Quaternion.Normalize(new(bent.X, 0, 0, bent.W)), ForearmTwistShare);
        return new(
            shrug, Quaternion.Inverse(collar) * upper, Quaternion.Inverse(upper) * lower, Quaternion.Inverse(lower) * handTurn,
            hand);
    }

    public static ArmPose Blend(ArmPose a, ArmPose b, float share) => new(
        float.Lerp(a.Shrug, b.Shrug, share),
        Quaternion.Slerp(a.Upper, b.Upper, share),
        Quaternion.Slerp(a.Forearm, b.Forearm, Math.Min(share, 1.04f)),
        Quaternion.Slerp(a.Wrist, b.Wrist, share),
        HandShape.Blend(a.Hand, b.Hand, Math.Clamp(share, 0, 1)));

    public ArmPose With(HandShape hand) => this with { Hand = hand };

    public Pose ToPose() =>
        Hand.ToPose().Turn("R_shoulder", 0, 0, Shrug).Turn("R_arm1", Upper).Turn("R_arm2", Forearm).Turn("R_hand", Wrist);
}
