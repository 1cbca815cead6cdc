namespace Vellica.Repository.DataModel;

/// <summary>A set on sale with its pieces.</summary>
public sealed class ShopItemSetDataModel : ShopItemBaseDataModel
{
    public string coordinateItemSetId = "";
    public ShopItemDataModel tops = new();
    public ShopItemDataModel? bottoms;
    public ShopItemDataModel? shoes;
    public ShopItemDataModel? hairAccessory;

    /// <summary>The seconds since 1970 on the time's own clock, with no change of zone.</summary>
    public static double ToUnixDateTime(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;
}
