namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The shop's four fixed lineups.</summary>
public enum PickupType
{
    FeaturedCoordinate,
    WeeklyPickup,
    MonthlyPickup,
    SpringCollection,
}
