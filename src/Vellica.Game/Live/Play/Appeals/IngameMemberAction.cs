/*
 * Runs the appeals one after another and scores each when its last button is hit. Init builds the
 * buttons, fans, backdrops and guides, AfterSetup must follow it to make the cut-ins, and GoStart
 * then opens an appeal by its index. On each Step, UpdateJudge marks a hit button and UpdateUI
 * moves the appeal's buttons through their states; there Hit brings up the fans and, for the last
 * button, the score and the cut-in. In watch mode the buttons are null, yet the same states and
 * scoring run.
 */
namespace Vellica.Game.Live.Play.Appeals;

/// <summary>The members' appeals: one, two and three timed buttons, the last of which brings the member's cut-in.</summary>
public sealed partial class IngameMemberAction : IngamePart
{
    public const int ACTION_NUM = 3;

    private const int LastBrand = 26;
    private const int BackdropVariants = 3;
    private const float VoiceDelayFrames = 18;
    private const float AudienceStayFrames = 24;

    private MemberView _view = null!;
    private List<MemberCtrl>[] memberCtrl = [];
    /// <summary>
    /// Templates, held only from Init to AfterSetup, which clones what it needs and empties this.
    /// </summary>
    private MemberCutIn[] cutinRefUI = [];
    /// <summary>
    /// One for each appeal; an entry is null before AfterSetup and again once ReleaseCutin has
    /// removed it.
    /// </summary>
    private MemberCutIn?[] cutinUI = [];
    private UiRect[] audienceRootUI = [];
    private Animator[] audienceRootAnim = [];
    private NamedImage[][] audienceUI = [];
    private SceneObject? appealBGUI;
    private UiRect[] guideUI = [];
    private int seqIdx;
    /// <summary>
    /// The one button that can be judged now; it moves on when that button is hit or its input
    /// window has passed.
    /// </summary>
    private int judgeIdx;
    /// <summary>
    /// Buttons hit in the running appeal; GoStart sets it back to zero.
    /// </summary>
    private int sccessCnt;
    /// <summary>
    /// Appeals in which every button was hit. GoStart leaves it alone, because it has to add up
    /// across the appeals.
    /// </summary>
    private int sccessAllCnt;

    /// <summary>The frame of the live's clock from which the running appeal's chart counts.</summary>
    private float memberStartFrame;

    public override float StartFrame { get => memberStartFrame; protected set => memberStartFrame = value; }

    /// <summary>
    /// Can be read only between Init and Release, as the array is empty outside them.
    /// </summary>
    private List<MemberCtrl> nowCtrl => memberCtrl[seqIdx];

    public void Init(SO_MemberActionData chart)
    {
        _view = Attach<MemberView>(sceneMain.UI.MemberRoot);
        SetupButton(chart);
        SetupCutinUI();
        SetupAudienceUI();
        SetupAppealBGUI();
        SetupGuideUI();
    }

    /// <summary>Makes the cut-ins from their templates, which depend on the motions that the live has loaded.</summary>
    public void AfterSetup()
    {
        // Without templates there is nothing to make, so a second call does nothing.
        if (cutinRefUI.Length == 0)
            return;
        for (var appeal = 0; appeal < ACTION_NUM; appeal++)
        {
            var performer = SeqToCharaIdx(appeal);
            // The duo's appeal shows two members, so it takes the centred template instead of one
            // that suits a single member's motion.
            var template = cutinRefUI[IsDuet(appeal)
                ? MemberCutIn.Centred
                : MemberCutIn.TemplateFor(appeal, Sys.Ingame.MemberAppealMotionId[performer])].Owner;
            var cutIn = template.Clone(template.Parent).Require<MemberCutIn>();
            var ribbon = RibbonOf(BrandOf(appeal));
            cutIn.Dress(
                IsDuet(appeal) ? $"{Live.CharaName[0]} & {Live.CharaName[1]}" : Live.CharaName[performer],
                Sys.Repository.GetLiveIntroduceCutInTexture(ribbon + "b"),
                Sys.Repository.GetLiveIntroduceCutInTexture(ribbon + "a"));
            cutinUI[appeal] = cutIn;
        }
        // At once, so that the cut-ins are the only children of their group from now on.
        foreach (var template in cutinRefUI)
            template.Owner.DestroyImmediate();
        cutinRefUI = [];
    }

