/*
 * Scripts the theater live and the parade for the line-up of five, each as a run of acts whose
 * motions, cameras, effects and motion lists are written along with it. One Production serves one
 * script: calls append entries at its current frame and rows to its lists, and Publish writes both
 * last, throwing if the entries are out of frame order. The theater is a single script, while the
 * parade is split into an opening, a ride per song, three intervals, a closing and a finale. The
 * theater and the parade's finale share Wings, which differs only in stem, song number and the
 * step that starts the notes.
 */
using Vellica.Content.Motions.Effects;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Content.Motions.Shows;
using Vellica.Content.SpecialSongs.Programmes;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Content.Motions.Kit.Framings;
using static Vellica.Content.Motions.Library.Flourishes;
using static Vellica.Game.Live.Play.Scripts.QYX_ACTION;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Content.Motions.Specials;

/// <summary>The theater and the parade, in which five idols win their wings and ring the bells.</summary>
internal static class SomnelShows
{
    private const string TheaterLists = "Data/ingame/theater/motion_list/";
    private const string ParadeLists = "Data/ingame/parade/motion_list/";

    private static readonly Theme Velvet = new(new(0xFFA3123E), new(0xFFE8386A), Palette.Gold, Theme.Stars.Motif);

    /// <summary>Each illusion's look, the frame at which its last button is hit, and the pose for it.</summary>
    private static readonly (Theme Theme, int Frame, Stance Pose)[] Illusions =
        [(Theme.Flowers, 120, Stances.Flower), (Theme.Jewels, 420, Stances.Star), (Theme.Hearts, 780, Stances.HeartSign)];

    public static void WriteTheater(ShowOutput show, Programme song)
    {
        const int number = Repertoire.TheaterSong;
        var live = new Production(show, song, "dhTheater", SP_MOTION_PLAY, LineUp.Five);
        live.Begin(Act.Intro).Phase(THEATER_INTRO_SCENE).Do(BGM_PLAY_INDEX, "NO_00").Scenery("BG00")
            .Do(REQUEST_BLOOM_ACTION, "IN");
        // One motion spans both acts, so First begins below with a change of phase but no new
        // motion.
        live.Dances(["Reverence wide", .. live.Dance.Dance], Act.Intro, Act.First);
        live.Begin(Act.First).Phase(THEATER_RHYTHM_PART_A);
        Troupe(live);
        live.Begin(Act.Second).Phase(THEATER_RHYTHM_PART_B);
        live.Dances(["Kicks wide", "BigWave line", "Waltz orbit", "BlowKiss push"], Act.Second);
        Illusion(live);
        live.WhiteTo(Act.Wings).Scenery("BG00");
        Wings(live, "zqTheater", number, script => script.Phase(THEATER_RHYTHM_PART_C));
        live.Begin(Act.Bell).Phase(THEATER_TINK_LET).Do(THEATER_TINKLET_START, "0");
        live.EndGame();
        live.Publish(
            SELECT_LIVE_ID.SOMNEL_THERATR,
            $"{number:00}",
            Idols(idol => $"{TheaterLists}motion_list{number:00}{(idol == 0 ? "" : $"_{idol:00}")}"));

        // The game reads these in the theater and the parade, though no script of ours plays from them.
        foreach (var list in Idols(idol => $"{TheaterLists}common_motion_list_{idol:00}"))
        {
            // Given no rows, so the list exists but is empty.
            show.Content.MotionList(list);
        }
    }

