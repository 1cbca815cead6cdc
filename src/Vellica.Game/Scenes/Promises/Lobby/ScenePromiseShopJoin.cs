/*
 * Drives the lobby through step counters. Load starts SceneLoading once, which opens the screen,
 * reads the tutorial progress, fills the list from the server or from the static buffers, fades in
 * and enables the buttons. Move then handles one step a call: it takes a request flag from the
 * screen, opens the reserve list or the charge window, waits for it to close and returns to Idle.
 * Resume turns a picked promise into a scene jump. The static fields outlive the scene object,
 * which is how a visit hands its state to the next.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The promise lobby, where the player finds, joins and begins promises.</summary>
public sealed class ScenePromiseShopJoin : SceneBase
{
    public const string SceneName = nameof(ScenePromiseShopJoin);

    // The lobby as the player left it for the outfit selection. The next visit shows it instead of asking the server.
    internal static bool s_IsReturn;
    internal static List<PromiseDataModel>? promiseDataBuf;
    internal static List<UnFinishedPromiseDataModel>? unFinishedPromiseDataBuf;
    /// <summary>
    /// -1 stands for no selected row.
    /// </summary>
    internal static int s_SelNumBuf = -1;
    internal static PromiseListManager.Filter s_Filter = new();
    internal static bool s_IsOpenDressCodeWindow;

    private const int Loaded = 1000;

    private Step _Rno;
    private int _RnoLoad;
    private UnloadStep _RnoUnload;
    private bool m_IsEnableTutorial;
    private bool m_IsEnableHelpDialog;

    private enum Step
    {
        /// <summary>
        /// Move has no case for Tutorial or BeginRefused; in those steps it handles only a scene
        /// jump and the timer.
        /// </summary>
        Tutorial = 0, Idle = 100, ReserveList = 800, BeginRefused = 801, OpenCharge = 900, Charge = 901, SendAge = 920,
    }

    public PromiseShopJoinUIController PromiseJoinUI { get; set; } = null!;

    /// <summary>0 before loading, 1 while the lobby loads, 1000 once it has.</summary>
    public int RnoLoad => _RnoLoad;

    public override void Init()
    {
        (_Rno, _RnoLoad, _RnoUnload) = (Step.Tutorial, 0, UnloadStep.FadeOut);
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
    }

    // One step a call: the loading runs once, and the overlay goes in the call after it has ended.
    public override async Task Load()
    {
        switch (_RnoLoad)
        {
            case 0:
                // Set before the await, so that calls made while loading is under way match no
                // case and do not start it again.
                _RnoLoad = 1;
                await SceneLoading(isDummy: false);
                break;
            case Loaded:
                Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
                IsLoaded = true;
                break;
        }
    }

    /// <summary>Loads the lobby around a screen that a launcher has placed and initialised.</summary>
    public Task DummySceneLoad() => SceneLoading(isDummy: true);

    public override async Task Move()
    {
        var timer = Sys.QyxScene.ScenesTime;
        // A jump asked for during standby is kept until standby ends, and the name is emptied once
        // used so that the jump is requested once.
        if (PromiseJoinUI.JumpScene != "" && !timer.IsStandbyFlg)
        {
            JumpNextScene(PromiseJoinUI.JumpScene);
            PromiseJoinUI.JumpScene = "";
        }

        switch (_Rno)
        {
            case Step.Idle when !timer.IsStandbyFlg:
                TakeDecision();
                break;
            // The step holds until the list reports that it is closed. A null pick then leads
            // Resume back to Idle.
            case Step.ReserveList when PromiseJoinUI.PromiseResList.IsClose:
                await Resume(PromiseJoinUI.PromiseResList.PlayPromiseDataModel);
                break;
            case Step.OpenCharge:
                PromiseJoinUI.IdolGaugeCtrl.Open();
                // Opening is a step of its own, so Open runs once while Charge repeats on each
                // call.
                _Rno = Step.Charge;
                break;
            case Step.Charge:
                await Charge();
                break;
            case Step.SendAge:
                await StartUpdateAgeInfo();
                _Rno = Step.Charge;
                break;
        }

        timer.StopTimeManagement(Time.Delta);
    }

    public override bool Unload() => FadeOutSteps(ref _RnoUnload, imgShow: true);

    public override void Final()
    {
        base.Final();
        // The screen is null if the scene ends before loading has opened it.
        if (PromiseJoinUI != null)
        {
            PromiseJoinUI.Release();
            PromiseJoinUI.Owner.Destroy();
        }

        PromiseJoinUI = null!;
    }

    [Template("scene/" + SceneName)]
    private static SceneObject Layout() => SceneTemplate<ScenePromiseShopJoin>();

    private static void JumpNextScene(string sceneName) => Sys.QyxScene.ReqJump(sceneName);

    private static async Task FadeIn()
    {
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        await Wait.While(Sys.CmnUI.CmnFade.IsFade, Sys.QyxScene.Token);
    }

    private async Task SceneLoading(bool isDummy)
    {
        if (!isDummy)
        {
            PromiseJoinUI = Sys.CmnUI.Open<PromiseShopJoinUIController>(PromiseShopJoinUIController.Template);
            await PromiseJoinUI.Init();
        }

        SetBGM();
        // Has to come before FillList, which uses m_IsEnableTutorial to choose between the
        // tutorial's list and the real one.
        await GetTutorialProgressFromServer();
        await FillList();
        await FadeIn();
        if (Sys.QyxScene._PrevSceneName == "SceneHome")
            PromiseMusic.Say("VO_ME_PMS_002");

        // From here the next call of Load finds the loading done, hides the overlay and sets
        // IsLoaded.
        _RnoLoad = Loaded;
        PromiseJoinUI.CanPush = true;
        // Returns with _Rno still at Tutorial, so Move takes no reserve or charge request during
        // the guided promise. The help below, in contrast, runs with the step already at Idle.
        if (m_IsEnableTutorial)
        {
            Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
            PromiseJoinUI.StartTutorial(PromiseShopJoinUIController.FirstPromise);
            return;
        }

        if (m_IsEnableHelpDialog)
            PromiseJoinUI.StartTutorial(PromiseShopJoinUIController.FirstHelp);
        _Rno = Step.Idle;
    }

    // The music comes in once its sheets have loaded, whether or not the lobby has by then.
    private static void SetBGM() => PromiseMusic.LoadAndPlay().Forget();

    private async Task GetTutorialProgressFromServer()
    {
        m_IsEnableTutorial = MyTutorialProgressDataModel.instance.progress == TutorialProgress.TTR_3;
        // The pattern fails on null, so a missing answer counts as no help to show.
        m_IsEnableHelpDialog = await Sys.Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_1) is { isDone: false };
        PromiseJoinUI.SetEnableTutorial(m_IsEnableTutorial);
    }

    private Task FillList()
    {
        if (!s_IsReturn)
            return GetPromiseDataListFromServer();

        // Cleared as it is used, so a later visit asks the server unless the flag is set again.
        s_IsReturn = false;
        return RestoreList();
    }

    private async Task RestoreList()
    {
        // The lists move to locals and the static references are dropped before the await; a
        // missing list becomes an empty one.
        var (promises, unfinished) = (promiseDataBuf ?? [], unFinishedPromiseDataBuf ?? []);
        (promiseDataBuf, unFinishedPromiseDataBuf) = (null, null);
        // The remaining buffers are passed on first and reset only afterwards. The reset makes a
        // new Filter, so the object given to the screen is not the one kept here.
        await PromiseJoinUI.Restore(promises, unfinished, s_SelNumBuf, s_Filter, s_IsOpenDressCodeWindow);
        (s_SelNumBuf, s_Filter, s_IsOpenDressCodeWindow) = (-1, new(), false);
    }

    private Task GetPromiseDataListFromServer()
    {
        var list = PromiseListManager.Instance;
        return m_IsEnableTutorial
            ? list.SetTutorialDisplaySimpleListPromises()
            : list.SetDisplaySimpleListPromises(isGetCancelPromise: true);
    }

    private void TakeDecision()
    {
        if (!PromiseJoinUI.IsDecision)
            return;

        // The flags must be read before NormalFlagReset clears them. If both were up, the reserve
        // list would win.
        _Rno = PromiseJoinUI.IsReserve ? Step.ReserveList : Step.OpenCharge;
        PromiseJoinUI.NormalFlagReset();
        // Buttons stay off until BackToIdle.
        PromiseJoinUI.CanPush = false;
        if (_Rno == Step.ReserveList)
            PromiseJoinUI.PromiseResList.Open(PromiseJoinUI);
    }

    // The data store names the picked promise whatever becomes of it: played, shopped in or left as it is.
    internal async Task Resume(UnFinishedPromiseDataModel? picked)
    {
        if (picked is not null)
            Sys.DataStore.JoinPromiseId = picked.promise.Id;

        // A null pick has a null status and ends in the default case.
        switch (picked?.status)
        {
            case PromiseStatus.UNSTARTED:
                // The first callback prepares the launch and jumps, the second parks the scene in
                // BeginRefused without touching CanPush, and the third frees the lobby.
                await Sys.Repository.BeginPromise(picked.promise.Id,
                    _ => JumpNextScene(PromiseLaunch.Prepare(picked.promise)), () => _Rno = Step.BeginRefused, _ => BackToIdle());
                break;
            case PromiseStatus.UNFINISHED_INGAME:
                JumpNextScene(PromiseLaunch.Prepare(picked.promise));
                break;
            // When PrepareShop returns null the guard fails and the default case leads back to
            // Idle.
            case PromiseStatus.FINISHED_RESULT when PromiseLaunch.PrepareShop(picked.promise) is { } shop:
                JumpNextScene(shop);
                break;
            default:
                BackToIdle();
                break;
        }
    }

    private async Task Charge()
    {
        var gauge = PromiseJoinUI.IdolGaugeCtrl;
        await gauge.Move();
        if (gauge.m_IsOpen)
        {
            // The mark is cleared as it is taken, so one age choice is sent once; SendAge then
            // returns to this step.
            if (gauge.IsSelectAgeEnd)
                (gauge.IsSelectAgeEnd, _Rno) = (false, Step.SendAge);
            return;
        }

        // Runs once the window is closed, so the counts are brought up to date before the buttons
        // work again.
        await PromiseJoinUI.SyncMyStatus(isRequest: false);
        BackToIdle();
    }

    private Task StartUpdateAgeInfo() => PromiseJoinUI.IdolGaugeCtrl.SendAge();

    private void BackToIdle() => (PromiseJoinUI.CanPush, _Rno) = (true, Step.Idle);
}
