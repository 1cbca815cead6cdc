namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>The inventory's list: one pooled row for each owned item.</summary>
public sealed class ItemInventoryDialogScrollBase : Component, IFixedCellViewSource
{
    private const float CellViewSize = 118;

    private RecyclingList m_Scroller = null!;
    private ItemListOne m_CellViewTemplate = null!;
    private List<HasItemsDataModel> m_Datas = [];
    private ItemInventoryDialog m_ItemInventoryDialog = null!;

    /// <summary>What a row's use button does with one of its item; the home menu's inventory only shows the items.</summary>
    public Action<ItemsDataModel, int>? OnClickUseButton { get; set; }

    public static ItemInventoryDialogScrollBase Layout(float width, float height) =>
        Ui.Group("Items", width, height).As<ItemInventoryDialogScrollBase>(list =>
        [
            list.m_Scroller = Ui.List("Scroll", width, height),
            list.m_CellViewTemplate = ItemListOne.Layout().Hidden(),
        ]);

    public void CreateScroll(List<HasItemsDataModel>? datas, ItemInventoryDialog dialog)
    {
        (m_Datas, m_ItemInventoryDialog) = ([.. datas ?? []], dialog);
        m_Scroller.Reload();
    }

    public int GetNumberOfCells() => m_Datas.Count;

    public float GetCellViewSize() => CellViewSize;

    public Component GetCellView(RecyclingList list, int index)
    {
        var cell = list.Take(m_CellViewTemplate, index);
        cell.SetData(m_Datas[index], OnClickUseButton, m_ItemInventoryDialog);
        return cell;
    }

    protected override void Start() => m_Scroller.Source = this;
}
