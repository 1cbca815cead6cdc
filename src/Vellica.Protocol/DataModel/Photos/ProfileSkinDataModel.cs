namespace Vellica.Repository.DataModel;

/// <summary>A background for the profile.</summary>
public sealed class ProfileSkinDataModel
{
    public string id = "";
    public string name = "";
    public string filename = "";
}
