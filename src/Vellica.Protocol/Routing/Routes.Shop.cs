using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// The coordinate and song shops, the gacha and the exchanges.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, List<ShopSongsDataModel>> GetShopSongs =
        new(Get, "User/ShopSongs", RouteKind.Versioned);

    public static readonly Route<BuySongRequest, ShopSongsBuyDataModel> BuyShopSongs =
        new(Post, "User/ShopSongs/{shopSongsId}");

    public static readonly Route<EmptyRequest, List<MySongsDataModel>> GetMySongs =
        new(Get, "User/MySongs");

    public static readonly Route<EmptyRequest, List<ShopItemSetDataModel>> GetShopItemSets =
        new(Get, "User/ShopItems");

    public static readonly Route<ShopEntryRequest, string> EntryShopItem =
        new(Post, "User/ShopItems/{shopCoordinateItemSetId}/Entry/{coordinateType}");

    public static readonly Route<ShopEntryRequest, string> ReceiveShopItem =
        new(Post, "User/ShopItems/{shopCoordinateItemSetId}/Entry/{coordinateType}/Receive");

    public static readonly Route<BuyPromiseShopItemRequest, ShopCoordinateItemDataModel> BuyPromiseShopItem =
        new(Post, "User/ShopItems/{shopPromiseCoordinateItemSetId}/Buy/{coordinateType}/Promise");

    public static readonly Route<BuyShopItemRequest, string> BuyShopItem =
        new(Post, "User/ShopItems/{shopCoordinateItemSetId}/Buy/{coordinateType}");

    public static readonly Route<BuyShopItemRequest, ShopCoordinateItemDataModel> BuyShopItemNew =
        new(Post, "User/ShopItems/{shopCoordinateItemSetId}/Buy/{coordinateType}/New");

    public static readonly Route<EmptyRequest, List<GachaDataModel>> GetGachaList =
        new(Get, "User/Gacha/List");

    public static readonly Route<EmptyRequest, List<ShopGachaInfoDataModel>> GetShopGachaInfo =
        new(Get, "User/Gacha/Info");

    public static readonly Route<GachaCountRequest, GachaExcuteDataModel> PostExcuteGacha =
        new(Post, "User/Gacha/Execute");

    public static readonly Route<GachaCourseRequest, ShopGachaExecuteDataModel> ShopGachaExecute =
        new(Post, "User/Gacha/{gachaId}/Execute/{gachaCourseId}");

    public static readonly Route<EmptyRequest, List<ShopGachaMileageDataModel>> ShopGachaMileage =
        new(Get, "User/Gacha/Mileage");

    public static readonly Route<EmptyRequest, ShopGachamyPlayInfoDataModel> ShopGachamyPlayInfo =
        new(Get, "User/Gacha/MyPlayInfo");

    public static readonly Route<EmptyRequest, List<HasItemsDataModel>> GetHasItemList =
        new(Get, "User/Gacha/MyItems");

    public static readonly Route<EmptyRequest, List<ItemsDataModel>> GetItems =
        new(Get, "User/Gacha/Items", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ShopItemMasterDataModel>> GetMasterItems =
        new(Get, "User/Gacha/ShopItems", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ShopItempPromiseMasterDataModel>> GetPromiseMasterItems =
        new(Get, "User/Gacha/PromiseShopItems", RouteKind.Versioned);

    public static readonly Route<ExchangePartRequest, ExchangeResultCharacterPartsDataModel> ExchangeCharacterParts =
        new(Post, "User/Exchange/CharacterParts/{exchangeItemCharacterPartId}");

    public static readonly Route<ExchangeCoordinateRequest, ExchangeResultCoordinateItemDataModel> ExchangeCoordinateItem =
        new(Post, "User/Exchange/CoordinateItems/{exchangeItemCoordinateId}");

    public static readonly Route<ExchangeSkinRequest, ExchangeResultProfileSkinDataModel> ExchangeProfileSkin =
        new(Post, "User/Exchange/ProfileSkins/{exchangeItemProfileSkinId}");
}
