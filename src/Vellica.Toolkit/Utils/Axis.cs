/*
 * Gives each signed direction its own bit so that they combine: X is 1 | 8 = 9.
 */
namespace Sorrelin;

/// <summary>Signed directions along the three axes.</summary>
[Flags]
public enum Axis
{
    None = 0,
    PositiveX = 1,
    PositiveY = 2,
    PositiveZ = 4,
    NegativeX = 8,
    NegativeY = 16,
    NegativeZ = 32,
    X = PositiveX | NegativeX,
    Y = PositiveY | NegativeY,
    Z = PositiveZ | NegativeZ,
    All = X | Y | Z,
}
