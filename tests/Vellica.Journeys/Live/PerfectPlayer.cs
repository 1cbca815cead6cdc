using Vellica.Game.Data.Definitions;
using Vellica.Game.Live.Play.Charts;
using Vellica.Game.Live.Play.Scripts;
using static Vellica.Game.Live.Play.Scripts.SETUP_SCENE_NO;

namespace Vellica.Journeys.Live;

/// <summary>Plays the running live by pointer, on the times of its charts. It runs in the game's process.</summary>
public static class PerfectPlayer
{
    private const float Frame = 1f / 60;

    /// <summary>The times at which she presses, in order.</summary>
    private static List<Press> _presses = [];

    private static SELECT_LIVE_ID LiveType => Sys.Ingame.Ingame!.LiveType;

    private static bool IsPair => LiveType == SELECT_LIVE_ID.PAIR_LIVE;

    /// <summary>The seconds into the song at which a phase begins.</summary>
    public static float StartOf(params SETUP_SCENE_NO[] phases) => Frame * Sys.Ingame.ActController.ActDataList
        .First(entry =>
            entry.Action == QYX_ACTION.SETUP_SCENE && phases.Contains(SetupSceneDef.StringToEnum[entry.data_name[0]])).frame;

    /// <summary>Starts playing, and leaves the journey free to look on.</summary>
    public static void Begin()
    {
        _presses = [.. Presses().OrderBy(press => press.Down)];
        Play(_presses).Forget();
    }

    /// <summary>What she has pressed so far, section by section.</summary>
    public static Press[] Played() => [.. _presses];

    public static async Task Play(IEnumerable<Press> presses)
    {
        var place = Screen.Size * new Vector2(0.5f, 0.4f);
        foreach (var press in presses)
        {
            // An event that is posted now is seen in the next frame.
            await Wait.Until(() => Sys.Ingame.GameTime + 1.5f * Frame >= press.Down);
            InputQueue.Post(InputEvent.Down(place));
            await Wait.NextFrame();
            await Wait.EndOfFrame();
            var pressedAt = Sys.Ingame.GameTime;
            while (Sys.Ingame.GameTime <= press.Up)
            {
                press.Held = Sys.Ingame.GameTime - pressedAt;
                await Wait.NextFrame();
                await Wait.EndOfFrame();
            }
            InputQueue.Post(InputEvent.Up(place));
            await Wait.NextFrame();
        }
    }

    private static IEnumerable<Press> Presses()
    {
        var (assets, live) = (Sys.Repository, Sys.Ingame.Ingame!);
        var chart = $"rhythm_game{live.BgmNo:0000}_00";
        var members = assets.GetMemberAppealActionData(LiveType, "member_action")!._list;
        var glow = assets.GetLightUpdateActionData(LiveType, "lightupdate_action")!.list[0].unit[0];
        return
        [
            .. Notes("dance", StartOf(DANCE, PAIR_RHYTHM_PART_A), assets.GetRhythmActionData(LiveType, chart)!),
            .. Buttons("member", StartOf(MEMBER1, PAIR_MEMBER_A), members[..1]),
            .. Buttons("member", StartOf(MEMBER2, PAIR_MEMBER_B), members[1..3]),
            .. Buttons("member", StartOf(MEMBER3, PAIR_MEMBER_C), members[3..6]),
            .. IsPair
                ? Notes("runway", StartOf(PAIR_RUNWAY_START), assets.GetRunwayRhythmActionData(LiveType, "rw_" + chart)!)
                : assets.GetRunwayActionData(LiveType, $"trw_rhythm_game{live.BgmNo:00}_00")!.list
                    .Select(button => new Press("runway", StartOf(RUNWAY) + button.pos_frame * Frame)),
            .. Buttons("special", StartOf(SOMNELTIME, PAIR_RX),
                assets.GetSomneltimeActionData(LiveType, "somneltime_action")!._list[..3]),
            .. Enumerable.Range(0, 30)
                .Select(tap => new Press("glow",
                    StartOf(LIGHT_UPDATE, PAIR_LUMIFLARE_TIME) + (glow.input_start_frame + 6 + tap * 7) * Frame)),
            .. Notes("finale", StartOf(FINAL, PAIR_RHYTHM_PART_C), assets.GetRhythmActionDataForFinale(LiveType, "fn_" + chart)!),
        ];
    }

    public static IEnumerable<Press> Notes(string section, float start, SO_RhythmAction3GameStruct chart) =>
        chart._data.button_st.Select(note =>
            new Press(section, start + note.pos_time, note.IsLong ? start + note.chain_end_time : 0));

    private static IEnumerable<Press> Buttons(string section, float start, IEnumerable<ITimedRow> rows) =>
        rows.Select(row => new Press(section, start + row.Windows.Perfect.Middle * Frame));

    /// <summary>One press, in seconds into the song; it is held until <paramref name="Up"/> if that is later.</summary>
    public sealed record Press(string Section, float Down, float Up = 0)
    {
        /// <summary>The seconds from its first frame to the last one before its end.</summary>
        public float Held { get; set; }
    }
}
