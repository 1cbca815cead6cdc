/*
 * Feeds a recycling list with rows of items or of sets, and loads the pictures for their cells. A
 * SetDisplay method copies its list, sets the mode and reloads; the list then asks GetCellView for
 * rows, which are taken from a template and refilled. Each filled cell gets its picture from a
 * cache, or has a read started for it and receives the picture when that ends. The cache outlives
 * a change of list and is trimmed by age.
 */
namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The grid of items or sets, in rows of five, of which one may be framed.</summary>
public sealed class CoordinateItemScrollController : Component, ICellViewSource
{
    private const int m_NumberOfCellsPerRow = SelectCoordItemRow.CellCount;
    private const float CELL_SIZE_Y = 160;
    private const int MostPicturesKept = 200;

    /// <summary>
    /// A key with a null value means that a read has been started but has given no picture so far.
    /// The key alone keeps a second read from starting.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _pictures = [];
    /// <summary>
    /// Keys whose read has finished, oldest first. Keys still being read are not in it, so they
    /// cannot be dropped halfway.
    /// </summary>
    private readonly Queue<string> _byAge = [];
    private SelectCoordItemRow m_Item = null!;
    private bool m_IsSet;
    private bool m_IsNeedRemoveHairAccessory;
    private List<CoordinateItemMasterDataModel?> m_DisplayItemList = [];
    private List<CoordinateItemSetMasterDataModel> m_DisplaySetItemList = [];
    private string m_NowSelectFilename = "";
    private Action<SelectCoordItemBase>? m_OnClickEvent;

    public RecyclingList Scroller => Require<RecyclingList>();

    public static CoordinateItemScrollController Layout(float width, float height) =>
        Ui.List("Items", width, height).Set(list => list.Spacing = 0)
            .As<CoordinateItemScrollController>().Set(grid => grid.m_Item = SelectCoordItemRow.Layout(CELL_SIZE_Y));

    /// <summary>
    /// A row takes the action when it is filled, so a new one reaches a row only at its next fill.
    /// </summary>
    public void SetListItemClickEvent(Action<SelectCoordItemBase> action) => m_OnClickEvent = action;

    /// <summary>The file whose cell rows frame as they are filled; empty frames none. The rows in view keep their frames.</summary>
    public void OnClickListItem(string filename) => m_NowSelectFilename = filename;

    /// <param name="isNeedRemoveHairAccessory">The first entry is empty, and is the choice to wear no hair accessory.</param>
    public void SetDisplayItemList(
        List<CoordinateItemMasterDataModel?> displays, string nowSelectFilename, bool isNeedRemoveHairAccessory)
    {
        (m_DisplayItemList, m_DisplaySetItemList) = ([.. displays], []);
        (m_NowSelectFilename, m_IsNeedRemoveHairAccessory, m_IsSet) = (nowSelectFilename, isNeedRemoveHairAccessory, false);
        Scroller.Source = this;
        Scroller.Reload();
    }

    public void SetDisplaySetItemList(List<CoordinateItemSetMasterDataModel> displays)
    {
        (m_DisplayItemList, m_DisplaySetItemList) = ([], [.. displays]);
        (m_NowSelectFilename, m_IsNeedRemoveHairAccessory, m_IsSet) = ("", false, true);
        Scroller.Source = this;
        Scroller.Reload();
    }

    /// <summary>The number of rows.</summary>
    public int GetNumberOfCells() =>
        ((m_IsSet ? m_DisplaySetItemList.Count : m_DisplayItemList.Count) + m_NumberOfCellsPerRow - 1) / m_NumberOfCellsPerRow;

    public float GetCellViewSize(int dataIndex) => CELL_SIZE_Y;

    public Component GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = scroller.Take(m_Item);
        // Row 2 starts at entry 10 and is named "Cell 10 to 14", even if the list ends at entry
        // 11.
        var start = dataIndex * m_NumberOfCellsPerRow;
        row.Owner.Name = $"Cell {start} to {start + m_NumberOfCellsPerRow - 1}";
        if (m_IsSet)
            row.SetData(m_DisplaySetItemList, start, m_NowSelectFilename, m_OnClickEvent);
        else
            row.SetData(m_DisplayItemList, start, m_NowSelectFilename, m_IsNeedRemoveHairAccessory, m_OnClickEvent);
        // Comes after SetData, which decides the entry of each cell and clears its old picture.
        foreach (var cell in row.ShownCells)
            ShowPicture(cell);
        return row;
    }

    protected override void OnDestroy()
    {
        // The textures belong to this cache, so they go with the grid. Entries without a picture
        // are skipped.
        foreach (var picture in _pictures.Values)
            picture?.Texture.Destroy();
    }

    /// <summary>
    /// The prefix keeps a set and an item with the same filename apart in the cache. The choice to
    /// wear no accessory has neither, and gives null.
    /// </summary>
    private static string? PictureOf(SelectCoordItemBase cell) =>
        cell.CoordinateItemSetMasterDataModel is { } set ? "set:" + set.filename
        : cell.CoordinateItemMasterDataModel is { } item ? item.filename : null;

    // Pictures are read once and kept for a while, so that scrolling back does not read them again.
    private void ShowPicture(SelectCoordItemBase cell)
    {
        if (PictureOf(cell) is not { } key)
            return;
        // Only the first request for a key adds it and starts a read. The value is looked up again
        // below, so a read that ends at once is shown at once.
        if (_pictures.TryAdd(key, null))
            ReadPicture(key).Forget();
        cell.SetThumbnail(_pictures[key]);
    }

    private IEnumerable<SelectCoordItemBase> ShownCells =>
        Scroller.VisibleCells.SelectMany(shown => ((SelectCoordItemRow)shown.Cell).ShownCells);

    private async Task ReadPicture(string key)
    {
        var isSet = key.StartsWith("set:", StringComparison.Ordinal);
        var picture = await Sys.Repository.GetCoordinateSpriteAsync(isSet ? key[4..] : key, isSet);
        // The grid may have been destroyed during the read, and its cells must then be left alone.
        if (IsDestroyed)
            return;
        _pictures[key] = picture;
        // Cells are recycled, so the one that asked may show another entry by now. The visible
        // cells are matched by key instead.
        foreach (var cell in ShownCells.Where(cell => PictureOf(cell) == key))
            cell.SetThumbnail(picture);
        _byAge.Enqueue(key);
        if (_byAge.Count > MostPicturesKept)
            ForgetOldest();
    }

    private void ForgetOldest()
    {
        var oldest = _byAge.Dequeue();
        // A picture on screen must keep its texture, so its key goes to the back of the queue and
        // nothing is dropped this time. The queue can therefore hold more than 200 keys. A dropped
        // key leaves the dictionary too, so the picture is read again when next needed.
        if (ShownCells.Any(cell => PictureOf(cell) == oldest))
            _byAge.Enqueue(oldest);
        else if (_pictures.Remove(oldest, out var picture))
            picture?.Texture.Destroy();
    }
}
