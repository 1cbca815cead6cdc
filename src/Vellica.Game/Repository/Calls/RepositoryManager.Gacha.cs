/*
 * Serves the gacha and the present box, keeping mileage, play info and both gift lists in fields
 * between reads. Those reads go through a Read helper, which gets the copy held, the call that
 * fetches a new one and a delegate that stores it. Drawing and receiving gifts change data that
 * other reads hold, so they raise update flags before they send their request.
 */
namespace Vellica.Game.Repository;

// The gacha and the present box.
public sealed partial class RepositoryManager
{
    private List<ShopGachaMileageDataModel> _cacheGachaMileageData = [];
    private ShopGachamyPlayInfoDataModel _cacheGachaMyPlayInfoData = new();
    private List<MyGiftDataModel> _cacheMyGiftsData = [];
    private List<MyGiftDataModel> _cacheMyReceivedGiftsData = [];

    public Task<List<ShopGachaInfoDataModel>?> GetGachaList() =>
        Endpoint<GetShopGachaInfoEndpoint>().Call();

    /// <summary>
    /// The store lambda assigns the field when it runs, but the Clear delegate is bound to the list
    /// that the field holds when this method is called.
    /// </summary>
    public Task<List<ShopGachaMileageDataModel>?> GetMileageList(bool isRequest = false) =>
        _mileage.Read(
            isRequest,
            _cacheGachaMileageData,
            () => Endpoint<ShopGachaMileageEndpoint>().Call(),
            store: rewards => _cacheGachaMileageData = rewards,
            emptied: _cacheGachaMileageData.Clear);

    /// <summary>
    /// The copy is a single record rather than a list, so there is no emptied step to pass.
    /// </summary>
    public Task<ShopGachamyPlayInfoDataModel?> GetMyPlayInfo(bool isRequest = false) =>
        _playInfo.Read(
            isRequest,
            _cacheGachaMyPlayInfoData,
            () => Endpoint<ShopGachamyPlayInfoEndpoint>().Call(),
            store: record => _cacheGachaMyPlayInfoData = record);

    public Task<ShopGachaExecuteDataModel?> GachaExcute(
        string gachaId, string gachaCourseId, string? tiket, Action<ShopGachaExecuteDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null)
    {
        // The flags go up before the request and whatever its outcome, so a draw that fails raises
        // them too.
        IsRequestedUpdateGachaMileage = true;
        IsRequestedUpdateGachaPlayInfo = true;
        IsRequestMyCoordinate = true;

        // The shop counts the tickets that the draw spends and earns from its answer; the next read elsewhere asks again.
        IsRequestedUpdateHasItemsData = true;
        return Endpoint<ShopGachaExecuteEndpoint>().Call(
            new()
            {
                gachaId = gachaId,
                gachaCourseId = gachaCourseId,
                itemId = tiket ?? "",
            },
            onSuccess,
            onError);
    }

    public Task<List<MyGiftDataModel>?> GetMyGifts(bool isUpdate = false) =>
        _gifts.Read(
            isUpdate,
            _cacheMyGiftsData,
            () => Endpoint<GetMyGiftsEndpoint>().Call(),
            store: gifts => _cacheMyGiftsData = gifts,
            emptied: _cacheMyGiftsData.Clear);

    public Task<List<MyGiftDataModel>?> GetMyReceivedGifts(bool isUpdate = false) =>
        _receivedGifts.Read(
            isUpdate,
            _cacheMyReceivedGiftsData,
            () => Endpoint<GetMyReceivedGiftsEndpoint>().Call(),
            store: gifts => _cacheMyReceivedGiftsData = gifts,
            emptied: _cacheMyReceivedGiftsData.Clear);

    /// <summary>
    /// The ids are enumerated here, before the request is sent, so a lazy sequence is run at this
    /// point. Null is not accepted.
    /// </summary>
    public Task<ReceiveMyGiftDataModel?> ReceiveMyGift(IEnumerable<string> giftIdList)
    {
        IsRequestMyCoordinate = true;
        IsRequestedUpdateMyStatus = true;
        IsRequestedUpdateMyGifts = true;
        IsRequestedUpdateMyReceivedGifts = true;
        return Endpoint<ReceiveMyGiftEndpoint>().Call(new() { ids = [.. giftIdList] });
    }
}
