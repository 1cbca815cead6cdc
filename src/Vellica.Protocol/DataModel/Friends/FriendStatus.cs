namespace Vellica.Repository.DataModel;

/// <summary>How far a friend request has come.</summary>
public enum FriendStatus
{
    REQUESTED = 1,
    RECEIVED = 2,
    APPROVED = 3,
    CONFIRMED = 4,
    CANCELED = 5,
    DENIED = 6,
}
