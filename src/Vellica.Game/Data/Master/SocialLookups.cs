namespace Vellica.Game.Data.Master;

/// <summary>Lets the records of promises and stamps find their master rows. A row that is found is kept in the record.</summary>
public static class SocialLookups
{
    private static MasterDataManager Master => MasterDataManager.Instance;

    extension(PromiseDataModel promise)
    {
        /// <summary>One entry for each situation id, null where it is unknown; null when there are no ids.</summary>
        public List<ShootingSituationMasterDataModel?>? ShootingSituations => promise.shootingSituationIds.Count == 0
            ? promise.shootingSituations
            : promise.shootingSituations ??= promise.shootingSituationIds.ConvertAll(Master.GetShootingSituationMaster);
    }

    extension(PromiseInfoDataModel promise)
    {
        public ShootingPlaceMasterDataModel? ShootingPlace =>
            promise.shootingPlace ??= Find(promise.shootingPlaceId, Master.GetShootingPlaceMaster);

        public CoordinateItemMasterDataModel? DressCodeCoordinateItem =>
            promise.dressCodeCoordinateItem ??= Find(promise.dressCodeCoordinateItemId, Master.GetCoordinateItemData);

        public SongMasterDataModel? Song => promise.song ??= Find(promise.songId, Master.GetSongData);
    }

    extension(PromiseParticipantDataModel participant)
    {
        public OfficialCharacterDataModel? OfficialCharaData =>
            participant.officialCharaData ??= Find(participant.officialCharacterId, Master.GetOfficialCharacter);

        public bool IsOfficialChara => participant.OfficialCharaData is not null;
    }

    extension(PromiseOfficialCharacterMasterDataModel offer)
    {
        public OfficialCharacterDataModel? OfficialCharaMaster =>
            offer.officialCharacterMaster ??= Master.GetOfficialCharacter(offer.officialCharacterId);
    }

    extension(BalloonCategoryDataModel category)
    {
        /// <summary>The category's stamps, in a list that the caller may change.</summary>
        public List<BalloonTalkMasterDataModel> GetBalloonList()
        {
            if (category.m_BalloonList.Count == 0)
            {
                category.m_BalloonList = Master.GetBalloonsDataByCategoryId(category.balloonCategoryId);
            }

            return [.. category.m_BalloonList];
        }
    }

    private static T? Find<T>(string? id, Func<string?, T?> find)
        where T : class => string.IsNullOrEmpty(id) ? null : find(id);
}
