namespace Vellica.Journeys.Driver;

/// <summary>Marks a journey: a static method that takes a <see cref="Player"/>.</summary>
public sealed class JourneyAttribute(string name) : ScriptAttribute(name);
