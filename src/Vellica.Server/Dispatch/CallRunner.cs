using Microsoft.AspNetCore.Http;

namespace Vellica.Server.Dispatch;

/// <summary>Runs a handler as its caller, in one transaction, and at most once for each request key.</summary>
internal sealed class CallRunner(World world)
{
    private static readonly Func<GameDb, string, Player?> PlayerByToken =
        EF.CompileQuery((GameDb db, string hash) => db.Players.FirstOrDefault(player => player.TokenHash == hash));

    private static readonly TimeSpan ReplyLifetime = TimeSpan.FromHours(1);

    private DateTime _nextPruning;

    /// <param name="account">The account that a sign-in names, whose failures and its address's may slow it.</param>
    /// <param name="signsUp">Opens an account, as its address's turn comes.</param>
    public async Task<string> Run(
        Route route, HttpContext http, IRequestModel request, Func<Call, string> handler,
        Action<GameDb, SlowHashes>? foresee = null, string? account = null, bool signsUp = false)
    {
        if (account is not null)
        {
            await world.Attempts.Pace(world.Now, AddressOf(http), account, http.RequestAborted);
        }

        if (signsUp)
        {
            await world.SignUps.Pace(AddressOf(http), http.RequestAborted);
        }

        var hashes = new SlowHashes();
        string digest = ReplyKey.Digest(route, request);
        if (foresee is not null)
        {
            await SlowHashes.Limit(() => world.Database.Read(db =>
            {
                foresee(db, hashes);
                return true;
            }));
        }

        // Most reads change nothing, and need not wait for the writer. One that does is run again as a write.
        if (route.Verb == Verb.Get
            && await world.Database.Read(db => TryAsRead(Open(route, http, db, hashes), route, http, digest, handler))
                is { } read)
        {
            return read;
        }

        (string reply, List<string> oldPictures) = await world.Database.Write(db =>
        {
            Call call = Open(route, http, db, hashes);
            return (RunOnce(call, KeyOf(call, route, http, digest), handler), call.OldPictures);
        });
        oldPictures.ForEach(world.Pictures.Delete);
        return reply;
    }

    /// <summary>Refuses a caller whom the route needs signed in and whose token names nobody.</summary>
    /// <remarks>Before a body is read, so that a stranger's upload costs no more than its refusal.</remarks>
    public async Task Admit(Route route, HttpContext http)
    {
        if (route.Kind != RouteKind.Anonymous)
        {
            string digest = TokenDigest(http);
            Refusal.Unless(await world.Database.Read(db => PlayerByToken(db, digest) is not null), ACCESS_TOKEN);
        }
    }

    private static string AddressOf(HttpContext http) => http.Connection.RemoteIpAddress?.ToString() ?? "";

    private static string TokenDigest(HttpContext http)
    {
        string header = http.Request.Headers[WireHeaders.Authorization].ToString();
        Refusal.Unless(header.StartsWith(WireHeaders.BearerPrefix, StringComparison.Ordinal), ACCESS_TOKEN);
        return Secret.Digest(header[WireHeaders.BearerPrefix.Length..]);
    }

    private Call Open(Route route, HttpContext http, GameDb db, SlowHashes hashes)
    {
        var call = new Call(world, db) { Address = AddressOf(http), Hashes = hashes };
        if (route.Kind != RouteKind.Anonymous)
        {
            call.Me = PlayerByToken(db, TokenDigest(http)) ?? throw new Refusal(ACCESS_TOKEN);
        }

        return call;
    }

    private static string? TryAsRead(
        Call call, Route route, HttpContext http, string digest, Func<Call, string> handler)
    {
        if (StoredReply.Find(call.Db, KeyOf(call, route, http, digest)) is { } stored)
        {
            return stored;
        }

        string reply = handler(call);
        return call.Db.ChangeTracker.HasChanges() ? null : reply;
    }

    private string RunOnce(Call call, ReplyKey? key, Func<Call, string> handler)
    {
        if (StoredReply.Find(call.Db, key) is { } stored)
        {
            return stored;
        }

        string reply = handler(call);
        foreach ((string path, byte[] bytes) in call.NewPictures)
        {
            world.Pictures.Write(path, bytes);
        }

        if (key is not null)
        {
            call.Db.Add(StoredReply.Of(key, reply, call.Now));
        }

        PruneReplies(call);
        return reply;
    }

    // A key counts only for one caller, so nobody can fetch or block another's reply, and on every route: its reply
    // goes only to the request that it came with, whose digest names the route, and any other request under it is
    // refused. The digest is also all that tells the callers of an anonymous call apart.
    private static ReplyKey? KeyOf(Call call, Route route, HttpContext http, string digest) =>
        http.Request.Headers[WireHeaders.RequestKey].ToString() is { Length: > 0 } key
            ? new($"{(route.Kind == RouteKind.Anonymous ? "" : call.Me.Id)} {key}", digest)
            : null;

    private void PruneReplies(Call call)
    {
        if (call.Now >= _nextPruning)
        {
            _nextPruning = call.Now.AddMinutes(1);
            DateTime oldest = call.Now - ReplyLifetime;
            call.Db.Database.ExecuteSql($"DELETE FROM StoredReplies WHERE At < {oldest}");
        }
    }
}
