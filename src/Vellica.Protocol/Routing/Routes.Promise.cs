using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Promises and their tickets.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, List<string>> GetPromiseActiveUser =
        new(Get, "User/Promises/ActiveUsers");

    public static readonly Route<EmptyRequest, AutoMatchRewardDataModel> ReceiveAutoMatchResult =
        new(Post, "User/Promises/AutoMatchResult");

    public static readonly Route<CreatePromiseRequest, PromiseCreateDataModel> CreatePromise =
        new(Post, "User/Promises");

    public static readonly Route<EmptyRequest, List<PromiseDataModel>> GetJoinablePromises =
        new(Get, "User/Promises");

    public static readonly Route<PromiseRequest, PromiseDataModel> GetPromise =
        new(Get, "User/Promises/{promiseId}");

    public static readonly Route<ResultPromiseRequest, PromiseResultDataModel> ResultPromise =
        new(Put, "User/Promises/{promiseId}/Result");

    public static readonly Route<PromiseRequest, string> LeavePromise =
        new(Put, "User/Promises/{promiseId}/Leave");

    public static readonly Route<PromiseRequest, PromiseJoinDataModel> JoinPromise =
        new(Put, "User/Promises/{promiseId}/Join");

    public static readonly Route<EndPromiseRequest, string> EndPromise =
        new(Put, "User/Promises/{promiseId}/End");

    public static readonly Route<PromiseRequest, string> BeginPromise =
        new(Put, "User/Promises/{promiseId}/Begin");

    public static readonly Route<EmptyRequest, List<UnFinishedPromiseDataModel>> GetUnFinishedPromises =
        new(Get, "User/Promises/UnFinished");

    public static readonly Route<PromiseRequest, string> EndPromiseShop =
        new(Put, "User/Promises/Shop/{promiseId}/End");

    public static readonly Route<EmptyRequest, List<PromiseDataModel>> GetOwnPromises =
        new(Get, "User/Promises/Own");

    public static readonly Route<UsersRequest, List<PromiseUserCharacterDataModel>> GetPromiseUserCharacters =
        new(Get, "User/Promises/Characters");

    public static readonly Route<EmptyRequest, List<CancelPromiseDataModel>> GetCancelPromises =
        new(Get, "User/Promises/Cancel");

    public static readonly Route<BuyPromiseTicketsRequest, BuyPromiseTicketsDataModel> BuyPromiseTickets =
        new(Post, "User/PromiseTickets/{numPromiseTickets}/Buy");

    public static readonly Route<BuyPromisePointsRequest, string> BuyPromisePoints =
        new(Post, "User/PromisePoints/{numPromisePoints}/Buy");
}
