namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    private SO_ActionData[] _scripts = [];

    private static RepositoryManager Assets => Sys.Repository;

    private void SetupScripts()
    {
        string[] names = LiveType switch
        {
            SELECT_LIVE_ID.SOMNEL_PARADE => ParadeScriptNames(),
            SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR => ["0001"],
            SELECT_LIVE_ID.ZENTH_GP => ["0005"],
            SELECT_LIVE_ID.PAIR_LIVE => [$"{BgmNo:0000}"],
            _ => [$"{BgmNo:00}"],
        };
        _scripts = [.. names.Select(name =>
            Chart(Assets.GetSoActionData, "action_data" + name, DebugUseTestData?.DebugActionData))];
        Sys.Ingame.SetupParadeActionData(_scripts);
    }

    /// <summary>Makes the parts of this kind of live, in the order in which they are to be updated.</summary>
    private void InitAction()
    {
        Score.Init();
        if (LiveType is SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.PAIR_LIVE or SELECT_LIVE_ID.OTHER)
            InitTvLive(DebugUseTestData ?? new TestData());
        else
            InitSpecialLive();
        _parts.Add(Score);
    }

    private void InitTvLive(TestData test)
    {
        var chart = $"rhythm_game{BgmNo:0000}_00";
        RhythmAction = AddPart<IngameRhythmAction>();
        RhythmAction.Init(Chart(Assets.GetRhythmActionData, chart, test.DebugRhythmData1));
        RhythmAction.Init(Chart(Assets.GetRhythmActionDataForFinale, "fn_" + chart, test.DebugRhythmData2));
        if (LiveType == SELECT_LIVE_ID.PAIR_LIVE)
            RhythmAction.Init(Chart(Assets.GetRunwayRhythmActionData, "rw_" + chart, test.DebugRhythmData3));
        else if (!HasRunway)
            RhythmAction.Init(Chart(Assets.GetRhythmActionData, "rw_" + chart, test.DebugRhythmData3));
        RunwayAction = AddPart<IngameRunwayAction>();
        RunwayAction.Init(
            HasRunway ? Chart(Assets.GetRunwayActionData, $"trw_rhythm_game{BgmNo:00}_00", test.DebugRunwayData) : null);
        InitAppeals(test);
    }

    private void InitAppeals(TestData test)
    {
        MemberAction = AddPart<IngameMemberAction>();
        MemberAction.Init(Chart(Assets.GetMemberAppealActionData, "member_action"));
        SomneltimeAction = AddPart<IngameSomneltimeAction>();
        SomneltimeAction.Init(Chart(Assets.GetSomneltimeActionData, "somneltime_action", test.DebugSomneltimeData));
        LightupdateAction = AddPart<IngameLightupdateAction>();
        LightupdateAction.Init(Chart(Assets.GetLightUpdateActionData, "lightupdate_action"));
    }

    private T AddPart<T>() where T : IngamePart, new()
    {
        var part = Owner.Add<T>();
        _parts.Add(part);
        return part;
    }

    private T Chart<T>(Func<SELECT_LIVE_ID, string, T?> load, string name, T? standIn = null) where T : class, IChart =>
        ChartCheck.Playable(standIn ?? load(LiveType, name), name);
}
