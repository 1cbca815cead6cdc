namespace Vellica.Repository.DataModel;

/// <summary>What a promise is about, who opened it and when it ends.</summary>
public sealed class PromiseInfoDataModel
{
    public string? dressCodeCoordinateItemId;
    public string? officialPromiseId;
    public JoinLimitation joinLimitation;
    public string shopPromiseId = "";
    public string ownerUserId = "";
    public string description = "";
    public PromiseRank rank;
    public string shootingPlaceId = "";
    public string id = "";
    public PromiseGenre promiseGenre;
    public string title = "";
    public string songId = "";
    public string expiresAt = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public ShootingPlaceMasterDataModel? shootingPlace;
    [JsonIgnore] public CoordinateItemMasterDataModel? dressCodeCoordinateItem;
    [JsonIgnore] public SongMasterDataModel? song;

    /// <summary>Whether the game itself offers the promise.</summary>
    [JsonIgnore] public bool IsOfficialPromise => !string.IsNullOrEmpty(officialPromiseId);
}
