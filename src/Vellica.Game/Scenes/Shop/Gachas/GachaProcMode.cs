namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>What the gacha page reports to the shop's scene.</summary>
public enum GachaProcMode
{
    NONE = 0,

    /// <summary>The player has confirmed a draw.</summary>
    DIRECTION = 3,
    CLOSEGACHARESULT = 6,
}
