namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>The main play of a live: hearts travel along ribbons, to be tapped, or held, as they reach the end.</summary>
public sealed partial class IngameRhythmAction : IngamePart
{
    private readonly List<RhythmCtrl> rhythmCtrl = [];
    private RhythmView _view = null!;
    private RhythmCtrl nowRhythmCtrl = null!;
    private int seqIdx;

    // The parade's song; the sequence alone decides what is played.
    private int medleyIdx;
    private int judgeIdx;

    // The sum of the clock's steps rather than its reading, because a parade restarts the clock for every script.
    private double _elapsed;

    private enum STATE { IDLE, DSP_ON_WAIT, DSP_ON_AFTER, DSP_ON, LOOP_ON, LOOP_LONG_ON, DSP_OFF, DSP_LONG_OFF, END }

    /// <summary>The tally of the running sequence, or of the one that ran last.</summary>
    public HitTally GetFinaleResult() => nowRhythmCtrl.Tally;

    /// <summary>Seconds since the sequence started.</summary>
    private float rhythmTime => (float)_elapsed;

    /// <summary>Builds the ribbons and hearts of the next sequence.</summary>
    public void Init(SO_RhythmAction3GameStruct rhythm_data)
    {
        if (rhythmCtrl.Count == 0)
        {
            _view = Attach<RhythmView>(sceneMain.UI.RhythmRoot);
            _view.Comments.Init();
        }
        var chart = rhythm_data._data;
        var seq = rhythmCtrl.Count;
        RibbonCtrl[] ribbons = [.. chart.ribbon_st.Select((ribbon, index) => NewRibbon(ribbon, seq, index))];

        // A note on a ribbon that the chart lacks has no path to travel, so it is left out of the play.
        ButtonCtrl[] notes =
        [
            .. chart.button_st.Select((note, index) => (uint)note.ribbon_index < (uint)ribbons.Length
                ? NewNote(note, index, ribbons[note.ribbon_index])
                : LogFailure(index, note.ribbon_index)).OfType<ButtonCtrl>(),
        ];
        rhythmCtrl.Add(new RhythmCtrl(chart, ribbons, notes, new HitTally(notes.Length, chart.chk_success_num)));
    }

    public void GoStart(int seq_idx, int medley_idx = 0)
    {
        var startLine = FormattableString.Invariant($"IngameRhythmAction.GoStart({seq_idx},{medley_idx}) GameTime={Sys.Ingame.GameTime:0.000}");
        if (seq_idx >= rhythmCtrl.Count || !Begin(startLine))
            return;
        (seqIdx, medleyIdx, judgeIdx, nowRhythmCtrl, _elapsed) = (seq_idx, medley_idx, 0, rhythmCtrl[seq_idx], 0);
        _view.Comments.Restart();
        PlayStartVoice();
    }

    public override void FirstDspOn()
    {
        base.FirstDspOn();

        // Every sequence has made its ribbons at its Init, before the live's first display.
        _view?.DropRibbonTemplates();
    }

    protected override void Step(float time, float frame)
    {
        _elapsed += Sys.Ingame.GameDeltaTime;
        foreach (var ribbon in nowRhythmCtrl.Ribbon)
            UpdateRibbon(ribbon);
        UpdateJudge();
        foreach (var note in nowRhythmCtrl.Button)
            UpdateHeart(note);
        if (rhythmTime > nowRhythmCtrl.Data.end_time)
            EndSequence();
    }

    private RibbonCtrl NewRibbon(RhythmAction3RibbonStruct ribbon, int seq, int index)
    {
        if (ribbon.pos_time - ribbon.draw_start_time < 0)
            Log.Info(FormattableString.Invariant($"SetupRibbon() [start_time < 0.0f] seq_idx={seq} ribbon_idx={index}"));
        return new RibbonCtrl(ribbon, _view.AddRibbon(ribbon.shape_type));
    }

    private static ButtonCtrl? LogFailure(int index, int ribbon)
    {
        Log.Warning(FormattableString.Invariant($"button#{index} ribbon_idx={ribbon} Failure!"));
        return null;
    }

    private ButtonCtrl NewNote(RhythmAction3ButtonStruct note, int index, RibbonCtrl ribbon)
    {
        var heart = _view.AddHeart(ribbon.View, note.IsLong);
        heart.Name = $"B{index + 1:000}";
        var tail = note.IsLong ? _view.AddTail(ribbon.View) : null;
        tail?.Name = $"{heart.Name}_Tail";
        return new ButtonCtrl(note, ribbon, heart, tail);
    }

