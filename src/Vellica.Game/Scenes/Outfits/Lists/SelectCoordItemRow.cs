/*
 * Spreads a stretch of five list entries over five fixed cells. Layout creates the cells once, and
 * the two SetData methods, one for sets and one for items, refill them each time the row is
 * reused. Both hide the cells past the end of the list and set the action, price, frame and
 * contents of the rest.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>One row of the grid: five cells, left to right, of which those past the end of the list are hidden.</summary>
public sealed class SelectCoordItemRow : Component
{
    public const int CellCount = 5;
    public const float CellHeight = 150;

    private readonly SelectCoordItemBase[] m_ItemBases = new SelectCoordItemBase[CellCount];

    /// <summary>
    /// Hidden cells keep the data of an earlier fill, so code that looks for an entry on screen
    /// should go through here and not through the array.
    /// </summary>
    public IEnumerable<SelectCoordItemBase> ShownCells => m_ItemBases.Where(cell => cell.Owner.ActiveSelf);

    public static SelectCoordItemRow Layout(float height) =>
        Ui.Group("Row", 0, height).FillAcross().As<SelectCoordItemRow>(row => [.. Enumerable.Range(0, CellCount).Select(row.Cell)]);

    public void SetData(
        IReadOnlyList<CoordinateItemSetMasterDataModel> allDisplayData, int startIndex, string nowSelectFilename,
        Action<SelectCoordItemBase>? onClickItem)
    {
        foreach (var (i, cell) in m_ItemBases.Index())
        {
            var index = startIndex + i;
            // With 12 entries and a start of 10, the first two cells show entries 10 and 11 and
            // the other three are hidden.
            cell.Owner.SetActive(index < allDisplayData.Count);
            if (index >= allDisplayData.Count)
                continue;
            var set = allDisplayData[index];
            cell.UnSelected();
            cell.SetOnClickEvent(onClickItem);
            if (set.filename == nowSelectFilename)
                cell.Selected(isPlaySe: false);
            else
                cell.UnSelected();
            // Sets carry no price, but the cell may have shown an item with one before.
            cell.SetExchangeInfo(null);
            cell.SetData(set, isNew: false);
        }
    }

    /// <summary>
    /// Follows the same steps as the overload for sets, but an entry may be null here and an item
    /// may have a price.
    /// </summary>
    public void SetData(
        IReadOnlyList<CoordinateItemMasterDataModel?> allDisplayData, int startIndex, string nowSelectFilename,
        bool isNeedRemoveHairAccessory, Action<SelectCoordItemBase>? onClickItem)
    {
        foreach (var (i, cell) in m_ItemBases.Index())
        {
            var index = startIndex + i;
            cell.Owner.SetActive(index < allDisplayData.Count);
            if (index >= allDisplayData.Count)
                continue;
            var item = allDisplayData[index];
            cell.SetOnClickEvent(onClickItem);
            cell.SetExchangeInfo(item?.exchangeData);
            // An entry without an item is not framed, whatever filename is chosen. The selection
            // is silent, because rows are refilled while scrolling.
            if (item is not null && item.filename == nowSelectFilename)
                cell.Selected(isPlaySe: false);
            else
                cell.UnSelected();
            // The index counts through the whole list, so only the first cell of the first row can
            // be the choice to wear no accessory.
            cell.SetData(item, isNew: false, isRemoveHairAccessory: isNeedRemoveHairAccessory && index == 0);
        }
    }

    // Each cell takes a fifth of the row, with a gap on either side.
    private UiNode Cell(int index)
    {
        // The cell is stored as it is made, because SetData and ShownCells work on the array. Cell
        // 1 is anchored from 0.2 to 0.4 of the row's width, and its size of -10 makes it ten units
        // narrower than that span, so the cells follow the row's width and not the card's own.
        var cell = m_ItemBases[index] = SelectCoordItemBase.Layout();
        (cell.Box.AnchorMin, cell.Box.AnchorMax) = (new Vector2((float)index / CellCount, 0.5f), new Vector2((index + 1f) / CellCount, 0.5f));
        (cell.Box.SizeDelta, cell.Box.AnchoredPosition) = (new Vector2(-10, CellHeight), Vector2.Zero);
        return cell;
    }
}
