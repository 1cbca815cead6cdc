/*
 * Builds small everyday moves from stances keyed on beats. Those begun with From have AtEase on
 * beat 0 and come back to it before their length runs out, so they join without a jump; Still and
 * Walking set their own first keys instead. Keys must rise in time or Move throws, so the last key
 * of a Swing, at from + (count - 1) * step, has to come before the key that follows it.
 */
using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Library;

/// <summary>
/// What an idol does off stage, at two beats a second. Each starts and ends at ease, so any may follow any other.
/// </summary>
public static class Gestures
{
    /// <summary>
    /// Must stay above the moves: static properties are initialised in order, and From would
    /// otherwise key a null stance.
    /// </summary>
    public static Stance AtEase { get; } = Stand.Weight(0.35f);

    public static Move Idle { get; } = From(16)
        .Glide(3, Stand.Weight(0.55f).Look(tilt: 2))
        .Glide(7, Stand.Weight(-0.5f))
        .Glide(11, Stand.Weight(-0.6f).Look(side: -5, tilt: 2))
        .Glide(15.5f, AtEase);

    /// <summary>Hardly more than breathing, for when her face is being looked at.</summary>
    public static Move Still { get; } = new Move(14).Glide(0, Stand.Weight(0.12f)).Glide(7, Stand.Weight(-0.12f));

    /// <summary>
    /// The swing has keys on 4, 6.5, 9 and 11.5, which leaves 3.5 beats to settle.
    /// </summary>
    public static Move Sway { get; } = From(16)
        .Glide(2, Stand.Arms(Behind).Bow(4))
        .Swing(4, 2.5f, 4, Stand.Arms(Behind).Twist(16).Weight(0.6f).Bow(5), Stand.Arms(Behind).Twist(-16).Weight(-0.6f).Bow(5))
        .Glide(15, AtEase);

    /// <summary>
    /// Twist turns the head back by 0.75 of its angle, so a look of 32 with a twist of 10 adds 24.5
    /// degrees to the head.
    /// </summary>
    public static Move LookAround { get; } = From(16)
        .Glide(2, Stand.Arms(Folded).Weight(0.5f))
        .Hit(4, Stand.Arms(Folded).Weight(0.6f).Twist(10).Look(side: 32, up: 5))
        .Hit(7.5f, Stand.Arms(Folded).Weight(-0.5f).Twist(-10).Look(side: -32, up: 3))
        .Hit(11, Stand.Arms(Folded).Look(tilt: 10).Showing(Laugh))
        .Hit(13, Stand.Arms(Folded).Look(tilt: 6))
        .Glide(15.5f, AtEase);

    public static Move WaveHello { get; } = From(10)
        .Hit(1.5f, Sweet.Arm(WaveOut).Showing(Laugh))
        .Swing(2.1f, 0.6f, 6, Sweet.Arm(WaveIn).Lean(2).Showing(Laugh), Sweet.Arm(WaveOut).Lean(4).Showing(Laugh))
        .Glide(6, Sweet.Arm(WaveOut).Look(tilt: 8).Showing(Beam))
        .Glide(8, AtEase);

    /// <summary>
    /// Bow lifts the head by 0.8 of its angle to keep her eyes up; the downward look undoes this,
    /// since at 30 the head's pitch gains -24 + 30 = 6.
    /// </summary>
    public static Move Greet { get; } = From(13)
        .Hit(1.2f, Stand.Arms(Folded).Showing(Laugh))
        .Glide(2.6f, Stand.Arms(Folded).Bow(30).Look(up: -30).Showing(Serene))
        .Glide(3.2f, Stand.Arms(Folded).Bow(32).Look(up: -32).Showing(Serene))
        .Glide(4.6f, Stand.Arms(Folded).Showing(Laugh))
        .Hit(5.6f, Sweet.Arms(WaveOut).Showing(Beam))
        .Swing(6.2f, 0.6f, 6, Sweet.Arms(WaveIn).Lean(3).Showing(Laugh), Sweet.Arms(WaveOut).Lean(-1).Showing(Laugh))
        .Glide(11.5f, AtEase);

    /// <summary>
    /// The tops of the leaps fall on 1.55 and 2.65, half way from the key before, and the landing
    /// on 2.1 is also the second take-off.
    /// </summary>
    public static Move Joy { get; } = From(7)
        .Hit(1, Stand.Arms(Pull).Crouch(0.9f).Showing(Beam))
        .Leap(2.1f, Airborne.Arms(Up).Showing(Beam), Stand.Arms(Guts).Crouch(0.8f).Showing(Beam))
        .Leap(3.2f, Airborne.Arms(Punch, Pull).Showing(Beam), Stand.Arms(Guts).Crouch(0.6f).Showing(Laugh))
        .Glide(4.2f, Stand.Arms(Guts).Look(tilt: 9).Showing(Laugh))
        .Glide(6.5f, AtEase);

