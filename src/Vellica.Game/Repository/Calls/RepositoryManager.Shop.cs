/*
 * Sends the shop's requests: a method fills the request body if there is one, hands it to its
 * endpoint with any callbacks, and returns the endpoint's task. BuyShopItemNew and
 * BuyPromiseShopItem also raise IsRequestMyCoordinate on success, and GetShopSongDataModels hands
 * its list on to GameManager.
 */
namespace Vellica.Game.Repository;

// The coordinate shop and the song shop.
public sealed partial class RepositoryManager
{
    /// <summary>
    /// The flag is raised in the success callback, not before the call, so a purchase that fails
    /// leaves it as it was.
    /// </summary>
    public Task<ShopCoordinateItemDataModel?> BuyShopItemNew(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<BuyShopItemNewEndpoint>().Call(
            new() { shopCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = (int)type },
            _ => IsRequestMyCoordinate = true);

    /// <summary>
    /// Raises the same flag on success as BuyShopItemNew, but the id travels in
    /// shopPromiseCoordinateItemSetId.
    /// </summary>
    public Task<ShopCoordinateItemDataModel?> BuyPromiseShopItem(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<BuyPromiseShopItemEndpoint>().Call(
            new() { shopPromiseCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = (int)type },
            _ => IsRequestMyCoordinate = true);

    public Task<List<ShopItemSetDataModel>?> GetShopItemDataModels() =>
        Endpoint<GetShopItemSetsEndpoint>().Call();

    public Task<string?> BuyShopItem(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<BuyShopItemEndpoint>().Call(
            new() { shopCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = (int)type });

    /// <summary>
    /// This request's coordinateType takes the enum itself, so there is no cast to int as in the
    /// purchases.
    /// </summary>
    public Task<string?> EntryShopItem(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<EntryShopItemEndpoint>().Call(
            new() { shopCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = type });

    /// <summary>
    /// Always goes through the master-table call, which answers from its saved copy while that is current; only a list from
    /// the server runs <paramref name="onSuccess"/>. <paramref name="isRequest"/> changes nothing.
    /// </summary>
    public async Task<List<ShopSongsDataModel>?> GetShopSongDataModels(
        Action<List<ShopSongsDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null, bool isRequest = false)
    {
        var songs = await Endpoint<GetShopSongsEndpoint>().MasterDataCall(onSuccess, onError);
        // Done here and not through onSuccess, which an answer from the saved copy would not run.
        // A null result hands nothing over, while an empty list is still passed on.
        if (songs is not null)
            GameManager.Instance.SetShopSongsDataModelCopy(songs);
        return songs;
    }

    public Task<List<MySongsDataModel>?> GetMySongDataModels(
        Action<List<MySongsDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetMySongsEndpoint>().Call(onSuccess, onError);

    public Task<ShopSongsBuyDataModel?> BuyShopSongDataModels(
        string shopSongsId, Action<ShopSongsBuyDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<BuyShopSongsEndpoint>().Call(new() { shopSongsId = shopSongsId }, onSuccess, onError);
}
