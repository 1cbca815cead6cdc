namespace Vellica.Game.Repository;

// What the player sees when a call is refused: a dialog over the screen, or the error route out of the scene.
public sealed partial class RepositoryManager
{
    /// <summary>Tells the player of an error, given its title and message, and runs the action once she has seen it.</summary>
    internal Action<string, string, Action?> ShowErrorDialog { get; set; } = static (title, message, onClose) =>
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        Sys.CmnUI.CmnFade.Reset();
        GameManager.Instance.OpenResizableOkDialog(title, message, "とじる", () =>
        {
            GameManager.Instance.PlaySE(SE.BACK);
            onClose?.Invoke();
        });
    };

    /// <summary>Leaves the scene: the error route shows the stored code and goes on, mostly to the title.</summary>
    public void OpenServerErrorDialogAndMoveTitle() => SysErrorCtrl.Instance.ToTitleFromNetworkError();

    /// <summary>Shows the code's dialog over the screen. Only a feature's maintenance then leaves it, for the home hub.</summary>
    public void OpenServerErrorDialogAndDontMove(NETWORK_ERROR_CODE errorCode, Action<NETWORK_ERROR_CODE>? onCloseDialog = null)
    {
        var router = SysErrorCtrl.Instance;
        var message = router.GetErrorMessageString(errorCode) + (router.GetErrorUnexpected() ? router.GetErrorCode() : "");
        ShowErrorDialog(router.GetErrorTiltleString(errorCode), message, () =>
        {
            if (errorCode == NETWORK_ERROR_CODE.INDIVIDUAL_MAINTENANCE)
                Sys.QyxScene.ReqJump("SceneHome");
            else
                onCloseDialog?.Invoke(errorCode);
        });
    }

    /// <summary>The title has dialogs of its own for a locked account, unaccepted terms and a refund.</summary>
    public void OnErrorLogin(NETWORK_ERROR_CODE errorCode, Action<NETWORK_ERROR_CODE>? action)
    {
        var hasOwnDialog = errorCode is NETWORK_ERROR_CODE.TARGET_USER_LOCKED
            or NETWORK_ERROR_CODE.NOT_TERM_AGREE
            or NETWORK_ERROR_CODE.GOLD_REFUND_REQUEST;
        if (hasOwnDialog && SysErrorCtrl.Instance.GetNetworkErrorCheck())
            action?.Invoke(errorCode);
        else
            StayUnlessFatal(errorCode, action);
    }

    public void OnErrorPromise(NETWORK_ERROR_CODE errorCode, Action<NETWORK_ERROR_CODE>? action = null) =>
        StayUnlessFatal(errorCode, action);

    public void OnErrorFriend(NETWORK_ERROR_CODE errorCode, Action? onCloseDialog = null) =>
        StayUnlessFatal(errorCode, _ => onCloseDialog?.Invoke());

    public void OnErrorEvaluation(NETWORK_ERROR_CODE errorCode, Action<NETWORK_ERROR_CODE>? action = null)
    {
        if (errorCode is NETWORK_ERROR_CODE.EVALUATION_FAIRED or NETWORK_ERROR_CODE.ALREADY_EVALUATE)
            OpenServerErrorDialogAndDontMove(errorCode, action);
        else
            OpenServerErrorDialogAndMoveTitle();
    }

    /// <summary>Takes the error route for a fatal code, and drops any other.</summary>
    private static void RouteCheck(NETWORK_ERROR_CODE code) => SysErrorCtrl.Instance.SetNetErrorDialog(code);

    private static Action<NETWORK_ERROR_CODE> After(Action? onError, Action<NETWORK_ERROR_CODE> handler) => code =>
    {
        onError?.Invoke();
        handler(code);
    };

    private Action<NETWORK_ERROR_CODE> ToTitle(Action? onError) => After(onError, _ => OpenServerErrorDialogAndMoveTitle());

    private Action<NETWORK_ERROR_CODE> FriendError(Action? onError) => After(onError, code => OnErrorFriend(code));

    private Action<NETWORK_ERROR_CODE> PromiseError(Action? onError, Action<NETWORK_ERROR_CODE>? onCloseErrorDialog) =>
        After(onError, code => OnErrorPromise(code, onCloseErrorDialog));

    // A full promise is news for the screen to give, not a failure.
    private static Action<NETWORK_ERROR_CODE> UnlessFilled(Action? onFilled, Action<NETWORK_ERROR_CODE> otherwise) => code =>
    {
        if (onFilled == null || code != NETWORK_ERROR_CODE.PROMISE_IS_SOLDOUT || !SysErrorCtrl.Instance.GetNetworkErrorCheck())
        {
            otherwise(code);
            return;
        }

        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        onFilled();
    };

    private Action<NETWORK_ERROR_CODE> NotEnoughOr(Action<NETWORK_ERROR_CODE> otherwise, Action<NETWORK_ERROR_CODE>? onClose) =>
        code =>
        {
            if (code == NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM)
                OpenServerErrorDialogAndDontMove(code, onClose);
            else
                otherwise(code);
        };

    private void StayUnlessFatal(NETWORK_ERROR_CODE errorCode, Action<NETWORK_ERROR_CODE>? onCloseDialog)
    {
        if (SysErrorCtrl.Instance.GetNetworkErrorCheck())
            OpenServerErrorDialogAndDontMove(errorCode, onCloseDialog);
        else
            OpenServerErrorDialogAndMoveTitle();
    }
}
