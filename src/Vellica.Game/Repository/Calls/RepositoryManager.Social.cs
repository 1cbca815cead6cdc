/*
 * Sends the requests of the plaza, the evaluations and the balloon talk, and returns each
 * endpoint's task. The methods differ mainly in how an error reaches the caller: the evaluations
 * and the activity list go through OnErrorEvaluation, most balloon calls through ToTitle, and the
 * balloon counts and statuses straight to the caller's onError. Buying balloon talk also sets
 * IsRequestedUpdateMyStatus.
 */
namespace Vellica.Game.Repository;

// The plaza, likes and balloon talk.
public sealed partial class RepositoryManager
{
    public Task<PlazaDataModel?> GetPlazaDataModel() =>
        Endpoint<GetPlazaDataEndpoint>().Call();

    /// <summary>
    /// The caller's onError is not given to the endpoint but passed to OnErrorEvaluation along with
    /// the code, so that shared handler sees the failure first.
    /// </summary>
    public Task<string?> SendEvaluationToUserPhoto(
        string photoId, Action<string>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<SendEvaluationToUserPhotoEndpoint>().Call(
            new() { photoId = photoId }, onSuccess, code => OnErrorEvaluation(code, onError));

    public Task<string?> SendActivityEvaluation(
        string userId, Action<string>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<SendActivityEvaluationEndpoint>().Call(
            new() { userId = userId }, onSuccess, code => OnErrorEvaluation(code, onError));

    public Task<string?> SendPromiseEvaluation(
        string userId, int evaluation, Action<string>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<SendPromiseEvaluationEndpoint>().Call(
            new() { userId = userId, evaluation = evaluation }, onSuccess, code => OnErrorEvaluation(code, onError));

    /// <summary>Liking the same visitor twice is no news to the player, so it opens no dialog.</summary>
    public Task<string?> SendPlazaEvaluation(
        string userId, Action<string>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<SendPlazaEvaluationEndpoint>().Call(new() { userId = userId }, onSuccess, code =>
        {
            // This code skips OnErrorEvaluation and goes straight to the caller, who still learns
            // of it; every other code takes the shared path.
            if (code == NETWORK_ERROR_CODE.ALREADY_EVALUATE)
                onError?.Invoke(code);
            else
                OnErrorEvaluation(code, onError);
        });

    /// <summary>
    /// A negative sort is sent as 0, so -1 becomes 0 while 3 stays 3. Errors share the evaluations'
    /// handler although nothing is evaluated here.
    /// </summary>
    public Task<List<ActivityDataModel>?> GetActivityDataModels(
        int sort, Action<List<ActivityDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetActivityEndpoint>().Call(
            new() { sort = Math.Max(sort, 0) }, onSuccess, code => OnErrorEvaluation(code, onError));

    /// <summary>
    /// Here onError takes no error code; ToTitle turns it into the handler that the endpoint
    /// expects.
    /// </summary>
    public Task<List<BalloonCategoryDataModel>?> GetMyBalloonCategoriesDataModel(
        Action<List<BalloonCategoryDataModel>>? onSuccess = null, Action? onError = null) =>
        Endpoint<GetMyBalloonCategoriesEndpoint>().Call(onSuccess, ToTitle(onError));

    public Task<List<BalloonTalkDataModel>?> GetMyBalloonTalksDataModel(
        string userId, Action<List<BalloonTalkDataModel>>? onSuccess = null, Action? onError = null) =>
        Endpoint<GetMyBalloonTalksEndpoint>().Call(new() { userId = userId }, onSuccess, ToTitle(onError));

    public Task<string?> SendBalloonTalk(
        string userId, string balloonId, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<SendMyBalloonTalkEndpoint>().Call(new() { userId = userId, balloonId = balloonId }, onSuccess, ToTitle(onError));

    public Task<BalloonTalkPaymentDataModel?> BuyBalloonTalkShopItems(
        string shopItemMasterId, Action<BalloonTalkPaymentDataModel>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null)
    {
        // Set before the request goes out and not on success, so it stays set even when the
        // purchase fails.
        IsRequestedUpdateMyStatus = true;
        // The error handler is nested: NotEnoughOr gets ToTitle's handler and onCloseErrorDialog,
        // and After joins onError to the result. ToTitle is given null because onError is already
        // handed to After.
        return Endpoint<BuyBalloonTalkShopItemsEndpoint>().Call(
            new() { shopItemMasterId = shopItemMasterId },
            onSuccess,
            After(onError, NotEnoughOr(ToTitle(null), onCloseErrorDialog)));
    }

    public Task<NewBalloonNumDataModel?> GetNewBalloonTalkNum(
        string userId, Action<NewBalloonNumDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetNewBalloonTalkNumEndpoint>().Call(new() { userId = userId }, onSuccess, onError);

    public Task<NewBalloonNumDataModel?> GetNewBalloonTalkNumAll() =>
        Endpoint<GetNewBalloonTalkNumAllEndpoint>().Call();

    /// <summary>
    /// The ids are copied into the request before the call, so the sequence is read once and later
    /// changes to it don't matter. An empty sequence sends an empty list; a null one throws here
    /// and never reaches onError.
    /// </summary>
    public Task<List<BalloonTalksStatusDataModel>?> GetBalloonTalksStatus(
        IEnumerable<string> InuserId, Action<List<BalloonTalksStatusDataModel>>? onSuccess = null,
        Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetBalloonTalksStatusEndpoint>().Call(new() { userIds = [.. InuserId] }, onSuccess, onError);
}
