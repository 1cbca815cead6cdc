namespace Vellica.Repository.DataModel;

/// <summary>A friend's photo with its owner and date.</summary>
public sealed class OtherUserPhotoDataModel : PhotoDataModel
{
    public string userId = "";
    public string userName = "";
    public string createdAt = "";
}
