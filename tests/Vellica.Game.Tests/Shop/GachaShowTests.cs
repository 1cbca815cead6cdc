using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class GachaShowTests : BackendTest
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 4, 7)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 4, 10)]
    [InlineData(4, 2, 2)]
    [InlineData(5, 5, 4)]
    [InlineData(0, 0, 4)]
    public void EachRiseInRarityHasItsOwnPresentation(int baseRarity, int resultRarity, int slot) =>
        Assert.Equal(slot, GachaDirectionController.SlotOf(baseRarity, resultRarity));

    [Fact]
    public void ASkipPresentsOnlyTheNewItemsAndMissingMoviesHoldUpNothing()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var show = GachaDirectionController.Layout().In(root);
        show.InitGachaDirection();
        for (var frame = 0; frame < 100 && !show.Movies.IsLoadEnd2; frame++)
            Frames();
        Assert.True(show.Movies.IsLoadEnd2);

        // Rarities 1, 2, 3, 4, 1, 2 ...: each item's presentation differs from the one before it.
        List<LotteryResult> results = [.. Enumerable.Range(0, 10).Select(i => new LotteryResult { rarity = (i % 4) + 1, isNew = i is 2 or 7 })];
        var (presented, skipButton) = (new List<string>(), new List<bool>());
        show.SetSkipButtonAction(skipButton.Add);
        show.StartGachaDirection(results);
        show.SkipFlag = true;
        for (var frame = 0; frame < 3000 && show.IsDirection; frame++)
        {
            Frames();
            var playing = show.Owner.GetAllInChildren<GachaDirectionItemData>().Find(item => item.Owner.ActiveInHierarchy);
            if (playing is not null && presented.LastOrDefault() != playing.Owner.Name)
                presented.Add(playing.Owner.Name);
        }

        Assert.False(show.IsDirection);
        Assert.Equal(["Rarity3", "Rarity4"], presented);
        Assert.Equal([true, false], skipButton);
        Assert.False(show.SkipFlag);

        // The pictures are made with the game's content, which this test goes without.
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("スイートガチャ", 9, 5, "開催期間：5/3 9:05<size=-2> まで</size>")]
    [InlineData("スイートガチャ", 23, 59, "開催期間：5/3 23:59<size=-2> まで</size>")]
    [InlineData("ソムネガチャ", 9, 5, "")]
    public void TheBannerSaysWhenTheGachaEnds(string name, int hour, int minute, string period) =>
        Assert.Equal(period, GachaUIBigCellView.PeriodOf(name, new DateTime(2026, 5, 3, hour, minute, 0)));

    [Fact]
    public void TheOddsPageIsTheGachasTemplateFilledIn()
    {
        EnviromentDataModleList.instance.Init([new() { key = "GACHA_WEBVIEW_URL_BASE", value = "base/" }]);
        var gacha = new GachaData(new() { gachaId = "12", url = "{gachaWebViewURL?}rate?id={gachaId?}" });
        Assert.Equal("base/rate?id=12", gacha.ConvertGachaUrl());
    }

    [Fact]
    public void ARewardOfAnUnknownKindOrItemHasNeitherNameNorPicture()
    {
        MasterItems.Instance.SetItem([new() { itemId = "t", name = "チケット", filename = "ticket_gacha" }]);
        Assert.Equal("銀ポム＄ ×500", MileageAchievementPopUp.Describe(new() { itemType = ItemType.DOLLAR, addCount = 500 }).Name);
        Assert.Equal("チケット ×2", MileageAchievementPopUp.Describe(new() { itemType = ItemType.ITEM, itemMasterId = "t", addCount = 2 }).Name);
        Assert.Equal((null, ""), MileageAchievementPopUp.Describe(new() { itemType = ItemType.ITEM, itemMasterId = "gone" }));
        Assert.Equal((null, ""), MileageAchievementPopUp.Describe(new() { itemType = ItemType.COORDINATE_ITEM, itemMasterId = "t" }));
    }

    [Fact]
    public void AnExchangedItemUnknownToTheMasterDataTakesNoNameFromTheRowBefore()
    {
        MasterDataManager.Replace(new MasterDataManager { m_CoordinateItem = [new() { id = "hat", name = "ぼうし", filename = "11" }] });
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var row = PointScrollObj.Layout().In(root);
        var name = row.Owner.Require("Name").Require<Label>();

        row.SetData(new() { itemMasterId = "hat", mileages = 5 });
        Assert.Equal("ぼうし", name.Text);
        row.SetData(new() { itemMasterId = "gone", mileages = 10 });
        Assert.Equal(("", "+10P"), (name.Text, row.Owner.Require("Points").Require<Label>().Text));
        Errors.RemoveAll(error => error.Contains("11", StringComparison.Ordinal));
    }
}
