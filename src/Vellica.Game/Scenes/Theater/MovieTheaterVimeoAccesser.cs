using static Vellica.Game.Scenes.Theater.Vimeo.VimeoMgr;

namespace Vellica.Game.Scenes.Theater;

/// <summary>
/// Downloads one movie at a time into the movie folder and reports through flags that the scene polls.
/// An interrupted download is kept under a temporary name and taken up again from its end.
/// </summary>
public sealed class MovieTheaterVimeoAccesser : Component
{
    private const int PartialContent = 206;
    private const int RangeNotSatisfiable = 416;
    private const string TemporaryExtension = ".temp";

    private bool m_IsRun;
    private VIDEO_QUOLITY m_DownloadVideoQuolity;
    private MOVIE_COURSE m_DownloadMovieCourse;
    private string m_DownloadSaveFileName = "";
    private WebRequest? m_webRequest;
    private DownloadHandlerFileRange? _handler;

    public bool IsError { get; private set; }

    public bool IsNetworkError { get; private set; }

    public bool IsRun() => m_IsRun;

    public float GetProgress() => MathF.Min(_handler?.DownloadProgress ?? 0, 1);

    /// <summary>The outside video service's client is not part of this game: the CDN way needs only the folder and clear flags.</summary>
    public void VimeoSetup()
    {
        MovieTheaterMovieAccesser.GetMovieDataDir();
        Reset();
    }

    public void Reset() => (m_IsRun, IsError, IsNetworkError) = (false, false, false);

    public void AbortWebRequest() => m_webRequest?.Abort();

    /// <summary>Starts fetching <paramref name="url"/> into the folder as <paramref name="filename"/>; the size is not needed.</summary>
    public void RunDownloadVideo(string? filename, MOVIE_COURSE course, string url, int size)
    {
        Reset();
        (m_DownloadMovieCourse, m_DownloadVideoQuolity) = (course, GetVideoQuority(course));
        m_DownloadSaveFileName = filename ?? "";
        m_IsRun = true;
        StartDownloadVideo(url, m_DownloadSaveFileName);
    }

    public void StartDownloadVideo(string link, string filename) => DownloadMovie(link, filename).Forget();

    public void OnError(string response)
    {
        Log.Error("[MovieTheaterVimeoAccesser:OnError]" + response);
        (m_IsRun, IsError) = (false, true);
    }

    public void OnNetworkError(string response)
    {
        Log.Warning("[MovieTheaterVimeoAccesser:OnNetworkError]" + response);
        (m_IsRun, IsNetworkError) = (false, true);
    }

    protected override void OnDestroy() => AbortWebRequest();

    private async Task DownloadMovie(string link, string filename)
    {
        if (MovieTheaterMovieAccesser.PathOf(filename) is not { } path)
        {
            // A name from outside that would lead out of the folder is refused, and nothing is written.
            Log.Warning("DownloadMovie() Not a file name of the movie folder : " + filename);
            (m_IsRun, IsError) = (false, true);
            return;
        }

        try
        {
            if (await Fetch(link, path + TemporaryExtension, mayRestart: true))
            {
                File.Move(path + TemporaryExtension, path, overwrite: true);
                Log.Info("DownloadMovie() Download Success ! : " + filename);
                m_IsRun = false;
                return;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }

        OnNetworkError("DownloadMovie() Download Error ! : " + filename);
    }

    /// <returns>Whether the partial file now holds the whole movie.</returns>
    private async Task<bool> Fetch(string url, string partial, bool mayRestart)
    {
        using var request = m_webRequest = UniUtil.FreshAssetRequest(url);
        using var handler = _handler = new DownloadHandlerFileRange(partial, request);
        var isResumed = handler.CurFileSize > 0;
        try
        {
            await request.Send();
        }
        finally
        {
            handler.Dispose();
            (m_webRequest, _handler) = (null, null);
        }

        // What was kept is already whole, or of some other version of the movie: it can only be fetched anew.
        if (request.ResponseCode == RangeNotSatisfiable && isResumed && mayRestart)
        {
            File.Delete(partial);
            return await Fetch(url, partial, mayRestart: false);
        }

        var isAnswered = request.Result == WebResult.Success && request.ResponseCode is 200 or PartialContent;
        return isAnswered && (request.ContentLength <= 0 || new FileInfo(partial).Length == handler.FileSize);
    }
}
