/*
 * Puts a number of tickets and their price into two counters, whose labels the layout stores in
 * the fields for SetLabel to fill; the price is shown as given, so the caller works it out for the
 * whole purchase.
 */
namespace Vellica.Game.Scenes.Promises.Charges;

/// <summary>The figures of the question before promise tickets are bought.</summary>
public sealed class DialogPromiseTicketCharge : Component
{
    private Label m_BuyTicketNumLabel = null!;
    private Label m_UseDollarLabel = null!;

    public void SetLabel(int tickets, int price) =>
        (m_BuyTicketNumLabel.Text, m_UseDollarLabel.Text) = ($"×{tickets}枚", $"{price}ポム＄");

    [Template("ui/DialogPromiseTicketCharge")]
    private static SceneObject Layout() => Ui.Column("Figures", 16).As<DialogPromiseTicketCharge>(dialog =>
    [
        Ui.Counter("Tickets", Icon.Ticket, dialog.m_BuyTicketNumLabel = Ui.Label("Amount"), 280),
        Ui.Counter("Price", Icon.Coin, dialog.m_UseDollarLabel = Ui.Label("Amount"), 280),
    ]).Owner;
}
