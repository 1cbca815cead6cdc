namespace Vellica.Journeys.Driver.Inside;

/// <summary>
/// Measures setups of one scene that take turns in short rounds, for the benches. The load of a shared machine drifts over
/// seconds, so a cost found by taking one setup from another is the median of each round's difference, never the difference
/// of two medians measured one after the other.
/// </summary>
public static class Turns
{
    /// <summary>Puts each setup in place once a round, in the order given, and measures its frames.</summary>
    /// <param name="draw">Measures whole frames rather than only game code and animation.</param>
    public static async Task<TurnCosts> Measure(int rounds, int framesARound, bool draw, params Action[] setups)
    {
        var costs = setups.Select(_ => new FrameCosts[rounds]).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            foreach (var (setup, put) in setups.Index())
            {
                put();
                costs[setup][round] = await FrameMeter.Measure(framesARound, draw);
            }
        }

        return new TurnCosts(costs);
    }
}
