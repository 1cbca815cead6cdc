namespace Vellica.Game.Scenes.Outfits.Lists;

/// <summary>The grid of items or sets, of which one may be framed.</summary>
public sealed class CoordinateItemScrollController : Component
{
    private const int m_NumberOfCellsPerRow = 5;
    private const int MostPicturesKept = 200;

    private readonly Dictionary<WardrobeEntry, Sprite?> _pictures = [];
    private readonly Queue<SelectCoordItemBase> _awaitingPicture = [];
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

    // Reading a picture takes a good part of a frame, so they come one a frame.
    protected override void Update()
    {
        while (_awaitingPicture.TryDequeue(out var cell))
        {
            if (!cell.Owner.ActiveSelf || cell.Entry is not { } entry)
                continue;
            var isKept = _pictures.TryGetValue(entry, out var picture);
            cell.SetThumbnail(isKept ? picture : ReadPicture(entry));
            if (!isKept)
                return;
        }
    }

    protected override void OnDestroy() => Forget([.. _pictures.Keys]);

    private void Fill(SelectCoordItemBase cell, WardrobeEntry? entry)
    {
        cell.SetData(entry, m_OnClickEvent);
        Frame(cell);
        if (entry is not null && _pictures.TryGetValue(entry, out var picture))
            cell.SetThumbnail(picture);
        else
            _awaitingPicture.Enqueue(cell);
    }

    private void Frame(SelectCoordItemBase cell) => cell.SetSelected((cell.Entry?.Filename ?? "") == m_NowSelectFilename);

    private Sprite? ReadPicture(WardrobeEntry entry)
    {
        if (_pictures.Count >= MostPicturesKept)
            ForgetUnseen();
        return _pictures[entry] = entry.Set is null
            ? Sys.Repository.GetCoordinateItemSprite(entry.Filename)
            : Sys.Repository.GetCoordinateItemSetSprite(entry.Filename);
    }

    private void ForgetUnseen() =>
        Forget([.. _pictures.Keys.Where(entry =>
            Scroller.VisibleCells.All(shown => ((SelectCoordItemBase)shown.Cell).Entry != entry))]);

    private void Forget(WardrobeEntry[] entries)
    {
        foreach (var entry in entries)
        {
            _pictures.Remove(entry, out var picture);
            picture?.Texture.Destroy();
        }
    }
}
