/*
 * Gives both forms their window, with a picture area that the derived class fills, and handles
 * showing and closing.
 */
namespace Vellica.Game.UI.Dialogs;

/// <summary>What the two forms of the item-receive dialog share: a title, a message and a close button.</summary>
public abstract class ItemReceiveDialog : Component
{
    private Label m_TitleText = null!;
    private Label m_MainText = null!;
    private Action? m_OnCloseAction;

    /// <summary>
    /// The window is hidden before the action runs, so an action that opens it again leaves it
    /// visible.
    /// </summary>
    public void OnClickClose() => ExecutorPool.Instance.Execute(() =>
    {
        Owner.SetActive(false);
        m_OnCloseAction?.Invoke();
    });

    /// <summary>
    /// The picture function gets the new dialog itself, so a derived class can set its own fields
    /// while it builds its parts. The title label belongs to the window and is fetched once that
    /// has been built.
    /// </summary>
    protected static T Layout<T>(Func<T, UiNode[]> picture) where T : ItemReceiveDialog, new() =>
        Ui.Window(typeof(T).Name, "プレゼントをうけとり", 760, 520).Popping().Hidden().As<T>(dialog =>
        [
            Ui.Group("Picture", 664, 232, picture(dialog)).At(Anchor.Top, 0, -56),
            dialog.m_MainText = Ui.Label("MainText").Sized(664, 96).At(Anchor.Bottom, 0, 120),
            Ui.Footer(Ui.No("とじる").Cmn(SE.OK).OnClick(dialog, static d => d.OnClickClose())),
        ]).Set(dialog => dialog.m_TitleText = dialog.Require<Window>().Title);

    protected void Show(string title, string message, Action? onClose)
    {
        (m_TitleText.Text, m_MainText.Text, m_OnCloseAction) = (title, message, onClose);
        Owner.SetActive(true);
    }
}
