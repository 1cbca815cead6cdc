namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>The days of a login bonus sheet, in rows that are as even as can be.</summary>
public sealed class EventLoginBonusScroller : Component, IFixedCellViewSource
{
    public const float CELL_SIZE_Y = 146.5f;

    private const int m_NumberOfCellsPerRowMax = 5;
    private const float Width = 720, Height = 320;

    private RecyclingList m_Scroller = null!;
    private EventLoginBonusItemRow m_Item = null!;
    private int m_NumberOfCellsPerRow = m_NumberOfCellsPerRowMax;
    private int m_GetNo;
    private int m_AlreadyGetCount;
    private List<LoginBonusItemMasterDataModel> m_DisplayLoginBonusList = [];
    private int m_DefaultTopMargin;

    public static EventLoginBonusScroller Layout() => Ui.Group("Sheet", Width, Height).As<EventLoginBonusScroller>(sheet =>
    [
        sheet.m_Scroller = Ui.List("Scroll", Width, Height),
        sheet.m_Item = EventLoginBonusItemRow.Layout(Width, m_NumberOfCellsPerRowMax).Hidden(),
    ]);

    /// <summary>Days to a row: one row for a short sheet, else two rows as even as can be, or full rows for a long one.</summary>
    public static int CellsPerRow(int days) =>
        days > m_NumberOfCellsPerRowMax ? Math.Clamp((days + 1) / 2, 1, m_NumberOfCellsPerRowMax) : days;

    /// <summary>The list's top margin: a single row sits in the middle of the list.</summary>
    public static int TopMarginOf(int days, float listHeight, int defaultTopMargin) =>
        days > m_NumberOfCellsPerRowMax ? defaultTopMargin : (int)((listHeight - CELL_SIZE_Y) * 0.5f);

    public void Init() => m_DefaultTopMargin = (int)m_Scroller.Padding.Top;

    public void SetLoginBonusData(List<LoginBonusItemMasterDataModel> items, int todayGetNo)
    {
        m_DisplayLoginBonusList = items;
        m_NumberOfCellsPerRow = Math.Max(1, CellsPerRow(items.Count));
        m_Scroller.Padding = m_Scroller.Padding with
        {
            Top = TopMarginOf(items.Count, m_Scroller.Box.Height, m_DefaultTopMargin),
        };
        (m_GetNo, m_AlreadyGetCount) = (todayGetNo, todayGetNo - 1);
        m_Scroller.Reload();
    }

    public void JumpToItemIndex(int index) => m_Scroller.JumpTo(index / m_NumberOfCellsPerRow);

    public void PlayStampAnimation(SceneObject parent, Action onComplete)
    {
        var index = m_GetNo - 1;
        var row = m_Scroller.VisibleCells.FirstOrDefault(shown => shown.Index == index / m_NumberOfCellsPerRow).Cell;
        if (index >= 0 && row is EventLoginBonusItemRow shownRow)
            shownRow.PlayStampAnimation(index % m_NumberOfCellsPerRow, parent, () =>
            {
                onComplete();
                m_AlreadyGetCount++;
            });
        else
            onComplete();
    }

    public int GetNumberOfCells() => (m_DisplayLoginBonusList.Count + m_NumberOfCellsPerRow - 1) / m_NumberOfCellsPerRow;

    public float GetCellViewSize() => CELL_SIZE_Y;

    public Component GetCellView(RecyclingList list, int index)
    {
        var row = list.Take(m_Item);
        var start = index * m_NumberOfCellsPerRow;
        row.Owner.Name = $"Cell {start} to {start + m_NumberOfCellsPerRow - 1}";
        row.SetData(m_DisplayLoginBonusList, start, m_NumberOfCellsPerRow, m_NumberOfCellsPerRowMax, m_AlreadyGetCount);
        return row;
    }

    protected override void Awake()
    {
        // Rows of days are spaced by their own height.
        m_Scroller.Spacing = 0;
        m_Scroller.Source = this;
        m_Scroller.Reload();
    }
}
