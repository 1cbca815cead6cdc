// The read-only catalogue.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Official
{
    /// <summary>
    /// The reply is a single model. Unless that model is itself an IList, GetResponse strips the
    /// outer brackets, so [{...}] is read as {...}.
    /// </summary>
    internal sealed class GetOfficialDataEndpoint()
        : AsyncEndpoint<EmptyRequest, OfficialMasterDataModel>(Routes.GetOfficialData);
}

namespace Vellica.Game.Repository.Backend.Endpoint.Master
{
    /// <summary>
    /// MasterDataCall in the base can answer for a table from its saved copy while the version list
    /// still names that version. It then runs no callback, so a caller has to use the returned list
    /// and not wait for onSuccess.
    /// </summary>
    internal sealed class GetBadWordMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<BadWordMasterDataModel>>(Routes.GetBadWordMaster);

    internal sealed class GetBalloonTalkCategoryMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<BalloonTalkCategoryMasterDataModel>>(Routes.GetBalloonTalkCategoryMaster);

    internal sealed class GetBalloonTalkMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<BalloonTalkMasterDataModel>>(Routes.GetBalloonTalkMaster);

    internal sealed class GetBalloonTalkShopItemMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<BalloonTalkShopItemMasterDataModel>>(Routes.GetBalloonTalkShopItemMaster);

    internal sealed class GetBrandsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<BrandMasterDataModel>>(Routes.GetBrandsMaster);

    internal sealed class GetCharacterPartsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CharacterPartsMasterDataModel>>(Routes.GetCharacterPartsMaster);

    internal sealed class GetCoordinateItemHashTagsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CoordinateItemHashTagMasterDataModel>>(Routes.GetCoordinateItemHashTagsMaster);

    internal sealed class GetCoordinateItemSetsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CoordinateItemSetMasterDataModel>>(Routes.GetCoordinateItemSetsMaster);

    /// <summary>
    /// MasterDataCall looks the table up in MasterVersionList by its exact name. With no entry
    /// there, or with version 0, it fetches on every call and saves nothing.
    /// </summary>
    internal sealed class GetCoordinateItemsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CoordinateItemMasterDataModel>>(Routes.GetCoordinateItemsMaster);

    internal sealed class GetCoordinateSlotMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<CoordinateSlotMasterDataModel>>(Routes.GetCoordinateSlotMaster);

    internal sealed class GetExchangeCharacterPartsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ExchangeCharacterPartsDataModel>>(Routes.GetExchangeCharacterPartsMaster);

    internal sealed class GetExchangeCoordinateItemMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ExchangeCoordinateItemDataModel>>(Routes.GetExchangeCoordinateItemMaster);

    internal sealed class GetExchangeProfileSkinMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ExchangeProfileSkinDataModel>>(Routes.GetExchangeProfileSkinMaster);

    internal sealed class GetGameEventCoordinateItemsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<GameEventCoordinateItemDataModel>>(Routes.GetGameEventCoordinateItemsMaster);

    /// <summary>
    /// Events come in the number and order in which the server sent them; nothing here sorts them
    /// or leaves any out.
    /// </summary>
    internal sealed class GetGameEventMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<GameEventDataModel>>(Routes.GetGameEventMaster);

    internal sealed class GetHashTagsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<HashTagMasterDataModel>>(Routes.GetHashTagsMaster);

    internal sealed class GetIdolRankMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<IdolRankMasterDataModel>>(Routes.GetIdolRankMaster);

    internal sealed class GetLoginBonusMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<LoginBonusMasterDataModel>>(Routes.GetLoginBonusMaster);

    internal sealed class GetProfileSkinMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ProfileSkinDataModel>>(Routes.GetProfileSkinMaster);

    internal sealed class GetPromiseOfficialCharacterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<PromiseOfficialCharacterMasterDataModel>>(Routes.GetPromiseOfficialCharacter);

    internal sealed class GetShootingPlacesMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShootingPlaceMasterDataModel>>(Routes.GetShootingPlacesMaster);

    internal sealed class GetShootingSituationsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShootingSituationMasterDataModel>>(Routes.GetShootingSituationsMaster);

    /// <summary>
    /// Init gets a freshly fetched list and a saved one alike, because MasterDataCall passes the
    /// saved copy through Keep itself. The other endpoints of this namespace name no holder and
    /// only return their lists.
    /// </summary>
    internal sealed class GetShopItemTabsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ShopItemTabsDataModel>>(Routes.GetShopItemTabs, ShopItemTabsList.instance.Init)
    {
        /// <summary>
        /// Sorted before Keep and before the table is stored, so the holder, the caller and the
        /// saved copy share one order. Tabs of order 3, 1, 2 come out as 1, 2, 3, and ties stay as
        /// sent. Null is passed on because OrderBy cannot take it; Call then leaves the holder
        /// alone.
        /// </summary>
        protected override List<ShopItemTabsDataModel>? GetResponse(string resStr) =>
            base.GetResponse(resStr) is { } tabs ? [.. tabs.OrderBy(tab => tab.order)] : null;
    }

    internal sealed class GetSongInformationsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<SongInformationMasterDataModel>>(Routes.GetSongInformationsMaster);

    /// <summary>
    /// A body that cannot be read as this list makes GetResponse throw; TryRead catches that, and
    /// Call stops the scene and reports REQUEST_ERR_DATA.
    /// </summary>
    internal sealed class GetSongsMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<SongMasterDataModel>>(Routes.GetSongsMaster);

    internal sealed class GetTheaterMovieMasterEndpoint()
        : AsyncEndpoint<EmptyRequest, List<TheaterMovieDataModel>>(Routes.GetTheaterMovieMaster);
}
