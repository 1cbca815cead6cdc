namespace Vellica.Repository.DataModel;

/// <summary>A mileage reward and the mileage that earns it.</summary>
public sealed class ShopGachaMileageDataModel
{
    public string gachaMileageId = "";
    public int mileages;
    public ItemType itemType;
    public string? itemMasterId;
    public int addCount;
}
