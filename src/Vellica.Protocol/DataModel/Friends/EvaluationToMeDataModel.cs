namespace Vellica.Repository.DataModel;

/// <summary>A summary of the likes given to the player and her photos.</summary>
public sealed class EvaluationToMeDataModel
{
    public int toMe;
    public int toPhoto;
    public List<UserThumbnailDataModel> fromUsers = [];
}
