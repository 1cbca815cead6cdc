/*
 * Shows a ticket count before and after, and runs one of two actions. Open keeps the submit action
 * here and gives the close action to the base class, which hides the dialog before it runs either.
 * Both counts come ready from the caller and are shown as they are.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The last question before a promise is made, with what it leaves of the player's tickets.</summary>
public sealed class ConfirmToCreateDialog : FormDialog
{
    private Label m_CurrentTikectNumText = null!;
    private Label m_AfterTicketNumText = null!;
    private Action? _onSubmit;

    public static ConfirmToCreateDialog Layout() => Build<ConfirmToCreateDialog>("プロミスの作成", 760, 400, dialog =>
    [
        Ui.Label("Message", "チケットを使ってプロミスを作成します。\nよろしいですか？").At(Anchor.Top, 0, -72),
        BeforeAfter.Layout("Tickets", Icon.Ticket).At(Anchor.Centre, 0, -12)
            .Set(tickets => (dialog.m_CurrentTikectNumText, dialog.m_AfterTicketNumText) = (tickets.Before, tickets.After)),
        Ui.Footer(
            Ui.No().Cmn(SE.BACK).OnClick(dialog, static d => d.OnClickNoButton()),
            Ui.Yes().Cmn(SE.OK).OnClick(dialog, static d => d.OnClickYesButton())),
    ]);

    /// <param name="onClose">Run when the player answers no.</param>
    public void Open(Action onSubmit, int current, int after, Action onClose)
    {
        _onSubmit = onSubmit;
        (m_CurrentTikectNumText.Text, m_AfterTicketNumText.Text) = ($"{current}", $"{after}");
        Show(onClose);
    }

    /// <summary>
    /// Finish gets the submit action in place of the close action, so a yes does not run onClose.
    /// </summary>
    private void OnClickYesButton() => Finish(_onSubmit);

    private void OnClickNoButton() => Close();
}