    private void PlayStartVoice()
    {
        const string Start = "VO_IN_RTM_001";
        var cue = (sceneMain.LiveType, seqIdx) switch
        {
            (SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER or SELECT_LIVE_ID.PAIR_LIVE or SELECT_LIVE_ID.ZENTH_GP, 0) => Start,
            (SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER, 2) when sceneMain.BgmNo == SceneIngame.SixIdolSong => Start,
            (SELECT_LIVE_ID.PAIR_LIVE, 2) => Start,
            (SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.OTHER or SELECT_LIVE_ID.PAIR_LIVE, _) => StartFinale(),
            (SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE, 0) => "VO_IN_THR_001",
            (SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE, 1) => "VO_IN_THR_002",
            (SELECT_LIVE_ID.SOMNEL_THERATR, _) or (SELECT_LIVE_ID.SOMNEL_PARADE or SELECT_LIVE_ID.ZENTH_GP, 2) => StartFinale(),
            _ => null,
        };
        if (cue is not null)
            PlayVoice(cue);
    }

    /// <summary>Answers the voice that announces the finale.</summary>
    private string StartFinale()
    {
        Score.SetupQuasalVoice();
        Announce(_view.Guide);
        return Score.QuasalVoiceOn ? "VO_IN_RTM_004" : "VO_IN_RTM_003";
    }

    private void UpdateRibbon(RibbonCtrl ribbon)
    {
        var shown = rhythmTime - (ribbon.Data.pos_time - ribbon.Data.draw_start_time);
        var left = ribbon.Data.pos_time + ribbon.Data.draw_end_time - rhythmTime;
        if (ribbon.State == STATE.IDLE && shown >= 0)
        {
            ribbon.State = STATE.DSP_ON;
            LogRibbon(ribbon, "on");
            return;
        }

        // A ribbon comes on screen in the frame after its time has come.
        if (ribbon.State == STATE.DSP_ON)
        {
            if (IsShown)
                ShowRibbon(ribbon);
            ribbon.State = STATE.LOOP_ON;
        }
        if (ribbon.State != STATE.LOOP_ON)
            return;
        ribbon.View.Pose(shown, left);
        if (left <= 0)
        {
            ribbon.State = STATE.END;
            ribbon.RootObj.SetActive(false);
            LogRibbon(ribbon, "off");
        }
    }

    private void LogRibbon(RibbonCtrl ribbon, string turn) => Log.Info(FormattableString.Invariant(
        $"#{Array.IndexOf(nowRhythmCtrl.Ribbon, ribbon)} ribbon_obj={ribbon.RootObj.Name} {turn}: {rhythmTime:0.00}"));

    private void ShowRibbon(RibbonCtrl ribbon)
    {
        if (Score.QuasalVoiceOn)
            ribbon.BaseSpr.SpriteName = "Rhythm3rd_Ribbon0107";
        ribbon.RootObj.SetActive(true);
        PlaySE("SE_IN_RBN_001");
        if (ribbon == nowRhythmCtrl.Ribbon[0])
            Score.DspComboSetActive(true);
    }

    private void EndSequence()
    {
        isExec = false;
        foreach (var ribbon in nowRhythmCtrl.Ribbon)
            ribbon.RootObj.SetActive(false);
        Score.DspComboSetActive(false);

        // The bell part that follows the last sequence of these two lives books its result.
        var isParade = sceneMain.LiveType == SELECT_LIVE_ID.SOMNEL_PARADE;
        if (seqIdx >= 2 && (isParade || sceneMain.LiveType == SELECT_LIVE_ID.SOMNEL_THERATR))
            return;
        Score.BookResult(ADD_TYPE.RHYTHM_BONUS, nowRhythmCtrl.Tally, isParade ? BONUS_TYPE.TYPE_C : BONUS_TYPE.TYPE_A, isParade);
    }

    private sealed record RhythmCtrl(RhythmAction3GameStruct Data, RibbonCtrl[] Ribbon, ButtonCtrl[] Button, HitTally Tally);

    private sealed class RibbonCtrl(RhythmAction3RibbonStruct data, RibbonView view)
    {
        public RhythmAction3RibbonStruct Data => data;

        public RibbonView View => view;

        /// <summary>The ribbon's object, shown from <see cref="StartTime"/> until the ribbon is done.</summary>
        public SceneObject RootObj => view.Owner;

        public RibbonBand BaseSpr => view.Base;

        /// <summary>The marks of the grades: the miss mark, then OK, GOOD and VERYGOOD.</summary>
        public JudgeMarks SuccessObj => view.Marks;

        /// <summary>When the ribbon is shown, in seconds from the sequence's start; before it when the chart says so.</summary>
        public float StartTime { get; } = data.pos_time - data.draw_start_time;

        public STATE State { get; set; }
    }
}
