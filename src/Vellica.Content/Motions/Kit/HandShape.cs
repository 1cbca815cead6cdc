/*
 * Holds finger angles that blend one by one and become a right hand's pose through ToPose.
 */
using Vellica.Content.Idols;
using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Kit;

/// <summary>How far the fingers curl and part, in degrees.</summary>
public readonly record struct HandShape(float Index, float Middle, float Ring, float Thumb, float Spread = 0)
{
    public static HandShape Soft => new(8, 16, 24, 10);

    public static HandShape Open => new(0, 0, 3, 0, Spread: 10);

    public static HandShape Flat => new(0, 0, 2, 12);

    public static HandShape Cupped => new(40, 42, 44, 42);

    public static HandShape Grip => new(45, 55, 62, 35);

    public static HandShape Fist => new(80, 85, 88, 50);

    public static HandShape Pointing => new(0, 85, 88, 50);

    public static HandShape Peace => new(0, 0, 88, 55, Spread: 16);

    /// <summary>
    /// The share is not clamped here; ArmPose.Blend limits it to 0..1, though its arm joints may
    /// overshoot.
    /// </summary>
    public static HandShape Blend(HandShape a, HandShape b, float share) => new(
        float.Lerp(a.Index, b.Index, share), float.Lerp(a.Middle, b.Middle, share), float.Lerp(a.Ring, b.Ring, share),
        float.Lerp(a.Thumb, b.Thumb, share), float.Lerp(a.Spread, b.Spread, share));

    /// <summary>The fingers of a right hand.</summary>
    public Pose ToPose() => Poses.Fingers(Index, Middle, Ring, Thumb)
        .Turn("R_index1", 0, -Spread, -Index)
        .Turn("R_middle1", 0, Spread * Ring / 110, -Middle)
        .Turn("R_ring1", 0, Spread * (1 - Ring / 90), -Ring);
}
