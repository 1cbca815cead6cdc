namespace Vellica.Game.Repository;

// Writes who performs, in what, and to which song into the data store before a live.
public sealed partial class RepositoryManager
{
    private const int TicketPartners = 2;

    public void SetLiveData(
        PromiseDataModel promiseDataModel,
        UserStatusDataModel statusDataModel,
        UserCharacterDataModel? myCharaDataModel,
        bool isTutorial = false)
    {
        var promise = promiseDataModel.promise;
        SetLiveData(promise.songId, promise.DressCodeCoordinateItem, statusDataModel, myCharaDataModel, isTutorial);
    }

    public void SetLiveData(
        string songId,
        string? dressCodeCoordinateItemId,
        UserStatusDataModel statusDataModel,
        UserCharacterDataModel? myCharaDataModel,
        bool isTutorial = false)
    {
        var dressCode = MasterDataManager.Instance.GetCoordinateItemData(dressCodeCoordinateItemId);
        SetLiveData(songId, dressCode, statusDataModel, myCharaDataModel, isTutorial);
    }

    /// <exception cref="ArgumentException">The song is not in the master data; nothing has been changed.</exception>
    public void SetLiveData(
        string songId,
        CoordinateItemMasterDataModel? dressCodeCoordinateItem,
        UserStatusDataModel statusDataModel,
        UserCharacterDataModel? myCharaDataModel,
        bool isTutorial = false)
    {
        var store = Sys.DataStore;
        store.SelectGameData.SetSong(MasterDataManager.Instance.GetSongInformation(songId)
            ?? throw new ArgumentException($"There is no song \"{songId}\".", nameof(songId)));
        store.IsTutorialPromise = isTutorial;

        var idol = store.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)PlayableChara.MyChara)];
        if (myCharaDataModel is not null)
        {
            store.UserData.SetMyCharaInfo(myCharaDataModel);
            myCharaDataModel.GetOutfitOrLesson().CopyTo(idol.CoordData, 0);
        }

        if (dressCodeCoordinateItem is not null)
        {
            idol.CoordData[(int)COORDINATE_ID.COORDINATE_TOPS] = dressCodeCoordinateItem;
        }

        store.PlayerData._SelectedChara = PlayableChara.MyChara;
        store.PlayerData.IdolRank = (IDOL_RANK_TYPE)statusDataModel.rank;
        store.PlayerData.CharaParts = idol.PartInfo;
        idol.CoordData.CopyTo(store.PlayerData.CoordData, 0);
        SetTicketPartners();
    }

    /// <summary>Seats a promise's members. Entry i of each list belongs to participant i in the order of joining.</summary>
    public void SetParticipantData(
        PromiseDataModel promiseData,
        IReadOnlyList<UserStatusDataModel?> userStatusDatas,
        IReadOnlyList<UserCharacterDataModel?> userCharacterDatas)
    {
        SortByJoining(promiseData);
        var store = Sys.DataStore;
        var members = promiseData.participants.Take(Math.Min(promiseData.maxEntry, store.ParticipantsData.Length));
        foreach (var (i, member) in members.Index())
        {
            store.ParticipantsData[i] = member.OfficialCharaData is { } official
                ? new ParticipantData { characterId = official.characterId }
                : new ParticipantData
                {
                    status = userStatusDatas.ElementAtOrDefault(i),
                    userData = DressForPromise(userCharacterDatas.ElementAtOrDefault(i), promiseData.promise),
                };
        }

        store.SelectGameData.SetDramorphId(0);
        store.SelectGameData.SetForIngameInfo();
        store.SelectGameData.SetForIngameBonusLive();
    }

    private static void SortByJoining(PromiseDataModel promiseData)
    {
        var promise = promiseData.promise;
        if (!promise.IsOfficialPromise && promise.joinLimitation is not (JoinLimitation.OFFICIAL or JoinLimitation.AUTO_MATCH))
        {
            // In place, for the screens that hold the list; and stable, so that members who joined in the same second stay in line
            // with the caller's lists.
            var members = promiseData.participants;
            List<PromiseParticipantDataModel> inOrder =
                [.. members.OrderBy(member => WireDate.ParseOr(member.joinedPromiseAt, DateTime.MaxValue))];
            members.Clear();
            members.AddRange(inOrder);
        }
    }

    /// <summary>Puts the dress code on a member, and the lesson outfit wherever she would otherwise wear nothing.</summary>
    private static UserCharacterDataModel? DressForPromise(UserCharacterDataModel? idol, PromiseInfoDataModel promise)
    {
        if (idol is null)
        {
            return null;
        }

        // Her outfit is mended against her own tops; the dress code then replaces them.
        idol.tops = WornOr(idol.tops, ItemDef.LessonTops);
        if (!ItemDef.IsDress(idol.tops.MasterData))
        {
            idol.bottoms = WornOr(idol.bottoms, ItemDef.LessonBottoms);
        }

        idol.shoes = WornOr(idol.shoes, ItemDef.LessonShoes);
        if (promise.DressCodeCoordinateItem is { } dressCode)
        {
            idol.tops = Worn(dressCode);
        }

        return idol;

        static CoordinateItemsDataModel Worn(CoordinateItemMasterDataModel? row) => new() { coordinateItemId = row?.id ?? "" };

        // An item that names no row is mended where it stands, so that whoever holds it sees the lesson item too.
        static CoordinateItemsDataModel WornOr(CoordinateItemsDataModel? item, CoordinateItemMasterDataModel? lesson)
        {
            if (item is null)
            {
                return Worn(lesson);
            }

            if (item.MasterData is null)
            {
                item.coordinateItemId = lesson?.id ?? "";
            }

            return item;
        }
    }

    private void SetTicketPartners()
    {
        var tickets = GetBondchitSelectList()?.Data.Take(TicketPartners) ?? [];
        foreach (var (ticket, partner) in tickets.Zip(Sys.DataStore.FriendData))
        {
            partner._SelectedChara = ticket.CharaId;
            partner.IdolRank = ticket.IdolRank;
            partner.CoordData = Array.ConvertAll(
                [ticket.TopsId, ticket.BottomsId, ticket.ShoesId, ticket.HairAccsId],
                number => MasterDataManager.Instance.GetCoordinateItemDataFromFilename(number.ToString(CultureInfo.InvariantCulture)));
        }

        // The list is not needed again before the live; what was read from it stays.
        CloseBundle(QyxUtil.GetABFilePath(TicketListPath));
    }
}