    public void GoStart(int seq_idx)
    {
        // If the part does not begin, the indices, counts and pictures stay as they were.
        if (!Begin(FormattableString.Invariant($"[{seq_idx}]memberStartFrame={Sys.Ingame.GameFrame:0.00}")))
            return;
        (seqIdx, judgeIdx, sccessCnt) = (seq_idx, 0, 0);
        Array.ForEach(guideUI, static guide => guide.Show(false));
        Announce(guideUI[seq_idx]);
        // The cue ends in the appeal's number counted from one: the first is "VO_IN_MNB_001", or
        // "VO_IN_ZTM_201" in a pair live.
        PlayVoice($"{(IsPairLive ? "VO_IN_ZTM_20" : "VO_IN_MNB_00")}{seq_idx + 1}");
        // The previous cut-in stays until the next appeal begins, and is removed here with its
        // ribbon's pictures.
        if (seq_idx > 0)
            ReleaseCutin(seq_idx - 1);
        AudienceUIOff();
        appealBGUI?.SetActive(false);
        // Undoes the hiding of the stage that Hit did behind the previous appeal's backdrop.
        StageManager.Existing?.SetVisibleForIngame(true);
    }

    public override void FirstDspOn()
    {
        base.FirstDspOn();
        foreach (var button in memberCtrl.SelectMany(static buttons => buttons))
            button.ButtonUI?.Play(HUD_ANIM.LOOP);
        foreach (var widget in cutinUI.OfType<Component>().Concat(guideUI))
            QyxUtil.ActiveAnimatorPlay(widget.Owner, all_anim: true);
        Array.ForEach(audienceRootAnim, static animator => animator.Play(HUD_ANIM.IN));
    }

    public override void FirstDspOff()
    {
        base.FirstDspOff();
        AudienceUIOff();
        appealBGUI?.SetActive(false);
    }

    public override void Release()
    {
        foreach (var buttons in memberCtrl)
            buttons.Clear();
        memberCtrl = [];
        // GoStart has removed each earlier cut-in as the next appeal began, which leaves the last
        // one to remove here.
        if (cutinUI.Length > 0)
            ReleaseCutin(ACTION_NUM - 1);
        (audienceRootUI, audienceRootAnim, audienceUI, guideUI) = ([], [], [], []);
        foreach (var backdrop in _view.Backdrops)
        {
            backdrop.Texture?.Destroy();
            backdrop.Texture = null;
        }
        appealBGUI = null;
        base.Release();
        StageManager.Existing?.SetVisibleScene(true);
    }

    /// <summary>The performer who makes an appeal: the leader comes last.</summary>
    public int SeqToCharaIdx(int seq) => PerformerOf(seq, IsPairLive);

    /// <summary>
    /// Loads the pictures that the part of such a live will load: its ribbons, and each backdrop that it may draw for its members'
    /// brands, so that its draw is left as it is; inside a read-ahead, it reads them ahead.
    /// </summary>
    public static void LoadAhead(FrontEndDataT live)
    {
        var isPair = live.SelectLiveId == SELECT_LIVE_ID.PAIR_LIVE;
        // Members of the same brand share their pictures, so each brand is loaded once.
        foreach (var brand in Enumerable.Range(0, ACTION_NUM).Select(appeal => BrandOf(live, PerformerOf(appeal, isPair))).Distinct())
        {
            for (var variant = 1; variant <= BackdropVariants; variant++)
                Sys.Repository.GetMemberIntroduceBgImage(BackdropOf(brand, variant));
            Sys.Repository.GetLiveIntroduceCutInTexture(RibbonOf(brand) + "b");
            Sys.Repository.GetLiveIntroduceCutInTexture(RibbonOf(brand) + "a");
        }
    }

    /// <summary>
    /// A pair live goes 0, 1, 0, the last being the appeal of both; otherwise the order is 1, 2, 0.
    /// </summary>
    private static int PerformerOf(int seq, bool isPairLive) => isPairLive ? seq % 2 : (seq + 1) % ACTION_NUM;

    protected override void Step(float time, float frame)
    {
        // Judging comes first, so that a button hit in this frame is already in JUDGE_ON when
        // UpdateUI reaches it and responds without a frame's delay.
        UpdateJudge(frame);
        UpdateUI(frame);
    }

    private void SetupButton(SO_MemberActionData chart)
    {
        memberCtrl = new List<MemberCtrl>[ACTION_NUM];
        // An appeal has one button more than the one before, and its rows follow directly: appeal
        // 0 takes row 0, appeal 1 rows 1 and 2, appeal 2 rows 3 to 5.
        for (int appeal = 0, firstRow = 0; appeal < ACTION_NUM; firstRow += ++appeal)
        {
            var views = _view.ButtonsOf(appeal);
            memberCtrl[appeal] = [.. chart.Rows(firstRow, appeal + 1).Select((row, button) => new MemberCtrl(row, IsShown ? views[button] : null))];
        }
    }

