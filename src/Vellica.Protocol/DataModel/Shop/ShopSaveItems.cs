namespace Vellica.Repository.DataModel;

/// <summary>The pieces on sale that the player has already seen; kept in the save file.</summary>
public sealed class ShopSaveItems
{
    public List<ShopSaveItem> ShopNewList = [];
}
