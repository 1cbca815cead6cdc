using System.Diagnostics;

namespace Vellica.Server.Accounts;

/// <summary>
/// Paces the accounts that one address opens. A generous number may be opened at once; beyond them they are opened one at
/// a time, a few seconds apart, each sign-up waiting for its turn, so that players behind one address (a school, a home
/// router) all get in while nobody opens thousands in a minute.
/// </summary>
/// <remarks>
/// It is a token bucket, kept as the time at which each address's bucket will be full again. It runs on the wall clock,
/// because it spaces out real calls, and before a call waits for its turn to write.
/// </remarks>
internal sealed class SignUpPacer
{
    private const int AtOnce = 30;
    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(4);

    // Well within the time after which a game gives up waiting for an answer and asks again.
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(12);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, long> _fullAt = [];

    /// <summary>Waits for the address's turn to open an account.</summary>
    /// <exception cref="Refusal">More are waiting from the address than a turn can take soon: it is told to come back.</exception>
    public async Task Pace(string address, CancellationToken cancellation)
    {
        TimeSpan wait;
        lock (_lock)
        {
            long now = Stopwatch.GetTimestamp();
            Forget(now);
            long fullAt = Math.Max(_fullAt.GetValueOrDefault(address, now), now) + Ticks(Spacing);
            wait = Stopwatch.GetElapsedTime(now + Ticks(Spacing * AtOnce), fullAt);
            Refusal.Unless(wait <= LongestWait, ADMISSION_ERROR);
            _fullAt[address] = fullAt;
        }

        if (wait > TimeSpan.Zero)
        {
            await Task.Delay(wait, cancellation);
        }
    }

    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

    private void Forget(long now)
    {
        if (_fullAt.Count > 1000)
        {
            foreach (string address in _fullAt.Where(pair => pair.Value <= now).Select(pair => pair.Key).ToList())
            {
                _fullAt.Remove(address);
            }
        }
    }
}
