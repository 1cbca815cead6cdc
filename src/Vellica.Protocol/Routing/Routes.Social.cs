using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// The plaza, likes and balloon talk.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, PlazaDataModel> GetPlazaData =
        new(Get, "User/Plaza");

    public static readonly Route<PhotoRequest, string> SendEvaluationToUserPhoto =
        new(Post, "User/Evaluations/{photoId}/Add");

    public static readonly Route<PromiseEvaluationRequest, string> SendPromiseEvaluation =
        new(Post, "User/Evaluations/Promise/{userId}/Add");

    public static readonly Route<UserRequest, string> SendPlazaEvaluation =
        new(Post, "User/Evaluations/Plaza/{userId}/Add");

    public static readonly Route<UserRequest, string> SendActivityEvaluation =
        new(Post, "User/Evaluations/Activity/{userId}/Add");

    public static readonly Route<ActivityRequest, List<ActivityDataModel>> GetActivity =
        new(Get, "User/Evaluations/Activity/{sort}");

    public static readonly Route<UserRequest, List<BalloonTalkDataModel>> GetMyBalloonTalks =
        new(Get, "User/BalloonTalks/{userId}");

    public static readonly Route<SendBalloonRequest, string> SendMyBalloonTalk =
        new(Post, "User/BalloonTalks/{userId}");

    public static readonly Route<UsersRequest, List<BalloonTalksStatusDataModel>> GetBalloonTalksStatus =
        new(Get, "User/BalloonTalks/Me/_UserId/Status");

    public static readonly Route<UserRequest, NewBalloonNumDataModel> GetNewBalloonTalkNum =
        new(Get, "User/BalloonTalks/Me/{userId}/CountNew");

    public static readonly Route<EmptyRequest, NewBalloonNumDataModel> GetNewBalloonTalkNumAll =
        new(Get, "User/BalloonTalks/Me/CountNew/All");

    public static readonly Route<EmptyRequest, List<BalloonCategoryDataModel>> GetMyBalloonCategories =
        new(Get, "User/Balloons");

    public static readonly Route<BuyBalloonsRequest, BalloonTalkPaymentDataModel> BuyBalloonTalkShopItems =
        new(Post, "User/Balloons/{shopItemMasterId}");
}
