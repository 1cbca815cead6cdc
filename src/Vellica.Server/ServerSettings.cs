namespace Vellica.Server;

/// <summary>Where a server keeps its state, where it listens, and how it behaves. Settable members may change later.</summary>
public sealed record ServerSettings
{
    /// <summary>Holds the database, the players' pictures and the server's secrets. It is made if it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The project's content folder, with the catalogue and the web pages.</summary>
    public required string SourceFolder { get; init; }

    /// <summary>The tree of files that the content tool makes for the CDN.</summary>
    public required string CdnFolder { get; init; }

    /// <summary>The name or address by which players reach the server. Any but loopback is served over HTTPS only.</summary>
    public string Host { get; init; } = "127.0.0.1";

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>Opens the developer endpoints, with which any player can give anything to anyone.</summary>
    public bool Development { get; init; }

    /// <summary>Every date is in this clock's local time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes draws and the residents' choices repeatable.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>How long a promise waits for players before a resident takes the next place.</summary>
    public TimeSpan ResidentPatience { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Receives the server's own faults, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Asked with its path as the answer to each call is about to go out, after the call has been saved. True cuts the
    /// connection instead, as a network that fails on the way back would. Tests use it to lose replies.
    /// </summary>
    public Func<string, bool>? CutsAnswer { get; init; }

    /// <summary>A game older than this is told to update: at the title, and at any call.</summary>
    public string AppVersion { get; set; } = "1.0.1";

    /// <summary>Raising this asks every player to agree to the terms again, when she next signs in.</summary>
    public int TermsVersion { get; set; } = 1;

    /// <summary>The friend codes of the players who are offered a refund when they sign in, and are not let in.</summary>
    public IReadOnlySet<string> RefundOffers { get; set; } = new HashSet<string>();

    /// <summary>While it lasts, every call is answered with it.</summary>
    public Closure? Maintenance { get; set; }

    /// <summary>The places under maintenance, by name out of <see cref="Switches.Places"/>, each while its closure lasts.</summary>
    public IReadOnlyDictionary<string, Closure> ClosedPlaces { get; set; } = new Dictionary<string, Closure>();
}
