namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The grid of items or sets, of which one may be framed.</summary>
public sealed class CoordinateItemScrollController : Component
{
    private const int m_NumberOfCellsPerRow = 5;
    private const int MostPicturesKept = 200;

    private readonly Dictionary<WardrobeEntry, Sprite?> _pictures = [];
    private readonly Queue<WardrobeEntry> _byAge = [];
    private SelectCoordItemBase m_Item = null!;
    private Action<WardrobeEntry?>? m_OnClickEvent;
    private string? m_NowSelectFilename;

    public RecyclingList Scroller => Require<RecyclingList>();

    public static CoordinateItemScrollController Layout(float width, float height) =>
        Ui.List("Items", width, height, "アイテムが みつかりません", m_NumberOfCellsPerRow).As<CoordinateItemScrollController>()
            .Set(grid => grid.m_Item = SelectCoordItemBase.Layout());

    public void SetListItemClickEvent(Action<WardrobeEntry?> action) => m_OnClickEvent = action;

    public void SetDisplayItemList(List<WardrobeEntry> displays, bool isNeedRemoveHairAccessory)
    {
        List<WardrobeEntry?> cells = isNeedRemoveHairAccessory ? [null, .. displays] : [.. displays];
        Scroller.Show(m_Item, cells, Fill);
    }

    /// <param name="filename">Null frames nothing; empty frames the cell without an item.</param>
    public void Select(string? filename)
    {
        m_NowSelectFilename = filename;
        foreach (var (_, cell) in Scroller.VisibleCells)
            Frame((SelectCoordItemBase)cell);
    }

    protected override void OnDestroy()
    {
        foreach (var picture in _pictures.Values)
            picture?.Texture.Destroy();
    }

    private void Fill(SelectCoordItemBase cell, WardrobeEntry? entry)
    {
        cell.SetData(entry, m_OnClickEvent);
        Frame(cell);
        if (entry is null)
            return;
        if (_pictures.TryAdd(entry, null))
            ReadPicture(entry).Forget();
        cell.SetThumbnail(_pictures[entry]);
    }

    private void Frame(SelectCoordItemBase cell) => cell.SetSelected((cell.Entry?.Filename ?? "") == m_NowSelectFilename);

    private SelectCoordItemBase? CellOf(WardrobeEntry entry) =>
        Scroller.VisibleCells.Select(shown => (SelectCoordItemBase)shown.Cell).FirstOrDefault(cell => cell.Entry == entry);

    private async Task ReadPicture(WardrobeEntry entry)
    {
        var picture = await Sys.Repository.GetCoordinateSpriteAsync(entry.Filename, isSet: entry.Set is not null);
        if (IsDestroyed)
            return;
        _pictures[entry] = picture;
        CellOf(entry)?.SetThumbnail(picture);
        _byAge.Enqueue(entry);
        if (_byAge.Count > MostPicturesKept)
            ForgetOldest();
    }

    private void ForgetOldest()
    {
        var oldest = _byAge.Dequeue();
        if (CellOf(oldest) is not null)
            _byAge.Enqueue(oldest);
        else if (_pictures.Remove(oldest, out var picture))
            picture?.Texture.Destroy();
    }
}
