using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Scenes.Outfits.FriendTickets;
using Vellica.Game.Scenes.Outfits.Lists;
using Vellica.Game.Scenes.Outfits.Search;
using Vellica.Game.Tests.Backend;
using Item = Vellica.Repository.DataModel.CoordinateItemMasterDataModel;

namespace Vellica.Game.Tests.Outfits;

public sealed class OutfitRulesTests : BackendTest
{
    private const int DressPurpose = 13;

    private readonly MasterDataManager _master =
        new() { m_Brand = [.. "ABCD".Select(id => new BrandMasterDataModel { id = $"{id}", filename = $"{(int)id}" })] };

    public OutfitRulesTests()
    {
        MasterDataManager.Replace(_master);
        Sys.DataStore.SelectGameData.SelectMusicData = new() { genre1 = MusicGenre.Pop };
    }

    [Theory]
    [InlineData("ABBB", 300)]
    [InlineData("AACD", 100)]
    [InlineData("AAC-", 0)]
    [InlineData("A-BB", 200)]
    [InlineData("A?CD", 0)]
    public void TheBrandBonusLeavesOutTheTops(string brands, uint bonus) =>
        Assert.Equal(bonus, SceneCoordSelect.BrandBonusCheck(Outfit(brands, (item, brand) => item.brandId = $"{brand}")));

    // P is a pop item, D a pop dress, x an item of no genre.
    [Theory]
    [InlineData("PPPx", 500)]
    [InlineData("PPxP", 300)]
    [InlineData("xPPP", 0)]
    [InlineData("D-P-", 500)]
    [InlineData("D-x-", 300)]
    public void TheMatchBonusNeedsTheTops(string genres, uint bonus) =>
        Assert.Equal(bonus, SceneCoordSelect.MatchBonusCheck(Outfit(genres, Style)));

    [Fact]
    public void AGroupEarnsItsBestBonuses()
    {
        static CharaDataT Idol(string genres, int rank = 1) =>
            new() { CoordData = Outfit(genres, Style), IdolRank = (IDOL_RANK_TYPE)rank };
        static GroupBonus? ForOutfits(CharaDataT centre, List<CharaDataT> friends) =>
            GroupBonus.ForOutfits(centre.CoordData[0]?.color ?? 0, null, GroupBonus.ChkStageGenre(centre), friends);
        static IDOL_CLASS_TYPE ClassOf(int rank) => IdolRankDef.RankToClass((IDOL_RANK_TYPE)rank);

        Assert.Equal(new(BondchitSelectChara.Bonus1Type.Color, 500), ForOutfits(Idol("Pxx-"), [Idol("xxx-"), Idol("Pxx-")]));
        Assert.Equal(new(BondchitSelectChara.Bonus1Type.Pittari, 800), ForOutfits(Idol("Pxx-"), [Idol("xxP-"), Idol("Pxx-")]));
        Assert.Null(ForOutfits(Idol("xxx-"), [Idol("-xx-")]));
        Assert.Equal(new(BondchitSelectChara.Bonus2Type.Senpai, 400), GroupBonus.ForClasses(ClassOf(1), [Idol("", 7), Idol("", 18)]));
        Assert.Equal(new(BondchitSelectChara.Bonus2Type.Rank, 300), GroupBonus.ForClasses(ClassOf(1), [Idol(""), Idol("")]));
    }

    // One letter a friend: c her tops in the centre's colour, d her tops in the centre's design group, o her tops of neither,
    // x or - no tops; a capital letter is an outfit that suits the song. The centre's tops suit it, are colour 3 and file 10.
    [Theory]
    [InlineData("dd", "Design", 500)]
    [InlineData("cd", null, 0)]
    [InlineData("DD", "Pittari", 800)]
    [InlineData("XC", "Pittari", 800)]
    [InlineData("-c", null, 0)]
    [InlineData("ccccc", "Color", 800)]
    public void TheOutfitBonusTakesTheBestThatEveryFriendShares(string friends, string? type, int points)
    {
        var design = new BondchitItemGroup { ItemId = [10, 20] };
        static CharaDataT Friend(char code)
        {
            var tops = char.ToLowerInvariant(code) switch
            {
                'c' => new Item { filename = "30", color = (ItemColor)3 },
                'd' => new Item { filename = "20", color = (ItemColor)5 },
                'o' => new Item { filename = "40", color = (ItemColor)5 },
                _ => null,
            };
            var shoes = new Item { itemGenre = char.IsUpper(code) ? ItemGenreType.IGenreT_POP : 0 };
            return new() { CoordData = [tops, null, shoes, null] };
        }

        var bonus = GroupBonus.ForOutfits((ItemColor)3, design, isCentrePittari: true, [.. friends.Select(Friend)]);
        Assert.Equal((type, points), (bonus?.Type.ToString(), bonus?.Points ?? 0));
    }

