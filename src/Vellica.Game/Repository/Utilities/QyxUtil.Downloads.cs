namespace Vellica.Game.Repository.Utilities;

public static partial class QyxUtil
{
    /// <summary>Fetches a PNG from the CDN, holding the game still until it is there; null if it cannot be had.</summary>
    public static Texture? DownloadTexture(string filename)
    {
        using var request = TextureRequest(filename);
        request.SendBlocking();
        return ReceivedTexture(request);
    }

    /// <summary>Fetches a PNG through the request queue. A failure sends the scene down the network-error route.</summary>
    /// <param name="isArrowProtocolError">The server may say that there is no such picture: that counts as a success.</param>
    public static async Task<Texture?> DownloadTextureAsync(
        string filename, Action? onSuccess = null, Action? onError = null, bool isArrowProtocolError = false)
    {
        Texture? texture;
        WebResult result;
        using (var request = TextureRequest(filename))
        {
            var task = new WebRequestTask(request, isToken: true);
            WebRequestPoolManager.Instance.AddTask(task);
            await task;
            (texture, result) = (ReceivedTexture(request), request.Result);
        }

        // The request is let go before its callers hear how it went.
        if (result == WebResult.Success || (isArrowProtocolError && result == WebResult.ProtocolError))
        {
            onSuccess?.Invoke();
        }
        else
        {
            onError?.Invoke();
            SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.CONNECT_ERROR);
            Sys.QyxScene.RecordNetworkError((int)NETWORK_ERROR_CODE.CONNECT_ERROR);
            SysErrorCtrl.Instance.ToTitleFromNetworkError();
        }

        return texture;
    }

    private static WebRequest TextureRequest(string filename) =>
        UniUtil.SignedRequest($"{UniUtil.urlBase}{UniUtil.EscapePath(filename)}.png");

    private static Texture? ReceivedTexture(WebRequest request)
    {
        if (request.Result == WebResult.Success)
        {
            return CreateTextureFromBytes(request.Data, request.Url);
        }

        Log.Warning($"DownloadTexture : {request.Error} : {request.Url}");
        return null;
    }
}
