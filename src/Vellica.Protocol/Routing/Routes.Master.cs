using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// The read-only catalogue.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, OfficialMasterDataModel> GetOfficialData =
        new(Get, "User/Official", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<BadWordMasterDataModel>> GetBadWordMaster =
        new(Get, "master/BadWords", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<BalloonTalkCategoryMasterDataModel>> GetBalloonTalkCategoryMaster =
        new(Get, "master/BalloonCategories", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<BalloonTalkMasterDataModel>> GetBalloonTalkMaster =
        new(Get, "master/Balloons", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<BalloonTalkShopItemMasterDataModel>> GetBalloonTalkShopItemMaster =
        new(Get, "master/BalloonShopItems", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<BrandMasterDataModel>> GetBrandsMaster =
        new(Get, "master/Brands", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<CharacterPartsMasterDataModel>> GetCharacterPartsMaster =
        new(Get, "master/CharacterParts", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<CoordinateItemHashTagMasterDataModel>> GetCoordinateItemHashTagsMaster =
        new(Get, "master/CoordinateItemHashTags", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<CoordinateItemSetMasterDataModel>> GetCoordinateItemSetsMaster =
        new(Get, "master/CoordinateItemSets", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<CoordinateItemMasterDataModel>> GetCoordinateItemsMaster =
        new(Get, "master/CoordinateItems", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<CoordinateSlotMasterDataModel>> GetCoordinateSlotMaster =
        new(Get, "master/CoordinateSlots", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ExchangeCharacterPartsDataModel>> GetExchangeCharacterPartsMaster =
        new(Get, "master/ExchangeCharacterParts", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ExchangeCoordinateItemDataModel>> GetExchangeCoordinateItemMaster =
        new(Get, "master/ExchangeCoordinateItems", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ExchangeProfileSkinDataModel>> GetExchangeProfileSkinMaster =
        new(Get, "master/ExchangeProfileSkins", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<GameEventCoordinateItemDataModel>> GetGameEventCoordinateItemsMaster =
        new(Get, "master/GameEventCoordinateItems", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<GameEventDataModel>> GetGameEventMaster =
        new(Get, "master/GameEvents", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<HashTagMasterDataModel>> GetHashTagsMaster =
        new(Get, "master/HashTags", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<IdolRankMasterDataModel>> GetIdolRankMaster =
        new(Get, "master/IdolRanks", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<LoginBonusMasterDataModel>> GetLoginBonusMaster =
        new(Get, "master/LoginBonuses", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ProfileSkinDataModel>> GetProfileSkinMaster =
        new(Get, "master/ProfileSkins", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<PromiseOfficialCharacterMasterDataModel>> GetPromiseOfficialCharacter =
        new(Get, "master/PromiseOfficialCharacters", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ShootingPlaceMasterDataModel>> GetShootingPlacesMaster =
        new(Get, "master/ShootingPlaces", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ShootingSituationMasterDataModel>> GetShootingSituationsMaster =
        new(Get, "master/ShootingSituations", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<ShopItemTabsDataModel>> GetShopItemTabs =
        new(Get, "master/ShopItemTabs", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<SongInformationMasterDataModel>> GetSongInformationsMaster =
        new(Get, "master/SongInformations", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<SongMasterDataModel>> GetSongsMaster =
        new(Get, "master/Songs", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<TheaterMovieDataModel>> GetTheaterMovieMaster =
        new(Get, "master/TheaterMovies", RouteKind.Versioned);
}
