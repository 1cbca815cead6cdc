/*
 * Writes the looping walks, their cameras and the closing poses for the trio and the pair, with
 * the lists that offer them to the game. WriteWalks runs once for each cast and combines the
 * shared Manners with the cameras for that cast; the prefix keeps the names of the two casts
 * apart. Walks run at 128 beats a minute, while the closing poses keep the default tempo, so beats
 * convert to frames differently in the two halves. The lists name motions and cameras by strings,
 * which must agree with the names under which these were written.
 */
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;

namespace Vellica.Content.Motions.Shows;

/// <summary>The three walks down the runway, and the team's pose at its end.</summary>
internal static class Runway
{
    /// <summary>
    /// Must equal the number of entries in Cameras. Manners needs at least one more, because walk 2
    /// also lists manner 3.
    /// </summary>
    public const int Walks = 3;

    private const float Bpm = 128;
    private const float Stride = 4.2f;
    private const int WalkBeats = 16;
    private const float EndZ = 330;

    // The game carries the idols forward at these speeds, faster than they walk; the clips take back the difference.
    private const float TrioSpeed = 1.5f * 40 / 170 * 60;
    /// <summary>
    /// About 11.3 units a second, and 21.2 for the trio, against a walking pace of 4.2 * 128 / 60 =
    /// 8.96.
    /// </summary>
    private const float PairSpeed = 0.8f * 40 / 170 * 60;

    /// <summary>
    /// Stays above Manners: static fields are initialised in textual order, so Manners would
    /// otherwise read null here.
    /// </summary>
    private static readonly Move Swinging = Gestures.Walking(Stride, stance => stance);

    private static readonly Move[] Manners =
    [
        Swinging.Times(4) + With(s => s.Arm(OnHip)).Times(4),
        Waving(1).Times(4) + Swinging + Waving(-1).Times(3),
        With(s => s.Arm(Ear).Look(tilt: 6)).Times(2) + With(s => s.Arms(OnHip)).Times(3)
        + With(s => s.Arm(PeaceOut).Showing(Wink)).Times(3),
        With(s => s.Arms(Out).Showing(Laugh)).Times(3) + With(s => s.Arm(Lips)) + With(s => s.Arm(Offer).Showing(Kiss))
        + Swinging.Times(3),
    ];

    // Each team's pose by the genre that its outfits share, from none on: the centre's, and that of the idol on the left.
    private static readonly (Stance Centre, Stance Side)[] TeamPoses =
    [
        (Hooray, PeaceSign), (HeartSign, Kitten), (DoublePeace, Saluting), (Shooting, Model), (Star, Welcome), (Flower, Hooray),
        (Model, Curtsy),
    ];

    public static void Write(ShowOutput show)
    {
        WriteWalks(show.Content, Cast.Trio, "rvT", TrioSpeed);
        WriteWalks(show.Content, Cast.Pair, "rvP", PairSpeed);
        WriteTeamPoses(show);
        WritePairPose(show);
    }

    /// <param name="kind">"motion" or "camera_motion".</param>
    public static string ListOf(Cast cast, int walk, string kind) =>
        (cast.IsPair ? ShowOutput.PairLists + "rw" : ShowOutput.TvLists + (walk == Walks - 1 ? "trw" : "rw"))
        + $"_{kind}_list{walk + 1:00}";

    private static Move With(Func<Stance, Stance> manner) => Gestures.Walking(Stride, manner);

    /// <summary>
    /// The swing of the walk sets the rhythm of the wave: the hand goes out while the right arm
    /// would swing back, and in on the other step. The sign of side chooses the direction of her
    /// look.
    /// </summary>
    private static Move Waving(float side) => With(s =>
        s.Arm(s.Right == SwingBack ? WaveOut : WaveIn).Look(side: side * 20, tilt: 4).Showing(Laugh));

    /// <summary>
    /// One camera for each walk, in order. The cuts of each add up to WalkBeats (3 + 13 or 5 + 11),
    /// so that it ends with the walk.
    /// </summary>
    private static CameraWork[] Cameras(Cast cast) =>
    [
        new CameraWork(Bpm) { Faces = cast.Faces }.Cut(3, Shoes.From(26), Shoes.From(10)).Cut(13, Wide.From(-10, -3), Full.From(10, -2)),
        new CameraWork(Bpm) { Faces = cast.Faces }.Cut(5, Waist.On(cast[1].X, cast[1].Y).From(24), Waist.On(cast[1].X, cast[1].Y).From(8))
            .Cut(11, Full.From(-32, 5), Knees.From(-8, 3).Zoom(0.85f)),
        new CameraWork(Bpm) { Faces = cast.Faces }.Cut(5, Hall.From(14, 14).Zoom(1.2f), Wide.From(4, 8))
            .Cut(11, Knees.On(cast[0].X).From(-8), Waist.On(cast[0].X).From(8).Zoom(0.9f)),
    ];

