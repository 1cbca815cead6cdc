namespace Vellica.Repository.DataModel;

/// <summary>A promise with its members.</summary>
public sealed class PromiseDataModel
{
    public List<string> limitedFriendUserIds = [];
    public PromiseInfoDataModel promise = new();
    public int maxEntry;
    public List<string> hashTagIds = [];
    public List<string> shootingSituationIds = [];
    public List<PromiseParticipantDataModel> participants = [];

    // Attached by the client; never on the wire.
    [JsonIgnore] public List<ShootingSituationMasterDataModel?>? shootingSituations;
}
