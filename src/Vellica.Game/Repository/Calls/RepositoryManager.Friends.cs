/*
 * Sends friend requests, answers to them and friend searches to the server, one endpoint for each
 * method, and returns the task of its Call. Nothing fetched here is kept in a field. The calls
 * that change a friendship pass their failures through FriendError, while the reads do not.
 */
namespace Vellica.Game.Repository;

// Friends and friend requests.
public sealed partial class RepositoryManager
{
    public Task<FriendListDataModel?> GetMyFriendDataModels() =>
        Endpoint<GetMyFriendsEndpoint>().Call();

    /// <summary>
    /// onError takes no error code, so FriendError turns it into the handler that Call expects. The
    /// caller learns only that the request failed.
    /// </summary>
    public Task<string?> SendFriendRequest(string userId, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<SendFriendRequestEndpoint>().Call(new() { userId = userId }, onSuccess, FriendError(onError));

    /// <summary>
    /// Takes no callbacks, so FriendError gets null and the caller has only the task to go by.
    /// </summary>
    public Task<string?> ReceiveFriendRequest(string userId) =>
        Endpoint<ReceiveFriendRequestEndpoint>().Call(new() { userId = userId }, onError: FriendError(null));

    public Task<string?> CancelFriendRequest(string userId, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<CancelFriendRequestEndpoint>().Call(new() { userId = userId }, onSuccess, FriendError(onError));

    public Task<string?> ConfirmFriendRequest(string userId) =>
        Endpoint<ConfirmFriendRequestEndpoint>().Call(new() { userId = userId }, onError: FriendError(null));

    public Task<string?> ApproveFriendRequest(string userId, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<ApproveFriendRequestEndpoint>().Call(new() { userId = userId }, onSuccess, FriendError(onError));

    public Task<string?> DenyFriendRequest(string userId, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<DenyFriendRequestEndpoint>().Call(new() { userId = userId }, onSuccess, FriendError(onError));

    public Task<string?> ReleaseFriend(string userId, Action<string>? onSuccess = null, Action? onError = null) =>
        Endpoint<ReleaseFriendEndpoint>().Call(new() { userId = userId }, onSuccess, FriendError(onError));

    /// <summary>
    /// No error handler is passed, so the caller must allow for a null result.
    /// </summary>
    public Task<FriendSearchDataModel?> SearchUserByFriendCode(string friendCode) =>
        Endpoint<SearchUserByFriendCodeEndpoint>().Call(new() { friendCode = friendCode });

    public Task<FriendSearchDataModel?> SearchUserByUserId(string userId) =>
        Endpoint<SearchUserByUserIdEndpoint>().Call(new() { userId = userId });

    /// <summary>
    /// Unlike the friendship changes, a failure hands the raw error code to the caller's own
    /// handler.
    /// </summary>
    public Task<List<FriendsRecommendDataModel>?> GetFriendsRecommendDataModels(
        Action<List<FriendsRecommendDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetFriendsRecommendEndpoint>().Call(onSuccess, onError);
}
