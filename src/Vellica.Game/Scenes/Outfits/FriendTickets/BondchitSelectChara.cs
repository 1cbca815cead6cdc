/*
 * Runs the sequence in which the friends for a live are picked, from the first place to the
 * go-live cheer. The scene calls Init, then GoStart, then UpdateSub once a frame, and procNo keeps
 * the step between calls. The screen raises flags such as IsDecision, which the steps read and
 * clear; while the book is open, its IsFinish and IsCancel decide where the sequence resumes. Each
 * pass through ShowGuides works out the bonuses anew through GroupBonus, and the last total goes
 * to SelectGameData. Backing out and going live both set IsFinish on the scene and stop the steps.
 */
namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>Leads her through filling the group's places, one step a frame, and sends the group off.</summary>
public sealed class BondchitSelectChara
{
    private readonly BondchitSelectUIController bondchicUI;
    private readonly BondchitSelect3DController view;
    private readonly List<BondchitItemGroup> designs;
    private readonly string voiceSheet;

    // What the centre brings to the group's bonuses; she stays the same throughout.
    private uint centerCharaIine;
    private IDOL_CLASS_TYPE centerCharaClass;
    private BondchitItemGroup? centerCharaDesign;
    private ItemColor centerCharaColor;
    private bool centerCharaPittari;

    private uint bonusTotal;
    private GroupBonus? bonus1;
    private GroupBonus? bonus2;

    private Step procNo;
    private bool isExec;

    // 2 and the number of friends chosen; it counts down again when she says no at the last question.
    private int nowSelectIdx = 2;

    // The one of a pair who steps up now, and how long until the next step of the introduction, in seconds.
    private int pairIdx = 1;
    private float pairTimer;

    // Seconds until the last question's answer has played out.
    private float lastDialogTime;

    public BondchitSelectChara(
        BondchitSelectUIController ui, BondchitSelect3DController view, List<BondchitItemGroup> designs, string voiceSheet)
    {
        (bondchicUI, this.view, this.designs, this.voiceSheet) = (ui, view, designs, voiceSheet);
        // Read once, so the view must know the group's size before this is built; the scene calls
        // InitGroup on it first.
        SelectMax = view.SelectMax;
    }

    /// <summary>Once the screen is ready: the places of a group of this size, and what the centre brings to its bonuses.</summary>
    public void Init()
    {
        Director.NumberOfCharaMax = SelectMax;
        // Hands the screen the group's size, without which it has no buttons to place. The call
        // also shows the buttons, hence the hiding right after it.
        bondchicUI.SetSelectGuidePos(SelectMax);
        bondchicUI.HideSelectGuide();
        SetupBonusCenterChara();
        bondchicUI.bgUI.SetActive(false);
    }

    /// <summary>
    /// ForOutfits tries Pittari, then Color, then Design, and stops at the first that fits: a group
    /// of three earns 100 * 3 + 500 = 800 for Pittari and 500 for either of the others.
    /// </summary>
    public enum Bonus1Type { Color, Design, Pittari }

    public enum Bonus2Type { Rank, Senpai, Kouhai }

    /// <summary>
    /// The steps are told apart by name alone. Those from HidePair to PairDone run only for a group
    /// of two, between Yes and GoLive.
    /// </summary>
    private enum Step
    {
        Start = 0, Chosen = 1, ShowGuides = 10, WaitForPlace = 11, WaitForBook = 12, WaitForVoice = 20, Ask = 21, WaitForAnswer = 22,
        Yes = 30, GoLive = 40, WaitForGoLive = 41, No = 50, HidePair = 100, PairIn = 101, PairPose = 102, PairNext = 103,
        SecondPause = 110, SecondIn = 111, SecondPose = 112, PairDone = 113,
    }

    /// <summary>The size of the group, the centre included.</summary>
    public int SelectMax { get; }

    /// <summary>1 while the last question waits for her answer, else 0.</summary>
    public int lastDialogSelect { get; private set; }

    /// <summary>
    /// Type is held as a plain Enum, so the cast unboxes it: null stays null, and a value of
    /// another enum would throw.
    /// </summary>
    public Bonus1Type? bonus1Type => (Bonus1Type?)bonus1?.Type;

    public Bonus2Type? bonus2Type => (Bonus2Type?)bonus2?.Type;

    private static CharaDataT Centre => Sys.DataStore.PlayerData;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private BondchitSelectBook BookCtrl => bondchicUI.Book;

    // The friends counted in the bonuses: the first of the filled places, as many as she has chosen.
    private List<CharaDataT> Friends =>
        [.. Enumerable.Range(1, SelectMax - 1).Where(view.IsFilled).Select(Member).Take(Math.Max(nowSelectIdx - 2, 0))];

    public void GoStart()
    {
        (procNo, isExec) = (Step.Start, true);
        bondchicUI.bgUI.SetActive(true);
        view.CharaAllOff();
    }

