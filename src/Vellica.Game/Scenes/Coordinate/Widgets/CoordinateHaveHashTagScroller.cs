namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>A scrolling grid of hash tags, three to a row, of which some are ticked.</summary>
public sealed class CoordinateHaveHashTagScroller : Component, ICellViewSource
{
    private const int m_NumberOfCellsPerRow = CoordinateHashTagCellView.ChipCount;
    private const float CELL_SIZE_Y = 44;

    private readonly List<HashTagScrollerData> m_Data = [];
    private CoordinateHashTagCellView m_RowPrefab = null!;
    private SceneObject _noTags = null!;
    private Action<CmnHashTag>? m_OnClick;
    private HashSet<string> m_SelectingHashTagIdList = [];

    public RecyclingList Scroller => Require<RecyclingList>();

    public IReadOnlyList<HashTagScrollerData> Datas => m_Data;

    public static CoordinateHaveHashTagScroller Layout(string name, float width, float height) =>
        Ui.List(name, width, height).As<CoordinateHaveHashTagScroller>().Set(grid =>
        {
            grid.m_RowPrefab = CoordinateHashTagCellView.Layout(CELL_SIZE_Y);
            grid.With(Ui.EmptyNote("ハッシュタグが ありません").Hidden().Keep(out grid._noTags));
        });

    public void SetData(IEnumerable<HashTagMasterDataModel> hashTag, Action<CmnHashTag>? onClick)
    {
        m_OnClick = onClick;
        m_Data.Clear();
        var row = new HashTagScrollerData();
        foreach (var tag in hashTag)
        {
            if (row.GetCount() == m_NumberOfCellsPerRow)
            {
                m_Data.Add(row);
                row = new HashTagScrollerData();
            }

            row.AddData(tag);
        }

        m_Data.Add(row);
        _noTags.SetActive(row.GetCount() == 0);
        Scroller.Source = this;
        Scroller.Reload();
    }

    public void SetSelectingHashTagIds(IEnumerable<string> ids)
    {
        m_SelectingHashTagIdList = [.. ids];
        Scroller.RefreshCells();
    }

    /// <summary>The number of rows.</summary>
    public int GetNumberOfCells() => m_Data.Count;

    public float GetCellViewSize(int dataIndex) => CELL_SIZE_Y;

    public Component GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = scroller.Take(m_RowPrefab);
        row.SetData(m_Data[dataIndex], m_OnClick, m_SelectingHashTagIdList);
        return row;
    }
}
