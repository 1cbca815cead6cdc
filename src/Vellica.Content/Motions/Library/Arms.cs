/*
 * Holds ready-made arm poses from which the stances of moves are put together. Each is written for
 * the right arm, with +x outwards, +y up and +z to the front; Performance mirrors the pose that
 * the left arm takes, so one entry serves both sides. Static members are initialised from top to
 * bottom, so the directions must stand above the poses that use them, and a pose above those
 * derived from it.
 */
using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Kit.ArmPose;
using static Vellica.Content.Motions.Kit.HandShape;

namespace Vellica.Content.Motions.Library;

/// <summary>What an arm can do. Each is given by its wrist, and the ways that elbow, fingers and palm point.</summary>
public static class Arms
{
    private static readonly Vector3 Forward = Vector3.UnitZ;
    private static readonly Vector3 Back = -Vector3.UnitZ;
    /// <summary>
    /// Towards her midline for the right arm and, once mirrored, for the left one too.
    /// </summary>
    private static readonly Vector3 Inward = -Vector3.UnitX;
    private static readonly Vector3 Floor = -Vector3.UnitY;
    /// <summary>
    /// The elbow hangs down and a little outwards, whereas Wing points it mostly sideways.
    /// </summary>
    private static readonly Vector3 Low = new(0.5f, -1, -0.1f);
    private static readonly Vector3 Wing = new(1, -0.3f, -0.3f);

    public static ArmPose Down { get; } = Reaching(new(2.7f, 8.15f, 0.35f), Back, new(0.8f, -0.6f, 0.15f), Floor, Soft);

    /// <summary>
    /// The wrist is 1.05 further out and 0.9 higher than in Down, with the fingers nearly level.
    /// </summary>
    public static ArmPose Out { get; } = Reaching(new(3.75f, 9.05f, 0.5f), Back, new(1, -0.05f, 0.1f), Floor, Soft);

    public static ArmPose Side { get; } = Reaching(new(4.5f, 11.4f, 0.7f), new(0, -1, -1), new(1, 0.25f, 0.1f), Forward, Open);

    public static ArmPose Up { get; } = Reaching(new(3.35f, 14.15f, 0.85f), Low, new(0.55f, 1, 0.1f), Forward, Open);

    public static ArmPose OnHip { get; } =
        Reaching(new(1.5f, 9.55f, 0.1f), Wing, new(-0.7f, -0.5f, 0.5f), new(0.3f, -0.6f, -1), Fist);

    /// <summary>
    /// The wrist's z of -1.6 puts the hand behind her back, so the elbow points outwards and back.
    /// </summary>
    public static ArmPose Behind { get; } =
        Reaching(new(0.75f, 8.8f, -1.6f), new(1, 0, -0.6f), new(-0.7f, -0.5f, -0.4f), Back, Soft);

    public static ArmPose Folded { get; } = Reaching(new(0.65f, 8.85f, 1.6f), Wing, new(-0.65f, -0.6f, 0.35f), Back, Flat);

    public static ArmPose Skirt { get; } = Reaching(new(3.1f, 8.55f, 0.6f), Back, new(0.8f, -0.2f, 0.3f), Floor, Cupped);

    /// <summary>
    /// Pairs with SwingBack, 1.8 in front against 1.2 behind; Gestures.Walking gives the two arms
    /// opposite ones and swaps them on the next beat.
    /// </summary>
    public static ArmPose SwingFore { get; } = Reaching(new(2.2f, 8.75f, 1.8f), Back, new(0.55f, -0.2f, 0.8f), Floor, Soft);

    public static ArmPose SwingBack { get; } = Reaching(new(2.7f, 8.45f, -1.2f), Back, new(0.8f, -0.5f, -0.2f), Floor, Soft);

    public static ArmPose Microphone { get; } = Reaching(new(0.95f, 10.75f, 1.85f), Low, new(-0.85f, 0.5f, 0.05f), Back, Grip);

    public static ArmPose OnHeart { get; } = Reaching(new(0.9f, 10.45f, 1.35f), Low, new(-0.8f, 0.6f, -0.05f), Back, Flat);

    /// <summary>
    /// On both arms the wrists stand 1.44 apart, twice 0.72. HeartOut keeps that width while it
    /// goes forward from 1.95 to 3.2, so the hands do not part on the way.
    /// </summary>
    public static ArmPose Heart { get; } = Reaching(new(0.72f, 10.35f, 1.95f), Low, new(-0.1f, 1, 0.3f), Inward, Cupped);

    public static ArmPose HeartOut { get; } = Reaching(new(0.72f, 10.9f, 3.2f), Low, new(-0.1f, 1, 0.5f), Inward, Cupped);

    /// <summary>
    /// Shares its height and depth with ClapOpen, so that going between the two moves the wrists
    /// only sideways, from 0.44 apart to 3.2.
    /// </summary>
    public static ArmPose Clap { get; } = Reaching(new(0.22f, 10.8f, 2.1f), Low, new(-0.1f, 0.85f, 0.5f), Inward, Flat);

