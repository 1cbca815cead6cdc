namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>What a purchase dialog asks about.</summary>
public enum PURCHASE_DIALOG_TYPE
{
    MUSIC,
    COORD,
    GACHA,
    PASS,
    BALLOON,
    COORD_SLOT,
    TICKET,
}
