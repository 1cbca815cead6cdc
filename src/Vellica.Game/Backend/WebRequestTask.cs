using System.Runtime.CompilerServices;

namespace Vellica.Game.Backend;

/// <summary>
/// A request in the queue. Awaiting it gives the body, however the transfer ended, or throws what kept it from being sent.
/// </summary>
public sealed class WebRequestTask(WebRequest webRequest, bool isToken)
{
    private readonly TaskCompletionSource<byte[]> _taskCompletionSource = new();
    private readonly WebRequest _webRequest = webRequest;

    // Whether the bearer token goes with it.
    private readonly bool _isToken = isToken;

    public TaskAwaiter<byte[]> GetAwaiter() => _taskCompletionSource.Task.GetAwaiter();

    // The headers are set only now, since a request ahead in the queue may have brought a new token or version.
    internal async Task Start(Action onComplete)
    {
        try
        {
            // The body is kept in memory, whatever handler its maker gave it, so that awaiting the task gives it.
            _webRequest.Handler = null;
            if (_isToken)
                _webRequest.SetHeader(WireHeaders.Authorization, WireHeaders.BearerPrefix + LocalStorage.Token);
            _webRequest.SetHeader(WireHeaders.AppVersion, GameData.AppVersion);
            _webRequest.SetHeader(WireHeaders.OsType, GameData.osType);
            _webRequest.SetHeader(WireHeaders.DataVersion, GameData.DataVersion);

            Log.Info($"Send Request {GameManager.Settings.bu[0]} {_webRequest.Method} : {_webRequest.Url}");
            await _webRequest.Send();
            _taskCompletionSource.TrySetResult(_webRequest.Data);
        }
        catch (Exception failure)
        {
            // The one who awaits it hears of the fault, and the queue goes on with the next request.
            _taskCompletionSource.TrySetException(failure);
        }
        finally
        {
            onComplete();
        }
    }

    internal void Cancel() => _taskCompletionSource.TrySetCanceled();
}
