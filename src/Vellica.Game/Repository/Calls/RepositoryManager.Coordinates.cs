/*
 * Reads the player's outfit pieces, saved outfit slots and items, and sends slot changes, slot
 * purchases and exchanges. The pieces and slots are cached in shared info objects, the two item
 * lists in fields here, and each of the four reads has its own refresh flag. An update to an
 * unknown slot, or an exchange for an outfit piece, raises the matching flag, while a bought slot
 * is added to the cached list at once.
 */
namespace Vellica.Game.Repository;

// What the player owns, her saved outfits, and the exchanges.
public sealed partial class RepositoryManager
{
    private List<ItemsDataModel> _cacheItemsData = [];
    private List<HasItemsDataModel> _cacheHasItemsData = [];

    /// <summary>
    /// No store step is passed, because the cached list belongs to MyCoordinateItemInfo and not to
    /// this class.
    /// </summary>
    public Task<List<CoordinateItemsDataModel>?> GetCoordinateItemDataModels(
        Action<List<CoordinateItemsDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null,
        bool isRequest = false) =>
        _coordinates.Read(
            isRequest,
            MyCoordinateItemInfo.instance.data,
            () => Endpoint<GetCoordinateItemsEndpoint>().Call(onSuccess, onError),
            onCached: onSuccess);

    public Task<List<CoordinateSlotDataModel>?> GetCoordinateSlotDataModels(
        Action<List<CoordinateSlotDataModel>>? onSuccess = null, bool isRequest = false) =>
        _slots.Read(
            isRequest,
            MyCoordinateSlotInfo.instance.data,
            () => Endpoint<GetCoordinateSlotEndpoint>().Call(onSuccess, RouteCheck),
            onCached: onSuccess);

    public Task<string?> UpdateCoordinateSlot(CoordinateSlotDataModel slotData, Action<string>? onSuccess = null)
    {
        // The flag is raised when the slots were never read or lack this number. With slots 1 and
        // 2 cached, saving slot 3 forces a fresh read, while saving slot 2 does not. The cached
        // entry itself is not written here.
        if (MyCoordinateSlotInfo.instance.data?.Exists(slot => slot.slotNo == slotData.slotNo) != true)
            IsRequestedMyCoordinateSlot = true;

        var request = new CoordinateSlotRequest
        {
            name = slotData.name,
            coordinateTopsId = slotData.coordinateTopsId,
            coordinateBottomsId = slotData.coordinateBottomsId,
            coordinateShoesId = slotData.coordinateShoesId,
            coordinateHairAccessoryId = slotData.coordinateHairAccessoryId,
            slotNo = slotData.slotNo,
        };
        return Endpoint<UpdateCoordinateSlotEndpoint>().Call(request, onSuccess, RouteCheck);
    }

    /// <summary>
    /// Too few items brings up a dialog over the screen, and onCloseErrorDialog follows when it
    /// closes. Other codes go to RouteCheck, which does not run that callback.
    /// </summary>
    public Task<CoordinateSlotPaymentDataModel?> BuyCoordinateSlot(
        Action<CoordinateSlotPaymentDataModel, CoordinateSlotDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<BuyCoordinateSlotEndpoint>().Call(
            payment =>
            {
                // The slot is added before the callback runs, so the screen receives it together
                // with the payment.
                var slot = AppendEmptySlot();
                onSuccess?.Invoke(payment, slot);
            },
            NotEnoughOr(RouteCheck, onCloseErrorDialog));

    /// <summary>The hash tags of the given items, or of all that the player owns, in display order.</summary>
    public async Task<List<HashTagMasterDataModel>> GetMyHashTagDataModels(List<CoordinateItemsDataModel>? possessItemList = null)
    {
        // Only null means everything the player owns; an empty list stays empty. If the read
        // fails, the empty list used instead gives no items to look up.
        possessItemList ??= await GetCoordinateItemDataModels(onError: RouteCheck) ?? [];
        // Taken after the wait for the server, so the logged time covers just the lookup and the
        // sort.
        var started = ServerTime.Now;
        var tags = MasterDataManager.Instance.GetHashTags(possessItemList.ConvertAll(item => item.coordinateItemId));
        // The sort is stable: tags with equal order keep the sequence in which the lookup gave
        // them.
        List<HashTagMasterDataModel> sorted = [.. tags.OrderBy(tag => tag.order)];
        Log.Info($"<color=red>{ServerTime.Now - started}</color>");
        return sorted;
    }

    /// <summary>
    /// The cached list and its Clear are both taken from the field when this method is called. A
    /// list that store puts in later is a different object, which this call's Clear does not touch.
    /// </summary>
    public Task<List<ItemsDataModel>?> GetItemList(bool isUpdate = false) =>
        _items.Read(
            isUpdate,
            _cacheItemsData,
            () => Endpoint<GetItemsEndpoint>().MasterDataCall(onError: RouteCheck),
            store: items => _cacheItemsData = items,
            emptied: _cacheItemsData.Clear);

    /// <summary>
    /// No error handler is passed, so the caller learns of a failure from the null result.
    /// </summary>
    public Task<List<HasItemsDataModel>?> GetHasItemList(bool isUpdate = false) =>
        _heldItems.Read(
            isUpdate,
            _cacheHasItemsData,
            () => Endpoint<GetHasItemListEndpoint>().Call(),
            store: items => _cacheHasItemsData = items,
            emptied: _cacheHasItemsData.Clear);

    public Task<ExchangeResultCharacterPartsDataModel?> ExchangeCharacterParts(string exchangeItemCharacterPartId) =>
        Endpoint<ExchangeCharacterPartsEndpoint>().Call(new() { exchangeItemCharacterPartId = exchangeItemCharacterPartId });

    public Task<ExchangeResultCoordinateItemDataModel?> ExchangeCoordinateItem(
        string exchangeItemCoordinateId, Action<ExchangeResultCoordinateItemDataModel>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null)
    {
        Log.Info($"exchange coord id = {exchangeItemCoordinateId}");
        // Set before sending, so the next read of the outfit pieces goes to the server and can
        // include the new one.
        IsRequestMyCoordinate = true;
        return Endpoint<ExchangeCoordinateItemEndpoint>().Call(
            new() { exchangeItemCoordinateId = exchangeItemCoordinateId }, onSuccess, onError);
    }

    public Task<ExchangeResultProfileSkinDataModel?> ExchangeProfileSkin(string exchangeItemProfileSkinId) =>
        Endpoint<ExchangeProfileSkinEndpoint>().Call(new() { exchangeItemProfileSkinId = exchangeItemProfileSkinId });

    // The reply does not name the slot; the server numbers it the same way.
    private CoordinateSlotDataModel AppendEmptySlot()
    {
        // When the slots were never read, the new one starts the list, and the next read fetches them all.
        if (MyCoordinateSlotInfo.instance.data is not { } slots)
        {
            // The local variable receives the new list in the same expression, so the steps below
            // have a list to work on.
            MyCoordinateSlotInfo.instance.Init(slots = []);
            IsRequestedMyCoordinateSlot = true;
        }

        // The new number is one above the highest, and gaps are not filled: slots 1, 2 and 4 give
        // 5. An empty list counts as a highest of 1, so the first slot added gets number 2.
        var maxSlotNo = slots.Select(slot => slot.slotNo).DefaultIfEmpty(1).Max();
        Log.Info($"maxSlotNo: {maxSlotNo}");
        slots.Add(new CoordinateSlotDataModel { slotNo = maxSlotNo + 1 });
        // Hands out the very object that is in the list, so a change the caller makes to it shows
        // there as well.
        return slots[^1];
    }
}
