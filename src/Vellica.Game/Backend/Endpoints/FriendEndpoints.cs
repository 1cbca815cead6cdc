// Friends and friend requests.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class SearchUserByFriendCodeEndpoint()
    : AsyncEndpoint<FriendCodeRequest, FriendSearchDataModel>(Routes.SearchUserByFriendCode);

internal sealed class SearchUserByUserIdEndpoint()
    : AsyncEndpoint<UserRequest, FriendSearchDataModel>(Routes.SearchUserByUserId);

internal sealed class GetFriendsRecommendEndpoint()
    : AsyncEndpoint<EmptyRequest, List<FriendsRecommendDataModel>>(Routes.GetFriendsRecommend);

internal sealed class GetMyFriendsEndpoint()
    : AsyncEndpoint<EmptyRequest, FriendListDataModel>(Routes.GetMyFriends);

internal sealed class ReleaseFriendEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.ReleaseFriend);

internal sealed class GetMyFriendPhotosEndpoint()
    : AsyncEndpoint<EmptyRequest, List<OtherUserPhotoDataModel>>(Routes.GetMyFriendPhotos);

internal sealed class SendFriendRequestEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.SendFriendRequest);

internal sealed class ReceiveFriendRequestEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.ReceiveFriendRequest);

internal sealed class DenyFriendRequestEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.DenyFriendRequest);

internal sealed class ConfirmFriendRequestEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.ConfirmFriendRequest);

internal sealed class CancelFriendRequestEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.CancelFriendRequest);

internal sealed class ApproveFriendRequestEndpoint()
    : AsyncEndpoint<UserRequest, string>(Routes.ApproveFriendRequest);
