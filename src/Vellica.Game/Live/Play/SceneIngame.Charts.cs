namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    /// <summary>
    /// As many as ParadeScriptNames lists: an intro, four songs, three intervals, an outro and a
    /// finale.
    /// </summary>
    private const int ParadeScripts = 10;
    private const string MemberChart = "member_action";
    private const string SomneltimeChart = "somneltime_action";
    private const string LightupdateChart = "lightupdate_action";

    // The live's script and charts, while it plays. Some holders serve other kinds of chart of the same layout.
    private SO_ActionData? loadActionData;
    private List<ActionDataStruct> actionDataList = [];
    private SO_ActionData?[] loadActionDataParade = new SO_ActionData?[ParadeScripts];
    /// <summary>
    /// The elements are null until AfterSetupAction puts the scripts' lists here, so a reader
    /// before that has to allow for null.
    /// </summary>
    private List<ActionDataStruct>[] actionDataListParade = new List<ActionDataStruct>[ParadeScripts];
    private SO_RhythmAction3GameStruct? loadRhythmActionData_1;
    private SO_RhythmAction3GameStruct? loadRhythmActionData_2;
    private SO_RhythmAction3GameStruct? loadRhythmActionData_3;
    private SO_MemberActionData? loadMemberActionData;
    private SO_RunwayActionData? loadRunwayActionData_1;
    private SO_RunwayActionData? loadRunwayActionData_2;
    private SO_SomneltimeActionData? loadSomneltimeActionData;
    private SO_LightupdateActionData? loadLightupdateActionData;
    private SO_TheaterMemberActionData? loadTheaterMemberActionData;
    private SO_TheaterIllusionActionData? loadTheaterIllusionActionData;
    private SO_LightupdateActionData? loadTheaterVaeruActionData;
    private SO_MemberActionData? loadTheaterTinkletActionData;
    private SO_LightupdateActionData? loadZenthChallengeStageupActionData;
    private SO_SomneltimeActionData? loadZenthChallengeZenthChangeActionData;
    private SO_RhythmAction2Data? loadZenthChallengeRhythmActionData;
    private SO_MemberActionData? loadZenthChallengeEmblemActionData;

    private static RepositoryManager Assets => Sys.Repository;

    /// <summary>Reads the script and the charts of the live; any that is missing or faulty stops the load.</summary>
    /// <exception cref="InvalidDataException">A script or a chart cannot be played, or there is no such kind of live.</exception>
    private void LoadBinaryData()
    {
        var test = DebugUseTestData ?? new TestData();
        switch (LiveType)
        {
            case SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER or SELECT_LIVE_ID.PAIR_LIVE:
                loadActionData = Script(ScriptOf(LiveType, BgmNo), test);
                LoadTvCharts(test);
                break;
            case SELECT_LIVE_ID.SOMNEL_THERATR:
                loadActionData = Script($"action_data{BgmNo:00}", test);
                LoadTheaterCharts();
                break;
            case SELECT_LIVE_ID.SOMNEL_PARADE:
                // The names are made from ParadeBgm[0] to ParadeBgm[3], so the songs must be drawn
                // before this runs. The order of the names is the order in which ParadeNextAction
                // plays the scripts.
                loadActionDataParade = [.. ParadeScriptNames().Select(name => Script(name, test))];
                LoadParadeCharts();
                break;
            case SELECT_LIVE_ID.ZENTH_CHALLENGE:
                loadActionData = Script("action_data0001", test);
                loadZenthChallengeStageupActionData = Chart(Assets.GetStageUpActionData, "stageup_action");
                LoadZenthCharts("rhythm2_game0001_00");
                break;
            case SELECT_LIVE_ID.ZENTH_GP:
                loadActionData = Script("action_data0005", test);
                LoadGrandPrixCharts();
                break;
            case SELECT_LIVE_ID.SUPER_LUM_HOUR:
                loadActionData = Script("action_data0001", test);
                LoadLumhourCharts();
                break;
            default:
                // With no script the live could never end.
                throw new InvalidDataException($"There is no live of the kind {(int)LiveType}.");
        }
    }

    /// <summary>
    /// Starts to read, off the main thread, the HUD, the script, the charts, the parts' pictures and the motion lists of the
    /// selected live, for a scene that is followed by it, so that the steps of its load find them read. A live of the TV's kind
    /// is read ahead; the others read their own.
    /// </summary>
    public static void ReadAhead(FrontEndDataT live)
    {
        // There is no scene of the live yet, so the kind and the song come from the player's
        // selection and not from LiveType and BgmNo.
        var (type, song) = (live.SelectLiveId, SongOf(live));
        if (type is not (SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER or SELECT_LIVE_ID.PAIR_LIVE))
            return;
        Sys.Repository.ReadAhead(_ =>
        {
            IngameUI.LoadAhead(type, HasRunwayIn(type, song), live.TeamGenre);
            // The results of these calls are dropped; what counts is that the load later asks for
            // the same kind and name. A name changed here or in LoadTvCharts alone would make this
            // read useless.
            Assets.GetSoActionData(type, ScriptOf(type, song));
            var chart = RhythmChartOf(song);
            Assets.GetRhythmActionData(type, chart);
            Assets.GetRhythmActionDataForFinale(type, "fn_" + chart);
            // This choice must match the one in LoadTvCharts: a pair live reads its own runway
            // rhythm chart, a live without a runway an ordinary rhythm chart, and only a live with
            // a runway the runway chart and its pictures.
            if (type == SELECT_LIVE_ID.PAIR_LIVE)
                Assets.GetRunwayRhythmActionData(type, "rw_" + chart);
            else if (!HasRunwayIn(type, song))
                Assets.GetRhythmActionData(type, "rw_" + chart);
            else
            {
                Assets.GetRunwayActionData(type, RunwayChartOf(song));
                IngameRunwayAction.LoadAhead(live.TeamGenre);
            }
            Assets.GetMemberAppealActionData(type, MemberChart);
            IngameMemberAction.LoadAhead(live);
            if (type != SELECT_LIVE_ID.PAIR_LIVE)
                TVLiveManager.LoadListsAhead(song, live.TeamGenre);
            Assets.GetSomneltimeActionData(type, SomneltimeChart);
            Assets.GetLightUpdateActionData(type, LightupdateChart);
        });
    }

    /// <summary>
    /// A pair live pads the song to four digits and the others to two: song 7 gives action_data0007
    /// or action_data07.
    /// </summary>
    private static string ScriptOf(SELECT_LIVE_ID type, int song) =>
        type == SELECT_LIVE_ID.PAIR_LIVE ? $"action_data{song:0000}" : $"action_data{song:00}";

    private static string RhythmChartOf(int song) => $"rhythm_game{song:0000}_00";

    /// <summary>
    /// Two digits here against four in RhythmChartOf: song 7 gives trw_rhythm_game07_00 but
    /// rhythm_game0007_00.
    /// </summary>
    private static string RunwayChartOf(int song) => $"trw_rhythm_game{song:00}_00";

    private void LoadTvCharts(TestData test)
    {
        // One base name serves three charts: song 7 has rhythm_game0007_00, then the same with
        // "fn_" before it for the finale and with "rw_" for the runway's place.
        var chart = RhythmChartOf(BgmNo);
        loadRhythmActionData_1 = Chart(Assets.GetRhythmActionData, chart, test.DebugRhythmData1);
        loadRhythmActionData_2 = Chart(Assets.GetRhythmActionDataForFinale, "fn_" + chart, test.DebugRhythmData2);
        // Either the third rhythm chart or the runway chart is filled, not both. InitRhythm passes
        // over a rhythm chart that is null, while InitTvLive hands the runway chart on even when
        // it is null.
        if (LiveType == SELECT_LIVE_ID.PAIR_LIVE)
            loadRhythmActionData_3 = Chart(Assets.GetRunwayRhythmActionData, "rw_" + chart, test.DebugRhythmData3);
        else if (!HasRunway)
            loadRhythmActionData_3 = Chart(Assets.GetRhythmActionData, "rw_" + chart, test.DebugRhythmData3);
        else
            loadRunwayActionData_1 = Chart(Assets.GetRunwayActionData, RunwayChartOf(BgmNo), test.DebugRunwayData);
        LoadAppealCharts(test);
    }

    private void LoadAppealCharts(TestData test)
    {
        loadMemberActionData = Chart(Assets.GetMemberAppealActionData, MemberChart);
        loadSomneltimeActionData = Chart(Assets.GetSomneltimeActionData, SomneltimeChart, test.DebugSomneltimeData);
        loadLightupdateActionData = Chart(Assets.GetLightUpdateActionData, LightupdateChart);
    }

    /// <summary>Drops the script and the charts, and the entry lists that the runner took from them.</summary>
    private void ReleaseBinaryData()
    {
        (loadActionData, loadRhythmActionData_1, loadRhythmActionData_2, loadRhythmActionData_3) = (null, null, null, null);
        (loadMemberActionData, loadRunwayActionData_1, loadRunwayActionData_2) = (null, null, null);
        (loadSomneltimeActionData, loadLightupdateActionData) = (null, null);
        (loadTheaterMemberActionData, loadTheaterIllusionActionData) = (null, null);
        (loadTheaterVaeruActionData, loadTheaterTinkletActionData) = (null, null);
        (loadZenthChallengeStageupActionData, loadZenthChallengeZenthChangeActionData) = (null, null);
        (loadZenthChallengeRhythmActionData, loadZenthChallengeEmblemActionData) = (null, null);
        // This nulls the elements but keeps the array's length, so a late ParadeNextAction meets a
        // null script and throws instead of playing an old one.
        Array.Clear(loadActionDataParade);
        // The list came from the runner in AfterSetupAction. Emptying it before letting go also
        // frees the entries for any other holder of the same list, which dropping the reference
        // alone would not do.
        actionDataList.Clear();
        actionDataList = [];
        // An element is still null if the live was no parade or stopped loading before
        // AfterSetupAction, hence the null check.
        foreach (var entries in actionDataListParade)
            entries?.Clear();
        Array.Clear(actionDataListParade);
    }

    private SO_ActionData Script(string name, TestData test) =>
        Chart(Assets.GetSoActionData, name, test.DebugActionData);

    private T Chart<T>(Func<SELECT_LIVE_ID, string, T?> load, string name, T? standIn = null) where T : class, IChart =>
        ChartCheck.Playable(standIn ?? load(LiveType, name), name);
}
