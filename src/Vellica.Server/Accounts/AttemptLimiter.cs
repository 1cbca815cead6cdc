namespace Vellica.Server.Accounts;

/// <summary>
/// Stops guessing at sign-ins. Each failure is remembered for a while, by the account that it named and the address that
/// it came from. An address that failed often on one account is barred from that account; an account that many failed on,
/// and an address that failed on many, are only slowed, so that players behind one address, and the owner of an account
/// that others guess at, still sign in with their right passwords.
/// </summary>
/// <remarks>
/// Failures are noted and bars looked up by calls that write, which run one at a time; the slowing happens before a call
/// waits for its turn, beside any number of others.
/// </remarks>
internal sealed class AttemptLimiter
{
    private const int PerAccountAndAddress = 5;
    private const int PerAccount = 20;
    private const int PerAddress = 30;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(10);

    // How long each sign-in of a slowed account or address waits. Every caller waits the same, rather than in turn, so
    // that a guesser who sends many at once books no time that a player behind the same address would have to wait out.
    private static readonly TimeSpan Slowing = TimeSpan.FromSeconds(1);

    private readonly Lock _lock = new();
    private readonly Queue<(DateTime At, string Address, string Account)> _failures = [];
    private readonly Dictionary<string, int> _counts = [];

    /// <summary>Holds the sign-in back a while, if the account that it names or its address has failed often of late.</summary>
    public async Task Pace(DateTime now, string address, string account, CancellationToken cancellation)
    {
        bool slowed;
        lock (_lock)
        {
            Forget(now);
            slowed = _counts.GetValueOrDefault(AddressKey(address)) >= PerAddress
                || _counts.GetValueOrDefault(AccountKey(account)) >= PerAccount;
        }

        if (slowed)
        {
            await Task.Delay(Slowing, cancellation);
        }
    }

    /// <summary>Whether the caller's address has failed too often on this account to try it again yet.</summary>
    /// <param name="fromAnywhere">Counts the failures on the account from every address, not only from the caller's.</param>
    public bool Bars(Call call, string account, bool fromAnywhere = false)
    {
        lock (_lock)
        {
            Forget(call.Now);
            string key = fromAnywhere ? AccountKey(account) : PairKey(call.Address, account);
            return _counts.GetValueOrDefault(key) >= PerAccountAndAddress;
        }
    }

    public void NoteFailure(Call call, string account)
    {
        lock (_lock)
        {
            _failures.Enqueue((call.Now, call.Address, account));
            foreach (string key in KeysOf(call.Address, account))
            {
                _counts[key] = _counts.GetValueOrDefault(key) + 1;
            }
        }
    }

    private static string AddressKey(string address) => $"address {address}";

    private static string AccountKey(string account) => $"account {account}";

    private static string PairKey(string address, string account) => $"pair {address} {account}";

    private static string[] KeysOf(string address, string account) =>
        [AddressKey(address), AccountKey(account), PairKey(address, account)];

    private void Forget(DateTime now)
    {
        while (_failures.TryPeek(out var oldest) && oldest.At + Memory < now)
        {
            _failures.Dequeue();
            foreach (string key in KeysOf(oldest.Address, oldest.Account))
            {
                if (--_counts[key] == 0)
                {
                    _counts.Remove(key);
                }
            }
        }
    }
}
