namespace Vellica.Game.Repository;

// The coordinate shop and the song shop.
public sealed partial class RepositoryManager
{
    public Task<ShopCoordinateItemDataModel?> BuyShopItemNew(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<BuyShopItemNewEndpoint>().Call(
            new() { shopCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = (int)type },
            _ => IsRequestMyCoordinate = true);

    public Task<ShopCoordinateItemDataModel?> BuyPromiseShopItem(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<BuyPromiseShopItemEndpoint>().Call(
            new() { shopPromiseCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = (int)type },
            _ => IsRequestMyCoordinate = true);

    public Task<List<ShopItemSetDataModel>?> GetShopItemDataModels() =>
        Endpoint<GetShopItemSetsEndpoint>().Call();

    public Task<string?> BuyShopItem(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<BuyShopItemEndpoint>().Call(
            new() { shopCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = (int)type });

    public Task<string?> EntryShopItem(string shopCoordinateItemSetId, CoordinateType type) =>
        Endpoint<EntryShopItemEndpoint>().Call(
            new() { shopCoordinateItemSetId = shopCoordinateItemSetId, coordinateType = type });

    /// <summary>A list that the save file supplies runs no callback, so take it from the task.</summary>
    public Task<List<ShopSongsDataModel>?> GetShopSongDataModels(
        Action<List<ShopSongsDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null, bool isRequest = false) =>
        _shopSongs.Read(
            isRequest,
            GameManager.Instance.GetShopSongsInfo(),
            () => Endpoint<GetShopSongsEndpoint>().MasterDataCall(onSuccess, onError),
            store: GameManager.Instance.SetShopSongsDataModelCopy,
            onCached: onSuccess);

    public Task<List<MySongsDataModel>?> GetMySongDataModels(
        Action<List<MySongsDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetMySongsEndpoint>().Call(onSuccess, onError);

    public Task<ShopSongsBuyDataModel?> BuyShopSongDataModels(
        string shopSongsId, Action<ShopSongsBuyDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<BuyShopSongsEndpoint>().Call(new() { shopSongsId = shopSongsId }, onSuccess, onError);
}
