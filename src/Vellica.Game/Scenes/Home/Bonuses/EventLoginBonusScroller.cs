namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>The days of a login bonus sheet, in rows that are as even as can be.</summary>
public sealed class EventLoginBonusScroller : Component
{
    private const int m_NumberOfCellsPerRowMax = 5;
    private const float CELL_SIZE_Y = 146.5f;

    private readonly List<EventLoginBonusItem> _days = [];
    private EventLoginBonusItem m_ItemTemplate = null!;
    private ScrollView m_Scroller = null!;
    private GridLayout _grid = null!;
    private int m_GetNo;

    public static EventLoginBonusScroller Layout() => Ui.Group("Sheet", 720, 320).As<EventLoginBonusScroller>(sheet =>
    [
        sheet.m_Scroller = Ui.Scroll("Scroll", 720, 320,
            sheet._grid = Ui.Grid("Days", m_NumberOfCellsPerRowMax, 124, CELL_SIZE_Y - 8,
                sheet.m_ItemTemplate = EventLoginBonusItem.Layout().Hidden())),
    ]);

    public static int CellsPerRow(int days) =>
        days > m_NumberOfCellsPerRowMax ? Math.Min((days + 1) / 2, m_NumberOfCellsPerRowMax) : days;

    /// <summary>The room between days, widened for fewer days to a row, so that every sheet is as wide as a full row.</summary>
    public static float SpacingOf(int perRow, float dayWidth)
    {
        const int m = m_NumberOfCellsPerRowMax, d = (int)Theme.Gap;
        return perRow is <= 1 or >= m ? d : (int)(dayWidth * (m - perRow) / (perRow - 1) + d + d * (m - perRow) / (perRow - 1));
    }

    public void SetLoginBonusData(List<LoginBonusItemMasterDataModel> items, int todayGetNo)
    {
        (m_GetNo, _grid.Columns) = (todayGetNo, Math.Max(1, CellsPerRow(items.Count)));
        _grid.Spacing = _grid.Spacing with { X = SpacingOf(_grid.Columns, _grid.CellSize.X) };
        m_Scroller.Box.Height = items.Count > m_NumberOfCellsPerRowMax ? this.Box.Height : CELL_SIZE_Y + 20;
        _days.Fill(m_ItemTemplate, _grid, items.Index(), (day, entry) =>
            day.SetData(entry.Item, isGet: entry.Index < todayGetNo - 1));
    }

    public void JumpToItemIndex(int index)
    {
        var lastRow = (_days.Count(day => day.Owner.ActiveSelf) - 1) / _grid.Columns;
        m_Scroller.VerticalPosition = lastRow <= 0 ? 1 : 1 - (float)(index / _grid.Columns) / lastRow;
    }

    public void PlayStampAnimation(SceneObject parent, Action onComplete)
    {
        if (_days.ElementAtOrDefault(m_GetNo - 1) is { } today)
            today.PlayStampAnim(parent, onComplete);
        else
            onComplete();
    }
}
