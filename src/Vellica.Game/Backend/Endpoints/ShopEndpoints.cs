// The coordinate and song shops, the gacha and the exchanges.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class GetShopSongsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShopSongsDataModel>>(Routes.GetShopSongs);

internal sealed class BuyShopSongsEndpoint()
    : AsyncEndpoint<BuySongRequest, ShopSongsBuyDataModel>(Routes.BuyShopSongs);

internal sealed class GetMySongsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<MySongsDataModel>>(Routes.GetMySongs);

internal sealed class GetShopItemSetsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShopItemSetDataModel>>(Routes.GetShopItemSets);

internal sealed class EntryShopItemEndpoint()
    : AsyncEndpoint<ShopEntryRequest, string>(Routes.EntryShopItem);

internal sealed class ReceiveShopItemEndpoint()
    : AsyncEndpoint<ShopEntryRequest, string>(Routes.ReceiveShopItem);

internal sealed class BuyPromiseShopItemEndpoint()
    : AsyncEndpoint<BuyPromiseShopItemRequest, ShopCoordinateItemDataModel>(Routes.BuyPromiseShopItem);

internal sealed class BuyShopItemEndpoint()
    : AsyncEndpoint<BuyShopItemRequest, string>(Routes.BuyShopItem);

internal sealed class BuyShopItemNewEndpoint()
    : AsyncEndpoint<BuyShopItemRequest, ShopCoordinateItemDataModel>(Routes.BuyShopItemNew);

internal sealed class GetGachaListEndpoint()
    : AsyncEndpoint<EmptyRequest, List<GachaDataModel>>(Routes.GetGachaList);

internal sealed class GetShopGachaInfoEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShopGachaInfoDataModel>>(Routes.GetShopGachaInfo);

internal sealed class PostExcuteGachaEndpoint()
    : AsyncEndpoint<GachaCountRequest, GachaExcuteDataModel>(Routes.PostExcuteGacha);

internal sealed class ShopGachaExecuteEndpoint()
    : AsyncEndpoint<GachaCourseRequest, ShopGachaExecuteDataModel>(Routes.ShopGachaExecute)
{
    // A draw without a ticket still names one, as the server reads it.
    protected override GachaCourseRequest OnTheWire(GachaCourseRequest requestModel) =>
        requestModel.itemId is null or ""
            ? new() { gachaId = requestModel.gachaId, gachaCourseId = requestModel.gachaCourseId }
            : requestModel;
}

internal sealed class ShopGachaMileageEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShopGachaMileageDataModel>>(Routes.ShopGachaMileage);

internal sealed class ShopGachamyPlayInfoEndpoint()
    : AsyncEndpoint<EmptyRequest, ShopGachamyPlayInfoDataModel>(Routes.ShopGachamyPlayInfo);

internal sealed class GetHasItemListEndpoint()
    : AsyncEndpoint<EmptyRequest, List<HasItemsDataModel>>(Routes.GetHasItemList);

internal sealed class GetItemsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ItemsDataModel>>(Routes.GetItems);

internal sealed class GetMasterItemsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShopItemMasterDataModel>>(Routes.GetMasterItems);

internal sealed class GetPromiseMasterItemsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ShopItempPromiseMasterDataModel>>(Routes.GetPromiseMasterItems);

internal sealed class ExchangeCharacterPartsEndpoint()
    : AsyncEndpoint<ExchangePartRequest, ExchangeResultCharacterPartsDataModel>(Routes.ExchangeCharacterParts);

internal sealed class ExchangeCoordinateItemEndpoint()
    : AsyncEndpoint<ExchangeCoordinateRequest, ExchangeResultCoordinateItemDataModel>(Routes.ExchangeCoordinateItem);

internal sealed class ExchangeProfileSkinEndpoint()
    : AsyncEndpoint<ExchangeSkinRequest, ExchangeResultProfileSkinDataModel>(Routes.ExchangeProfileSkin);
