namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>
/// A dialog of the promise form. One that is shown with a close action hides itself before it hands back its result, or
/// its being closed; one whose buttons are the form's is hidden by the form.
/// </summary>
public abstract class FormDialog : BaseBehaviour
{
    private Action? m_OnClose;

    public void Close() => Finish(m_OnClose);

    /// <summary>Builds a hidden dialog.</summary>
    protected static T Build<T>(string title, float width, float height, Func<T, UiNode[]> children)
        where T : FormDialog, new() =>
        Ui.Dialog(title, width, height, children).Require<T>().Hidden();

    protected void Show(Action onClose)
    {
        m_OnClose = onClose;
        On();
    }

    protected void Finish(Action? then)
    {
        Off();
        then?.Invoke();
    }
}
