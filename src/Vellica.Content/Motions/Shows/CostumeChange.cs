/*
 * Builds the costume change shown before a live, for a solo and for a pair: scenes, motion lists,
 * effects, sounds, and the scripts that time them. Each show has three scenes, for greeting,
 * change and last pose, which the script starts at frames 0, 90 and 480. Write calls WriteShow for
 * each cast, WriteVision once for the double that both use, and WriteScript for the action tables.
 * The beat constants tie these together, but many keys within the moves and camera cuts are plain
 * numbers and do not follow when a constant changes.
 */
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Content.Motions.Kit.Expression;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Arms;
using static Vellica.Content.Motions.Library.Stances;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;

namespace Vellica.Content.Motions.Shows;

/// <summary>The show before a live: a greeting, the change out of the lesson outfit, and the cast's pose.</summary>
/// <remarks>An idol who has nothing to change into skips the middle motion, so there must be exactly one.</remarks>
internal static class CostumeChange
{
    public const string Lists = "Data/changebank/motion_list/";
    public const string Scripts = "data/ingame/change_bank/";

    private const string Greeting = "MOTION_NO_01";
    private const string Change = "MOTION_NO_02";
    private const string Bow = "MOTION_NO_04";
    private const string Vision = "zqVision_A1";

    /// <summary>
    /// Thirty frames at 60 a second, so a beat is half a second; the effects, which count in
    /// seconds, therefore divide beats by 2.
    /// </summary>
    private const int BeatFrames = 30;
    private const int ChangeStart = 3 * BeatFrames;
    /// <summary>
    /// Counted from ChangeStart, so the clothes change at frame 90 + 6 * 30 = 270. The spin in
    /// Changing, the flash and its sound, and the length of the double's clip all follow it. The
    /// spin's key is one beat later and must stay between its neighbours at 3.7 and 8.
    /// </summary>
    private const int ClothesBeat = 6;
    /// <summary>
    /// Also counted from ChangeStart: frame 90 + 11 * 30 = 420.
    /// </summary>
    private const int AccessoryBeat = 11;
    private const int ChangeEnd = ChangeStart + 13 * BeatFrames;
    /// <summary>
    /// Frame 480 + 240 = 720, which is twelve seconds for the whole show.
    /// </summary>
    private const int End = ChangeEnd + 8 * BeatFrames;

    /// <summary>
    /// One for each idol by index, so there must be at least as many as the largest cast here,
    /// which is five.
    /// </summary>
    private static readonly Stance[] LastPoses = [PeaceSign, Welcome, Welcome, Hooray, Hooray];

    /// <summary>
    /// Half a beat longer than the three beats before the change, so the motion does not run out
    /// before the next one starts. Changing likewise has 13.5 beats for a span of 13.
    /// </summary>
    private static readonly Move Hello = new Move(3.5f)
        .Hit(0, Sweet.Arm(WaveOut).Showing(Laugh))
        .Swing(0.6f, 0.6f, 4, Sweet.Arm(WaveIn).Showing(Laugh), Sweet.Arm(WaveOut).Lean(3).Showing(Laugh));

    private static readonly Move Changing = new Move(13.5f)
        .Glide(0, Stand.Arms(Guts).Showing(Laugh))
        .Hit(1, Stand.Arms(Cheek).Twist(-14).Look(side: -34).Weight(0.8f).Showing(Surprise))
        .Hit(2.5f, Stand.Arms(Clap).Look(side: -12, tilt: -10).Showing(Beam))
        .Hit(3.7f, Astride.Arms(Across, Side).Twist(-26).Crouch(0.6f).Showing(Serene))
        .Spin(ClothesBeat + 1, Stand.Feet(Tiptoe).Arms(Side).Jump(0.5f).Showing(Beam), turns: 2)
        .Hit(8, OneLeg.Arms(Skirt).Twist(-12).Look(side: -14, up: -20).Showing(Surprise))
        .Hit(9.3f, Curtsy.Showing(Laugh))
        .Hit(10.4f, Stand.Arms(Ear).Crouch(0.25f).Showing(Serene))
        .Hit(AccessoryBeat + 0.7f, Flower.Showing(Wink));

