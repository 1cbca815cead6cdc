namespace Vellica.Game.Core.Dialogs;

/// <summary>What the body of a modal dialog shows: a message, a grid, or a picture with a name and a description.</summary>
public enum CONTENT_VARIATION { TEXT, GRID, GRID_TEXT }
