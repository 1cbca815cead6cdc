namespace Vellica.Content.Modelling;

/// <summary>A game component that a model carries: its type's name and the values of its fields.</summary>
/// <remarks>A value is a number, a flag, a text, a vector, a <see cref="Joint"/> or a list of joints.</remarks>
public sealed record Fitting(string Type, params (string Field, object Value)[] Values);
