/*
 * Fetches the game's master tables, one endpoint for each method, through MasterDataCall instead
 * of the plain Call used for player data. The methods take no arguments and hold nothing in
 * fields, and they differ only in endpoint and model. Failures go to RouteCheck, so a caller
 * cannot supply its own handler. A table that comes from the save file runs no success callback,
 * so the result has to be taken from the task, where it may be null.
 */
namespace Vellica.Game.Repository;

// The master tables, each from the save file while its copy there is current.
public sealed partial class RepositoryManager
{
    /// <summary>
    /// The answer is one record, where the other tables here come as lists.
    /// </summary>
    public Task<OfficialMasterDataModel?> GetOfficialDataModel() =>
        Endpoint<GetOfficialDataEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<BadWordMasterDataModel>?> GetBadWordMasterData() =>
        Endpoint<GetBadWordMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<CharacterPartsMasterDataModel>?> GetCharacterPartMasterData() =>
        Endpoint<GetCharacterPartsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// Song information and the songs of GetSongDataMaster come from separate endpoints with
    /// separate models, so loading one does not load the other.
    /// </summary>
    public Task<List<SongInformationMasterDataModel>?> GetSongInformationMaster() =>
        Endpoint<GetSongInformationsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<SongMasterDataModel>?> GetSongDataMaster() =>
        Endpoint<GetSongsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<CoordinateItemMasterDataModel>?> GetCoordinateItemMaster() =>
        Endpoint<GetCoordinateItemsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<CoordinateItemSetMasterDataModel>?> GetCoordinateItemSetMaster() =>
        Endpoint<GetCoordinateItemSetsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<CoordinateItemHashTagMasterDataModel>?> GetCoordinateItemHashTagMaster() =>
        Endpoint<GetCoordinateItemHashTagsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<HashTagMasterDataModel>?> GetHashTagMaster() =>
        Endpoint<GetHashTagsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<BrandMasterDataModel>?> GetBrandMaster() =>
        Endpoint<GetBrandsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<IdolRankMasterDataModel>?> GetIdolRankMaster() =>
        Endpoint<GetIdolRankMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// Lists the movies alone. The player's own marks on them come from GetTheaterMovieDataModels,
    /// which uses a plain Call.
    /// </summary>
    public Task<List<TheaterMovieDataModel>?> GetTheaterMovieMaster() =>
        Endpoint<GetTheaterMovieMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// Describes the skins as such. Those of the player are read through
    /// GetMyProfileSkinDataModels.
    /// </summary>
    public Task<List<ProfileSkinDataModel>?> GetProfileSkinMaster() =>
        Endpoint<GetProfileSkinMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<BalloonTalkMasterDataModel>?> GetBalloonTalkMaster() =>
        Endpoint<GetBalloonTalkMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<BalloonTalkCategoryMasterDataModel>?> GetBalloonTalkCategoryMaster() =>
        Endpoint<GetBalloonTalkCategoryMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<BalloonTalkShopItemMasterDataModel>?> GetBalloonTalkShopItemsMaster() =>
        Endpoint<GetBalloonTalkShopItemMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<ShootingPlaceMasterDataModel>?> GetShootingPlaceMasterData() =>
        Endpoint<GetShootingPlacesMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<ShootingSituationMasterDataModel>?> GetShootingSituationsDataModels() =>
        Endpoint<GetShootingSituationsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// CreatePromise takes entries of this table and sends only their officialCharacterId.
    /// </summary>
    public Task<List<PromiseOfficialCharacterMasterDataModel>?> GetPromiseOfficialCharactersMaster() =>
        Endpoint<GetPromiseOfficialCharacterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// Character parts, coordinate items and profile skins have an exchange table each, with its
    /// own model, so a view of all exchanges needs this call and the two after it.
    /// </summary>
    public Task<List<ExchangeCharacterPartsDataModel>?> GetExchangeCharacterPartsMaster() =>
        Endpoint<GetExchangeCharacterPartsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<ExchangeCoordinateItemDataModel>?> GetExchangeCoordinateItemMaster() =>
        Endpoint<GetExchangeCoordinateItemMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<ExchangeProfileSkinDataModel>?> GetExchangeProfileSkinMaster() =>
        Endpoint<GetExchangeProfileSkinMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// The events and their coordinate items are two tables. Fetching this one leaves
    /// GetGameEventCoordinateItemMaster still to be called.
    /// </summary>
    public Task<List<GameEventDataModel>?> GetGameEventMaster() =>
        Endpoint<GetGameEventMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<GameEventCoordinateItemDataModel>?> GetGameEventCoordinateItemMaster() =>
        Endpoint<GetGameEventCoordinateItemsMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<CoordinateSlotMasterDataModel>?> GetCoordinateSlotMaster() =>
        Endpoint<GetCoordinateSlotMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<LoginBonusMasterDataModel>?> GetLoginBonusMasterData() =>
        Endpoint<GetLoginBonusMasterEndpoint>().MasterDataCall(onError: RouteCheck);

    /// <summary>
    /// Promise items are not in this list. They have their own model and come from
    /// GetShopPromiseMasterItemDataModels.
    /// </summary>
    public Task<List<ShopItemMasterDataModel>?> GetShopMasterItemDataModels() =>
        Endpoint<GetMasterItemsEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<ShopItempPromiseMasterDataModel>?> GetShopPromiseMasterItemDataModels() =>
        Endpoint<GetPromiseMasterItemsEndpoint>().MasterDataCall(onError: RouteCheck);

    public Task<List<ShopItemTabsDataModel>?> GetShopItemTabsMaster() =>
        Endpoint<GetShopItemTabsEndpoint>().MasterDataCall(onError: RouteCheck);
}
