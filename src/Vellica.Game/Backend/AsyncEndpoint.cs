using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vellica.Game.Backend;

/// <summary>Makes one call to the game server: sends it, resends it while that may help, and reads the reply.</summary>
/// <param name="keep">Hands a good reply, fetched or saved, to the holder from which the screens read it; most replies go to their caller alone.</param>
internal abstract partial class AsyncEndpoint<TRequestModel, TResponseModel>(
    Route<TRequestModel, TResponseModel> route, Action<TResponseModel>? keep = null)
    where TRequestModel : IRequestModel, new()
    where TResponseModel : class
{
    private const int ResendDelayMilliseconds = 1000;

    // The pause between reading a good reply and handing it on.
    private const int HandOverDelayMilliseconds = 10;

    public string EndPoint => route.Path;

    public string Method => route.Method;

    protected virtual bool SendToken => true;

    /// <summary>The request as it goes on the wire, for an endpoint that writes some of its values its own way.</summary>
    protected virtual TRequestModel OnTheWire(TRequestModel requestModel) => requestModel;

    /// <summary>Calls an endpoint that has nothing to send.</summary>
    public Task<TResponseModel?> Call(Action<TResponseModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Call(new TRequestModel(), onSuccess, onError);

    /// <summary>Ends with the reply, or with null after any failure. At most one callback runs, before the task ends.</summary>
    /// <exception cref="OperationCanceledException">The failure stops the scene, and no error callback was given.</exception>
    [OverloadResolutionPriority(1)]
    public async Task<TResponseModel?> Call(
        TRequestModel requestModel, Action<TResponseModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null)
    {
        if (Sys.QyxScene.IsNetworkErrorDialog())
        {
            onError?.Invoke((NETWORK_ERROR_CODE)SysErrorCtrl.ErrorCode);
            return null;
        }

        var (code, body) = await Exchange(OnTheWire(requestModel), unwindCaller: onError is null);
        if (code != NETWORK_ERROR_CODE.SUCCESS)
            return Refuse(code, onError);
        if (Sys.QyxScene.IsNetworkErrorDialog())
            return null;

        if (!TryRead(body, out var reply))
        {
            SysErrorCtrl.Instance.SetPartErrorCode(NETWORK_ERROR_CODE.REQUEST_ERR_DATA);
            await SysErrorCtrl.Instance.StopScene(unwindCaller: onError is null);
            return Refuse(NETWORK_ERROR_CODE.REQUEST_ERR_DATA, onError);
        }

        await Wait.Milliseconds(HandOverDelayMilliseconds);

        // A reply of no record is an answer too: the holders keep what they had, and there is nothing to hand on.
        if (reply is null)
            return null;

        Keep(reply);
        onSuccess?.Invoke(reply);
        return reply;
    }

    /// <summary>Turns the reply's text, out of its envelope, into the reply.</summary>
    /// <exception cref="JsonException">The text is not such a reply.</exception>
    /// <returns>Null where the server sent no record.</returns>
    protected virtual TResponseModel? GetResponse(string resStr)
    {
        if (resStr is TResponseModel text)
            return text;

        // A single record may arrive as an array of one.
        var isList = typeof(TResponseModel).IsAssignableTo(typeof(System.Collections.IList));
        var json = !isList && resStr is ['[', .. var inner, ']'] ? inner : resStr;
        return JsonHandler.FromJson<TResponseModel>(json);
    }

    private void Keep(TResponseModel reply) => keep?.Invoke(reply);

    private static TResponseModel? Refuse(NETWORK_ERROR_CODE code, Action<NETWORK_ERROR_CODE>? onError)
    {
        // The callback asks the router about this call's code, which another call's reply may have replaced since.
        SysErrorCtrl.Instance.SetPartErrorCode(code);
        onError?.Invoke(code);
        return null;
    }

    private async Task<(NETWORK_ERROR_CODE Code, string Body)> Exchange(TRequestModel requestModel, bool unwindCaller)
    {
        var router = SysErrorCtrl.Instance;
        var requestKey = Guid.NewGuid().ToString();
        router.RetryInit(requestKey);
        try
        {
            while (true)
            {
                using var request = RequestBuilder.Build(route, requestModel, requestKey);
                var queued = new WebRequestTask(request, SendToken);
                WebRequestPoolManager.Instance.AddTask(queued);
                await queued;

                var transferFailed = request.Result != WebResult.Success;
                if (!transferFailed || !router.RetryCheck(requestKey))
                {
                    var wantsResend = router.ErrorCodeControl(request, transferFailed, EndPoint, requestKey, unwindCaller);
                    var code = (NETWORK_ERROR_CODE)SysErrorCtrl.ErrorCode;
                    if (!await wantsResend)
                        return (code, request.Text);
                }

                // A reply that was cut short may hold a token, so only a refusal's text is shown.
                Log.Info($"API Res: {request.Error} {(request.Result == WebResult.ProtocolError ? request.Text : "")}");
                await Wait.Milliseconds(ResendDelayMilliseconds);
            }
        }
        finally
        {
            router.RetryClear(requestKey);
        }
    }

    private bool TryRead(string body, out TResponseModel? reply)
    {
        try
        {
            var text = CryptionManager.DataDecrypt(body);
            reply = CryptionManager.IsEnvelope(text) ? throw new JsonException("The envelope does not open.") : GetResponse(text);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The reply to {route} cannot be read: {exception.Message}");
            reply = null;
            return false;
        }
    }
}
