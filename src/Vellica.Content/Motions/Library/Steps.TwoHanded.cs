/*
 * Builds the eight-beat moves that need both hands, as static values made of stances keyed to
 * beats. Beats count from a move's own start, and shorter phrases are filled out to eight by
 * BothWays, which adds the phrase mirrored, and by Times, which repeats it. StepOut, Touch and Bar
 * are shared with the singing moves. No initialiser reads another property of Steps, which matters
 * because C# leaves the order of static initialisers between the parts of a partial class open.
 * Named finds a move by reflection, so the property's name is its key, and renaming one makes the
 * old name return null.
 */
using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Library;

public static partial class Steps
{
    /// <summary>Head bowed, she waits for the music and then wakes to it.</summary>
    public static Move Awaken { get; } = new Move(8)
        .Hit(0, Stand.Feet(Close, Crossed).Arms(OnHeart).Crouch(0.2f).Look(up: -18).Showing(Serene))
        .Glide(2.5f, Stand.Feet(Close, Crossed).Arms(OnHeart).Look(up: -8).Showing(Serene))
        .Hit(4, Groove.Arms(Offer).Showing(Laugh))
        .Hit(6, Groove.Arms(Up).Weight(1).Showing(Laugh));

    /// <summary>
    /// Bar gives 2 beats, BothWays makes them 4 and Times(2) makes 8. The hands are open on the
    /// first beat of a bar and meet on the second, so the claps fall on beats 1, 3, 5 and 7,
    /// counted from 0.
    /// </summary>
    public static Move Claps { get; } = Bar(
        StepOut(Groove).Arms(ClapOpen).Showing(Laugh), Touch(Groove).Arms(Clap).Lean(5).Showing(Laugh)).BothWays().Times(2);

    public static Move Wipers { get; } = new Move(2)
        .Glide(0, Groove.Arms(HighOut, HighIn).Weight(-1).Lean(14).Showing(Laugh))
        .BothWays().Times(2);

    /// <summary>
    /// Seven keys half a beat apart run from beat 0 to beat 3. The count is odd, so the wave ends
    /// on HighOut, where it began, and the rest of the fourth beat is left before the mirrored half
    /// starts at 4.
    /// </summary>
    public static Move BigWave { get; } = new Move(4)
        .Swing(0, 0.5f, 7, Touch(Groove).Arms(HighOut, OnHip).Showing(Laugh), Touch(Groove).Arms(HighIn, OnHip).Showing(Laugh))
        .BothWays();

    /// <summary>
    /// The stance at 5 is built on HeartSign, not on Groove, so it brings the kicked leg of OneLeg
    /// and leaves out Groove's bounce. It has two beats to itself before the arms open at 7.
    /// </summary>
    public static Move HeartBeat { get; } = new Move(8)
        .Hit(0, Groove.Arms(Up).Bow(-5))
        .Hit(1, Groove.Arms(Side).Crouch(0.3f))
        .Hit(2, Groove.Arms(Heart).Weight(1.3f).Lean(5))
        .Hit(3, Groove.Arms(Heart).Weight(-1.3f).Lean(-5))
        .Hit(4, Groove.Arms(Heart).Crouch(0.8f).Showing(Serene))
        .Hit(5, HeartSign.Arms(HeartOut).Showing(Wink))
        .Hit(7, Groove.Arms(Out).Showing(Laugh));

    public static Move Paws { get; } = Bar(
        Groove.Arms(Paw, PawLow).Weight(1.3f).Bow(8).Look(tilt: 12),
        OneLeg.Arms(PawLow, Paw).Bow(8).Look(tilt: 14).Showing(Laugh)).BothWays().Times(2);

    /// <summary>
    /// Times comes before BothWays here, so the bar is danced twice on one side and then twice on
    /// the other. In the opposite order, as in Paws, the sides change with every bar.
    /// </summary>
    public static Move Disco { get; } = Bar(
        Groove.Arms(PointUp, OnHip).Weight(-1.5f).Look(side: 16, up: 10),
        Groove.Arms(Folded.With(HandShape.Pointing), OnHip).Weight(1.2f).Crouch(0.4f).Twist(-18)).Times(2).BothWays();

