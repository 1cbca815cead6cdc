namespace Vellica.Server.Accounts;

/// <summary>
/// The slow password hashes of one call. They are worked out before the call waits for its turn to write, since one
/// would hold up every other writer for as long as it takes; the call then finds them here.
/// </summary>
internal sealed class SlowHashes
{
    // Many sign-ins at once take a few of the processors, never all of them.
    private static readonly SemaphoreSlim Hashers = new(Math.Max(2, Environment.ProcessorCount / 2));

    private readonly Dictionary<(string Password, string? Stored), string> _known = [];

    /// <summary>A new salted hash of the password: the same one each time that the call asks.</summary>
    public string Hash(string password) => Known(password, null, () => Secret.HashPassword(password));

    /// <summary>Whether the password is the one whose hash is stored.</summary>
    public bool Matches(string password, string? stored) =>
        stored is not null && Known(password, stored, () => Secret.Matches(password, stored) ? "yes" : "no") == "yes";

    /// <summary>Runs work that fills these hashes in, a few calls at a time.</summary>
    public static async Task Limit(Func<Task> work)
    {
        await Hashers.WaitAsync();
        try
        {
            await work();
        }
        finally
        {
            Hashers.Release();
        }
    }

    private string Known(string password, string? stored, Func<string> work)
    {
        if (!_known.TryGetValue((password, stored), out string? known))
        {
            _known[(password, stored)] = known = work();
        }

        return known;
    }
}
