/*
 * Keeps the master tables as lists on one shared instance, which the look-ups of this partial
 * class scan from the front. Rows refer to one another by id and are joined only when asked for,
 * so a table can be filled before the ones it points to. Consumables and shop rows live in two
 * singletons of their own, reached from here through GetMasterItems and GetMasterShopInfos.
 */
namespace Vellica.Game.Data.Master;

/// <summary>Holds the server's catalogues for the whole run. Look-ups by id answer null when nothing matches.</summary>
/// <remarks>A getter of a whole table hands out the manager's own list, which callers only read.</remarks>
public sealed partial class MasterDataManager : SingletonClass<MasterDataManager>
{
    /// <summary>
    /// The lists start empty, not null, so a look-up made before loading finds nothing instead of
    /// throwing. Assigning a new list leaves earlier callers of a whole-table getter with the old
    /// one, and records that have cached a row keep that row.
    /// </summary>
    internal List<BadWordMasterDataModel> m_BadWord = [];
    internal List<BalloonTalkMasterDataModel> m_Balloons = [];
    internal List<BalloonTalkCategoryMasterDataModel> m_BalloonCategories = [];
    internal List<BalloonTalkShopItemMasterDataModel> m_BalloonShopItems = [];
    internal List<BrandMasterDataModel> m_Brand = [];
    internal List<CharacterPartsMasterDataModel> m_CharacterParts = [];
    /// <summary>
    /// Row order matters: Find returns the first match, so the earlier of two rows with the same id
    /// or filename wins.
    /// </summary>
    internal List<CoordinateItemMasterDataModel> m_CoordinateItem = [];
    /// <summary>
    /// These rows name their pieces by id only; the pieces themselves are found in
    /// m_CoordinateItem.
    /// </summary>
    internal List<CoordinateItemSetMasterDataModel> m_CoordinateItemSets = [];
    internal List<CoordinateItemHashTagMasterDataModel> m_CoordinateItemHashTags = [];
    internal List<CoordinateSlotMasterDataModel> m_CoordinateSlotData = [];
    internal List<ExchangeCharacterPartsDataModel> m_exchangeCharacterPartsDatas = [];
    internal List<ExchangeCoordinateItemDataModel> m_exchangeCoordinateItemDatas = [];
    internal List<ExchangeProfileSkinDataModel> m_exchangeProfileSkinDatas = [];
    internal List<GameEventDataModel> m_gameEvnetData = [];
    internal List<GameEventCoordinateItemDataModel> m_gameEventCoordinateItemsData = [];
    internal List<HashTagMasterDataModel> m_HashTag = [];
    internal List<IdolRankMasterDataModel> m_IdolRank = [];
    internal List<ShopGachaInfoDataModel> m_GachaInfoDataList = [];
    internal List<LoginBonusMasterDataModel> m_LoginBonus = [];
    internal OfficialMasterDataModel m_OfficialCharacters = new();
    internal List<ProfileSkinDataModel> m_profileSkins = [];
    internal List<ShootingPlaceMasterDataModel> m_ShootingPlaces = [];
    internal List<ShootingSituationMasterDataModel> m_ShootingSituations = [];
    internal List<PromiseOfficialCharacterMasterDataModel> m_PromiseOfficialCharacters = [];
    /// <summary>
    /// Searched by two separate keys, the text songId and the number musicId.
    /// </summary>
    internal List<SongInformationMasterDataModel> m_SongInformations = [];
    internal List<SongMasterDataModel> m_SongMaster = [];
    internal List<TheaterMovieDataModel> m_theaterMovies = [];

    public MasterItems GetMasterItems() => MasterItems.Instance;

    public MasterShopInfos GetMasterShopInfos() => MasterShopInfos.Instance;

    /// <summary>The rows of the ids, in the ids' order, without those that have none.</summary>
    private static List<T> RowsOf<T>(IEnumerable<string?> ids, Func<string?, T?> find)
        where T : class => [.. ids.Select(find).OfType<T>()];
}
