namespace Vellica.Repository.DataModel;

/// <summary>A user's profile, and how she stands to the viewer.</summary>
public sealed class ProfileDataModel
{
    public string userId = "";
    public string selfIntroduction = "";
    public string thumbnailImage = "";
    public string birthday = "";
    public string catchphrase = "";
    public string signatureImage = "";
    public string favoriteCoordinateItemId = "";
    public string profileSkinId = "";
    public string friendCode = "";
    public StatusForProfileView statusForProfileView;
}
