/*
 * Projects the catalogue into the tables of songs, shooting places and situations, invitations,
 * ranks, stamps and event bonuses. Map hands each route a function that MasterEndpoints runs once
 * and whose result it keeps for both the reply and the version hash, so rows may depend on the
 * catalogue alone. Several sort numbers and ids come from a position in a catalogue list, which
 * makes the order of those lists part of the data.
 */
namespace Vellica.Server.Masters;

/// <summary>The master tables of songs, shoots, ranks, stamps and events.</summary>
internal static class ShowTables
{
    public static void Map(MasterEndpoints masters)
    {
        masters.Table(Routes.GetSongsMaster, c => c.Songs.Select((song, index) => new SongMasterDataModel
        {
            id = song.Id,
            name = song.Name,
            filename = $"{song.Number}",
            songFilename = song.PreviewCue,
            artisto = song.Artist,
            description = song.Text,
            sort = index + 1,
        }));
        // Joined to the songs table by songId. The genres are the first and the last of the list,
        // so a song with one genre sends it twice, one with three loses the middle one, and an
        // empty list throws while the table is built.
        masters.Table(Routes.GetSongInformationsMaster, c => c.Songs.Select(song => new SongInformationMasterDataModel
        {
            songId = song.Id,
            musicId = song.Number,
            stageId = song.Number,
            musicType = song.Type,
            paradeType = song.Parade,
            genre1 = song.Genres[0],
            genre2 = song.Genres[^1],
            difficulty = song.Difficulty,
        }));
        masters.Table(Routes.GetShootingPlacesMaster, c => c.Places.Select(place => new ShootingPlaceMasterDataModel
        {
            id = place.Id,
            serialNumber = place.Number,
            name = place.Name,
            thumbnailFilename = place.Thumbnail,
            modelFilename = place.Model,
            x = place.X,
            y = place.Y,
        }));
        masters.Table(Routes.GetShootingSituationsMaster, c => c.Situations.Select(Row));
        masters.Table(Routes.GetPromiseOfficialCharacter, c => c.Officials.Select(Invitation));
        // There is one row more than there are thresholds, for rank 0: three thresholds give ranks
        // 0 to 3.
        masters.Table(Routes.GetIdolRankMaster, c => Enumerable.Range(0, c.Ranks.Likes.Count + 1).Select(rank => Row(c, rank)));
        masters.Table(Routes.GetBalloonTalkCategoryMaster, c => c.StampSets.Select(set =>
            new BalloonTalkCategoryMasterDataModel { id = set.Id, name = set.Name, filename = set.File }));
        // A stamp's id and filename derive from its index in the set, so inserting a stamp before
        // others shifts their ids.
        masters.Table(Routes.GetBalloonTalkMaster, c => c.StampSets.SelectMany(set => set.Stamps.Select((stamp, index) =>
            new BalloonTalkMasterDataModel
            {
                id = set.StampId(index),
                filename = set.StampId(index),
                name = stamp.Text,
                categoryId = set.Id,
            })));
        // One row for each piece of each bonus outfit of each event; an outfit that serves two
        // events gets separate rows with each event's own bonus.
        masters.Table(Routes.GetGameEventCoordinateItemsMaster, c =>
            from contest in c.Events
            from piece in contest.BonusOutfits.SelectMany(number => c.Outfit(number).Pieces)
            select new GameEventCoordinateItemDataModel
            {
                // Joining both ids keeps the row unique when the same piece earns a bonus in
                // several events.
                id = $"{contest.Id}-{piece.Id}",
                gameEventId = contest.Id,
                coordinateItemId = piece.Id,
                bonus = contest.Bonus,
            });
    }

    private static PromiseOfficialCharacterMasterDataModel Invitation(OfficialIdol idol, int index) => new()
    {
        id = $"invite-{idol.Id}",
        officialCharacterId = idol.Id,
        itemType = ItemType.DOLLAR,
        count = idol.Fee,
        sort = index + 1,
    };

    /// <summary>
    /// Only the first idol's motion falls back to an empty string; the motions of the second to
    /// fourth stay null where the situation has none.
    /// </summary>
    private static ShootingSituationMasterDataModel Row(ShootingSituation situation) => new()
    {
        id = situation.Id,
        serialNumber = situation.Number,
        mtNumber = situation.Number,
        name = situation.Name,
        playerMaxNum = situation.Idols,
        cameraMotionFilename = situation.CameraMotion,
        characterMotion1Filename = situation.IdolMotion(1) ?? "",
        characterMotion2Filename = situation.IdolMotion(2),
        characterMotion3Filename = situation.IdolMotion(3),
        characterMotion4Filename = situation.IdolMotion(4),
        propsName = situation.Prop,
        propModel1Filename = situation.PropModel,
        propMotion1Filename = situation.PropMotion,
    };

    // The game indexes this table by rank, so it begins with a rank 0 that nobody has.
    private static IdolRankMasterDataModel Row(GameCatalogue catalogue, int rank)
    {
        // Ranks 1 to 6 give class 0, 7 to 12 class 1, and so on up to Zenth, which takes all the
        // ranks above. Rank 0 also lands in class 0, because -1 / 6 truncates to zero.
        const int RanksInAClass = 6;
        // The threshold of rank n is Likes[n - 1], so the last rank reads the last entry; rank 0
        // is clamped to the first entry, the same as rank 1. Rewards begin at rank 2, so a part
        // whose rank is 0 or 1 appears in no reward list.
        RankLadder ladder = catalogue.Ranks;
        return new IdolRankMasterDataModel
        {
            rank = (IDOL_RANK_TYPE)rank,
            idolClass = (IDOL_CLASS_TYPE)Math.Min((rank - 1) / RanksInAClass, (int)IDOL_CLASS_TYPE.Zenth),
            evaluationRequirement = (uint)ladder.Likes[Math.Max(rank - 1, 0)],
            grade = ladder.GradeOf(rank),
            rewards = rank <= 1 ? [] :
            [
                new RewardDataModel { itemType = ItemType.DOLLAR, addCount = ladder.Silver },
                new RewardDataModel
                {
                    itemType = ItemType.ITEM,
                    itemMasterid = GameCatalogue.PromiseTicket,
                    addCount = ladder.Tickets,
                },
                .. catalogue.Parts.Where(part => part.Rank == rank).Select(part =>
                    new RewardDataModel { itemType = ItemType.CHARACTER_PART, itemMasterid = part.Id, addCount = 1 }),
            ],
        };
    }
}
