using Vellica.Content.Motions.Kit;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Library.Arms;

namespace Vellica.Content.Motions.Library;

/// <summary>Ways to stand, and the poses that idols are known for.</summary>
public static class Stances
{
    public static Foot Close { get; } = new(0.5f);

    public static Foot Apart { get; } = new(1.35f, Splay: 4);

    public static Foot Tiptoe { get; } = Close with { Heel = 32 };

    /// <summary>Resting on its toes, the knee turned in.</summary>
    public static Foot Popped { get; } = new(1.15f, -0.6f, Heel: 36, Splay: -16);

    /// <summary>Kicked up behind her.</summary>
    public static Foot Flicked { get; } = new(1.5f, -3.2f, Heel: 105, Lift: 2.5f, Splay: -14);

    public static Foot Crossed { get; } = new(-0.35f, -1.4f, Heel: 38, Splay: 12);

    public static Stance Stand { get; } = new(Down, Down, Close, Close);

    /// <summary>On the right leg, with the left knee popped.</summary>
    public static Stance Sweet { get; } = Stand.Feet(Close, Popped).Weight(0.8f);

    public static Stance Astride { get; } = Stand.Feet(Apart);

    public static Stance OneLeg { get; } = Stand.Feet(Close, Flicked).Weight(0.7f);

    /// <summary>Feet apart and bouncing on the beat: where dance moves start from.</summary>
    public static Stance Groove { get; } = Astride with { Bounce = 0.32f };

    public static Stance Singing { get; } = Groove with { Left = Microphone, AtMicrophone = true };

    public static Stance Airborne { get; } = Stand.Feet(new(0.9f, -1.6f, Heel: 70, Lift: 0.9f)).Bow(-6).Jump(1.7f);

    public static Stance PeaceSign { get; } = Sweet.Arms(PeaceAtEye, OnHip).Look(tilt: 9).Showing(Wink);

    public static Stance DoublePeace { get; } = Astride.Arms(PeaceOut).Weight(-0.7f).Bow(9).Showing(Laugh);

    public static Stance HeartSign { get; } = OneLeg.Arms(Heart).Bow(7).Look(tilt: 13).Showing(Laugh);

    public static Stance Star { get; } = Astride.Arms(PointUp, OnHip).Weight(-1).Twist(-10).Look(up: 4).Showing(Laugh);

    public static Stance Hooray { get; } = OneLeg.Arms(Up).Bow(-5).Showing(Beam);

    public static Stance Kitten { get; } = Sweet.Arms(Paw, PawLow).Bow(10).Look(tilt: 13).Showing(Laugh);

    public static Stance Flower { get; } = Sweet.Arms(Cheek).Bow(8).Look(tilt: -6).Showing(Laugh);

    public static Stance Saluting { get; } = Sweet.Arms(Salute, OnHip).Bow(9).Twist(-12).Showing(Wink);

    public static Stance Curtsy { get; } = Stand.Feet(Close, Crossed).Arms(Skirt).Crouch(0.45f).Look(tilt: 9);

    public static Stance Model { get; } = Stand.Feet(Close, new(1.7f, 0.7f, Heel: 24, Splay: 20))
        .Arms(OnHip, Ear).Weight(1).Twist(16);

    public static Stance Shooting { get; } = Astride.Arms(PointAhead, OnHip).Weight(1).Twist(-16).Showing(Wink);

    public static Stance Welcome { get; } = Stand.Feet(Close, Crossed).Arms(Side, Out).Weight(0.6f).Lean(-6).Showing(Laugh);

    /// <summary>The poses of the photo studio, in its order. The second is also that of the player's icon.</summary>
    public static IReadOnlyList<Stance> PhotoPoses { get; } =
    [
        Sweet, Stand.Arms(Folded).Look(tilt: 4).Showing(Laugh), PeaceSign, HeartSign, Star, Kitten, Curtsy, Hooray, Saluting,
    ];
}