    /// <summary>One step of the group's sequence; the book runs its own while she picks a ticket.</summary>
    public void UpdateSub()
    {
        if (!isExec)
            return;
        var ui = bondchicUI;
        // At most one case runs a call. A step whose condition isn't met matches nothing, so
        // procNo stays and the same test is made next frame.
        switch (procNo)
        {
            // The place is marked filled only here, after the book has ended with a pick, so
            // backing out of the book leaves an empty place empty. Places count from 1,
            // CharaActive from 0.
            case Step.Start when nowSelectIdx > 2 || ui.CharaActive.Contains(true):
                ui.CharaActive[ui.nowSelectIndex - 1] = true;
                view.CharaSelectedOn(ui.nowSelectIndex);
                procNo = Step.Chosen;
                break;
            case Step.Start:
                view.CharaAllOff();
                view.CharaOn(0);
                view.CharaPlayMotion(0, BondchitSelect3DController.MotionT.IDLE, is_loop: true, is_blend: false);
                procNo = Step.ShowGuides;
                break;
            case Step.Chosen:
                procNo = Step.ShowGuides;
                break;
            case Step.ShowGuides:
                SetBonusScore();
                // In a group of three, nowSelectIdx is 2 and then 3 while places are being filled;
                // 4 means that both friends are chosen and leads to the last question.
                if (SelectMax >= nowSelectIdx)
                {
                    SelectGuideOn();
                    ui.CanPush = true;
                    procNo = Step.WaitForPlace;
                }
                else
                {
                    procNo = Step.WaitForVoice;
                }

                break;
            case Step.WaitForPlace when ui.IsDecision:
                ui.IsDecision = false;
                Sys.Atom.PlaySE("Menu", "SE_FE_OK_01");
                view.CharaAllOff();
                SelectGuideOff();
                BookCtrl.GoStart(ui.nowSelectIndex);
                procNo = Step.WaitForBook;
                break;
            case Step.WaitForPlace when ui.IsBackPress:
                ui.IsBackPress = false;
                Sys.Atom.PlaySE("Menu", "SE_FE_BACK");
                ui.SceneMain.IsFinish = ui.SceneMain.IsCancel = true;
                (isExec, ui.CanPush) = (false, false);
                break;
            // Has to stand before the plain IsFinish case, which would also match a cancelled book
            // and count a friend who wasn't picked.
            case Step.WaitForBook when BookCtrl.IsFinish && BookCtrl.IsCancel:
                view.CharaAllOn();
                procNo = Step.ShowGuides;
                break;
            case Step.WaitForBook when BookCtrl.IsFinish:
                // A replaced friend leaves the count as it is. After a No, every place is filled
                // and the screen sets this flag to false, so the new pick raises the count again,
                // from 3 to 4 in a group of three, and the question returns.
                if (ui.IsSelectChangeGuide)
                    ui.IsSelectChangeGuide = false;
                else
                    nowSelectIdx++;
                procNo = Step.Start;
                break;
            case Step.WaitForVoice when !Sys.Atom.IsPlayingVoice(VOICE_LINE.LINE_2):
                procNo = Step.Ask;
                break;
            case Step.Ask:
                QyxUtil.AnimatorPlay(ui.lastDialogAnim, "CM_dialogY_IN");
                ui.lastDialogUI.SetActive(true);
                lastDialogSelect = 1;
                Sys.Atom.PlayVoice(voiceSheet, "VO_ME_CST_202");
                ui.CanPush = true;
                procNo = Step.WaitForAnswer;
                break;
            case Step.WaitForAnswer when ui.IsDecision:
                ui.IsDecision = false;
                BookCtrl.StopReadBondchit();
                Answer("dialog_Y_N_Yes_HITOUT", "SE_FE_OK_01", Step.Yes);
                break;
            case Step.WaitForAnswer when ui.IsBackPress:
                ui.IsBackPress = false;
                Answer("dialog_Y_N_No_HITOUT", "SE_FE_BACK", Step.No);
                break;
            case Step.Yes when ElapsedLastDialog():
                procNo = SelectMax == 2 ? Step.HidePair : Step.GoLive;
                break;
            case Step.GoLive:
                view.CharaAllGoLive();
                // If 0 greeted first in a pair, pairIdx is 1 by now and GoLiveLine is (1 + 1) % 2
                // = 0, the first greeter's line. A larger group never changes pairIdx from 1, so
                // it gets 0 too.
                Sys.Atom.PlayVoice(voiceSheet, "VO_ME_CST_301", GoLiveLine);
                procNo = Step.WaitForGoLive;
                break;
            case Step.WaitForGoLive when !Sys.Atom.IsPlayingVoice(GoLiveLine):
                // Stored before IsFinish is raised, because the scene readies SelectGameData for
                // the live as soon as it sees that flag.
                Sys.DataStore.SelectGameData.CoordScore = bonusTotal;
                ui.SceneMain.IsFinish = true;
                isExec = false;
                break;
            case Step.No when ElapsedLastDialog():
                nowSelectIdx--;
                procNo = Step.ShowGuides;
                break;
            case Step.HidePair:
                view.CharaAllOff();
                view.HidePair();
                // Picks who steps up first. It has to be 0 or 1, the places of the pair, as 1 -
                // pairIdx later gives the other.
                pairIdx = Rng.Range(0, 2);
                (pairTimer, procNo) = (0.3f, Step.PairIn);
                break;
            case Step.PairIn or Step.SecondIn when Elapsed(ref pairTimer):
                view.PairIn(pairIdx);
                Greet(pairIdx, (VOICE_LINE)pairIdx);
                procNo = procNo == Step.PairIn ? Step.PairPose : Step.SecondPose;
                break;
            case Step.PairPose or Step.SecondPose when view.IsCharaAnimLast(pairIdx):
                view.CharaPlayMotion(pairIdx, BondchitSelect3DController.MotionT.PAIR_WAIT, is_loop: true, is_blend: true);
                pairTimer = 0.8f;
                procNo = procNo == Step.PairPose ? Step.PairNext : Step.PairDone;
                break;
            case Step.PairNext when Elapsed(ref pairTimer):
                pairIdx = 1 - pairIdx;
                procNo = Step.SecondPause;
                break;
            case Step.SecondPause:
                (pairTimer, procNo) = (0.1f, Step.SecondIn);
                break;
            case Step.PairDone when Elapsed(ref pairTimer):
                procNo = Step.GoLive;
                break;
        }
    }

