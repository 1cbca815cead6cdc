using System.Collections;

namespace Vellica.Game.Repository.Utilities;

public static partial class UniUtil
{
    /// <summary>How long the downloads may stand still before they count as stalled.</summary>
    public const float TIMEOUT_SECOND = 30;

    private static readonly List<WebRequest> requestList = [];
    private static float BeforeProgress;
    private static double freezeStartTime;

    /// <summary>Fetches one file of a manifest into the cache, where it appears whole or not at all.</summary>
    public static IEnumerator DownloadAsset(DownloadFile file, Action<bool> result)
    {
        var download = Fetch(file.name);
        yield return download;
        result(download.GetAwaiter().GetResult());
    }

    public static void ClearReqeustList()
    {
        requestList.Clear();
        BeforeProgress = 0;
        freezeStartTime = Time.UnscaledElapsed;
    }

    /// <summary>Call once a frame: true when the downloads have stalled.</summary>
    public static bool UpdateAndCheckRequestList()
    {
        var progress = 0f;
        foreach (var request in requestList)
        {
            progress += request.Progress;
        }

        if (progress != BeforeProgress)
        {
            BeforeProgress = progress;
            freezeStartTime = Time.UnscaledElapsed;
        }

        return Time.UnscaledElapsed - freezeStartTime > TIMEOUT_SECOND;
    }

    internal static bool WriteToCache(string name, byte[] data)
    {
        try
        {
            AtomicFile.Write(SafePath.Join(QyxDef.DL_CACHE_ROOT, name), data, durable: false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    private static async Task<bool> Fetch(string name)
    {
        using var request = SignedRequest(AssetUrl(name));
        request.SilenceTimeout = TimeSpan.FromSeconds(2 * TIMEOUT_SECOND);
        requestList.Add(request);
        await request.Send();
        requestList.Remove(request);
        if (request.Result != WebResult.Success)
        {
            Log.Error("DownloadAsset() Download Error ! : " + name);
            return false;
        }

        // A small file comes and goes between two frames, without its progress ever being seen.
        freezeStartTime = Time.UnscaledElapsed;
        return WriteToCache(name, request.Data);
    }
}
