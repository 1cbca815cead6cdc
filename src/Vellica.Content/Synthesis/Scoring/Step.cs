namespace Vellica.Content.Synthesis.Scoring;

/// <summary>One symbol of a written line, and when it sounds, in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double Length);
