namespace Vellica.Journeys.Monkey;

/// <summary>What a monkey has done: how often it tapped each widget, by path, and the scenes that it reached.</summary>
internal sealed record MonkeyRecord(Dictionary<string, int> Tries, List<string> Scenes);
