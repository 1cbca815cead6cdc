namespace Vellica.Repository.DataModel;

/// <summary>Which shop sells a piece.</summary>
public enum ShopType
{
    QUASAL_STONE_SHOP = 1,
    PROMISE_GIFT_SHOP = 2,
}
