namespace Vellica.Game.Live.Play.Runway;

/// <summary>The parade's second and fourth songs, each a section of buttons with a bonus and a medal of its own.</summary>
public sealed class IngameParadeRunway : GridPart
{
    private readonly List<RunwayCtrl> runwayCtrl = [];
    private int seqIdx;

    // The combo shows from the moment the section's first button comes up.
    private bool _isComboAllowed;

    // The sums of the clock's steps since the section started rather than its reading, because a parade restarts the
    // clock for every script.
    private float runwayTime;
    private float runwayFrame;

    /// <summary>The parade song that the running section plays in.</summary>
    public int medleyIdx { get; private set; }

    /// <summary>Builds a section; the first brings the comments with it.</summary>
    /// <param name="idx">The section, 0 and then 1.</param>
    public void Init(SO_RunwayActionData data, int idx)
    {
        if (idx == 0)
        {
            View = Attach<GridView>(sceneMain.UI.ParadeRunwayRoot);
            View.Comments.Init();
        }

        runwayCtrl.Add(new RunwayCtrl(data, NewButtons(data)));
    }

    /// <summary>Shows both sections' buttons in their loop, the comments and the guide once, all from their start.</summary>
    public override void FirstDspOn()
    {
        base.FirstDspOn();
        if (View == null || sceneMain.UI.ParadeRunwayRoot is null)
            return;
        foreach (var button in View.Owner.GetAllInChildren<HudButton>())
            button.Play(HUD_ANIM.LOOP);
        View.Comments.ReplayAll();
        View.Guide.Replay();
    }

    /// <param name="idx">The section.</param>
    /// <param name="medley_idx">The parade song that it plays in.</param>
    public void GoStart(int idx, int medley_idx)
    {
        var startLine = FormattableString.Invariant($"IngameParadeRunway.GoStart({idx}) GameFrame={Sys.Ingame.GameFrame:0.00}");
        if (idx >= runwayCtrl.Count || !Begin(startLine))
            return;

        (seqIdx, medleyIdx, runwayTime, runwayFrame, _isComboAllowed) = (idx, medley_idx, 0, 0, false);
        PlayVoice("VO_IN_THR_002");
        Announce(View.Guide);
    }

    /// <summary>Lets go of both sections with their buttons, and of the HUD.</summary>
    public override void Release()
    {
        runwayCtrl.Clear();
        base.Release();
    }

    protected override void Step(float time, float frame)
    {
        var (data, buttons) = runwayCtrl[seqIdx];
        runwayTime += Sys.Ingame.GameDeltaTime;
        runwayFrame += Sys.Ingame.GameDeltaFrame;
        if (Play(buttons, runwayFrame, ADD_TYPE.PARADE_RUNWAY) is { } judge)
            View.Comments.StartComment(judge, IsShown);
        if (!_isComboAllowed && buttons.HasBegun && IsShown)
        {
            _isComboAllowed = true;
            Score.DspComboSetActive(true);
        }
        if (runwayTime <= data.end_time && !buttons.HasEnded(runwayFrame))
            return;

        isExec = false;
        Score.DspComboSetActive(false);
        Score.BookResult(ADD_TYPE.RUNWAY_BONUS, buttons.Tally, BONUS_TYPE.TYPE_C, paradeVoice: true);
    }

    /// <summary>One section: its chart, and its buttons in play.</summary>
    private sealed record RunwayCtrl(SO_RunwayActionData Data, RunwayButtons Button);
}
