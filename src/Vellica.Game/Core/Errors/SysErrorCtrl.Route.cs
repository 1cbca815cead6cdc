using System.Collections;
using Vellica.Engine.Desktop;

namespace Vellica.Game.Core.Errors;

// The error route: a dialog over a covered scene, and then a jump.
public sealed partial class SysErrorCtrl
{
    // Later replies overwrite the last code, so the jump goes by the one that the dialog showed.
    private NETWORK_ERROR_CODE _shownCode;

    // The dialog that the route opened last; it goes with the screens when the route leaves.
    private static CmnModalDialogController? _handle;

    public static string ErrorToWebUrl { get; private set; } = "";

    /// <summary>One step of the route. The scene machine calls it each frame in place of the scene.</summary>
    public void ErrorRouteMain()
    {
        switch (ErrorRouteStep)
        {
            case ERROR_ROUTE.INIT:
                OpenErrorDialog();
                break;
            case ERROR_ROUTE.GOTOTITLE:
                Leave(QyxDef.SUBSCENE_TITLE);
                break;
            case ERROR_ROUTE.GOTOSTORE:
                Leave(QyxDef.SUBSCENE_TITLE);
                SetStoreUrl(GetAppUrl());
                break;
            case ERROR_ROUTE.HOME:
                Leave("SceneHome");
                GameManager.Instance.DeleteCommonMask();
                break;
        }
    }

    public void DialogCloseOnButton()
    {
        Sys.Atom.StopBGMAll();
        GameManager.Instance.PlaySE(SE.BACK);
        Sys.CmnUI.CmnFade.Reset();
        // A moved account's icon and album go now; its signature goes when the next account comes.
        if (_shownCode == NETWORK_ERROR_CODE.MIGRATED)
            LocalAccount.Forget(keepsSignature: true);

        ErrorRouteStep = _shownCode switch
        {
            NETWORK_ERROR_CODE.VERSION_ERR_APP => ERROR_ROUTE.GOTOSTORE,
            NETWORK_ERROR_CODE.INDIVIDUAL_MAINTENANCE => ERROR_ROUTE.HOME,
            _ => ERROR_ROUTE.GOTOTITLE,
        };
    }

    /// <summary>Destroys every screen and dialog.</summary>
    public void CancelCleaningUp()
    {
        foreach (var screen in Sys.CmnUI.GeneralUI.Children)
            screen.Destroy();
    }

    public string GetAppUrl() => GameManager.Settings.StoreUrl;

    public void SetAppUrl(string InAppUrl) => ErrorToWebUrl = InAppUrl;

    /// <summary>Opens the address in the browser.</summary>
    public void SetStoreUrl(string url)
    {
        if (url != "")
            Browser.Open(url);
    }

    public IEnumerator ErrorCodeDialog()
    {
        yield return null;
    }

    private void OpenErrorDialog()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, type: true);
        Sys.CmnUI.CmnFade.Reset();

        // A caller may take the route for a code that it could have handled, and then none is pending.
        Sys.QyxScene.RecordNetworkError(ErrorCode);
        _shownCode = (NETWORK_ERROR_CODE)Sys.QyxScene.GetNetworkErrorCode();

        // The title clears this flag. The way home does not pass the title, so it must not be set for that.
        Sys.QyxScene.NetworkErrorDialogReset(_shownCode != NETWORK_ERROR_CODE.INDIVIDUAL_MAINTENANCE);
        GameManager.Instance.CreateCommonMask();
        _handle = GameManager.Instance.OpenResizableOkDialog(GetErrorTiltleString(_shownCode), ShownMessage(), "とじる",
            DialogCloseOnButton);
        _handle.DialogBackGroundOn();
        ErrorRouteStep = ERROR_ROUTE.DIALOGOPEN;
    }

    private string ShownMessage() => _shownCode switch
    {
        NETWORK_ERROR_CODE.MAINTENANCE => ErrorToMaintenance,
        NETWORK_ERROR_CODE.ADMISSION_ERROR or NETWORK_ERROR_CODE.INDIVIDUAL_MAINTENANCE or NETWORK_ERROR_CODE.CONNECT_ERROR =>
            GetErrorMessageString(_shownCode),
        _ => GetErrorMessageString(_shownCode) + CodeSuffix((int)_shownCode),
    };

    // The dialog and the mask lie under the general UI, so they go with the screens.
    private void Leave(string scene)
    {
        CancelCleaningUp();
        _handle = null;
        Sys.QyxScene.ReqJump(scene);
    }
}
