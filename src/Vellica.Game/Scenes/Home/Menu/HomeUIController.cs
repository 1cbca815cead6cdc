/*
 * Holds the state of the home screen and switches its parts on and off. A press mostly goes
 * through Decide, which needs CanPush and a lowered IsModeDecision, then raises IsModeDecision and
 * the button's own flag for the scene to read. Init clears the button and dialog flags and leaves
 * the screen hidden, and DisplayDefaultUI brings the usual parts up. Tutorials take CanPush away
 * while they run, and m_modal holds back some of the buttons while the notices or the present box
 * are open.
 */
using Vellica.Game.Scenes.Home.Widgets;

namespace Vellica.Game.Scenes.Home.Menu;

/// <summary>The home screen. Its buttons only record what was pressed; the scene reads that and acts.</summary>
public sealed partial class HomeUIController : UIController
{
    private SceneObject _defaultUi = null!;
    private SceneObject _bearIcon = null!;
    private SceneObject _infoButton = null!;
    private SceneObject _infoNewMarker = null!;
    private SceneObject _optionButton = null!;
    private SceneObject _GachaBanner = null!;
    private SceneObject _VipTicket = null!;
    private SceneObject _promiseOK = null!;
    private SceneObject _TolloTalk = null!;
    private SceneObject _PresentMarker = null!;
    private SceneObject _PromiseWindow = null!;
    private SceneObject _PromiseMenu = null!;
    private SceneObject _eventRankingBUtton = null!;
    private SceneObject _mainMenu = null!;
    private SceneObject _MainMenuBase = null!;
    private HomeUIScreenInput _screenInput = null!;
    private HomeUIFavoSwipe _favoSwipe = null!;
    private IdolGaugeController _idolGaugeCtrl = null!;
    private CharacterTalkController _CharacterTalk = null!;
    private VipPassPanel _vipPassPanel = null!;
    private TutorialManager _tutorialManager = null!;
    /// <summary>
    /// Set by RenderIdolGauge and read by BalanceAfter for the gold total. It starts as an empty
    /// model so that reading it before the first render does not meet null.
    /// </summary>
    private UserStatusDataModel userStatusDataModel = new();
    private MainMenus _nowMenuIndex = MainMenus.None;
    /// <summary>
    /// Up while the notices or the present box are open. The arrows, the mascot and the menu
    /// entries check it before they act.
    /// </summary>
    private bool m_modal;

    /// <summary>
    /// Decide, the present box and the dialog close buttons refuse presses while this is false.
    /// </summary>
    public bool CanPush { get; set; }

    /// <summary>A button has been taken in this frame; the scene clears it after its input step.</summary>
    public bool IsModeDecision { get; set; }

    public bool IsIdolCharge { get; set; }

    public bool IsGacha { get; set; }

    public bool IsInfo { get; set; }

    public bool IsOption { get; set; }

    public bool IsVipTicket { get; set; }

    public bool IsPromiseListSC { get; set; }

    public bool IsRankingDialog { get; set; }

    /// <summary>An arrow asked the plaza to turn a place: -1 to the left, 1 to the right, 0 for none.</summary>
    public int TurnRequest { get; set; }

    /// <summary>The mascot, which opens and closes the main menu.</summary>
    public bool IsBearIcon { get; set; }

    /// <summary>
    /// Written by a press on a menu entry, and only after Decide has accepted it, so a refused
    /// press leaves the old value.
    /// </summary>
    public MainMenus MenuIndex { get => _nowMenuIndex; set => _nowMenuIndex = value; }

    public bool IsMenuOpen { get; private set; }

    public bool IsViewTutorial { get; private set; }

    public HomeUIScreenInput ScrInput => _screenInput;

    public IdolGaugeController IdolGaugeCtrl => _idolGaugeCtrl;

    /// <summary>The menu bear in the corner, which no idol of the plaza stands behind.</summary>
    public UiRect MenuBear => _bearIcon.Box;

    public CharacterTalkController CharacterTalkCtrl => _CharacterTalk;

    public PromiseReserveList PromiseResList { get; private set; } = null!;

    public void Init(MyAgeInfoDataModel myAgeInfoDataModel)
    {
        (_selPresentItem, MenuIndex, SelInfoListIndex) = (null, MainMenus.None, -1);
        IsBearIcon = IsIdolCharge = IsInfo = IsOption = IsPromiseListSC = IsGacha = IsVipTicket = IsRankingDialog = false;
        TurnRequest = 0;
        IsDialogClose = IsOverDialogClose = IsPresentAll = IsPresentTagChange = IsDialogYes = IsDialogNo = false;
        GM.IsGachaBanner = false;
        _idolGaugeCtrl.Init(OnClickIdolCharge, myAgeInfoDataModel);
        _PresentBoxUIController.Init(SelectPresentTag);
        // HideUI does not touch this button itself, so the choice made here holds until
        // DisplayDefaultUI switches it on.
        _VipTicket.SetActive(PassportDataList.instance.data.Count > 0);
        HideUI();
    }

    /// <summary>Gives each touch area of the multi-select the like marker of its place, or none.</summary>
    public void SetLikeMarkers(IReadOnlyList<PlazaDataModel.EvaluationForPlazaDataModel?> markers)
    {
        // Zip stops at the shorter list. With 5 areas and 3 markers the last two areas would keep
        // their old marker, so pass an entry for every area and null where there is none.
        foreach (var (area, marker) in _favoSwipe._buttonObj.Zip(markers))
            area.Require<HomeUITouch>().SetEvaluationForPlazaDataModel(marker);
    }

