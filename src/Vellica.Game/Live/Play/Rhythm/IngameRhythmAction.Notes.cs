namespace Vellica.Game.Live.Play.Rhythm;

public sealed partial class IngameRhythmAction
{
    internal const float LONG_INTERVAL_TIME = 0.16666f;
    private const float BestHoldRatio = 0.9f;
    private const float GoodHoldRatio = 0.7f;
    private const string QuasalHeart = "Rhythm3rd_Button04";

    /// <summary>Looks at the next open note only, so one tap never takes two.</summary>
    private void UpdateJudge()
    {
        if (judgeIdx >= nowRhythmCtrl.Button.Length)
            return;
        var note = nowRhythmCtrl.Button[judgeIdx];
        var data = note.Data;
        var lateness = rhythmTime - (data.pos_time + Sys.DataStore.UserData.Option.GetNotesJudgeFixTime());
        if (data.IsLong ? data.chain_end_time < rhythmTime : lateness >= IngameDef.RHYTHM_INPUT_RANGE)
        {
            judgeIdx++;
            return;
        }
        var judge = JudgeWindows.Rhythm.Grade(lateness, IsTap, sceneMain.IsAutoPlay);
        if (judge == JUDGE_TYPE.MAX_NUM && IsTap && !sceneMain.IsAutoPlay && data.IsLong && rhythmTime > data.pos_time && rhythmTime < data.chain_end_time)
            judge = JUDGE_TYPE.OK;
        if (judge == JUDGE_TYPE.MAX_NUM)
            return;
        note.Judge = judge;
        judgeIdx++;
    }

    private void UpdateHeart(ButtonCtrl note)
    {
        var data = note.Data;
        switch (note.State)
        {
            case STATE.IDLE when (!IsShown || note.Ribbon.RootObj.ActiveSelf) && rhythmTime >= data.pos_time - data.move_start_time:
                note.State = STATE.DSP_ON_WAIT;
                break;
            case STATE.DSP_ON_WAIT:
                Appear(note);
                note.State = STATE.DSP_ON_AFTER;
                break;
            case STATE.DSP_ON_AFTER:
                CatchUp(note);
                note.State = STATE.DSP_ON;
                break;
            case STATE.DSP_ON when note.Judge != JUDGE_TYPE.MAX_NUM:
                Hit(note);
                break;
            case STATE.DSP_ON when rhythmTime >= note.MissTime:
                Miss(note);
                break;
            case STATE.LOOP_ON when rhythmTime >= data.pos_time:
                ReleaseHeart(note);
                break;
            case STATE.LOOP_LONG_ON when rhythmTime > data.chain_end_time:
                EndHold(note);
                break;
            case STATE.LOOP_LONG_ON:
                Hold(note);
                break;
            case STATE.DSP_OFF when rhythmTime >= note.MissTime:
                ReleaseHeart(note);
                break;
            case STATE.DSP_LONG_OFF when rhythmTime > data.chain_end_time:
                EndLong(note);
                break;
        }
        if (note.State is not (STATE.IDLE or STATE.DSP_ON_WAIT or STATE.END))
            PlaceHeart(note);
    }

    // A heart that set out before its ribbon was shown, or before the sequence, joins its path where it would be by now.
    private void CatchUp(ButtonCtrl note)
    {
        var setOut = note.Data.pos_time - note.Data.move_start_time;
        if (IsShown && (setOut < 0 || setOut < note.Ribbon.StartTime))
            Log.Info(FormattableString.Invariant($"{note.HeartObj.Name} set out at {setOut:0.000}, joins at {rhythmTime - setOut:0.000}"));
    }

    private void Appear(ButtonCtrl note)
    {
        if (Score.QuasalVoiceOn)
            note.HeartSprite.SpriteName = QuasalHeart;
        note.HeartObj.Owner.SetActive(true);
        if (note.TailObj is not { } tail)
            return;
        tail.Fill = (note.Data.chain_end_time - note.Data.pos_time) / note.Data.move_start_time;
        note.TailSprite!.IsStraight = note.TailIsLine;
        tail.Owner.SetActive(true);
    }

    // The travel clips keep the part's time rather than their own, so that a slow frame leaves the hearts on the music.
    private void PlaceHeart(ButtonCtrl note)
    {
        var data = note.Data;
        var way = 1 - (data.pos_time - rhythmTime) / data.move_start_time;

        // A long note's heart waits at the target while its tail runs in.
        var heartWay = data.IsLong ? MathF.Min(way, 1) : way;
        Travel(note.HeartAnim, heartWay);
        if (note.HeartReverseAnim is { } face)
            Travel(face, heartWay);
        if (note.TailObj is not { } tail)
            return;
        Travel(note.TailAnim!, way);
        tail.IsSlipping = rhythmTime > data.pos_time && !(note.State == STATE.LOOP_LONG_ON && (IsHeld || IsTap));
    }

    private static void Travel(Animator anim, float way) => anim.Play(HeartView.Travel, way / HeartView.TravelSeconds);

    private bool IsHeld => IsPadInput(is_press: true) || sceneMain.IsAutoPlay;

