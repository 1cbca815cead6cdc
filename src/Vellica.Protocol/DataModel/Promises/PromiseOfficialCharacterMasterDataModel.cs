namespace Vellica.Repository.DataModel;

/// <summary>An official idol that a promise can invite, and what that costs.</summary>
public sealed class PromiseOfficialCharacterMasterDataModel
{
    public string itemMasterId = "";
    public ItemType itemType;
    public string officialCharacterId = "";
    public int count;
    public string id = "";
    public int sort;

    // Attached by the client; never on the wire.
    [JsonIgnore] public OfficialCharacterDataModel? officialCharacterMaster;
}
