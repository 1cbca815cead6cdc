namespace Vellica.Game.Live.Play.Challenges;

/// <summary>The ring of the challenges: a marker goes round like the hand of a clock, and is tapped over each heart.</summary>
public sealed class IngameZenthChallengeRhythmAction : IngamePart
{
    private const float FullTurn = 360;

    private RingView _view = null!;
    private ButtonCtrl[] buttonCtrl = [];
    private SO_RhythmAction2Data rhythmData = null!;
    private float roundTime = 1;
    private float ringAngleZ = FullTurn;
    private int ringPathCnt;
    private int judgeIdx;
    private int successCnt;

    /// <summary>The chart was made from another, and is the part's own.</summary>
    private bool _isConverted;

    /// <summary>The same start in the live clock's seconds, from which the marker and every note runs.</summary>
    private float rhythmStartTime;

    public override float StartTime { get => rhythmStartTime; protected set => rhythmStartTime = value; }

    private enum STATE { IDLE, DSP_ON, LOOP_ON, DSP_OFF, END }

    private bool IsLumhour => sceneMain.LiveType == SELECT_LIVE_ID.SUPER_LUM_HOUR;

    /// <exception cref="InvalidDataException">The chart does not say how long a round takes.</exception>
    public void Init(SO_RhythmAction2Data rhythm_data)
    {
        var notes = ChartCheck.Playable(rhythm_data, "the ring").list;
        _view = Attach<RingView>(IsLumhour ? sceneMain.UI.LumhourRhythmRoot : sceneMain.UI.ZenthChallengeRhythmRoot);
        (roundTime, rhythmData) = (2 * notes[0].draw_start_time, rhythm_data);
        buttonCtrl =
            [.. notes.Select(note => new ButtonCtrl(note, _view.AddNote(CalcTimeToAngleZ(note.pos_time), note.IsLucky)))];
    }

    public void Init(SO_RhythmAction3GameStruct rhythm_data)
    {
        Init(SO_RhythmAction2Data.From(rhythm_data._data));
        _isConverted = true;
    }

    /// <summary>Degrees anticlockwise from the top: 360 at the start of a round, and ever less as it goes on.</summary>
    public float CalcTimeToAngleZ(float time) => (1 - time % roundTime / roundTime) * FullTurn;

    public void GoStart()
    {
        var isRunning = Begin(FormattableString.Invariant($"rhythmStartTime={Sys.Ingame.GameTime:0.000}"));
        (judgeIdx, successCnt, ringPathCnt, ringAngleZ) = (0, 0, 0, FullTurn);
        if (!isRunning)
            return;

        _view.TurnMarker(0);

        _view.ShowDial(IsShown);
        Announce(_view.Guide);
        Score.DspComboSetActive(true);
        Score.QuasalVoiceOn = true;
        if (IsLumhour)
            PlayVoice("VO_IN_RTM_001");
        else if (sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_CHALLENGE)
            PlayVoice("VO_IN_ZENTH_301", Host);
    }

    protected override void Step(float time, float frame)
    {
        time = MathF.Max(0, time);
        UpdateMarker(time);
        UpdateButtonJudge(time);
        foreach (var note in buttonCtrl)
            UpdateButtonUI(note, time);
        if (time > rhythmData.end_time)
            SetBonusScore();
    }

    private void UpdateMarker(float time)
    {
        var angle = CalcTimeToAngleZ(time);
        _view.TurnMarker(angle);
        if (angle > ringAngleZ)
        {
            ringPathCnt++;
            if (IsShown)
                _view.StepCloset(ringPathCnt);
        }
        ringAngleZ = angle;
    }

    private void UpdateButtonJudge(float time)
    {
        var hasPassed = judgeIdx < buttonCtrl.Length && time - buttonCtrl[judgeIdx].Data.pos_time >= IngameDef.RHYTHM_INPUT_RANGE;
        if (hasPassed)
            judgeIdx++;
        if (judgeIdx >= buttonCtrl.Length)
            return;

        // A tap may take the next note at once; the automatic play waits a frame for it.
        var note = buttonCtrl[judgeIdx];
        var isAutoPlay = sceneMain.IsAutoPlay;
        if (hasPassed && isAutoPlay)
            return;
        note.Judge = JudgeWindows.Rhythm.Grade(time - note.Data.pos_time, IsTap, isAutoPlay);
        if (note.Judge != JUDGE_TYPE.MAX_NUM)
            judgeIdx++;
    }

    private void UpdateButtonUI(ButtonCtrl note, float time)
    {
        var lateness = time - note.Data.pos_time;
        switch (note.State)
        {
            case STATE.IDLE when lateness >= -note.Data.draw_start_time:
                note.State = STATE.DSP_ON;
                note.View.HeartObj.Show(IsShown);
                break;
            case STATE.DSP_ON when note.Judge != JUDGE_TYPE.MAX_NUM:
                note.State = STATE.LOOP_ON;
                Hit(note);
                break;
            case STATE.DSP_ON when lateness >= IngameDef.RHYTHM_INPUT_RANGE:
                (note.State, note.Judge) = (STATE.DSP_OFF, JUDGE_TYPE.BAD);
                PlaySE("SE_IN_RTM_000");
                Score.ClearComb();
                break;
            case STATE.LOOP_ON when lateness >= 0:
                note.State = STATE.DSP_OFF;
                note.View.HeartObj.Show(false);
                break;
            case STATE.DSP_OFF when lateness >= IngameDef.RHYTHM_INPUT_RANGE:
                note.State = STATE.END;
                note.View.HeartObj.Show(false);
                break;
        }
    }

    private void Hit(ButtonCtrl note)
    {
        successCnt++;
        if (IsShown)
            note.View.Succeed(note.Judge);
        PlaySE(note.Data.success_sound_name);
        Score.Add(note.Data.IsLucky ? ADD_TYPE.ZENTH_CHALLENGE_RHYTHM : ADD_TYPE.RHYTHM, 0, note.Judge);
        if (note.Data.IsLucky)
            PlayVoice("VO_IN_ZRT_001");
    }

    private void SetBonusScore()
    {
        isExec = false;
        _view.ShowDial(false);
        Score.DspComboSetActive(false);
        var (bonus, result) = IngameScore.CalcBonusScore(successCnt, buttonCtrl.Length, BONUS_TYPE.TYPE_B);
        Score.Add(ADD_TYPE.ZENTH_CHALLENGE_RHYTHM_BONUS, bonus);
        Score.DspBonusNoMedal(result, bonus, voice_on: false, se_on: !IsLumhour);

        // The Lumhour's own cheer comes first, then the result is called out, by the leader there and by the host here.
        var grade = BONUS_RESULT.PERFECT - result + 1;
        if (IsLumhour && IsShown)
            PlaySE($"SE_IN_RSL_{grade:000}");
        PlayVoice(IsLumhour ? $"VO_IN_RSL_0{grade:00}" : $"VO_IN_RSL_1{grade:00}", IsLumhour ? 0 : Host);
    }

    /// <summary>Also lets go of the notes, and of the chart that the Lumhour's ribbon chart was turned into.</summary>
    public override void Release()
    {
        base.Release();
        buttonCtrl = [];
        if (_isConverted)
        {
            rhythmData.list.Clear();
            rhythmData.chk_success_num = [];
        }
    }

    private sealed class ButtonCtrl(Rhythm2DataStruct data, RingNoteView view)
    {
        public Rhythm2DataStruct Data => data;

        public RingNoteView View => view;

        public STATE State { get; set; }

        public JUDGE_TYPE Judge { get; set; } = JUDGE_TYPE.MAX_NUM;
    }
}