    // A student centre gains from seniors, a debut or major centre from juniors, any centre from friends of her own class.
    [Theory]
    [InlineData(1, "7,13", "Senpai", 400)]
    [InlineData(7, "1,6", "Kouhai", 600)]
    [InlineData(19, "1", null, 0)]
    [InlineData(13, "13,18,13,14,17", "Rank", 600)]
    [InlineData(1, "1,7", null, 0)]
    public void TheClassBonusFollowsTheCentresClass(int centre, string ranks, string? type, int points)
    {
        List<CharaDataT> friends = [.. ranks.Split(',').Select(rank => new CharaDataT { IdolRank = (IDOL_RANK_TYPE)int.Parse(rank, CultureInfo.InvariantCulture) })];
        var bonus = GroupBonus.ForClasses(IdolRankDef.RankToClass((IDOL_RANK_TYPE)centre), friends);
        Assert.Equal((type, points), (bonus?.Type.ToString(), bonus?.Points ?? 0));
    }

    // Each rarity has its row, the row at its place; a dress scores as a dress, and what is no piece scores nothing.
    [Theory]
    [InlineData(CoordinateType.TOPS, 0, 2, 20u)]
    [InlineData(CoordinateType.TOPS, DressPurpose, 2, 24u)]
    [InlineData(CoordinateType.TOPS, 19, 4, 44u)]
    [InlineData(CoordinateType.TOPS, 12, 2, 20u)]
    [InlineData(CoordinateType.BOTTOMS, 0, 1, 11u)]
    [InlineData(CoordinateType.SHOES, 0, 3, 32u)]
    [InlineData(CoordinateType.HAIR_ACCESSORY, 0, 2, 23u)]
    [InlineData(CoordinateType.SET, 0, 2, 0u)]
    [InlineData(CoordinateType.TOPS, 0, 0, 0u)]
    [InlineData(CoordinateType.TOPS, 0, 10, 0u)]
    public void AnItemScoresByTheRowOfItsRarity(CoordinateType type, int purpose, int rarity, uint score)
    {
        // The rows' ids run backwards, so that a row found by its id would give another score.
        Sys.DataStore.Params.GetData(() => new VQitem_score
        {
            parameter_list =
            [
                .. Enumerable.Range(1, 4).Select(row => new VQitem_score.Parameter
                {
                    Id = (uint)(5 - row), topsScore = (uint)(10 * row), bottomsScore = (uint)(10 * row + 1),
                    shoesScore = (uint)(10 * row + 2), hairacceScore = (uint)(10 * row + 3), dressScore = (uint)(10 * row + 4),
                }),
            ],
        });

        var item = new Item { coordinateType = type, itemPurposeNo = purpose, rarity = (CoordinateItemRarity)rarity };

        Assert.Equal(score, SceneCoordSelect.GetItemScore(item));
    }

