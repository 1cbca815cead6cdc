namespace Vellica.Game.Scenes.Shop.Lineup;

/// <summary>A set on sale: a tile for the whole set, and one for each of its pieces.</summary>
public sealed class ItemOneLine : Component
{
    private const float CellViewSize = 192;

    private static readonly CoordinateType[] Tiles =
        [CoordinateType.SET, CoordinateType.TOPS, CoordinateType.BOTTOMS, CoordinateType.SHOES, CoordinateType.HAIR_ACCESSORY];

    private Label _name = null!;
    private ShopItem0[] m_ShopItemObjects = [];

    public static ItemOneLine Layout() => Ui.Group("Line", 704, CellViewSize).As<ItemOneLine>(row =>
    [
        Ui.Section("Heading", "", 696).Tall(36).At(Anchor.Top)
            .Set(heading => row._name = heading.Owner.Require("Text").Require<Label>()),
        Ui.Row("Tiles", 6, [.. row.m_ShopItemObjects = [.. Tiles.Select(ShopItem0.Layout)]]).At(Anchor.BottomLeft),
    ]);

    public void SetData(ShopItemSetDataModel set, ShopItemBaseDataModel? selected, Action<ShopItemBaseDataModel> onClick)
    {
        (Owner.Name, _name.Text) = (set.coordinateItemSetId, set.name);
        ShopItemBaseDataModel?[] items = [set, set.tops, set.bottoms, set.shoes, set.hairAccessory];
        foreach (var (tile, item) in m_ShopItemObjects.Zip(items))
            tile.SetData(item, onClick);
        RefreshCellView(selected);
    }

    public void RefreshCellView(ShopItemBaseDataModel? selected) =>
        Array.ForEach(m_ShopItemObjects, tile => tile.RenderMarks(selected));
}
