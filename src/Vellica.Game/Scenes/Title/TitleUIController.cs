namespace Vellica.Game.Scenes.Title;

/// <summary>The title screen and its start flow, which moves on only through taps and the server's replies.</summary>
public sealed partial class TitleUIController : BaseBehaviour
{
    private const string FIRST_RUN_KEY = "FirstRun";
    private const string PublisherKey = "PUBLISHER";

    private SceneObject _titleRoot = null!;
    private CmnButton startGameButton = null!;
    private Label touchStartText = null!;
    private Label _versionTxt = null!;
    private Label txtFriendId = null!;
    private MenuDialogManager menuDialog = null!;
    private SceneObject bgTransform = null!;
    private SceneObject titleLogoTransform = null!;
    private Image _titleLogoTex = null!;
    private SceneObject copyRightTextureTransform = null!;
    private SceneObject copyRightTextTransform = null!;
    private SceneObject _buttons = null!;
    private SceneTitle m_SceneMain = null!;

    // Both are taken after each bootstrap and each takeover; the decision checks them again before it acts.
    private bool m_IsNonUserData;
    private bool m_IsFirstRun;

    private static CmnLoadingDialogController Indicator => Sys.CmnUI.CmnLoadingDialog;

    /// <summary>Compares the first three numbers of two versions. One that cannot be read asks for no update.</summary>
    public static bool IsNeedVersionUp(string curVer, string serVer) => VersionNumber.IsOlder(curVer, serVer);

    public void Init(SceneTitle sceneMain)
    {
        m_SceneMain = sceneMain;
        foreach (var hidden in (SceneObject[])[_titleRoot, _newAccountDialog, _accTakeoverDialog, _sucTakeoverDialog, touchStartText.Owner])
            hidden.SetActive(false);
        // The start button takes taps only while the touch text asks for one.
        startGameButton.Enabled = false;
        SetVersion(GameData.AppVersion);
        socialDialog.SetEvent(OnSuccessTakeover, OpenAccountTakeoverDialog, OnCloseTakeOver);
        (m_IsNonUserData, m_IsFirstRun) = (false, false);
        SetCopyRight();
        InitURLInfo();
    }

    public void SetVersion(string text) => _versionTxt.Text = $"Ver : {text}";

    public void SetFriendId(string text) => txtFriendId.Text = $"トモダチコード : {text}";

    public void SetVisibleTitleBG(bool isVisible)
    {
        bgTransform.SetActive(isVisible);
        titleLogoTransform.SetActive(isVisible);
    }

    public bool IsFirstRun() => DataFolder.Preferences.Get(FIRST_RUN_KEY, 0) < 1;

    /// <summary>A record without all three credentials, such as the options alone leave behind, is no account.</summary>
    public bool IsNonUserData() => !LocalStorage.HasLocalDataFromStorage()
        || LocalStorage.Username == "" || LocalStorage.Password == "" || LocalStorage.TerminalCode == "";

    private void SetCopyRight()
    {
        var showsText = DataFolder.SaveFile.Get(PublisherKey, "") == "VANTREMOOR";
        copyRightTextTransform.SetActive(showsText);
        copyRightTextureTransform.SetActive(!showsText);
    }

    private void GetUrlInfo(Action<bool> callback) => StartRoutine(UniUtil.GetUriInfo(callback));

    private void InitURLInfo() => GetUrlInfo(isReached =>
    {
        if (!isReached)
        {
            Notices.Unreachable("リトライ", InitURLInfo);
            return;
        }

        StartTitle();
        (m_IsFirstRun, m_IsNonUserData) = (IsFirstRun(), IsNonUserData());
        ShowFriendCode();
        if (GM.IsDownloadRetryRequest)
            StartGame().Forget();
        else if (LocalStorage.UnreadSaveFile is { } damaged)
            TellOfDamagedSaveFile(damaged);
        else
            StartTouchStartVis();
    });

    // Her account may be in the damaged copy, or back on this device through a takeover; she decides before a new one is made.
    private void TellOfDamagedSaveFile(string damaged)
    {
        LocalStorage.UnreadSaveFile = null;
        Notices.Show(
            "セーブデータ",
            $"セーブデータがこわれていて、\nアカウントをよみこめませんでした。\n引継ぎIDとパスワードがあれば「引継ぎ」でもどせます。\nこわれたデータは {Path.GetFileName(damaged)} にあります。",
            StartTouchStartVis);
    }

