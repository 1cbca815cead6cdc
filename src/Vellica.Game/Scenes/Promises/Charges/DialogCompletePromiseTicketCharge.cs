using Vellica.Game.Scenes.Promises.Creation;

namespace Vellica.Game.Scenes.Promises.Charges;

/// <summary>The figures of the notice after promise tickets were bought. Silver is spent before gold.</summary>
public sealed class DialogCompletePromiseTicketCharge : Component
{
    private BeforeAfter _total = null!;
    private BeforeAfter _tickets = null!;
    private Label m_AfterSilverDollar = null!;
    private Label m_AfterGoldDollar = null!;

    public void SetLabel(MyStatusDataModel status, int tickets, int price)
    {
        var total = status.dollarsSilver + status.GetDollarsGold;
        var silverLeft = Math.Max(status.dollarsSilver - price, 0);
        _total.Show(total, total - price);
        (m_AfterSilverDollar.Text, m_AfterGoldDollar.Text) = ($"{silverLeft}", $"{total - price - silverLeft}");
        _tickets.Show(status.promiseTicketNum, status.promiseTicketNum + tickets);
    }

    [Template("ui/DialogCompletePromiseTicketCharge")]
    private static SceneObject Layout() => Ui.Column("Figures", 16).As<DialogCompletePromiseTicketCharge>(dialog =>
    [
        dialog._total = BeforeAfter.Layout("Total", Icon.Coin),
        Ui.Row("Left", 16,
            Ui.Counter("Silver", Icon.SilverCoin, dialog.m_AfterSilverDollar = Ui.Label("Amount")),
            Ui.Counter("Gold", Icon.Coin, dialog.m_AfterGoldDollar = Ui.Label("Amount"))),
        dialog._tickets = BeforeAfter.Layout("Tickets", Icon.Ticket),
    ]).Owner;
}
