namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>The tickets and other items that the player owns.</summary>
public sealed class ItemInventoryDialog : BaseBehaviour
{
    private readonly Dictionary<string, Sprite?> LoadSprite = [];
    private RecyclingList m_Scroller = null!;
    private ItemListOne m_CellViewTemplate = null!;
    private Action? m_OnClose;

    public static ItemInventoryDialog Layout() => Ui.Group("ItemInventory").Hidden().As<ItemInventoryDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "アイテム", 960, 600,
            Ui.Well("Well", 896, 424).At(Anchor.Top, 0, -56).With(
                dialog.m_Scroller = Ui.List("Items", 888, 416, "アイテムを持っていません"),
                dialog.m_CellViewTemplate = ItemListOne.Layout().Hidden()),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.OnClickClose()))),
    ]);

    public void OpenDialog(Action onClose)
    {
        m_OnClose = onClose;
        On();
        m_Scroller.Show(m_CellViewTemplate, UserItemData.Instance.GetItems(), (row, item) => row.SetData(item, this));
    }

    public Sprite? LoadItemSprite(string filename) =>
        LoadSprite.TryGetValue(filename, out var sprite)
            ? sprite : LoadSprite[filename] = Sys.Repository.GetTicketSprite(filename);

    private void OnClickClose()
    {
        m_OnClose?.Invoke();
        Off();
        LoadSprite.Clear();
    }
}
