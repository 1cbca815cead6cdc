/*
 * Tells the player what she bought and sets the old and new balance of paid and free gold side by
 * side. Layout builds the window hidden and collects the four amount labels from two BalanceChange
 * rows. Init then fills in the texts and shows it, and the close button hides it before it raises
 * Closed.
 */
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
            BalanceChange.Layout("有償").Set(paid => (dialog.txtBeforeGold, dialog.txtAfterGold) = (paid.BeforeText, paid.AfterText)),
            BalanceChange.Layout("無償").Set(free => (dialog.txtBeforeFreeGold, dialog.txtAfterFreeGold) = (free.BeforeText, free.AfterText)))
            .At(Anchor.Centre),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.Hidden().Closed.Invoke())),
    ]).Require<IdolSuccessDialog>().Hidden();

    /// <summary>Shows it, for the amounts that the player had before she bought the product.</summary>
    public void Init(PurchaseDataModel data, int goldIdol, int freeGold)
    {
        txtTitle.Text = $"{data.name}を購入しました。";
        txtBeforeGold.Text = GlobalDefine.GetNumberString(goldIdol);
        txtBeforeFreeGold.Text = GlobalDefine.GetNumberString(freeGold);
        // The new balances are worked out here from the old ones, so a balance that already holds
        // the purchase would count it twice. The cast comes before the addition, so the sum is
        // made in long and does not wrap: 2,000,000,000 and 500,000,000 give 2,500,000,000.
        txtAfterGold.Text = GlobalDefine.GetNumberString((long)goldIdol + data.goldDollarValue);
        txtAfterFreeGold.Text = GlobalDefine.GetNumberString((long)freeGold + data.goldFreeDollarValue);
        Owner.SetActive(true);
    }
}
