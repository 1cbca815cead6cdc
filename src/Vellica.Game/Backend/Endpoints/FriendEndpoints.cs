// Friends and friend requests.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Friends._FriendCode
{
    /// <summary>
    /// Gives the same reply model as the search by user id, so a caller can handle both results in
    /// one way.
    /// </summary>
    internal sealed class SearchUserByFriendCodeEndpoint()
        : AsyncEndpoint<FriendCodeRequest, FriendSearchDataModel>(Routes.SearchUserByFriendCode);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Friends.User._UserId
{
    internal sealed class SearchUserByUserIdEndpoint()
        : AsyncEndpoint<UserRequest, FriendSearchDataModel>(Routes.SearchUserByUserId);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Friends.Recommend
{
    /// <summary>
    /// GetResponse leaves the brackets on a list reply, so a single recommendation still arrives as
    /// a list of one. When the server sends no record, the task ends with null and neither callback
    /// runs.
    /// </summary>
    internal sealed class GetFriendsRecommendEndpoint()
        : AsyncEndpoint<EmptyRequest, List<FriendsRecommendDataModel>>(Routes.GetFriendsRecommend);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Friends.Me
{
    /// <summary>
    /// No holder is named, so the friend list lives only where the caller keeps it.
    /// </summary>
    internal sealed class GetMyFriendsEndpoint()
        : AsyncEndpoint<EmptyRequest, FriendListDataModel>(Routes.GetMyFriends);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Friends.Me._UserId.Release
{
    internal sealed class ReleaseFriendEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.ReleaseFriend);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Friends.Me.Photos
{
    internal sealed class GetMyFriendPhotosEndpoint()
        : AsyncEndpoint<EmptyRequest, List<OtherUserPhotoDataModel>>(Routes.GetMyFriendPhotos);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.FriendRequests._UserId
{
    /// <summary>
    /// The success callback gets the server's text unexamined: a refusal shows in the error code
    /// that Exchange returns, not in this string.
    /// </summary>
    internal sealed class SendFriendRequestEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.SendFriendRequest);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.FriendRequests._UserId.Receive
{
    internal sealed class ReceiveFriendRequestEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.ReceiveFriendRequest);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.FriendRequests._UserId.Deny
{
    internal sealed class DenyFriendRequestEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.DenyFriendRequest);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.FriendRequests._UserId.Confirm
{
    internal sealed class ConfirmFriendRequestEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.ConfirmFriendRequest);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.FriendRequests._UserId.Cancel
{
    internal sealed class CancelFriendRequestEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.CancelFriendRequest);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.FriendRequests._UserId.Approve
{
    /// <summary>
    /// Resends within one Call share a request key, while calling again makes a new one. No friend
    /// list is updated on this side.
    /// </summary>
    internal sealed class ApproveFriendRequestEndpoint()
        : AsyncEndpoint<UserRequest, string>(Routes.ApproveFriendRequest);
}
