namespace Vellica.Repository.DataModel;

/// <summary>The profile skin gained by an exchange.</summary>
public sealed class ProfileSkinExchangeDataModel
{
    public string profileSkinId = "";
}
