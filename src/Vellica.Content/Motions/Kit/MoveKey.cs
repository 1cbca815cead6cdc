namespace Vellica.Content.Motions.Kit;

/// <summary>A stance on a beat.</summary>
/// <param name="Spins">Whole turns to her right that she makes on the way to it.</param>
public sealed record MoveKey(float Beat, Stance Stance, Approach Approach, int Spins = 0);
