namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>The shop's list: a row for each set, in which one tile at most is selected.</summary>
public sealed class ItemListScroll : Component, IListSource
{
    private const float CellViewSize = 192;

    private ItemOneLine m_CellViewPrefab = null!;
    private List<ShopItemSetDataModel> m_Datas = [];
    private Action<ShopItem0>? m_OnShopItemClick;

    // The selected tile's set id, for a set, or item id, for a piece; with its kind.
    private string m_SelectItemId = "";
    private CoordinateType m_SelectCoordinateType = CoordinateType.TOPS;

    int IListSource.CellCount => GetNumberOfCells();

    private RecyclingList m_Scroller => Require<RecyclingList>();

    public static ItemListScroll Layout() =>
        Ui.List("Offers", 0, 0, "いま かえるコーデは ありません").As<ItemListScroll>()
            .Set(list => list.m_CellViewPrefab = ItemOneLine.Layout(CellViewSize));

    /// <param name="scrollValue">1 is the top.</param>
    public void InitializeScroll(List<ShopItemSetDataModel> sets, Action<ShopItem0> onClick, float scrollValue)
    {
        (m_OnShopItemClick, m_Datas) = (onClick, sets);
        m_Scroller.Source = this;
        m_Scroller.Reload(Math.Abs(scrollValue - 1));
        RefreshActiveCellViews();
    }

    /// <summary>1 is the top.</summary>
    public float GetScrollVal() => m_Scroller.Count == 0 ? 1 : Math.Clamp(m_Scroller.View.VerticalPosition, 0, 1);

    /// <summary>Redraws the rows in view, whose marks may have changed.</summary>
    public void RefreshActiveCellViews()
    {
        foreach (var (_, row) in m_Scroller.VisibleCells)
            ((ItemOneLine)row).RefreshCellView();
    }

    /// <summary>The selected tile's set id, for a set, or item id, for a piece.</summary>
    public string GetSelectItemId() => m_SelectItemId;

    /// <summary>The kind of the selected tile's record.</summary>
    public CoordinateType GetCoordinateType() => m_SelectCoordinateType;

    public void ResetSelectItem() => (m_SelectCoordinateType, m_SelectItemId) = (CoordinateType.TOPS, "");

    public int GetNumberOfCells() => m_Datas.Count;

    public float CellSize(int index) => GetCellViewSize(index);

    public Component CellAt(RecyclingList list, int index) => GetCellView(index);

    private static float GetCellViewSize(int index) => CellViewSize;

    private ItemOneLine GetCellView(int index)
    {
        var row = m_Scroller.Take(m_CellViewPrefab);
        row.Owner.Name = "Cell " + index.ToString(CultureInfo.InvariantCulture);
        row.SetData(m_Datas[index], OnShopItemClick, this);
        return row;
    }

    private void OnShopItemClick(ShopItem0 tile)
    {
        var item = tile.Data!;
        m_SelectCoordinateType = item.coordinateType;
        m_SelectItemId = item.coordinateType == CoordinateType.SET ? item.shopCoordinateItemSetId : item.coordinateItemId;
        RefreshActiveCellViews();
        m_OnShopItemClick?.Invoke(tile);
    }
}
