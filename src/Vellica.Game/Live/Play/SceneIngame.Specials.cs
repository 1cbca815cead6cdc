/*
 * Builds the parts that a special live has beyond those of an ordinary one. InitSpecialLive
 * branches on the LiveType that Select stored, and creates each part and passes it the charts
 * already loaded for that kind of live. The order in which parts join _parts is the order in which
 * they are updated, so moving a line here can change how a live plays. A property stays null when
 * its live has no such part, so readers have to check it.
 */
namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    public IngameTheaterMemberAction? TheaterMemberAction { get; private set; }

    public IngameTheaterIllusionAction? TheaterIllusionAction { get; private set; }

    /// <summary>
    /// Set for the theater and the parade alike, since both end with InitSomnelFinale.
    /// </summary>
    public IngameTheaterVaeruAction? TheaterVaeruAction { get; private set; }

    public IngameTheaterTinkletAction? TheaterTinkletAction { get; private set; }

    public IngameParadeRunway? ParadeRunway { get; private set; }

    public IngameZenthChallengeStageupAction? ZenthChallengeStageupAction { get; internal set; }

    /// <summary>
    /// Set for both Zenth lives; the Lumhour's change has a property of its own.
    /// </summary>
    public IngameZenthChallengeZenthChangeAction? ZenthChallengeZenthChangeAction { get; internal set; }

    /// <summary>
    /// Shared by both Zenth lives and the Lumhour, which take its chart from different fields.
    /// </summary>
    public IngameZenthChallengeRhythmAction? ZenthChallengeRhythmAction { get; private set; }

    public IngameZenthChallengeEmblem? ZenthChallengeEmblem { get; internal set; }

    public IngameLumhourRendaAction? LumhourRendaAction { get; private set; }

    public IngameLumhourWatchAction? LumhourWatchAction { get; private set; }

    public IngameLumhourZenthChangeAction? LumhourZenthChangeAction { get; private set; }

    public IngameLumhourRouletteAction? LumhourRouletteAction { get; internal set; }

    private void InitSpecialLive()
    {
        // Kinds without a case, such as TV_LIVE and OTHER, get nothing from this method.
        switch (LiveType)
        {
            case SELECT_LIVE_ID.SOMNEL_THERATR:
                InitRhythm();
                TheaterMemberAction = AddPart<IngameTheaterMemberAction>();
                TheaterMemberAction.Init(loadTheaterMemberActionData!);
                TheaterIllusionAction = AddPart<IngameTheaterIllusionAction>();
                TheaterIllusionAction.Init(loadTheaterIllusionActionData!);
                InitSomnelFinale();
                break;
            case SELECT_LIVE_ID.SOMNEL_PARADE:
                InitRhythm();
                // The runway is set up before the finale's parts and updated after them.
                ParadeRunway = Owner.Add<IngameParadeRunway>();
                // One runway part serves both runway songs: index 0 takes the chart of parade song
                // 1, and index 1 that of parade song 3.
                ParadeRunway.Init(loadRunwayActionData_1!, 0);
                ParadeRunway.Init(loadRunwayActionData_2!, 1);
                InitSomnelFinale();
                // Owner.Add creates the component without listing it as a part, so without this
                // line the runway would be missing from the update order.
                _parts.Add(ParadeRunway);
                break;
            case SELECT_LIVE_ID.ZENTH_CHALLENGE:
                ZenthChallengeStageupAction = AddPart<IngameZenthChallengeStageupAction>();
                ZenthChallengeStageupAction.Init(loadZenthChallengeStageupActionData!);
                InitZenthChange();
                break;
            // The charts come from LoadGrandPrixCharts, and the Zenth parts join after those of
            // the ordinary sequence.
            case SELECT_LIVE_ID.ZENTH_GP:
                InitRhythm();
                InitMember();
                InitSomneltimeAndGlow();
                InitZenthChange();
                break;
            case SELECT_LIVE_ID.SUPER_LUM_HOUR:
                InitLumhour();
                break;
        }
    }

    /// <summary>
    /// Needs both fields that LoadSomnelFinaleCharts fills.
    /// </summary>
    private void InitSomnelFinale()
    {
        TheaterVaeruAction = AddPart<IngameTheaterVaeruAction>();
        TheaterVaeruAction.Init(loadTheaterVaeruActionData!);
        TheaterTinkletAction = AddPart<IngameTheaterTinkletAction>();
        TheaterTinkletAction.Init(loadTheaterTinkletActionData!);
    }

    /// <summary>
    /// Needs the three fields of LoadZenthCharts; the change is updated first, then the ring, then
    /// the emblem.
    /// </summary>
    private void InitZenthChange()
    {
        ZenthChallengeZenthChangeAction = AddPart<IngameZenthChallengeZenthChangeAction>();
        ZenthChallengeZenthChangeAction.Init(loadZenthChallengeZenthChangeActionData!);
        ZenthChallengeRhythmAction = AddPart<IngameZenthChallengeRhythmAction>();
        ZenthChallengeRhythmAction.Init(loadZenthChallengeRhythmActionData!);
        ZenthChallengeEmblem = AddPart<IngameZenthChallengeEmblem>();
        ZenthChallengeEmblem.Init(loadZenthChallengeEmblemActionData!);
    }

    // The ring is updated before the Lumhour's other parts, but set up after its mashing, its watch and its change.
    private void InitLumhour()
    {
        ZenthChallengeRhythmAction = AddPart<IngameZenthChallengeRhythmAction>();
        LumhourRendaAction = AddPart<IngameLumhourRendaAction>();
        // The fields are named after other games, but LoadLumhourCharts has put this live's charts
        // in them: the mashing in the light-up field, the watch in the first runway field, and the
        // roulette in the emblem field.
        LumhourRendaAction.Init(loadLightupdateActionData!);
        LumhourWatchAction = AddPart<IngameLumhourWatchAction>();
        LumhourWatchAction.Init(loadRunwayActionData_1!);
        LumhourZenthChangeAction = AddPart<IngameLumhourZenthChangeAction>();
        LumhourZenthChangeAction.Init(loadZenthChallengeZenthChangeActionData!);
        // Creating the ring first gave it its place in the update order; only its setup waits
        // until here.
        ZenthChallengeRhythmAction.Init(loadRhythmActionData_1!);
        LumhourRouletteAction = AddPart<IngameLumhourRouletteAction>();
        LumhourRouletteAction.Init(loadZenthChallengeEmblemActionData!);
    }
}
