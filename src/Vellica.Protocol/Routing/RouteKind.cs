namespace Vellica.Protocol.Routing;

/// <summary>Who may call a route, and whether its reply may be kept.</summary>
public enum RouteKind
{
    /// <summary>Needs the token of a signed-in player.</summary>
    Player,

    /// <summary>Is called before a sign-in, so it needs no token.</summary>
    Anonymous,

    /// <summary>A table that is the same for every player: the version reply lists it, and the client keeps a copy.</summary>
    Versioned,

    /// <summary>Exists only on a server in development mode.</summary>
    Developer,
}
