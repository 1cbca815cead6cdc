/*
 * Takes the selected movie or trailer from its size check to a finished file, one step per call of
 * Move. MeasureDownload stores the size, Confirm and ReadConfirm ask the player, CheckFreeSpace
 * compares the size with the free room, and StartDownload hands the file to the accesser that
 * FollowDownload then polls. The methods return the next step and share m_DownloadInfo,
 * m_downloadSize and m_isPlayTrailer. A refusal leads straight back to the menu; a failure or an
 * abort goes there through a message.
 */
using static Vellica.Game.Scenes.Theater.Vimeo.VimeoMgr;

namespace Vellica.Game.Scenes.Theater;

public sealed partial class SceneMovieTheater
{
    /// <summary>
    /// Turns bytes into the unit of GetFreeDiscSpaceMB: 52428800 bytes give 50.
    /// </summary>
    private const float BytesToMegabytes = 1f / 1024 / 1024;

    /// <summary>
    /// Runs from 0 to 1. FollowDownload draws it before reading the new progress, so the bar trails
    /// by one call.
    /// </summary>
    private float m_movieDownloadRatio;
    private bool m_isPlayTrailer;
    /// <summary>
    /// Set by Play when the file is missing, so that the finished download goes on to playback.
    /// OpenMenuStep clears it, so a refused or aborted download leaves no playback pending.
    /// </summary>
    private bool m_bAfterPlay;

    private MoveStep MeasureDownload()
    {
        if (Selected is { } panel && (m_isPlayTrailer ? panel.IsTrailerDownloaded() : panel.IsDownloaded()))
            return MoveStep.Menu;
        m_DownloadInfo.Clear();
        Connecting.SetConnectingDisp(true);
        m_isConnect = true;
        m_DownloadInfo.TotalSize = GetDownloadMovieSize(m_isPlayTrailer) * BytesToMegabytes;
        return MoveStep.Confirm;
    }

    private MoveStep Confirm()
    {
        Connecting.SetConnectingDisp(false);
        m_isConnect = false;
        if (Selected is not { } panel)
            return MoveStep.Menu;
        var size = m_DownloadInfo.TotalSize.ToString("0.0", CultureInfo.InvariantCulture);
        _TheaterUI.StartDownloadDialog();
        _TheaterUI.StartConfirmDialog(DOWNLOAD_DIALOG_TEXT_00.Replace("<cap>", size, StringComparison.Ordinal), panel.GetMovieInfo(), m_isPlayTrailer);
        return MoveStep.ConfirmWait;
    }

    private MoveStep ReadConfirm()
    {
        // Yes closes only the question; the download dialog stays open for the gauge or the
        // message that follows.
        if (_TheaterUI.IsClickDownloadYes())
        {
            _TheaterUI.EndConfirmDialog();
            return MoveStep.FreeSpace;
        }

        if (!_TheaterUI.IsClickDownloadNo())
            return MoveStep.ConfirmWait;
        _TheaterUI.EndDownloadDialog();
        return MoveStep.Menu;
    }

    /// <summary>A download as large as the free room still starts.</summary>
    private async Task<MoveStep> CheckFreeSpace()
    {
        if (m_DownloadInfo.TotalSize > Sys.Storage.GetFreeDiscSpaceMB())
        {
            _TheaterUI.StartMessageDialog(DOWNLOAD_DIALOG_TITLE_01, DOWNLOAD_DIALOG_TEXT_01);
            return MoveStep.MessageWait;
        }

        _TheaterUI.StartDownloadGaugeDialog();
        _TheaterUI.SetEnableDownloadBar(true, 0);
        m_movieDownloadRatio = 0;
        await RequestDownloadMovie();
        m_DownloadInfo.DownloadIdx = 0;
        return MoveStep.StartDownload;
    }

    private MoveStep StartDownload()
    {
        // The file name call also refreshes m_downloadSize, which RunDownloadVideo takes below.
        if (m_bNetworkError || GetDownloadMovieFilename() is not { } filename)
        {
            Connecting.SetConnectingDisp(false);
            return ShowNetworkError();
        }

        // The gauge shows, with its abort button, a frame before the download starts.
        if (_TheaterUI.IsClickDownloadAbort())
            return EndGauge(DOWNLOAD_DIALOG_TITLE_04, DOWNLOAD_DIALOG_TEXT_04);
        m_VimeoAccesser!.RunDownloadVideo(filename, MOVIE_COURSE.SILVER, GetDownloadMovieURL(filename), m_downloadSize);
        return MoveStep.Downloading;
    }

    private MoveStep FollowDownload()
    {
        var (ui, downloader) = (_TheaterUI, m_VimeoAccesser!);
        ui.SetEnableDownloadBar(true, m_movieDownloadRatio);
        m_movieDownloadRatio = MathF.Min(downloader.GetProgress(), 1);
        if (ui.IsClickDownloadAbort())
        {
            // The request may have stopped by itself before the abort is read; the abort message
            // shows either way.
            if (downloader.IsRun())
                downloader.AbortWebRequest();
            return EndGauge(DOWNLOAD_DIALOG_TITLE_04, DOWNLOAD_DIALOG_TEXT_04);
        }

        if (downloader.IsRun())
            return MoveStep.Downloading;
        if (downloader.IsError || downloader.IsNetworkError)
        {
            Connecting.SetConnectingDisp(false);
            ui.StartDownloadDialog();
            return EndGauge(DOWNLOAD_DIALOG_TITLE_02, DOWNLOAD_DIALOG_TEXT_02);
        }

        m_movieDownloadRatio = 1;
        ui.SetEnableDownloadBar(true, 1);
        // The index is raised before the test: with an empty list 1 < 0 is false, so the download
        // ends after one file.
        if (++m_DownloadInfo.DownloadIdx < m_DownloadInfo.VimeoIDs.Count)
            return MoveStep.StartDownload;
        ui.EndDownloadDialog();
        var afterPlay = m_bAfterPlay;
        m_bAfterPlay = false;
        return afterPlay ? MoveStep.Play : MoveStep.Menu;
    }

    private MoveStep EndGauge(string title, string message)
    {
        _TheaterUI.SetEnableDownloadBar(true, 0);
        _TheaterUI.StartMessageDialog(title, message);
        _TheaterUI.EndDownloadGaugeDialog();
        return MoveStep.MessageWait;
    }
}
