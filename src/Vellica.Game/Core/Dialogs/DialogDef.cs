namespace Vellica.Game.Core.Dialogs;

/// <summary>The kinds that a common dialog is described by.</summary>
public static class DialogDef
{
    /// <summary>What the body of a modal dialog shows: a message, a grid, or a picture with a name and a description.</summary>
    public enum CONTENT_VARIATION { TEXT, GRID, GRID_TEXT }

    /// <summary>How many buttons the footer shows.</summary>
    public enum BUTTON_POS { NONE = 0, ONE = 1, TWO = 2, THREE = 3 }
}
