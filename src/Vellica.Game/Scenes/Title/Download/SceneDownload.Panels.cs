/*
 * Drives the download screen after the start, one step for each call of PanelSetting from Move.
 * The usual path runs from WatchDownload to AnswerEndDialog, then to JumpScene, either at once or
 * by way of WatchOpening. A cancel leads to BackToTitle, and a failure stops the run and leaves
 * the choice to a dialog. A new runStatus is acted on in the next call, and CommonWait has no
 * case, so the scene rests there.
 */
namespace Vellica.Game.Scenes.Title.Download;

public sealed partial class SceneDownload
{
    /// <summary>
    /// HasEnded counts down before it looks at touches: with 60, the 60th call of WatchOpening
    /// reaches 0 and is the first in which a touch can end the movie.
    /// </summary>
    private const int OpeningSkipFrames = 60;

    private Task PanelSetting()
    {
        _DownloadUI.SetDialogMask(true);
        switch (runStatus)
        {
            case RunStatus.UpdateDialog_WaitDownload:
                WatchDownload();
                break;
            case RunStatus.UpdateDialog_DownloadEnd:
                AnswerEndDialog();
                break;
            case RunStatus.WaitOpening:
                WatchOpening();
                break;
            case RunStatus.JumpScene:
                // Changed before the route starts, so a later Move finds no matching case and
                // cannot request the jump twice.
                runStatus = RunStatus.CommonWait;
                Indicator.SetDisp(false);
                return SceneEnd(isBackToTitle: false);
            case RunStatus.BackToTitle:
                runStatus = RunStatus.CommonWait;
                Indicator.SetDisp(false);
                return SceneEnd(isBackToTitle: true);
        }

        return Task.CompletedTask;
    }

    /// <summary>The route after the download, which the opening scene takes too.</summary>
    private static Task SceneEnd(bool isBackToTitle)
    {
        if (!isBackToTitle)
            return GameEntrance.Enter();
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_TITLE);
        return Task.CompletedTask;
    }

    private void WatchDownload()
    {
        // Clearing _LoadCo below makes this run once per movie. PlayOpeningMovie sets _CueMovie
        // together with it, and StopOpeningMovie clears both, so the movie exists here.
        if (_LoadCo is { IsCompleted: true })
        {
            // The download goes on whether or not the movie could be loaded.
            OpeningMovie.PlayLoaded(_CueMovie!);
            _LoadCo = null;
            Indicator.SetDisp(false, false);
        }

        // All four are looked at in every frame, so a cancel tapped as the last file came in still goes back to the title.
        if (UniUtil.UpdateAndCheckRequestList() || _download!.Succeeded == false)
            OpenTimeoutDialog();

        if (CheckUpdateLoadProgress(_download!))
        {
            Indicator.SetDisp(false, false);
            _DownloadUI.OpenUpdateEndDialog();
            runStatus = RunStatus.UpdateDialog_DownloadEnd;
        }

        if (_DownloadUI.IsUpdateCanel)
        {
            StopOpeningMovie();
            _DownloadUI.CloseUpdateGaugeDialog();
            CanelUpdateLoadProgress();
            _DownloadUI.IsDecision = false;
            runStatus = RunStatus.BackToTitle;
        }
    }

    /// <summary>
    /// Refreshes the gauge in every call, then answers true only for a finished run; one still
    /// running (null) and a failed one (false) both answer false. With 3 of 12 files done the bar
    /// stands at 25 and the text at 25.00%.
    /// </summary>
    private bool CheckUpdateLoadProgress(DownloadRun download)
    {
        var downloader = DownloadAssets.Instance;
        var (allSize, dlSize) = (downloader.MaxDownloadCount(), downloader.NowDownloadCount());
        var fullVolume = downloader.GetDownloadVolume();
        _DownloadUI.SetUpdateProgressSize(allSize, dlSize);
        _DownloadUI.SetDownloadScale(download.downloadedVolume, fullVolume, dlSize, allSize);
        if (download.Succeeded != true)
            return false;

        _DownloadUI.SetUpdateProgressSize(allSize, allSize);
        _DownloadUI.SetDownloadScale(fullVolume, fullVolume, allSize, allSize);
        return true;
    }

    private void AnswerEndDialog()
    {
        if (_DownloadUI.IsUpdateEndClose)
        {
            StopOpeningMovie();
            _DownloadUI.CloseUpdateGaugeDialog();
            _DownloadUI.CloseUpdateEndDialog();
            runStatus = RunStatus.JumpScene;
        }
        else if (_DownloadUI.IsWaitOpening)
        {
            // The movie has looped since the download began; it must stop looping, or only a touch
            // could end the wait in WatchOpening.
            _CueMovie?.SetLoop(false);
            _DownloadUI.CloseUpdateEndDialog();
            (runStatus, openingWaitFrame) = (RunStatus.WaitOpening, OpeningSkipFrames);
        }
    }

    private void WatchOpening()
    {
        if (_CueMovie == null || OpeningMovie.HasEnded(_CueMovie, ref openingWaitFrame))
        {
            StopOpeningMovie();
            runStatus = RunStatus.JumpScene;
        }
    }

    private void CanelUpdateLoadProgress() => _download?.Stop();

    // A retry goes by way of the title, which signs in, compares the lists anew and comes back without asking.
    private void OpenTimeoutDialog()
    {
        // Reached from a failing worker or from WatchDownload. Leaving the watching step keeps a
        // failed run from opening the dialog again in each frame.
        runStatus = RunStatus.CommonWait;
        CanelUpdateLoadProgress();
        GameManager.Instance.OpenYesNoDialog(
            "サーバ通信エラー", "通信に失敗しました。\n電波の良いところでリトライしてください", "タイトルへ", "リトライ",
            () => BackToTitle(retries: false), () => BackToTitle(retries: true));
    }

    internal void BackToTitle(bool retries)
    {
        Indicator.SetDisp(false);
        GameManager.Instance.PlaySE(retries ? SE.OK : SE.BACK);
        if (retries)
            (GameManager.Instance.IsDownloadRetryRequest, initDataFlag) = (true, false);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_TITLE);
    }
}
