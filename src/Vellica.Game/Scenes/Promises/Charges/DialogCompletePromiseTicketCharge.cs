/*
 * Fills in the player's money and tickets before and after a purchase. The layout builds the
 * labels and stores them in the fields, taking those of the total and ticket rows from
 * BeforeAfter, so SetLabel needs a component that the layout made. SetLabel works out each later
 * amount itself from the status, the ticket count and the price.
 */
using Vellica.Game.Scenes.Promises.Creation;

namespace Vellica.Game.Scenes.Promises.Charges;

/// <summary>The figures of the notice after promise tickets were bought. Silver is spent before gold.</summary>
public sealed class DialogCompletePromiseTicketCharge : Component
{
    private Label m_BeforeTotalDollar = null!;
    private Label m_AfterTotalDollar = null!;
    private Label m_BeforeTicketNum = null!;
    private Label m_AfterTicketNum = null!;
    private Label m_AfterSilverDollar = null!;
    private Label m_AfterGoldDollar = null!;

    public void SetLabel(MyStatusDataModel status, int tickets, int price)
    {
        // The status must still hold the balances from before the purchase, since the price is
        // taken off here.
        var total = status.dollarsSilver + status.GetDollarsGold;
        // With 30 silver, 100 gold and a price of 50, silver stops at 0 and gold covers the other
        // 20: the total goes from 130 to 80, and gold shows 130 - 50 - 0 = 80.
        var silverLeft = Math.Max(status.dollarsSilver - price, 0);
        (m_BeforeTotalDollar.Text, m_AfterTotalDollar.Text) = ($"{total}", $"{total - price}");
        (m_AfterSilverDollar.Text, m_AfterGoldDollar.Text) = ($"{silverLeft}", $"{total - price - silverLeft}");
        (m_BeforeTicketNum.Text, m_AfterTicketNum.Text) = ($"{status.promiseTicketNum}", $"{status.promiseTicketNum + tickets}");
    }

    [Template("ui/DialogCompletePromiseTicketCharge")]
    private static SceneObject Layout() => Ui.Column("Figures", 16).As<DialogCompletePromiseTicketCharge>(dialog =>
    [
        BeforeAfter.Layout("Total", Icon.Coin)
            .Set(total => (dialog.m_BeforeTotalDollar, dialog.m_AfterTotalDollar) = (total.Before, total.After)),
        Ui.Row("Left", 16,
            Ui.Counter("Silver", Icon.SilverCoin, dialog.m_AfterSilverDollar = Ui.Label("Amount")),
            Ui.Counter("Gold", Icon.Coin, dialog.m_AfterGoldDollar = Ui.Label("Amount"))),
        BeforeAfter.Layout("Tickets", Icon.Ticket)
            .Set(tickets => (dialog.m_BeforeTicketNum, dialog.m_AfterTicketNum) = (tickets.Before, tickets.After)),
    ]).Owner;
}
