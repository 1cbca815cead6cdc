using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Vellica.Server.Dispatch;

/// <summary>Binds the routes of the shared table to their handlers, and speaks the wire's conventions for all of them.</summary>
internal sealed class Api(WebApplication app, World world)
{
    public const string Root = "api/";

    private const string Done = "OK";

    private readonly CallRunner _runner = new(world);
    private readonly Dictionary<Route, Func<HttpContext, IRequestModel, Task<string>>> _served = [];

    public World World => world;

    /// <param name="foresee">Works out, from the request and what is stored, the slow hashes that the handler will need.</param>
    /// <param name="signsIn">
    /// The account that a sign-in names, as the handler tells <see cref="AttemptLimiter"/> of its failures: the call waits
    /// while that account or the caller's address is slowed.
    /// </param>
    /// <param name="signsUp">Opens an account: the call waits for its address's turn (<see cref="SignUpPacer"/>).</param>
    public void On<TRequest, TReply>(
        Route<TRequest, TReply> route, Func<Call, TRequest, TReply> handler,
        Action<GameDb, TRequest, SlowHashes>? foresee = null, Func<TRequest, string>? signsIn = null, bool signsUp = false)
        where TRequest : IRequestModel, new()
        where TReply : class
    {
        if (route.Kind == RouteKind.Developer && !world.Settings.Development)
        {
            return;
        }

        Task<string> Serve(HttpContext http, TRequest request) => _runner.Run(
            route, http, request,
            call =>
            {
                TReply reply = handler(call, request);
                return reply as string ?? JsonHandler.ToJson(reply);
            },
            foresee is null ? null : (db, hashes) => foresee(db, request, hashes),
            signsIn?.Invoke(request),
            signsUp);

        _served[route] = (http, request) => Serve(http, (TRequest)request);
        app.MapMethods(Root + route.Path, [route.Method], http => Answer(http, async () =>
        {
            // The title asks for the version and the environment before it has checked the version itself, and then
            // tells an old game in words of its own.
            Refusal.Unless(
                ReferenceEquals(route, Routes.GetVersion) || ReferenceEquals(route, Routes.GetEnvironment)
                    || !VersionNumber.IsOlder(http.Request.Headers[WireHeaders.AppVersion], world.Settings.AppVersion),
                VERSION_ERR_APP);
            if (RequestReader.MayHaveBody(http.Request))
            {
                await _runner.Admit(route, http);
            }

            return await Serve(http, await RequestReader.Read<TRequest>(http.Request));
        }));
    }

    /// <summary>
    /// Plays a new player's first calls, as the title makes them, and keeps nothing that they write. The first player after a
    /// start would otherwise wait while the database's statements are prepared and the code that runs them is compiled.
    /// </summary>
    public void RehearseFirstCalls() => world.Database.BeginRehearsing(async () =>
    {
        try
        {
            string token = JsonHandler.FromJson<RegisterResponseDataModel>(
                await Rehearse(Routes.Register, new RegisterRequest { password = Secret.New(12) }, ""))!.token;
            await Rehearse(Routes.GetExistsMyCharacter, new EmptyRequest(), token);
        }
        catch (Exception error)
        {
            world.Settings.Log($"[Server] The rehearsal of the first calls failed: {error}");
        }
    });

    public void On<TReply>(Route<EmptyRequest, TReply> route, Func<Call, TReply> handler) where TReply : class =>
        On(route, (call, _) => handler(call));

    /// <summary>Binds a route whose reply says no more than that it succeeded.</summary>
    public void Do<TRequest>(Route<TRequest, string> route, Action<Call, TRequest> handler)
        where TRequest : IRequestModel, new() =>
        On(route, (call, request) =>
        {
            handler(call, request);
            return Done;
        });

    public void RefuseTheRest() => app.Map(Root + "{**path}", http => Answer(http, () => throw new Refusal(REQUEST_ERR_DATA)));

    // The account that a rehearsed sign-up makes is undone with it, so a call by its token is refused once it has looked.
    private async Task<string> Rehearse(Route route, IRequestModel request, string token)
    {
        var http = new DefaultHttpContext();
        http.Request.Method = route.Method;
        http.Request.Path = "/" + Root + route.Path;
        http.Request.Headers[WireHeaders.Authorization] = WireHeaders.BearerPrefix + token;
        http.Request.Headers[WireHeaders.RequestKey] = Secret.New(16);
        try
        {
            return await _served[route](http, request);
        }
        catch (Refusal)
        {
            return "";
        }
    }

    // The status is always 200: the game takes any other for a failed transfer, and sends the request again.
    private async Task Answer(HttpContext http, Func<Task<string>> work)
    {
        (NETWORK_ERROR_CODE code, string body) = world.Settings.Maintenance is { } maintenance && maintenance.Covers(world.Now)
            ? (MAINTENANCE, JsonHandler.ToJson(maintenance.ToNotice()))
            : await Attempt(http, work);
        if (world.Settings.CutsAnswer?.Invoke(http.Request.Path) == true)
        {
            http.Abort();
            return;
        }

        http.Response.Headers[WireHeaders.ErrorCode] = code.ToString("D");
        http.Response.Headers[WireHeaders.ServerTime] = WireDate.Format(world.Now);
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = System.Text.Encoding.UTF8.GetByteCount(body);
        await http.Response.WriteAsync(body);
    }

    private async Task<(NETWORK_ERROR_CODE, string)> Attempt(HttpContext http, Func<Task<string>> work)
    {
        try
        {
            return (SUCCESS, WireCipher.Seal(await work(), world.Secrets.ReplyKey));
        }
        catch (Refusal refusal)
        {
            return (refusal.Code, "");
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            world.Settings.Log($"[Server] {http.GetEndpoint()?.DisplayName} failed: {error}");
            return (UNEXPECTED_ERR, "");
        }
    }
}
