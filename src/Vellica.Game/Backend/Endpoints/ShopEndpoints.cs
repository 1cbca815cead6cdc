// The coordinate and song shops, the gacha and the exchanges.

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShopSongs
{
    internal sealed class GetShopSongsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopSongsDataModel>>(Routes.GetShopSongs);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShopSongs._ShopSongsId
{
    /// <summary>
    /// The reply comes back to the caller only: no callback adds the song to a list held on the
    /// device.
    /// </summary>
    internal sealed class BuyShopSongsEndpoint()
        : AsyncEndpoint<BuySongRequest, ShopSongsBuyDataModel>(Routes.BuyShopSongs);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.MySongs
{
    internal sealed class GetMySongsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<MySongsDataModel>>(Routes.GetMySongs);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShopItems
{
    internal sealed class GetShopItemSetsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopItemSetDataModel>>(Routes.GetShopItemSets);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShopItems._ShopCoordinateItemSetId.Entry
{
    /// <summary>
    /// Entering and receiving take the same ShopEntryRequest and both answer with a string, so only
    /// the route separates this class from ReceiveShopItemEndpoint.
    /// </summary>
    internal sealed class EntryShopItemEndpoint()
        : AsyncEndpoint<ShopEntryRequest, string>(Routes.EntryShopItem);

    internal sealed class ReceiveShopItemEndpoint()
        : AsyncEndpoint<ShopEntryRequest, string>(Routes.ReceiveShopItem);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShopItems._ShopPromiseCoordinateItemSetId.Buy
{
    /// <summary>
    /// Has its own request type but the same reply as BuyShopItemNewEndpoint, so the results of
    /// both purchases can be handled by the same code.
    /// </summary>
    internal sealed class BuyPromiseShopItemEndpoint()
        : AsyncEndpoint<BuyPromiseShopItemRequest, ShopCoordinateItemDataModel>(Routes.BuyPromiseShopItem);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.ShopItems._ShopCoordinateItemSetId.Buy
{
    /// <summary>
    /// Sends the same form as BuyShopItemNewEndpoint, but to another route and with a string for a
    /// reply. Moving a caller from one to the other changes how it must read the result.
    /// </summary>
    internal sealed class BuyShopItemEndpoint()
        : AsyncEndpoint<BuyShopItemRequest, string>(Routes.BuyShopItem);

    internal sealed class BuyShopItemNewEndpoint()
        : AsyncEndpoint<BuyShopItemRequest, ShopCoordinateItemDataModel>(Routes.BuyShopItemNew);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Gacha
{
    internal sealed class GetGachaListEndpoint()
        : AsyncEndpoint<EmptyRequest, List<GachaDataModel>>(Routes.GetGachaList);

    internal sealed class GetShopGachaInfoEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopGachaInfoDataModel>>(Routes.GetShopGachaInfo);

    /// <summary>
    /// Draws with a GachaCountRequest, while ShopGachaExecuteEndpoint draws with a
    /// GachaCourseRequest. The replies differ too, so the two draws need separate handling.
    /// </summary>
    internal sealed class PostExcuteGachaEndpoint()
        : AsyncEndpoint<GachaCountRequest, GachaExcuteDataModel>(Routes.PostExcuteGacha);

    /// <summary>
    /// When itemId is null or empty, OnTheWire builds a new request from gachaId and gachaCourseId
    /// and leaves itemId at the initial value that GachaCourseRequest gives it. The caller's object
    /// is not altered. With an itemId of "7", or even a single space, the same object goes through.
    /// A field added to GachaCourseRequest must also be copied there, or it is lost in draws
    /// without a ticket.
    /// </summary>
    internal sealed class ShopGachaExecuteEndpoint()
        : AsyncEndpoint<GachaCourseRequest, ShopGachaExecuteDataModel>(Routes.ShopGachaExecute)
    {
        // A draw without a ticket still names one, as the server reads it.
        protected override GachaCourseRequest OnTheWire(GachaCourseRequest requestModel) =>
            requestModel.itemId is null or ""
                ? new() { gachaId = requestModel.gachaId, gachaCourseId = requestModel.gachaCourseId }
                : requestModel;
    }

    /// <summary>
    /// An EmptyRequest cannot name a gacha, so the caller gets a list and has to pick the entry it
    /// needs.
    /// </summary>
    internal sealed class ShopGachaMileageEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopGachaMileageDataModel>>(Routes.ShopGachaMileage);

    internal sealed class ShopGachamyPlayInfoEndpoint()
        : AsyncEndpoint<EmptyRequest, ShopGachamyPlayInfoDataModel>(Routes.ShopGachamyPlayInfo);

    internal sealed class GetHasItemListEndpoint()
        : AsyncEndpoint<EmptyRequest, List<HasItemsDataModel>>(Routes.GetHasItemList);

    internal sealed class GetItemsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ItemsDataModel>>(Routes.GetItems);

    /// <summary>
    /// The entries are ShopItemMasterDataModel, a different type from those of
    /// GetPromiseMasterItemsEndpoint, so the two lists cannot be joined without converting them.
    /// </summary>
    internal sealed class GetMasterItemsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopItemMasterDataModel>>(Routes.GetMasterItems);

    internal sealed class GetPromiseMasterItemsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopItempPromiseMasterDataModel>>(Routes.GetPromiseMasterItems);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Exchange
{
    /// <summary>
    /// The three exchanges each pair their own request with their own result model, so a mix-up
    /// between them fails to compile.
    /// </summary>
    internal sealed class ExchangeCharacterPartsEndpoint()
        : AsyncEndpoint<ExchangePartRequest, ExchangeResultCharacterPartsDataModel>(Routes.ExchangeCharacterParts);

    internal sealed class ExchangeCoordinateItemEndpoint()
        : AsyncEndpoint<ExchangeCoordinateRequest, ExchangeResultCoordinateItemDataModel>(Routes.ExchangeCoordinateItem);

    internal sealed class ExchangeProfileSkinEndpoint()
        : AsyncEndpoint<ExchangeSkinRequest, ExchangeResultProfileSkinDataModel>(Routes.ExchangeProfileSkin);
}