    /// <summary>
    /// The nine keys from 1.4 to 4.6 begin and end on Clap, so the hands are already together for
    /// the slower key on 5.6.
    /// </summary>
    public static Move Applaud { get; } = From(8)
        .Hit(1, Stand.Arms(ClapOpen).Showing(Laugh))
        .Swing(1.4f, 0.4f, 9, Stand.Arms(Clap).Crouch(0.12f).Look(tilt: 7).Showing(Beam), Stand.Arms(ClapOpen).Showing(Beam))
        .Glide(5.6f, Stand.Arms(Clap).Look(tilt: 11).Showing(Laugh))
        .Glide(7.5f, AtEase);

    public static Move Stretch { get; } = From(12)
        .Glide(1.5f, Stand.Arms(Guts).Crouch(0.15f).Showing(Serene))
        .Glide(3.2f, Stand.Feet(Tiptoe).Arms(Punch).Bow(-9).Look(up: 16).Showing(Serene))
        .Glide(5, Stand.Feet(Tiptoe).Arms(Punch).Bow(-9).Lean(9).Look(up: 14).Showing(Serene))
        .Glide(7, Stand.Arms(Out).Showing(Laugh))
        .Glide(9.5f, AtEase);

    public static Move Ponder { get; } = From(13)
        .Hit(2, Stand.Arms(Chin, Across).Weight(0.7f).Look(side: 12, up: 8, tilt: 12))
        .Glide(6, Stand.Arms(Chin, Across).Weight(-0.5f).Look(side: -10, up: 8, tilt: -6))
        .Hit(7.5f, Stand.Arms(WaveIn.With(HandShape.Pointing), OnHip).Look(up: 3).Showing(Surprise))
        .Hit(9, Stand.Arms(WaveIn.With(HandShape.Pointing), OnHip).Weight(0.5f).Showing(Laugh))
        .Glide(12, AtEase);

    /// <summary>
    /// The twist of -24 winds up against the turn, which takes 2.5 beats, from 1.5 to 4.
    /// </summary>
    public static Move Twirl { get; } = From(11)
        .Glide(1.5f, Stand.Arms(Skirt).Twist(-24).Crouch(0.25f).Look(up: -10))
        .Spin(4, Stand.Feet(Tiptoe).Arms(Out).Showing(Beam))
        .Hit(5.2f, Curtsy.Showing(Laugh))
        .Glide(7.5f, Curtsy.Look(tilt: 3))
        .Glide(9.5f, AtEase);

    public static Move Hum { get; } = From(14)
        .Swing(2, 2, 5, Tapping(1), Tapping(-1))
        .Glide(13, AtEase);

    /// <summary>Two steps on the spot, which repeat.</summary>
    public static Move Walk { get; } = Walking(3.2f, stance => stance);

    /// <summary>She winds up, strikes a pose, holds it and relaxes.</summary>
    public static Move Strike(Stance pose) => From(10)
        .Glide(1.2f, Stand.Arms(Pull).Crouch(0.35f).Twist(10))
        .Hit(2.3f, pose)
        .Glide(6, pose.Lean(2))
        .Glide(8.5f, AtEase);

    /// <summary>Two steps with swinging arms; <paramref name="manner"/> may change each.</summary>
    public static Move Walking(float stride, Func<Stance, Stance> manner)
    {
        // In a loop the key on beat 1 leads back to the one on beat 0, so the arms swap on each
        // beat. The manner is applied last and can override arms, feet and stride.
        var walking = Stand.Feet(new(0.36f)) with { Stride = stride };
        return new Move(2)
            .Glide(0, manner(walking.Arms(SwingBack, SwingFore)))
            .Glide(1, manner(walking.Arms(SwingFore, SwingBack)));
    }

    private static Move From(float beats) => new Move(beats).Glide(0, AtEase);

    /// <summary>
    /// A side of 1 adds a chest roll of -13 * 0.9 - 4 = -15.7 degrees, and -1 the opposite, so
    /// alternating them rocks her evenly.
    /// </summary>
    private static Stance Tapping(float side) =>
        Stand.Arms(Out).Weight(side * 0.9f).Lean(side * 4).Showing(Serene) with { Bounce = 0.14f };
}
