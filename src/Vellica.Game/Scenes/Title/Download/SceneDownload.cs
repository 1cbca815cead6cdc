/*
 * Runs the download scene from its set-up to its clean-up. Load takes one step per call and opens
 * the screen in the first, so every later method can rely on _DownloadUI. The first Move calls
 * DataBind, which starts the download and the looping movie, and each Move then hands over to
 * PanelSetting. The initDataFlag field keeps that start from happening twice, and runStatus says
 * which step PanelSetting takes.
 */
using System.Collections;

namespace Vellica.Game.Scenes.Title.Download;

/// <summary>Downloads the missing files while the opening movie loops.</summary>
public sealed partial class SceneDownload : SceneBase
{
    private const int Workers = 20;

    private RnoLoadStatus _RnoLoad;
    private RunStatus runStatus;
    private DownloadUIController _DownloadUI = null!;
    /// <summary>
    /// Set only from the start of the movie's load until WatchDownload has seen it complete, or the
    /// movie is stopped.
    /// </summary>
    private Task? _LoadCo;
    private CueMovie? _CueMovie;
    private DownloadRun? _download;
    private bool initDataFlag;
    private int openingWaitFrame;

    /// <summary>
    /// The values skip from 0 to 3, which does no harm: Load names the next step outright and never
    /// counts up.
    /// </summary>
    public enum RnoLoadStatus { UICtrlLoad = 0, LoadSoundABC = 3, StartSound = 4 }

    // The download starts at once, so the first four steps are never entered.
    private enum RunStatus
    {
        WaitInput = 0,
        WaitCheck = 1,
        UpdateDialog_Open = 2,
        UpdateDialog_WaitInput = 3,
        UpdateDialog_WaitDownload = 4,
        UpdateDialog_DownloadEnd = 5,
        WaitOpening = 6,
        JumpScene = 7,
        BackToTitle = 8,
        CommonWait = 9,
    }

    public RnoLoadStatus RnoLoad => _RnoLoad;

    public DownloadUIController DownloadUI => _DownloadUI;

    private static CmnLoadingDialogController Indicator => Sys.CmnUI.CmnLoadingDialog;

    /// <summary>Whether the player has made her idol.</summary>
    public static bool CheckData() => Sys.DataStore.UserData.IsMyCharaCreated;

    /// <summary>Tells whether the last comparison of the lists left files to fetch.</summary>
    public static void CheckUpdate(Action<bool> onComplete) => onComplete(DownloadAssets.Instance.IsNeedDownload());

    public static void SetCmnLoadingDialog(bool isShown) => Indicator.SetConnectingDisp(isShown);

    /// <summary>
    /// WaitInput is only a resting value: the first Move runs DataBind, which replaces it before
    /// PanelSetting reads it.
    /// </summary>
    public override void Init()
    {
        (_RnoLoad, runStatus, initDataFlag) = (RnoLoadStatus.UICtrlLoad, RunStatus.WaitInput, false);
        BeginBehindWhite();
        Indicator.SetConnectingDisp(false);
    }

    public override Task Load()
    {
        switch (_RnoLoad)
        {
            case RnoLoadStatus.UICtrlLoad:
                _DownloadUI = Sys.CmnUI.Open<DownloadUIController>("ui/DownloadUIController");
                _DownloadUI.Init();
                _RnoLoad = RnoLoadStatus.LoadSoundABC;
                break;
            case RnoLoadStatus.LoadSoundABC:
                Sys.Atom.LoadBank("BGM_BASE", "BGM_MENU/BGM_BASE");
                Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
                _RnoLoad = RnoLoadStatus.StartSound;
                break;
            case RnoLoadStatus.StartSound:
                // Plays nothing and does not wait for the sound request of the step before; it
                // only reports the scene as loaded.
                IsLoaded = true;
                break;
        }

        return Task.CompletedTask;
    }

    public override Task Move()
    {
        if (!initDataFlag)
            DataBind();
        return PanelSetting();
    }

    public override bool Unload() => FadeOutStep();

    public override void Final()
    {
        // The movie goes first because it sits inside the screen destroyed next. The screen may be
        // missing if the scene ends before its first load step.
        StopOpeningMovie();
        _DownloadUI?.Owner.Destroy();
        base.Final();
    }

    /// <summary>The menu music, for a flow that keeps it during the download.</summary>
    public static IEnumerator coBGMStart()
    {
        yield return Routine.While(Sys.Atom.IsLoadingACB);
        Sys.Atom.PlayBGM("BGM_BASE", "BGM_FE_MENU_08");
    }

    [Template("scene/SceneDownload")]
    private static SceneObject Layout() => SceneTemplate<SceneDownload>();

    private void DataBind()
    {
        initDataFlag = true;
        _DownloadUI.StartDownload();
        _DownloadUI.ResetFlag();
        OpenAndStartDownload();
        PlayOpeningMovie(isLoop: true);
    }

    private void OpenAndStartDownload()
    {
        _DownloadUI.OpenUpdateGaugeDialog();
        Indicator.SetDisp(true, false);
        UniUtil.ClearReqeustList();
        StartUpdateLoad();
        runStatus = RunStatus.UpdateDialog_WaitDownload;
        // ResetFlag leaves the cancel flag alone, so it is cleared here; a cancel left over would
        // send the first WatchDownload back to the title.
        _DownloadUI.ClearCancel();
    }

    /// <summary>
    /// Passing OpenTimeoutDialog lets a failing worker open the dialog at once, instead of raising
    /// the error flag for the wait to find.
    /// </summary>
    private void StartUpdateLoad() => _download = new DownloadRun(this, Workers, OpenTimeoutDialog);

    private void PlayOpeningMovie(bool isLoop)
    {
        Sys.Atom.StopBGMAll();
        _CueMovie = OpeningMovie.Layout().In(_DownloadUI.MovieParent);
        _LoadCo = _CueMovie.LoadMovie(OpeningMovie.File, isLoop);
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
    }

    private void StopOpeningMovie()
    {
        // Can be called repeatedly: Stop ignores null, and clearing the field keeps a destroyed
        // movie from being stopped again, as when Final follows a cancel.
        OpeningMovie.Stop(_CueMovie);
        (_CueMovie, _LoadCo) = (null, null);
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
    }
}
