namespace Vellica.Game.Live.Play.Charts;

/// <summary>Stops the load of a live whose script or chart could not be played to its end.</summary>
public static class ChartCheck
{
    /// <exception cref="InvalidDataException">It is missing or faulty.</exception>
    public static T Playable<T>(T? chart, string name) where T : class, IChart =>
        (chart is null ? "it is missing" : chart.FindFault()) is { } fault
            ? throw new InvalidDataException($"\"{name}\" cannot be played: {fault}.")
            : chart!;
}