    public static void WriteParade(ShowOutput show, Repertoire songs)
    {
        foreach (var (number, song) in songs.ParadeSongs)
        {
            var ride = new Production(show, song, $"pa{number:0000}", SP_MOTION_PLAY, LineUp.Five);
            NextSection(ride.Script).Do(BGM_PLAY_PARADE).Do(PARADE_RHYTHM_PART_START);
            ride.Dances(["Claps crane", .. ride.Dance.Finale[1..]], Act.Ride);
            // The ride ends where the Interval act starts, by handing over to the next action
            // data; only the finale's script ends the game.
            ride.Script.FadeOutBefore(song.FrameAt(Act.Interval)).At(song.FrameAt(Act.Interval)).Do(NEXT_ACTION_DATA);
            ride.Publish(SELECT_LIVE_ID.SOMNEL_PARADE, $"{number:0000}", SongLists(number));
        }

        // The halts take just their timing and dance data from the first parade song, so there
        // must be at least one.
        WriteHalts(show, songs.ParadeSongs.Values.First());
        WriteParadeFinale(show, songs.ParadeFinale);
    }

    private static IEnumerable<string> Idols(Func<int, string> listOf) =>
        Enumerable.Range(0, Cast.Quintet.Places.Length).Select(listOf);

    private static IEnumerable<string> SongLists(int song) => Idols(idol => $"{ParadeLists}motion_list{song:0000}_{idol:00}");

    private static Script NextSection(Script script) =>
        script.Do(PARADE_UPDATE_PROC).Do(PARADE_CHG_BG_INDEX).Do(PARADE_MOVE_MOTION_PLAY).Do(SET_WHITE_IN, "FADE_20");

    /// <summary>
    /// The opening, the three intervals and the closing, in which the floats stand and the idols greet the street.
    /// </summary>
    private static void WriteHalts(ShowOutput show, Programme song)
    {
        // The length of one halt in frames. It serves both as the frame at which each halt's
        // script hands over and, divided by 60, as the confetti's length in seconds.
        var frames = song.BeatsOf(Act.Interval) * Programme.BeatFrames;
        var confetti = new Spectacle("pae_001", frames / 60f, Theme.Stars).Confetti(0);
        var opening = new Production(show, song, "paOpening", PARADE_COMMON_SP_MOTION_PLAY, LineUp.Five);
        opening.Script.Phase(PARADE_INTRO_SCENE).Do(PARADE_CHG_BG_INDEX).Do(PARADE_MOVE_MOTION_PLAY)
            .Do(REQUEST_BLOOM_ACTION, "IN")
            .Do(VOICE_PLAY_PARADE, "CHARA_00", "INTRO");
        Halt(opening, "BigWave crane", "_intro", Idols(idol => $"{ParadeLists}common_motion_list_{idol:00}"));

        foreach (var (index, figure) in new[] { "BlowKiss line", "Jump high", "Turn orbit" }.Index())
        {
            // The index counts from 0 in the motion's stem but from 1 in the script and list
            // names, so paHalt0 goes with _interval01.
            var interval = new Production(show, song, $"paHalt{index}", PARADE_INTERVAL_SP_MOTION_PLAY, LineUp.Five);
            NextSection(interval.Script);
            Halt(interval, figure, $"_interval{index + 1:00}",
                Idols(idol => $"{ParadeLists}interval{index + 1:00}_motion_list_{idol:00}"));
        }

        // The closing plays from the opening's lists.
        var closing = new Production(show, song, "", PARADE_COMMON_SP_MOTION_PLAY, LineUp.Five);
        // Reads back the tag under which the opening's motion was listed, MOTION_NO_30 as its
        // first row. Halt must have run for the opening before this, or there is no such entry to
        // find.
        var greeting = opening.Script.Data._list.Find(entry => entry.Action == PARADE_COMMON_SP_MOTION_PLAY)!.data_name[0];
        NextSection(closing.Script).Do(PARADE_COMMON_SP_MOTION_PLAY, greeting).Do(SETUP_FORMATION, LineUp.Five.Formation)
            .Do(VOICE_PLAY_PARADE, "CHARA_00", "FINALE_START").FadeOutBefore(frames).At(frames).Do(NEXT_ACTION_DATA);
        // No lists are passed, so only the script is written. The empty stem is never used, since
        // the closing makes no motion of its own.
        closing.Publish(SELECT_LIVE_ID.SOMNEL_PARADE, "_outro", []);

        void Halt(Production halt, string figure, string script, IEnumerable<string> lists)
        {
            // Dances answers the centre's motion, and the confetti is tied to that one, so it
            // appears once and not once per idol.
            show.Effect(halt.Dances([figure], Act.Interval), confetti);
            halt.Script.FadeOutBefore(frames).At(frames).Do(NEXT_ACTION_DATA);
            halt.Publish(SELECT_LIVE_ID.SOMNEL_PARADE, script, lists);
        }
    }