    public static void Write(ShowOutput show)
    {
        WriteShow(show, "zqSolo", Cast.Company with { Places = Cast.Company.Places[..5] }, changers: 1, ["", "ti", "th"]);
        WriteShow(show, "zqPair", Cast.Pair, changers: 2, ["pa"]);
        WriteVision(show.Content);

        var solo = WriteScript(MOTION_PLAY, NEXT_TRANSFORM_CHECK, s => s.Do(PARTS_TRANSFORM), s => s.Do(HAIR_PARTS_TRANSFORM));
        show.Content.Table(At.Bundle(Scripts + "action_data_1_3"), solo);
        show.Content.Table(At.Bundle(Scripts + "action_data_4"), solo);
        show.Content.Table(
            At.Bundle(Scripts + "pair_action_data"),
            WriteScript(PAIR_MOTION_PLAY, PAIR_NEXT_TRANSFORM_CHECK,
                Both(PAIR_PARTS_TRANSFORM), Both(PAIR_HAIR_PARTS_TRANSFORM)));

        // Does the same action for both idols of the pair, one buffer after the other.
        static Action<Script> Both(QYX_ACTION action) => script => script.Do(action, "BUF_00").Do(action, "BUF_01");
    }

    /// <summary>
    /// The solo and pair scripts share this timing and differ in the actions passed in. The check
    /// is made at frame 89, one before the change starts. The callbacks return nothing, so their
    /// actions count only because At and Do add to the one script.
    /// </summary>
    private static SO_ActionData WriteScript(QYX_ACTION play, QYX_ACTION check, Action<Script> clothes, Action<Script> accessory)
    {
        var script = new Script().Do(play, Greeting)
            .At(ChangeStart - 1).Do(check)
            .At(ChangeStart).Do(play, Change).Do(PARTS_MOTION_PLAY_EX);
        clothes(script.At(ChangeStart + ClothesBeat * BeatFrames));
        accessory(script.At(ChangeStart + AccessoryBeat * BeatFrames));
        return script.At(ChangeEnd).Do(TRANSFORM_END).Do(END_BGM_PLAY).Do(play, Bow)
            .FadeOutBefore(End, 20).At(End).Do(GAME_END).Data;
    }

    /// <param name="changers">How many idols change; the others are hidden until the last pose.</param>
    /// <param name="variants">The marks of the lists that hold this show.</param>
    private static void WriteShow(ShowOutput show, string stem, Cast cast, int changers, string[] variants)
    {
        var (close, full) = cast.IsPair ? (Waist.Zoom(0.85f), Wide) : (Waist, Full);
        show.Content.Scene(stem + "1", new CameraWork().Rush(4, Hall.From(20, 12), Knees.From(-4)), Parts(changers, _ => Hello));
        // The solo is framed around -4, halfway between the idol at 0 and her double, who floats
        // at -8. The pair is centred on 0. The cuts add up to 14 beats, enough to cover the 13
        // until the last scene.
        show.Content.Scene(
            stem + "2",
            new CameraWork()
                .Cut(3.5f, Wide.On(cast.IsPair ? 0 : -4).From(-8), full.On(cast.IsPair ? 0 : -3.5f).From(4))
                .Cut(4, full.From(-22, -4), full.From(10, 2))
                .Cut(2.5f, full.From(-16, 8), Knees.From(-4, 5).Zoom(0.85f))
                .Cut(4, close.From(10, 4), close.From(-4, 2).Zoom(1.15f) with { Target = Face.Target }),
            Parts(changers, _ => Changing));
        // Here the whole cast appears, not just the changers. The spin fills 3.01 beats before the
        // pose.
        show.Content.Scene(
            stem + "3",
            new CameraWork().Cut(2.7f, Hall.From(-22, 4).Zoom(1.3f), Wide.From(-8)).Rush(6, Wide.From(8, -4), Knees.Zoom(0.85f)),
            Parts(cast.Places.Length, idol => Flourishes.Spinning.Filling(3.01f) + Flourishes.Posing(LastPoses[idol], 6)));
        WriteEffects(show, stem, cast.Places[..changers]);

        foreach (var (variant, idol) in variants.SelectMany(v => Enumerable.Range(0, cast.Places.Length).Select(i => (v, i))))
        {
            (string, string)[] rows =
                [.. new[] { Greeting, Change, Bow }.Select((tag, i) => (tag, $"{stem}{i + 1}_A{idol + 1}"))];
            // Gives names such as main00_motion_list and main04th_motion_list. The tag
            // MOTION_NO_04 goes with scene 3, as the number in the file comes from the order of
            // the rows. Idols beyond the changers have no clips in scenes 1 and 2, so their list
            // keeps the last row alone.
            show.Content.MotionList($"{Lists}main{idol:00}{variant}_motion_list", idol < changers ? rows : rows[^1..]);
        }

        Performance[] Parts(int count, Func<int, Move> move) =>
        [
            .. Enumerable.Range(0, count)
                .Select(idol => new Performance(cast.Turned(idol, move(idol)).At(cast[idol].X, cast[idol].Y))),
        ];
    }

