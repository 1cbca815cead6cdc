namespace Vellica.Game.Core.Errors;

/// <summary>Where the game goes after a network error.</summary>
public enum NETWORK_ERROR_NEXT { NONE, DONTMOVE, GOTOTITLE, GOTOTITLE_VERUP, GOTOSTORE }
