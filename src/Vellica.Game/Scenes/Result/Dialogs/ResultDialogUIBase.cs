namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>A dialog of the result screen. The scene polls <see cref="IsCloseDialog"/> to learn that it may go on.</summary>
public abstract class ResultDialogUIBase : BaseBehaviour
{
    protected ResultDialogBgUI? DialogBG;

    private SceneObject? CloseButtonObj;

    public bool IsCloseDialog { get; private set; } = true;

    public virtual void SetResultStatus() => Off();

    public virtual void OpenDialog()
    {
        On();
        IsCloseDialog = false;
        DialogBG?.OnOpenDialg();
    }

    public virtual void CloseDialog()
    {
        Off();
        IsCloseDialog = true;
        DialogBG?.OnCloseDialog();
    }

    public virtual void SetActiveCloseButton(bool isOn) => CloseButtonObj?.SetActive(isOn);

    public virtual void OnClickCloseButton() => CloseDialog();

    /// <summary>A footer with the close button alone: one that goes on, or for a dialog over another, one that puts it away.</summary>
    protected LineLayout CloseFooter(bool isDismissal = false) => Ui.Footer(
        (isDismissal ? Ui.No("とじる").Cmn(SE.BACK) : Ui.Yes("つぎへ").Cmn(SE.OK))
            .Popping().OnClick(this, static dialog => dialog.OnClickCloseButton()).Keep(out CloseButtonObj));
}