    // Her view wears lesson wear for a piece that she lacks or whose file is not named; no hair accessory is none.
    [Theory]
    [InlineData("H", 7u)]
    [InlineData(null, 0u)]
    public void WhatSheWearsIsNumberedWithLessonWearForAPieceWithoutAFile(string? hair, uint hairNumber)
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "T", filename = "0123" }, new() { id = "S" }, new() { id = "H", filename = "7" },
                new() { id = "LB", filename = "2" }, new() { id = "LS", filename = "3" },
            ],
        });
        var lesson = (ItemDef.LessonBottoms, ItemDef.LessonShoes);
        (ItemDef.LessonBottoms, ItemDef.LessonShoes) = (MasterDataManager.Instance.GetCoordinateItemData("LB"), MasterDataManager.Instance.GetCoordinateItemData("LS"));
        try
        {
            var worn = ItemSetData.WornBy(new CharacterDataModel
            {
                tops = new() { coordinateItemId = "T" },
                shoes = new() { coordinateItemId = "S" },
                hairAccessory = hair is null ? null : new() { coordinateItemId = hair },
            });
            Assert.Equal((123u, 2u, 3u, hairNumber), (worn.TopsId, worn.BottomsId, worn.ShoesId, worn.HairAccsId));
        }
        finally
        {
            (ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        }
    }

    // Lesson wear counts as no item at all.
    [Theory]
    [InlineData("lesson-tops", "", false)]
    [InlineData(null, "", false)]
    [InlineData("A", "A", false)]
    [InlineData("A", "B", true)]
    [InlineData("A", "lesson-shoes", true)]
    [InlineData("lesson-tops", "B", true)]
    public void ALessonItemCountsAsNoChange(string? before, string? after, bool changed)
    {
        var lesson = (ItemDef.LessonTops, ItemDef.LessonShoes);
        (ItemDef.LessonTops, ItemDef.LessonShoes) = (new() { id = "lesson-tops" }, new() { id = "lesson-shoes" });
        try
        {
            Assert.Equal(changed, SceneCoordSelect.IsChangeCoordinate(before, after));
        }
        finally
        {
            (ItemDef.LessonTops, ItemDef.LessonShoes) = lesson;
        }
    }

    [Fact]
    public void TheWardrobeFoldsKeywordsBreaksTiesByIdAndDropsStaleOffers()
    {
        Item Shoes(string id, string name) =>
            new() { id = id, name = name, coordinateType = CoordinateType.SHOES, exchangeData = new() };
        _master.m_CoordinateItem = [Shoes("b", "ポップ Star"), Shoes("a", "ぽっぷSTARブーツ"), Shoes("c", "ポップ")];
        var wardrobe = new Wardrobe(
            [new() { coordinateItemId = "b" }, new() { coordinateItemId = "a" }],
            [new() { coordinateItemId = "a" }, new() { coordinateItemId = "c" }], "", DateTime.MinValue);

        var search = new OutfitSearch(
            [], [], [.. Enum.GetValues<CoordinateItemRarity>()], OutfitSearch.SplitKeywords("ﾎﾟｯﾌﾟ  ｓｔａｒ"), OutfitSort.GetDesc);
        Assert.Equal(["a", "b"], wardrobe.Find(CoordinateType.SHOES, search).Select(entry => entry.Id));
        Assert.Equal([false, false, true], wardrobe[CoordinateType.SHOES].Select(entry => entry.Offer is not null));
    }

    // A dress code leaves her that tops alone, and the sets it heads, and offers no other tops; items without a master go.
    [Fact]
    public void ADressCodeKeepsItsTopsAndItsSetsAndOffersNoOtherTops()
    {
        Item Piece(string id, CoordinateType type) => new() { id = id, name = id, coordinateType = type, exchangeData = new() };
        _master.m_CoordinateItem = [Piece("D1", CoordinateType.TOPS), Piece("T2", CoordinateType.TOPS), Piece("B1", CoordinateType.BOTTOMS),
            Piece("T9", CoordinateType.TOPS), Piece("B9", CoordinateType.BOTTOMS)];
        _master.m_CoordinateItemSets = [new() { id = "S1", topsId = "D1", bottomsId = "B1" }, new() { id = "S2", topsId = "T2", bottomsId = "B1" }];
        var wardrobe = new Wardrobe(
            [new() { coordinateItemId = "D1" }, new() { coordinateItemId = "T2" }, new() { coordinateItemId = "B1" }, new() { coordinateItemId = "gone" }],
            [new() { coordinateItemId = "T9" }, new() { coordinateItemId = "B9" }], "D1", DateTime.MinValue);

        Assert.Equal(["D1"], wardrobe[CoordinateType.TOPS].Select(entry => entry.Id));
        Assert.Equal(["S1"], wardrobe[CoordinateType.SET].Select(entry => entry.Id));
        Assert.Equal(["B1", "B9"], wardrobe[CoordinateType.BOTTOMS].Select(entry => entry.Id));
    }

    // Her brands are those of the items that the tabs list, by number: not of a tops that a dress code takes away, nor of an
    // item of another kind.
    [Fact]
    public void HerBrandsAreThoseOfTheListedItemsByNumber()
    {
        Item Piece(string id, CoordinateType type, char brand) => new() { id = id, name = id, coordinateType = type, brandId = $"{brand}" };
        _master.m_CoordinateItem = [Piece("T1", CoordinateType.TOPS, 'D'), Piece("T2", CoordinateType.TOPS, 'C'),
            Piece("B1", CoordinateType.BOTTOMS, 'B'), Piece("X1", CoordinateType.SET, 'A')];

        var wardrobe = new Wardrobe(
            [.. new[] { "T1", "T2", "B1", "X1", "none" }.Select(id => new CoordinateItemsDataModel { coordinateItemId = id })], [], "T2",
            DateTime.MinValue);

        Assert.Equal(["B", "C"], wardrobe.Brands.Select(brand => brand.id));
    }

    // A set passes a brand filter by any of its parts; a hash tag is matched by its id, whatever record stands for it.
    [Fact]
    public void ASetPassesAFilterByAnyPartAndATagByItsId()
    {
        Item Piece(string id, CoordinateType type, string brand, int tag) => new()
        { id = id, name = id, coordinateType = type, brandId = brand, hashTagDatas = [new() { id = $"{tag}" }] };
        _master.m_CoordinateItem = [Piece("T1", CoordinateType.TOPS, "A", 5), Piece("H1", CoordinateType.SHOES, "B", 6),
            Piece("T2", CoordinateType.TOPS, "B", 7)];
        _master.m_CoordinateItemSets = [new() { id = "S1", topsId = "T1", shoesId = "H1" }];
        var wardrobe = new Wardrobe(
            [new() { coordinateItemId = "T1" }, new() { coordinateItemId = "H1" }, new() { coordinateItemId = "T2" }], [], "", DateTime.MinValue);
        var rarities = Enum.GetValues<CoordinateItemRarity>().ToList();

        Assert.Equal(["S1"], wardrobe.Find(CoordinateType.SET, new(["B"], [], rarities, [])).Select(entry => entry.Id));
        Assert.Equal(["T2"], wardrobe.Find(CoordinateType.TOPS, new(["B"], [], rarities, [])).Select(entry => entry.Id));
        Assert.Equal(["T1"], wardrobe.Find(CoordinateType.TOPS, new(["A", "B"], [new() { id = "5" }], rarities, [])).Select(entry => entry.Id));
    }

    // An item got for tickets moves ahead of the offers still open, and is no longer on offer; one that no list holds stays
    // as it was.
    [Theory]
    [InlineData("offB", "own1 offB offA", false)]
    [InlineData("offA", "own1 offA offB", false)]
    [InlineData("gone", "own1 offA offB", true)]
    public void AnItemGotForTicketsComesBeforeTheOffersStillOpen(string got, string order, bool stillOffered)
    {
        Item Shoes(string id) => new() { id = id, name = id, coordinateType = CoordinateType.SHOES };
        _master.m_CoordinateItem = [Shoes("own1"), Shoes("offA"), Shoes("offB"), Shoes("gone")];
        var wardrobe = new Wardrobe(
            [new() { coordinateItemId = "own1" }],
            [new() { coordinateItemId = "offA", sort = 1 }, new() { coordinateItemId = "offB", sort = 2 }], "", DateTime.MinValue);
        var item = _master.m_CoordinateItem.Single(shoes => shoes.id == got);
        item.exchangeData ??= new();

        Wardrobe.ChangeCoordItemForOwn(item, wardrobe[CoordinateType.SHOES]);

        Assert.Equal(order, string.Join(" ", wardrobe[CoordinateType.SHOES].Select(entry => entry.Id)));
        Assert.Equal(stillOffered, item.exchangeData is not null);
    }

    private static void Style(Item item, char code) =>
        (item.itemGenre, item.itemPurposeNo) = (code == 'x' ? 0 : ItemGenreType.IGenreT_POP, code == 'D' ? DressPurpose : 0);

    // One letter an item, from the tops on; a dash is a missing one.
    private static Item?[] Outfit(string codes, Action<Item, char> describe) => [.. codes.Select((code, index) =>
    {
        var item = new Item { coordinateType = WearingCoordinate.Types[index] };
        describe(item, code);
        return code == '-' ? null : item;
    })];
}
