namespace Vellica.Repository.DataModel;

/// <summary>One tab of the shop.</summary>
public sealed class ShopItemTabsDataModel
{
    public string id = "";

    /// <summary>A number of <see cref="PickupTypes"/>.</summary>
    public int pickupType;

    public string name = "";
    public string filename = "";
    public int order;
    public string startAt = "";
    public string endAt = "";
}
