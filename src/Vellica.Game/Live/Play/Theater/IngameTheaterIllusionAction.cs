namespace Vellica.Game.Live.Play.Theater;

/// <summary>The theater's illusions: three sequences of buttons, each of which scores only if all its buttons are hit.</summary>
public sealed class IngameTheaterIllusionAction : IngamePart
{
    private const float SelfReleaseSeconds = 1.75f;

    private readonly List<(TimedButtonSet Set, float Length)> buttonCtrl = [];
    private IllusionView _view = null!;

    /// <summary>The frame of the live's clock from which the sequences' rows count.</summary>
    private float illusionStartFrame;
    private int seqIdx;
    private float offsetFrame;
    private int successAllCnt;
    private bool dspScoreDone;

    // After its last sequence the part lets the result be read, in real seconds, and then removes itself.
    private bool isSelfRelease;
    private float ReleaseWaitTime;

    public override float StartFrame { get => illusionStartFrame; protected set => illusionStartFrame = value; }

    public void Init(SO_TheaterIllusionActionData data)
    {
        _view = Attach<IllusionView>(sceneMain.UI.TheaterIllusionRoot);
        var row = data._list.FindIndex(each => each.name.Contains($"{sceneMain.BgmNo:000}"));
        if (row < 0)
        {
            // The HUD stays, hidden, and the part has nothing to start.
            Log.Warning($"TheaterIllusionAction: data nothing! BgmNo={sceneMain.BgmNo}");
            sceneMain.UI.TheaterIllusionRoot?.SetActive(false);
            return;
        }

        for (var sequence = 0; sequence < TheaterTroupe.Turns; sequence++)
        {
            var first = data.Rows(row, 1)[0];
            var count = first.ButtonsInSequence;
            // A missed illusion is let go without a word: only a sequence that is wholly hit says anything.
            var buttons = new TimedButtonSet(
                data.Rows(row, count), button => IsShown ? _view.ButtonOf(count, button) : null, leavesQuietly: true);
            buttonCtrl.Add((buttons, first.effect_end_frame));
            Sys.Ingame.TheaterIllusionEffect[sequence] = first.name;
            row += count;
        }
    }

    public void GoStart()
    {
        if (buttonCtrl.Count == 0 || !Begin(null))
            return;

        (seqIdx, offsetFrame, successAllCnt, dspScoreDone, isSelfRelease) = (0, 0, 0, false, false);
        PlayVoice("VO_IN_THR_004");
        Announce(_view.Guide);
    }

    protected override void Step(float time, float frame)
    {
        var (set, length) = buttonCtrl[seqIdx];
        if (set.UpdateJudge(frame - offsetFrame, IsTap, sceneMain.IsAutoPlay) is { } hit)
            PlaySE(set.Buttons[hit].Judge == JUDGE_TYPE.VERYGOOD ? "SE_IN_AUD_002" : "SE_IN_AUD_001");
        set.UpdateUI(frame - offsetFrame);
        if (!dspScoreDone && Array.TrueForAll(set.Buttons, static button => button.State >= TimedButton.STATE.OUT_ON))
            SetScore(set);
        if (!set.HasEnded)
            return;

        (offsetFrame, dspScoreDone) = (offsetFrame + length, false);
        isExec = ++seqIdx < buttonCtrl.Count;
        if (!isExec)
            (isSelfRelease, ReleaseWaitTime) = (true, SelfReleaseSeconds);
    }

    protected override void UpdateAlways()
    {
        if (isSelfRelease && (ReleaseWaitTime -= Time.Delta) < 0)
            Release();
    }

    public override void Release()
    {
        isSelfRelease = false;
        base.Release();
    }

    private void SetScore(TimedButtonSet set)
    {
        dspScoreDone = true;
        var (count, best) = (set.Buttons.Length, set.Buttons.Count(static button => button.Judge == JUDGE_TYPE.VERYGOOD));
        var (verdict, points, bonuses) = (BONUS_RESULT.SUCCESS_N, 0, new int[TheaterTroupe.MembersOf(count - 1).Length]);
        if (set.Hits == count)
        {
            verdict = best == 0 ? BONUS_RESULT.SUCCESS_M : best == count ? BONUS_RESULT.PERFECT : BONUS_RESULT.SUCCESS_L;
            points = (count - best) * IngameDef.ILLUSION_SUCCESS_M + best * IngameDef.ILLUSION_SUCCESS_L;
            bonuses = TheaterTroupe.RankBonuses(ADD_TYPE.THEATER_ILLUSION, turn: count - 1);
            Sys.DataStore.LiveData.IsClearDramorphTheater |= ++successAllCnt == TheaterTroupe.Turns;
            PlayVoice("VO_IN_MNB_101", TheaterTroupe.VoiceOf(seqIdx));
        }

        Score.Add(ADD_TYPE.THEATER_ILLUSION, points + bonuses.Sum());
        if (IsShown)
            _view.ShowResult(verdict, points, bonuses);
    }
}
