using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Data;

public sealed class LiveHandOffTests : BundleTest
{
    public LiveHandOffTests()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_Brand = [new() { id = "brand", filename = "24" }],
            m_SongInformations = [new() { songId = "song", musicId = 37, stageId = 5, musicType = MusicType.TVLive }],
            m_CoordinateItem =
            [
                new() { id = "tops", filename = "40027", itemGenre = ItemGenreType.IGenreT_POP },
                new() { id = "bottoms", filename = "40028" },
                new() { id = "shoes", filename = "40029" },
                new() { id = "dress", itemPurposeNo = 16, itemGenre = ItemGenreType.IGenreT_COOL, brandId = "brand", season = 7 },
            ],
            m_OfficialCharacters = new() { officialCharacters = [new() { id = "zephy", characterId = 8, tops = Wear("dress") }] },
            m_CharacterParts = [new() { id = "face", filename = "9", partType = PartType.FACE }],
        });
        MasterDataManager.Instance.SetLessonCoordData();
    }

    private static FrontEndDataT Live => Sys.DataStore.SelectGameData;

    // Her record names her idol and gives her looks as well as her outfit, so a live after a new start has her as she made her.
    [Fact]
    public void ThePlayerWearsTheDressCodeWithTheLessonOutfitInTheGaps()
    {
        var idol = new UserCharacterDataModel { name = "ハナ", face = new() { characterPartId = "face" } };
        Repository.SetLiveData("song", "dress", new UserStatusDataModel { rank = 4 }, idol);
        var player = Sys.DataStore.PlayerData;
        Assert.Equal(["dress", "bottoms", "shoes", null], player.CoordData.Select(item => item?.id));
        Assert.Equal((37, SELECT_LIVE_ID.TV_LIVE), (Live.StageId, Live.SelectLiveId));
        Assert.Equal(("ハナ", 9u), (Sys.DataStore.UserData.MyCharaList[0].CharaName, player.CharaParts.FaceTypeId));
    }

    // The first two tickets of the list are her partners, their items found by file name; a third ticket is no partner. The
    // list's bundle is closed once it has been read.
    [Fact]
    public void TheFirstTwoTicketsOfTheListPerformBesideHer()
    {
        MasterDataManager.Instance.m_CoordinateItem.AddRange(
        [
            new() { id = "t", filename = "1203" }, new() { id = "b", filename = "2205" }, new() { id = "a", filename = "4101" },
            new() { id = "3301", filename = "9" },
        ]);
        var file = QyxUtil.GetABFilePath("data/bondchitselect/bondchitlist");
        var bytes = Bundle.Write(new StoredAsset("bondchitlist", AssetKind.Data, AssetJson.Write(new SO_BondchitSelectList
        {
            Data =
            [
                new() { CharaId = (PlayableChara)11, TopsId = 1203, BottomsId = 2205, ShoesId = 3301, HairAccsId = 4101, IdolRank = (IDOL_RANK_TYPE)2 },
                new() { CharaId = (PlayableChara)12, TopsId = 2205, IdolRank = (IDOL_RANK_TYPE)5 },
                new() { CharaId = (PlayableChara)13 },
            ],
        })));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
        var untouched = Sys.DataStore.FriendData[2..];

        Repository.SetLiveData("song", (string?)null, new UserStatusDataModel(), null);

        var friends = Sys.DataStore.FriendData;
        Assert.Equal(
            [((PlayableChara)11, (IDOL_RANK_TYPE)2), ((PlayableChara)12, (IDOL_RANK_TYPE)5)],
            friends[..2].Select(friend => (friend._SelectedChara, friend.IdolRank)));
        Assert.Equal(["t", "b", null, "a"], friends[0].CoordData.Select(item => item?.id));
        Assert.Equal(["b", null, null, null], friends[1].CoordData.Select(item => item?.id));
        Assert.Equal(untouched, friends[2..]);
        Assert.DoesNotContain(file, OpenBundles());
    }

    [Fact]
    public void MembersAreSeatedInTheOrderOfJoiningAndDecideTheShow()
    {
        UserCharacterDataModel leader = new() { name = "A", tops = Wear("dress") };
        UserCharacterDataModel second = new() { name = "B", tops = Wear("gone") };
        var promise = new PromiseDataModel
        {
            maxEntry = 4,
            participants = [Joined("10:05", "zephy"), Joined("10:01"), Joined("10:03")],
        };
        var members = promise.participants;
        Repository.SetParticipantData(promise, [new() { rank = 9 }], [leader, second]);

        // The screen that holds the promise's members sees them in the order of the seats.
        Assert.Same(members, promise.participants);
        Assert.Equal("zephy", members[^1].officialCharacterId);

        Assert.Equal(["A", "B", "ゼフィ"], Live.CharaName[..3]);

        // Her tops of season 7 counts as 4, which the debug log notes; only a performer with no tops is worth a warning.
        Assert.Equal(4, Live.CharaTopsCollection);
        Assert.DoesNotContain(Warnings, line => line.StartsWith("SetForIngameInfo()", StringComparison.Ordinal));
        Assert.Equal([9, 20, 20], Live.CharaRank[..3]);
        Assert.Equal((null, "tops", "bottoms"), (leader.bottoms, second.tops.MasterData?.id, second.bottoms?.MasterData?.id));
        Assert.Equal((44, 4, 1), (Live.DraimorphNo, Live.CharaTopsCollection, Live.GlowvaneTime));
        Assert.Equal(ItemGenreType.IGenreT_COOL, Live.TeamGenre);

        leader.tops = Wear("tops");
        Live.SetForIngameInfo();
        Assert.Equal(ItemGenreType.IGenreT_POP, Live.TeamGenre);
    }

    // Each member's outfit is mended against her own tops before the dress code takes their place.
    [Theory]
    [InlineData("tops", "dress", "dress", "bottoms")]
    [InlineData("dress", "tops", "tops", null)]
    public void ADressCodeReplacesTheTopsThatTheBottomsWereMendedFor(string own, string dressCode, string tops, string? bottoms)
    {
        UserCharacterDataModel member = new() { name = "A", tops = Wear(own) };
        var promise = new PromiseDataModel
        {
            maxEntry = 1,
            promise = new() { dressCodeCoordinateItemId = dressCode },
            participants = [Joined("10:00")],
        };

        Repository.SetParticipantData(promise, [new()], [member]);

        Assert.Equal((tops, bottoms, "shoes"), (member.tops.coordinateItemId, member.bottoms?.coordinateItemId, member.shoes?.coordinateItemId));
    }

    // A member's items that name no row are mended where they stand, so that whoever holds them sees the lesson outfit; the
    // dress code then gives her new tops, and leaves the id of her own.
    [Fact]
    public void AMembersItemsAreMendedWhereTheyStand()
    {
        CoordinateItemsDataModel tops = Wear("gone"), bottoms = Wear("gone"), shoes = Wear("gone");
        UserCharacterDataModel member = new() { name = "A", tops = tops, bottoms = bottoms, shoes = shoes };
        var promise = new PromiseDataModel
        {
            maxEntry = 1,
            promise = new() { dressCodeCoordinateItemId = "dress" },
            participants = [Joined("10:00")],
        };

        Repository.SetParticipantData(promise, [new()], [member]);

        Assert.Equal(("tops", "bottoms", "shoes"), (tops.coordinateItemId, bottoms.coordinateItemId, shoes.coordinateItemId));
        Assert.Same(bottoms, member.bottoms);
        Assert.Same(shoes, member.shoes);
        Assert.NotSame(tops, member.tops);
        Assert.Equal("dress", member.tops.coordinateItemId);
    }

    // The leader's tops bring the appeal of their brand, two brands a draw between theirs and the tutorial's; the tutorial
    // always has its own, and a forced appeal is taken as it is.
    [Fact]
    public void EachBrandOfTheLeadersTopsBringsItsAppeal()
    {
        (int Brand, int[] Appeals)[] appeals =
        [
            (1, [2, 43]), (2, [2, 43]), (3, [4, 43]), (4, [6]), (5, [6]), (11, [6]), (6, [10]), (7, [10]), (8, [25]),
            (9, [25]), (14, [25]), (10, [16]), (12, [18]), (22, [18]), (13, [26]), (15, [28]), (16, [28]), (17, [28]),
            (55, [28]), (18, [30]), (19, [38]), (20, [38]), (23, [38]), (21, [39]), (24, [44]), (25, [43]), (26, [1]),
            (0, [1]), (64, [1]),
        ];
        foreach (var (brand, appeal) in appeals)
        {
            MasterDataManager.Instance.m_Brand.Add(new() { id = $"b{brand}", filename = $"{brand}" });
            var tops = new CoordinateItemMasterDataModel { id = $"t{brand}", brandId = $"b{brand}" };
            var drawn = Enumerable.Range(0, 60).Select(_ => Live.LotteryDramorphId(tops)).ToHashSet();
            Assert.True(drawn.SetEquals(appeal), $"brand {brand}: {string.Join(",", drawn)}");
        }

        Sys.DataStore.IsTutorialPromise = true;
        try
        {
            Live.SetDramorphId(0);
            Assert.Equal(43, Live.DraimorphNo);
            Live.SetDramorphId(7);
            Assert.Equal(7, Live.DraimorphNo);
        }
        finally
        {
            Sys.DataStore.IsTutorialPromise = false;
        }
    }

    // A performer without tops is warned of and counts as lovely; a genre or brand that the live does not know, and a season
    // beyond the four, are brought into range; a performer without a status stands at rank 20.
    [Fact]
    public void APerformersStyleIsBroughtIntoTheLivesRange()
    {
        var master = MasterDataManager.Instance;
        master.m_Brand.AddRange([new() { id = "b64", filename = "64" }, new() { id = "b63", filename = "63" }]);
        master.m_CoordinateItem.AddRange(
        [
            new() { id = "t64", brandId = "b64", itemGenre = (ItemGenreType)9, season = 0 },
            new() { id = "t63", brandId = "b63", itemGenre = ItemGenreType.IGenreT_COOL, season = 2 },
        ]);
        var store = Sys.DataStore;
        Live.SetSong(master.GetSongInformation("song")!);
        store.ParticipantsData[0] = new() { userData = new() { name = "a", tops = Wear("t64") } };
        store.ParticipantsData[1] = new() { userData = new() { name = "b", tops = Wear("t63") }, status = new() { rank = 5 } };
        store.ParticipantsData[2] = new() { userData = new() { name = "c" } };
        var warnings = Heard(LogLevel.Warning, Live.SetForIngameInfo);
        Assert.Equal(["SetForIngameInfo() chara#2 CoordData.TOPS=null !"], warnings);
        Assert.Equal((1, 0), (Live.CharaTopsCollection, Live.GlowvaneTime));
        Assert.Equal(
            [ItemGenreType.IGenreT_LOVELY, ItemGenreType.IGenreT_COOL, ItemGenreType.IGenreT_LOVELY], Live.CharaGenre[..3]);
        Assert.Equal([(ItemBrandType)0, (ItemBrandType)63, (ItemBrandType)0], Live.CharaBrand[..3]);
        Assert.Equal([20, 5, 20], Live.CharaRank[..3]);
        Assert.Equal(ItemGenreType.IGenreT_LOVELY, Live.TeamGenre);
        store.ParticipantsData[0] = new() { userData = new() { name = "a" } };
        Assert.Contains("SetForIngameInfo() PlayerData.CoordData.TOPS=null !", Heard(LogLevel.Warning, Live.SetForIngameInfo));
    }

    // A live pays 100 coins, 150 from a score of 7000, and 100 for each idol class, on top of what it has; each special part
    // cleared adds 50, except the Quasal voice. A watched live pays nothing.
    [Theory]
    [InlineData(7000u, "Dramorph QuasalVoice TinkLet", false, 480u)]
    [InlineData(6999u, "Dramorph QuasalVoice TinkLet", false, 430u)]
    [InlineData(6999u, "GlowvaneChange MemberAppeal DramorphTheater", false, 480u)]
    [InlineData(7000u, "Dramorph", true, 0u)]
    public void ALivePaysForItsScoreTheIdolsClassAndItsSpecialParts(uint score, string cleared, bool watched, uint coins)
    {
        MasterDataManager.Instance.SetIdolRanks([new() { rank = (IDOL_RANK_TYPE)1, idolClass = IDOL_CLASS_TYPE.Major }]);
        Sys.DataStore.UserData.IdolRankInfo.PresentIdolRank = (IDOL_RANK_TYPE)1;
        var result = new LiveResultDataT { Coin = 30, LiveScore = score, IsWatchMode = watched };
        foreach (var part in cleared.Split(' '))
            typeof(LiveResultDataT).GetField("IsClear" + part)!.SetValue(result, true);

        result.CalcCoin();
        Assert.Equal(coins, result.Coin);
    }

    // A story mission is met from its goal point on; the outfit score counts toward a score goal of both; a forced result
    // stands, and a goal of no known kind leaves the result as it was.
    [Theory]
    [InlineData(GOAL_TYPE_ID.LIVE_SCORE, 4999u, 0, "", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.FAILE)]
    [InlineData(GOAL_TYPE_ID.LIVE_SCORE, 5000u, 0, "", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.CLEAR)]
    [InlineData(GOAL_TYPE_ID.CONTINUITY_COUNT, 0u, 5000, "", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.CLEAR)]
    [InlineData(GOAL_TYPE_ID.CONTINUITY_COUNT, 0u, 4999, "", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.FAILE)]
    [InlineData(GOAL_TYPE_ID.CORD_AND_LIVE, 4000u, 0, "", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.CLEAR)]
    [InlineData(GOAL_TYPE_ID.QUASAL_VOICE, 0u, 0, "QuasalVoice", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.CLEAR)]
    [InlineData(GOAL_TYPE_ID.CORD_COLOR, 0u, 0, "CordGenre", LiveResultDataT.ResultType.NONE, LiveResultDataT.ResultType.FAILE)]
    [InlineData(GOAL_TYPE_ID.LIVE_SCORE, 9000u, 0, "", LiveResultDataT.ResultType.FORCEFAILE, LiveResultDataT.ResultType.FORCEFAILE)]
    [InlineData(GOAL_TYPE_ID.LIVE_SCORE, 0u, 0, "", LiveResultDataT.ResultType.FORCECLEAR, LiveResultDataT.ResultType.FORCECLEAR)]
    [InlineData((GOAL_TYPE_ID)77, 0u, 0, "", LiveResultDataT.ResultType.FAILE, LiveResultDataT.ResultType.FAILE)]
    public void AMissionIsMetFromItsGoalPointAndAForcedResultStands(
        GOAL_TYPE_ID goal, uint score, int combo, string cleared, LiveResultDataT.ResultType before, LiveResultDataT.ResultType after)
    {
        Live.CoordScore = 1000;
        var result = new LiveResultDataT { LiveScore = score, MaxComboCount = combo, Result = before };
        if (cleared != "")
            typeof(LiveResultDataT).GetField("IsClear" + cleared)!.SetValue(result, true);

        result.SetGoalClear(new MissionData { GoalType = goal, GoalPoint = 5000 });
        Assert.Equal(after, result.Result);
    }

    private static IEnumerable<string> OpenBundles() => ((System.Collections.IDictionary)typeof(RepositoryManager)
        .GetField("loadedAssets", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!)
        .Keys.Cast<string>();

    private static CoordinateItemsDataModel Wear(string id) => new() { coordinateItemId = id };

    private static PromiseParticipantDataModel Joined(string time, string official = "") =>
        new() { joinedPromiseAt = $"2030-01-01 {time}:00", officialCharacterId = official };
}