    private void ShowFriendCode() => SetFriendId(m_IsNonUserData ? "-" : LocalStorage.FriendCode);

    private void StartTitle()
    {
        _titleRoot.SetActive(true);
        _titleLogoTex.Owner.SetActive(true);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, GM.IsDownloadRetryRequest ? 0.5f : 2, () =>
        {
            if (!GM.IsDownloadRetryRequest)
                Sys.Atom.PlayVoice(SceneTitle.VoiceSheet, "VO_ME_TTL_702", VOICE_LINE.FREE);
        });
        // The title takes its touch while it is still fading in.
        Sys.CmnUI.CmnFade.PassTapsWhileUncovering();
    }

    private void StartTouchStartVis()
    {
        EndTouchStartVis();
        Indicator.SetConnectingDisp(false);
        touchStartText.Owner.SetActive(true);
        touchStartText.Alpha = 0.1f;
        touchStartText.TweenAlpha(1, 1.5f).Eased(Ease.Linear).Looped(-1, LoopKind.Yoyo);
        startGameButton.Enabled = true;
        _buttons.SetActive(true);
    }

    private void EndTouchStartVis()
    {
        touchStartText.Owner.KillTweens();
        touchStartText.Owner.SetActive(false);
        touchStartText.Alpha = 0;
        startGameButton.Enabled = false;
        _buttons.SetActive(false);
    }

    private void OnClickScreen() => Debounce(() => Begin().Forget());

    private Task Begin()
    {
        Sys.Atom.PlaySE("Menu", "SE_FE_TITLE_02");
        Sys.QyxScene.NetworkErrorDialogReset(false);
        return StartGame();
    }

    private async Task StartGame()
    {
        EndTouchStartVis();
        if (!await GetVersionTask() || await Sys.Repository.GetEnvironmentDataModels() is null)
            return;
        // The save file is written whole, so a publisher that has not changed is not written again.
        if (EnviromentDataModleList.instance.data.TryGetValue(PublisherKey, out var publisher) &&
            DataFolder.SaveFile.Get(PublisherKey, "") != publisher)
            DataFolder.SaveFile.Set(PublisherKey, publisher);

        if (!m_IsNonUserData || HasUsableAccount())
            await LoginTask();
        else if (m_IsFirstRun && IsFirstRun())
        {
            Indicator.SetConnectingDisp(false);
            OpenNewAccountDialog();
        }
        else
        {
            await CreateAccountTask();
        }
    }

    // A record may have been written since the bootstrap. One without all three credentials is no account.
    private bool HasUsableAccount()
    {
        if (LocalStorage.HasLocalDataFromStorage())
        {
            LocalStorage.LoadLocalDataFromStorage();
            LocalStorage.LoadFirebaseTokenDataFromStorage();
        }

        m_IsNonUserData = IsNonUserData();
        return !m_IsNonUserData;
    }

    // Answers whether the game may go on. If not, the player has been told why.
    private async Task<bool> GetVersionTask()
    {
        Indicator.SetConnectingDisp(true);
        if (await Sys.Repository.GetVersion(onError: _ => SysErrorCtrl.Instance.SetErrorDialogOriginStep()) is not { } version)
            return false;

        (GameData.ServerAppVersion, GameData.DataVersion, GameData.MasterVersionList) = (version.AppVer, version.DataVer, version.masterData);
        SysErrorCtrl.Instance.SetAppUrl(version.AppUrl);
        if (!IsNeedVersionUp(GameData.AppVersion, version.AppVer))
            return true;

        Indicator.SetConnectingDisp(false);
        OpenVersionDialog();
        return false;
    }

    private void OpenVersionDialog() =>
        GM.OpenOkDialog("アプリのアップデート", "新しいバージョンのアプリがあります。\nストアでアップデートしてください。", "とじる", OnClickVersionDialog);

    private void OnClickVersionDialog()
    {
        GM.PlaySE(SE.OK);
        OpenAppSite();
        StartTouchStartVis();
    }

    private static void OpenAppSite() => SysErrorCtrl.Instance.SetStoreUrl(SysErrorCtrl.Instance.GetAppUrl());

    private void OnClick_OpenMenu() => Debounce(() =>
    {
        if (EnviromentDataModleList.instance.data.Count == 0)
            Sys.Repository.GetEnvironmentDataModels().Forget();
        menuDialog.OnOpen(() =>
        {
            GM.IsDownloadRetryRequest = false;
            InitURLInfo();
        });
    });
}
