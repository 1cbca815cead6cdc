namespace Vellica.Repository.DataModel;

/// <summary>The prices and the sales window of a set in a promise shop.</summary>
public sealed class ShopItempPromiseMasterDataModel
{
    public string shopPromiseCoordinateItemSetId = "";
    public string shopPromiseId = "";
    public string coordinateItemSetId = "";
    public PaymentType paymentType;
    public int price;
    public PriceDataModel tops = new();
    public PriceDataModel bottoms = new();
    public PriceDataModel shoes = new();
    public PriceDataModel hairAccessory = new();
    public string salesStartAt = "";
    public string salesEndAt = "";
}
