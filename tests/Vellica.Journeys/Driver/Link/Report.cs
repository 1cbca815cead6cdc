using System.Text.Json;

namespace Vellica.Journeys.Driver.Link;

/// <summary>One line from the game's process: the time that it has reached, and at the end of a call, the outcome.</summary>
internal sealed record Report(DateTime Now, bool IsFinal = false, JsonElement? Result = null, string? Failure = null)
{
    /// <summary>The changes of scene that have finished since the last report.</summary>
    public SceneChange[]? SceneChanges { get; init; }

    /// <summary>The taps that have been answered since the last report.</summary>
    public TapAnswer[]? TapAnswers { get; init; }

    /// <summary>Tells reports from whatever else a library prints.</summary>
    public const string Prefix = "@report ";
}
