/*
 * Pairs the price of a whole set with optional prices for its four pieces, together with its sales
 * window and pickup periods.
 */
namespace Vellica.Repository.DataModel;

/// <summary>The prices and the sales window of a set on sale.</summary>
public sealed class ShopItemMasterDataModel
{
    public string shopCoordinateItemSetId = "";
    public string coordinateItemSetId = "";
    public string sales_description = "";
    public PaymentType paymentType;
    public int price;
    /// <summary>
    /// A null here means no price object for that piece, which differs from a price of 0.
    /// </summary>
    public PriceDataModel? tops;
    public PriceDataModel? bottoms;
    public PriceDataModel? shoes;
    public PriceDataModel? hairAccessory;
    public string salesStartAt = "";
    public string salesEndAt = "";
    public List<PickupDataModel>? pickup;
}
