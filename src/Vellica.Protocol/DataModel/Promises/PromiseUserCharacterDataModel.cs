namespace Vellica.Repository.DataModel;

/// <summary>A member of a promise as the player sees her.</summary>
public sealed class PromiseUserCharacterDataModel
{
    public string userId = "";
    public string name = "";
    public bool isFriend;
    public string thumbnailImage = "";
}