    private void SetupCutinUI() => (cutinRefUI, cutinUI) = (_view.CutInTemplates, new MemberCutIn?[ACTION_NUM]);

    private void SetupAppealBGUI()
    {
        appealBGUI = _view.Backdrop.Owner;
        for (var appeal = 0; appeal < ACTION_NUM; appeal++)
        {
            // The upper bound is left out of the draw, so this gives 1 to 3, the same variants
            // that LoadAhead reads.
            var variant = Rng.Range(1, BackdropVariants + 1);
            _view.Backdrops[appeal].Texture = Sys.Repository.GetMemberIntroduceBgImage(BackdropOf(BrandOf(appeal), variant));
        }
    }

    private void SetupGuideUI() => guideUI = _view.Guides;

    /// <summary>Judges the next open button; at most one a frame.</summary>
    /// <param name="t">Frames since the appeal began.</param>
    private void UpdateJudge(float t)
    {
        if (judgeIdx >= nowCtrl.Count)
            return;
        var button = nowCtrl[judgeIdx];
        var windows = button.Data.Windows;
        // Shifts the time for judging only; UpdateUI still moves the buttons by the unshifted
        // frame.
        t -= NotesJudgeFix;
        // MAX_NUM stands for no judgement yet. Auto play hits at the first frame on or after the
        // middle of the perfect window, while a player's tap is graded by the windows.
        var judge = sceneMain.IsAutoPlay
            ? t >= windows.Perfect.Middle ? JUDGE_TYPE.VERYGOOD : JUDGE_TYPE.MAX_NUM
            : IsTap ? windows.Grade(t) : JUDGE_TYPE.MAX_NUM;
        // A button is either hit or let pass, never both: after a long frame the next one keeps its own chance.
        if (judge != JUDGE_TYPE.MAX_NUM)
            (button.Judge, button.State) = (judge, STATE.JUDGE_ON);
        // A button that was let pass keeps its state, so it goes on through its loop and leaves by
        // way of Fail.
        if (judge != JUDGE_TYPE.MAX_NUM || t > windows.InputEnd)
            judgeIdx++;
    }

    /// <summary>Moves every button of the appeal on by at most one state, and stops the part once all have ended.</summary>
    private void UpdateUI(float t)
    {
        var hasEnded = true;
        foreach (var button in nowCtrl)
        {
            // One state a frame means that after a long frame a button catches up over the next
            // few, and no step's animation call is skipped.
            button.State = Advance(button, t);
            hasEnded &= button.State == STATE.END;
        }
        isExec = !hasEnded;
    }

    /// <summary>
    /// Returns the button's next state after doing what the change calls for, or the same state
    /// while its frame has not come. A missed button runs from IDLE to END by its course; a hit one
    /// enters at JUDGE_ON, which UpdateJudge sets from whatever state it was in.
    /// </summary>
    private STATE Advance(MemberCtrl button, float t)
    {
        var course = button.Data.Course;
        switch (button.State)
        {
            case STATE.IDLE when t >= course.Draw:
                button.ButtonUI?.Appear();
                return STATE.DSP_ON;
            case STATE.DSP_ON when t >= course.Move:
                // The entry is given the frames left until the loop: with Move at 30 and Loop at
                // 50, it gets 20.
                button.ButtonUI?.Enter(course.Loop - course.Move);
                return STATE.MOVE_ON;
            case STATE.MOVE_ON when t >= course.Loop:
                button.ButtonUI?.Play(HUD_ANIM.LOOP);
                return STATE.LOOP_ON;
            case STATE.LOOP_ON when t >= course.OutStart:
                button.ButtonUI?.Fail();
                return STATE.OUT_ON;
            case STATE.OUT_ON when t >= course.OutEnd:
                ReleaseButton(button);
                return STATE.END;
            case STATE.JUDGE_ON:
                return Hit(button, t);
            case STATE.APPEAL_VOICE when t >= button.AppealVoiceFrame:
                // In the duo's appeal either of the two members may speak, drawn at random;
                // otherwise it is the one who makes the appeal.
                PlayVoice(IsDuet(seqIdx) ? "VO_IN_ZTM_401" : "VO_IN_MNB_101", IsDuet(seqIdx) ? Rng.Range(0, 2) : SeqToCharaIdx(seqIdx));
                return STATE.AUDIENCE_OUT;
            case STATE.AUDIENCE_OUT when t >= button.AudienceOutFrame:
                AudienceUIOut();
                // OutEnd may have passed while the voice and the fans were waited for; the button
                // then ends on the next frame.
                return STATE.OUT_ON;
            default:
                return button.State;
        }
    }