    private static void WriteParadeFinale(ShowOutput show, Programme song)
    {
        const int number = SceneIngame.ParadeFinaleSong;
        var live = new Production(show, song, "paFinale", SP_MOTION_PLAY, LineUp.Five);
        NextSection(live.Script).Do(BGM_PLAY_PARADE);
        var finale = Wings(live, "zqParade", number, script => script.Do(PARADE_RHYTHM_PART_START));
        foreach (var (index, (theme, _, _)) in Illusions.Index())
        {
            // The three bursts stand side by side, at x -16, 0 and 16.
            var fireworks = new Spectacle($"thb_{number:000}_{index + 1:00}", 1.5f, theme)
                .Burst(0, new(index * 16 - 16, 22, -8), 14);
            // Counted from the start of the finale's motion and not of the song: frames 240, 480
            // and 720.
            show.Effect(finale, fireworks, 240 * (index + 1));
        }

        live.Begin(Act.Bell).Phase(PARADE_TINK_LET).Do(PARADE_TINKLET_START, "0");
        // Must fall between the Bell's start and the song's end, because Publish rejects entries
        // that are out of frame order.
        live.Script.At(song.FrameAt(Act.Outro) + 60).Do(VOICE_PLAY_PARADE, "CHARA_00", "FINALE_END");
        live.EndGame();
        live.Publish(SELECT_LIVE_ID.SOMNEL_PARADE, "_finale", SongLists(number));
    }

    /// <summary>The two on the left pose on beat 4, the two on the right on beat 10, and the leader on beat 16.</summary>
    private static void Troupe(Production live)
    {
        (int Wait, Move RunUp, Stance Pose)[] turns =
            [(12, Leaping, Stances.PeaceSign), (0, Spinning, Stances.Kitten), (6, Peekaboo, Stances.Saluting)];
        // The cuts follow the poses: the first shot lasts to beat 7.6 and holds the pose on beat
        // 4, the second to 13.6 with that on 10, and the last to 24 with that on 16. Changing a
        // wait means moving these too.
        var camera = new CameraWork()
            .Cut(7.6f, Full.On(10.5f, -4.5f).From(16), Knees.On(10.5f, -4.5f).From(4))
            .Cut(6, Full.On(-10.5f, -4.5f).From(-16), Knees.On(-10.5f, -4.5f).From(-4))
            .Rush(10.4f, Wide, Knees.From(4).Zoom(1.15f));
        live.Begin(Act.Troupe).Phase(THEATER_MEMBER);
        // The variant picks the turn: 0 is the centre, 1 the left and 2 the right, whose move is
        // mirrored afterwards. Each run-up takes 4 beats, so the pose comes at the wait plus 4,
        // and holding it for 20 minus the wait makes all three last 24 beats, as long as the
        // camera.
        live.Plays(Act.Troupe, camera, variant =>
            Steps.Claps.Filling(turns[variant].Wait) + turns[variant].RunUp
                + Posing(turns[variant].Pose, 20 - turns[variant].Wait));
    }

