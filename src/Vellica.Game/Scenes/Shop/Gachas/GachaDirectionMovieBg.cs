namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>
/// A plain video that loops behind the draw's movies, and shows wherever one of them cannot be played. One pass of it
/// stands in for an intro that is missing.
/// </summary>
public sealed class GachaDirectionMovieBg : Component
{
    private MovieImage m_VideoPlayer = null!;
    private bool isEnd;

    /// <summary>Prepared and ready to play; false while loading and after an error.</summary>
    public bool isCompleted { get; private set; }

    public string FileName { get; private set; } = "";

    /// <summary>Where the last load stands, for the log: loading, completed, or the error and its reason.</summary>
    public string ErrMessage { get; private set; } = "";

    private MoviePlayer Player => m_VideoPlayer.Player;

    /// <summary>Where a backdrop is downloaded to: a plain movie, not enciphered.</summary>
    public static string GetPath(string videoName) => $"{QyxDef.DL_CACHE_ROOT}DownloadAssets/movie/{videoName}.mp4";

    public static GachaDirectionMovieBg Layout(string name) => Ui.RawImage(name, 0, 0).Fill()
        .Set(image => image.Fit = ImageFit.Cover)
        .As<GachaDirectionMovieBg>()
        .Set(backdrop => backdrop.m_VideoPlayer = backdrop.Owner.Add<MovieImage>());

    /// <summary>Starts preparing the video, which loops once it plays; <see cref="IsLoadEnd"/> tells when it is ready.</summary>
    public void LoadMovie(string videoName)
    {
        isCompleted = false;
        FileName = videoName;
        Player.StatusChanged -= PrepareCompleted;
        Player.StatusChanged -= ErrorReceived;
        Player.StatusChanged += PrepareCompleted;
        Player.StatusChanged += ErrorReceived;
        Player.SetFile(GetPath(videoName));
        Player.Loop = true;
        Player.Volume = 0;
        Player.Prepare();
        ErrMessage = "LOAD_" + FileName;
    }

    /// <summary>True once the video is ready to play, and while it plays.</summary>
    public bool IsLoadEnd() => Player.IsPrepared;

    /// <summary>True once loading has ended either way, so that a broken video keeps no one waiting.</summary>
    public bool IsLoadSettled() => isCompleted || Player.Status == MovieStatus.Error || FileName.Length == 0;

    /// <summary>Plays from the first frame; <see cref="IsEnd"/> turns true when it comes round to it again.</summary>
    public void StartMovie()
    {
        isEnd = false;
        if (!isCompleted)
            return;
        Owner.SetActive(true);
        Player.Seek(0);
        Player.Play();
        Player.LoopPointReached -= OnLoopPoint;
        Player.LoopPointReached += OnLoopPoint;
    }

    /// <summary>True once it shows a frame after its first.</summary>
    public bool IsStartMovie() => Player.Status == MovieStatus.Playing && Player.Frame > 0;

    public void EndMovie()
    {
        Player.LoopPointReached -= OnLoopPoint;

        // Stopped, a broken video would look as if it had yet to be tried.
        if (Player.IsPrepared)
            Player.StopForSeek();
        Owner.SetActive(false);
    }

    /// <summary>One whole pass has played, or there is none to play.</summary>
    public bool IsEnd() => isEnd || !isCompleted;

    public void SetActive(bool active) => Owner.SetActive(active);

    private void PrepareCompleted(MovieStatus status)
    {
        if (status != MovieStatus.Ready)
            return;
        Player.StatusChanged -= PrepareCompleted;
        ErrMessage = "Completed" + FileName;
        isCompleted = true;
        Log.Info(ErrMessage);
    }

    private void ErrorReceived(MovieStatus status)
    {
        if (status != MovieStatus.Error)
            return;
        Player.StatusChanged -= PrepareCompleted;
        Player.StatusChanged -= ErrorReceived;
        ErrMessage = "ErrorReceived" + FileName + "_" + Player.ErrorMessage;
        isCompleted = false;
        Log.Info(ErrMessage);
    }

    private void OnLoopPoint() => isEnd = true;
}
