namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>A dialog of the promise form. It hides itself before it hands back its result, or its being closed.</summary>
public abstract class FormDialog : BaseBehaviour
{
    private Action? m_OnClose;

    public void Close() => Finish(m_OnClose);

    /// <summary>Builds a hidden dialog.</summary>
    protected static T Build<T>(string title, float width, float height, Func<T, UiNode[]> children)
        where T : FormDialog, new() =>
        Ui.Dialog(title, width, height, children).Require<T>().Hidden();

    protected Button CloseButton() => Ui.Close().Cmn(SE.BACK).OnClick(this, static dialog => dialog.Close());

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
