// The plaza, likes and balloon talk.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class GetPlazaDataEndpoint()
    : AsyncEndpoint<EmptyRequest, PlazaDataModel>(Routes.GetPlazaData);

internal sealed class SendEvaluationToUserPhotoEndpoint()
    : AsyncEndpoint<PhotoRequest, string>(Routes.SendEvaluationToUserPhoto);

internal sealed class SendPromiseEvaluationEndpoint()
    : AsyncEndpoint<PromiseEvaluationRequest, string>(Routes.SendPromiseEvaluation);

internal sealed class SendPlazaEvaluationEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.SendPlazaEvaluation);

internal sealed class SendActivityEvaluationEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.SendActivityEvaluation);

internal sealed class GetActivityEndpoint()
    : AsyncEndpoint<ActivityRequest, List<ActivityDataModel>>(Routes.GetActivity);

internal sealed class GetMyBalloonTalksEndpoint()
    : AsyncEndpoint<UserRequest, List<BalloonTalkDataModel>>(Routes.GetMyBalloonTalks);

internal sealed class SendMyBalloonTalkEndpoint()
    : AsyncEndpoint<SendBalloonRequest, string>(Routes.SendMyBalloonTalk);

internal sealed class GetBalloonTalksStatusEndpoint()
    : AsyncEndpoint<UsersRequest, List<BalloonTalksStatusDataModel>>(Routes.GetBalloonTalksStatus);

internal sealed class GetNewBalloonTalkNumEndpoint()
    : AsyncEndpoint<UserRequest, NewBalloonNumDataModel>(Routes.GetNewBalloonTalkNum);

internal sealed class GetNewBalloonTalkNumAllEndpoint()
    : AsyncEndpoint<EmptyRequest, NewBalloonNumDataModel>(Routes.GetNewBalloonTalkNumAll);

internal sealed class GetMyBalloonCategoriesEndpoint()
    : AsyncEndpoint<EmptyRequest, List<BalloonCategoryDataModel>>(Routes.GetMyBalloonCategories);

internal sealed class BuyBalloonTalkShopItemsEndpoint()
    : AsyncEndpoint<BuyBalloonsRequest, BalloonTalkPaymentDataModel>(Routes.BuyBalloonTalkShopItems);
