namespace Vellica.Game.Core.Services;

/// <summary>The buttons of a pad, as the keyboard stands in for them.</summary>
[Flags]
public enum Pad
{
    A = 1,
    B = 2,
    X = 4,
    Y = 8,
    L = 64,
    R = 128,
    ZL = 256,
    ZR = 512,
    Plus = 1024,
    Minus = 2048,
    Left = 4096,
    Up = 8192,
    Right = 16384,
    Down = 32768,
}
