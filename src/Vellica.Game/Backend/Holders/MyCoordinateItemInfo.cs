namespace Vellica.Game.Backend.Holders;

/// <summary>The coordinate items that the player owns; null until they are first read.</summary>
public sealed class MyCoordinateItemInfo : SingletonRecord<MyCoordinateItemInfo>
{
    public List<CoordinateItemsDataModel>? data;

    public void Init(List<CoordinateItemsDataModel> items) => data = items;
}
