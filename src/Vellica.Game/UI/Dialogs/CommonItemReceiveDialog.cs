namespace Vellica.Game.UI.Dialogs;

/// <summary>Tells the player what she has just received. It is a hidden part of a screen.</summary>
public sealed class CommonItemReceiveDialog : Component
{
    private ItemReceiveNormalDialog m_ItemReceiveNormalDialog = null!;
    private ItemReceiveValueChangeDialog m_ItemReceiveValueChangeDialog = null!;
    private int _shown;

    public static CommonItemReceiveDialog Layout() => Ui.Group("ItemReceiveDialog").Hidden().As<CommonItemReceiveDialog>(dialog =>
    [
        Ui.Scrim(),
        dialog.m_ItemReceiveNormalDialog = ItemReceiveNormalDialog.Layout(),
        dialog.m_ItemReceiveValueChangeDialog = ItemReceiveValueChangeDialog.Layout(),
    ]);

    public void Init() => m_ItemReceiveNormalDialog.Init();

    public void Open(ItemType itemType, string? itemMasterId, int addCount, string titleText, string mainText, Action? onClose) =>
        m_ItemReceiveNormalDialog.Open(itemType, itemMasterId, addCount, titleText, mainText, ShowUntil(onClose));

    /// <summary>Shows the amount going up to <paramref name="after"/>.</summary>
    public void OpenValueChange(
        ItemType itemType, string? itemMasterId, int addCount, int after, string titleText, string mainText, Action? onClose) =>
        m_ItemReceiveValueChangeDialog.Open(itemType, itemMasterId, addCount, after, titleText, mainText, ShowUntil(onClose));

    private Action ShowUntil(Action? onClose)
    {
        Owner.SetActive(true);
        var showing = ++_shown;
        return () =>
        {
            onClose?.Invoke();

            // A callback that opens the next item keeps the dialog up for it.
            if (showing == _shown)
                Owner.SetActive(false);
        };
    }
}
