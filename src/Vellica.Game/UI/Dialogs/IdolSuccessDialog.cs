namespace Vellica.Game.UI.Dialogs;

/// <summary>Shows the paid and the free gold before and after a purchase.</summary>
public sealed class IdolSuccessDialog : Component
{
    private Label txtTitle = null!;
    private Label txtBeforeGold = null!;
    private Label txtBeforeFreeGold = null!;
    private Label txtAfterGold = null!;
    private Label txtAfterFreeGold = null!;

    /// <summary>The player has closed it.</summary>
    public Signal Closed { get; } = new();

    public static IdolSuccessDialog Layout() => Ui.Dialog<IdolSuccessDialog>("購入完了", 840, 456, dialog =>
    [
        dialog.txtTitle = Ui.Label("Bought", Theme.Strong).Sized(744, 64).At(Anchor.Top, 0, -64),
        Ui.Column("Amounts", 24,
            Change("有償", out dialog.txtBeforeGold, out dialog.txtAfterGold),
            Change("無償", out dialog.txtBeforeFreeGold, out dialog.txtAfterFreeGold)).At(Anchor.Centre),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.Hidden().Closed.Invoke())),
    ]).Require<IdolSuccessDialog>().Hidden();

    /// <summary>Shows it, for the amounts that the player had before she bought the product.</summary>
    public void Init(PurchaseDataModel data, int goldIdol, int freeGold)
    {
        txtTitle.Text = $"{data.name}を購入しました。";
        txtBeforeGold.Text = GlobalDefine.GetNumberString(goldIdol);
        txtBeforeFreeGold.Text = GlobalDefine.GetNumberString(freeGold);
        txtAfterGold.Text = GlobalDefine.GetNumberString((long)goldIdol + data.goldDollarValue);
        txtAfterFreeGold.Text = GlobalDefine.GetNumberString((long)freeGold + data.goldFreeDollarValue);
        Owner.SetActive(true);
    }

    private static LineLayout Change(string kind, out Label before, out Label after) => Ui.Row(kind, 24,
        Ui.Chip("Kind", kind),
        Ui.Counter("Before", Icon.Coin, before = Ui.Label("Amount"), 224),
        Ui.Icon("Arrow", Icon.Next, 44),
        Ui.Counter("After", Icon.Coin, after = Ui.Label("Amount"), 224));
}
