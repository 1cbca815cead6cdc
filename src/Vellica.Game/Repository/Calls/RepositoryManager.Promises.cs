/*
 * Carries promises through their life: finding or creating one, joining, beginning, leaving,
 * reporting the result and ending its shop. Methods are tied together only by the promiseId that
 * the caller passes on, as no promise is kept here. Most pair the caller's onError and
 * onCloseErrorDialog through PromiseError into the one handler that Call takes. Buying tickets
 * instead hands the raw error code to the caller, and listing the player's own promises takes no
 * callbacks.
 */
namespace Vellica.Game.Repository;

// Promises. After a refusal, onError runs at once and onCloseErrorDialog when the player has closed the dialog.
public sealed partial class RepositoryManager
{
    /// <summary>
    /// PromiseError is given both handlers, because Call has room for one: onError gets no code,
    /// onCloseErrorDialog does.
    /// </summary>
    public Task<PromiseDataModel?> GetPromiseDataModel(
        string promiseId, Action<PromiseDataModel>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<GetPromiseEndpoint>().Call(
            new() { promiseId = promiseId }, onSuccess, PromiseError(onError, onCloseErrorDialog));

    public Task<List<PromiseDataModel>?> GetJoinablePromiseDataModels(
        Action<List<PromiseDataModel>>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<GetJoinablePromisesEndpoint>().Call(onSuccess, PromiseError(onError, onCloseErrorDialog));

    /// <summary>
    /// Has no error handler, unlike the other promise lists, so a failure shows only in the task's
    /// result.
    /// </summary>
    public Task<List<PromiseDataModel>?> GetOwnPromiseDataModels() =>
        Endpoint<GetOwnPromisesEndpoint>().Call();

    public Task<List<UnFinishedPromiseDataModel>?> GetUnFinishedPromiseDataModels(
        Action<List<UnFinishedPromiseDataModel>>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<GetUnFinishedPromisesEndpoint>().Call(onSuccess, PromiseError(onError, onCloseErrorDialog));

    public Task<List<CancelPromiseDataModel>?> GetCancelPromises(
        Action<List<CancelPromiseDataModel>>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<GetCancelPromisesEndpoint>().Call(onSuccess, PromiseError(onError, onCloseErrorDialog));

    /// <summary>Opens a promise. What does not belong to its genre or its way of finding members is left out.</summary>
    public Task<PromiseCreateDataModel?> CreatePromise(
        string title, string description, PromiseRank rank, List<string>? hashTagIds, PromiseGenre promiseGenre,
        JoinLimitation joinLimitation, int requiredMemberNum, bool isPair, string? dressCodeCoordinateItemId, string? songId,
        string? shootingPlaceId, List<string>? shootingSituationIds, List<FriendDataModel>? limitedFriendUsers,
        List<PromiseOfficialCharacterMasterDataModel>? officialCharacterMasterDataModels,
        List<PromiseUserCharacterDataModel>? selectActiveUsers,
        Action<PromiseCreateDataModel>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null)
    {
        // Place and situations are sent for this genre alone, and a song for LIVE alone. With
        // LIVE, song "s1" and place "p1", the request carries songId "s1", a null shootingPlaceId
        // and an empty list of situations.
        var isShoot = promiseGenre == PromiseGenre.SNAPROUND;
        // Picked users count only under AUTO_MATCH. With another limitation this is null, and
        // activeUserIds becomes an empty list even if the caller passed users.
        var matchedUsers = joinLimitation == JoinLimitation.AUTO_MATCH ? selectActiveUsers : null;
        // Lists that are missing or do not apply go out empty, while single ids that are missing
        // or do not apply go out as null. Friends and official characters are sent under whatever
        // joinLimitation is given, so the caller must leave them out where they are not wanted.
        var request = new CreatePromiseRequest
        {
            title = title,
            description = description,
            rank = rank,
            hashTagIds = hashTagIds ?? [],
            promiseGenre = promiseGenre,
            joinLimitation = joinLimitation,
            requiredMemberNum = requiredMemberNum,
            isPair = isPair,
            dressCodeCoordinateItemId = dressCodeCoordinateItemId,
            songId = promiseGenre == PromiseGenre.LIVE ? songId : null,
            shootingPlaceId = isShoot ? shootingPlaceId : null,
            shootingSituationIds = isShoot ? shootingSituationIds ?? [] : [],
            limitedFriendUserIds = limitedFriendUsers?.ConvertAll(friend => friend.userId) ?? [],
            officialCharacterIds = officialCharacterMasterDataModels?.ConvertAll(idol => idol.officialCharacterId) ?? [],
            activeUserIds = matchedUsers?.ConvertAll(user => user.userId) ?? [],
        };
        return Endpoint<CreatePromiseEndpoint>().Call(request, onSuccess, PromiseError(onError, onCloseErrorDialog));
    }

    /// <summary>
    /// Returns a join model and not the promise itself, so a caller that needs the promise's data
    /// reads it with GetPromiseDataModel.
    /// </summary>
    public Task<PromiseJoinDataModel?> JoinPromise(
        string promiseId, Action<PromiseJoinDataModel>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<JoinPromiseEndpoint>().Call(
            new() { promiseId = promiseId }, onSuccess, PromiseError(onError, onCloseErrorDialog));

    public Task<string?> BeginPromise(
        string promiseId, Action<string>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<BeginPromiseEndpoint>().Call(
            new() { promiseId = promiseId }, onSuccess, PromiseError(onError, onCloseErrorDialog));

    /// <param name="onFilled">Runs in place of the error dialog when the promise filled in the meantime, so that it can no longer be left.</param>
    public Task<string?> LeavePromise(
        string promiseId, Action<string>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null, Action? onFilled = null) =>
        Endpoint<LeavePromiseEndpoint>().Call(
            new() { promiseId = promiseId }, onSuccess, UnlessFilled(onFilled, PromiseError(onError, onCloseErrorDialog)));

    public Task<PromiseResultDataModel?> ResultPromise(
        string promiseId, int score, int shotCount, int bronzeMedal, int silverMedal, int goldMedal, int quasalMedal,
        Action<PromiseResultDataModel>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null)
    {
        // The report is paid in silver.
        IsRequestedUpdateMyStatus = true;
        // The score and medal counts are sent as given, with no check of range or of their sum, so
        // the caller must have final figures before it calls.
        return Endpoint<ResultPromiseEndpoint>().Call(
            new()
            {
                promiseId = promiseId,
                score = score,
                shotCount = shotCount,
                bronzeMedal = bronzeMedal,
                silverMedal = silverMedal,
                goldMedal = goldMedal,
                quasalMedal = quasalMedal,
            },
            onSuccess,
            PromiseError(onError, onCloseErrorDialog));
    }

    /// <summary>
    /// Sent apart from ResultPromise: reporting the result does not end the shop, and this call
    /// carries no result.
    /// </summary>
    public Task<string?> EndPromiseShop(
        string promiseId, Action<string>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<EndPromiseShopEndpoint>().Call(
            new() { promiseId = promiseId }, onSuccess, PromiseError(onError, onCloseErrorDialog));

    /// <summary>
    /// The number of tickets travels as text and is not parsed here. Failures skip PromiseError, so
    /// onError gets the code and has to deal with it.
    /// </summary>
    public Task<BuyPromiseTicketsDataModel?> BuyPromiseTickets(
        string ticketNum, Action<BuyPromiseTicketsDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<BuyPromiseTicketsEndpoint>().Call(new() { numPromiseTickets = ticketNum }, onSuccess, onError);

    public async Task<List<PromiseUserCharacterDataModel>?> GetPromiseUserDatas(
        List<string>? userIds, Action<List<PromiseUserCharacterDataModel>>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null)
    {
        // With nobody to look up, no request is sent. Null and an empty list are treated alike.
        if (userIds is null or [])
        {
            // An empty list rather than null, so the caller can tell that there was nobody to
            // fetch from a call that failed.
            List<PromiseUserCharacterDataModel> nobody = [];
            // Runs before the method returns its task, as nothing has been awaited yet. The caller
            // must be ready for the callback by the time it calls.
            onSuccess?.Invoke(nobody);
            return nobody;
        }

        // Reached only with at least one id, so the endpoint is not asked for an empty list.
        return await Endpoint<GetPromiseUserCharactersEndpoint>().Call(
            new() { userIds = userIds }, onSuccess, PromiseError(onError, onCloseErrorDialog));
    }

    public Task<List<string>?> GetActiveUsers(
        Action<List<string>>? onSuccess = null, Action? onError = null, Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<GetPromiseActiveUserEndpoint>().Call(onSuccess, PromiseError(onError, onCloseErrorDialog));

    /// <summary>
    /// Takes no promiseId, so the caller cannot choose which match the reward is for.
    /// </summary>
    public Task<AutoMatchRewardDataModel?> ReceiveAutoMatchResult(
        Action<AutoMatchRewardDataModel>? onSuccess = null, Action? onError = null,
        Action<NETWORK_ERROR_CODE>? onCloseErrorDialog = null) =>
        Endpoint<ReceiveAutoMatchResultEndpoint>().Call(onSuccess, PromiseError(onError, onCloseErrorDialog));
}
