namespace Vellica.Repository.DataModel;

/// <summary>A period in which a currency product is picked up.</summary>
public sealed class PurchasePickupDataModel
{
    public int purchasePickupType;
    public string startAt = "";
    public string endAt = "";
}
