namespace Vellica.Game.Scenes.Shop;

// How an offer may be had, and the parts of its sales information.
public sealed partial class JXShopUIController
{
    /// <summary>Of a selected offer: on sale for a period or a number, sold out, bought, or outside its period.</summary>
    public enum ItemState
    {
        CanItemPeriod = 0,
        SoldOut_ItemPeriod = 1,
        Buyed_ItemPeriod = 2,
        CanItemNum = 3,
        SoldOut_ItemNum = 4,
        Buyed_ItemNum = 5,
        CanNot_ItemPeriod = 6,
        CanItemNomal = 7,
        MAX = 8,
    }

    /// <summary>The states that a tile of the lineup can show.</summary>
    public enum ENUM_ItemState { eSTATE_NONBUYNG = 0, eSTATE_PURCHASED = 1, eSTATE_SOLDOUT = 2, eSTATE_BUY_NG = 3 }

    /// <summary>The lines of the sales information.</summary>
    public enum ENUM_InfoLabel { eINFO_PRICE = 0, eINFO_DAY = 1, eINFO_REMAKES = 2, eINFO_STATE = 3 }
}
