using System.Text.Json;

namespace Vellica.Game.Core.Errors;

/// <summary>Checks every reply's result code, and stops the scene for a code that its caller cannot handle.</summary>
public sealed partial class SysErrorCtrl : LazyComponent<SysErrorCtrl>
{
    private string ErrorToMaintenance = "";
    private string ErrorToAdmission = "";

    /// <summary>The last code seen.</summary>
    public static int ErrorCode { get; set; }

    public static string ErrorToMaintenanceStart { get; private set; } = "";

    public static string ErrorToMaintenanceEnd { get; private set; } = "";

    /// <summary>A code of the server's interface; nothing sets it.</summary>
    public static int ErrorToAPICode { get; private set; } = -1;

    public ERROR_ROUTE ErrorRouteStep { get; private set; }

    /// <summary>True for the codes that go back to the caller instead of taking the error route.</summary>
    public bool CheckErrorCodePass(int Inerrorcode) => Inerrorcode is 0 or (>= 15 and <= 25) or (>= 27 and <= 30) or 34 or (>= 95 and <= 97);

    /// <summary>Checks a finished request, and answers true when it must be sent again.</summary>
    /// <param name="InReq">The request, with its reply.</param>
    /// <param name="HardErr">The transfer failed on every attempt.</param>
    /// <param name="endpoint">The request's path, for the log.</param>
    /// <param name="uniquecode">The key of the request's retry allowance.</param>
    /// <param name="bActionProc">The caller gave no error callback, so a routed error is thrown as a cancellation.</param>
    public async Task<bool> ErrorCodeControl(WebRequest InReq, bool HardErr, string endpoint, string uniquecode, bool bActionProc)
    {
        ErrorCode = HardErr ? (int)NETWORK_ERROR_CODE.CONNECT_ERROR : ReadReply(InReq);
        if (CheckErrorCodePass(ErrorCode) || Sys.QyxScene.IsNetworkErrorDialog())
            return false;

        if (ErrorCode == (int)NETWORK_ERROR_CODE.UPDATE_DB_ERR)
        {
            if (RetryCountCheck(uniquecode))
                return true;
            ErrorCode = (int)NETWORK_ERROR_CODE.UNEXPECTED_ERR;
        }

        Log.Warning($"[SysErrorCtrl] {endpoint} ended with code {ErrorCode}");
        await StopScene(bActionProc);
        return false;
    }

    /// <summary>Makes the last code the scene's pending error and cancels the scene's waits.</summary>
    /// <param name="unwindCaller">Throws the cancellation at the caller too.</param>
    public async Task StopScene(bool unwindCaller)
    {
        var machine = Sys.QyxScene;
        machine.RecordNetworkError(ErrorCode);
        machine.ErrorCodeMonitoringSet(true);
        await Wait.Milliseconds(10);

        var token = machine.Token;
        machine.ErrorCodeMonitoringSet(false);
        machine.CancelMonitoringSet(true);
        machine.tokenSourceGet()?.Cancel();
        if (unwindCaller)
            token.ThrowIfCancellationRequested();
    }

    /// <summary>Whether a scene may go on after the call that it has awaited.</summary>
    public bool GetNetworkComplete() =>
        ErrorCode == (int)NETWORK_ERROR_CODE.INDIVIDUAL_MAINTENANCE
        || (!Sys.QyxScene.ErrorCodeMonitoringGet() && CheckErrorCodePass(ErrorCode));

    /// <inheritdoc cref="GetNetworkComplete"/>
    public bool GetNetworkErrorCheck() => GetNetworkComplete();

    /// <summary>The usual error callback of a server call: it starts the error route if the last code calls for it.</summary>
    public void SetNetErrorDialog(NETWORK_ERROR_CODE code)
    {
        if (!GetNetworkComplete())
            SetErrorDialogOriginStep();
    }

    public void SetErrorDialogOriginStep() => Sys.QyxScene.NetWorkErrorCancelReset();

    public void ToTitleFromNetworkError()
    {
        Sys.QyxScene.CurrentSceneSet(CORE_STATE.ON_NETERROR);
        ErrorRouteInit();
    }

    public void ErrorRouteInit() => ErrorRouteStep = ERROR_ROUTE.INIT;

    public int GetErrCode() => ErrorCode;

    /// <summary>Records a code that the caller produced itself.</summary>
    public void SetPartErrorCode(NETWORK_ERROR_CODE code) => ErrorCode = (int)code;

    public void ErrorCodeReset() => ErrorCode = 0;

    public bool GetNgWordResult() => ErrorCode == (int)NETWORK_ERROR_CODE.NGWORD;

    public bool GetEnoughItemResult() => ErrorCode == (int)NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM;

    public bool GetEnoughPromisResult() => ErrorCode == (int)NETWORK_ERROR_CODE.NOT_ENOUGH_PROMIS;

    public bool GetErrorUnexpected() => ErrorCode != (int)NETWORK_ERROR_CODE.CONNECT_ERROR;

    private int ReadReply(WebRequest request)
    {
        if (request.GetResponseHeader(WireHeaders.ServerTime) is { } time)
            GameManager.Instance.SetServerTime(time);

        var header = request.GetResponseHeader(WireHeaders.ErrorCode) ?? "";
        Log.Info("Error_Code =" + header);
        if (!int.TryParse(header, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
        {
            Log.Info("Response Error_Code Not Found....." + header);
            return (int)NETWORK_ERROR_CODE.UNEXPECTED_ERR;
        }

        if (code == (int)NETWORK_ERROR_CODE.MAINTENANCE)
            ReadMaintenanceNotice(request.Text);
        if (code == (int)NETWORK_ERROR_CODE.ADMISSION_ERROR)
            ErrorToAdmission = Pair(ADMISSION_ERROR).Message;
        return code;
    }

    private void ReadMaintenanceNotice(string body)
    {
        GetMaintenanceDataModel? notice;
        try
        {
            notice = JsonHandler.FromJson<GetMaintenanceDataModel>(body is ['[', .. var inner, _] ? inner : body);
        }
        catch (JsonException)
        {
            notice = null;
        }

        ErrorToMaintenance = notice?.errorMessage ?? GetErrorMessageString(NETWORK_ERROR_CODE.MAINTENANCE);
        ErrorToMaintenanceStart = notice?.startDate ?? "";
        ErrorToMaintenanceEnd = notice?.endDate ?? "";
    }
}