    public static ArmPose ClapOpen { get; } = Reaching(new(1.6f, 10.8f, 2.1f), Low, new(0.25f, 0.85f, 0.5f), Inward, Open);

    public static ArmPose Across { get; } = Reaching(new(0.1f, 10.8f, 2.1f), Wing, new(-1, 0.05f, 0.2f), Floor, Flat);

    public static ArmPose Offer { get; } = Reaching(new(2.5f, 10.5f, 3), Low, new(0.5f, 0, 1), new(-0.3f, 1, 0), Open);

    public static ArmPose Cheek { get; } =
        Reaching(new(0.85f, 11.55f, 1.5f), Floor, new(0.6f, 0.8f, 0), new(-0.8f, 0.6f, -0.2f), Soft);

    public static ArmPose Chin { get; } = Reaching(new(1.15f, 11.6f, 1.65f), Low, new(-0.25f, 1, 0), new(-1, 0, 0.3f), Pointing);

    public static ArmPose Lips { get; } = Reaching(new(0.5f, 11.65f, 2), Low, new(-0.35f, 1, -0.2f), new(-0.4f, 0, -1), Flat);

    public static ArmPose Ear { get; } = Reaching(new(2.35f, 12.6f, 0.8f), Low, new(-0.2f, 1, -0.1f), new(-0.4f, 0, 1), Soft);

    public static ArmPose Salute { get; } =
        Reaching(new(2.3f, 13.7f, 1.55f), Wing, new(-0.85f, 0.5f, 0.15f), new(-0.3f, -0.7f, 0.6f), Flat);

    public static ArmPose Bunny { get; } =
        Reaching(new(2.45f, 14.3f, 0.9f), Wing, new(0, 1, 0.25f), Forward, new(25, 25, 88, 55));

    /// <summary>
    /// Alternating with WaveOut makes a wave: the wrist goes 1 outwards while the fingers tip from
    /// inwards to outwards.
    /// </summary>
    public static ArmPose WaveIn { get; } = Reaching(new(2.5f, 12.7f, 1.3f), Low, new(-0.3f, 1, 0), Forward, Open);

    public static ArmPose WaveOut { get; } = Reaching(new(3.5f, 12.5f, 1.1f), Low, new(0.65f, 1, 0), Forward, Open);

    /// <summary>
    /// Towards HighOut the wrist goes 1.45 outwards and 1.2 down, a wider arc than between WaveIn
    /// and WaveOut.
    /// </summary>
    public static ArmPose HighIn { get; } = Reaching(new(2.55f, 14.5f, 1.2f), Wing, new(-0.1f, 1, 0.1f), Forward, Open);

    public static ArmPose HighOut { get; } = Reaching(new(4, 13.3f, 0.9f), Low, new(0.9f, 0.7f, 0), Forward, Open);

    public static ArmPose PeaceAtEye { get; } = Reaching(new(2.15f, 12.75f, 1.65f), Low, new(-0.65f, 0.75f, 0), Forward, Peace);

    public static ArmPose PeaceOut { get; } = Reaching(new(2.3f, 11.8f, 2.9f), Low, new(0.2f, 1, 0.3f), Forward, Peace);

    public static ArmPose PointAhead { get; } =
        Reaching(new(1.7f, 11.5f, 3.5f), Low, new(0.15f, 0.3f, 1), new(-0.7f, -0.7f, 0), Pointing);

    /// <summary>
    /// The negative x takes the wrist past her midline, with the elbow kept out to the side.
    /// </summary>
    public static ArmPose PointAcross { get; } =
        Reaching(new(-0.4f, 11.3f, 3.1f), Wing, new(-0.6f, 0.2f, 0.8f), Floor, Pointing);

    public static ArmPose PointAside { get; } =
        Reaching(new(4.2f, 11.9f, 1.6f), new(0, -1, -1), new(0.9f, 0.3f, 0.4f), Floor, Pointing);

    /// <summary>
    /// Built from Up, as Punch is, so a change to Up moves all three.
    /// </summary>
    public static ArmPose PointUp { get; } = Up.With(Pointing);

    public static ArmPose Punch { get; } = Up.With(Fist);

    public static ArmPose Guts { get; } = Reaching(new(1.85f, 11.35f, 1.65f), Floor, new(0, 1, 0.2f), new(-1, 0, 0.2f), Fist);

    public static ArmPose Pull { get; } = Reaching(new(1.9f, 10, 1.6f), Low, new(-0.1f, 0.6f, 1), Inward, Fist);

    public static ArmPose Paw { get; } = Reaching(new(1.9f, 12.2f, 1.8f), Floor, new(0, 0.15f, 1), Floor, Fist);

    /// <summary>
    /// The wrist is 1.2 lower and 0.7 nearer the middle than in Paw, so one hand in each pose gives
    /// uneven heights.
    /// </summary>
    public static ArmPose PawLow { get; } = Reaching(new(1.2f, 11, 2), Floor, new(0, -0.1f, 1), Floor, Fist);
}
