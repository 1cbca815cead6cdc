namespace Vellica.Journeys.Driver;

/// <summary>Marks a measurement: a static method that takes a <see cref="Player"/> and the <see cref="Figures"/> to add to.</summary>
public sealed class BenchAttribute(string name) : ScriptAttribute(name);
