namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The members' appeals: one, two and three timed buttons, the last of which brings the member's cut-in.</summary>
public sealed class IngameMemberAction : IngamePart
{
    public const int ACTION_NUM = 3;

    private const int LastBrand = 26;
    private const int BackdropVariants = 3;
    private const float VoiceDelayFrames = 18;
    private const float AudienceStayFrames = 24;

    private MemberView _view = null!;
    private TimedButtonSet[] memberCtrl = [];
    private int seqIdx;
    private int sccessAllCnt;
    private float? AppealVoiceFrame;
    private float? AudienceOutFrame;

    private TimedButtonSet nowCtrl => memberCtrl[seqIdx];

    public void Init(SO_MemberActionData chart)
    {
        _view = Attach<MemberView>(sceneMain.UI.MemberRoot);
        memberCtrl = new TimedButtonSet[ACTION_NUM];
        for (int appeal = 0, firstRow = 0; appeal < ACTION_NUM; firstRow += ++appeal)
        {
            var views = _view.ButtonsOf(appeal);
            memberCtrl[appeal] = new TimedButtonSet(chart.Rows(firstRow, appeal + 1), button => IsShown ? views[button] : null);
            var variant = Rng.Range(1, BackdropVariants + 1);
            _view.SetBackdrop(appeal, Sys.Repository.GetMemberIntroduceBgImage($"Intro_BG{BrandOf(appeal):00}{variant:00}"));
        }
    }

    /// <summary>Makes the cut-ins, which depend on the motions that the live has loaded.</summary>
    public void AfterSetup()
    {
        for (var appeal = 0; appeal < ACTION_NUM; appeal++)
        {
            var performer = SeqToCharaIdx(appeal);
            var ribbon = $"Intro_CutIn_Ribbon{BrandOf(appeal):00}";
            _view.CutIns[appeal].Dress(
                IsDuet(appeal) ? MemberCutIn.Centred : MemberCutIn.PlacementFor(Sys.Ingame.MemberAppealMotionId[performer]),
                IsDuet(appeal) ? $"{Live.CharaName[0]} & {Live.CharaName[1]}" : Live.CharaName[performer],
                Sys.Repository.GetLiveIntroduceCutInTexture(ribbon + "b"),
                Sys.Repository.GetLiveIntroduceCutInTexture(ribbon + "a"));
        }
    }

    public void GoStart(int seq_idx)
    {
        if (!Begin())
            return;
        (seqIdx, AppealVoiceFrame, AudienceOutFrame) = (seq_idx, null, null);
        _view.Clear();
        Announce(_view.Guides[seq_idx]);
        PlayVoice($"{(IsPairLive ? "VO_IN_ZTM_20" : "VO_IN_MNB_00")}{seq_idx + 1}");
        StageManager.Instance.SetVisibleForIngame(true);
    }

    public override void Release()
    {
        base.Release();
        StageManager.Instance.SetVisibleScene(true);
    }

    /// <summary>The performer who makes an appeal: the leader comes last.</summary>
    public int SeqToCharaIdx(int seq) => IsPairLive ? seq % 2 : (seq + 1) % ACTION_NUM;

    protected override void Step(float frame)
    {
        if (nowCtrl.UpdateJudge(frame - NotesJudgeFix, IsTap, sceneMain.IsAutoPlay) is { } button)
            Hit(button, frame);
        nowCtrl.UpdateUI(frame);
        if (frame >= AppealVoiceFrame)
        {
            AppealVoiceFrame = null;
            PlayVoice(IsDuet(seqIdx) ? "VO_IN_ZTM_401" : "VO_IN_MNB_101",
                IsDuet(seqIdx) ? Rng.Range(0, 2) : SeqToCharaIdx(seqIdx));
        }
        if (frame >= AudienceOutFrame)
        {
            AudienceOutFrame = null;
            _view.AudienceUIOut();
        }
        isExec = !nowCtrl.HasEnded || AudienceOutFrame is not null;
    }

    private bool IsDuet(int appeal) => IsPairLive && appeal == ACTION_NUM - 1;

    private int BrandOf(int appeal) =>
        (int)Live.CharaBrand[SeqToCharaIdx(appeal)] is >= 0 and <= LastBrand and var brand ? brand : 0;

    private void Hit(int button, float frame)
    {
        var isBest = nowCtrl.Buttons[button].Judge == JUDGE_TYPE.VERYGOOD;
        _view.StartAudienceIn(button, isBest);
        PlaySE(isBest ? "SE_IN_MNB_201" : "SE_IN_MNB_101");
        if (button < nowCtrl.Buttons.Length - 1)
            return;
        SetCutin();
        PlaySE($"SE_IN_MNB_{seqIdx + 1:000}");
        StageManager.Instance.SetVisible(0, false);
        (AppealVoiceFrame, AudienceOutFrame) = (frame + VoiceDelayFrames, frame + AudienceStayFrames);
        if (nowCtrl.Hits == nowCtrl.Buttons.Length && ++sccessAllCnt == ACTION_NUM)
            Sys.DataStore.LiveData.IsClearMemberAppeal = true;
    }

    private void SetCutin()
    {
        var best = nowCtrl.Buttons.Count(static button => button.Judge == JUDGE_TYPE.VERYGOOD);
        var good = nowCtrl.Hits - best;
        var points = best * IngameDef.MEMBER_SUCCESS_L + good * IngameDef.MEMBER_SUCCESS_M;
        var bonus = RankBonus(SeqToCharaIdx(seqIdx)) + (IsDuet(seqIdx) ? RankBonus(1) : 0);
        Score.Add(ADD_TYPE.MEMBER, points + bonus);
        var verdict = best == nowCtrl.Buttons.Length ? 3 : good == nowCtrl.Buttons.Length ? 1 : 2;
        _view.ShowBackdrop(seqIdx);
        _view.CutIns[seqIdx].Play($"Cutin_success_{verdict:00}", IsShown ? (points, bonus) : null);
    }

    private static int RankBonus(int performer) => IngameScore.GetIdolRankScore(ADD_TYPE.MEMBER, Live.CharaRank[performer]);
}
