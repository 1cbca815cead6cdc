namespace Vellica.Game.Scenes.Title;

/// <summary>The title: it reaches the servers, makes or signs in an account, and chooses where the game begins.</summary>
public sealed class SceneTitle : SceneBase
{
    internal const string VoiceSheet = "MenuVoice_CharaMake";

    /// <summary>The load is awaited whole, so it has no steps to count; it starts from none.</summary>
    private int _RnoLoad;

    /// <summary>The unload: 0 not begun, 1 fading out, 3 done.</summary>
    private int _RnoUnload;

    private TitleUIController? _TitleUI;
    private Task<bool>? _masters;

    public enum StartMode { NewGame, Continue }

    public TitleUIController? TitleUI => _TitleUI;

    public int RnoLoad => _RnoLoad;

    public override void Init()
    {
        (_RnoLoad, _RnoUnload) = (0, 0);
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        GameManager.Instance.DeleteCommonMask();
        Sys.Repository.RequestFlagReset();
        DownloadTextureManager.Instance.unloadCachedTexture();
    }

    public override async Task Load()
    {
        _TitleUI = Sys.CmnUI.Open<TitleUIController>("ui/TitleUIController");
        _TitleUI.Init(this);

        Sys.Atom.LoadBank("BGM_BASE", "BGM_MENU/BGM_BASE");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadBank(VoiceSheet, "VO_MENU/" + VoiceSheet);
        Sys.Atom.StopBGMAll();
        await Wait.While(Sys.Atom.IsLoadingACB);
        Sys.Atom.PlayBGM("BGM_BASE", "BGM_FE_MENU_08");
        IsLoaded = true;
    }

    // A screen that is white already leaves at once, and one that the way on began to fade goes on with that fade.
    public override bool Unload()
    {
        if (!FadeOutStep())
        {
            _RnoUnload = 1;
            return false;
        }

        if (_RnoUnload != 0)
            _RnoUnload = 3;
        return true;
    }

    public override void Final()
    {
        base.Final();
        _TitleUI?.Owner.Destroy();
    }

    /// <summary>
    /// Starts loading the master tables while the assets are compared, which takes frames that the requests can share, so that
    /// the way on finds them loaded. Every way on from a comparison loads them.
    /// </summary>
    public void ReadMastersAhead()
    {
        if (_masters is not { IsCompleted: false })
            _masters = MasterDataManager.Instance.LoadAllMaster();
    }

    /// <summary>The one way from the title into the game. After a network error it leaves the rest to the error route.</summary>
    public async Task SceneEnd(StartMode startMode)
    {
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true);
        Sys.DataStore.UserData.InitMyCharacter();
        Sys.EffUI.LoadAll();
        if (await Sys.Repository.GetExistsMyCharacterDataModel() is not { } existData)
            return;

        var nextScene = ChooseNextScene(startMode, existData.hasCharacter);
        if (nextScene == QyxDef.SUBSCENE_OPENING && !GameManager.Instance.IsDownloadRetryRequest)
            Sys.Atom.PlayVoice(VoiceSheet, "VO_ME_TTL_703", VOICE_LINE.FREE);
        GameManager.Instance.IsDownloadRetryRequest = false;

        // Idol making builds her first of all, and its tables read meanwhile behind the fade.
        if (nextScene is QyxDef.SUBSCENE_CHARAREMAKE_NAME or QyxDef.SUBSCENE_CHARAREMAKE_FACE)
            TavoroChara3DManager.ReadAheadFirstBuild();

        // A load begun during the comparison is taken once: a retry after it failed asks again.
        var masters = nextScene == QyxDef.SUBSCENE_TITLE ? null : _masters ?? MasterDataManager.Instance.LoadAllMaster();
        _masters = null;

        // A new player's tables come from nothing, a request a frame, which takes longer than the fade to white with which the
        // title leaves: it fades while they come, and is white when they have.
        if (masters is { IsCompleted: false })
            FadeOutStep();
        var isReady = masters is null || await masters;
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false);
        if (!isReady)
            return;

        // Then the parts that the tables name for her, which read behind the fade while the making scene asks what she owns. The
        // nickname scene's first question, what she owns to wear, is asked here too, so that its answer comes behind the fade.
        if (nextScene is QyxDef.SUBSCENE_CHARAREMAKE_NAME or QyxDef.SUBSCENE_CHARAREMAKE_FACE)
        {
            var looks = nextScene == QyxDef.SUBSCENE_CHARAREMAKE_NAME && !existData.hasCharacter ? SceneCharaRemakeName.CreateNewCharacter() : null;
            Common3DController.ReadAheadDressing(SceneCharaRemakeFace.SelectingChara, ItemSetData.WornBy(null), looks);
        }
        if (nextScene == QyxDef.SUBSCENE_CHARAREMAKE_NAME)
            Sys.Repository.GetCoordinateItemDataModels().Forget();
        Sys.QyxScene.ReqJump(nextScene);
    }

    private static string ChooseNextScene(StartMode startMode, bool hasCharacter) => MyTutorialProgressDataModel.instance.progress switch
    {
        _ when startMode == StartMode.NewGame || !hasCharacter => QyxDef.SUBSCENE_CHARAREMAKE_NAME,
        TutorialProgress.INIT => QyxDef.SUBSCENE_CHARAREMAKE_NAME,
        TutorialProgress.TTR_1 => QyxDef.SUBSCENE_CHARAREMAKE_FACE,
        _ when DownloadAssets.Instance.IsNeedDownload() => QyxDef.SUBSCENE_DOWNLOAD,
        _ when DownloadAssets.Instance.IsDiffChecked => QyxDef.SUBSCENE_OPENING,
        _ => QyxDef.SUBSCENE_TITLE,
    };

    [Template("scene/SceneTitle")]
    private static SceneObject Layout() => SceneTemplate<SceneTitle>();
}
