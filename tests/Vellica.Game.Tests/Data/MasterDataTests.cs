using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Data;

public sealed class MasterDataTests : ScriptedServerTest
{
    private readonly MasterDataManager _master = new();

    public MasterDataTests() => MasterDataManager.Replace(_master);

    [Theory]
    [InlineData(NETWORK_ERROR_CODE.API_ERR_MASTER, "0", false, 2)]
    [InlineData(NETWORK_ERROR_CODE.API_ERR_MASTER, "4", false, 4)]
    [InlineData(NETWORK_ERROR_CODE.NGWORD, "4", true, 30)]
    public void OnlyAFatalErrorEndsTheLoadingWithItsBatch(NETWORK_ERROR_CODE code, string batchSize, bool loaded, int requests)
    {
        EnviromentDataModleList.instance.Init([new() { key = "MASTER_DATA_LOAD_CAPACITY", value = batchSize }]);
        Server.Reply("""[{"id":"face"}]""");
        Server.Reply(code: code);
        Server.Reply("[]", times: 9);
        Server.Reply("{}");
        Server.Reply("[]", times: 18);

        Assert.Equal(loaded, Complete(_master.LoadAllMaster));
        Assert.Equal(requests, Server.Requests.Count);
        Assert.NotNull(_master.GetCharacterPartsData("face"));
        Assert.Empty(_master.m_BadWord);
    }

    // The tables come one after another in a fixed order, the shop's tabs among them though nothing keeps them, and the
    // gacha list, which the shop loads itself, not at all.
    [Fact]
    public void TheTablesAreAskedForInTheirOrder()
    {
        Server.Reply("[]", times: 11);
        Server.Reply("{}");
        Server.Reply("[]", times: 18);

        Assert.True(Complete(_master.LoadAllMaster));

        Assert.Equal(
            [
                "master/CharacterParts", "master/BadWords", "master/SongInformations", "master/Songs", "master/HashTags",
                "master/Brands", "master/CoordinateItems", "master/CoordinateItemSets", "master/CoordinateItemHashTags",
                "master/IdolRanks", "master/TheaterMovies", "User/Official", "User/Gacha/Items", "master/Balloons",
                "master/BalloonCategories", "master/BalloonShopItems", "master/ProfileSkins", "master/PromiseOfficialCharacters",
                "master/ShootingPlaces", "master/ShootingSituations", "master/ExchangeCharacterParts",
                "master/ExchangeCoordinateItems", "master/ExchangeProfileSkins", "master/ShopItemTabs", "User/Gacha/ShopItems",
                "User/Gacha/PromiseShopItems", "master/GameEvents", "master/GameEventCoordinateItems", "master/CoordinateSlots",
                "master/LoginBonuses",
            ],
            Server.Requests.Select(static request => request.Line.Split(' ')[1].TrimStart('/').Split('?')[0]));
    }

    // A batch larger than the list holds them all; a fatal error in one ends the log before the time.
    [Theory]
    [InlineData("50", false, new[] { "all : 30", "sub : 30", "Time : " })]
    [InlineData("4", false, new[] { "all : 30", "sub : 4", "sub : 4", "sub : 4", "sub : 4", "sub : 4", "sub : 4", "sub : 4", "sub : 2", "Time : " })]
    [InlineData("3", true, new[] { "all : 30", "sub : 3" })]
    public void TheLogCountsTheTablesOfEachBatch(string batchSize, bool fatal, string[] expected)
    {
        EnviromentDataModleList.instance.Init([new() { key = "MASTER_DATA_LOAD_CAPACITY", value = batchSize }]);
        if (fatal)
            Server.Reply(code: NETWORK_ERROR_CODE.API_ERR_MASTER);
        else
            Server.AnswerEveryRoute();
        Server.Reply("[]", times: 30);

        var loaded = true;
        var lines = Logged("Master ", () => loaded = Complete(_master.LoadAllMaster));

        Assert.Equal(!fatal, loaded);
        Assert.Equal(expected, lines.ConvertAll(line => line.StartsWith("Time", StringComparison.Ordinal) ? "Time : " : line));

        // The song master, the fourth, never starts.
        Assert.True(!fatal || Server.Requests.Count <= 3, string.Join(", ", Server.Requests.Select(request => request.Line)));
    }

