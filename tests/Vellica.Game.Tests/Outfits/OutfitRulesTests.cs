using Vellica.Game.Scenes.Outfits.FriendTickets;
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
