namespace Vellica.Game.Scenes.Title.Download;

/// <summary>Downloads the missing files while the opening movie loops.</summary>
public sealed class SceneDownload : SceneBase
{
    private const int Workers = 20;

    private DownloadRun? _download;
    private RunStatus runStatus;
    private int openingWaitFrame = 60;

    private enum RunStatus
    {
        WaitInput = 0,
        UpdateDialog_WaitDownload = 4,
        UpdateDialog_DownloadEnd = 5,
        WaitOpening = 6,
        JumpScene = 7,
        CommonWait = 9,
    }

    public DownloadUIController DownloadUI { get; private set; } = null!;

    public override void Init()
    {
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
    }

    public override Task Load()
    {
        DownloadUI = Sys.CmnUI.Open<DownloadUIController>("ui/DownloadUIController");
        Sys.Atom.LoadBank("BGM_BASE", "BGM_MENU/BGM_BASE");
        Sys.Atom.LoadBank("Menu", "SE/Menu");
        IsLoaded = true;
        return Task.CompletedTask;
    }

    public override Task Move()
    {
        switch (runStatus)
        {
            case RunStatus.WaitInput:
                OpenAndStartDownload();
                PlayOpeningMovie().Forget();
                break;
            case RunStatus.UpdateDialog_WaitDownload:
                CheckUpdateLoadProgress(_download!);
                break;
            case RunStatus.UpdateDialog_DownloadEnd when DownloadUI.IsUpdateEndClose || DownloadUI.IsWaitOpening:
                DownloadUI.CloseUpdateEndDialog();
                DownloadUI.Movie.SetLoop(false);
                runStatus = DownloadUI.IsUpdateEndClose ? RunStatus.JumpScene : RunStatus.WaitOpening;
                break;
            case RunStatus.WaitOpening when OpeningMovie.HasEnded(DownloadUI.Movie, ref openingWaitFrame):
                runStatus = RunStatus.JumpScene;
                break;
            case RunStatus.JumpScene:
                runStatus = RunStatus.CommonWait;
                DownloadUI.Movie.Pause();
                return GameEntrance.Enter();
        }

        return Task.CompletedTask;
    }

    public override bool Unload() => FadeOutStep();

    public override void Final()
    {
        DownloadUI?.Owner.Destroy();
        SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
        base.Final();
    }

    [Template("scene/SceneDownload")]
    private static SceneObject Layout() => SceneTemplate<SceneDownload>();

    private void OpenAndStartDownload()
    {
        DownloadUI.StartDownload();
        UniUtil.ClearReqeustList();
        _download = new DownloadRun(this, Workers);
        runStatus = RunStatus.UpdateDialog_WaitDownload;
    }

    private async Task PlayOpeningMovie()
    {
        Sys.Atom.StopBGMAll();
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
        await DownloadUI.Movie.LoadMovie(OpeningMovie.File, loop: true);
        if (DownloadUI != null && !DownloadUI.Movie.IsEndMovie())
            DownloadUI.Movie.Play();
    }

    private void CheckUpdateLoadProgress(DownloadRun download)
    {
        var downloader = DownloadAssets.Instance;
        DownloadUI.SetUpdateProgressSize(downloader.MaxDownloadCount(), downloader.NowDownloadCount());
        DownloadUI.SetDownloadScale(
            download.downloadedVolume, downloader.GetDownloadVolume(), downloader.NowDownloadCount(), downloader.MaxDownloadCount());

        if (download.Succeeded == true)
        {
            DownloadUI.OpenUpdateEndDialog();
            runStatus = RunStatus.UpdateDialog_DownloadEnd;
        }
        else if (download.Succeeded == false || UniUtil.UpdateAndCheckRequestList())
        {
            CanelUpdateLoadProgress();
            OpenTimeoutDialog();
        }
        else if (DownloadUI.IsUpdateCanel)
        {
            CanelUpdateLoadProgress();
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_TITLE);
        }
    }

    private void CanelUpdateLoadProgress()
    {
        _download?.Stop();
        DownloadUI.CloseUpdateGaugeDialog();
        runStatus = RunStatus.CommonWait;
    }

    // A retry goes by way of the title, which signs in, compares the lists anew and comes back without asking.
    private static void OpenTimeoutDialog() => GameManager.Instance.OpenYesNoDialog(
        "サーバ通信エラー", "通信に失敗しました。\n電波の良いところでリトライしてください", "タイトルへ", "リトライ",
        () => BackToTitle(retries: false), () => BackToTitle(retries: true));

    private static void BackToTitle(bool retries)
    {
        GameManager.Instance.PlaySE(retries ? SE.OK : SE.BACK);
        GameManager.Instance.IsDownloadRetryRequest = retries;
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_TITLE);
    }
}
