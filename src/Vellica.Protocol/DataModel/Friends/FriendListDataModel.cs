namespace Vellica.Repository.DataModel;

/// <summary>The player's friends and her open friend requests.</summary>
public sealed class FriendListDataModel
{
    public List<FriendDataModel> friend = [];

    /// <summary>The requests that the player has sent.</summary>
    public List<FriendDataModel> offerer = [];

    /// <summary>The requests that the player has received.</summary>
    public List<FriendDataModel> offeree = [];
}
