using System.Runtime.CompilerServices;

namespace Vellica.Game.Backend;

/// <summary>A request in the queue. Awaiting it gives the body, however the transfer ended.</summary>
public sealed class WebRequestTask(WebRequest webRequest, bool isToken)
{
    private readonly TaskCompletionSource<byte[]> _taskCompletionSource = new();

    public TaskAwaiter<byte[]> GetAwaiter() => _taskCompletionSource.Task.GetAwaiter();

    // The headers are set only now, since a request ahead in the queue may have brought a new token or version.
    internal async Task Start(Action onComplete)
    {
        if (isToken)
            webRequest.SetHeader(WireHeaders.Authorization, WireHeaders.BearerPrefix + LocalStorage.Token);
        webRequest.SetHeader(WireHeaders.AppVersion, GameData.AppVersion);
        webRequest.SetHeader(WireHeaders.OsType, GameData.osType);
        webRequest.SetHeader(WireHeaders.DataVersion, GameData.DataVersion);

        Log.Info($"Send Request {GameManager.Settings.bu[0]} {webRequest.Method} : {webRequest.Url}");
        await webRequest.Send();
        _taskCompletionSource.SetResult(webRequest.Data);
        onComplete();
    }

    internal void Cancel() => _taskCompletionSource.SetCanceled();
}
