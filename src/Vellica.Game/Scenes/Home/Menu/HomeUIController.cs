namespace Vellica.Game.Scenes.Home.Menu;

/// <summary>The home screen. Its buttons only record what was pressed; the scene reads that and acts.</summary>
public sealed partial class HomeUIController : UIController
{
    private SceneObject _defaultUi = null!;
    private SceneObject _infoNewMarker = null!;
    private SceneObject _promiseOK = null!;
    private SceneObject _TolloTalk = null!;
    private SceneObject _PresentMarker = null!;
    private SceneObject _PromiseWindow = null!;
    private SceneObject _PromiseMenu = null!;
    private SceneObject _eventRankingBUtton = null!;
    private SceneObject _mainMenu = null!;
    private SceneObject _MainMenuBase = null!;
    private VipPassPanel _vipPassPanel = null!;
    private TutorialManager _tutorialManager = null!;
    private UserStatusDataModel userStatusDataModel = new();
    private bool m_modal;

    public bool CanPush { get; set; }

    /// <summary>The first button of this frame wins.</summary>
    public HomeDecision Decision { get; private set; }

    public bool IsModeDecision => Decision != HomeDecision.None;

    public MainMenus MenuIndex { get; private set; } = MainMenus.None;

    public bool IsMenuOpen => _mainMenu.ActiveSelf;

    public bool IsViewTutorial { get; private set; }

    public HomeUIScreenInput ScrInput { get; private set; } = null!;

    public IdolGaugeController IdolGaugeCtrl { get; private set; } = null!;

    public CharacterTalkController CharacterTalkCtrl { get; private set; } = null!;

    public PromiseReserveList PromiseResList { get; private set; } = null!;

    public void Init(MyAgeInfoDataModel myAgeInfoDataModel)
    {
        GM.IsGachaBanner = false;
        IdolGaugeCtrl.Init(() => Decide(HomeDecision.IdolCharge), myAgeInfoDataModel);
        HideUI();
    }

    public Task PurchaseInit() => IdolGaugeCtrl.PurchaserInit();

    public void HideUI() => ShowDefaultUI(false);

    public void DisplayDefaultUI() => ShowDefaultUI(true);

    public void RenderIdolGauge(UserStatusDataModel status) =>
        IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(userStatusDataModel = status);

    public void ClearDecision() => (Decision, MenuIndex) = (HomeDecision.None, MainMenus.None);

    public void SetMainMenuVis(bool flag)
    {
        _mainMenu.SetActive(flag);
        _PromiseMenu.SetActive(!flag);
        (flag ? _PromiseWindow : _promiseOK).SetActive(false);
    }

    public void ChangeMenuVis()
    {
        SetMainMenuVis(!IsMenuOpen);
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
    public void MainMenuButtonDisp(MainMenus entry) => _MainMenuBase.Children[(int)entry - 1].Children[0].SetActive(false);

    public void MainMenuButtonReset()
    {
        foreach (var button in _MainMenuBase.Children)
            button.Children[0].SetActive(true);
    }

    public bool IsCloseVipPassDialog() => _vipPassPanel.IsCloseDialog;

    public void StartHomeTutorial() => StartTutorial("Home");

    public void StartTutorialAfterPromise() => StartTutorial("AfterPromise");

    public override void Release()
    {
        ReleasePresentListData();
        PromiseUserDataCache.Instance.CacheClear();
        base.Release();
    }

    private void ShowDefaultUI(bool flag)
    {
        _defaultUi.SetActive(flag);
        IdolGaugeCtrl.Owner.SetActive(flag);
    }

    private bool Decide(HomeDecision decision, SE sound = SE.NONE)
    {
        if (IsModeDecision || !CanPush || m_modal)
            return false;
        Decision = decision;
        GM.PlaySE(sound);
        return true;
    }

    private void OnClickMainMenu(MainMenus entry)
    {
        if (!Decide(HomeDecision.MainMenu, SE.OK))
            return;
        MenuIndex = entry;
        MainMenuButtonDisp(entry);
    }

    private void OnClick_VipPass()
    {
        if (CanPush)
            Debounce(() => OpenVipPass().Forget());
    }

    private async Task OpenVipPass()
    {
        GM.PlaySE(SE.OK);
        var passports = await Connecting.While(Sys.Repository.GetUserVipPassportList(
            onError: static _ => Notices.Unreachable("とじる", static () => Sys.QyxScene.ReqJump("SceneTitle"))));
        if (passports is not null && Decide(HomeDecision.VipTicket))
            _vipPassPanel.Init(OnPassportBought);
    }

    private void OnPassportBought(PassportPayResponse purchase)
    {
        RenderIdolGauge(MyStatusInfo.instance.data);
        if (PassportDataList.instance.data.GetValueOrDefault(purchase.passport.passportId) is { passportReward.Count: > 0 })
            SetTolloTalkWindow(true);
    }

    private void StartTutorial(string id)
    {
        (IsViewTutorial, CanPush) = (true, false);
        _tutorialManager.Init(id);
    }

    private async Task OnTutorialEnd(string tutorialId)
    {
        (IsViewTutorial, CanPush) = (false, true);
        await Sys.Repository.UpdateMyTutorialProgress(tutorialId == "Home" ? TutorialProgress.TTR_3 : TutorialProgress.END);
        await Sys.Repository.GetMyTutorialProgress();
    }
}
