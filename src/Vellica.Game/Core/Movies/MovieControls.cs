namespace Vellica.Game.Core.Movies;

/// <summary>The controls that every kind of movie has, whatever it is shown on.</summary>
public abstract class MovieControls : Component
{
    private bool _isEnd;

    public bool IsSeekFrameReady { get; private set; }

    protected abstract MoviePlayer Player { get; }

    public MovieStatus GetStatus() => Player.Status;

    /// <summary>True while it is paused too.</summary>
    public bool IsPlaying() => Player.Status == MovieStatus.Playing;

    public bool IsPlayingOrPlayEnd() => Player.Status is MovieStatus.Playing or MovieStatus.PlayEnd;

    public bool IsReady() => Player.Status is MovieStatus.Ready or MovieStatus.Playing;

    public bool IsPause() => Player.IsPaused;

    /// <summary>True once it has ended, been skipped or failed, so that no one waits for a broken movie.</summary>
    public bool IsEndMovie() => _isEnd || Player.Status == MovieStatus.Error;

    public void SetEnd() => _isEnd = true;

    /// <summary>To be called every frame while a tap may skip the movie.</summary>
    public void MovieCheckSkip() => _isEnd |= Touches.Count > 0 && Touches.Get(0).Phase == TouchPhase.Began;

    public void SetLoop(bool loop) => Player.Loop = loop;

    public void Pause() => Player.IsPaused |= IsPlaying();

    /// <summary>Also while a seek is under way: a screen resumes as soon as it has asked for the seek.</summary>
    public void Resume() => Player.IsPaused = false;

    public float GetFrameRate() => Player.Info?.FrameRate ?? 0;

    /// <summary>In seconds, as is <see cref="GetMaxTime"/>.</summary>
    public float GetNowPlayTime() => IsPlaying() ? Player.Frame / GetFrameRate() : 0;

    /// <summary>1 when nothing is playing, so that it can be divided by.</summary>
    public float GetMaxTime() => IsPlaying() ? Player.Info!.FrameCount / GetFrameRate() : 1;

    public float GetNowPlayTimeRatio() => GetNowPlayTime() / GetMaxTime();

    public void SetNowPlayTime(int seconds)
    {
        if (IsPlaying())
        {
            Player.Seek((int)(GetFrameRate() * seconds));
        }
    }

    public void SetPlayTimeRatio(float ratio) => SetSeekPosition((int)((Player.Info?.FrameCount ?? 0) * ratio));

    /// <summary>Seeks by a number of seconds from the frame on the screen, not below the first.</summary>
    public void AddNowPlayTime(float seconds) => SetSeekPosition(Math.Max(0, (int)(ShownFrame + GetFrameRate() * seconds)));

    public abstract void SetSeekPosition(int frame);

    /// <summary>The frame on the screen.</summary>
    protected virtual int ShownFrame => Player.Frame;

    public void OnSeek() => IsSeekFrameReady = false;

    public void OnSeekFrameReady() => IsSeekFrameReady = true;

    /// <summary>A movie is as loud as the music.</summary>
    public void SetVolume()
    {
        var option = Sys.DataStore.UserData.Option;
        Player.Volume = option.IsMute ? 0 : option.BgmVolume;
    }

    protected void ClearEnd() => _isEnd = false;

    protected virtual void StatusChangeCallback(MovieStatus status) => _isEnd = status == MovieStatus.PlayEnd;

    /// <summary>
    /// Gives the player the files, to be played end to end, and waits until it is ready or in error. A stop on the way does
    /// not end the wait: the movie becomes ready once it is played again.
    /// </summary>
    protected Task Prepare(params IReadOnlyList<string> paths)
    {
        Player.StatusChanged -= StatusChangeCallback;
        Player.StatusChanged += StatusChangeCallback;
        Player.SetFile(paths[0]);
        foreach (var path in paths.Skip(1))
        {
            Player.AppendFile(path);
        }

        Player.Prepare();
        SetVolume();
        ClearEnd();
        return Wait.Until(() => IsReady() || Player.Status == MovieStatus.Error, Lifetime);
    }
}