    private void Hit(ButtonCtrl note)
    {
        var sound = PlaySE(note.Data.success_sound_name);
        Score.Add(ADD_TYPE.RHYTHM, 0, note.Judge);
        if (note.Data.IsLong)
        {
            nowRhythmCtrl.Tally.successCnt++;
            (note.State, note.TailSe, note.LongIntervalTime) = (STATE.LOOP_LONG_ON, sound, LONG_INTERVAL_TIME);
        }
        else
        {
            nowRhythmCtrl.Tally.CountHit(note.Judge);
            note.State = STATE.LOOP_ON;
            ShowMark(note);
        }
        if (IsShown)
            note.Ribbon.View.Sparkle();
        _view.Comments.StartComment(note.Judge, IsShown);
    }

    private void Miss(ButtonCtrl note)
    {
        note.Judge = JUDGE_TYPE.BAD;
        nowRhythmCtrl.Tally.missCnt++;
        if (note.Data.IsLong)
        {
            // A long note that was never tapped clears the combo once its hold would have ended.
            note.State = STATE.DSP_LONG_OFF;
            return;
        }
        ShowMark(note);
        PlaySE("SE_IN_RTM_000");
        Score.ClearComb();
        note.State = STATE.DSP_OFF;
    }

    private void Hold(ButtonCtrl note)
    {
        var step = Sys.Ingame.GameDeltaTime;
        var isTick = (note.LongIntervalTime -= step) <= 0;
        if (isTick)
            note.LongIntervalTime += LONG_INTERVAL_TIME;
        if (!IsHeld)
        {
            StopTailSe(note);
            return;
        }
        note.LongPushTime += step;
        if (note.TailSe is not { IsPlaying: true })
            note.TailSe = PlaySE(note.Data.success_sound_name);
        if (!isTick)
            return;
        Score.Add(ADD_TYPE.RHYTHM_LONG, IngameDef.RHYTHM_LONG_SUCCESS);
        if (IsShown)
            note.Ribbon.View.Sparkle();
    }

    private void EndHold(ButtonCtrl note)
    {
        // Only a best head held nearly throughout stays best; any other head ends by how long it was held.
        note.Judge = (note.LongPushTime / (note.Data.chain_end_time - note.Data.pos_time)) switch
        {
            >= BestHoldRatio when note.Judge == JUDGE_TYPE.VERYGOOD => JUDGE_TYPE.VERYGOOD,
            >= GoodHoldRatio => JUDGE_TYPE.GOOD,
            _ => JUDGE_TYPE.OK,
        };

        // The mark shows, and the heart goes, in the frame after.
        note.State = STATE.DSP_LONG_OFF;
    }

    private void EndLong(ButtonCtrl note)
    {
        if (note.Judge == JUDGE_TYPE.VERYGOOD)
            nowRhythmCtrl.Tally.successLCnt++;
        else if (note.Judge == JUDGE_TYPE.BAD)
            Score.ClearComb();
        ShowMark(note);
        ReleaseHeart(note);
    }

    private void ShowMark(ButtonCtrl note)
    {
        if (IsShown)
            note.Ribbon.SuccessObj.Pop(note.Judge);
    }

    // A heart that is done never comes back, so it goes with its tail.
    private static void ReleaseHeart(ButtonCtrl note)
    {
        note.State = STATE.END;
        note.HeartObj.Owner.Destroy();
        note.TailObj?.Owner.Destroy();
        StopTailSe(note);
    }

    private static void StopTailSe(ButtonCtrl note)
    {
        // The players of effects go round, so this one may be on another cue by now.
        if (note.TailSe is { } sound && sound.IsSameCue(IngameSound.EffectSheet, note.Data.success_sound_name))
            sound._AtomSource.Stop();
        note.TailSe = null;
    }

    /// <param name="tail">A long note's tail; null for a single note.</param>
    private sealed class ButtonCtrl(RhythmAction3ButtonStruct data, RibbonCtrl ribbon, HeartView heart, TailView? tail)
    {
        public RhythmAction3ButtonStruct Data => data;

        public RibbonCtrl Ribbon => ribbon;

        public HeartView HeartObj => heart;

        /// <summary>The heart's travel along its ribbon; the part sets its time.</summary>
        public Animator HeartAnim { get; } = Still(heart);

        /// <summary>The picture's own clip on a curved ribbon, in step with the travel; none on a straight one.</summary>
        public Animator? HeartReverseAnim { get; } = heart.FaceAnim is null ? null : Still(heart.Sprite);

        public NamedImage HeartSprite => heart.Sprite;

        /// <summary>The ribbon is straight, and so is the tail.</summary>
        public bool TailIsLine { get; } = RibbonPath.IsLine(ribbon.View.Shape);

        public TailView? TailObj => tail;

        /// <summary>The tail's travel, in step with the heart's.</summary>
        public Animator? TailAnim { get; } = tail is null ? null : Still(tail);

        public RibbonBand? TailSprite => tail?.Sprite;

        public float MissTime => data.IsLong ? data.chain_end_time : data.pos_time + IngameDef.RHYTHM_INPUT_RANGE;

        public STATE State { get; set; }

        public JUDGE_TYPE Judge { get; set; } = JUDGE_TYPE.MAX_NUM;

        /// <summary>The sound of a long note that is being held.</summary>
        public QyxSoundBase? TailSe { get; set; }

        /// <summary>Seconds held.</summary>
        public float LongPushTime { get; set; }

        /// <summary>Seconds until holding next scores.</summary>
        public float LongIntervalTime { get; set; }

        private static Animator Still(Component view)
        {
            var anim = view.Require<Animator>();
            anim.Speed = 0;
            return anim;
        }
    }
}
