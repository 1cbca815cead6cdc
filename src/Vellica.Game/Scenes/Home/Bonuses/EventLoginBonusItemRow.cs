namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>One row of a login bonus sheet: its days side by side, spread over the width of a full row.</summary>
public sealed class EventLoginBonusItemRow : Component
{
    private const int m_DefaultLayoutSpacing = (int)Theme.Gap;

    private readonly List<EventLoginBonusItem> m_EventLoginBonusItemObjList = [];
    private EventLoginBonusItem m_ItemTemplate = null!;
    private LineLayout m_Layout = null!;

    /// <param name="numberOfCellsPerRowMax">The days of a full row, which give the days their room.</param>
    public static EventLoginBonusItemRow Layout(float width, int numberOfCellsPerRowMax) =>
        Ui.Group("Row", width, EventLoginBonusScroller.CELL_SIZE_Y).As<EventLoginBonusItemRow>(row =>
        {
            row.m_ItemTemplate = EventLoginBonusItem.Layout().Hidden();
            var full = numberOfCellsPerRowMax * row.m_ItemTemplate.Box.Width + (numberOfCellsPerRowMax - 1) * m_DefaultLayoutSpacing;
            row.m_Layout = Ui.Row("Days", m_DefaultLayoutSpacing).Wide(full).FillDown().With(row.m_ItemTemplate);
            row.m_Layout.Spread = true;
            return [row.m_Layout];
        });

    /// <summary>
    /// The room between days: widened for fewer days to a row, so that a row of any length is as wide as a full one. The
    /// last, short row of a sheet closes up by the days that it lacks, and the row's spreading centres it under the others.
    /// </summary>
    /// <param name="dayCount">The days of the whole sheet.</param>
    /// <param name="startIndex">The first day of the row.</param>
    public static float SpacingOf(int dayCount, int startIndex, int numberOfCellsPerRow, int numberOfCellsPerRowMax, float dayWidth)
    {
        int p = numberOfCellsPerRow, m = numberOfCellsPerRowMax, d = m_DefaultLayoutSpacing;
        var c = Math.Min(p, dayCount - startIndex);
        if (dayCount - startIndex < p)
            return -(dayWidth * (p - c));
        return p is <= 1 || p >= m ? d : (int)(dayWidth * (m - p) / (p - 1) + d + d * (m - p) / (p - 1));
    }

    public void SetData(
        List<LoginBonusItemMasterDataModel> allItem, int startIndex, int numberOfCellsPerRow, int numberOfCellsPerRowMax,
        int alreadyGetCount)
    {
        m_Layout.Spacing = SpacingOf(allItem.Count, startIndex, numberOfCellsPerRow, numberOfCellsPerRowMax, m_ItemTemplate.Box.Width);
        var count = Math.Min(numberOfCellsPerRow, allItem.Count - startIndex);
        m_EventLoginBonusItemObjList.Fill(m_ItemTemplate, m_Layout, Enumerable.Range(startIndex, Math.Max(0, count)),
            (day, index) => day.SetData(allItem[index], isGet: index < alreadyGetCount));
        m_Layout.Rebuild();
    }

    public void PlayStampAnimation(int index, SceneObject parent, Action onComplete)
    {
        if (m_EventLoginBonusItemObjList.ElementAtOrDefault(index) is { Owner.ActiveSelf: true } day)
            day.PlayStampAnim(parent, onComplete);
        else
            onComplete();
    }
}
