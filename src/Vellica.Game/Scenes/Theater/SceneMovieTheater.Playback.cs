/*
 * Plays the selected file from the movie folder, or sends the player to the download when it is
 * missing. The screen fades to white, OpenPlayer swaps the menu for the play screen and starts
 * loading, LoadMovie polls that load, and Playing serves the controls until the movie is closed or
 * ends. CloseMovie then restores the menu and its music behind white. A file that fails to open
 * goes through Unplayable instead.
 */
namespace Vellica.Game.Scenes.Theater;

public sealed partial class SceneMovieTheater
{
    private const float SkipSeconds = 10;

    /// <summary>In seconds. A file that the player cannot open must not leave the screen white for ever.</summary>
    private const float LoadTimeout = 20;

    /// <summary>
    /// Polled by LoadMovie rather than awaited, since awaiting it would leave no room for the
    /// timeout.
    /// </summary>
    private Task? _LoadCo;
    private float _loadStartedAt;

    /// <summary>
    /// Worked out anew on each read from the selected panel and m_isPlayTrailer; null when nothing
    /// is selected.
    /// </summary>
    private string? ChosenPath => Selected is { } panel ? MovieTheaterMovieAccesser.MakeFilePath(panel.GetMovieFileName(m_isPlayTrailer)) : null;

    private MoveStep Play()
    {
        // Having no selection goes on as well; OpenPlayer then finds no path and shows the error
        // message.
        if (Selected is not { } panel || MovieTheaterMovieAccesser.IsExistEpisodeDownloadData(panel.GetMovieInfo(), m_isPlayTrailer))
            return MoveStep.FadeToMovie;
        m_bAfterPlay = true;
        return MoveStep.DownloadSize;
    }

    private static MoveStep FadeToMovie()
    {
        StartFade(FADE_TYPE.OUT);
        return MoveStep.OpenPlayer;
    }

    private async Task<MoveStep> OpenPlayer()
    {
        _TheaterUI.EndTopMenu();
        _TheaterUI.StartPlayScreen();
        await RequestMarkWatched();
        if (m_bNetworkError || ChosenPath is not { } path)
        {
            // Brings the menu back while the screen is still white; OpenMenuStep fades it in once
            // the message is closed.
            LeavePlayScreen();
            return ShowNetworkError();
        }

        _LoadCo = _TheaterUI.CueMovie!.LoadMovieFullPath(path, false);
        _loadStartedAt = Time.UnscaledNow;
        return MoveStep.LoadMovie;
    }

    private MoveStep LoadMovie()
    {
        var player = _TheaterUI.CueMovie!;
        // With a start at 100, a load still running at 119 waits on, and at 120 it is given up.
        if (_LoadCo is { IsCompleted: false } && Time.UnscaledNow - _loadStartedAt < LoadTimeout)
            return MoveStep.LoadMovie;
        // Catches a load that timed out, failed or was cancelled, and a movie that is already at
        // its end.
        if (_LoadCo is not { IsCompletedSuccessfully: true } || player.IsEndMovie())
            return Unplayable();

        // The music stops only here, so it plays on when a file cannot be opened.
        Sys.Atom.StopBGMAll();
        SysQyxScene.SetFrameRate(isMovieLimit: true, 0);
        player.Play();
        StartFade(FADE_TYPE.IN);
        return MoveStep.Started;
    }

    /// <summary>A broken file is deleted, so that the next tap downloads it afresh.</summary>
    private MoveStep Unplayable()
    {
        Log.Warning("The movie could not be opened: " + ChosenPath);
        var path = ChosenPath;
        LeavePlayScreen();
        // The play screen is closed before the file is deleted, and the panels are synced after it
        // so that they see the file gone.
        if (path != null)
            File.Delete(path);
        _TheaterUI.SyncPanels();
        StartFade(FADE_TYPE.IN);
        return ShowMessage(UnplayableTitle, UnplayableText);
    }

    private void LeavePlayScreen()
    {
        _LoadCo = null;
        _TheaterUI.EndPlayScreen();
        _TheaterUI.StartTopMenu();
    }

    private MoveStep Playing()
    {
        var (ui, player) = (_TheaterUI, _TheaterUI.CueMovie!);
        if (ui.IsReleasePlayScreenBar())
        {
            player.SetPlayTimeRatio(ui.GetPlayScreenBarRatio());
            player.Resume();
            ui.ShowPlayScreenPause(false);
        }

        // The bar is locked while a seek is still running.
        ui.SetEnableSeekBar(!player.IsSeeking);
        ui.UpdatePlayScreen();
        ui.SetPlayMovieTime(player.GetNowPlayTime(), player.GetMaxTime());
        // Leaving returns early, so a pause or skip clicked in the same call is ignored. The movie
        // is only paused here; CloseMovie stops it once the screen is white.
        if (ui.IsClickMovieClose() || player.IsEndMovie())
        {
            player.Pause();
            ui.SetEnablePlayMovieButton(false);
            StartFade(FADE_TYPE.OUT);
            SysQyxScene.SetFrameRate(isMovieLimit: false, 0);
            return MoveStep.CloseMovie;
        }

        if (ui.IsClickMoviePause())
        {
            if (player.IsPause())
                player.Resume();
            else
                player.Pause();
            ui.ShowPlayScreenPause(player.IsPause());
        }

        Skip(ui.IsClickMovieSkip(), SkipSeconds);
        Skip(ui.IsClickMovieBack(), -SkipSeconds);
        return MoveStep.Playing;
    }

    private void Skip(bool isClicked, float seconds)
    {
        if (!isClicked)
            return;
        // A seek plays on from where it lands, so the pause button is the one to show.
        _TheaterUI.CueMovie!.AddNowPlayTime(seconds);
        _TheaterUI.CueMovie.Resume();
        _TheaterUI.ShowPlayScreenPause(false);
    }

    private MoveStep CloseMovie()
    {
        _TheaterUI.CueMovie?.Stop();
        StartFade(FADE_TYPE.IN);
        // LoadMovie stopped the music, so it has to be started again.
        PlayTheaterMusic();
        _TheaterUI.EndPlayScreen();
        _TheaterUI.StartTopMenu();
        return MoveStep.Menu;
    }
}
