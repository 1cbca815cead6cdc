/*
 * Fills the chart fields of the special lives, with one method for each kind of live and shared
 * ones for what several kinds play. The matching branch of InitSpecialLive hands the same fields
 * to the parts with no null check, so the loading has to come first. A field changed here has to
 * change there too.
 */
namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    private void LoadTheaterCharts()
    {
        // Song 12 gives rhythm_game0012_00; the prefixes below turn it into rw_rhythm_game0012_00
        // and fn_rhythm_game0012_00.
        var chart = $"rhythm_game{BgmNo:0000}_00";
        loadRhythmActionData_1 = Chart(Assets.GetRhythmActionData, chart);
        loadRhythmActionData_2 = Chart(Assets.GetRunwayRhythmActionData, "rw_" + chart);
        loadRhythmActionData_3 = Chart(Assets.GetRhythmActionDataForFinale, "fn_" + chart);
        loadTheaterMemberActionData = Chart(Assets.GetTheaterMemberActionData, "theater_member_action");
        loadTheaterIllusionActionData = Chart(Assets.GetTheaterIllusionActionData, "illusion_action");
        LoadSomnelFinaleCharts();
    }

    /// <summary>
    /// Songs 0, 2 and 4 of ParadeBgm are rhythm sequences and songs 1 and 3 are runways, so the
    /// list needs five entries, in that order.
    /// </summary>
    private void LoadParadeCharts()
    {
        loadRhythmActionData_1 = Chart(Assets.GetRhythmActionData, ChartOf(0));
        loadRunwayActionData_1 = Chart(Assets.GetRunwayActionData, "trw_" + ChartOf(1));
        loadRhythmActionData_2 = Chart(Assets.GetRhythmActionData, ChartOf(2));
        loadRunwayActionData_2 = Chart(Assets.GetRunwayActionData, "trw_" + ChartOf(3));
        loadRhythmActionData_3 = Chart(Assets.GetRhythmActionData, ChartOf(4));
        LoadSomnelFinaleCharts();

        string ChartOf(int song) => $"rhythm_game{ParadeBgm[song]:0000}_00";
    }

    private void LoadSomnelFinaleCharts()
    {
        loadTheaterVaeruActionData = Chart(Assets.GetVaeruActionData, "vaeru_action");
        loadTheaterTinkletActionData = Chart(Assets.GetTinkLetActionData, "tinklet_action");
    }

    /// <summary>
    /// The ring's chart is the caller's choice, while the other two names are fixed for every
    /// caller.
    /// </summary>
    private void LoadZenthCharts(string ringChart)
    {
        loadZenthChallengeZenthChangeActionData = Chart(Assets.GetZenthChangeActionData, "zenthchange_action");
        loadZenthChallengeRhythmActionData = Chart(Assets.GetRhythm2ActionData, ringChart);
        loadZenthChallengeEmblemActionData = Chart(Assets.GetEmblemActionData, "emblem_action");
    }

    /// <summary>
    /// The song is fixed at 0005 whatever BgmNo holds, and one getter reads all three sequences,
    /// unlike in LoadTheaterCharts.
    /// </summary>
    private void LoadGrandPrixCharts()
    {
        loadRhythmActionData_1 = Chart(Assets.GetRhythmActionData, "rhythm_game0005_00");
        loadRhythmActionData_2 = Chart(Assets.GetRhythmActionData, "rw_rhythm_game0005_00");
        loadRhythmActionData_3 = Chart(Assets.GetRhythmActionData, "fn_rhythm_game0005_00");
        LoadAppealCharts(new TestData());
        LoadZenthCharts("gp_rhythm2_game0001_00");
    }

    /// <summary>The games of this live keep their charts in the holders of the charts of the same layout.</summary>
    private void LoadLumhourCharts()
    {
        loadLightupdateActionData = Chart(Assets.GetMashingActionData, "game_renda_action");
        loadRunwayActionData_1 = Chart(Assets.GetClockActionData, "game_rhythm2_action0001_00");
        loadZenthChallengeZenthChangeActionData =
            Chart(Assets.GetLumhourZenthChangeActionData, "game_timing1_action");
        // InitLumhour gives this field to the ring, which InitZenthChange feeds from
        // loadZenthChallengeRhythmActionData instead.
        loadRhythmActionData_1 = Chart(Assets.GetLumhourRhythmActionData, "game_rhythm_action0001_00");
        loadZenthChallengeEmblemActionData = Chart(Assets.GetLumhourClosetRouletteActionData, "game_timing2_action");
    }
}