    // The go-live cheer takes the line that the pair's second greeting leaves free; a larger group's is line 1.
    private VOICE_LINE GoLiveLine => (VOICE_LINE)((pairIdx + 1) % 2);

    public void SelectGuideOn() => bondchicUI.ShowSelectGuide();

    public void SelectGuideOff() => bondchicUI.HideSelectGuide();

    /// <summary>
    /// Closes the question to further presses and starts the wait for the next step. The 0.3
    /// seconds match the length of both answer clips; a shorter wait would hide the card before its
    /// clip ends.
    /// </summary>
    private void Answer(string animation, string sound, Step next)
    {
        QyxUtil.AnimatorPlay(bondchicUI.lastDialogAnim, animation);
        Sys.Atom.PlaySE("Menu", sound);
        (lastDialogSelect, lastDialogTime, bondchicUI.CanPush, procNo) = (0, 0.3f, false, next);
    }

    private bool ElapsedLastDialog()
    {
        if (!Elapsed(ref lastDialogTime))
            return false;
        bondchicUI.lastDialogUI.SetActive(false);
        return true;
    }

    /// <summary>
    /// Takes a frame's time off at each call, so it may be asked only once a frame; as a case guard
    /// it runs only in its own step. From 0.8 with 0.5 a frame, the first call leaves 0.3 and the
    /// second, at -0.3 + 0.1 = -0.2, answers true.
    /// </summary>
    private static bool Elapsed(ref float timer) => (timer -= Time.Delta) <= 0;

    private static CharaDataT Member(int place) => place == 0 ? Centre : Sys.DataStore.FriendData[place - 1];

    /// <summary>A member says her name; the centre is the one at 0.</summary>
    private static void Greet(int place, VOICE_LINE line) =>
        Sys.Atom.PlayVoice("MenuVoice", $"VO_ME_CHR_T_{IngameSound.GetCharaVoiceNo(Member(place)):0000}", line);

    private void SetupBonusCenterChara()
    {
        // One of the player's own idols takes the player's present rank, as her friend ticket
        // does.
        var rank = SysTemDataDef.IsMyChara((int)Centre._SelectedChara)
            ? Sys.DataStore.UserData.IdolRankInfo.PresentIdolRank
            : Centre.IdolRank;
        var tops = Centre.CoordData[0];
        centerCharaIine = SceneCoordSelect.CalcTotalGoodPoint(Centre.CoordData);
        centerCharaClass = IdolRankDef.RankToClass(rank);
        centerCharaColor = tops?.color ?? 0;
        centerCharaDesign = tops is null ? null : GroupBonus.DesignOf(tops, designs);
        centerCharaPittari = GroupBonus.ChkStageGenre(Centre);
    }

    private void SetBonusScore()
    {
        var friends = Friends;
        bonus1 = GroupBonus.ForOutfits(centerCharaColor, centerCharaDesign, centerCharaPittari, friends);
        bonus2 = GroupBonus.ForClasses(centerCharaClass, friends);
        // A missing bonus counts 0. If the centre's outfit is worth 1200, a group of three with
        // the Color and Rank bonuses gets 1200 + 500 + 300 = 2000; the friends' own points are not
        // added.
        bonusTotal = centerCharaIine + (uint)((bonus1?.Points ?? 0) + (bonus2?.Points ?? 0));
        bondchicUI.ShowScore(bonusTotal, bonus1, bonus2);
    }
}
