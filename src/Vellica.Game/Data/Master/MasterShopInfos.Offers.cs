namespace Vellica.Game.Data.Master;

// The offers that the shop shows, and the player's record of those she has looked at.
public sealed partial class MasterShopInfos
{
    private const string SaveShopKey = "ShopLocalData";

    private ShopSaveItems ShopLocalData = new();

    /// <summary>The promise shop whose list the shop shows; empty for the normal shop.</summary>
    public string PromiseShopID { get; set; } = "";

    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>Whether a sale that starts then began within the last week.</summary>
    public static bool GetNewStamp(string? start) =>
        WireDate.TryParse(start ?? "", out var time) && GameManager.Instance.CheckPeriodDate(time);

    public void SetPromiseShopID(string? id) => PromiseShopID = id ?? "";

    public bool IsPromis() => PromiseShopID != "";

    /// <summary>Loads the record of offers that have been looked at.</summary>
    public ShopSaveItems GetShopSaveItems()
    {
        ShopLocalData = DataFolder.SaveFile.Get(SaveShopKey, new ShopSaveItems());
        ShopLocalData.ShopNewList ??= [];
        return ShopLocalData;
    }

    /// <summary>Writes the record of offers that have been looked at.</summary>
    public static void SaveShopData(ShopSaveItems record) => DataFolder.SaveFile.Set(SaveShopKey, record);

    public List<ShopItemSetDataModel> CreateShopList(List<CoordinateItemsDataModel> owned) =>
        CreateList(ShopItems_, ShopType.QUASAL_STONE_SHOP, owned);

    public List<ShopItemSetDataModel> CreatePromiseShopList(List<CoordinateItemsDataModel> owned, string promiseShopId) =>
        CreateList(ShopPromiseItems.Where(row => row.shopPromiseId == promiseShopId)
            .Select(AsShopRow), ShopType.PROMISE_GIFT_SHOP, owned);

    private static ShopItemMasterDataModel AsShopRow(ShopItempPromiseMasterDataModel row) => new()
    {
        shopCoordinateItemSetId = row.shopPromiseCoordinateItemSetId,
        coordinateItemSetId = row.coordinateItemSetId,
        paymentType = row.paymentType,
        price = row.price,
        tops = row.tops,
        bottoms = row.bottoms,
        shoes = row.shoes,
        hairAccessory = row.hairAccessory,
        salesStartAt = row.salesStartAt,
        salesEndAt = row.salesEndAt,
    };

    /// <summary>A set's brand, rarity and genre are those of its first part: tops, bottoms, shoes, hair accessory.</summary>
    public static string GetBrandId(CoordinateItemSetMasterDataModel set) => PartsOf(set).FirstOrDefault()?.brandId ?? "";

    public static int GetRarity(CoordinateItemSetMasterDataModel set) => (int?)PartsOf(set).FirstOrDefault()?.rarity ?? 0;

    public static int GetItemGenreType(CoordinateItemSetMasterDataModel set) => (int?)PartsOf(set).FirstOrDefault()?.itemGenre ?? 0;

    public static bool HaveItemCheck(CoordinateItemMasterDataModel part, IReadOnlySet<string> owned) => owned.Contains(part.id);

    /// <summary>Whether none of the set's parts is owned, so that it can still be bought as a whole.</summary>
    public static bool GetDisabledSet(CoordinateItemSetMasterDataModel set, IReadOnlySet<string> owned) =>
        !PartsOf(set).Any(part => HaveItemCheck(part, owned));

    private static IEnumerable<CoordinateItemMasterDataModel> PartsOf(CoordinateItemSetMasterDataModel set) =>
        new[] { set.TopsData, set.BottomsData, set.ShoesData, set.HairAccessoryData }.OfType<CoordinateItemMasterDataModel>();

    private bool isGetNewData(string offerId, CoordinateType type) =>
        ShopLocalData.ShopNewList.Exists(seen => seen.shopCoordinateItemSetId == offerId && seen.coordinateType == type);

    private List<ShopItemSetDataModel> CreateList(
        IEnumerable<ShopItemMasterDataModel> rows, ShopType shop, List<CoordinateItemsDataModel> owned)
    {
        var ownedIds = owned.Select(item => item.coordinateItemId).ToHashSet();
        List<ShopItemSetDataModel> shopList = [];
        foreach (var row in rows)
        {
            if (Master.GetCoordinateItemSetData(row.coordinateItemSetId) is { } set)
                shopList.Add(CreateSet(row, shop, set, ownedIds));
        }

        return shopList;
    }

    private ShopItemSetDataModel CreateSet(
        ShopItemMasterDataModel row, ShopType shop, CoordinateItemSetMasterDataModel set, HashSet<string> owned)
    {
        var parts = PartsOf(set).ToList();

        // The set and its parts share one list of the lineups that it is picked up in.
        var pickups = row.pickup?.ConvertAll(pickup => pickup.pickupTypes) ?? [];
        var offer = Offer<ShopItemSetDataModel>(CoordinateType.SET, Master.GetBrandData(GetBrandId(set)), row.price);
        (offer.coordinateItemSetId, offer.name, offer.filename, offer.rank) = (set.id, set.name, set.filename, Rank.NORMAL);
        (offer.rarity, offer.rarity_type) = (GetRarity(set), GetItemGenreType(set));
        offer.alreadyHave = parts.TrueForAll(part => HaveItemCheck(part, owned));

        // A set of which a piece is owned can only be completed piece by piece.
        offer.disabled = !offer.alreadyHave && (row.price == 0 || !GetDisabledSet(set, owned));
        offer.tops = CreateItem(set.TopsData, row.tops)!;
        offer.bottoms = CreateItem(set.BottomsData, row.bottoms);
        offer.shoes = CreateItem(set.ShoesData, row.shoes);
        offer.hairAccessory = CreateItem(set.HairAccessoryData, row.hairAccessory);
        return offer;

        ShopItemDataModel? CreateItem(CoordinateItemMasterDataModel? part, PriceDataModel? price)
        {
            if (part is null || price is null)
                return null;
            var item = Offer<ShopItemDataModel>(part.coordinateType, part.BrandData, price.price);
            (item.coordinateItemId, item.name, item.filename) = (part.id, part.name, part.filename);
            (item.rarity, item.rarity_type) = ((int)part.rarity, (int)part.itemGenre);
            (item.hashTags, item.alreadyHave, item.disabled) =
                ([.. part.HashTagDatas], HaveItemCheck(part, owned), price.price == 0);
            return item;
        }

        T Offer<T>(CoordinateType type, BrandMasterDataModel? brand, int price) where T : ShopItemBaseDataModel, new() =>
            new()
            {
                shopCoordinateItemSetId = row.shopCoordinateItemSetId,
                coordinateType = type,
                shopType = shop,
                sellType = SellType.NORMAL,
                paymentType = row.paymentType,
                isChargeGold = row.paymentType == PaymentType.GOLD_DOLLAR,
                isGold = row.paymentType is PaymentType.GOLD_DOLLAR or PaymentType.MIX_GOLD_DOLLAR,
                price = price,
                salesDescription = set.introduction,
                salesStartAt = row.salesStartAt,
                salesEndAt = row.salesEndAt,
                pickupTypes = pickups,
                color = ItemColor.BROWN,
                brand = new BrandDataModel { name = brand?.name ?? "", filename = brand?.filename ?? "" },
                isNew = GetNewStamp(row.salesStartAt) && !isGetNewData(row.shopCoordinateItemSetId, type),
            };
    }
}
