namespace Vellica.Repository.DataModel;

/// <summary>One of the game's own idols.</summary>
public sealed class OfficialCharacterDataModel : CharacterDataModel
{
    public string id = "";
    public string officialGroupId = "";
    public bool priority;
}
