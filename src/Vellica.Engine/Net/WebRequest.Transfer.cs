/*
 * Carries one exchange over a shared HttpClient: it builds the message, reads the headers, then
 * pumps the body block by block. Send and SendBlocking start Transfer and hand its answer to
 * Finish, which settles Result. Handler calls go through onMainThread, which posts them or runs
 * them on the spot, so the length comes before the blocks and Finish completes the handler last.
 */
using System.Buffers;

namespace Vellica.Engine.Net;

public sealed partial class WebRequest
{
    internal const int BlockSize = 256 * 1024;

    // Cookies are written by hand, and time-outs are measured by silence rather than by the whole transfer.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = TrustedCertificates.Accept },
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    });

    /// <summary>Runs off the main thread, and answers why the transfer broke, or null.</summary>
    private async Task<string?> Transfer(Action<Action> onMainThread)
    {
        // Abort and the silence timer both cancel this source, so both end in
        // OperationCanceledException. After an abort Result is already set, and Fail ignores the
        // time-out text.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        try
        {
            silence.CancelAfter(SilenceTimeout);
            using var message = ToMessage();
            // Returning at the headers lets the handler learn the length before the first block,
            // and keeps the client from buffering the body.
            using var response = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            ReadHeaders(response);
            if (Handler is not null)
                onMainThread(() => CallHandler(handler => handler.ReceiveContentLength(ContentLength)));
            await ReadBody(response, silence, onMainThread);
            return null;
        }
        catch (OperationCanceledException)
        {
            return "Request timeout";
        }
        catch (Exception exception) when (
            exception is HttpRequestException or IOException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return exception.Message;
        }
    }

    private HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(Method), Url) { Content = Form?.ToContent() };
        foreach (var (name, value) in _headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;

            // A content header can only travel on a body, so a GET that names a content type gets an empty one.
            message.Content ??= new ByteArrayContent([]);
            // A form brings its own Content-Type; unless it is removed, the given value would be
            // added beside it.
            message.Content.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private void ReadHeaders(HttpResponseMessage response)
    {
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            _responseHeaders[name] = values.ToString();
        ContentLength = response.Content.Headers.ContentLength ?? 0;
        ResponseCode = (int)response.StatusCode;
    }

    private async Task ReadBody(HttpResponseMessage response, CancellationTokenSource silence, Action<Action> onMainThread)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
        using var memory = new MemoryStream();
        var size = Handler?.BufferSize ?? BlockSize;
        using var rented = MemoryPool<byte>.Shared.Rent(size);
        // The pool may rent more than was asked; the slice keeps each block within the handler's
        // BufferSize.
        var buffer = rented.Memory[..size];
        while (await stream.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            // Each block restarts the timer, so a long download lives on while no gap reaches
            // SilenceTimeout.
            silence.CancelAfter(SilenceTimeout);
            Interlocked.Add(ref _downloadedBytes, count);
            if (Handler is null)
            {
                memory.Write(buffer.Span[..count]);
                continue;
            }

            // The next read overwrites the buffer while a posted call may still be waiting, so
            // each block needs its own copy.
            var block = buffer[..count].ToArray();
            onMainThread(() => Deliver(block));
        }

        Data = memory.ToArray();
    }
}
