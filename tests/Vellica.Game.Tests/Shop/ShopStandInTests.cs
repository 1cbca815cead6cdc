using Vellica.Game.Scenes.Shop.Placeholders;

namespace Vellica.Game.Tests.Shop;

/// <summary>The stand-in lineups and prize lists of a shop that runs without the server's.</summary>
public sealed class ShopStandInTests
{
    // Every lineup sells at one price from the start of time, and ends in 2008 or, far past 32 bits of seconds, in 2261.
    [Fact]
    public void TheStandInListsHaveTheirSizesAndTheirEnds()
    {
        ShopLineUp[][] lineups =
            [ShopDmyItemList.SPLineUp, ShopDmyItemList.ConstancyLineUp, ShopDmyItemList.Unit1LineUp, ShopDmyItemList.Unit2LineUp,
            ShopDmyItemList.Unit3LineUp];
        uint[][] prizes =
            [ShopGachaList.SPGacha, ShopGachaList.ConstancyGacha, ShopGachaList.Unit1Gacha, ShopGachaList.Unit2Gacha,
            ShopGachaList.Unit3Gacha, ShopGachaList.Unit4Gacha, ShopGachaList.Unit5Gacha, ShopGachaList.Unit6Gacha];

        Assert.Equal([45, 45, 30, 28, 44], lineups.Select(lineup => lineup.Length));
        Assert.Equal([45, 866, 235, 182, 182, 148, 99, 139], prizes.Select(prize => prize.Length));
        Assert.All(lineups.SelectMany(lineup => lineup), offer =>
        {
            Assert.Equal((12345u, 0d), (offer.Buy, offer.StartDay));
            Assert.Contains(offer.Limited, new uint[] { 0, 1 });
            Assert.Contains(offer.EndDay, new[] { 1200000310d, 9200000310d });
        });
    }
}