    /// <summary>
    /// PeaceSign comes from Stand and so lacks the bounce that Groove sets. The last key gives it
    /// 0.15, about half of Groove's 0.32, so that she does not stop dead while the music goes on.
    /// </summary>
    public static Move Turn { get; } = new Move(8)
        .Hit(0, StepOut(Groove).Arms(Side, Across).Twist(20))
        .Hit(1, Astride.Arms(Across, Side).Twist(-28).Crouch(0.5f))
        .Spin(3.3f, Stand.Feet(Tiptoe).Arms(Out).Showing(Beam))
        .Hit(4, Groove.Arms(Guts).Crouch(0.5f).Showing(Laugh))
        .Hit(5, Groove.Arms(Up, Out).Weight(-1.2f).Showing(Laugh))
        .Hit(6, PeaceSign with { Bounce = 0.15f });

    /// <summary>
    /// The deep crouch sits off the beat at 2.8 to wind up for the leap at 4.1. Leap takes two
    /// stances, the one in the air and the one she lands in, and the landing must be over in time
    /// for the wave at 5.
    /// </summary>
    public static Move Jump { get; } = new Move(8)
        .Hit(0, Groove.Arms(Punch, Pull).Weight(1))
        .Hit(1, Groove.Arms(Pull, Punch).Weight(-1))
        .Hit(2, Groove.Arms(Guts).Crouch(0.4f))
        .Hit(2.8f, Astride.Arms(SwingBack).Crouch(1.2f))
        .Leap(4.1f, Airborne.Arms(Up).Jump(2.4f).Showing(Beam), Astride.Arms(Out).Crouch(1).Showing(Laugh))
        .Hit(5, Groove.Arms(WaveOut).Weight(1).Showing(Laugh))
        .Hit(6, Groove.Arms(WaveIn).Weight(-1).Showing(Laugh))
        .Hit(7, Groove.Arms(WaveOut).Weight(1).Showing(Laugh));

    public static Move Kicks { get; } = Bar(
        OneLeg.Arms(Up, Out).Lean(-5).Showing(Laugh), Groove.Feet(Close).Arms(Guts).Crouch(0.3f)).BothWays().Times(2);

    /// <summary>
    /// A single beat, doubled by BothWays to one step for each leg, then four times over: 1 x 2 x 4
    /// = 8.
    /// </summary>
    public static Move Jog { get; } = new Move(1)
        .Hit(0, Groove.Feet(Close, new(0.6f, -0.4f, Heel: 50, Lift: 1.3f)).Arms(Guts, SwingBack.With(HandShape.Fist))
            .Weight(0.6f).Twist(-14).Bow(5))
        .BothWays().Times(4);

    /// <summary>
    /// The first swing has keys at 0, 1, 2 and 3, the second at 4, 4.5, 5 and 5.5, so the twist
    /// doubles its speed and sinks deeper before the pose at 6. A change to a step or count must
    /// keep the last key before the next start.
    /// </summary>
    public static Move Twister { get; } = new Move(8)
        .Swing(0, 1, 4, Twisting(1, 0.3f), Twisting(-1, 0.5f))
        .Swing(4, 0.5f, 4, Twisting(1, 0.9f), Twisting(-1, 1))
        .Hit(6, Groove.Arms(PeaceAtEye).Weight(1).Showing(Laugh));

    public static Move Aeroplane { get; } = new Move(4)
        .Glide(0, StepOut(Groove).Arms(Side).Lean(14).Crouch(0.4f))
        .Glide(2, Touch(Groove).Arms(Side).Lean(-10).Showing(Laugh))
        .BothWays();

    public static Move Bunnies { get; } = new Move(4)
        .Hit(0, Stand.Arms(Bunny).Crouch(0.6f).Look(tilt: 8))
        .Leap(1, Airborne.Arms(Bunny).Jump(0.7f).Showing(Beam), Stand.Arms(Bunny).Crouch(0.6f).Look(tilt: -8).Showing(Beam))
        .Hit(2, Groove.Arms(Cheek).Weight(1.3f).Bow(8).Showing(Laugh))
        .Hit(3, Groove.Arms(Cheek).Weight(-1.3f).Bow(8).Showing(Laugh))
        .BothWays();

