namespace Vellica.Server.Accounts;

/// <summary>Stops guessing: too many failures against one target, or from one address, bar it for a while.</summary>
/// <remarks>Only calls that write use it, and those run one at a time.</remarks>
internal sealed class AttemptLimiter
{
    private const int PerTarget = 5;
    private const int PerAddress = 30;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(10);

    private readonly Queue<(DateTime At, string Address, string Target)> _failures = [];

    public bool Bars(Call call, string target)
    {
        while (_failures.TryPeek(out var oldest) && oldest.At + Memory < call.Now)
        {
            _failures.Dequeue();
        }

        return _failures.Count(failure => failure.Target == target) >= PerTarget
            || _failures.Count(failure => failure.Address == call.Address) >= PerAddress;
    }

    public void NoteFailure(Call call, string target) => _failures.Enqueue((call.Now, call.Address, target));
}
