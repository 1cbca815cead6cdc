namespace Vellica.Journeys.Driver;

/// <summary>
/// What goes wrong on purpose around a venue's server, drawn from a seed: answers lost on the way back, after the server has
/// saved the call, and restarts of the server at moments of the game's time, whatever the game is doing then.
/// </summary>
public sealed class Mishaps(int seed)
{
    private readonly Random _dice = new(seed);

    /// <summary>The share of the answers to calls that never reach the game.</summary>
    public double LostAnswers { get; init; }

    /// <summary>How long, on average in the game's time, the server runs between restarts. Zero never restarts it.</summary>
    public TimeSpan MeanUptime { get; init; }

    public int AnswersLost { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>When the server next goes down.</summary>
    internal DateTime NextRestart { get; private set; } = DateTime.MaxValue;

    internal bool LosesAnswer(string path)
    {
        lock (_dice)
        {
            if (_dice.NextDouble() >= LostAnswers)
                return false;
            AnswersLost++;
            Console.WriteLine($"[Mishaps] The answer to {path} is lost.");
            return true;
        }
    }

    internal void ScheduleRestart(DateTime now, bool hasHappened)
    {
        if (hasHappened)
        {
            Restarts++;
            Console.WriteLine("[Mishaps] The server restarts.");
        }

        if (MeanUptime <= TimeSpan.Zero)
            return;
        lock (_dice)
            NextRestart = now + MeanUptime * -Math.Log(1 - _dice.NextDouble());
    }
}
