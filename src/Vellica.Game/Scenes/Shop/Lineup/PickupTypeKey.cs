namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>A fixed lineup, whose text is the name that the server has for it.</summary>
public sealed class PickupTypeKey
{
    private static readonly Dictionary<PickupType, string> _pickupTypeKeyDictionary = new()
    {
        [PickupType.FeaturedCoordinate] = "FEATURED_COORDINATE",
        [PickupType.WeeklyPickup] = "WEEKLY_PICKUP",
        [PickupType.MonthlyPickup] = "MONTHLY_PICKUP",
        [PickupType.SpringCollection] = "SPRING_COLLECTION",
    };

    private readonly PickupType _pickupType;

    public PickupTypeKey(PickupType type) => _pickupType = type;

    public override string ToString() => _pickupTypeKeyDictionary[_pickupType];
}
