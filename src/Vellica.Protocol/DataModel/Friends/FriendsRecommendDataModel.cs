namespace Vellica.Repository.DataModel;

/// <summary>A user recommended as a friend.</summary>
public sealed class FriendsRecommendDataModel
{
    public string userId = "";
    public string name = "";
    public string lastLoginAt = "";
    public int? idolRank;
    public string? thumbnailImage;

    /// <summary>A number of <see cref="StatusForProfileView"/>.</summary>
    public int statusForProfileView;
}
