namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>Dims the result screen for as long as any of the dialogs that share it is open.</summary>
public sealed class ResultDialogBgUI : BaseBehaviour
{
    private int CallCounter;

    public static ResultDialogBgUI Layout() => Ui.Scrim().Hidden().As<ResultDialogBgUI>();

    public void OnOpenDialg() => Count(1);

    public void OnCloseDialog() => Count(-1);

    private void Count(int change)
    {
        CallCounter = Math.Max(CallCounter + change, 0);
        OnOff(CallCounter > 0);
    }
}
