namespace Vellica.Game.Data.Tables.Menus;

/// <summary>One banned word.</summary>
public sealed class BadWordData : TableRow
{
    public string BadWord = "";
}