    private STATE Hit(MemberCtrl button, float t)
    {
        var isBest = button.Judge == JUDGE_TYPE.VERYGOOD;
        button.ButtonUI?.Show(true);
        button.ButtonUI?.Play(HUD_ANIM.OUT_success);
        button.ButtonUI?.PopMark(button.Judge);
        if (isBest)
            button.SuccessUI?.Replay();
        StartAudienceIn(nowCtrl.IndexOf(button), button.Judge);
        PlaySE(isBest ? "SE_IN_MNB_201" : "SE_IN_MNB_101");
        sccessCnt++;
        // Only the last button brings the score and the cut-in, whether or not the earlier ones
        // were hit. If it is missed, the appeal earns nothing.
        if (button != nowCtrl[^1])
            return STATE.OUT_ON;

        SetCutin();
        if (appealBGUI is not null)
        {
            foreach (var (appeal, backdrop) in appealBGUI.Children.Index())
                backdrop.SetActive(appeal == seqIdx);
            QyxUtil.ActiveAnimatorPlay(appealBGUI, all_anim: true);
        }
        PlaySE($"SE_IN_MNB_{seqIdx + 1:000}");
        // Hit at frame 100, the last button has the member speak at 118 and the fans leave at 124.
        StageManager.Existing?.SetVisible(0, false);
        (button.AppealVoiceFrame, button.AudienceOutFrame) = (t + VoiceDelayFrames, t + AudienceStayFrames);
        // The count rises only when no button of this appeal was missed, so it reaches three at
        // the last appeal only if all three were complete.
        if (sccessCnt == nowCtrl.Count && ++sccessAllCnt == ACTION_NUM && seqIdx == ACTION_NUM - 1)
            Sys.DataStore.LiveData.IsClearMemberAppeal = true;
        return STATE.APPEAL_VOICE;
    }

    /// <summary>
    /// Adds up the whole appeal at once from the judgements kept on its buttons. Two VERYGOOD and
    /// one GOOD earn twice MEMBER_SUCCESS_L plus MEMBER_SUCCESS_M, and the rank bonus comes on top.
    /// </summary>
    private void SetCutin()
    {
        var best = nowCtrl.Count(static button => button.Judge == JUDGE_TYPE.VERYGOOD);
        var good = nowCtrl.Count(static button => button.Judge == JUDGE_TYPE.GOOD);
        var points = best * IngameDef.MEMBER_SUCCESS_L + good * IngameDef.MEMBER_SUCCESS_M;
        // A duo's appeal counts both ranks: SeqToCharaIdx gives member 0 there, and member 1 is
        // added.
        var bonus = RankBonus(SeqToCharaIdx(seqIdx)) + (IsDuet(seqIdx) ? RankBonus(1) : 0);
        Score.Add(ADD_TYPE.MEMBER, points + bonus);
        // All VERYGOOD gives picture 03, all GOOD gives 01, and any other outcome gives 02.
        var verdict = best == nowCtrl.Count ? 3 : good == nowCtrl.Count ? 1 : 2;
        cutinUI[seqIdx]?.Play($"Cutin_success_{verdict:00}", IsShown ? (points, [bonus]) : null);
    }

    /// <summary>Takes a button that has left off the screen for good.</summary>
    private static void ReleaseButton(MemberCtrl button)
    {
        button.SuccessUI = null;
        button.ButtonUI?.Owner.Destroy();
        // Cleared so that later calls through the null check skip the destroyed button.
        button.ButtonUI = null;
    }

    /// <summary>Removes the cut-in of an appeal that is over, with its ribbon's pictures.</summary>
    private void ReleaseCutin(int idx)
    {
        cutinUI[idx]?.Owner.Destroy();
        cutinUI[idx] = null;
    }

    private bool IsDuet(int appeal) => IsPairLive && appeal == ACTION_NUM - 1;

    private int BrandOf(int appeal) => BrandOf(Live, SeqToCharaIdx(appeal));

    /// <summary>
    /// A brand outside 0 to 26 falls back to 0, so the picture names built from it stay within that
    /// range.
    /// </summary>
    private static int BrandOf(FrontEndDataT live, int performer) =>
        (int)live.CharaBrand[performer] is >= 0 and <= LastBrand and var brand ? brand : 0;

    /// <summary>
    /// Both numbers take two digits: brand 7 with variant 2 gives "Intro_BG0702".
    /// </summary>
    private static string BackdropOf(int brand, int variant) => $"Intro_BG{brand:00}{variant:00}";

    private static string RibbonOf(int brand) => $"Intro_CutIn_Ribbon{brand:00}";

    private static int RankBonus(int performer) => IngameScore.GetIdolRankScore(ADD_TYPE.MEMBER, Live.CharaRank[performer]);
}
