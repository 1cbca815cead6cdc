namespace Vellica.Game.Backend.Holders;

/// <summary>The player's saved outfits; null until they are first read.</summary>
public sealed class MyCoordinateSlotInfo : SingletonRecord<MyCoordinateSlotInfo>
{
    public List<CoordinateSlotDataModel>? data;

    public void Init(List<CoordinateSlotDataModel> slots) => data = slots;
}
