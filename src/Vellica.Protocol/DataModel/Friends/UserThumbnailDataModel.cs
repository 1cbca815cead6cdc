namespace Vellica.Repository.DataModel;

/// <summary>A user shown by her thumbnail.</summary>
public sealed class UserThumbnailDataModel
{
    public string userId = "";
    public string name = "";
    public string thumbnailPhotoUrl = "";
}
