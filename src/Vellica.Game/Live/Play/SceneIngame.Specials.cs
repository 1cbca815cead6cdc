namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    public IngameTheaterMemberAction? TheaterMemberAction { get; private set; }

    public IngameTheaterIllusionAction? TheaterIllusionAction { get; private set; }

    public IngameTheaterVaeruAction? TheaterVaeruAction { get; private set; }

    public IngameTheaterTinkletAction? TheaterTinkletAction { get; private set; }

    public IngameParadeRunway? ParadeRunway { get; private set; }

    public IngameZenthChallengeStageupAction? ZenthChallengeStageupAction { get; private set; }

    public IngameZenthChallengeZenthChangeAction? ZenthChallengeZenthChangeAction { get; private set; }

    public IngameZenthChallengeRhythmAction? ZenthChallengeRhythmAction { get; private set; }

    public IngameZenthChallengeEmblem? ZenthChallengeEmblem { get; private set; }

    public IngameLumhourRendaAction? LumhourRendaAction { get; private set; }

    public IngameLumhourWatchAction? LumhourWatchAction { get; private set; }

    public IngameLumhourZenthChangeAction? LumhourZenthChangeAction { get; private set; }

    public IngameLumhourRouletteAction? LumhourRouletteAction { get; private set; }

    private void InitSpecialLive()
    {
        switch (LiveType)
        {
            case SELECT_LIVE_ID.SOMNEL_THERATR:
                InitTheater();
                break;
            case SELECT_LIVE_ID.SOMNEL_PARADE:
                InitParade();
                break;
            case SELECT_LIVE_ID.ZENTH_CHALLENGE:
                ZenthChallengeStageupAction = AddPart<IngameZenthChallengeStageupAction>();
                ZenthChallengeStageupAction.Init(Chart(Assets.GetStageUpActionData, "stageup_action"));
                InitZenthChange("rhythm2_game0001_00");
                break;
            case SELECT_LIVE_ID.ZENTH_GP:
                InitRhythm("rhythm_game0005_00", "rw_rhythm_game0005_00", "fn_rhythm_game0005_00");
                InitAppeals(new TestData());
                InitZenthChange("gp_rhythm2_game0001_00");
                break;
            case SELECT_LIVE_ID.SUPER_LUM_HOUR:
                InitLumhour();
                break;
        }
    }

    private void InitRhythm(params string[] charts)
    {
        RhythmAction = AddPart<IngameRhythmAction>();
        foreach (var chart in charts)
            RhythmAction.Init(Chart(Assets.GetRhythmActionData, chart));
    }

    private void InitTheater()
    {
        var chart = $"rhythm_game{BgmNo:0000}_00";
        InitRhythm(chart);
        RhythmAction!.Init(Chart(Assets.GetRunwayRhythmActionData, "rw_" + chart));
        RhythmAction.Init(Chart(Assets.GetRhythmActionDataForFinale, "fn_" + chart));
        TheaterMemberAction = AddPart<IngameTheaterMemberAction>();
        TheaterMemberAction.Init(Chart(Assets.GetTheaterMemberActionData, "theater_member_action"));
        TheaterIllusionAction = AddPart<IngameTheaterIllusionAction>();
        TheaterIllusionAction.Init(Chart(Assets.GetTheaterIllusionActionData, "illusion_action"));
        InitSomnelFinale();
    }

    private void InitParade()
    {
        InitRhythm(ChartOf(0), ChartOf(2), ChartOf(4));
        InitSomnelFinale();
        ParadeRunway = AddPart<IngameParadeRunway>();
        ParadeRunway.Init(Chart(Assets.GetRunwayActionData, "trw_" + ChartOf(1)));
        ParadeRunway.Init(Chart(Assets.GetRunwayActionData, "trw_" + ChartOf(3)));

        string ChartOf(int song) => $"rhythm_game{ParadeBgm[song]:0000}_00";
    }

    private void InitSomnelFinale()
    {
        TheaterVaeruAction = AddPart<IngameTheaterVaeruAction>();
        TheaterVaeruAction.Init(Chart(Assets.GetVaeruActionData, "vaeru_action"));
        TheaterTinkletAction = AddPart<IngameTheaterTinkletAction>();
        TheaterTinkletAction.Init(Chart(Assets.GetTinkLetActionData, "tinklet_action"));
    }

    private void InitZenthChange(string ringChart)
    {
        ZenthChallengeZenthChangeAction = AddPart<IngameZenthChallengeZenthChangeAction>();
        ZenthChallengeZenthChangeAction.Init(Chart(Assets.GetZenthChangeActionData, "zenthchange_action"));
        ZenthChallengeRhythmAction = AddPart<IngameZenthChallengeRhythmAction>();
        ZenthChallengeRhythmAction.Init(Chart(Assets.GetRhythm2ActionData, ringChart));
        ZenthChallengeEmblem = AddPart<IngameZenthChallengeEmblem>();
        ZenthChallengeEmblem.Init(Chart(Assets.GetEmblemActionData, "emblem_action"));
    }

    private void InitLumhour()
    {
        ZenthChallengeRhythmAction = AddPart<IngameZenthChallengeRhythmAction>();
        ZenthChallengeRhythmAction.Init(Chart(Assets.GetLumhourRhythmActionData, "game_rhythm_action0001_00"));
        LumhourRendaAction = AddPart<IngameLumhourRendaAction>();
        LumhourRendaAction.Init(Chart(Assets.GetMashingActionData, "game_renda_action"));
        LumhourWatchAction = AddPart<IngameLumhourWatchAction>();
        LumhourWatchAction.Init(Chart(Assets.GetClockActionData, "game_rhythm2_action0001_00"));
        LumhourZenthChangeAction = AddPart<IngameLumhourZenthChangeAction>();
        LumhourZenthChangeAction.Init(Chart(Assets.GetLumhourZenthChangeActionData, "game_timing1_action"));
        LumhourRouletteAction = AddPart<IngameLumhourRouletteAction>();
        LumhourRouletteAction.Init(Chart(Assets.GetLumhourClosetRouletteActionData, "game_timing2_action"));
    }
}
