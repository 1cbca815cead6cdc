namespace Vellica.Game.Backend.Holders;

/// <summary>The tabs of the coordinate shop that are open, by id and in display order.</summary>
public sealed class ShopItemTabsList : SingletonRecord<ShopItemTabsList>
{
    public readonly Dictionary<string, ShopItemTabsDataModel> data = [];

    public void Init(List<ShopItemTabsDataModel> tabs) => data.Refill(tabs.Where(IsShown).Select(tab => (tab.id, tab)));

    private static bool IsShown(ShopItemTabsDataModel tab) =>
        tab.pickupType != (int)PickupTypes.GACHA && GlobalDefine.CheckTime(tab.startAt, tab.endAt);
}
