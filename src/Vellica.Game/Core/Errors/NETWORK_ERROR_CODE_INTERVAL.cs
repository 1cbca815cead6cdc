namespace Vellica.Game.Core.Errors;

/// <summary>The steps from one error text to the next, and to the next pair.</summary>
public enum NETWORK_ERROR_CODE_INTERVAL
{
    FIRST = 1,
    SECOUND = 2,
}