    private static void WriteEffects(ShowOutput show, string stem, Vector2[] places)
    {
        // Lasts 6.8 seconds, just over the 13.5 beats (6.75 seconds) of Changing.
        var magic = new Spectacle(stem + "_magic", 6.8f, Theme.Ribbons);
        foreach (var place in places)
        {
            // In seconds from the start of the change: the flash at 3 meets the clothes, and the
            // burst at 5.4 comes a tenth of a second before the accessories at 5.5.
            magic.Swirl(1.6f, 1.8f, place.X).Flash(ClothesBeat / 2f, place.X)
                .Burst(AccessoryBeat / 2f - 0.1f, new(place.X, 15, 1), 5);
        }

        // Starts with the first scene but must hang behind all three, so it lasts the show's 12
        // seconds and 2 more.
        show.Effect(stem + "1_A1", new Spectacle("zqe_101", End / 60f + 2, Theme.Ribbons).Backdrop());
        show.Effect(stem + "2_A1", magic);
        var emblem = new Spectacle("zqe_102", 4, Theme.Hearts).Emblem(0).Burst(0.1f, new(0, 12, -4), 20);
        // Starts at frame 84 of the last scene, 6 frames before the spin gives way to the pose at
        // about frame 90.
        show.Effect(stem + "3_A1", emblem, 3 * BeatFrames - 6);
        show.Sound(stem + "2_A1", 0, ShowSoundsGroup.Shimmer);
        // Fifteen frames early, at 165, to lead into the flash at 180.
        show.Sound(stem + "2_A1", ClothesBeat * BeatFrames - 15, ShowSoundsGroup.Flash);
        show.Sound(stem + "2_A1", AccessoryBeat * BeatFrames, ShowSoundsGroup.Shimmer);
    }

    // Her double in the new outfit floats down beside her and flies into her. The game starts her clip two beats in when the
    // show starts and runs it on the show's clock, hidden until the change begins; so her first key falls on the change.
    private static void WriteVision(ContentOutput output)
    {
        // Comes to 2 + 90 / 30 = 5 beats. The clip ends at 5 + 6 = 11, the beat on which the
        // clothes change, and the last key at 10.9 has already brought her to the idol's own
        // place.
        const float change = 2 + (float)ChangeStart / BeatFrames;
        var floating = Welcome.Feet(Tiptoe, Flicked);
        output.Motion(Vision, new(new Move(change + ClothesBeat)
            .Glide(change, floating with { Place = new(-11, 20, -3) })
            .Spin(change + 1.6f, floating.Arms(Skirt) with { Place = new(-8, 0.8f, 0) })
            .Glide(change + 3, HeartSign with { Place = new(-8, 1.2f, 0) })
            .Glide(change + 4.2f, floating.Arms(Out) with { Place = new(-8, 1.5f, 0) })
            .Spin(change + 5.9f, floating.Arms(Side) with { Place = Vector3.Zero })));
        // The three lists hold the same single row, so the double moves alike whichever one is
        // used.
        for (var list = 1; list <= 3; list++)
        {
            output.MotionList($"{Lists}parts_motion_list{list:00}", ("MOTION_BOTTOMS", Vision));
        }
    }
}
