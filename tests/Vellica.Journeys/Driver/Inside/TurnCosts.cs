namespace Vellica.Journeys.Driver.Inside;

/// <summary>What each setup's frames cost, round by round, as <see cref="Turns"/> measured them. Times are in milliseconds.</summary>
public sealed class TurnCosts(FrameCosts[][] bySetup)
{
    /// <summary>The median of a setup's rounds.</summary>
    public double Median(int setup) => MedianOf(bySetup[setup].Select(round => round.Median));

    /// <summary>The median of what a setup's median frame allocated in each round, in bytes.</summary>
    public double MedianBytes(int setup) => MedianOf(bySetup[setup].Select(round => round.MedianBytes));

    /// <summary>What a setup costs over another: the median of the differences in each round.</summary>
    public double Over(int setup, int baseline) =>
        MedianOf(bySetup[setup].Zip(bySetup[baseline], (measured, bare) => measured.Median - bare.Median));

    private static double MedianOf(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length - 1) / 2];
    }
}
