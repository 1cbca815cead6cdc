/*
 * Answers what is on offer: gacha, events and their bonus items, exchanges, login bonuses and
 * coordinate slots. Whatever depends on time is filtered anew on each call, the gacha by
 * CheckTime, events by IsNowBetween and exchanges by each offer's IsAvailable. Searches by id do
 * not look at the time. Unfiltered getters hand out the manager's own lists, which callers should
 * leave unchanged, while filtered ones build new lists.
 */
namespace Vellica.Game.Data.Master;

public sealed partial class MasterDataManager
{
    public ItemsDataModel? GetItemsDataModelWithItemid(string? itemId) => GetMasterItems().GetItemWithId(itemId);

    /// <summary>
    /// The rows are tested at the moment of the call, so ask again instead of keeping the result.
    /// </summary>
    public List<ShopGachaInfoDataModel> GetHoldGachaDataList() =>
        m_GachaInfoDataList.FindAll(row => GlobalDefine.CheckTime(row.startAt, row.endAt));

    public LoginBonusMasterDataModel? GetLoginBonus(string? sheetId) =>
        m_LoginBonus.Find(row => row.loginBonusSheetId == sheetId);

    /// <summary>
    /// The loader has sorted these by slotNo, and sorting the returned list would reorder it for
    /// everyone.
    /// </summary>
    public List<CoordinateSlotMasterDataModel> GetAllCoordinateSlotData() => m_CoordinateSlotData;

    /// <summary>
    /// The number is matched against slotNo and is not a position in the list, so gaps in the
    /// numbering do no harm; an unknown number gives null.
    /// </summary>
    public CoordinateSlotMasterDataModel? GetCoordinateSlotData(int slotNo) =>
        m_CoordinateSlotData.Find(row => row.slotNo == slotNo);

    /// <summary>The events on show, which includes those that have ended but whose results are still up.</summary>
    public List<GameEventDataModel> GetValidGameEventMaster() =>
        m_gameEvnetData.FindAll(row => IsNowBetween(row.startAt, row.showEndAt));

    /// <summary>The items that earn a bonus in the events that are running.</summary>
    public List<GameEventCoordinateItemDataModel> GetValidEventCoordinateItemList() =>
    [
        .. m_gameEvnetData
            .Where(row => IsNowBetween(row.startAt, row.endAt))
            .SelectMany(row => GetEventCoordinateItemListFromEventId(row.id)),
    ];

    /// <summary>
    /// The event's dates are not checked, so an event that is over still gives its items.
    /// GetValidEventCoordinateItemList picks the running events first and then calls this for each.
    /// </summary>
    public List<GameEventCoordinateItemDataModel> GetEventCoordinateItemListFromEventId(string? eventId) =>
        m_gameEventCoordinateItemsData.FindAll(row => row.gameEventId == eventId);

    public List<ExchangeCharacterPartsDataModel> GetAllExchangeCharacterPartsMaster() => m_exchangeCharacterPartsDatas;

    public List<ExchangeCoordinateItemDataModel> GetAllExchangeCoordinateItemMaster() => m_exchangeCoordinateItemDatas;

    public List<ExchangeProfileSkinDataModel> GetAllExchangeProfileSkinMaster() => m_exchangeProfileSkinDatas;

    /// <summary>
    /// Offers that are not available now are left out, and the full list stays as it was.
    /// </summary>
    public List<ExchangeCharacterPartsDataModel> GetAllAvailableExchangeCharacterPartsMaster() =>
        Available(m_exchangeCharacterPartsDatas);

    public List<ExchangeCoordinateItemDataModel> GetAllAvailableExchangeCoordinateItemMaster() =>
        Available(m_exchangeCoordinateItemDatas);

    public List<ExchangeProfileSkinDataModel> GetAllAvailableExchangeProfileSkinMaster() => Available(m_exchangeProfileSkinDatas);

    /// <summary>
    /// This and the two searches below also find offers that are not available at present, so a
    /// caller that needs a current one has to check IsAvailable itself.
    /// </summary>
    public ExchangeCharacterPartsDataModel? GetExchangeCharacterPartsMaster(string? exchangeId) =>
        m_exchangeCharacterPartsDatas.Find(row => row.exchangeItemCharacterPartId == exchangeId);

    public ExchangeCoordinateItemDataModel? GetExchangeCoordinateItemMaster(string? exchangeId) =>
        m_exchangeCoordinateItemDatas.Find(row => row.exchangeItemCoordinateItemId == exchangeId);

    public ExchangeProfileSkinDataModel? GetExchangeProfileSkinMaster(string? exchangeId) =>
        m_exchangeProfileSkinDatas.Find(row => row.exchangeItemProfileSkinId == exchangeId);

    /// <summary>
    /// The constraint to the shared base type gives access to IsAvailable, so one filter serves the
    /// three kinds of exchange and each keeps its own row type.
    /// </summary>
    private static List<T> Available<T>(List<T> offers)
        where T : ExchangeBaseDataModel => offers.FindAll(offer => offer.IsAvailable());

    // An event has both of its dates: one without a readable start or end is not running.
    private static bool IsNowBetween(string? start, string? end) =>
        WireDate.TryParse(start, out var from) && WireDate.TryParse(end, out var to) && from < ServerTime.Now && ServerTime.Now < to;
}
