using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Anatomy;

/// <summary>The bones that every idol shares. She rests in a T, facing +z, palms down, her right hand towards +x.</summary>
public static class Skeleton
{
    public const float ShoulderHeight = 11.35f;
    public const float ShoulderX = 0.98f;
    public const float ElbowX = 2.91f;
    public const float WristX = 4.66f;
    public const float KnuckleX = WristX + 0.6f;
    public const float LegX = 0.6f;
    public const float ThighHeight = 7.75f;
    public const float KneeHeight = 4.5f;
    public const float AnkleHeight = 0.9f;

    public static readonly Vector3 HeadPosition = new(0, 12.7f, 0);

    /// <summary>The centre of the right eye on the face's surface.</summary>
    public static readonly Vector3 EyePosition = new(0.66f, 13.6f, 1.25f);

    /// <summary>The middle of the upper lip.</summary>
    public static readonly Vector3 MouthPosition = new(0, 12.95f, 1.3f);

    /// <summary>The bones of the base pose, which clothes are skinned to.</summary>
    public static Rig Body { get; } = new(
    [
        new("Global_SRT", null, Vector3.Zero),
        new("hip", "Global_SRT", new(0, 8.3f, 0)),
        new("skirt", "hip", new(0, 9.1f, 0)),
        new("waist", "hip", new(0, 9.2f, 0)),
        new("chest", "waist", new(0, 10.3f, 0)),
        new("neck", "chest", new(0, 11.85f, 0)),
        new("head", "neck", HeadPosition),
        .. RightLimbs().Select(joint => joint.Mirrored()),

        // The game holds a microphone at the same local place in either hand, which needs the right one turned round.
        .. RightLimbs().Select(joint => joint.Name == "R_hand" ? joint with { Axes = Pose.Euler(0, 180, 0) } : joint),
    ]);

    /// <summary>The bones that a face brings along and the game hangs under the head.</summary>
    public static Rig Face { get; } = new(
    [
        new("head", null, HeadPosition),
        new("facialbone", "head", HeadPosition) { Axes = Pose.Euler(270, 90, 0) },
        .. RightFace().Select(joint => joint.Mirrored()),
        .. RightFace(),
        new("mouth_shut", "facialbone", MouthPosition),
        new("mouth_open", "facialbone", MouthPosition) { Hidden = true },
        new("mouth_round", "facialbone", MouthPosition) { Hidden = true },
    ]);

    /// <summary>Body and face together: all that a motion can move.</summary>
    public static Rig Whole { get; } = Body.With(Face.Joints);

    private static Joint[] RightLimbs() =>
    [
        new("R_shoulder", "chest", new(0.3f, ShoulderHeight + 0.1f, 0)),
        new("R_arm1", "R_shoulder", new(ShoulderX, ShoulderHeight, 0)),
        new("R_arm2", "R_arm1", new(ElbowX, ShoulderHeight, 0)),
        new("R_hand", "R_arm2", new(WristX, ShoulderHeight, 0)),
        new("R_thumb", "R_hand", new(WristX + 0.18f, ShoulderHeight - 0.04f, 0.14f)),
        .. Finger("R_index", 0.2f),
        .. Finger("R_middle", 0.065f),
        .. Finger("R_ring", -0.13f),
        new("R_leg1", "hip", new(LegX, ThighHeight, 0)),
        new("R_leg2", "R_leg1", new(LegX, KneeHeight, 0)),
        new("R_foot", "R_leg2", new(LegX, AnkleHeight, 0)),
    ];

    private static Joint[] Finger(string name, float z) =>
    [
        new(name + "1", "R_hand", new(KnuckleX, ShoulderHeight, z)),
        new(name + "2", name + "1", new(KnuckleX + 0.28f, ShoulderHeight, z)),
    ];

    private static Joint[] RightFace() =>
    [
        new("R_eye_uv", "facialbone", HeadPosition) { Axes = Pose.Euler(270, 90, 0) },
        new("R_eye_open", "facialbone", EyePosition - new Vector3(0, 0.14f, 0)),
        new("R_eye_shut", "facialbone", EyePosition) { Hidden = true },
        new("R_eye_smile", "facialbone", EyePosition) { Hidden = true },
        .. Brow("R_brow_i", new(0.35f, 14.3f, 1.33f)),
        .. Brow("R_brow_o", new(1f, 14.3f, 1.1f)),
    ];

    private static Joint[] Brow(string name, Vector3 position) =>
        [new(name + "_offset", "facialbone", position), new(name, name + "_offset", position)];
}
