namespace Vellica.Game.Core.Errors;

/// <summary>The two texts of an error's dialog.</summary>
public enum NETWORK_ERROR_CODE_MESSAGE
{
    TITLE = 0,
    MESSAGE = 1,
}
