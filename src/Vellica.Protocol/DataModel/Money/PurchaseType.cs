namespace Vellica.Repository.DataModel;

/// <summary>How a store product is used up or renewed.</summary>
public enum PurchaseType
{
    CONSUMABLE = 1,
    NONCONSUMABLE = 2,
    AUTO_RENEWABLE_SUBSCRIPTIONS = 3,
    NONRENEWING_SUBSCRIPTIONS = 4,
}
