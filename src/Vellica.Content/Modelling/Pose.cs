/*
 * Holds sparse changes of turn, offset and scale, keyed by joint name, which Rig reads through
 * TurnOf, OffsetOf and ScaleOf. A joint with no entry falls back to its resting value. Instances
 * are immutable: each editing method returns a new pose, so calls are chained and a discarded
 * result changes nothing.
 */
using System.Collections.Immutable;

namespace Vellica.Content.Modelling;

/// <summary>How joints differ from rest, each relative to its parent and about the resting model's axes.</summary>
public sealed record Pose
{
    public static Pose Rest { get; } = new();

    public ImmutableDictionary<string, Quaternion> Turns { get; private init; } = [];

    public ImmutableDictionary<string, Vector3> Offsets { get; private init; } = [];

    public ImmutableDictionary<string, Vector3> Scales { get; private init; } = [];

    /// <summary>Degrees, applied z, x, y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public Quaternion TurnOf(string joint) => Turns.GetValueOrDefault(joint, Quaternion.Identity);

    public Vector3 OffsetOf(string joint) => Offsets.GetValueOrDefault(joint);

    /// <summary>
    /// A hidden joint rests at scale zero, so it stays collapsed until a pose gives it a scale, for
    /// example through Show.
    /// </summary>
    public Vector3 ScaleOf(Joint joint) => Scales.GetValueOrDefault(joint.Name, joint.Hidden ? Vector3.Zero : Vector3.One);

    /// <summary>
    /// Replaces any earlier turn of the joint instead of adding to it; Move and Scale do likewise.
    /// </summary>
    public Pose Turn(string joint, Quaternion turn) => this with { Turns = Turns.SetItem(joint, turn) };

    public Pose Turn(string joint, float x, float y, float z) => Turn(joint, Euler(x, y, z));

    public Pose Move(string joint, float x, float y, float z) => this with { Offsets = Offsets.SetItem(joint, new(x, y, z)) };

    public Pose Scale(string joint, float x, float y, float z) => this with { Scales = Scales.SetItem(joint, new(x, y, z)) };

    /// <summary>
    /// Showing writes a scale of 1 and so discards any other scale set before. At scale zero,
    /// Rig.Solve collapses the joint and everything below it to a point.
    /// </summary>
    public Pose Show(string joint, bool shown = true) => shown ? Scale(joint, 1, 1, 1) : Scale(joint, 0, 0, 0);

    /// <summary>This pose with everything that another one sets laid over it.</summary>
    public Pose With(Pose other) => new()
    {
        Turns = Turns.SetItems(other.Turns),
        Offsets = Offsets.SetItems(other.Offsets),
        Scales = Scales.SetItems(other.Scales),
    };

    /// <summary>
    /// Reflects in x = 0. A rotation keeps its x and w parts and negates y and z, an offset negates
    /// x, and a scale is unchanged.
    /// </summary>
    public Pose Mirrored() => new()
    {
        Turns = Swapped(Turns, q => new Quaternion(q.X, -q.Y, -q.Z, q.W)),
        Offsets = Swapped(Offsets, offset => offset with { X = -offset.X }),
        Scales = Swapped(Scales, scale => scale),
    };

    /// <summary>
    /// This pose is laid over its reflection, so where both set a joint, its own value wins.
    /// </summary>
    public Pose BothSides() => Mirrored().With(this);

    private static ImmutableDictionary<string, T> Swapped<T>(ImmutableDictionary<string, T> values, Func<T, T> reflect) =>
        values.ToImmutableDictionary(v => Joint.Opposite(v.Key), v => reflect(v.Value));
}
