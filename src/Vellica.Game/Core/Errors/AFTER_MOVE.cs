namespace Vellica.Game.Core.Errors;

/// <summary>Where the game goes after an error dialog.</summary>
public enum AFTER_MOVE
{
    TITLE = 0,
    STAY = 1,
    END = 2,
}
