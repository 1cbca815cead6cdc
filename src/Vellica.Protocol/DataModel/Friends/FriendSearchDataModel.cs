namespace Vellica.Repository.DataModel;

/// <summary>The user found by a friend code or a user id.</summary>
public sealed class FriendSearchDataModel
{
    public string userId = "";
    public string name = "";
    public string lastLoginAt = "";
    public int idolRank;
    public string thumbnailImage = "";

    /// <summary>A number of <see cref="StatusForProfileView"/>.</summary>
    public int statusForProfileView;
}
