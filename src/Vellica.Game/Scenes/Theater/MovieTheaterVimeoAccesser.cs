namespace Vellica.Game.Scenes.Theater;

/// <summary>Downloads one movie at a time. An interrupted download is kept under a temporary name and taken up again.</summary>
public sealed class MovieTheaterVimeoAccesser : Component
{
    private const int RangeNotSatisfiable = 416;

    private WebRequest? m_webRequest;
    private DownloadHandlerFileRange? _handler;

    public float GetProgress() => MathF.Min(_handler?.DownloadProgress ?? 0, 1);

    public void AbortWebRequest() => m_webRequest?.Abort();

    /// <returns>Whether the whole movie is now in the folder.</returns>
    public async Task<bool> RunDownloadVideo(string? id, string url)
    {
        var filename = MovieTheaterMovieAccesser.MakeFileName(id);
        try
        {
            if (MovieTheaterMovieAccesser.MakeFilePath(id) is { } path && await Fetch(url, path + ".temp"))
            {
                File.Move(path + ".temp", path, overwrite: true);
                Log.Info("DownloadMovie() Download Success ! : " + filename);
                return true;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }

        Log.Warning("DownloadMovie() Download Error ! : " + filename);
        return false;
    }

    protected override void OnDestroy() => AbortWebRequest();

    private async Task<bool> Fetch(string url, string partial)
    {
        using var request = m_webRequest = UniUtil.FreshAssetRequest(url);
        using var handler = _handler = new DownloadHandlerFileRange(partial, request);
        var isResumed = handler.CurFileSize > 0;
        await request.Send();
        handler.Dispose();
        (m_webRequest, _handler) = (null, null);
        if (request.ResponseCode != RangeNotSatisfiable || !isResumed)
            return request.Result == WebResult.Success && (request.ContentLength <= 0 || handler.CurFileSize == handler.FileSize);

        // What was kept is of some other version of the movie.
        File.Delete(partial);
        return await Fetch(url, partial);
    }
}