    private static void Illusion(Production live)
    {
        var camera = new CameraWork()
            .Cut(8, Hall.From(24, 12), Full.From(4, 4))
            .Cut(10, Wide.From(-20, 10), Full.From(-4, 5))
            .Cut(8, Knees.From(14, 6).Zoom(0.85f), Full.From(-8, 4))
            .Rush(6, Hall.From(-14, 6), Wide.From(2, 4));
        // The poses must land on the frames in Illusions. With run-ups of 4 beats they start on
        // beats 4, 14 and 26, which at 30 frames a beat are 120, 420 and 780. The whole lasts 32
        // beats, the same as the camera's four shots and the backdrop's 16 seconds.
        var move = Spinning + Posing(Illusions[0].Pose, 4) + Steps.Twinkle.Filling(2) + Leaping + Posing(Illusions[1].Pose, 4)
            + Steps.Vogue.Filling(4) + Spinning.Mirrored() + Posing(Illusions[2].Pose, 6);
        live.WhiteTo(Act.Illusion).Do(SET_BG_DRAW_FLAG, "OFF").Phase(THEATER_ILLUSION);
        var motion = live.Plays(Act.Illusion, camera, _ => move, "TEST_FORMATION");
        live.Show.Effect(motion, new Spectacle("dhe_001", 16, Theme.Stars).Backdrop());
        foreach (var (index, (theme, frame, _)) in Illusions.Index())
        {
            var illusion = new Spectacle($"thb_{Repertoire.TheaterSong:000}_{index + 1:00}", 3, theme);
            live.Show.Effect(motion, illusion.Emblem(0, 15).Burst(0, new(0, 13, -4), 22), frame);
        }
    }

    /// <summary>
    /// The roulette, with a flash for the costumes and one for the wings, and the finale, whose motion it answers.
    /// </summary>
    private static string Wings(Production live, string stem, int song, Action<Script> startNotes)
    {
        var camera = new CameraWork().Cut(15, Hall.From(-14, 4), Wide).Cut(7, Wide.From(10, 2), Full)
            .Rush(6, Hall.From(-10, 6), Wide.From(4));
        var light = new Spectacle("zqe_210", 13, Theme.Hearts);
        foreach (var place in Cast.Quintet.Places)
        {
            // Flash and Burst add to the same spectacle, so their result can be dropped. The flash
            // at 7.5 seconds meets the camera's cut on beat 15, and the burst at 11 seconds meets
            // the Welcome pose on beat 22. A place's Y is depth on the stage, hence the third
            // coordinate.
            light.Flash(7.5f, place.X, place.Y).Burst(11, new(place.X, 11, place.Y));
        }

        live.Script.Phase(VAERU_ROULETTE);
        var move = Steps.Claps.Filling(8) + Steps.Twinkle.Filling(10) + Spinning + Posing(Stances.Welcome, 6);
        live.Show.Effect(live.Plays(Act.Wings, camera, _ => move), light);

        // The game draws one of two rows.
        live.List("MOTION_NO_10", stem);
        // Both tags lead to the same finale motion, so the result is the same whichever row is
        // drawn.
        live.List("MOTION_NO_13", stem);
        startNotes(live.Begin(Act.Finale).Do(CHG_BELL_INDEX, "BG01").Do(FINAL_VAERU_SP_MOTION_PLAY));
        // The pose is struck 4 beats after the Finale act's own beats have run out, so the song
        // must go on for longer than that; Ends holds the pose for what remains.
        var poseBeat = live.Song.BeatsOf(Act.Finale) + 4;
        // Passing the stem as the name makes Ends write the motion under the name listed above,
        // without adding a row or a play entry. The script already starts it with
        // FINAL_VAERU_SP_MOTION_PLAY.
        var finale = live.Ends(Act.Finale, poseBeat, stem);
        // Starts as the last pose is struck, since the offset is the pose's beat turned into
        // frames.
        live.Show.Effect(finale, new Spectacle("zqe_211", 7, Theme.Hearts).Confetti(0), poseBeat * Programme.BeatFrames);
        live.Show.Effect(new Spectacle($"tho_{song:000}", 3.6f, Velvet).Curtain());
        return finale;
    }
}
