using System.Diagnostics;

namespace Vellica.Server.Accounts;

/// <summary>
/// Stops guessing at sign-ins. Each failure is remembered for a while, by the account that it named and the address that
/// it came from. An address that failed often on one account is barred from that account; an account that many failed on,
/// and an address that failed on many, are only slowed, so that players behind one address, and the owner of an account
/// that others guess at, still sign in with their right passwords.
/// </summary>
/// <remarks>
/// Failures are noted and bars looked up by calls that write, which run one at a time; the slowing happens before a call
/// waits for its turn to write, on the wall clock, since it spaces out real calls.
/// </remarks>
internal sealed class AttemptLimiter
{
    private const int PerAccountAndAddress = 5;
    private const int PerAccount = 20;
    private const int PerAddress = 30;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(10);

    // A slowed sign-in waits at least this long, and those from one address are let through this far apart, however
    // many connections it opens.
    private static readonly TimeSpan Slowing = TimeSpan.FromSeconds(1);

    // Well within the time after which a game gives up waiting for an answer and asks again. A guesser who sends more
    // at once than that books is refused, rather than making a player behind the same address wait them all out.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(12);

    private readonly Lock _lock = new();
    private readonly Queue<(DateTime At, string Address, string Account)> _failures = [];
    private readonly Dictionary<string, int> _counts = [];

    // The wall-clock time at which each address's next slowed sign-in may go through.
    private readonly Dictionary<string, long> _nextTurns = [];

    /// <summary>
    /// Holds the sign-in back a while, if the account that it names or its address has failed often of late: a second,
    /// and in turn with the other slowed sign-ins from its address, one a second.
    /// </summary>
    /// <exception cref="Refusal">More are waiting from the address than its turns can take soon: it is told to come back.</exception>
    public async Task Pace(DateTime now, string address, string account, CancellationToken cancellation)
    {
        TimeSpan wait;
        lock (_lock)
        {
            Forget(now);
            bool slowed = _counts.GetValueOrDefault(AddressKey(address)) >= PerAddress
                || _counts.GetValueOrDefault(AccountKey(account)) >= PerAccount;
            if (!slowed)
            {
                return;
            }

            long clock = Stopwatch.GetTimestamp();
            ForgetTurns(clock);
            long turn = Math.Max(clock + Ticks(Slowing), _nextTurns.GetValueOrDefault(address));
            wait = Stopwatch.GetElapsedTime(clock, turn);
            Refusal.Unless(wait <= LongestWait, ADMISSION_ERROR);
            _nextTurns[address] = turn + Ticks(Slowing);
        }

        await Task.Delay(wait, cancellation);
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

    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

    private void ForgetTurns(long clock)
    {
        if (_nextTurns.Count > 1000)
        {
            foreach (string address in _nextTurns.Where(pair => pair.Value <= clock).Select(pair => pair.Key).ToList())
            {
                _nextTurns.Remove(address);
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
