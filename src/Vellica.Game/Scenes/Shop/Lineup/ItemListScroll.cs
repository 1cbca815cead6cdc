namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The shop's list: a row for each set, in which one tile at most is selected.</summary>
public sealed class ItemListScroll : Component
{
    private ItemOneLine m_CellViewPrefab = null!;
    private ShopItemBaseDataModel? _selected;
    private Action<ShopItemBaseDataModel>? m_OnShopItemClick;

    private RecyclingList m_Scroller => Require<RecyclingList>();

    public static ItemListScroll Layout() =>
        Ui.List("Offers", 0, 0, "いま かえるコーデは ありません").As<ItemListScroll>()
            .Set(list => list.m_CellViewPrefab = ItemOneLine.Layout());

    /// <param name="scrollValue">1 is the top.</param>
    public void InitializeScroll(List<ShopItemSetDataModel> sets, Action<ShopItemBaseDataModel> onClick, float scrollValue)
    {
        m_OnShopItemClick = onClick;
        m_Scroller.Show(m_CellViewPrefab, sets, (row, set) => row.SetData(set, _selected, OnShopItemClick));
        m_Scroller.Reload(1 - scrollValue);
    }

    public float GetScrollVal() => m_Scroller.Count == 0 ? 1 : Math.Clamp(m_Scroller.View.VerticalPosition, 0, 1);

    public void ResetSelectItem() => Select(null);

    /// <summary>Redraws the marks of the visible tiles.</summary>
    public void RefreshVisible() => Select(_selected);

    private void OnShopItemClick(ShopItemBaseDataModel item)
    {
        m_OnShopItemClick?.Invoke(item);
        Select(item);
    }

    private void Select(ShopItemBaseDataModel? item)
    {
        _selected = item;
        foreach (var (_, row) in m_Scroller.VisibleCells)
            ((ItemOneLine)row).RefreshCellView(item);
    }
}
