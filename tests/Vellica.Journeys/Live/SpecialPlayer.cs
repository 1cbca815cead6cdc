/*
 * Follows the script of the running live and taps what its phases ask for. Begin starts Play in
 * the background; Play takes the script's entries in order, has PressesOf turn an entry into
 * presses counted from its own start, moves them to the song's clock with Shifted and hands them
 * to PerfectPlayer.Play. What the score gains meanwhile goes into Gains, which Scored reads after
 * the live. Gains is static and emptied by Play, so one run must be over before the next begins.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Journeys.Live;

/// <summary>
/// Plays a special live by pointer, script by script, on the times of its charts. It runs in the game's process.
/// </summary>
public static class SpecialPlayer
{
    private const float Frame = 1f / 60;

    /// <summary>
    /// Holds a row for each entry that was played, a gain of 0 included; Scored leaves those out.
    /// </summary>
    private static readonly List<(string Section, int Points)> Gains = [];

    private static SELECT_LIVE_ID Live => Sys.Ingame.Ingame!.LiveType;

    private static List<ActionDataStruct> Script => Sys.Ingame.ActController.ActDataList;

    public static void Begin() => Play().Forget();

    /// <summary>The sections that she has played in which the score has risen, in order.</summary>
    public static string[] Scored() => [.. Gains.Where(gain => gain.Points > 0).Select(gain => gain.Section)];

    private static async Task Play()
    {
        Gains.Clear();
        var scene = Sys.Ingame.Ingame!;
        while (true)
        {
            // The live empties its script as it ends, so the entries are taken as they stand now.
            var script = Script;
            ActionDataStruct[] entries = [.. script];
            foreach (var entry in entries)
            {
                // Either the entry's frame comes, and two more after it, or the live swaps in a
                // new list. After a swap the remaining entries are passed over without a wait.
                await Wait.Until(() => Script != script || Sys.Ingame.GameFrame >= entry.frame + 2);
                if (Script != script || PressesOf(entry)?.ToList() is not { } presses)
                    continue;

                var before = scene.Score.Score;
                await PerfectPlayer.Play(presses.Select(press => Shifted(press, entry.frame * Frame)));
                // Points that came later than this frame would be lost to the section, as the next
                // one takes a fresh starting score.
                await Wait.NextFrame();
                Gains.Add((entry.data_name.FirstOrDefault($"SONG{scene.ParadeBgmIdx}"), scene.Score.Score - before));
            }

            // A script that does not end in GAME_END is followed by another, so the loop waits for
            // that one; an empty script ends the play.
            if (entries.Length == 0 || entries[^1].Action == QYX_ACTION.GAME_END)
                return;

            // The clock starts over a frame after the script does.
            await Wait.Until(() => Script != script && Sys.Ingame.GameTime < 1);
        }
    }

    /// <summary>
    /// An Up of 0 marks a tap and stays 0: moved by 10 s, a press from 2 to 3 becomes 12 to 13, and
    /// a tap at 2 becomes a tap at 12.
    /// </summary>
    private static PerfectPlayer.Press Shifted(PerfectPlayer.Press press, float seconds) =>
        press with { Down = press.Down + seconds, Up = press.Up > 0 ? press.Up + seconds : 0 };

    /// <summary>
    /// Null means that there is nothing to press. Parade songs count from 1, so song 3 is
    /// ParadeBgm[2]; odd songs are played from notes, even ones from a grid of button frames.
    /// </summary>
    private static IEnumerable<PerfectPlayer.Press>? PressesOf(ActionDataStruct entry) => entry.Action switch
    {
        QYX_ACTION.SETUP_SCENE => PressesOf(SetupSceneDef.StringToEnum[entry.data_name[0]]),
        QYX_ACTION.PARADE_RHYTHM_PART_START when Sys.Ingame.Ingame is { } live
            && live.ParadeBgm[live.ParadeBgmIdx - 1] is var song =>
            live.ParadeBgmIdx % 2 == 1
                ? Notes(Sys.Repository.GetRhythmActionData(Live, $"rhythm_game{song:0000}_00"))
                : Grid(Sys.Repository.GetRunwayActionData(Live, $"trw_rhythm_game{song:0000}_00")),
        _ => null,
    };

    private static IEnumerable<PerfectPlayer.Press>? PressesOf(SETUP_SCENE_NO phase)
    {
        var assets = Sys.Repository;
        // Song 12 gives rhythm_game0012_00, while the grand prix takes number 5 whatever the song.
        var chart = $"rhythm_game{(Live == SELECT_LIVE_ID.ZENTH_GP ? 5 : Sys.Ingame.Ingame!.BgmNo):0000}_00";
        return phase switch
        {
            DANCE or THEATER_RHYTHM_PART_A or ZENTH_GRANDPRIX_RHYTHM_PART_A => Notes(assets.GetRhythmActionData(Live, chart)),
            RUNWAY or ZENTH_GRANDPRIX_RHYTHM_PART_B => Notes(assets.GetRhythmActionData(Live, "rw_" + chart)),
            ZENTH_GRANDPRIX_RHYTHM_PART_C => Notes(assets.GetRhythmActionData(Live, "fn_" + chart)),
            THEATER_RHYTHM_PART_B => Notes(assets.GetRunwayRhythmActionData(Live, "rw_" + chart)),
            FINAL or THEATER_RHYTHM_PART_C => Notes(assets.GetRhythmActionDataForFinale(Live, "fn_" + chart)),
            SCENE_GAME_RHYTHM1 => PerfectPlayer.Notes("", 0, assets.GetLumhourRhythmActionData(Live, "game_rhythm_action0001_00")!),
            SCENE_GAME_RHYTHM2 => Grid(assets.GetClockActionData(Live, "game_rhythm2_action0001_00")),
            SCENE_TACT or ZENTH_GRANDPRIX_TACT =>
                Frames(assets.GetRhythm2ActionData(Live, (phase == SCENE_TACT ? "" : "gp_") + "rhythm2_game0001_00")!.list
                    .Select(note => note.pos_time / Frame)),
            MEMBER1 or THEATER_TINK_LET or PARADE_TINK_LET or SCENE_GAME_TIMING2 or SCENE_CLOSET_ROULETTE
                or ZENTH_GRANDPRIX_CLOSET_ROULETTE => Frames(120),
            MEMBER2 => Frames(90, 120),
            MEMBER3 => Frames(60, 90, 120),
            SOMNELTIME or SCENE_ZENTH_CHANGE or ZENTH_GRANDPRIX_ZENTH_CHANGE or SCENE_GAME_TIMING1 => Frames(120, 180, 240),
            THEATER_MEMBER => Frames(120, 300, 480),
            THEATER_ILLUSION => Frames(120, 360, 420, 660, 720, 780),
            LIGHT_UPDATE => Mash(30),
            SCENE_STAGE_UP or SCENE_GAME_RENDA1 => Mash(40),
            VAERU_ROULETTE => Mash(40).Concat(Frames(560)),
            _ => null,
        };
    }

    // The rhythm part's clock takes its first step in the frame that starts it, so its notes come a frame before the
    // script's time.
    private static IEnumerable<PerfectPlayer.Press> Notes(SO_RhythmAction3GameStruct? chart) =>
        PerfectPlayer.Notes("", -Frame, chart!);

    private static IEnumerable<PerfectPlayer.Press> Grid(SO_RunwayActionData? chart) =>
        Frames(chart!.list.Select(button => (float)button.pos_frame));

    /// <summary>
    /// Taps fall at frames 96, 103, 110 and so on; 40 of them end at 96 + 39 * 7 = 369.
    /// PerfectPlayer.Play needs about two frames for a tap, so a step of seven leaves it room.
    /// </summary>
    private static IEnumerable<PerfectPlayer.Press> Mash(int taps) =>
        Frames(Enumerable.Range(0, taps).Select(tap => 96f + tap * 7));

    /// <summary>
    /// Turns frames into seconds. Up keeps its default of 0, so these are taps, not holds.
    /// </summary>
    private static IEnumerable<PerfectPlayer.Press> Frames(params IEnumerable<float> frames) =>
        frames.Select(frame => new PerfectPlayer.Press("", frame * Frame));
}
