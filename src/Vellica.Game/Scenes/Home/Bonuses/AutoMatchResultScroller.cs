namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>The cards of the auto-match results, one for each finished promise.</summary>
public sealed class AutoMatchResultScroller : Component, IFixedCellViewSource
{
    private const float CELL_SIZE_Y = 88.0f;

    // The shelf shows three results at most, and shrinks to fewer.
    private const float ShelfHeight = 300;

    private RecyclingList m_Scroller = null!;
    private AutoMatchResultItemBase m_ItemBase = null!;
    private List<AutoMatchingResultDataModel> m_AutoMatchResultDataList = [];

    public static AutoMatchResultScroller Layout(float width) => Ui.Group("Results", width, ShelfHeight)
        .As<AutoMatchResultScroller>(results =>
        [
            results.m_Scroller = Ui.List("Scroll", width, ShelfHeight),
            results.m_ItemBase = AutoMatchResultItemBase.Layout().Hidden(),
        ]);

    /// <summary>Fetches the players whose promises these were, then shows a card for each result.</summary>
    public async Task Init(List<AutoMatchingResultDataModel> results)
    {
        m_AutoMatchResultDataList = results;
        var owners = results.Where(result => result.officialCharacterId == "").Select(result => result.ownerUserId).ToList();
        await Connecting.While(PromiseUserDataCache.Instance.SetCacheUserCharacterDataModel(owners));
        if (IsDestroyed)
            return;
        m_Scroller.Source = this;
        m_Scroller.Reload();
        Ui.FitWindowToRows(m_Scroller.View, 0, ShelfHeight);
    }

    public int GetNumberOfCells() => m_AutoMatchResultDataList.Count;

    public float GetCellViewSize() => CELL_SIZE_Y;

    public Component GetCellView(RecyclingList list, int index)
    {
        var card = list.Take(m_ItemBase, index);
        card.SetData(m_AutoMatchResultDataList[index]);
        return card;
    }
}
