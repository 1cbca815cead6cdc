using System.Text.Json;
using System.Text.Json.Nodes;
using Vellica.Game.Scenes.Theater.Vimeo;
using static Vellica.Game.Scenes.Theater.Vimeo.VimeoMgr;

namespace Vellica.Game.Scenes.Theater;

/// <summary>
/// Downloads one movie at a time into the movie folder and reports through flags that the scene polls.
/// An interrupted download is kept under a temporary name and taken up again from its end. A movie is fetched by its
/// file's address, or by its video id, which the video service turns into the address of its file.
/// </summary>
public sealed class MovieTheaterVimeoAccesser : Component
{
    private const int PartialContent = 206;
    private const int RangeNotSatisfiable = 416;
    private const string TemporaryExtension = ".temp";

    private VideoServiceClient? m_vimeoAPI;
    private bool m_IsRun;
    private VIDEO_QUOLITY m_DownloadVideoQuolity;
    private MOVIE_COURSE m_DownloadMovieCourse;
    private string m_DownloadSaveFileName = "";
    private WebRequest? m_webRequest;
    private DownloadHandlerFileRange? _handler;
    private JsonNode? m_ResponseJson;

    public bool IsError { get; private set; }

    public bool IsNetworkError { get; private set; }

    public bool IsRun() => m_IsRun;

    public float GetProgress() => MathF.Min(_handler?.DownloadProgress ?? 0, 1);

    /// <summary>The name in the movie folder of the last movie asked for.</summary>
    public string DownloadSaveFileName => m_DownloadSaveFileName;

    public void VimeoSetup()
    {
        MovieTheaterMovieAccesser.GetMovieDataDir();
        if (m_vimeoAPI is null)
        {
            m_vimeoAPI = Owner.Add<VideoServiceClient>();
            m_vimeoAPI.SignIn(VimeoToken);
        }
    }

    public void Reset() => (m_IsRun, IsError, IsNetworkError, m_ResponseJson) = (false, false, false, null);

    public void AbortWebRequest() => m_webRequest?.Abort();

    /// <summary>Starts fetching <paramref name="url"/> into the folder as <paramref name="filename"/>; the size is not needed.</summary>
    public void RunDownloadVideo(string? filename, MOVIE_COURSE course, string url, int size)
    {
        Reset();
        (m_DownloadMovieCourse, m_DownloadVideoQuolity) = (course, GetVideoQuority(course));
        m_DownloadSaveFileName = filename ?? "";
        m_IsRun = true;

        // A question to the video service that is still out reports no failure into this download.
        DecErrorCallback();
        AddErrorCallback();
        StartDownloadVideo(url, m_DownloadSaveFileName);
        DecErrorCallback();
    }

    /// <summary>Asks the video service for the video's files, and fetches the one of the course's quality.</summary>
    public void RunDownloadVideo(string id, MOVIE_COURSE course)
    {
        Reset();
        (m_DownloadMovieCourse, m_DownloadVideoQuolity) = (course, GetVideoQuority(course));

        // Until the reply names the file, the video goes by its id and course.
        m_DownloadSaveFileName = MovieTheaterMovieAccesser.MakeFileName(id, course);
        m_IsRun = true;
        AskForVideo(id, "name,uri,download", OnDownloadVideo);
    }

    /// <summary>Asks the video service for the video's name and files; the reply is kept for <see cref="GetVideoSize"/>.</summary>
    public void RunGetVideoInfo(string id)
    {
        (IsError, IsNetworkError, m_ResponseJson) = (false, false, null);
        m_IsRun = true;
        AskForVideo(id, "name,download", OnGetVideoInfo);
    }

    private void AskForVideo(string id, string fields, Action<string> onReply)
    {
        VimeoSetup();
        DecErrorCallback();
        AddErrorCallback();

        // A question left unanswered before must not take this reply.
        m_vimeoAPI!.OnRequestComplete -= OnDownloadVideo;
        m_vimeoAPI.OnRequestComplete -= OnGetVideoInfo;
        m_vimeoAPI.OnRequestComplete += onReply;
        m_vimeoAPI.GetVideoFileInfo(id, fields);
    }

    public void OnGetVideoInfo(string response)
    {
        m_ResponseJson = Parse(response);
        DecErrorCallback();
        if (m_vimeoAPI is not null)
            m_vimeoAPI.OnRequestComplete -= OnGetVideoInfo;
        m_IsRun = false;
    }

    /// <returns>The size in bytes of the last file of that quality in the video's reply; 0 when there is none.</returns>
    public int GetVideoSize(VIDEO_QUOLITY quality)
    {
        var (height, size) = (GetQuorityHeight(quality), 0);
        foreach (var file in m_ResponseJson?["download"] as JsonArray ?? [])
        {
            if (HeightOf(file) == height)
                size = file?["size"] is JsonValue value && value.TryGetValue(out int bytes) ? bytes : 0;
        }

        return size;
    }

    public void StartDownloadVideo(string link, string filename) => DownloadMovie(link, filename).Forget();

    /// <summary>Takes the file of the chosen quality, or the first one; the reply names the file.</summary>
    public void OnDownloadVideo(string response)
    {
        DecErrorCallback();
        if (m_vimeoAPI is not null)
            m_vimeoAPI.OnRequestComplete -= OnDownloadVideo;
        m_ResponseJson = Parse(response);
        var files = m_ResponseJson?["download"] as JsonArray ?? [];
        var height = GetQuorityHeight(m_DownloadVideoQuolity);
        var chosen = files.FirstOrDefault(file => HeightOf(file) == height) ?? files.FirstOrDefault();
        var (link, name) = (TextOf(chosen?["link"]), TextOf(m_ResponseJson?["name"]));

        // The CDN's cookie goes with the request, so a file is fetched only from the CDN itself.
        if (link is null || name is null || !link.StartsWith(UniUtil.urlBase, StringComparison.Ordinal))
        {
            OnError("The video service named no file of ours: " + response);
            return;
        }

        StartDownloadVideo(link, m_DownloadSaveFileName = name);
    }

    /// <summary>Hears the video service's failures, once.</summary>
    public void AddErrorCallback()
    {
        if (m_vimeoAPI is null)
            return;
        m_vimeoAPI.OnError += OnError;
        m_vimeoAPI.OnNetworkError += OnNetworkError;
    }

    public void DecErrorCallback()
    {
        if (m_vimeoAPI is null)
            return;
        m_vimeoAPI.OnError -= OnError;
        m_vimeoAPI.OnNetworkError -= OnNetworkError;
    }

    public void OnError(string response)
    {
        Log.Error("[MovieTheaterVimeoAccesser:OnError]" + response);
        (m_IsRun, IsError) = (false, true);
    }

    public void OnNetworkError(string response)
    {
        Log.Error("[MovieTheaterVimeoAccesser:OnNetworkError]" + response);
        (m_IsRun, IsNetworkError) = (false, true);
    }

    protected override void OnDestroy() => AbortWebRequest();

    private static JsonNode? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int? HeightOf(JsonNode? file) => file?["height"] is JsonValue value && value.TryGetValue(out int height) ? height : null;

    private static string? TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : null;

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

        var failure = "DownloadMovie() Download Error ! : " + filename;
        Log.Error(failure);
        OnNetworkError(failure);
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
