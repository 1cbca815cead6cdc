using System.Text;

namespace Vellica.Engine.Net;

/// <summary>One HTTP exchange. It never throws for a failed transfer: read <see cref="Result"/>.</summary>
[NotCloned]
public sealed partial class WebRequest(string method, string url) : IDisposable
{
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource _abort = new();
    private long _downloadedBytes;

    public string Method { get; } = method;

    public string Url { get; } = url;

    public WebForm? Form { get; init; }

    public DownloadHandler? Handler { get; set; }

    /// <summary>The request fails when nothing at all arrives for this long.</summary>
    public TimeSpan SilenceTimeout { get; set; } = TimeSpan.FromSeconds(20);

    public WebResult Result { get; private set; }

    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>What went wrong, for the log. Empty after a success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The HTTP status, or 0 while there is none.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>The body, unless a <see cref="Handler"/> took it.</summary>
    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public long ContentLength { get; private set; }

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>0..1.</summary>
    public float Progress => Result == WebResult.Success ? 1 : ContentLength > 0 ? (float)DownloadedBytes / ContentLength : 0;

    public static WebRequest Get(string url) => new("GET", url);

    /// <summary>The header is sent exactly as given.</summary>
    public void SetHeader(string name, string value) => _headers[name] = value;

    public string? GetResponseHeader(string name) => ResponseCode == 0 ? null : _responseHeaders.GetValueOrDefault(name);

    /// <summary>Starts the transfer. The task ends on the main thread, however the transfer does.</summary>
    public async Task Send() => Finish(await Background.RunAsync(() => Transfer(MainThread.Post)));

    /// <summary>Holds the calling thread until the transfer ends.</summary>
    public void SendBlocking() => Finish(Task.Run(() => Transfer(static call => call())).GetAwaiter().GetResult());

    public void Abort() => Fail(WebResult.ConnectionError, "Request aborted");

    public void Dispose() => Abort();

    private void Fail(WebResult result, string error)
    {
        if (IsDone)
            return;
        (Result, Error) = (result, error);
        _abort.Cancel();
    }

    private void Finish(string? transferError)
    {
        if (transferError is not null)
            Fail(WebResult.ConnectionError, transferError);
        CallHandler(static handler => handler.CompleteContent());
        if (ResponseCode >= 400)
            Fail(WebResult.ProtocolError, $"HTTP {ResponseCode}");
        if (!IsDone)
            Result = WebResult.Success;
    }

    private void CallHandler(Action<DownloadHandler> call)
    {
        if (IsDone || Handler is null)
            return;

        try
        {
            call(Handler);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(WebResult.DataProcessingError, exception.Message);
        }
    }

    private void Deliver(byte[] block) => CallHandler(handler =>
    {
        if (handler.ReceiveData(block, block.Length))
            return;
        if (ResponseCode >= 400)
            Fail(WebResult.ProtocolError, $"HTTP {ResponseCode}");
        Fail(WebResult.DataProcessingError, "The download handler refused the data");
    });
}