    // What is derived from a table follows it when it is loaded again, even where the new table lacks the rows.
    [Fact]
    public void TheRankGradesAndTheLessonOutfitsFollowTheTableLoadedLast()
    {
        var lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        try
        {
            Server.Reply(Ranks(60, silver: 22, gold: 50));
            Server.Reply(Ranks(40, silver: 30, gold: 0));
            Server.Reply("""[{"id":"T","filename":"40027"},{"id":"B","filename":"40028"}]""");
            Server.Reply("""[{"id":"S5","filename":"40029"},{"id":"S6","filename":"40029"}]""");

            Complete(_master.LoadIdolRankMaster);
            Assert.Equal((60, 22, 50), (_master.MaxIdolRank, _master.SilverMinRank, _master.GoldMinRank));
            Complete(_master.LoadIdolRankMaster);
            Assert.Equal((40, 30, 41), (_master.MaxIdolRank, _master.SilverMinRank, _master.GoldMinRank));

            Complete(_master.LoadCoordinateItemMaster);
            Assert.Equal(("T", "B", null), (ItemDef.LessonTops?.id, ItemDef.LessonBottoms?.id, ItemDef.LessonShoes?.id));
            Complete(_master.LoadCoordinateItemMaster);
            Assert.Equal((null, null, "S5"), (ItemDef.LessonTops?.id, ItemDef.LessonBottoms?.id, ItemDef.LessonShoes?.id));
        }
        finally
        {
            (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        }

        static string Ranks(int top, int silver, int gold) => "[" + string.Join(',', Enumerable.Range(1, top).Select(rank =>
            $$"""{"rank":{{rank}},"grade":{{(gold > 0 && rank >= gold ? 2 : rank >= silver ? 1 : 0)}}}""")) + "]";
    }

    [Theory]
    [InlineData("ＢＡＤ", true)]
    [InlineData("so b-a/d", true)]
    [InlineData("ﾀﾞ･ﾒｰ", true)]
    [InlineData("だめー", true)]
    [InlineData("B-A-ガ", true)]
    [InlineData("bsd", false)]
    [InlineData(null, false)]

    // A blank row of the table bans nothing: it would otherwise refuse every name and title.
    [InlineData("", false)]

    // A banned word keeps its own separators, which the text has lost.
    [InlineData("two words", false)]
    [InlineData("-", false)]
    public void BannedWordsAreCaughtInAnySpelling(string? text, bool refused)
    {
        string[] words = ["", "-", "bad", "ダメー", "Two Words", "ＢＡｶﾞ"];
        _master.SetBadWords([.. words.Select(word => new BadWordMasterDataModel { badWord = word })]);
        Assert.Equal(refused, _master.IsContainsBadWord(text));
    }

    [Fact]
    public void ASetIsOwnedFromTheDayOfItsLastPiece()
    {
        _master.m_CoordinateItemSets =
        [
            new() { id = "whole", topsId = "a", bottomsId = "b", shoesId = "" },
            new() { id = "short", topsId = "a", shoesId = "c" },
            new() { id = "empty" },
        ];
        var owned = _master.GetPossessCoordinateItemSetDataList([Got("b", "2030-02"), Got("a", "2030-01"), Got("a", "2030-09")]);
        Assert.Equal([("whole", "2030-02")], owned.Select(set => (set.masterData?.id, set.createdAt)));

        // Among the sets that the ids complete, a set of no pieces is one, in table order whatever the ids' order.
        Assert.Equal(["whole", "empty"], _master.GetCoordinateItemSetDataListByCoordinateItemDataList(["b", "a"]).Select(set => set.id));

        static CoordinateItemsDataModel Got(string id, string date) => new() { coordinateItemId = id, createdAt = date };
    }

    [Fact]
    public void TagsOfSeveralItemsListTheCachedFirstAndCacheOnlyItemsWithLinks()
    {
        _master.m_HashTag = [.. new[] { "t1", "t2", "t3" }.Select(id => new HashTagMasterDataModel { id = id })];
        _master.m_CoordinateItemHashTags = [Link("t3", "b"), Link("t1", "a"), Link("t2", "b"), Link("t1", "c")];
        Assert.Equal(["t1"], Ids(_master.GetHashTags("a")));

        Assert.Equal(["t1", "t3", "t2"], Ids(_master.GetHashTags(["b", "a", "d"])));

        _master.m_CoordinateItemHashTags.AddRange([Link("t3", "d"), Link("t1", "b")]);
        Assert.Equal(["t3"], Ids(_master.GetHashTags("d")));
        Assert.Equal(["t3", "t2"], Ids(_master.GetHashTags("b")));

        // Loading the tags again keeps what was cached; loading the items or the links forgets it as soon as it starts.
        Server.Reply("[]", times: 3);
        Complete(_master.LoadHashTagMaster);
        Assert.Equal(["t3", "t2"], Ids(_master.GetHashTags("b")));
        _master.m_HashTag = [.. new[] { "t1", "t2", "t3" }.Select(id => new HashTagMasterDataModel { id = id })];
        GameLoop.Attach();
        var loading = _master.LoadCoordinateItemHashTagMaster();
        Assert.Equal(["t3", "t2", "t1"], Ids(_master.GetHashTags("b")));
        Complete(() => loading);

        static CoordinateItemHashTagMasterDataModel Link(string tag, string item) => new() { hashTagId = tag, coordinateItemId = item };
        static IEnumerable<string?> Ids(List<HashTagMasterDataModel> tags) => tags.Select(tag => tag.id);
    }

    // An item asked for twice among several gets its tags once; an item looked at once keeps what it had then, even empty.
    [Fact]
    public void AnItemsTagsAreCachedAsTheyWereWhenFirstAskedFor()
    {
        _master.m_HashTag = [new() { id = "h1" }, new() { id = "h2" }];
        _master.m_CoordinateItemHashTags = [new() { hashTagId = "h1", coordinateItemId = "c1" }, new() { hashTagId = "h2", coordinateItemId = "c1" }];
        Assert.Equal(["h1", "h2"], _master.GetHashTags(["c1", "c1"]).Select(tag => tag.id));

        Assert.False(_master.IsHaveHashTag("c5", "h1"));
        _master.m_CoordinateItemHashTags.Add(new() { hashTagId = "h1", coordinateItemId = "c5" });
        Assert.Equal((false, 0), (_master.IsHaveHashTag("c5", "h1"), _master.GetHashTags("c5").Count));
        Assert.Equal(["h1", "h2"], _master.GetHashTags("c1").Select(tag => tag.id));
    }

    // Ids and file names are texts, matched exactly, and the first row wins; a brand's number may be signed and spaced.
    [Fact]
    public void RowsAreFoundByTheirTextsAsTheyStandAndTheFirstWins()
    {
        _master.m_CoordinateItem =
        [
            new() { id = "t1", filename = "012", coordinateType = CoordinateType.TOPS },
            new() { id = "t1", filename = "12", coordinateType = CoordinateType.SHOES },
            new() { id = "b1", filename = "12", coordinateType = CoordinateType.BOTTOMS },
        ];
        _master.m_CoordinateItemSets = [new() { id = "S1" }];
        _master.m_Brand = [new() { id = "br", filename = " -7 " }, new() { id = "br2", filename = "+5" }, new() { id = "br", filename = "9" }];
        _master.m_CharacterParts = [new() { id = null! }, new() { id = "p1" }];

        Assert.Equal(["t1", "t1", null], new[] { "12", "012", "0012" }.Select(name => _master.GetCoordinateItemDataFromFilename(name)?.id));
        Assert.Equal(
            (CoordinateType.TOPS, CoordinateType.BOTTOMS, CoordinateType.SET, false),
            (_master.GetCoordinateType("t1"), _master.GetCoordinateType("b1"), _master.GetCoordinateType("S1"), _master.IsSetItemId("s1")));
        Assert.Equal((-7, 5, null), (_master.GetFilenameInt("br"), _master.GetFilenameInt("br2"), _master.GetBrandData("BR")));
        Assert.Equal((true, null), (_master.GetCharacterPartsData(null) == _master.m_CharacterParts[0], _master.GetCharacterPartsData("")));
    }

    [Fact]
    public void LikesClimbTheRanksAndUnlockEachPartOnce()
    {
        _master.m_CharacterParts = [new() { id = "hair", partType = PartType.HAIR_STYLE, filename = "0" }];
        _master.SetIdolRanks([Rank(1, 0, grade: 0), Rank(2, 100, grade: 1), Rank(3, 300, grade: 1)]);
        _master.m_IdolRank[1].rewards = [new() { itemType = ItemType.CHARACTER_PART, itemMasterid = "hair" }];
        Assert.Equal((3, 2, 4), (_master.MaxIdolRank, _master.SilverMinRank, _master.GoldMinRank));

        var state = Sys.DataStore.UserData.IdolRankInfo;
        state.AddIinePoint(150);
        Assert.Equal((2, 150u, true), ((int)state.GetNewIdolRank(), state.GetNextPoint(), state.IsRankUp()));
        state.AddIinePoint(uint.MaxValue);
        Assert.Equal((3, 0u), ((int)state.GetNewIdolRank(), state.GetNextPoint()));
        Assert.Single(state.NewCharaPartsList);

        Assert.True(GameManager.Instance.CheckRankStatusBase(null, new() { rank = 1, evaluationAmount = 299 }));
        Assert.Equal((2, 1), (GameManager.Instance.GetRankupStatus().NextRank, GameManager.Instance.GetRankupStatus().NextGrade));

        // A rank beyond the likes that she has is not reached by the scan, so its grade is not read.
        Assert.False(GameManager.Instance.CheckRankStatusBase(null, new() { rank = 3, evaluationAmount = 50 }));
        Assert.Equal((3, 0, 1, 0), Status());

        static (int, int, int, int) Status() => GameManager.Instance.GetRankupStatus() is var s ? (s.NowRank, s.NowGrade, s.NextRank, s.NextGrade) : default;

        static IdolRankMasterDataModel Rank(int rank, uint likes, int grade) =>
            new() { rank = (IDOL_RANK_TYPE)rank, evaluationRequirement = likes, grade = grade };
    }

    // The parts of the ranks held that her record has lost come back, each reported as an error under its rank's name and
    // its file's name; the ranks above hers are left alone.
    [Fact]
    public void TheLostPartsOfTheRanksHeldAreGivenBackAndReported()
    {
        _master.m_CharacterParts =
        [
            new() { id = "face", partType = PartType.FACE, filename = "005" },
            new() { id = "accent", partType = PartType.ONE_POINT, filename = "12" },
            new() { id = "glasses", partType = PartType.GLASS, filename = "4" },
        ];
        _master.SetIdolRanks([Rank(0), Rank(1, "face"), Rank(2, "accent"), Rank(3, "glasses")]);
        var user = Sys.DataStore.UserData;
        (user.FaceTypeIds, user.FaceAccentIds, user.GlassesIds) = ([], [], []);
        var state = new IdolRankData { PresentIdolRank = IDOL_RANK_TYPE.Student_02 };

        Assert.Equal(
            [(LogLevel.Error, "rank=Student_01 FaceType=005"), (LogLevel.Error, "rank=Student_02 FaceAccent=12")],
            LoggedAt("IdolRank UnlockVerify! ", state.UnlockVerify));
        Assert.Equal([[5], [12], []], new[] { user.FaceTypeIds, user.FaceAccentIds, user.GlassesIds });
        Assert.Empty(LoggedAt("IdolRank UnlockVerify! ", state.UnlockVerify));
        Assert.Equal(2, Errors.RemoveAll(error => error.StartsWith("IdolRank UnlockVerify! ", StringComparison.Ordinal)));

        static IdolRankMasterDataModel Rank(int rank, params string[] parts) => new()
        {
            rank = (IDOL_RANK_TYPE)rank,
            rewards = [.. parts.Select(part => new RewardDataModel { itemType = ItemType.CHARACTER_PART, itemMasterid = part })],
        };
    }

    // An event is on show strictly between its start and the end of its showing, and gives its bonus strictly before its end;
    // one without both dates, or with one that cannot be read, is not running.
    [Theory]
    [InlineData("2030-06-01 12:00:00", "2030-06-01 13:00:00", "2030-06-01 13:00:00", false, false)]
    [InlineData("2030-06-01 11:00:00", "2030-06-01 12:00:00", "2030-06-01 12:00:00", false, false)]
    [InlineData("2030-06-01 11:00:00", "2030-06-01 13:00:00", "2030-06-01 11:30:00", true, false)]
    [InlineData("2030-06-01 11:00:00", "2030-06-01 13:00:00", "2030-06-01 12:30:00", true, true)]
    [InlineData("", "2030-06-01 13:00:00", "2030-06-01 13:00:00", false, false)]
    [InlineData("soon", "2030-06-01 13:00:00", "2030-06-01 13:00:00", false, false)]
    [InlineData("2030-06-01 11:00:00", "", "2030-06-01 13:00:00", false, true)]
    public void AnEventRunsStrictlyBetweenItsDates(string start, string showEnd, string end, bool shown, bool paysBonus)
    {
        GameManager.Instance.SetServerTime("2030-06-01 12:00:00");
        _master.m_gameEvnetData = [new() { id = "e", startAt = start, showEndAt = showEnd, endAt = end }];
        _master.m_gameEventCoordinateItemsData = [new() { gameEventId = "e" }];

        Assert.Equal(shown, _master.GetValidGameEventMaster().Count == 1);
        Assert.Equal(paysBonus, _master.GetValidEventCoordinateItemList().Count == 1);
    }

    [Fact]
    public void BonusItemsFollowTheOrderOfTheRunningEvents()
    {
        GameManager.Instance.SetServerTime("2030-06-01 12:00:00");
        _master.m_gameEvnetData =
        [
            new() { id = "E1", startAt = "2030-06-01 11:00:00", showEndAt = "2030-06-01 13:00:00", endAt = "2030-06-01 13:00:00" },
            new() { id = "E2", startAt = "2030-06-01 11:00:00", showEndAt = "2030-06-01 13:00:00", endAt = "2030-06-01 13:00:00" },
        ];
        _master.m_gameEventCoordinateItemsData =
        [
            new() { gameEventId = "E2", coordinateItemId = "i1" }, new() { gameEventId = "E1", coordinateItemId = "i2" },
            new() { gameEventId = "E2", coordinateItemId = "i3" }, new() { gameEventId = "E9", coordinateItemId = "i4" },
        ];
        Assert.Equal(["i2", "i1", "i3"], _master.GetValidEventCoordinateItemList().Select(row => row.coordinateItemId));
    }

    // An empty side of an offer's window is open; both ends count. A lookup by id finds an offer whatever its window.
    [Theory]
    [InlineData("", "2030-06-01 12:00:00", true)]
    [InlineData("2030-06-01 12:00:01", "", false)]
    [InlineData("", "2030-06-01 11:59:59", false)]
    [InlineData("2030-01-01 00:00:00", "", true)]
    [InlineData("", "", true)]
    public void AnOfferIsOpenFromItsStartToItsEndBothIncluded(string start, string end, bool open)
    {
        GameManager.Instance.SetServerTime("2030-06-01 12:00:00");
        _master.m_exchangeCharacterPartsDatas = [new() { exchangeItemCharacterPartId = "E1", startAt = start, endAt = end }];
        _master.m_exchangeProfileSkinDatas = [new() { exchangeItemProfileSkinId = "E1", startAt = start, endAt = end }];

        Assert.Equal(open, _master.GetAllAvailableExchangeCharacterPartsMaster().Count == 1);
        Assert.Same(_master.m_exchangeCharacterPartsDatas[0], _master.GetExchangeCharacterPartsMaster("E1"));
        Assert.Same(_master.m_exchangeProfileSkinDatas[0], _master.GetExchangeProfileSkinMaster("E1"));
        Assert.Null(_master.GetExchangeCoordinateItemMaster("E1"));
    }

    // A skin's id is matched as the culture orders texts: case counts, a character that the ordering ignores does not. A skin
    // without an id is never the one asked for.
    [Theory]
    [InlineData("skin01", 1)]
    [InlineData("skin\u00AD01", 1)]
    [InlineData("skin02", -1)]
    [InlineData("Skin02", 2)]
    [InlineData(null, -1)]
    public void AProfileSkinIsFoundByItsIdAsTheCultureOrdersIt(string? id, int row)
    {
        _master.m_profileSkins = [new() { id = null! }, new() { id = "skin01" }, new() { id = "Skin02" }];
        Assert.Same(row < 0 ? null : _master.m_profileSkins[row], _master.GetProfileSkinData(id));
    }

    // Owned stamps come category by category in the order owned, each category's in table order; slots and the promise's
    // official characters come by their numbers, whatever order the server sent.
    [Fact]
    public void ListsComeInTheOrderThatTheirLookupsPromise()
    {
        _master.m_Balloons = [new() { id = "s1", categoryId = "C1" }, new() { id = "s2", categoryId = "C2" }, new() { id = "s3", categoryId = "C1" }];
        var owned = _master.GetMyBalloons([new() { balloonCategoryId = "C2" }, new() { balloonCategoryId = "C9" }, new() { balloonCategoryId = "C1" }]);
        Assert.Equal(["s2", "s1", "s3"], owned.Select(stamp => stamp.id));

        Server.Reply("""[{"slotNo":3},{"slotNo":1},{"slotNo":2}]""");
        Server.Reply("""[{"sort":5},{"sort":2},{"sort":9}]""");
        Complete(_master.LoadCoordinateSlot);
        Complete(_master.LoadPromiseOfficialCharaMaster);
        Assert.Equal([1, 2, 3], _master.GetAllCoordinateSlotData().Select(slot => slot.slotNo));
        Assert.Same(_master.GetAllCoordinateSlotData()[1], _master.GetCoordinateSlotData(2));
        Assert.Equal([2, 5, 9], _master.GetAllPromiseOfficialCharacterMaster().Select(chara => chara.sort));
    }

    // A category keeps the stamps it found, in table order, and hands out a copy each time; one that found none looks again.
    [Fact]
    public void ACategoryHandsOutACopyOfTheStampsItFound()
    {
        BalloonTalkMasterDataModel b3 = new() { id = "b3", categoryId = "c1" }, b1 = new() { id = "b1", categoryId = "c2" }, b2 = new() { id = "b2", categoryId = "c1" };
        _master.m_Balloons = [b3, b1, b2];
        var owned = new BalloonCategoryDataModel { balloonCategoryId = "c1" };
        var first = owned.GetBalloonList();
        first.Clear();
        first.Add(b1);
        _master.m_Balloons = [];
        Assert.Equal([b3, b2], owned.GetBalloonList());
        Assert.NotSame(owned.GetBalloonList(), owned.GetBalloonList());

        var unknown = new BalloonCategoryDataModel { balloonCategoryId = "c9" };
        Assert.Empty(unknown.GetBalloonList());
        _master.m_Balloons = [new() { id = "b9", categoryId = "c9" }];
        Assert.Equal(["b9"], unknown.GetBalloonList().Select(stamp => stamp.id));
    }

    // Gold is tested first, so with neither silver nor gold rows the rank past the table is gold.
    [Theory]
    [InlineData(0, IdolRankGrade.BRONZE)]
    [InlineData(10, IdolRankGrade.BRONZE)]
    [InlineData(11, IdolRankGrade.GOLD)]
    public void ARankAtOrPastBothMinimaIsGold(int rank, IdolRankGrade grade)
    {
        _master.SetIdolRanks([.. Enumerable.Range(1, 10).Select(each => new IdolRankMasterDataModel { rank = (IDOL_RANK_TYPE)each })]);
        Assert.Equal((11, 11, grade), (_master.SilverMinRank, _master.GoldMinRank, _master.GetIdolRankGrade(rank)));
    }

    [Fact]
    public void AnItemCountsOnlyWithinItsPeriod()
    {
        MasterItems.Instance.SetItem([new() { itemId = "open" }, new() { itemId = "over", endAt = "2001-01-01 00:00:00" }]);
        var items = new UserItemData();
        items.SetItem([.. new[] { "open", "over", "unknown" }.Select(id => new HasItemsDataModel { itemId = id, count = 3 })]);
        items.SubItem("open", 2);
        items.SubItem("not owned", 1);
        Assert.Equal([("open", 1)], items.GetItems().Select(item => (item.itemId, item.count)));
    }

    // A row that is found is kept in the record; one that is not is asked for again, and an empty id asks for nothing.
    [Fact]
    public void APromiseKeepsTheRowsThatItFindsAndAsksAgainForTheOthers()
    {
        _master.m_ShootingSituations = [new() { id = "a" }, new() { id = "b" }];
        _master.m_SongMaster = [new() { id = "" }];
        _master.m_OfficialCharacters = new() { officialCharacters = [new() { id = "o1", name = "A" }, new() { id = "o1", name = "B" }] };
        var promise = new PromiseDataModel { shootingSituationIds = ["a", "x", "b"], promise = new() { songId = "" } };

        var situations = promise.ShootingSituations!;
        Assert.Equal(["a", null, "b"], situations.Select(situation => situation?.id));
        Assert.Same(situations, promise.ShootingSituations);
        Assert.Null(new PromiseDataModel().ShootingSituations);
        Assert.Null(promise.promise.Song);

        var later = new PromiseParticipantDataModel { officialCharacterId = "o9" };
        Assert.Equal(("A", false), (new PromiseParticipantDataModel { officialCharacterId = "o1" }.OfficialCharaData?.name, later.IsOfficialChara));
        _master.m_OfficialCharacters.officialCharacters.Add(new() { id = "o9" });
        Assert.True(later.IsOfficialChara);
    }

    // An owned item keeps the row once found and asks again while there is none; a cleared cache reads the reloaded table.
    [Fact]
    public void AnOwnedItemKeepsItsRowOnceFoundAndAsksAgainWhileItIsMissing()
    {
        _master.m_CoordinateItem = [new() { id = "ci_1", name = "Blue Dress", filename = "ci_0001" }];
        var (item, missing) = (new CoordinateItemsDataModel { coordinateItemId = "ci_1" }, new CoordinateItemsDataModel { coordinateItemId = "ci_x" });
        Assert.Equal(("Blue Dress", "ci_0001", null, null), (item.Name, item.Filename, missing.Name, missing.Filename));

        _master.m_CoordinateItem = [new() { id = "ci_1", name = "Red Dress" }, new() { id = "ci_x", name = "late" }];
        Assert.Equal(("Blue Dress", "late"), (item.Name, missing.Name));
        item.MasterDataCacheClear();
        Assert.Equal("Red Dress", item.Name);
    }

    [Fact]
    public void AnOutfitSlotLooksUpEachPieceOnceUntilItsCacheIsCleared()
    {
        static CoordinateItemMasterDataModel Row(string id) => new() { id = id };
        var slot = new CoordinateSlotDataModel { coordinateTopsId = "t", coordinateBottomsId = "b", coordinateShoesId = "s", coordinateHairAccessoryId = "h" };
        _master.m_CoordinateItem = [Row("t"), Row("b"), Row("s"), Row("h")];
        var first = new[] { slot.Tops, slot.Bottoms, slot.Shoes, slot.HairAccessory };
        Assert.Equal(["t", "b", "s", "h"], first.Select(row => row?.id));

        _master.m_CoordinateItem = [Row("t"), Row("b"), Row("s"), Row("h")];
        Assert.Equal(first, [slot.Tops, slot.Bottoms, slot.Shoes, slot.HairAccessory]);
        slot.MasterCacheClear();
        Assert.Equal(_master.m_CoordinateItem, new[] { slot.Tops, slot.Bottoms, slot.Shoes, slot.HairAccessory });

        // An empty id is looked up as it stands, like any other.
        _master.m_CoordinateItem.Add(Row(""));
        Assert.Same(_master.m_CoordinateItem[^1], new CoordinateSlotDataModel { coordinateTopsId = "t" }.HairAccessory);
    }

    // A set's tops and an event's bonus item are looked up by their ids as they stand; a set's other pieces only when named.
    [Fact]
    public void ASetsTopsAreLookedUpAsTheyStandAndItsUnnamedPiecesAreNone()
    {
        _master.m_CoordinateItem = [new() { id = "", name = "unnamed" }, new() { id = "h1", name = "ribbon" }];
        var set = new CoordinateItemSetMasterDataModel { topsId = "", bottomsId = null!, shoesId = "", hairAccessoryId = "h1" };

        Assert.Equal(["unnamed", null, null, "ribbon"], new[] { set.TopsData, set.BottomsData, set.ShoesData, set.HairAccessoryData }.Select(row => row?.name));
        Assert.Equal("unnamed", new GameEventCoordinateItemDataModel { coordinateItemId = "" }.CoordinateItem?.name);
    }
}
