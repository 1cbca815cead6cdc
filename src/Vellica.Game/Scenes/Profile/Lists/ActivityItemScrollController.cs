namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>Hands the activity list its likes, in the order they came, one cell of a fixed height for each.</summary>
public sealed class ActivityItemScrollController : Component, IListSource
{
    public const float CELL_SIZE_Y = 109;

    private readonly List<ActivityDataModel> m_ActivityDataModels = [];
    private RecyclingList m_Scroller = null!;
    private ActivityItem m_Item = null!;
    private Action<bool>? m_AllButtonBlockAction;

    public int CellCount => m_ActivityDataModels.Count;

    public static ActivityItemScrollController Layout(float width, float height) =>
        Ui.List("Likes", width, height, "いいねを もらうと ここに ならぶよ").As<ActivityItemScrollController>()
            .Set(list =>
            {
                list.m_Item = ActivityItem.Layout();
                list.m_Scroller = list.Require<RecyclingList>();
                list.m_Scroller.Source = list;
                list.m_Scroller.Reload();
            });

    /// <summary>Adds a page of older likes below the ones shown, leaving the reader where she was.</summary>
    public void AddActivityDatas(IEnumerable<ActivityDataModel> list)
    {
        m_ActivityDataModels.AddRange(list);
        m_Scroller.ReloadInPlace();
    }

    public void DestroyActivityData()
    {
        m_ActivityDataModels.Clear();
        m_Scroller.Reload();
    }

    /// <summary>What a cell calls, with true, before it leaves for another scene.</summary>
    public void SetAllButtonBlockAction(Action<bool>? action) => m_AllButtonBlockAction = action;

    public float CellSize(int index) => GetCellViewSize(index);

    public Component CellAt(RecyclingList list, int index) => GetCellView(list, index);

    private static float GetCellViewSize(int index) => CELL_SIZE_Y;

    private ActivityItem GetCellView(RecyclingList list, int index)
    {
        var cell = list.Take(m_Item);
        cell.Name = "Cell " + index.ToString(CultureInfo.InvariantCulture);
        cell.Init(m_ActivityDataModels[index], m_AllButtonBlockAction);
        return cell;
    }
}
