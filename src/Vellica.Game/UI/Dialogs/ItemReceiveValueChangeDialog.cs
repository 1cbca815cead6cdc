/*
 * Shows the same icon twice with the amount before a gain on the left and the amount after it on
 * the right. Open picks the icon and name by item type, works out the earlier amount and leaves
 * the title, message and closing to the base class. Types other than the two currencies and a
 * known ITEM get no icon and an empty name, though their amounts are still shown.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>Shows an amount before and after a gain.</summary>
public sealed class ItemReceiveValueChangeDialog : ItemReceiveDialog
{
    private Image m_BeforeItemIcon = null!;
    private Image m_AfterItemIcon = null!;
    private Label m_BeforeItemValue = null!;
    private Label m_AfterItemValue = null!;

    public static ItemReceiveValueChangeDialog Layout() => Layout<ItemReceiveValueChangeDialog>(dialog =>
    [
        Ui.Row("Change", 24,
            Amount("Before", Theme.Plain, out dialog.m_BeforeItemIcon, out dialog.m_BeforeItemValue),
            Ui.Icon("Arrow", Icon.Next, 64),
            Amount("After", Theme.Premium, out dialog.m_AfterItemIcon, out dialog.m_AfterItemValue).With(Ui.Sparkles(240, 200))),
    ]);

    public void Open(
        ItemType itemType, string? itemMasterId, int addCount, int after, string titleText, string mainText, Action? onClose)
    {
        var (icon, name) = itemType switch
        {
            ItemType.DOLLAR => (LocalResourceManager.Instance.GetGiftItemIcon(itemType), "銀ポム＄"),
            ItemType.GOLD_DOLLAR => (LocalResourceManager.Instance.GetGiftItemIcon(itemType), "無償金ポム＄"),
            ItemType.ITEM when MasterDataManager.Instance.GetItemsDataModelWithItemid(itemMasterId) is { } item =>
                (Sys.Repository.GetTicketSprite(item.filename), item.name),
            _ => (null, ""),
        };
        m_BeforeItemIcon.Sprite = m_AfterItemIcon.Sprite = icon;
        // The caller passes the balance that already includes the gain, and the earlier one is
        // found by subtraction: 150 after a gain of 50 shows 100 and 150.
        m_BeforeItemValue.Text = GlobalDefine.GetNumberString(after - addCount);
        m_AfterItemValue.Text = GlobalDefine.GetNumberString(after);
        Show(titleText, $"{name}x{addCount}{mainText}", onClose);
    }

    /// <summary>
    /// Builds one card and hands back its icon and label, so that Open can fill both cards without
    /// searching for them.
    /// </summary>
    private static Image Amount(string name, Tone tone, out Image icon, out Label value) => Ui.Card(name, 232, 192, tone).With(
        icon = Ui.Image("Icon", 112, 112).At(Anchor.Top, 0, -16),
        value = Ui.Label("Value", Theme.Strong with { Size = 34 }).Sized(208, 48).At(Anchor.Bottom, 0, 12));
}
