namespace Vellica.Game.UI.Widgets;

/// <summary>The grades of the idol rank's ribbon.</summary>
public enum RIBBON_COLOR
{
    BRONZE = 0,
    SILVER = 1,
    GOLD = 2,
    MAX_NUM = 3,
}
