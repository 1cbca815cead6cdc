namespace Vellica.Repository.DataModel;

/// <summary>A group of offers that a shop tab shows.</summary>
public enum PickupTypes
{
    FEATURED_COORDINATE = 1,
    WEEKLY_PICKUP = 2,
    MONTHLY_PICKUP = 3,
    SPRING_COLLECTION = 4,
    GACHA = 5,
    GODLD_DOLLAR_COORDINATE = 6,
    SILVER_DOLLAR_COORDINATE = 7,
}
