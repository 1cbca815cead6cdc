/*
 * Turns a time in seconds into a full pose by blending the two keys of the move around it. PoseAt
 * asks PassageAt for that pair several times, later for chest, arms, head and hands, so that a
 * change starts at the feet and runs outwards. Hips and feet go to Legs.Plant, Carry places the
 * whole figure, and ArmsAt and FaceAt add the rest. Nothing is kept between calls, so times may be
 * asked for in any order.
 */
using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Kit;

/// <summary>
/// A move at a tempo, brought to life: she breathes, bounces on the beat and blinks, and her limbs trail her body.
/// </summary>
public sealed partial record Performance(Move Move, float Bpm = 120)
{
    // Seconds by which each part follows the feet.
    private const float ChestLag = 0.04f;
    private const float ArmLag = 0.06f;
    private const float HeadLag = 0.09f;
    private const float HandLag = 0.11f;

    private const float LongestHitSeconds = 0.55f;
    private const float BreathSeconds = 3.4f;

    /// <summary>Her last key leads back to the first.</summary>
    public bool Loops { get; init; }

    /// <summary>Her left hand stays closed round a microphone.</summary>
    public bool HoldsMicrophone { get; init; }

    /// <summary>Carries her evenly, in units a second.</summary>
    public Vector3 Drift { get; init; }

    public float Seconds => Move.Beats * BeatSeconds;

    private float BeatSeconds => 60 / Bpm;

    public Pose PoseAt(float time)
    {
        var now = PassageAt(time);
        var beat = time / BeatSeconds;
        // A whole number of breaths, at least one, fills the length so that a loop closes
        // smoothly: 4 seconds hold round(4 / 3.4) = 1.
        var breath = MathF.Sin(time / Seconds * MathF.Max(1, MathF.Round(Seconds / BreathSeconds)) * MathF.Tau);
        var gait = new Gait(beat, now.Blend(s => s.Stride));
        var bounce = now.Blend(s => s.Bounce);

        var pelvis = now.Swung(s => s.Pelvis) + gait.Pelvis;
        var chest = PassageAt(time - ChestLag).Swung(s => s.Chest) - gait.Pelvis * 1.6f
            + new Vector3(breath * -1.1f + bounce * 7 * Dip(beat - 0.08f), 0, 0);
        // At a bounce of 1 the nod adds between +3 and -9 degrees, and is deepest 0.18 beats after
        // the hips are.
        var head = PassageAt(time - HeadLag).Swung(s => s.Head) + gait.Pelvis * 0.6f
            + new Vector3(breath * 0.9f + bounce * (12 * Dip(beat - 0.18f) - 9), 0, 0);
        var hips = now.Blend(s => s.Hips) + gait.Hips - Vector3.UnitY * bounce * Dip(beat);

        var legs = Legs.Plant(
            hips, Turn(pelvis), now.Blend(s => s.Rise),
            gait.Step(Foot.Blend(now.From.RightFoot, now.To.Stance.RightFoot, now.Share), left: false),
            gait.Step(Foot.Blend(now.From.LeftFoot, now.To.Stance.LeftFoot, now.Share), left: true));
        return Carry(legs, now, time)
            .Turn("waist", Turn(chest / 2)).Turn("chest", Turn(chest / 2))
            .Turn("neck", Turn(head * 0.35f)).Turn("head", Turn(head * 0.65f))
            .With(ArmsAt(time, breath))
            .With(FaceAt(time));
    }

    private static Quaternion Turn(Vector3 angles) => Pose.Euler(angles.X, angles.Y, angles.Z);

    // 1 on the beat, 0 half way to the next.
    private static float Dip(float beat) => 0.5f + 0.5f * MathF.Cos(beat * MathF.Tau);

    private Pose Carry(Pose pose, Passage now, float time)
    {
        var place = now.Blend(s => s.Place) + Drift * time;
        var flare = now.To.Spins == 0 ? 0 : Passage.Bump(now.Progress);
        // A spin adds full circles, so at its end she faces as the key says and the next passage
        // can drop the 360 unseen.
        return pose.Move("Global_SRT", place.X, place.Y, place.Z)
            .Turn("Global_SRT", 0, now.Blend(s => s.Facing) + 360 * now.To.Spins * now.Share, 0)
            .Scale("skirt", 1 + flare * 0.2f, 1 - flare * 0.1f, 1 + flare * 0.2f);
    }

    private Pose ArmsAt(float time, float breath)
    {
        var (arms, hands) = (PassageAt(time - ArmLag), PassageAt(time - HandLag));
        var left = HoldsMicrophone ? Follow(s => s.Left.Holding()) : Follow(s => s.Left);
        // Both arms are described as right arms, hence the mirroring of the left.
        return Follow(s => s.Right).ToPose().With(left.ToPose().Mirrored());

        ArmPose Follow(Func<Stance, ArmPose> side)
        {
            var arm = ArmPose.Blend(side(arms.From), side(arms.To.Stance), arms.Swing);
            // Only the wrist is taken from this later moment, so the hand drags behind its arm.
            var hand = ArmPose.Blend(side(hands.From), side(hands.To.Stance), hands.Swing);
            return arm with { Shrug = arm.Shrug + breath * 0.8f, Wrist = hand.Wrist };
        }
    }

    private Passage PassageAt(float time)
    {
        var keys = Move.Keys;
        // Adding the length lifts lagged times from just below 0 to the end of the loop: with 8
        // beats at 120 BPM, -0.09 seconds becomes beat 7.82.
        var beat = Loops ? (time / BeatSeconds + Move.Beats) % Move.Beats : time / BeatSeconds;
        var next = keys.FindIndex(key => key.Beat > beat);
        if (next == 0 || (next < 0 && !Loops))
        {
            // She holds the first key until its beat, even in a loop, so a looping move needs a
            // key on beat 0 to join without a jump.
            var held = next == 0 ? keys[0] : keys[^1];
            return new(held.Stance, held, 1);
        }

        var (from, to) = next < 0 ? (keys[^1], keys[0] with { Beat = Move.Beats + keys[0].Beat }) : (keys[next - 1], keys[next]);
        var way = to.Beat - from.Beat;
        if (to.Approach == Approach.Hit)
        {
            // A hit waits, then goes fast: at 120 BPM the cap is 1.1 beats, so between keys on 0
            // and 4 the progress stays 0 until beat 2.9.
            way = MathF.Min(way, LongestHitSeconds / BeatSeconds);
        }

        return new(from.Stance, to, Math.Clamp(1 - (to.Beat - beat) / way, 0, 1));
    }
}
