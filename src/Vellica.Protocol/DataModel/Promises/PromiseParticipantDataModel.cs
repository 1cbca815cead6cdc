namespace Vellica.Repository.DataModel;

/// <summary>A member of a promise: a player or an official idol.</summary>
public sealed class PromiseParticipantDataModel
{
    public string userId = "";
    public string officialCharacterId = "";
    public string joinedPromiseAt = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public OfficialCharacterDataModel? officialCharaData;
}
