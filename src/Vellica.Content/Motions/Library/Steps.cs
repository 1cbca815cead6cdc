/*
 * Builds the moves danced while singing, and the small helpers that the two-handed moves share.
 * Each starts from Singing, whose left hand holds the microphone, and poses the free one with Arm;
 * Arms would set both and take the microphone from her mouth. Bar, StepOut, Touch and Wagging are
 * methods, so they can be called from any static initialiser whatever order those run in. A new
 * move must come to eight beats once BothWays and Times have been applied.
 */
using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Library;

/// <summary>Dance moves of eight beats, which dances name. These are the ones that she sings through, microphone up.</summary>
public static partial class Steps
{
    public static Move StepTouch { get; } = Bar(StepOut(Singing).Arm(Across), Touch(Singing).Arm(Side)).BothWays().Times(2);

    /// <summary>
    /// The second half is written out, not mirrored, since the free arm does something different on
    /// each side: Out one way, SwingFore the other. Times(2) then fills the eight beats.
    /// </summary>
    public static Move SingSway { get; } = new Move(4)
        .Glide(0, Singing.Arm(Out).Weight(1.2f).Shift(0.3f).Lean(4))
        .Glide(2, Singing.Arm(SwingFore).Weight(-1.2f).Shift(-0.3f).Lean(-4))
        .Times(2);

    public static Move ReachOut { get; } = new Move(8)
        .Hit(0, Singing.Arm(OnHeart).Weight(-1).Look(up: -8, tilt: -6).Showing(Serene))
        .Glide(1.5f, Singing.Arm(OnHeart).Weight(-0.4f).Crouch(0.3f).Showing(Serene))
        .Glide(4, Singing.Feet(Apart, Popped).Arm(Offer).Weight(1.3f).Bow(9).Twist(-12))
        .Glide(7, Singing.Arm(Side).Weight(0.3f).Twist(14).Look(side: 20, up: 6));

    public static Move PointSweep { get; } = new Move(8)
        .Hit(0, Singing.Arm(PointAcross).Weight(-1.2f).Twist(-24).Look(side: -30))
        .Glide(3, Singing.Arm(PointAside).Weight(1.2f).Twist(16).Look(side: 28))
        .Hit(4, Singing.Arm(Guts).Crouch(0.6f))
        .Hit(5, Singing.Arm(PointUp).Weight(-1.2f).Look(up: 12))
        .Hit(6, Singing.Arm(PointAhead).Weight(1.2f).Twist(-16).Showing(Wink));

    /// <summary>
    /// A positive Heel lifts the heel, as in Tiptoe, so -18 tips the foot the other way, heel down
    /// and toes up, with the foot set 1.7 forward.
    /// </summary>
    public static Move HeelTaps { get; } = Bar(
        Singing.Feet(new(1.5f, 1.7f, Heel: -18, Splay: 14), Close).Arm(Out).Weight(-1).Crouch(0.3f).Twist(14).Lean(6),
        Singing.Feet(Close).Arm(Pull)).BothWays().Times(2);

    /// <summary>
    /// The extra key at 0.5 lets the hip drop from 1.6 to 0.6 so that it can pop again at 1.
    /// Without it the keys at 0 and 1 would be the same stance and show a single pop.
    /// </summary>
    public static Move HipPops { get; } = new Move(4)
        .Hit(0, Singing.Arm(OnHip).Weight(1.6f).Twist(12))
        .Hit(0.5f, Singing.Arm(OnHip).Weight(0.6f).Twist(8))
        .Hit(1, Singing.Arm(OnHip).Weight(1.6f).Twist(12))
        .Hit(2, Singing.Arm(OnHip).Weight(-1.6f).Twist(-12))
        .Hit(3, Singing.Arm(Ear).Weight(1.3f).Look(tilt: 8))
        .BothWays();

    public static Move Beckon { get; } = new Move(4)
        .Hit(0, StepOut(Singing).Arm(Offer).Bow(10))
        .Hit(1, StepOut(Singing).Arm(Guts).Bow(2))
        .Hit(2, Touch(Singing).Arm(Offer).Bow(10))
        .Hit(3, Touch(Singing).Arm(OnHeart).Look(tilt: 10))
        .BothWays();

