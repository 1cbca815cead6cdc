/*
 * Writes the solo and duet appeals with their cameras, one sparkle that they all share, and the
 * two lists by which the game finds them. Every scene is a run-up of 4 beats followed by a pose of
 * 8, and the cameras and the sparkle are timed to that seam. The lists refer to the motions by
 * stem, so a stem in Solos or Duets also decides a row's value.
 */
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Flourishes;

namespace Vellica.Content.Motions.Shows;

/// <summary>An idol's moment alone: a run-up of two seconds, then her pose as the last button is hit.</summary>
internal static class MemberAppeals
{
    /// <summary>
    /// At 60 frames and two beats a second, frame 120 is beat 4, where the run-up gives way to the
    /// pose.
    /// </summary>
    private const int PoseFrame = 120;
    private const float HoldBeats = 8;

    // The game draws one of these rows, which are the rows 0, 4, 8 ...
    private const int PairRows = 192;

    private static readonly (string Stem, int Rank, Move RunUp, Stance Pose)[] Solos =
    [
        ("mb0001a", 1, Spinning, Stances.PeaceSign), ("mb0002a", 1, Clapping, Stances.HeartSign),
        ("mb0003a", 1, Peekaboo, Stances.Kitten), ("mb0101a", 1, Leaping, Stances.Saluting),
        ("mb0102a", 1, Strutting, Stances.Shooting), ("mb0103a", 2, Spinning.Mirrored(), Stances.Flower),
        ("mb0301a", 2, Peekaboo.Mirrored(), Stances.DoublePeace), ("mb0302a", 3, Leaping, Stances.Star),
    ];

    private static readonly (string Stem, Move RunUp, Stance Pose)[] Duets =
        [("mb2001a", Spinning, Stances.PeaceSign.Lean(-7)), ("mb2002a", Leaping, Stances.HeartSign.Mirrored().Lean(-5))];

    public static void Write(ShowOutput show, IEnumerable<int> brands)
    {
        var sparkle = new Spectacle("mbe_001", 1.4f, Theme.Hearts).Burst(0, new(0, 12.5f, 0));
        foreach (var (index, (stem, _, runUp, pose)) in Solos.Index())
        {
            var side = index % 2 == 0 ? 1 : -1;
            // The shots last 3.6 + 8.4 = 12 beats, the length of the move, and the rush sets off
            // 0.4 beats before the pose.
            var camera = new CameraWork()
                .Cut(3.6f, Full.From(side * 24, -4), Full.From(side * -4).Zoom(1.04f))
                .Rush(HoldBeats + 0.4f, Knees.From(side * -14, 3), Waist.From(side * 5, 3));
            show.Content.Scene(stem, camera, new Performance(runUp + Posing(pose, HoldBeats)));
            show.Effect(stem + "_A1", sparkle, PoseFrame);
        }

        foreach (var (stem, runUp, pose) in Duets)
        {
            // The run-up is placed at 4 and the pose at 2.8, so the idol ends nearer the middle;
            // her partner performs the same move mirrored.
            var move = runUp.At(4) + Posing(pose, HoldBeats).At(2.8f);
            var camera = new CameraWork().Cut(3.6f, Wide.From(-16), Full).Rush(HoldBeats + 0.4f, Full.From(8), Waist.Zoom(0.88f));
            show.Content.Scene(stem, camera, new(move), new(move.Mirrored()));
            show.Effect(stem + "_A1", sparkle, PoseFrame);
        }

        show.Content.MotionList(
            ShowOutput.TvLists + "member_introduce",
            brands.SelectMany(brand =>
                Solos.Select(solo => ($"MOTION_{brand:00}_{solo.Rank:00}_{solo.Stem}", solo.Stem + "_A1"))));
        // Dividing by 4 first makes the drawn rows alternate: row 0 gives the first duet, row 4
        // the second, row 8 the first again. With row % 2 alone, every drawn row would give the
        // first.
        show.Content.MotionList(
            ShowOutput.PairLists + "member_introduce",
            Enumerable.Range(0, PairRows).Select(row => ($"MOTION_PAIR_{row:000}", Duets[row / 4 % Duets.Length].Stem + "_A1")));
    }
}
