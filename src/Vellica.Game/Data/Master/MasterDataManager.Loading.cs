namespace Vellica.Game.Data.Master;

// Each loader answers whether its table came (the developer tools stop on one that did not); one that did not come is left empty.
// A loader keeps the very list that its call answered, sorted in place where the lookups want an order.
public sealed partial class MasterDataManager
{
    /// <summary>How many tables load at once when the server does not say.</summary>
    private const int ASYNC_TASK_MASK = 1;

    private static RepositoryManager Server => Sys.Repository;

    /// <summary>Loads all thirty tables in batches, and answers false once a batch has left a fatal network error.</summary>
    public async Task<bool> LoadAllMaster()
    {
        var start = Time.DeviceNow;
        Func<Task<bool>>[] loaders =
        [
            LoadCharacterPartMaster, LoadBadWordMaster, LoadSongInformationMaster, LoadSongMaster, LoadHashTagMaster,
            LoadBrandMaster, LoadCoordinateItemMaster, LoadCoordinateItemSetMaster, LoadCoordinateItemHashTagMaster,
            LoadIdolRankMaster, LoadTheaterMovieMaster, LoadOfficialCharacterMaster, LoadItemMaster, LoadBalloonTalkMaster,
            LoadBalloonTalkCategoryMaster, LoadBalloonTalkShopItemsMaster, LoadProfileSkinMaster,
            LoadPromiseOfficialCharaMaster, LoadShootingPlaceMaster, LoadShootingSituationMaster,
            LoadExchangeCharacterPartsMaster, LoadExchangeCoordinateItemMaster, LoadExchangeProfileSkinMaster,
            LoadShopItemTabsMaster, LoadShopItemMastar, LoadShopItemPromiseMastar, LoadGameEvnetMaster,
            LoadGameEventCoordinateItemsMaster, LoadCoordinateSlot, LoadLoginBonusMaster,
        ];
        var batchSize = EnviromentDataModleList.instance.GetInt("MASTER_DATA_LOAD_CAPACITY", ASYNC_TASK_MASK);
        Log.Info($"Master all : {loaders.Length}");
        var isLoaded = false;

        // Each table saved one by one would rewrite the whole save file; the tables go to the disk together instead.
        await MasterTableCache.StoreTogether(async () => isLoaded = await LoadInBatches(loaders, Math.Max(batchSize, 1)));
        if (isLoaded)
            Log.Info(FormattableString.Invariant($"Master Time : {(Time.DeviceNow - start).TotalMilliseconds}"));
        return isLoaded;
    }

    private static async Task<bool> LoadInBatches(Func<Task<bool>>[] loaders, int batchSize)
    {
        foreach (var batch in loaders.Chunk(batchSize))
        {
            await Task.WhenAll(batch.Select(load => load()));
            Log.Info($"Master sub : {batch.Length}");

            // A table refused with a code that screens handle themselves stays empty, and the rest still load. The replies
            // that follow a fatal one in its batch overwrite the last code, but by then the scene is on the error route.
            if (!SysErrorCtrl.Instance.GetNetworkErrorCheck() || Sys.QyxScene.Current?.CoreState == CORE_STATE.ON_NETERROR)
                return false;
        }

        return true;
    }

    public Task<bool> LoadCharacterPartMaster() => Load(Server.GetCharacterPartMasterData(), rows => m_CharacterParts = rows);

    public Task<bool> LoadBadWordMaster() => Load(Server.GetBadWordMasterData(), SetBadWords);

    public Task<bool> LoadSongInformationMaster() => Load(Server.GetSongInformationMaster(), rows => m_SongInformations = rows);

    public Task<bool> LoadSongMaster() => Load(Server.GetSongDataMaster(), rows => m_SongMaster = rows);

    public Task<bool> LoadHashTagMaster() => Load(Server.GetHashTagMaster(), rows => m_HashTag = rows);

    public Task<bool> LoadBrandMaster() => Load(Server.GetBrandMaster(), rows => m_Brand = rows);

    // The tags cached for the items follow the new table.
    public Task<bool> LoadCoordinateItemMaster()
    {
        m_CoordinateHashTagCache.Clear();
        return Load(Server.GetCoordinateItemMaster(), rows =>
        {
            m_CoordinateItem = rows;
            SetLessonCoordData();
        });
    }

    public Task<bool> LoadCoordinateItemSetMaster() =>
        Load(Server.GetCoordinateItemSetMaster(), rows => m_CoordinateItemSets = rows);