    public Task PurchaseInit() => _idolGaugeCtrl.PurchaserInit();

    public void HideUI()
    {
        _defaultUi.SetActive(false);
        foreach (var part in new[] { _bearIcon, _idolGaugeCtrl.Owner, _infoButton, _optionButton, _GachaBanner, _promiseOK })
            part.SetActive(false);
        SetMainMenuVis(false);
        // This must come after SetMainMenuVis(false), which switches the promise button on as it
        // closes the menu. In the other order the button would be left active.
        foreach (var part in new[] { _PromiseMenu, _PromiseWindow, _PresentBoxUIController.Owner })
            part.SetActive(false);
        ClosePresentBulkReceiveDialog();
        _ItemInventoryDialog.Owner.SetActive(false);
        _autoMatchResultDialog.Owner.SetActive(false);
        // The bonus dialogs may not have been built yet. They are only hidden here, and
        // DestroyLoginBonusDialog is what removes them.
        m_LoginBonusObject?.Owner.SetActive(false);
        m_EventLoginBonusDialogObject?.Owner.SetActive(false);
    }

    // The VIP ticket comes back whatever the catalogue holds.
    public void DisplayDefaultUI()
    {
        // The promise badge and balloon are not among the parts shown here; they wait for
        // SetPromiseResActive and SetPromiseReActiveWindow.
        _defaultUi.SetActive(true);
        foreach (var part in new[] { _bearIcon, _idolGaugeCtrl.Owner, _infoButton, _optionButton, _GachaBanner, _VipTicket, _PromiseMenu })
            part.SetActive(true);
    }

    public void HideButton()
    {
        // The screen stays as it is while the scene fades out.
    }

    public void RenderIdolGauge(UserStatusDataModel status) =>
        _idolGaugeCtrl.UpdateDollarsByUserStatusDataModel(userStatusDataModel = status);

    /// <summary>
    /// Opening the menu hides the promise shortcut and its balloon; closing it brings the shortcut
    /// back and hides the OK badge. Neither way switches a balloon or badge on, so a caller that
    /// wants one sets it after this call.
    /// </summary>
    public void SetMainMenuVis(bool flag)
    {
        _mainMenu.SetActive(IsMenuOpen = flag);
        _PromiseMenu.SetActive(!flag);
        (flag ? _PromiseWindow : _promiseOK).SetActive(false);
    }

    public void ChangeMenuVis()
    {
        SetMainMenuVis(!IsMenuOpen);
        // IsMenuOpen already holds the new state here, so SE.OK goes with opening and SE.BACK with
        // closing.
        GM.PlaySE(IsMenuOpen ? SE.OK : SE.BACK);
    }

    public void SetPromiseResActive(bool b) => _promiseOK.SetActive(b);

    public void SetPromiseReActiveWindow(bool b) => _PromiseWindow.SetActive(b);

    /// <summary>The mascot tells that presents are waiting.</summary>
    public void SetTolloTalkWindow(bool b)
    {
        _TolloTalk.SetActive(b);
        _PresentMarker.SetActive(b);
    }

    public void SetNewInfoMarker(bool b) => _infoNewMarker.SetActive(b);

    public void SetEventRankingButtonActive(bool b) => _eventRankingBUtton.SetActive(b);

    /// <summary>Lights a menu entry up, by hiding its usual face.</summary>
    public void MainMenuButtonDisp(MainMenus entry)
    {
        // The values start at 1 and the children at 0, so Coordinat, which is 3, uses child 2.
        // None is -1 and falls outside the range, so nothing is lit for it.
        if ((int)entry is >= 1 and <= 7 && _MainMenuBase.Children.Count >= (int)entry)
            _MainMenuBase.Children[(int)entry - 1].Children[0].SetActive(false);
    }

    public void MainMenuButtonReset()
    {
        // Restores every tile, so the caller need not remember which one was lit.
        foreach (var button in _MainMenuBase.Children)
            button.Children[0].SetActive(true);
    }

    public bool IsCloseVipPassDialog() => _vipPassPanel.IsCloseDialog;

    public void StartHomeTutorial() => StartTutorial("Home");

    public void StartTutorialAfterPromise() => StartTutorial("AfterPromise");

    public override void Release()
    {
        ReleasePresentListData();
        // The cache is a shared instance that would outlast this screen, so it is emptied here.
        PromiseUserDataCache.Instance.CacheClear();
        base.Release();
    }

    /// <summary>
    /// Presses are shut off before the tutorial starts, so no button can be taken under its first
    /// step. OnTutorialEnd sets both flags back.
    /// </summary>
    private void StartTutorial(string id)
    {
        (IsViewTutorial, CanPush) = (true, false);
        _tutorialManager.Init(id);
    }

    private async Task OnTutorialEnd(string tutorialId)
    {
        (IsViewTutorial, CanPush) = (false, true);
        if (tutorialId is not ("Home" or "AfterPromise"))
            return;
        // The end of Home is saved as TTR_3 and that of AfterPromise as END.
        await Sys.Repository.UpdateMyTutorialProgress(tutorialId == "Home" ? TutorialProgress.TTR_3 : TutorialProgress.END);
        // The progress is read again only after the update has finished, so that the answer
        // includes it. The returned value is not used here.
        await Sys.Repository.GetMyTutorialProgress();
    }
}
