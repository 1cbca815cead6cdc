using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Photos;

/// <summary>What the idols and the camera do in each situation. Each builds up to a pose that is held for the shutter.</summary>
internal static class Routines
{
    /// <summary>The beats of a situation, at 120 to the minute.</summary>
    public const float Beats = 10;

    /// <summary>When every routine is in its last pose, in seconds.</summary>
    public const float BestMoment = 4.5f;

    private const float Apart = 6.6f;

    /// <summary>The camera, and the move of each role; the first roles have the middle.</summary>
    public static (CameraWork Camera, Move[] Roles) Of(string pose) => pose switch
    {
        "peace" => (Drift(Knees.From(-16), Waist.From(10)), [Poses(Sweet, DoublePeace, Saluting, PeaceSign)]),
        "turn" => (Drift(Full.From(20, 4), Knees.From(-8)), [Gestures.Twirl.Filling(7) + Move.Hold(3, Flower)]),
        "wave" => (Drift(Full.From(-12), Knees.From(8)), [Gestures.WaveHello.Filling(7) + Move.Hold(3, Welcome)]),
        "heart" => (Drift(Full.From(10), Knees.Zoom(1.15f).From(-5)), Pair(Poses(Sweet, Kitten, Flower, HeartSign), 2.9f)),
        "clap" => (Drift(Full.From(-14, 3), Knees.Zoom(0.9f).From(6)),
            [Clapping(DoublePeace).At(0, 1.5f), .. Pair(Clapping(PeaceSign), Apart)]),
        "jump" => (Drift(Wide.From(10, 2), Wide.Zoom(1.08f).From(-6)),
            [.. Pair(Jumping(Star), Apart / 2), .. Pair(Jumping(Hooray), Apart * 1.6f)]),
        _ => throw new ContentException($"No situation has the pose '{pose}'."),
    };

    private static CameraWork Drift(Modelling.Shot from, Modelling.Shot to) => new CameraWork().Cut(Beats, from, to);

    private static Move Poses(Stance start, Stance first, Stance second, Stance last) =>
        new Move(Beats).Hit(0, start).Hit(2, first).Hit(4.5f, second).Hit(7, last);

    private static Move Clapping(Stance last) => Steps.Claps.Filling(7) + Move.Hold(3, last);

    private static Move Jumping(Stance last)
    {
        var (ready, top) = (Astride.Arms(Arms.Guts).Crouch(0.7f), Airborne.Arms(Arms.Up).Showing(Expression.Beam));
        return new Move(Beats).Hit(0, Astride).Glide(1.5f, ready).Leap(3.5f, top, ready).Glide(4.5f, ready)
            .Leap(6.5f, top, ready).Hit(7.7f, last);
    }

    private static Move[] Pair(Move move, float x) => [move.At(x), move.Mirrored().At(-x)];
}
