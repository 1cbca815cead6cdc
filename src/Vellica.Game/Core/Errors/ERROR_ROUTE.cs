namespace Vellica.Game.Core.Errors;

/// <summary>The steps of the error route.</summary>
public enum ERROR_ROUTE { INIT, DIALOGOPEN, GOTOTITLE, GOTOSTORE, STAY, OTHER, DUPLICATION, HOME }
