namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>One row of a login bonus sheet: its days side by side, spaced so that every row is as wide as a full one.</summary>
public sealed class EventLoginBonusItemRow : Component
{
    private const int m_DefaultLayoutSpacing = (int)Theme.Gap;

    private readonly List<EventLoginBonusItem> m_EventLoginBonusItemObjList = [];
    private EventLoginBonusItem m_ItemTemplate = null!;
    private LineLayout m_Layout = null!;

    public static EventLoginBonusItemRow Layout(float width) =>
        Ui.Group("Row", width, EventLoginBonusScroller.CELL_SIZE_Y).As<EventLoginBonusItemRow>(row =>
        [
            row.m_Layout = Ui.Row("Days", m_DefaultLayoutSpacing).Fill().Gathered(Anchor.Left)
                .With(row.m_ItemTemplate = EventLoginBonusItem.Layout().Hidden()),
        ]);

    /// <summary>
    /// The room between days: widened for fewer days to a row, so that a row of any length is as wide as a full one. The
    /// last row of a sheet keeps the spacing of the rows above it, so that its days stand under theirs.
    /// </summary>
    public static float SpacingOf(int numberOfCellsPerRow, int numberOfCellsPerRowMax, float dayWidth)
    {
        int p = numberOfCellsPerRow, m = numberOfCellsPerRowMax, d = m_DefaultLayoutSpacing;
        return p is <= 1 || p >= m ? d : (int)(dayWidth * (m - p) / (p - 1) + d + d * (m - p) / (p - 1));
    }

    public void SetData(
        List<LoginBonusItemMasterDataModel> allItem, int startIndex, int numberOfCellsPerRow, int numberOfCellsPerRowMax,
        int alreadyGetCount)
    {
        m_Layout.Spacing = SpacingOf(numberOfCellsPerRow, numberOfCellsPerRowMax, m_ItemTemplate.Box.Width);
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
