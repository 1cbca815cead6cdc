namespace Vellica.Game.Backend;

/// <summary>Fetches a player's picture through the request queue.</summary>
public static class BytesDownloader
{
    /// <summary>The body of the answer, whatever its status: its callers tell a picture from an error page.</summary>
    public static async Task<byte[]> Call(string url)
    {
        using var request = UniUtil.UserImageRequest(url);
        Log.Info("ByteDownloader.Call: " + url);
        var task = new WebRequestTask(request, isToken: true);
        WebRequestPoolManager.Instance.AddTask(task);
        var bytes = await task;
        Log.Info($"Downloaded size: {bytes.Length}");
        return bytes;
    }
}
