/*
 * Supplies the fields common to a single piece and a whole set on sale. A set derives from this
 * class and also holds pieces that derive from it, so the set and each piece carry separate values
 * for price, payment type and ownership.
 */
namespace Vellica.Repository.DataModel;

/// <summary>Something on sale in the coordinate shop.</summary>
public class ShopItemBaseDataModel
{
    public string shopCoordinateItemSetId = "";
    public string coordinateItemId = "";
    public CoordinateType coordinateType;
    public string name = "";
    public string filename = "";
    public ShopType shopType;
    public SellType sellType;
    public bool isGold;
    public bool isChargeGold;
    public PaymentType paymentType;
    public string salesDescription = "";
    public int price;
    /// <summary>The lineups that show it; none when its row names none.</summary>
    public List<PickupTypes>? pickupTypes = [];
    public ItemColor color;
    public BrandDataModel brand = new();
    public List<HashTagMasterDataModel> hashTags = [];
    /// <summary>
    /// Both ends of the sales window are text and start empty, so parse them before comparing.
    /// </summary>
    public string salesStartAt = "";
    public string salesEndAt = "";
    public Rank rank;
    public bool alreadyHave;
    public int rarity;
    public int rarity_type;
    public bool isNew;
    public bool isEntry;
    public bool disabled;
}
