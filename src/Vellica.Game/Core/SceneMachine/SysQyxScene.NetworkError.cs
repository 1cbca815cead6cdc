namespace Vellica.Game.Core.SceneMachine;

public sealed partial class SysQyxScene
{
    private static int NetworkErrorCode;
    private static bool NetworkErrorDialogVisit;

    private CancellationTokenSource? tokenSource;
    private bool ErrorCodeMonitoring;
    private bool CancelMonitoring;
    private bool TestCancelFlag;

    /// <summary>Is cancelled by a network error that stops the scene. Waits inside Load and Move take it.</summary>
    public CancellationToken Token => tokenSource?.Token ?? CancellationToken.None;

    public CancellationTokenSource? tokenSourceGet() => tokenSource;

    /// <summary>A routed error is waiting for its cancellation.</summary>
    public bool ErrorCodeMonitoringGet() => ErrorCodeMonitoring;

    public void ErrorCodeMonitoringSet(bool value) => ErrorCodeMonitoring = value;

    /// <summary>The cancellation has been issued, and the error route has not yet begun.</summary>
    public bool CancelMonitoringGet() => CancelMonitoring;

    public void CancelMonitoringSet(bool value) => CancelMonitoring = value;

    public bool TestCancelFlagGet() => TestCancelFlag;

    public void TestCancelFlagSet(bool value) => TestCancelFlag = value;

    /// <summary>The code that the error route will show, or 0.</summary>
    public int GetNetworkErrorCode() => NetworkErrorCode;

    public void SetNetworkErrorCode(int code) => NetworkErrorCode = code;

    /// <summary>Makes a code the pending one, unless an earlier error of this scene already is.</summary>
    public void RecordNetworkError(int code)
    {
        if (NetworkErrorCode == 0)
            NetworkErrorCode = code;
    }

    public void ClearNetworkErrorCode()
    {
        NetworkErrorCode = 0;
        SysErrorCtrl.Instance.ErrorCodeReset();
    }

    /// <summary>Puts the current scene on the error route.</summary>
    public void NetWorkErrorCancelReset()
    {
        RenewCancellation();
        SysErrorCtrl.Instance.ToTitleFromNetworkError();
    }

    /// <summary>Drops a cancellation that has been issued, so that the next scene does not start out cancelled.</summary>
    private void RenewCancellation()
    {
        if (!CancelMonitoring)
            return;
        tokenSource?.Dispose();
        tokenSource = null;
        CancelMonitoring = false;
    }

    public bool CheckNetworkFirst() => SysErrorCtrl.Instance.GetErrCode() == 0;

    public bool IsNetworkErrorDialog() => NetworkErrorDialogVisit;

    public void NetworkErrorDialogReset(bool isActive) => NetworkErrorDialogVisit = isActive;
}
