/*
 * Sends requests to a test's server and turns its replies back into protocol models. Call and Code
 * both go through Send, which fills the route's path, builds a query or a body, adds the token and
 * other headers, and reads the outcome from a reply header. A successful body is decrypted there,
 * and Call then parses it, while Code hands back the outcome alone. The HTTP clients beneath are
 * static and shared by the instances, so whatever belongs to one player travels in the headers of
 * each message.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Vellica.Protocol;
using Vellica.Protocol.Requests;
using Vellica.Protocol.Routing;
using Vellica.Server.Accounts;

namespace Vellica.Server.Tests.Support;

/// <summary>Calls a server over HTTP the way the game does.</summary>
public sealed class Client(ConnectionSettings connection, SeededAccount? account = null)
{
    /// <summary>
    /// Holds one HTTP client for each source address, so that repeated calls from an address reuse
    /// its connections.
    /// </summary>
    private static readonly ConcurrentDictionary<IPAddress, HttpClient> BySource = new();

    /// <summary>
    /// Cookies are off because players share this client: a common cookie store would carry one
    /// player's cookies into another's calls.
    /// </summary>
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false });

    /// <summary>The loopback address that calls come from, if not the usual one: another player's, to the server.</summary>
    public IPAddress? Source { get; init; }

    public SeededAccount Account => account ?? throw new InvalidOperationException("This client has no account.");

    public string Id => Account.UserId;

    /// <summary>
    /// Begins as the account's token, or empty without an account, and can be set to try a token
    /// the server doesn't know.
    /// </summary>
    public string Token { get; set; } = account?.Token ?? "";

    /// <summary>The game's version that each call names, or empty to name none.</summary>
    public string AppVersion { get; set; } = "";

    public Task<TReply> Call<TReply>(Route<EmptyRequest, TReply> route) where TReply : class => Call(route, new EmptyRequest());

    /// <summary>Makes a call that must succeed.</summary>
    public async Task<TReply> Call<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request, string? key = null)
        where TRequest : IRequestModel, new()
        where TReply : class
    {
        (NETWORK_ERROR_CODE code, string text) = await Send(route, request, key);
        // A route whose reply type is string gets the text as it stands; other types are parsed
        // from JSON. A refusal throws with the route and the code, so a test needn't check for it.
        return code == NETWORK_ERROR_CODE.SUCCESS
            ? text as TReply ?? JsonHandler.FromJson<TReply>(text)!
            : throw new InvalidOperationException($"{route} answered {code}.");
    }

    public async Task<NETWORK_ERROR_CODE> Code<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
        where TRequest : IRequestModel, new()
        where TReply : class => (await Send(route, request)).Code;

    public Task<(NETWORK_ERROR_CODE Code, string Text)> Send(Route route, IRequestModel request, string? key = null) =>
        Send(route, RequestCodec.ReplaceVariableWithRequestParam(route.Path, request), [.. request.GetFormBody()], key);

    /// <param name="chunked">Sends the body in chunks, which tell its length only at its end.</param>
    public async Task<(NETWORK_ERROR_CODE Code, string Text)> Send(
        Route route, string path, List<FormEntry> form, string? key = null, bool chunked = false)
    {
        // The leading slash replaces the path of the CDN's address, so calls go to /api/ on the
        // same host and port.
        using var message =
            new HttpRequestMessage(new HttpMethod(route.Method), new Uri(new Uri(connection.CdnBase), "/api/" + path));
        if (route.Verb == Verb.Get)
        {
            message.RequestUri = new Uri(
                $"{message.RequestUri!.AbsoluteUri}?{string.Join('&', form.Select(entry => $"{entry.Key}={entry.Text}"))}");
        }
        else if (route.Verb != Verb.Delete)
        {
            // A Delete gets neither query nor body: what it has to say must be in its path.
            message.Content = Body(form);
        }

        message.Headers.TransferEncodingChunked = chunked;
        // Added without validation, so that an empty or odd token still goes out and the server is
        // the one to judge it.
        message.Headers.TryAddWithoutValidation(WireHeaders.Authorization, WireHeaders.BearerPrefix + Token);
        // A fresh key makes each call a request of its own; a test passes a key to send the same
        // one again.
        message.Headers.Add(WireHeaders.RequestKey, key ?? Guid.NewGuid().ToString());
        if (AppVersion != "")
        {
            message.Headers.Add(WireHeaders.AppVersion, AppVersion);
        }

        HttpClient http = Source is null ? Http : BySource.GetOrAdd(Source, From);
        using HttpResponseMessage reply = (await http.SendAsync(message)).EnsureSuccessStatusCode();
        // A refusal also comes with a successful HTTP status, so the real outcome is in this
        // header. A missing or repeated header throws here.
        var code =
            (NETWORK_ERROR_CODE)int.Parse(reply.Headers.GetValues(WireHeaders.ErrorCode).Single(), CultureInfo.InvariantCulture);
        string text = await reply.Content.ReadAsStringAsync();
        // Successful replies alone are encrypted; the text of a refusal is returned as it came.
        return (code, code == NETWORK_ERROR_CODE.SUCCESS ? Unseal(text) : text);
    }

    // Every address of 127.0.0.0/8 is this machine's own, so a connection may start from any of them.
    private static HttpClient From(IPAddress source) => new(new SocketsHttpHandler
    {
        UseCookies = false,
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                // Binding must come before connecting, since it fixes the address that the server
                // sees. Port 0 lets the system pick a free one.
                socket.Bind(new IPEndPoint(source, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                // The stream now owns the socket and closes it; until this point a failure leaves
                // that to the catch below.
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });

    private static HttpContent Body(List<FormEntry> form)
    {
        // A single file turns the whole form into multipart, with its texts as plain parts;
        // otherwise it is URL-encoded.
        if (form.All(entry => entry.File is null))
        {
            return new FormUrlEncodedContent(form.Select(entry => KeyValuePair.Create(entry.Key, entry.Text)));
        }

        var parts = new MultipartFormDataContent();
        foreach (FormEntry entry in form)
        {
            if (entry.File is null)
            {
                parts.Add(new StringContent(entry.Text), entry.Key);
            }
            else
            {
                parts.Add(new ByteArrayContent(entry.File), entry.Key, entry.Key + ".png");
            }
        }

        return parts;
    }

    /// <summary>
    /// The reply is a JSON envelope with the data and its initialisation vector in Base64; the key
    /// comes from the connection settings.
    /// </summary>
    private string Unseal(string text)
    {
        EncryptDataModel envelope = JsonHandler.FromJson<EncryptDataModel>(text)!;
        return WireCipher.Decrypt(
            Convert.FromBase64String(envelope.cryptdata), connection.ReplyKey, Convert.FromBase64String(envelope.cryptiv));
    }
}
