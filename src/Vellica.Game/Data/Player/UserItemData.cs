namespace Vellica.Game.Data.Player;

/// <summary>The player's items and gacha draws. An item counts only while its master row's period lasts.</summary>
public sealed class UserItemData : SingletonClass<UserItemData>
{
    private List<HasItemsDataModel> m_ItemsDatas = [];

    /// <summary>The counts have been read; the inventory waits for it before it sounds its opening.</summary>
    public bool isInit;

    /// <summary>Null until the shop has been opened.</summary>
    public ShopGachamyPlayInfoDataModel? m_MyShopGachamyPlayInfoDataModel { get; private set; }

    public void SetItem(List<HasItemsDataModel>? items) => m_ItemsDatas = [.. items ?? []];

    public bool CheckItemTime(string? itemId) =>
        MasterItems.Instance.GetItemWithId(itemId) is { } row && GlobalDefine.CheckTime(row.startAt, row.endAt);

    public HasItemsDataModel? GetItem(string? itemId) => CheckItemTime(itemId) ? FindOwned(itemId) : null;

    public int GetItemOneCnt(string? itemId) => GetItem(itemId)?.count ?? 0;

    public List<HasItemsDataModel> GetItems() => m_ItemsDatas.FindAll(item => item.count > 0 && CheckItemTime(item.itemId));

    public void SubItem(string? itemId, int consumeCnt)
    {
        if (FindOwned(itemId) is not { } item)
        {
            return;
        }

        item.count -= consumeCnt;
        if (item.count < 1)
        {
            m_ItemsDatas.Remove(item);
        }
    }

    /// <summary>Counts what a draw spent and what its mileage earned, both of which its answer names.</summary>
    public void Account(ShopGachaExecuteDataModel draw)
    {
        if (draw.payment.paymentType == (int)PaymentType.ITEM)
            SubItem(draw.payment.paymentItemId, draw.payment.consumeCount);
        foreach (var reward in draw.mileageExchange)
        {
            if (reward is not { itemType: ItemType.ITEM, itemMasterId: { } itemId })
                continue;
            if (FindOwned(itemId) is { } held)
                held.count += reward.addCount;
            else
                m_ItemsDatas.Add(new HasItemsDataModel { itemId = itemId, count = reward.addCount });
        }
    }

    public void SetShopGachamyPlayInfoDataModel(ShopGachamyPlayInfoDataModel? info) => m_MyShopGachamyPlayInfoDataModel = info;

    public int GetPlayCount(string gachaId) => FindGacha(gachaId)?.totalPlayCount ?? 0;

    public void SetPlayCount(string gachaId, int cnt) => FindGacha(gachaId)?.totalPlayCount = cnt;

    public void SetPlayAddCount(string gachaId, int addCnt) => FindGacha(gachaId)?.totalPlayCount += addCnt;

    private HasItemsDataModel? FindOwned(string? itemId) => m_ItemsDatas.Find(item => item.itemId == itemId);

    private GachaInfo? FindGacha(string gachaId) =>
        m_MyShopGachamyPlayInfoDataModel?.gachaInfo?.Find(gacha => gacha.gachaId == gachaId);
}
