using Vellica.Content.Modelling;

namespace Vellica.Content.Idols;

/// <summary>Still poses, hand shapes and expressions, to be combined with <see cref="Pose.With"/>.</summary>
/// <remarks>Hands are right hands: use <see cref="Pose.Mirrored"/> or <see cref="Pose.BothSides"/> for the left.</remarks>
public static class Poses
{
    public static Pose SoftHand { get; } = Fingers(8, 16, 24, thumb: 10);

    public static Pose Fist { get; } = Fingers(80, 85, 88, thumb: 50);

    /// <summary>Closed round a microphone.</summary>
    public static Pose Grip { get; } = Fingers(45, 55, 62, thumb: 35);

    public static Pose PointingHand { get; } = Fingers(0, 85, 88, thumb: 50);

    public static Pose PeaceHand { get; } = Fingers(0, 0, 88, thumb: 55).Turn("R_index1", 0, -16, 0).Turn("R_middle1", 0, 12, 0);

    public static Pose Laugh { get; } = Pose.Rest.Show("mouth_shut", false).Show("mouth_open");

    public static Pose Surprise { get; } = Pose.Rest.Show("mouth_shut", false).Show("mouth_round");

    public static Pose Wink { get; } = Pose.Rest.Show("R_eye_open", false).Show("R_eye_smile");

    public static Pose Beam { get; } = Wink.BothSides().With(Laugh);

    public static Pose Blink { get; } = Pose.Rest.Show("R_eye_open", false).Show("R_eye_shut").BothSides();

    /// <summary>Straight, with the arms held clear of a wide skirt.</summary>
    public static Pose Stand { get; } = SoftHand
        .Turn("R_shoulder", 0, 0, -5).Turn("R_arm1", 0, 0, -52).Turn("R_arm2", 0, -12, 0).Turn("R_hand", 0, 0, 24)
        .Turn("R_leg1", 0, -4, -1.5f).Turn("R_foot", 0, 0, 1.5f)
        .BothSides();

    /// <summary>The arms low, as sleeves hang on a rail.</summary>
    public static Pose Hanging { get; } = SoftHand.Turn("R_arm1", 0, 0, -60).Turn("R_arm2", 0, -10, 0).BothSides();

    /// <summary>Her weight on one leg and her head on one side.</summary>
    public static Pose Sweet { get; } = Stand
        .Move("hip", 0.2f, -0.03f, 0).Turn("hip", 0, 0, 4).Turn("waist", 0, 0, -4).Turn("chest", 0, 0, -3).Turn("head", 0, 0, 7)
        .Turn("R_leg1", 0, -4, -5).Turn("R_foot", 0, 0, 1)
        .Turn("L_leg1", -7, 14, -4).Turn("L_leg2", 16, 0, -9).Turn("L_foot", 0, 0, 3);

    public static Pose Wave { get; } = Sweet.With(Laugh).With(Fingers(0, 0, 4, thumb: 0))
        .Turn("R_shoulder", 0, 0, 4).Turn("R_arm1", Arm(-25, -15, -85)).Turn("R_arm2", 0, -98, 0).Turn("R_hand", 0, 8, 0);

    public static Pose Peace { get; } = Sweet.With(Laugh).With(Wink).With(PeaceHand)
        .Turn("R_shoulder", 0, 0, 6).Turn("R_arm1", Arm(-16, -44, -72)).Turn("R_arm2", 0, -106, 0).Turn("R_hand", 28, 0, 0)
        .With(Fist.Turn("R_arm1", Arm(-42, 12, 80)).Turn("R_arm2", 0, -92, 0).Turn("R_hand", 0, 25, 0).Mirrored());

    /// <summary>A jump with both arms up.</summary>
    public static Pose Cheer { get; } = Beam
        .With(Pose.Rest.Turn("R_shoulder", 0, 0, 12).Turn("R_arm1", Arm(22, -12, -80)).Turn("R_arm2", 0, -14, 0).BothSides())
        .Turn("chest", -5, 0, 0).Turn("head", -4, 0, -6).Turn("R_foot", 25, 0, 0)
        .Turn("L_leg1", -18, 8, -6).Turn("L_leg2", 95, 0, 0).Turn("L_foot", 35, 0, 0);

    /// <summary>A hand at the mouth as if it held a microphone, the other reaching out.</summary>
    public static Pose Sing { get; } = Sweet.With(Laugh)
        .Turn("R_arm1", Arm(-8, -35, -120)).Turn("R_arm2", 0, -14, 0).Turn("R_hand", 0, 0, 12)
        .With(Grip.Turn("R_arm1", Arm(-52, -62, -50)).Turn("R_arm2", 0, -128, 0).Turn("R_hand", -20, 0, 0).Mirrored());

    /// <summary>Turns the right upper arm: twisted, raised from level, then swung back (forward if negative).</summary>
    public static Quaternion Arm(float raise, float swing, float twist) => Pose.Euler(0, swing, raise) * Pose.Euler(twist, 0, 0);

    /// <summary>Curls the fingers by degrees at each of their joints.</summary>
    public static Pose Fingers(float index, float middle, float ring, float thumb) => Pose.Rest
        .Turn("R_index1", 0, 0, -index).Turn("R_index2", 0, 0, -index)
        .Turn("R_middle1", 0, 0, -middle).Turn("R_middle2", 0, 0, -middle)
        .Turn("R_ring1", 0, 0, -ring).Turn("R_ring2", 0, 0, -ring)
        .Turn("R_thumb", thumb * 1.6f, thumb * 0.2f, 0);
}
