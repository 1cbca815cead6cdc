namespace Vellica.Protocol.Routing;

/// <summary>One operation of the game server: its verb, its path, and the types that go each way.</summary>
public abstract class Route(Verb verb, string path, RouteKind kind)
{
    public Verb Verb => verb;

    /// <summary>The verb as HTTP spells it.</summary>
    public string Method { get; } = verb.ToString().ToUpperInvariant();

    /// <summary>The path below the server's base, with no leading slash; "{name}" stands for a request field.</summary>
    public string Path => path;

    public RouteKind Kind => kind;

    /// <summary>The name of a versioned table in the version reply and in the save file.</summary>
    public string TableName => "/" + path;

    public abstract Type RequestType { get; }

    public override string ToString() => $"{Method} {Path}";
}

/// <summary>A route with its types, so that the compiler holds the client's call and the server's handler to them.</summary>
/// <typeparam name="TReply">
/// A record or a list of records, sent as JSON; or <see cref="string"/> for a text that nobody parses.
/// </typeparam>
public sealed class Route<TRequest, TReply>(Verb verb, string path, RouteKind kind = RouteKind.Player) : Route(verb, path, kind)
    where TRequest : IRequestModel, new()
    where TReply : class
{
    public override Type RequestType => typeof(TRequest);
}
