namespace Vellica.Repository.DataModel;

/// <summary>One piece on sale that the player has already seen.</summary>
public sealed class ShopSaveItem
{
    public string shopCoordinateItemSetId = "";
    public string coordinateItemId = "";
    public CoordinateType coordinateType;
}
