namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>One row of the inventory.</summary>
public sealed class ItemListOne : Component
{
    private Image icon = null!;
    private Label m_ItemName = null!;
    private Label m_ItemInfo = null!;
    private Label m_Possession = null!;
    private SceneObject m_UseButton = null!;
    private Action<ItemsDataModel, int>? m_OnClickUseButton;
    private ItemInventoryDialog m_ItemInventoryDialog = null!;
    private HasItemsDataModel m_ItemData = new();

    public static ItemListOne Layout() => Ui.Card("Item", 850, 118).As<ItemListOne>(row =>
    [
        row.icon = Ui.Image("Icon", 104, 104).At(Anchor.Left, 14),
        row.m_ItemName = Ui.Label("Name", Theme.StrongLeft).Sized(540, 38).At(Anchor.TopLeft, 132, -12),
        row.m_ItemInfo = Ui.Label("Info", Theme.CaptionLeft).Fill(132, 50, 170, 8),
        row.m_Possession = Ui.Label("Count", Theme.Number with { Size = 38, Color = Tone.Pink.Ink }).Sized(140, 52)
            .At(Anchor.Right, -28),
        Ui.Button("Use", "つかう").Small().At(Anchor.Right, -180).Keep(out row.m_UseButton)
            .OnClick(row, static r => r.OnclickUse()),
    ]);

    public void SetData(HasItemsDataModel owned, Action<ItemsDataModel, int>? onUse, ItemInventoryDialog dialog)
    {
        (m_ItemData, m_OnClickUseButton, m_ItemInventoryDialog) = (owned, onUse, dialog);
        RefreshCellView();
    }

    /// <summary>Fills the row again from what it keeps, as a pooled cell is when it comes back into view.</summary>
    public void RefreshCellView()
    {
        // An item that the master data no longer knows has nothing to show, and its cell stays blank.
        var item = MasterItems.Instance.GetItemWithId(m_ItemData.itemId);
        Owner.SetActive(item is not null);
        if (item is null)
            return;
        (m_ItemName.Text, m_ItemInfo.Text, m_Possession.Text) =
            (item.name, item.description, "×" + m_ItemData.count.ToString(CultureInfo.InvariantCulture));
        m_UseButton.SetActive(false);
        icon.Sprite = m_ItemInventoryDialog.LoadItemSprite(item.filename);
    }

    /// <summary>Uses one of the row's item, when the list was given something to do with it.</summary>
    public void OnclickUse()
    {
        if (m_OnClickUseButton is not null && MasterItems.Instance.GetItemWithId(m_ItemData.itemId) is { } item)
            m_OnClickUseButton(item, 1);
    }
}
