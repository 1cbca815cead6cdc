using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Backend;

/// <summary>Stands in for the game server: gives the replies that a test lines up, and records what it was asked.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentQueue<(byte[] Body, string? Code, int Status)> _replies = new();
    private readonly ConcurrentDictionary<Route, (byte[] Body, int Code)> _answers = new();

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
            _replies.Enqueue((Encoding.UTF8.GetBytes(body), $"{(int)code}", status));
    }

    /// <summary>A reply whose code header holds this text, or that has none.</summary>
    public void ReplyWithCodeText(string? code, string body = "") => _replies.Enqueue((Encoding.UTF8.GetBytes(body), code, 200));

    public void Reply(byte[] file, int status = 200) => _replies.Enqueue((file, "0", status));

    /// <summary>Gives this reply to every request of a route, before any reply lined up.</summary>
    public void Answer(Route route, string body, NETWORK_ERROR_CODE code = 0) =>
        _answers[route] = (Encoding.UTF8.GetBytes(body), (int)code);

    /// <summary>Answers every route with an empty list, record or text, for a test that runs a whole scene.</summary>
    public void AnswerEveryRoute()
    {
        foreach (var route in Routes.All)
        {
            var reply = route.GetType().GetGenericArguments()[1];
            Answer(route, reply == typeof(string) ? "" : reply.IsGenericType ? "[]" : "{}");
        }
    }

    // A route's path with its "{field}" parts standing for any one segment.
    private static bool Matches(Route route, string method, string path) =>
        route.Method == method && Regex.IsMatch(path, "^/" + Regex.Replace(route.Path, @"\{[^}]+\}", "[^/]+") + "$");

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var request = context.Request;
            var form = WebUtility.UrlDecode(await new StreamReader(request.InputStream).ReadToEndAsync());
            Requests.Add(new Seen($"{request.HttpMethod} {request.RawUrl}", request.Headers, form));

            var path = request.Url!.AbsolutePath;
            // A route of a fixed path goes before one whose path takes a field.
            var answer = _answers.Where(pair => Matches(pair.Key, request.HttpMethod, path))
                .OrderBy(pair => pair.Key.Path.Count(letter => letter == '{')).FirstOrDefault().Value;
            var (body, code, status) = answer.Body is { } answered ? (answered, $"{answer.Code}", 200)
                : _replies.TryDequeue(out var reply) ? reply : ([], "0", 503);
            context.Response.StatusCode = status;
            if (code is not null)
                context.Response.Headers[WireHeaders.ErrorCode] = code;
            context.Response.Headers[WireHeaders.ServerTime] = "2030-06-15 12:00:00";
            context.Response.Close(body, willBlock: false);
        }
    }

    /// <summary>One request as it arrived, with its form decoded.</summary>
    public sealed record Seen(string Line, NameValueCollection Headers, string Form);
}
