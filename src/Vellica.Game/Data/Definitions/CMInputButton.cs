namespace Vellica.Game.Data.Definitions;

/// <summary>The buttons of the idol-making screens.</summary>
public enum CMInputButton
{
    Left,
    Right,
    Decide,
    Back,
}
