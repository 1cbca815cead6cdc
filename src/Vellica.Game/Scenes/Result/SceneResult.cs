namespace Vellica.Game.Scenes.Result;

/// <summary>
/// Follows a live or a shoot: it reports the play, lets the player keep her shots, and shows what she has earned.
/// </summary>
public sealed partial class SceneResult : SceneBase
{
    private const string Music = "BGM_FE_MENU_10";
    private const float FadeSeconds = 0.5f;

    // The steps of the load and of the unload; the move's are its modes.
    private int _RnoLoad;
    private UnloadStep _RnoUnload;
    private bool m_IsEnableTutorial;
    private bool m_IsEnableHelpDialog;
    private bool m_IsPhotoSelect;
    private GRender? _GRender;
    private ResultUIController _ResultUI = null!;

    [NotCloned]
    private Result3DController? _Result3D;

    public ResultUIController ResultUI => _ResultUI;

    public Result3DController Result3D => _Result3D ??= Owner.GetOrAdd<Result3DController>();

    /// <summary>The scene's own step counter, cleared as it starts; its move goes by the modes instead.</summary>
    internal int _Rno { get; private set; }

    private static RepositoryManager Repository => Sys.Repository;

    private static CancellationToken Token => Sys.QyxScene.Token;

    public override void Init()
    {
        (_Rno, _RnoLoad, _RnoUnload) = (0, 0, UnloadStep.FadeOut);
        BeginBehindWhite();
        QyxCharaController.Existing?.DestroyLumiflareAndMicModel();
        QyxCharaController.Existing?.Destroy();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
        Sys.DataStore.LiveData.CalcCoin();
    }

    /// <summary>The step of the load: 0 opens the screen and reports the play, 4 waits for the sounds, 100 and 101 build
    /// the bonus list, 500 fades in, 501 starts the music and the first step of the result; 502 once loaded.</summary>
    public int RnoLoad
    {
        get => _RnoLoad;
        set => _RnoLoad = value;
    }

    public override async Task Load()
    {
        switch (_RnoLoad)
        {
            case 0:
                _ResultUI = Sys.CmnUI.Open<ResultUIController>(ResultUIController.Template);
                ResultUI.Init();
                PhotoSelectInit();
                SetupRenderTextureCamera();
                await ResultApiTask();
                if (m_PromiseResultDataModel is { } reply)
                    SetUpResult(reply);
                Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
                Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
                Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
                _RnoLoad = 4;
                break;
            case 4 when !Sys.Atom.IsLoadingACB():
                _RnoLoad = 100;
                break;
            case 100:
                // A refused report leaves no result, and so no bonus list, only the shots.
                if (m_PromiseResultDataModel is not null)
                    ResultUI.LateLoad();
                _RnoLoad = 101;
                break;
            case 101 when m_PromiseResultDataModel is null || ResultUI.IsLateLoadEnd():
                if (m_PromiseResultDataModel is not null)
                    ResultUI.SetScrollActive(false);
                _RnoLoad = 500;
                break;
            case 500:
                Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, FadeSeconds);
                Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
                _RnoLoad = 501;
                break;
            case 501:
                if (!Sys.Atom.GetBGM().IsSameCue("BGM", Music))
                    Sys.Atom.StopBGMAll();
                Sys.Atom.PlayBGM("BGM", Music);
                Mode = m_IsPhotoSelect ? BeginPhotoSelect() : BeginResult();
                IsLoaded = true;
                _RnoLoad = 502;
                break;
        }
    }

    public override bool Unload()
    {
        if (!FadeOutSteps(ref _RnoUnload))
            return false;
        Sys.Atom.StopBGMAll();
        return true;
    }

    public override void Final()
    {
        base.Final();
        Result3D.StageRelease();
        Result3D.EachMotionRelease();
        Result3D.ReleaseRenderTexture();
        Result3D.Reset();
        if (!Sys.DataStore.UserData.AdvSystem.IsMission())
            Sys.DataStore.ResetOneGame();
        ResultUI?.Release();
        ResultUI?.Owner.Destroy();
        ResetupRenderTextureCamera();
    }

    /// <summary>
    /// Starts to read, off the main thread, what the first step of the result's load reads for her view, for a scene that is
    /// followed by the result, so that the step finds it read.
    /// </summary>
    public static void ReadAhead() => Result3DController.ReadAheadMotions();

    public void OnScoreGetTiming() => Result3D.StartScoreGetMotion();

    // Not in Move, or she would freeze whenever a step waits.
    protected override void Update()
    {
        if (IsLoaded && !IsFinalized && m_PromiseResultDataModel is not null)
            Result3D.Move(Time.Delta);
    }

    private void SetupRenderTextureCamera() => _GRender ??= ResultUI.CreateCharaRenderTexture();

    private void ResetupRenderTextureCamera() => _GRender?.Owner.Destroy();

    private void SetUpResult(PromiseResultDataModel reply)
    {
        var (promise, idol) = (m_PromiseDataModel!, m_MyCharaDataModel!);
        ResultUI.SetUpGameResult(
            promise, reply, m_RankUpDataModel, OnScoreGetTiming, m_PossessHashTagDataModel, m_HeartMedalCounter,
            m_ParticipantCharaDataModels, m_ProfileDataModels, m_BeforeMyStatusDataModel!);
        if (promise.promise.DressCodeCoordinateItem is not null)
            idol.tops = new CoordinateItemsDataModel { coordinateItemId = promise.promise.dressCodeCoordinateItemId! };
        Result3D.InitSub(idol);
        Result3D.CameraInit();
    }

    private void PhotoSelectInit()
    {
        m_IsPhotoSelect = AlbumStore.FilesOf(AlbumStore.PHOTO_TMP_DATA_PATH).Length > 0;
        if (m_IsPhotoSelect)
            ResultUI.PhotoSelectInit(AlbumStore.PHOTO_TMP_DATA_PATH, AlbumStore.CountFiles(), AlbumStore.Capacity);
    }

    /// <summary>The shots are thrown away only once every pick is in the album.</summary>
    private async Task MoveSelectPhoto()
    {
        var failures = ResultUI.PhotoSelectUI.GetSelectPhotoPathList().Count(shot => !AlbumStore.Keep(shot));
        if (failures == 0)
        {
            AlbumStore.DiscardShots();
            return;
        }

        var (folder, isSeen) = (Path.GetFileName(AlbumStore.SetShotsAside()), false);
        var message = $"{failures}枚のフォトをアルバムに保存できませんでした。\nデータフォルダの「{folder}」に\nのこしてあります。";
        Notices.Show("エラー", message, () => isSeen = true);
        await Wait.Until(() => isSeen, Token);
    }

    private void SceneEnd()
    {
        Repository.IsRequestedUpdateMyStatus = true;
        var next = QyxDef.SUBSCENE_PROMISESHOP_JOIN;
        if (m_PromiseResultDataModel is not null && (m_IsEnableTutorial || IsDeveloperLive))
        {
            next = QyxDef.SUBSCENE_HOME;
        }
        else if (m_PromiseResultDataModel?.shopPromiseId is { Length: > 0 } shop)
        {
            MasterShopInfos.Instance.SetPromiseShopID(shop);
            next = QyxDef.SUBSCENE_SHOP;
        }

        Sys.QyxScene.ReqJump(next);
    }

    [Template("scene/SceneResult")]
    private static SceneObject Layout() => SceneTemplate<SceneResult>();
}
