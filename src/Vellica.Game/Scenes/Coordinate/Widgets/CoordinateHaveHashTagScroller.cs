namespace Vellica.Game.Scenes.Coordinate.Widgets;

/// <summary>A scrolling grid of hash tags, three to a row, of which some are ticked.</summary>
public sealed class CoordinateHaveHashTagScroller : Component
{
    private const int m_NumberOfCellsPerRow = 3;
    private const float CELL_SIZE_Y = 44;

    private CmnHashTag _chip = null!;
    private HashSet<string> m_SelectingHashTagIdList = [];

    public RecyclingList Scroller => Require<RecyclingList>();

    public List<HashTagMasterDataModel> Datas { get; private set; } = [];

    public static CoordinateHaveHashTagScroller Layout(string name, float width, float height) =>
        Ui.List(name, width, height, "ハッシュタグが ありません", m_NumberOfCellsPerRow).As<CoordinateHaveHashTagScroller>()
            .Set(grid => grid._chip = CmnHashTag.Layout(height: CELL_SIZE_Y));

    public void SetData(IEnumerable<HashTagMasterDataModel> hashTag, Action<CmnHashTag>? onClick)
    {
        Datas = [.. hashTag];
        Scroller.Show(_chip, Datas, (chip, tag) =>
        {
            chip.Init(tag);
            if (m_SelectingHashTagIdList.Contains(tag.id))
                chip.Select();
            else
                chip.UnSelect();
            if (onClick is not null)
                chip.SetClickEvent(onClick);
        });
    }

    public void SetSelectingHashTagIds(IEnumerable<string> ids)
    {
        m_SelectingHashTagIdList = [.. ids];
        Scroller.RefreshCells();
    }
}
