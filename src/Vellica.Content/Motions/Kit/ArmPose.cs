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
    public static ArmPose Reaching(Vector3 wrist, Vector3 elbow, Vector3 fingers, Vector3 palm, HandShape hand) =>
        Reach(wrist, elbow, fingers, palm, hand) with
        {
            Gripping = RestsOnHer(wrist)
                ? null
                : Reach(wrist, elbow, Level(fingers, palm), UprightPalm(Level(fingers, palm)), HandShape.Grip),
        };

    /// <summary>The same arm with a microphone in her fist, which stands up through it wherever the arm is.</summary>
    public ArmPose Holding() => Gripping ?? With(HandShape.Grip);

    /// <summary>The arm of <see cref="Holding"/>: the thumb of a fist is where a microphone comes out of it.</summary>
    private ArmPose? Gripping { get; init; }

    // A hand on her hip or behind her back would stand a microphone up through her, so it holds it as it lies.
    private static bool RestsOnHer(Vector3 wrist) => wrist.X < 2.2f && wrist.Z < 0.5f;

    // A fist that holds a microphone upright lies almost flat: its fingers keep their way round, and only a little of their
    // rise or fall. Fingers that point straight up or down take the way that the palm faced, or else ahead.
    private static Vector3 Level(Vector3 fingers, Vector3 palm)
    {
        fingers = Vector3.Normalize(fingers);
        var round = new Vector3(fingers.X, 0, fingers.Z);
        if (round.Length() < 0.3f)
            round = new Vector3(palm.X, 0, palm.Z);
        if (round.Length() < 0.1f)
            round = Vector3.UnitZ;
        return Vector3.Normalize(Vector3.Normalize(round) + Vector3.UnitY * Math.Clamp(fingers.Y, -0.4f, 0.4f));
    }

    // The thumb as near to straight up as the fingers allow, and the palm that puts it there.
    private static Vector3 UprightPalm(Vector3 fingers) => -Vector3.Cross(Limb.Across(Vector3.UnitY, fingers), fingers);

    private static ArmPose Reach(Vector3 wrist, Vector3 elbow, Vector3 fingers, Vector3 palm, HandShape hand)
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
