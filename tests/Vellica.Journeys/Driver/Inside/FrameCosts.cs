namespace Vellica.Journeys.Driver.Inside;

/// <summary>What a run of frames cost. Times are in milliseconds.</summary>
public sealed record FrameCosts(double Median, double P99, double Worst, double MedianBytes, int FullCollections);
