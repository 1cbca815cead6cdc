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

    /// <summary>The hits of the current sequence, and how many of them were perfect.</summary>
    private int successCnt;
    private int successLCnt;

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

        var sizes = new int[TheaterTroupe.Turns];
        for (var sequence = 0; sequence < TheaterTroupe.Turns; sequence++)
        {
            sizes[sequence] = data.Rows(row, 1)[0].ButtonsInSequence;
            row += sizes[sequence];
        }
        row -= sizes.Sum();
        for (var sequence = 0; sequence < TheaterTroupe.Turns; sequence++)
        {
            var first = data.Rows(row, 1)[0];
            var count = sizes[sequence];
            // A button that has gone is destroyed, unless a later sequence of the same size shows it again.
            var isReused = sizes.AsSpan(sequence + 1).Contains(count);
            // A missed illusion is let go without a word: only a sequence that is wholly hit says anything.
            var buttons = new TimedButtonSet(
                [.. data.Rows(row, count).Select(each => new TimedRow(each.Course with { IsDestroyedAtEnd = !isReused }, each.Windows))],
                button => IsShown ? _view.ButtonOf(count, button) : null, leavesQuietly: true, passesFirst: true);
            buttonCtrl.Add((buttons, first.effect_end_frame));
            Sys.Ingame.TheaterIllusionEffect[sequence] = first.name;
            row += count;
        }
    }

    public void GoStart()
    {
        if (!Begin(null))
            return;

        (seqIdx, offsetFrame, successCnt, successLCnt, successAllCnt, dspScoreDone, isSelfRelease) = (0, 0, 0, 0, 0, false, false);
        PlayVoice("VO_IN_THR_004");
        Announce(_view.Guide);
    }

    protected override void Step(float time, float frame)
    {
        // A song without illusions has nothing to judge or to score.
        if (buttonCtrl.Count == 0)
        {
            isExec = false;
            return;
        }

        var (set, length) = buttonCtrl[seqIdx];
        if (set.UpdateJudge(frame - offsetFrame, IsTap, sceneMain.IsAutoPlay) is { } hit)
        {
            successCnt++;
            var isBest = set.Buttons[hit].Judge == JUDGE_TYPE.VERYGOOD;
            successLCnt += isBest ? 1 : 0;
            PlaySE(isBest ? "SE_IN_AUD_002" : "SE_IN_AUD_001");
        }
        set.UpdateUI(frame - offsetFrame);
        if (!dspScoreDone && Array.TrueForAll(set.Buttons, static button => button.State >= TimedButton.STATE.OUT_ON))
            SetScore(set.Buttons.Length);
        if (!set.HasEnded)
            return;

        (offsetFrame, successCnt, successLCnt, dspScoreDone) = (offsetFrame + length, 0, 0, false);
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

    private void SetScore(int count)
    {
        dspScoreDone = true;
        var (verdict, points, bonuses) = (BONUS_RESULT.SUCCESS_N, 0, new int[TheaterTroupe.MembersOf(count - 1).Length]);
        if (successCnt == count)
        {
            verdict = successLCnt == 0 ? BONUS_RESULT.SUCCESS_M : successLCnt == count ? BONUS_RESULT.PERFECT : BONUS_RESULT.SUCCESS_L;
            points = (count - successLCnt) * IngameDef.ILLUSION_SUCCESS_M + successLCnt * IngameDef.ILLUSION_SUCCESS_L;
            bonuses = TheaterTroupe.RankBonuses(ADD_TYPE.THEATER_ILLUSION, turn: count - 1);
            Sys.DataStore.LiveData.IsClearDramorphTheater |= ++successAllCnt == TheaterTroupe.Turns;
            PlayVoice("VO_IN_MNB_101", TheaterTroupe.VoiceOf(seqIdx));
        }

        Score.Add(ADD_TYPE.THEATER_ILLUSION, points + bonuses.Sum());
        if (IsShown)
            _view.ShowResult(count, verdict, points, bonuses);
    }
}
