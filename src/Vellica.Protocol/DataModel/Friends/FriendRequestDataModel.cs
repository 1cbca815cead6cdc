/*
 * Joins two users, created blank rather than null, with a status that starts at 0, outside
 * FriendStatus.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One friend request.</summary>
public sealed class FriendRequestDataModel
{
    public string id = "";
    public FriendDataModel offerer = new();
    public FriendDataModel offeree = new();
    public FriendStatus friendStatus;
    public string createdAt = "";
}
