namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The last question before a promise is made, with what it leaves of the player's tickets.</summary>
public sealed class ConfirmToCreateDialog : FormDialog
{
    private BeforeAfter _tickets = null!;
    private Action? _onSubmit;

    public static ConfirmToCreateDialog Layout() => Build<ConfirmToCreateDialog>("プロミスの作成", 760, 400, dialog =>
    [
        Ui.Label("Message", "チケットを使ってプロミスを作成します。\nよろしいですか？").At(Anchor.Top, 0, -72),
        dialog._tickets = BeforeAfter.Layout("Tickets", Icon.Ticket).At(Anchor.Centre, 0, -12),
        Ui.Footer(
            Ui.No().Cmn(SE.BACK).OnClick(dialog, static d => d.Close()),
            Ui.Yes().Cmn(SE.OK).OnClick(dialog, static d => d.Finish(d._onSubmit))),
    ]);

    public void Open(int current, int after, Action onSubmit, Action onClose)
    {
        _onSubmit = onSubmit;
        _tickets.Show(current, after);
        Show(onClose);
    }
}
