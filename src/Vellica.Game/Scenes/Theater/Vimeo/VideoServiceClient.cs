namespace Vellica.Game.Scenes.Theater.Vimeo;

/// <summary>
/// Asks the video service what it knows of a video: the theater's own, on the CDN of the asset set, behind its cookie.
/// One question at a time; the reply's text, or why there is none, comes back through the events.
/// </summary>
public sealed class VideoServiceClient : Component
{
    private WebRequest? _request;

    /// <summary>The access token; empty when the installation's service needs none.</summary>
    public string Token { get; private set; } = "";

    public event Action<string>? OnRequestComplete;

    /// <summary>The service answered, but with a refusal.</summary>
    public event Action<string>? OnError;

    /// <summary>The service could not be reached.</summary>
    public event Action<string>? OnNetworkError;

    public void SignIn(string token) => Token = token;

    /// <param name="fields">The reply's fields, such as "name,download".</param>
    public void GetVideoFileInfo(string id, string fields) =>
        Ask($"{UniUtil.urlBase}videos/{Uri.EscapeDataString(id)}?fields={Uri.EscapeDataString(fields)}").Forget();

    protected override void OnDestroy() => _request?.Abort();

    private async Task Ask(string url)
    {
        using var request = _request = UniUtil.FreshAssetRequest(url);
        if (Token != "")
            request.SetHeader("Authorization", "bearer " + Token);
        await request.Send();
        if (_request == request)
            _request = null;
        if (request.Result == WebResult.ConnectionError)
            OnNetworkError?.Invoke(request.Error);
        else if (request.Result != WebResult.Success)
            OnError?.Invoke($"{request.ResponseCode} {request.Text}");
        else
            OnRequestComplete?.Invoke(request.Text);
    }
}
