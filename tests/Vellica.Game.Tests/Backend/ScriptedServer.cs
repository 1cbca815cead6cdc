using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellica.Game.Tests.Backend;

/// <summary>Stands in for the game server: gives the replies that a test lines up, and records what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<(byte[] Body, int Code, int Status)> _replies = new();

    public ScriptedServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}/";
        }

        _listener.Prefixes.Add(Url);
        _listener.Start();
        UrlInfoDataModel.instance.Init(new UrlInfoDataModel { apiurl1 = Url + "first/", apiurl2 = Url });
        Task.Run(Serve);
    }

    public string Url { get; }

    public List<Seen> Requests { get; } = [];

    public void Reply(string body = "", NETWORK_ERROR_CODE code = 0, int status = 200, int times = 1)
    {
        for (var i = 0; i < times; i++)
            _replies.Enqueue((Encoding.UTF8.GetBytes(body), (int)code, status));
    }

    public void Reply(byte[] file, int status = 200) => _replies.Enqueue((file, 0, status));

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var request = context.Request;
            var form = WebUtility.UrlDecode(await new StreamReader(request.InputStream).ReadToEndAsync());
            Requests.Add(new Seen($"{request.HttpMethod} {request.RawUrl}", request.Headers, form));

            var (body, code, status) = _replies.TryDequeue(out var reply) ? reply : ([], 0, 503);
            context.Response.StatusCode = status;
            context.Response.Headers[WireHeaders.ErrorCode] = $"{code}";
            context.Response.Headers[WireHeaders.ServerTime] = "2030-06-15 12:00:00";
            context.Response.Close(body, willBlock: false);
        }
    }

    /// <summary>One request as it arrived, with its form decoded.</summary>
    public sealed record Seen(string Line, NameValueCollection Headers, string Form);
}