    public static Move BlowKiss { get; } = new Move(8)
        .Hit(0, Groove.Arms(Ear, OnHip).Weight(1.4f).Twist(14))
        .Hit(2, Groove.Arms(OnHip).Weight(-1.4f).Twist(-14))
        .Hit(4, Sweet.Arms(Lips, OnHip).Crouch(0.35f).Showing(Serene))
        .Hit(6, OneLeg.Arms(Offer, OnHip).Bow(10).Showing(Kiss));

    public static Move Vogue { get; } = new Move(4)
        .Hit(0, Groove.Arms(Across, Side).Weight(-1.4f).Look(side: -28))
        .Hit(1, Groove.Arms(Salute, Across).Weight(1.4f))
        .Hit(2, Groove.Arms(Up, OnHip).Weight(-1.4f).Twist(-16).Look(up: 8))
        .Hit(3, Groove.Arms(PointAhead, OnHip).Crouch(0.6f).Twist(-20))
        .BothWays();

    public static Move Punches { get; } = new Move(4)
        .Hit(0, Groove.Arms(PointAhead.With(HandShape.Fist), Pull).Twist(-22).Crouch(0.4f))
        .Hit(1, Groove.Arms(Pull, PointAhead.With(HandShape.Fist)).Twist(22).Crouch(0.4f))
        .Hit(2, StepOut(Groove).Arms(Side.With(HandShape.Fist), Across).Look(side: 34))
        .Hit(3, Touch(Groove).Arms(Punch, OnHip).Showing(Laugh))
        .BothWays();

    /// <summary>
    /// On the second key the other foot's x is negative, which takes it across the middle and
    /// behind the leading foot. Shift(1.6f) moves the body over with it, or she would lean back to
    /// where she stood.
    /// </summary>
    public static Move Waltz { get; } = new Move(4)
        .Glide(0, StepOut(Astride).Arms(Out, Across).Crouch(0.55f).Lean(6))
        .Glide(2, Astride.Feet(new(2, Heel: 22), new(-1.7f, -1.4f, Heel: 42)).Shift(1.6f).Arms(HighIn, Side).Lean(-8).Twist(14))
        .BothWays();

    public static Move Reverence { get; } = new Move(8)
        .Glide(0, Stand.Feet(Tiptoe).Arms(Side))
        .Glide(2, Curtsy.Crouch(0.5f).Look(up: -14).Showing(Serene))
        .Glide(3.5f, Stand.Arms(Skirt).Twist(-20))
        .Spin(6.5f, Stand.Feet(Tiptoe).Arms(HighIn, Side).Showing(Laugh));

    /// <summary>
    /// Three swings at half-beat steps, from 0, 2 and 4, each 0.3 deeper than the last. The third
    /// has three keys, not four, and ends at 5, which leaves a beat to rise into Star at 6.
    /// </summary>
    public static Move Twinkle { get; } = new Move(8)
        .Swing(0, 0.5f, 4, Sparkling(HighIn, 0), Sparkling(Up, 0))
        .Swing(2, 0.5f, 4, Sparkling(WaveIn, 0.3f).Weight(1), Sparkling(WaveOut, 0.3f).Weight(1))
        .Swing(4, 0.5f, 3, Sparkling(Offer, 0.6f).Weight(-1), Sparkling(Out, 0.6f).Weight(-1))
        .Hit(6, Star with { Bounce = 0.2f });

    /// <summary>The move of this name, or null.</summary>
    public static Move? Named(string name) => typeof(Steps).GetProperty(name)?.GetValue(null) as Move;

    /// <summary>
    /// Side is 1 or -1 and turns the hips against the chest: for 1 the pelvis gets 26, the chest
    /// -40 and the head 12. Splay is mirrored between the feet, as one Foot can serve for both, so
    /// opposite signs point both feet the same way. The with expression comes last and replaces
    /// Pelvis, Chest and Head whole, so any Twist or Bow chained before it on those would be lost.
    /// </summary>
    private static Stance Twisting(float side, float depth) =>
        Groove.Feet(new(0.7f, Heel: 14, Splay: side * 22), new(0.7f, Heel: 14, Splay: side * -22)).Arms(Guts).Crouch(depth)
            with
        { Pelvis = new(4, side * 26, 0), Chest = new(4, side * -40, side * 5), Head = new(-6, side * 12, 0) };

    private static Stance Sparkling(ArmPose arms, float depth) => Groove.Arms(arms).Crouch(depth).Showing(Laugh);
}
