/*
 * Builds lead-ins of four beats, and the held pose that answers them. When two moves are joined
 * with +, the second is shifted by the length of the first, so Posing's key on beat 0 lands on
 * beat 4. A lead-in must therefore keep its own keys below 4.
 */
using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Library;

/// <summary>Run-ups of four beats to a pose that is struck on the fifth, and the holding of that pose.</summary>
public static class Flourishes
{
    /// <summary>
    /// The twist to -28 winds her up against the turn, which then takes beats 1 to 3.
    /// </summary>
    public static Move Spinning { get; } = new Move(4)
        .Hit(0, Groove.Arms(Side, Across).Weight(1).Twist(16))
        .Hit(1, Astride.Arms(Across, Side).Twist(-28).Crouch(0.5f))
        .Spin(3, Stand.Feet(Tiptoe).Arms(Out).Showing(Beam));

    /// <summary>
    /// The leap takes off from the crouch on 1.9, so its top falls on (1.9 + 3.2) / 2 = 2.55.
    /// </summary>
    public static Move Leaping { get; } = new Move(4)
        .Hit(0, Groove.Arms(Guts).Weight(1).Showing(Laugh))
        .Hit(1, Groove.Arms(Guts).Weight(-1).Showing(Laugh))
        .Hit(1.9f, Astride.Arms(SwingBack).Crouch(1.1f))
        .Leap(3.2f, Airborne.Arms(Up).Showing(Beam), Astride.Arms(Pull).Crouch(0.9f).Showing(Laugh));

    public static Move Peekaboo { get; } = new Move(4)
        .Hit(0, Groove.Arms(Behind).Weight(1).Bow(8))
        .Hit(1, Groove.Arms(Salute, OnHip).Weight(1.4f).Twist(20).Look(side: 30))
        .Hit(2, Groove.Arms(OnHip, Salute).Weight(-1.4f).Twist(-20).Look(side: -30))
        .Hit(3, Stand.Arms(Lips).Crouch(0.6f).Showing(Surprise));

    public static Move Clapping { get; } = Steps.Claps.Filling(4);

    /// <summary>
    /// Vogue is repeated or cut to 3 beats, so the held stance falls on beat 3.
    /// </summary>
    public static Move Strutting { get; } =
        Steps.Vogue.Filling(3) + Move.Hold(1, Astride.Arms(Across).Crouch(0.6f).Showing(Serene));

    /// <summary>Strikes a pose on the first beat and keeps it alive.</summary>
    public static Move Posing(Stance pose, float beats) => Move.Hold(beats, pose)
        .Glide(beats * 0.45f, pose.Lean(3).Look(tilt: 2))
        .Glide(beats * 0.95f, pose.Lean(-1).Showing(pose.Face == Smile ? Smile : Laugh));
}
