/*
 * Turns the loaded charts into the live's parts and gives the script to the runner. InitAction
 * fills _parts by way of AddPart, and the order of those calls is the order in which MoveSub
 * updates them. BuildPlay calls AfterSetupAction next, which keeps the entry lists that the
 * character load reads.
 */
namespace Vellica.Game.Live.Play;

public sealed partial class SceneIngame
{
    /// <summary>Makes the parts of this kind of live from its charts, in the order in which they are to be updated.</summary>
    private void InitAction()
    {
        var started = Time.Now;
        Score.Init();
        if (LiveType is SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.PAIR_LIVE or SELECT_LIVE_ID.OTHER)
            InitTvLive();
        else
            InitSpecialLive();
        // The score goes in last, so in each frame it is updated after the parts.
        _parts.Add(Score);
        Log.Info(FormattableString.Invariant($"***InitAction(pure program init) time={Time.Now - started:0.000}"));
    }

    /// <summary>Hands the script to the runner, and keeps the entries that it runs.</summary>
    private void AfterSetupAction()
    {
        if (LiveType == SELECT_LIVE_ID.SOMNEL_PARADE)
        {
            // No element is null here: LoadBinaryData has put a checked script in each place or
            // thrown.
            var scripts = loadActionDataParade.Select(script => script!).ToArray();
            Sys.Ingame.SetupParadeActionData(scripts);
            actionDataListParade = Array.ConvertAll(scripts, script => script._list);
        }
        else if (loadActionData is { } script)
        {
            Sys.Ingame.SetupActionData(script);
            actionDataList = Sys.Ingame.ActController.ActDataList;
        }
        Sys.CmnUI.SetCamera3DParent(null);
    }

    private void InitTvLive()
    {
        InitRhythm();
        InitMember();
        RunwayAction = AddPart<IngameRunwayAction>();
        // The chart is null for a pair live and for a live without a runway; the part is made all
        // the same.
        RunwayAction.Init(loadRunwayActionData_1);
        InitSomneltimeAndGlow();
    }

    /// <summary>One sequence for each rhythm chart that the live has.</summary>
    private void InitRhythm()
    {
        RhythmAction = AddPart<IngameRhythmAction>();
        foreach (var chart in (ReadOnlySpan<SO_RhythmAction3GameStruct?>)[loadRhythmActionData_1, loadRhythmActionData_2, loadRhythmActionData_3])
        {
            // With a runway the third chart is null, which leaves two sequences.
            if (chart is not null)
                RhythmAction.Init(chart);
        }
    }

    private void InitMember()
    {
        MemberAction = AddPart<IngameMemberAction>();
        MemberAction.Init(loadMemberActionData!);
    }

    private void InitSomneltimeAndGlow()
    {
        SomneltimeAction = AddPart<IngameSomneltimeAction>();
        SomneltimeAction.Init(loadSomneltimeActionData!);
        LightupdateAction = AddPart<IngameLightupdateAction>();
        LightupdateAction.Init(loadLightupdateActionData!);
    }

    private T AddPart<T>() where T : IngamePart, new()
    {
        // The part becomes a component of this scene's own object as well as an entry in the
        // update list.
        var part = Owner.Add<T>();
        _parts.Add(part);
        return part;
    }
}
