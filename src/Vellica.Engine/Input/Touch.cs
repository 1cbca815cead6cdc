namespace Vellica.Engine.Input;

/// <summary>A finger on the screen: the left mouse button, or the space bar, which lies off screen and hits no widget.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int MouseFinger = 0;
    public const int KeyFinger = 1;
}
