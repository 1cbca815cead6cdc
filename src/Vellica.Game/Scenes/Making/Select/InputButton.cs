namespace Vellica.Game.Scenes.Making.Select;

/// <summary>The way a flick or an arrow turns the character carousel.</summary>
public enum InputButton
{
    Left = 0,
    Right = 1,
}
