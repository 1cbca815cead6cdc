namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>What the gacha page reports to the shop's scene.</summary>
public enum GachaProcMode
{
    NONE = 0,

    /// <summary>A draw's confirmation has opened.</summary>
    CONFIRM = 1,

    /// <summary>A draw was refused for want of currency.</summary>
    ERROR = 2,

    /// <summary>The player has confirmed a draw.</summary>
    DIRECTION = 3,

    /// <summary>The player asked to cut the show short.</summary>
    DIRECTIONSKIP = 4,
    CANCEL = 5,
    CLOSEGACHARESULT = 6,

    /// <summary>The mileage that a draw earned has been seen.</summary>
    MILEAGESKIP = 7,

    /// <summary>The notice of a refused draw was closed without charging.</summary>
    DOLLAR_CHARGE_CANCEL = 8,
    DOLLAR_CHARGE_DECIDE = 9,
}
