/*
 * Holds one listed user in plain fields, and the same shape serves both ends of a
 * FriendRequestDataModel.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One entry of the friend lists.</summary>
public sealed class FriendDataModel
{
    public string userId = "";
    public string name = "";
    public string lastLoginAt = "";
    public int idolRank;
    public string activityAt = "";
    public string thumbnailImage = "";
    public bool isConfirm;
}
