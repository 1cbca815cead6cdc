/*
 * Describes one store product, with its gold split into a paid and a free amount, as
 * DollarsDataModel keeps gold and freeGold apart.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A currency product of the store.</summary>
public sealed class PurchaseDataModel
{
    public string purchaseItemId = "";
    public string productId = "";
    /// <summary>
    /// Starts at 0, which is no named platform; EITHER is 3, so it must be set explicitly.
    /// </summary>
    public PurchasePlatformType purchasePlatformType;
    public string idOnPlatform = "";
    public string name = "";
    public int goldDollarValue;
    public int goldFreeDollarValue;
    public int silverDollarValue;
    public int limitCount;
    public int limitResetType;
    public int price;
    public string salesDescription = "";
    public string salesStartAt = "";
    public string salesEndAt = "";
    public int sort;
    public List<PurchasePickupDataModel> pickup = [];
}
