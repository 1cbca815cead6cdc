// Promises and their tickets.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises
{
    /// <summary>
    /// The reply is a bare list of strings, with no data model around them, so a field cannot be
    /// added without changing the reply type for its callers.
    /// </summary>
    internal sealed class GetPromiseActiveUserEndpoint()
        : AsyncEndpoint<EmptyRequest, List<string>>(Routes.GetPromiseActiveUser);

    internal sealed class ReceiveAutoMatchResultEndpoint()
        : AsyncEndpoint<EmptyRequest, AutoMatchRewardDataModel>(Routes.ReceiveAutoMatchResult);

    /// <summary>
    /// Answers with a PromiseCreateDataModel, not the PromiseDataModel that the reading endpoints
    /// give, so code written for a promise that was read cannot take this reply as it is.
    /// </summary>
    internal sealed class CreatePromiseEndpoint()
        : AsyncEndpoint<CreatePromiseRequest, PromiseCreateDataModel>(Routes.CreatePromise);

    /// <summary>
    /// Has the same types as GetOwnPromisesEndpoint; the route alone decides which promises come
    /// back.
    /// </summary>
    internal sealed class GetJoinablePromisesEndpoint()
        : AsyncEndpoint<EmptyRequest, List<PromiseDataModel>>(Routes.GetJoinablePromises);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises._PromiseId
{
    /// <summary>
    /// Reads one promise in the same model that the two list endpoints use for their entries, so a
    /// change to PromiseDataModel reaches all three.
    /// </summary>
    internal sealed class GetPromiseEndpoint()
        : AsyncEndpoint<PromiseRequest, PromiseDataModel>(Routes.GetPromise);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises._PromiseId.Result
{
    /// <summary>
    /// The override is there for the log line alone: it returns the object it was given, so the
    /// form is sent as the caller filled it.
    /// </summary>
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
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises._PromiseId.Leave
{
    /// <summary>
    /// Shares both its types with BeginPromiseEndpoint and EndPromiseShopEndpoint. Passing one
    /// where another is meant compiles, and only the route differs.
    /// </summary>
    internal sealed class LeavePromiseEndpoint()
        : AsyncEndpoint<PromiseRequest, string>(Routes.LeavePromise);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises._PromiseId.Join
{
    /// <summary>
    /// Takes the same PromiseRequest as leaving and beginning, but its reply is a model that the
    /// caller can read.
    /// </summary>
    internal sealed class JoinPromiseEndpoint()
        : AsyncEndpoint<PromiseRequest, PromiseJoinDataModel>(Routes.JoinPromise);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises._PromiseId.End
{
    /// <summary>
    /// Needs its own EndPromiseRequest, whereas EndPromiseShopEndpoint ends with a plain
    /// PromiseRequest; the two are not interchangeable.
    /// </summary>
    internal sealed class EndPromiseEndpoint()
        : AsyncEndpoint<EndPromiseRequest, string>(Routes.EndPromise);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises._PromiseId.Begin
{
    internal sealed class BeginPromiseEndpoint()
        : AsyncEndpoint<PromiseRequest, string>(Routes.BeginPromise);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises.UnFinished
{
    internal sealed class GetUnFinishedPromisesEndpoint()
        : AsyncEndpoint<EmptyRequest, List<UnFinishedPromiseDataModel>>(Routes.GetUnFinishedPromises);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises.Shop._PromiseId.End
{
    internal sealed class EndPromiseShopEndpoint()
        : AsyncEndpoint<PromiseRequest, string>(Routes.EndPromiseShop);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises.Own
{
    internal sealed class GetOwnPromisesEndpoint()
        : AsyncEndpoint<EmptyRequest, List<PromiseDataModel>>(Routes.GetOwnPromises);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises.Characters
{
    /// <summary>
    /// Takes a UsersRequest, the type that GetBalloonTalksStatusEndpoint also sends, so a change to
    /// that form affects both calls.
    /// </summary>
    internal sealed class GetPromiseUserCharactersEndpoint()
        : AsyncEndpoint<UsersRequest, List<PromiseUserCharacterDataModel>>(Routes.GetPromiseUserCharacters);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Promises.Cancel
{
    internal sealed class GetCancelPromisesEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CancelPromiseDataModel>>(Routes.GetCancelPromises);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.PromiseTickets._NumPromiseTickets.Buy
{
    /// <summary>
    /// Gives back a model of the purchase, while BuyPromisePointsEndpoint gives only a string.
    /// Neither updates MyDollarsInfo here.
    /// </summary>
    internal sealed class BuyPromiseTicketsEndpoint()
        : AsyncEndpoint<BuyPromiseTicketsRequest, BuyPromiseTicketsDataModel>(Routes.BuyPromiseTickets);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.PromisePoints._NumPromisePoints.Buy
{
    internal sealed class BuyPromisePointsEndpoint()
        : AsyncEndpoint<BuyPromisePointsRequest, string>(Routes.BuyPromisePoints);
}
