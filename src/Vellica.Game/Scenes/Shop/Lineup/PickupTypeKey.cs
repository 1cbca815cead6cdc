namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>A fixed lineup, whose text is the name that the server has for it.</summary>
public sealed record PickupTypeKey(PickupType Type)
{
    public override string ToString() => (PickupTypes.FEATURED_COORDINATE + (int)Type).ToString();
}
