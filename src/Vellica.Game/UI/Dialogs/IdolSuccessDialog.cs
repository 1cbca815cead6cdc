namespace Vellica.Game.UI.Dialogs;

/// <summary>Shows the paid and the free gold before and after a purchase.</summary>
public sealed class IdolSuccessDialog : Component
{
    private Label txtTitle = null!;
    private BalanceChange _paid = null!;
    private BalanceChange _free = null!;

    /// <summary>The player has closed it.</summary>
    public Signal Closed { get; } = new();

    public static IdolSuccessDialog Layout() => Ui.Dialog<IdolSuccessDialog>("購入完了", 840, 456, dialog =>
    [
        dialog.txtTitle = Ui.Label("Bought", Theme.Strong).Sized(744, 64).At(Anchor.Top, 0, -64),
        Ui.Column("Amounts", 24,
            dialog._paid = BalanceChange.Layout("有償"),
            dialog._free = BalanceChange.Layout("無償")).At(Anchor.Centre),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.Hidden().Closed.Invoke())),
    ]).Require<IdolSuccessDialog>().Hidden();

    /// <summary>Shows it, for the amounts that the player had before she bought the product.</summary>
    public void Init(PurchaseDataModel data, int goldIdol, int freeGold)
    {
        txtTitle.Text = $"{data.name}を購入しました。";
        _paid.Show(goldIdol, (long)goldIdol + data.goldDollarValue);
        _free.Show(freeGold, (long)freeGold + data.goldFreeDollarValue);
        Owner.SetActive(true);
    }
}
