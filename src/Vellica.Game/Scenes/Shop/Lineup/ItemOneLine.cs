namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>A set on sale: a tile for the whole set, and one for each of its pieces.</summary>
public sealed class ItemOneLine : Component
{
    private static readonly CoordinateType[] Tiles =
        [CoordinateType.SET, CoordinateType.TOPS, CoordinateType.BOTTOMS, CoordinateType.SHOES, CoordinateType.HAIR_ACCESSORY];

    private Label _name = null!;
    private ShopItem0[] m_ShopItemObjects = [];
    private Action<ShopItem0>? m_OnShopItemClick;
    private ItemListScroll? m_ItemListScroll;
    private ShopItemSetDataModel? m_SetData;

    /// <summary>The set that the row shows, if any.</summary>
    public ShopItemSetDataModel? Set => m_SetData;

    public static ItemOneLine Layout(float height) => Ui.Group("Line", 704, height).As<ItemOneLine>(row =>
    [
        Ui.Section("Heading", "", 696).Tall(36).At(Anchor.Top)
            .Set(heading => row._name = heading.Owner.Require("Text").Require<Label>()),
        Ui.Row("Tiles", 6, [.. row.m_ShopItemObjects = [.. Tiles.Select(ShopItem0.Layout)]]).At(Anchor.BottomLeft),
    ]);

    /// <summary>Shows the set and its pieces, each selected when it is the list's selection.</summary>
    public void SetData(ShopItemSetDataModel? set, Action<ShopItem0> onClick, ItemListScroll list)
    {
        (m_SetData, m_OnShopItemClick, m_ItemListScroll) = (set, onClick, list);
        if (set is null)
        {
            Owner.SetActive(false);
            return;
        }

        _name.Text = set.name;
        m_ShopItemObjects[0].SetData(set, OnClickItem);
        Mark(m_ShopItemObjects[0], set);

        // Each piece keeps the tile of its kind: a dress leaves the bottoms' tile empty. A piece is marked before it is
        // drawn, so a selected piece can be tapped again, while the selected set cannot.
        ShopItemBaseDataModel?[] parts = [set.tops, set.bottoms, set.shoes, set.hairAccessory];
        foreach (var (tile, part) in m_ShopItemObjects.Skip(1).Zip(parts))
        {
            Mark(tile, part);
            tile.SetData(part, OnClickItem);
        }

        Owner.SetActive(true);
    }

    public void RefreshCellView() => SetData(m_SetData, m_OnShopItemClick!, m_ItemListScroll!);

    private void Mark(ShopItem0 tile, ShopItemBaseDataModel? item)
    {
        if (IsSelectItem(item))
            tile.SelectActive();
        else
            tile.UnSelect();
    }

    // The kind must match as well as the id: a set and its first piece may share one.
    private bool IsSelectItem(ShopItemBaseDataModel? item) =>
        item is not null
        && (item is ShopItemSetDataModel ? item.shopCoordinateItemSetId : item.coordinateItemId) == m_ItemListScroll!.GetSelectItemId()
        && item.coordinateType == m_ItemListScroll.GetCoordinateType();

    private void OnClickItem(ShopItem0 tile) => m_OnShopItemClick?.Invoke(tile);
}
