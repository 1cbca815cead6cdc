namespace Vellica.Game.Scenes.Shop.Dialogs;

/// <summary>Holds the three dialogs of a purchase. A copy shows one of them, once.</summary>
public sealed class CommonPurchaseDialog : BaseBehaviour
{
    public const string Template = "ui/CommonPurchaseDialog";

    public PurchaseDialog purchaseDialog { get; private set; } = null!;

    public LackingDialog lackingDialog { get; private set; } = null!;

    public DealDialog dealDialog { get; private set; } = null!;

    /// <summary>The action, followed by the end of this copy.</summary>
    public Action Closing(Action? action) => () =>
    {
        action?.Invoke();
        Off();
        Owner.Destroy();
    };

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<CommonPurchaseDialog>(holder =>
    [
        holder.purchaseDialog = PurchaseDialog.Layout().Hidden(),
        holder.lackingDialog = LackingDialog.Layout().Hidden(),
        holder.dealDialog = DealDialog.Layout().Hidden(),
    ]).Box.OnCanvas(UiOrder.Purchase).Owner;
}