    public Task<bool> LoadCoordinateItemHashTagMaster()
    {
        m_CoordinateHashTagCache.Clear();
        return Load(Server.GetCoordinateItemHashTagMaster(), rows => m_CoordinateItemHashTags = rows);
    }

    public Task<bool> LoadIdolRankMaster() => Load(Server.GetIdolRankMaster(), SetIdolRanks);

    public Task<bool> LoadTheaterMovieMaster() => Load(Server.GetTheaterMovieMaster(), rows => m_theaterMovies = rows);

    public Task<bool> LoadOfficialCharacterMaster() => Load(Server.GetOfficialDataModel(), all => m_OfficialCharacters = all);

    public Task<bool> LoadItemMaster() => Load(Server.GetItemList(), GetMasterItems().SetItem);

    public Task<bool> LoadBalloonTalkMaster() => Load(Server.GetBalloonTalkMaster(), rows => m_Balloons = rows);

    public Task<bool> LoadBalloonTalkCategoryMaster() =>
        Load(Server.GetBalloonTalkCategoryMaster(), rows => m_BalloonCategories = rows);

    public Task<bool> LoadBalloonTalkShopItemsMaster() =>
        Load(Server.GetBalloonTalkShopItemsMaster(), rows => m_BalloonShopItems = rows);

    public Task<bool> LoadProfileSkinMaster() => Load(Server.GetProfileSkinMaster(), rows => m_profileSkins = rows);

    public Task<bool> LoadPromiseOfficialCharaMaster() =>
        Load(
            Server.GetPromiseOfficialCharactersMaster(),
            rows =>
            {
                rows.Sort(static (a, b) => a.sort.CompareTo(b.sort));
                m_PromiseOfficialCharacters = rows;
            });

    public Task<bool> LoadShootingPlaceMaster() => Load(Server.GetShootingPlaceMasterData(), rows => m_ShootingPlaces = rows);

    public Task<bool> LoadShootingSituationMaster() =>
        Load(Server.GetShootingSituationsDataModels(), rows => m_ShootingSituations = rows);

    public Task<bool> LoadExchangeCharacterPartsMaster() =>
        Load(Server.GetExchangeCharacterPartsMaster(), rows => m_exchangeCharacterPartsDatas = rows);

    public Task<bool> LoadExchangeCoordinateItemMaster() =>
        Load(Server.GetExchangeCoordinateItemMaster(), rows => m_exchangeCoordinateItemDatas = rows);

    public Task<bool> LoadExchangeProfileSkinMaster() =>
        Load(Server.GetExchangeProfileSkinMaster(), rows => m_exchangeProfileSkinDatas = rows);

    /// <summary>Only brings the saved copy up to date; the shop reads the tabs itself.</summary>
    public async Task<bool> LoadShopItemTabsMaster() => await Server.GetShopItemTabsMaster() is not null;

    public Task<bool> LoadShopItemMastar() => Load(Server.GetShopMasterItemDataModels(), GetMasterShopInfos().SetMasterItem);

    public Task<bool> LoadShopItemPromiseMastar() =>
        Load(Server.GetShopPromiseMasterItemDataModels(), GetMasterShopInfos().SetPromiseMasterItem);

    public Task<bool> LoadGameEvnetMaster() => Load(Server.GetGameEventMaster(), rows => m_gameEvnetData = rows);

    public Task<bool> LoadGameEventCoordinateItemsMaster() =>
        Load(Server.GetGameEventCoordinateItemMaster(), rows => m_gameEventCoordinateItemsData = rows);

    public Task<bool> LoadCoordinateSlot() =>
        Load(Server.GetCoordinateSlotMaster(), rows =>
        {
            rows.Sort(static (a, b) => a.slotNo.CompareTo(b.slotNo));
            m_CoordinateSlotData = rows;
        });

    public Task<bool> LoadLoginBonusMaster() => Load(Server.GetLoginBonusMasterData(), rows => m_LoginBonus = rows);

    /// <summary>Not one of the thirty: the shop asks for it each time it opens.</summary>
    public Task<bool> LoadGachaMaster() => Load(Server.GetGachaList(), rows => m_GachaInfoDataList = rows);

    private static async Task<bool> Load<T>(Task<T?> call, Action<T> store)
        where T : class, new()
    {
        var table = await call;
        store(table ?? new T());
        return table is not null;
    }
}
