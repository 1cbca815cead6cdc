/*
 * Shows the ticket count beside a plus button. SetTicketNum writes the label, the field and the
 * shared MyStatusInfo in one call, and a press passes the field's count to the registered action.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The counter of promise tickets, which keeps the player's status in step with what it shows.</summary>
public sealed class PromiseTicket : BaseBehaviour
{
    private Label TicketNumText = null!;
    /// <summary>
    /// Stays -1 until the first SetTicketNum, so -1 means not known yet, unlike 0.
    /// </summary>
    private int TicketNum = -1;
    private Action<int>? OnClick;

    public static PromiseTicket Layout() => Ui.Row("PromiseTicket", 14).As<PromiseTicket>(ticket =>
    [
        Ui.IconButton("AddTicket", Icon.Plus, Theme.Primary, 56).Cmn(SE.OK).OnClick(ticket, static t => t.OnAddTicketButton()),
        Ui.Counter("Tickets", Icon.Ticket, ticket.TicketNumText = Ui.Label("TicketNum"), 160),
    ]);

    public int GetTicketNum() => TicketNum;

    public void SetTicketNum(int count)
    {
        MyStatusInfo.instance.data.promiseTicketNum = TicketNum = count;
        TicketNumText.Text = $"{count}";
    }

    public void SetOnClickPlusButton(Action<int> action) => OnClick = action;

    /// <summary>
    /// A press does nothing until an action has been registered.
    /// </summary>
    private void OnAddTicketButton() => Debounce(() => OnClick?.Invoke(TicketNum));
}
