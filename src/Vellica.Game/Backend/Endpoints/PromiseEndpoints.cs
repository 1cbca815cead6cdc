// Promises and their tickets.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class GetPromiseActiveUserEndpoint()
    : AsyncEndpoint<EmptyRequest, List<string>>(Routes.GetPromiseActiveUser);

internal sealed class ReceiveAutoMatchResultEndpoint()
    : AsyncEndpoint<EmptyRequest, AutoMatchRewardDataModel>(Routes.ReceiveAutoMatchResult);

internal sealed class CreatePromiseEndpoint()
    : AsyncEndpoint<CreatePromiseRequest, PromiseCreateDataModel>(Routes.CreatePromise);

internal sealed class GetJoinablePromisesEndpoint()
    : AsyncEndpoint<EmptyRequest, List<PromiseDataModel>>(Routes.GetJoinablePromises);

internal sealed class GetPromiseEndpoint()
    : AsyncEndpoint<PromiseRequest, PromiseDataModel>(Routes.GetPromise);

internal sealed class ResultPromiseEndpoint()
    : AsyncEndpoint<ResultPromiseRequest, PromiseResultDataModel>(Routes.ResultPromise)
{
    // Whoever reports the result, the shots that it counted are written down.
    protected override ResultPromiseRequest OnTheWire(ResultPromiseRequest requestModel)
    {
        Log.Info($"shotCount : {requestModel.shotCount}");
        return requestModel;
    }
}

internal sealed class LeavePromiseEndpoint()
    : AsyncEndpoint<PromiseRequest, string>(Routes.LeavePromise);

internal sealed class JoinPromiseEndpoint()
    : AsyncEndpoint<PromiseRequest, PromiseJoinDataModel>(Routes.JoinPromise);

internal sealed class EndPromiseEndpoint()
    : AsyncEndpoint<EndPromiseRequest, string>(Routes.EndPromise);

internal sealed class BeginPromiseEndpoint()
    : AsyncEndpoint<PromiseRequest, string>(Routes.BeginPromise);

internal sealed class GetUnFinishedPromisesEndpoint()
    : AsyncEndpoint<EmptyRequest, List<UnFinishedPromiseDataModel>>(Routes.GetUnFinishedPromises);

internal sealed class EndPromiseShopEndpoint()
    : AsyncEndpoint<PromiseRequest, string>(Routes.EndPromiseShop);

internal sealed class GetOwnPromisesEndpoint()
    : AsyncEndpoint<EmptyRequest, List<PromiseDataModel>>(Routes.GetOwnPromises);

internal sealed class GetPromiseUserCharactersEndpoint()
    : AsyncEndpoint<UsersRequest, List<PromiseUserCharacterDataModel>>(Routes.GetPromiseUserCharacters);

internal sealed class GetCancelPromisesEndpoint()
    : AsyncEndpoint<EmptyRequest, List<CancelPromiseDataModel>>(Routes.GetCancelPromises);

internal sealed class BuyPromiseTicketsEndpoint()
    : AsyncEndpoint<BuyPromiseTicketsRequest, BuyPromiseTicketsDataModel>(Routes.BuyPromiseTickets);

internal sealed class BuyPromisePointsEndpoint()
    : AsyncEndpoint<BuyPromisePointsRequest, string>(Routes.BuyPromisePoints);
