namespace Vellica.Game.Core.Dialogs;

/// <summary>The common dialogs in their most usual forms, with their sounds.</summary>
public static class Notices
{
    private static GameManager GM => GameManager.Instance;

    /// <summary>A message with a button that closes it.</summary>
    public static CmnModalDialogController Show(string title, string message, Action? closed = null, string label = "とじる") =>
        GM.OpenOkDialog(title, message, label, Sounding(SE.BACK, closed));

    /// <summary>A question with no and yes.</summary>
    public static CmnModalDialogController Ask(string title, string message, Action yes, Action? no = null) =>
        GM.OpenYesNoDialog(title, message, "いいえ", "はい", Sounding(SE.BACK, no), Sounding(SE.OK, yes));

    /// <summary>Hides the indicator and says that the server cannot be reached.</summary>
    public static void Unreachable(string label, Action? closed)
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        var errors = SysErrorCtrl.Instance;
        Show(errors.GetErrorTiltleString(NETWORK_ERROR_CODE.CONNECT_ERROR), errors.GetErrorMessageString(NETWORK_ERROR_CODE.CONNECT_ERROR), closed, label);
    }

    /// <summary>Says why the server turned down the last call.</summary>
    public static void Refused(Action? closed = null)
    {
        var errors = SysErrorCtrl.Instance;
        var code = (NETWORK_ERROR_CODE)errors.GetErrCode();
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        Show(errors.GetErrorTiltleString(code), errors.GetErrorMessageString(code), closed);
        errors.ErrorCodeReset();
    }

    /// <summary>Awaits the answer to a question that <paramref name="open"/> asks, given the actions for yes and no.</summary>
    public static async Task<bool> Answer(Action<Action, Action> open)
    {
        bool? answer = null;
        open(() => answer = true, () => answer = false);
        await Wait.Until(() => answer is not null, Sys.QyxScene.Token);
        return answer!.Value;
    }

    /// <summary>A button's action, with a sound before it.</summary>
    public static Action Sounding(SE sound, Action? action) => () =>
    {
        GM.PlaySE(sound);
        action?.Invoke();
    };
}
