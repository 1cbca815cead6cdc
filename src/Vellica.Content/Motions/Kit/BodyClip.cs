/*
 * Samples a performance 30 times a second and turns the poses into curves for a clip. Bake solves
 * the poses once, and Turning, Scaling and the position curves read them joint by joint. Thinned
 * or Stepped then picks the samples worth a key, and Keeping copies those. Rotations need their
 * signs evened out before thinning, which compares raw components.
 */
using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;
using Vellica.Engine.Animation;

namespace Vellica.Content.Motions.Kit;

/// <summary>Bakes a performance into a clip, keeping only the keys that a straight blend would miss.</summary>
public static class BodyClip
{
    private const int SamplesPerSecond = 30;
    /// <summary>
    /// For rotations this is a distance between quaternions, about half the angle in radians: 0.004
    /// lets a joint stray by some 0.46 degrees, and 0.02 a finger by some 2.3.
    /// </summary>
    private const float Tolerance = 0.004f;
    private const float FingerTolerance = 0.02f;

    private static readonly Rig Rig = Skeleton.Whole;
    private static readonly string[] Carried = ["Global_SRT", "hip"];
    private static readonly string[] Fingers = ["thumb", "index", "middle", "ring"];

    private static readonly string[] Features =
    [
        "L_eye_open", "L_eye_shut", "L_eye_smile", "R_eye_open", "R_eye_shut", "R_eye_smile",
        "mouth_shut", "mouth_open", "mouth_round",
    ];

    /// <remarks>Every clip drives the same values, so that none is left as the clip before it had it.</remarks>
    public static AnimationClip Bake(string name, Performance performance)
    {
        var times = Loft.Steps(0, performance.Seconds, (int)MathF.Ceiling(performance.Seconds * SamplesPerSecond));
        var poses = Array.ConvertAll(times, performance.PoseAt);
        return new AnimationClip
        {
            Name = name,
            Length = performance.Seconds,
            Curves =
            [
                .. Skeleton.Body.Joints.Select(joint => Turning(joint.Name, times, poses)),
                .. Carried.Select(joint => Thinned(
                    ClipCurve.Position(Rig.PathOf(joint), times, [.. poses.Select(p => Rig.Local(joint, p).Position)]), 0.008f)),
                Thinned(Scaling("skirt", times, poses), Tolerance),
                .. Features.Select(joint => Stepped(Scaling(joint, times, poses))),
            ],
        };
    }

    private static ClipCurve Turning(string joint, float[] times, Pose[] poses)
    {
        var turns = Array.ConvertAll(poses, pose => Quaternion.Normalize(Rig.Local(joint, pose).Rotation));
        for (var i = 1; i < turns.Length; i++)
        {
            // A quaternion and its negative are the same turn, but a blend by components between
            // them would pass near zero. Each is matched to the one before, already settled, so
            // the loop must run forwards.
            turns[i] = Quaternion.Dot(turns[i - 1], turns[i]) < 0 ? -turns[i] : turns[i];
        }

        var tolerance = Fingers.Any(joint.Contains) ? FingerTolerance : Tolerance;
        return Thinned(ClipCurve.Rotation(Rig.PathOf(joint), times, turns), tolerance);
    }

    private static ClipCurve Scaling(string joint, float[] times, Pose[] poses) =>
        ClipCurve.Scale(Rig.PathOf(joint), times, [.. poses.Select(pose => pose.ScaleOf(Rig[joint]))]);

    /// <summary>
    /// Keeps a key only where the value differs exactly from the sample before; the step holds it
    /// until the next key.
    /// </summary>
    private static ClipCurve Stepped(ClipCurve curve) => Keeping(
        curve, [.. Enumerable.Range(0, curve.Times.Length).Where(i => i == 0 || curve.Values[i] != curve.Values[i - 1])])
        with
    { IsStepped = true };

    private static ClipCurve Thinned(ClipCurve curve, float tolerance)
    {
        var values = curve.Values;
        if (Array.TrueForAll(values, value => Vector4.Distance(value, values[0]) <= tolerance))
        {
            return Keeping(curve, [0]);
        }

        List<int> kept = [0];
        // Stretches a span from the last kept key until a sample inside it strays, then keeps the
        // sample before the end. Values 0, 1, 2, 2, 2 keep indices 0, 2 and 4.
        for (var end = 2; end < values.Length; end++)
        {
            if (Strays(kept[^1], end))
            {
                kept.Add(end - 1);
            }
        }

        // The loop adds at most the last sample but one, so the final one is not doubled.
        return Keeping(curve, [.. kept, values.Length - 1]);

        bool Strays(int start, int end)
        {
            for (var i = start + 1; i < end; i++)
            {
                // Weighs by index, not time, so the samples must be evenly spaced.
                var blend = Vector4.Lerp(values[start], values[end], (i - start) / (float)(end - start));
                if (Vector4.DistanceSquared(values[i], blend) > tolerance * tolerance)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static ClipCurve Keeping(ClipCurve curve, int[] keys) =>
        new(curve.Path, curve.Target, [.. keys.Select(i => curve.Times[i])], [.. keys.Select(i => curve.Values[i])]);
}
