namespace Vellica.Game.Scenes.Theater.Vimeo;

/// <summary>
/// Plays a movie of the theater catalogue by its video id on the raw image of its object. A movie that is not yet in the
/// movie folder is first asked of the video service, which names its file, and fetched; readiness, the end and failures
/// are flags that a scene polls.
/// </summary>
public sealed class StreamingVimeoPlayer : CueMovie
{
    private MovieTheaterVimeoAccesser _fetcher = null!;
    private bool m_IsRun;
    private string _videoID = "";

    /// <summary>The movie played to its end.</summary>
    public bool IsEnd { get; private set; }

    /// <summary>The movie could not be opened.</summary>
    public bool IsError { get; private set; }

    /// <summary>The movie could not be fetched from the server.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>A movie is being fetched or opened.</summary>
    public bool IsRun() => m_IsRun;

    public void InitVimeoPlayer()
    {
        MovieTheaterMovieAccesser.GetMovieDataDir();
        _fetcher = Owner.GetOrAdd<MovieTheaterVimeoAccesser>();
        _fetcher.VimeoSetup();
        Reset();
    }

    /// <param name="videoID">A movie or trailer name of the catalogue, without its extension.</param>
    public void LoadVimeoMovie(string videoID)
    {
        Reset();
        _fetcher.Reset();
        (_videoID, m_IsRun, IsEnd) = (videoID, true, false);
        AddHandler();
        DecErrorCallback();
        AddErrorCallback();
        var file = MovieTheaterMovieAccesser.MakeFileName(videoID);
        if (MovieTheaterMovieAccesser.IsExistMovieFile(file))
            Open(file).Forget();
        else
            _fetcher.RunDownloadVideo(videoID, VimeoMgr.MOVIE_COURSE.SILVER);
    }

    /// <summary>Hears of the end of the movie, once.</summary>
    public void AddHandler()
    {
        Player.StatusChanged -= OnStatus;
        Player.StatusChanged += OnStatus;
    }

    public new void Play()
    {
        IsEnd = false;
        SetLoop(false);
        base.Play();
    }

    public bool IsPlayReady() => Player.IsPrepared;

    /// <summary>Jumps to a frame; <see cref="MovieControls.IsSeekFrameReady"/> is true once its picture is ready.</summary>
    public void Seek(int frame) => SeekThenReady(frame).Forget();

    public bool IsPlayEnd() => IsEnd;

    public void OnLoopPointReached() => IsEnd = true;

    public void Reset() => (m_IsRun, IsError, IsNetworkError) = (false, false, false);

    public void OnError(string response)
    {
        Log.Error("[StreamingVimeoPlayer:OnError]" + response);
        (m_IsRun, IsError) = (false, true);
    }

    public void OnNetworkError(string response)
    {
        Log.Error("[StreamingVimeoPlayer:OnNetworkError]" + response);
        (IsNetworkError, m_IsRun) = (true, false);
    }

    /// <summary>Reports a movie that breaks while it plays.</summary>
    public void AddErrorCallback() => Player.StatusChanged += OnStatusError;

    public void DecErrorCallback() => Player.StatusChanged -= OnStatusError;

    /// <summary>It stays shown while it fetches, where a plain movie hides until it is loaded.</summary>
    protected override void Awake() => InitVimeoPlayer();

    protected override void Update()
    {
        // The fetch has ended: the file is whole, or the fetcher says why not.
        if (!m_IsRun || _fetcher.IsRun() || IsReady() || GetStatus() == MovieStatus.Preparing)
            return;
        if (_fetcher.IsNetworkError || _fetcher.IsError)
            OnNetworkError("The movie could not be fetched: " + _videoID);
        else if (GetStatus() == MovieStatus.Stop)
            Open(_fetcher.DownloadSaveFileName).Forget();
    }

    private async Task Open(string file)
    {
        await LoadMovieFullPath(MovieTheaterMovieAccesser.PathOf(file)!);
        m_IsRun = false;
    }

    private async Task SeekThenReady(int frame)
    {
        OnSeek();
        await StartSeek_Co(frame, start: true);
        OnSeekFrameReady();
    }

    private void OnStatus(MovieStatus status)
    {
        if (status == MovieStatus.PlayEnd)
            OnLoopPointReached();
    }

    private void OnStatusError(MovieStatus status)
    {
        if (status == MovieStatus.Error)
            OnError("The movie could not be played: " + _videoID);
    }
}
