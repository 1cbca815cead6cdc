namespace Vellica.Game.Data.Master;

// The offers that the shop shows, and the player's record of those she has looked at.
public sealed partial class MasterShopInfos
{
    private const string SaveShopKey = "ShopLocalData";

    private ShopSaveItems ShopLocalData = new();

    // Each build empties and refills this one list, which its caller shares until the next build.
    private readonly List<ShopItemSetDataModel> shopList = [];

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

    public void SetSaveData(ShopSaveItems record) => ShopLocalData = record;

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

        // A promise shop has no lineups: its offers are all shown at once.
        pickup = [],
    };

    /// <summary>A set's brand, rarity and genre are those of its first part: tops, bottoms, shoes, hair accessory.</summary>
    public static string GetBrandId(CoordinateItemSetMasterDataModel set) => PartsOf(set).FirstOrDefault()?.brandId ?? "";

    public static int GetRarity(CoordinateItemSetMasterDataModel set) => (int?)PartsOf(set).FirstOrDefault()?.rarity ?? 0;

    public static int GetItemGenreType(CoordinateItemSetMasterDataModel set) => (int?)PartsOf(set).FirstOrDefault()?.itemGenre ?? 0;

    public static bool HaveItemCheck(CoordinateItemMasterDataModel part, IReadOnlySet<string> owned) => HaveItemCheck(part.id, owned);

    public static bool HaveItemCheck(string itemId, IReadOnlySet<string> owned) => owned.Contains(itemId);

    /// <summary>Whether the set is among those owned whole.</summary>
    public static bool alreadyHave(IEnumerable<CoordinateItemSetMasterDataModel> ownedSets, string setId) =>
        ownedSets.Any(set => set.id == setId);

    /// <summary>Whether every piece of the set is among the owned items.</summary>
    public static bool alreadyHave(List<CoordinateItemsDataModel> owned, string setId) =>
        alreadyHave(Master.GetCoordinateItemSetDataListByCoordinateItemDataList(owned), setId);

    /// <summary>Whether a row of the shop sells the set for gold alone.</summary>
    public bool GetGoldFlag(string setId) =>
        ShopItems_.Any(row => row.coordinateItemSetId == setId && row.paymentType == PaymentType.GOLD_DOLLAR);

    /// <summary>Whether the text is a date and time.</summary>
    public static bool GetStartTime(string? text) => WireDate.TryParse(text ?? "", out _);

    /// <summary>Whether none of the set's parts is owned, so that it can still be bought as a whole.</summary>
    public static bool GetDisabledSet(CoordinateItemSetMasterDataModel set, IReadOnlySet<string> owned) =>
        !PartsOf(set).Any(part => HaveItemCheck(part, owned));

    private static IEnumerable<CoordinateItemMasterDataModel> PartsOf(CoordinateItemSetMasterDataModel set) =>
        new[] { set.TopsData, set.BottomsData, set.ShoesData, set.HairAccessoryData }.OfType<CoordinateItemMasterDataModel>();

    /// <summary>Whether the record of offers looked at holds this offer of this kind; with no record, none is.</summary>
    public bool isGetNewData(string offerId, CoordinateType type) =>
        ShopLocalData.ShopNewList?.Exists(seen => seen.shopCoordinateItemSetId == offerId && seen.coordinateType == type) == true;

    /// <summary>An offer of one piece of a set, on the set offer's terms; none for a piece that is missing or has no price.</summary>
    public ShopItemDataModel? CreateItem(
        CoordinateItemMasterDataModel? part, ShopItemSetDataModel set, PriceDataModel? price, IReadOnlySet<string> owned)
    {
        if (part is null || price is null)
            return null;
        var brand = part.BrandData;
        return new ShopItemDataModel
        {
            shopCoordinateItemSetId = set.shopCoordinateItemSetId,
            shopType = set.shopType,
            sellType = set.sellType,
            isChargeGold = set.isChargeGold,
            isGold = set.isGold,
            paymentType = set.paymentType,
            salesDescription = set.salesDescription,
            salesStartAt = set.salesStartAt,
            salesEndAt = set.salesEndAt,
            pickupTypes = set.pickupTypes,
            coordinateItemId = part.id,
            name = part.name,
            coordinateType = part.coordinateType,
            filename = part.filename,
            rarity = (int)part.rarity,
            rarity_type = (int)part.itemGenre,
            price = price.price,
            color = ItemColor.BROWN,
            brand = new BrandDataModel { name = brand?.name ?? "", filename = brand?.filename ?? "" },
            hashTags = [.. part.HashTagDatas],
            alreadyHave = HaveItemCheck(part, owned),
            disabled = price.price == 0,
            isNew = GetNewStamp(set.salesStartAt) && !isGetNewData(set.shopCoordinateItemSetId, part.coordinateType),
        };
    }

    private List<ShopItemSetDataModel> CreateList(
        IEnumerable<ShopItemMasterDataModel> rows, ShopType shop, List<CoordinateItemsDataModel> owned)
    {
        var ownedIds = owned.Select(item => item.coordinateItemId).ToHashSet();
        var ownedSets = Master.GetCoordinateItemSetDataListByCoordinateItemDataList(ownedIds).Select(set => set.id).ToHashSet();
        shopList.Clear();
        foreach (var row in rows)
        {
            if (Master.GetCoordinateItemSetData(row.coordinateItemSetId) is { } set)
                shopList.Add(CreateSet(row, shop, set, ownedIds, ownedSets.Contains(set.id)));
        }

        return shopList;
    }

    private ShopItemSetDataModel CreateSet(
        ShopItemMasterDataModel row, ShopType shop, CoordinateItemSetMasterDataModel set, HashSet<string> owned, bool isOwnedWhole)
    {
        var brand = Master.GetBrandData(GetBrandId(set));
        var offer = new ShopItemSetDataModel
        {
            shopCoordinateItemSetId = row.shopCoordinateItemSetId,
            coordinateItemSetId = set.id,
            coordinateType = CoordinateType.SET,
            shopType = shop,
            sellType = SellType.NORMAL,
            name = set.name,
            filename = set.filename,
            paymentType = row.paymentType,
            isChargeGold = row.paymentType == PaymentType.GOLD_DOLLAR,
            isGold = row.paymentType is PaymentType.GOLD_DOLLAR or PaymentType.MIX_GOLD_DOLLAR,
            salesDescription = set.introduction,
            price = row.price,

            // The set and its parts share one list of the lineups that it is picked up in; a row that names none has no list.
            pickupTypes = row.pickup?.ConvertAll(pickup => pickup.pickupTypes),
            color = ItemColor.BROWN,
            rank = Rank.NORMAL,
            brand = new BrandDataModel { name = brand?.name ?? "", filename = brand?.filename ?? "" },
            salesStartAt = row.salesStartAt,
            salesEndAt = row.salesEndAt,
            alreadyHave = isOwnedWhole,
            rarity = GetRarity(set),
            rarity_type = GetItemGenreType(set),
            isNew = GetNewStamp(row.salesStartAt) && !isGetNewData(row.shopCoordinateItemSetId, CoordinateType.SET),
        };

        // A set of which a piece is owned can only be completed piece by piece.
        offer.disabled = !offer.alreadyHave && (row.price == 0 || !GetDisabledSet(set, owned));
        offer.tops = CreateItem(set.TopsData, offer, row.tops, owned)!;
        offer.bottoms = CreateItem(set.BottomsData, offer, row.bottoms, owned);
        offer.shoes = CreateItem(set.ShoesData, offer, row.shoes, owned);
        offer.hairAccessory = CreateItem(set.HairAccessoryData, offer, row.hairAccessory, owned);
        return offer;
    }
}