    /// <summary>
    /// The swing has keys at 0, 1, 2 and 3 and ends with the weight at -1.2, so the poses at 4 and
    /// 6 carry the sway on, to 1.2 and back to -1.2.
    /// </summary>
    public static Move Wag { get; } = new Move(8)
        .Swing(0, 1, 4, Wagging(WaveOut, 1), Wagging(WaveIn, -1))
        .Hit(4, Singing.Arm(Chin).Weight(1.2f).Look(up: 8, tilt: 12))
        .Hit(6, Singing.Feet(Popped, Apart).Arm(PeaceOut).Weight(-1.2f).Bow(8).Showing(Wink));

    public static Move Rainbow { get; } = new Move(8)
        .Hit(0, Singing.Arm(Across).Weight(-1.2f).Crouch(0.6f).Twist(-20))
        .Glide(2, Singing.Arm(HighIn).Lean(-7).Look(side: 10, up: 14))
        .Glide(4, Singing.Feet(Apart, Popped).Arm(Side).Weight(1.4f).Look(side: 22))
        .Glide(6, Singing.Arm(OnHeart).Weight(-0.8f).Look(tilt: -9).Showing(Serene));

    /// <summary>
    /// The feet draw the box: one goes forward and in, the other joins it, then each goes back in
    /// turn. Shift follows the midpoint between them: on beat 1 the feet are at x 0.2 and -1.3, so
    /// their middle is -0.55 and the body moves by -0.5. Moving a foot means moving Shift too.
    /// </summary>
    public static Move BoxStep { get; } = new Move(4)
        .Hit(0, Singing.Feet(new(0.2f, 1.4f), new(1.2f, -0.6f, Heel: 25)).Arm(SwingBack).Shift(0, 0.7f).Twist(-14))
        .Hit(1, Singing.Feet(new(0.2f, 1.4f), new(1.3f, 1.2f)).Arm(Guts).Shift(-0.5f, 1.1f).Twist(12))
        .Hit(2, Singing.Feet(new(1.3f, -0.6f), new(1.3f, 1.2f, Heel: -12)).Arm(Out).Weight(1).Twist(14))
        .Hit(3, Singing.Feet(new(1.3f, -0.6f), new(1.2f, -0.6f)).Arm(Guts).Weight(-1).Shift(0, -0.5f))
        .Times(2);

    public static Move Lookout { get; } = new Move(4)
        .Hit(0, StepOut(Singing).Arm(Salute).Bow(12).Twist(18).Look(side: 26))
        .Hit(2, Touch(Singing).Arm(Salute).Bow(4).Look(tilt: 6))
        .BothWays();

    public static Move Belt { get; } = new Move(8)
        .Hit(0, Singing.Arm(Pull).Crouch(0.9f).Bow(8).Showing(Serene))
        .Glide(2, Singing.Arm(Offer).Weight(-0.6f))
        .Glide(5, Singing.Feet(Popped, Apart).Arm(Up).Weight(-1.3f).Bow(-9).Look(side: 12, up: 18).Showing(Serene))
        .Hit(7, Singing.Arm(Guts).Crouch(0.4f));

    /// <summary>
    /// Times before BothWays: two pumps on one side, then two on the other.
    /// </summary>
    public static Move FistPump { get; } = Bar(
        Singing.Arm(Punch).Weight(1).Lean(-5), Singing.Arm(Guts).Crouch(0.55f)).Times(2).BothWays();

    // Two beats, a stance struck on each.
    private static Move Bar(Stance first, Stance second) => new Move(2).Hit(0, first).Hit(1, second);

    /// <summary>
    /// Foot x counts outward on each side, so 2 and 1 lie at 2 and -1 on one axis, and Shift(0.5f)
    /// sets the body over their middle. Only the feet and body change; the arms of the given stance
    /// stay.
    /// </summary>
    private static Stance StepOut(Stance stance) => stance.Feet(new(2), new(1, Heel: 16)).Shift(0.5f).Weight(0.8f).Twist(-8);

    /// <summary>
    /// The first foot stays at 2, where StepOut put it, so that it does not slide between the two.
    /// The other comes across the middle, from -1 to 0.95, up on its toes, and the body follows
    /// from 0.5 to 1.3.
    /// </summary>
    private static Stance Touch(Stance stance) =>
        stance.Feet(new(2), new(-0.95f, -0.3f, Heel: 34)).Shift(1.3f).Weight(0.8f).Twist(12).Lean(3);

    /// <summary>
    /// The sign of side puts her weight to one side or the other, so callers pass opposite signs
    /// for the two ends of a swing.
    /// </summary>
    private static Stance Wagging(ArmPose arm, float side) =>
        Singing.Arm(arm.With(HandShape.Pointing)).Weight(side * 1.2f).Bow(7);
}