    private static void WriteWalks(ContentOutput output, Cast cast, string prefix, float speed)
    {
        foreach (var (index, manner) in Manners.Index())
        {
            // The drift comes to 8.96 - 21.18, about -12.2 a second for the trio, and about -2.3
            // for the pair. A new Stride or tempo changes it without further edits.
            var walk = new Performance(manner.Filling(WalkBeats), Bpm)
            {
                Loops = true,
                HoldsMicrophone = true,
                Drift = new(0, 0, Stride * Bpm / 60 - speed),
                Seed = index,
            };
            output.Motion($"{prefix}{index}_A1", walk);
            if (cast.IsPair)
            {
                // The partner takes the next manner, and the last wraps round to the first, so the
                // two never walk alike.
                var other = (index + 1) % Manners.Length;
                output.Motion($"{prefix}{index}_A2", walk with { Move = Manners[other], Seed = other });
            }
        }

        foreach (var (walk, camera) in Cameras(cast).Index())
        {
            // Here the focus is on the first idol, not between the two.
            output.Camera($"{prefix}{walk}_C1", camera.Shifted(-cast[0].X));

            // A row is drawn at random, but never the last.
            int[] manners = [walk, walk + 1, walk];
            // For walk 2 the trio's list is trw_motion_list03, with rvT2_A1, rvT3_A1 and rvT2_A1
            // again; the pair's list keeps the plain rw name.
            output.MotionList(ListOf(cast, walk, "motion"), manners.Select(i => ("WALK", $"{prefix}{i}_A1")));
            output.MotionList(ListOf(cast, walk, "camera_motion"), ("WALK", $"{prefix}{walk}_C1"));
        }
    }

    /// <summary>
    /// Two holds of one beat and ten beats of posing make 12, the length of PoseCamera. The pose
    /// starts after beat 2, which is frame 60, where both closing effects are started.
    /// </summary>
    private static Performance Finish(Stance pose, float z = 0) =>
        new((Move.Hold(1, Astride.Arms(Out).Twist(-12)) + Move.Hold(1, Stand.Arms(Pull).Crouch(0.7f).Showing(Serene))
            + Flourishes.Posing(pose, 10)).At(0, z))
        { HoldsMicrophone = true };

    private static CameraWork PoseCamera() => new CameraWork()
        .Cut(1.7f, Wide.From(-14, 6), Wide.From(-6, 3))
        .Rush(10.3f, Wide.From(10, -5), Knees.From(-3, -2).Zoom(0.9f));

    private static void WriteTeamPoses(ShowOutput show)
    {
        // The effect lies at the end of the runway, although the motions themselves are written
        // around z 0.
        var confetti = new Spectacle("rve_001", 5, Theme.Stars).Confetti(0, EndZ).Burst(0, new(0, 12, EndZ - 3), 14);
        // The position in TeamPoses is the genre number in the file names, so entries must not be
        // reordered.
        foreach (var (genre, (centre, side)) in TeamPoses.Index())
        {
            var stem = $"rvEnd{genre}";
            show.Content.Scene(stem, PoseCamera(), Finish(centre), Finish(side, -2), Finish(side.Mirrored(), -2));
            show.Effect(stem + "_A1", confetti, 60);
            for (var idol = 0; idol < Cast.Trio.Places.Length; idol++)
            {
                // Motions count idols from 1 and lists from 0: for genre 3 the first idol's list
                // trw_end_03_motion_list00 names rvEnd3_A1.
                var motion = $"{stem}_A{idol + 1}";
                show.Content.MotionList(
                    $"{ShowOutput.TvLists}trw_end_{genre:00}_motion_list{idol:00}",
                    ("MOTION_NO_01", motion), ("MOTION_NO_02", motion));
            }
        }
    }

    // Both names end in 1, so that both idols keep their places.
    private static void WritePairPose(ShowOutput show)
    {
        show.Content.Scene("daResult0", PoseCamera(), Finish(Saluting));
        // Written as a motion of its own, since a second performance in the scene above would be
        // named daResult0_A2.
        show.Content.Motion("daResult1_A1", Finish(PeaceSign.Mirrored()) with { Seed = 1 });
        show.Effect("daResult0_A1", new Spectacle("rve_002", 5, Theme.Hearts).Confetti(0).Burst(0, new(0, 12, 0), 14), 60);
        show.Content.MotionList(ShowOutput.PairLists + "result_camera_motion_list", ("POSE", "daResult0_C1"));
        for (var idol = 0; idol < 2; idol++)
        {
            var row = ("POSE", $"daResult{idol}_A1");
            show.Content.MotionList($"{ShowOutput.PairLists}result_motion_list_{idol:00}", row, row);
        }
    }
}
