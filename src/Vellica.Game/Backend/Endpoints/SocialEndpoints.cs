// The plaza, likes and balloon talk.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Plaza
{
    internal sealed class GetPlazaDataEndpoint()
        : AsyncEndpoint<EmptyRequest, PlazaDataModel>(Routes.GetPlazaData);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Evaluations._PhotoId.Add
{
    /// <summary>
    /// DeleteMyPhotoEndpoint also takes a PhotoRequest and answers with a string. The route is all
    /// that separates liking a photo from deleting one, so check it when copying either class.
    /// </summary>
    internal sealed class SendEvaluationToUserPhotoEndpoint()
        : AsyncEndpoint<PhotoRequest, string>(Routes.SendEvaluationToUserPhoto);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Evaluations.Promise._UserId.Add
{
    /// <summary>
    /// Needs a PromiseEvaluationRequest, where the plaza and activity likes below make do with a
    /// UserRequest.
    /// </summary>
    internal sealed class SendPromiseEvaluationEndpoint()
        : AsyncEndpoint<PromiseEvaluationRequest, string>(Routes.SendPromiseEvaluation);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Evaluations.Plaza._UserId.Add
{
    /// <summary>
    /// Interchangeable by type with SendActivityEvaluationEndpoint; the route decides which kind of
    /// like is sent.
    /// </summary>
    internal sealed class SendPlazaEvaluationEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.SendPlazaEvaluation);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Evaluations.Activity._UserId.Add
{
    internal sealed class SendActivityEvaluationEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.SendActivityEvaluation);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Evaluations.Activity._Sort
{
    internal sealed class GetActivityEndpoint()
        : AsyncEndpoint<ActivityRequest, List<ActivityDataModel>>(Routes.GetActivity);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.BalloonTalks._UserId
{
    /// <summary>
    /// Sends a UserRequest, while the matching send below needs a SendBalloonRequest and returns
    /// only a string, not the updated talk.
    /// </summary>
    internal sealed class GetMyBalloonTalksEndpoint()
        : AsyncEndpoint<UserRequest, List<BalloonTalkDataModel>>(Routes.GetMyBalloonTalks);

    internal sealed class SendMyBalloonTalkEndpoint()
        : AsyncEndpoint<SendBalloonRequest, string>(Routes.SendMyBalloonTalk);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.BalloonTalks.Me._UserId.Status
{
    /// <summary>
    /// Takes a UsersRequest and answers with a list, so the status of several users can be asked
    /// for in one call.
    /// </summary>
    internal sealed class GetBalloonTalksStatusEndpoint()
        : AsyncEndpoint<UsersRequest, List<BalloonTalksStatusDataModel>>(Routes.GetBalloonTalksStatus);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.BalloonTalks.Me._UserId.CountNew
{
    /// <summary>
    /// Counts for the user in the request. GetNewBalloonTalkNumAllEndpoint gives the same model
    /// without naming a user, so the reply's type does not tell which count it holds.
    /// </summary>
    internal sealed class GetNewBalloonTalkNumEndpoint()
        : AsyncEndpoint<UserRequest, NewBalloonNumDataModel>(Routes.GetNewBalloonTalkNum);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.BalloonTalks.Me.CountNew.All
{
    internal sealed class GetNewBalloonTalkNumAllEndpoint()
        : AsyncEndpoint<EmptyRequest, NewBalloonNumDataModel>(Routes.GetNewBalloonTalkNumAll);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Balloons
{
    internal sealed class GetMyBalloonCategoriesEndpoint()
        : AsyncEndpoint<EmptyRequest, List<BalloonCategoryDataModel>>(Routes.GetMyBalloonCategories);

    /// <summary>
    /// The payment model goes to the caller alone: no callback here updates MyDollarsInfo.
    /// </summary>
    internal sealed class BuyBalloonTalkShopItemsEndpoint()
        : AsyncEndpoint<BuyBalloonsRequest, BalloonTalkPaymentDataModel>(Routes.BuyBalloonTalkShopItems);
}
