using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Friends and friend requests.
public static partial class Routes
{
    public static readonly Route<FriendCodeRequest, FriendSearchDataModel> SearchUserByFriendCode =
        new(Get, "User/Friends/{friendCode}");

    public static readonly Route<UserRequest, FriendSearchDataModel> SearchUserByUserId =
        new(Get, "User/Friends/User/{userId}");

    public static readonly Route<EmptyRequest, List<FriendsRecommendDataModel>> GetFriendsRecommend =
        new(Get, "User/Friends/Recommend");

    public static readonly Route<EmptyRequest, FriendListDataModel> GetMyFriends =
        new(Get, "User/Friends/Me");

    public static readonly Route<UserRequest, string> ReleaseFriend =
        new(Put, "User/Friends/Me/{userId}/Release");

    public static readonly Route<EmptyRequest, List<OtherUserPhotoDataModel>> GetMyFriendPhotos =
        new(Get, "User/Friends/Me/Photos");

    public static readonly Route<UserRequest, string> SendFriendRequest =
        new(Post, "User/FriendRequests/{userId}");

    public static readonly Route<UserRequest, string> ReceiveFriendRequest =
        new(Put, "User/FriendRequests/{userId}/Receive");

    public static readonly Route<UserRequest, string> DenyFriendRequest =
        new(Put, "User/FriendRequests/{userId}/Deny");

    public static readonly Route<UserRequest, string> ConfirmFriendRequest =
        new(Put, "User/FriendRequests/{userId}/Confirm");

    public static readonly Route<UserRequest, string> CancelFriendRequest =
        new(Put, "User/FriendRequests/{userId}/Cancel");

    public static readonly Route<UserRequest, string> ApproveFriendRequest =
        new(Put, "User/FriendRequests/{userId}/Approve");
}
