using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

/// <summary>The shop's offers as they are built from the master rows: a set of a tops and shoes, sold for mixed gold.</summary>
public sealed class ShopOfferTests : BackendTest
{
    public ShopOfferTests()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "tops", name = "トップス", coordinateType = CoordinateType.TOPS },
                new() { id = "shoes", name = "シューズ", coordinateType = CoordinateType.SHOES },
            ],
            m_CoordinateItemSets = [new() { id = "set", name = "セット", topsId = "tops", shoesId = "shoes", introduction = "春の" }],
        });
        MasterShopInfos.Instance.SetMasterItem(
        [
            new()
            {
                shopCoordinateItemSetId = "offer", coordinateItemSetId = "set", paymentType = PaymentType.MIX_GOLD_DOLLAR,
                price = 300, tops = new() { price = 200 }, shoes = new() { price = 0 }, sales_description = "行の",
                pickup = [new() { pickupTypes = (PickupTypes)2, endAt = "2000-01-01 00:00:00" }, new() { pickupTypes = (PickupTypes)4 }],
            },
        ]);
    }

    // The pieces share the set's list of lineups, whatever their dates; a piece of no price cannot be bought, and a set of
    // which a piece is owned can only be completed piece by piece.
    [Theory]
    [InlineData("", false, false)]
    [InlineData("shoes", true, false)]
    [InlineData("tops,shoes", false, true)]
    public void TheSetsPiecesShareItsLineupsAndAnOwnedPieceClosesTheSet(string owned, bool isDisabled, bool isOwned)
    {
        var items = owned.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => new CoordinateItemsDataModel { coordinateItemId = id });

        var offer = MasterShopInfos.Instance.CreateShopList([.. items]).Single();

        Assert.Equal([(PickupTypes)2, (PickupTypes)4], offer.pickupTypes);
        Assert.Same(offer.pickupTypes, offer.tops.pickupTypes);
        Assert.Same(offer.pickupTypes, offer.shoes!.pickupTypes);
        Assert.Equal((true, false, "春の", CoordinateType.SET, ""), (offer.isGold, offer.isChargeGold, offer.salesDescription, offer.coordinateType, offer.coordinateItemId));
        Assert.Equal((isDisabled, isOwned), (offer.disabled, offer.alreadyHave));
        Assert.Equal((false, true), (offer.tops.disabled, offer.shoes.disabled));
    }

    // Each build empties and refills the list that the last one gave, which its holder sees change.
    [Fact]
    public void EachBuildRefillsTheListThatTheLastOneGave()
    {
        var shop = MasterShopInfos.Instance;
        var first = shop.CreateShopList([]);
        var row = shop.GetMasterItems()[0];

        shop.SetMasterItem([row, row, new() { shopCoordinateItemSetId = "gone", coordinateItemSetId = "no-such-set" }]);
        var second = shop.CreateShopList([]);

        Assert.Same(first, second);
        Assert.Equal(2, first.Count);
    }

    // What the record of offers looked at holds, by offer and kind; whether a set is sold for gold alone; whether it is owned
    // whole; and whether a start can be read.
    [Fact]
    public void TheLookupsReadTheRecordTheRowsAndWhatIsOwned()
    {
        var shop = MasterShopInfos.Instance;
        shop.SetSaveData(new ShopSaveItems());
        Assert.False(shop.isGetNewData("offer", CoordinateType.SET));
        shop.SetSaveData(new ShopSaveItems { ShopNewList = [new() { shopCoordinateItemSetId = "offer", coordinateItemId = "", coordinateType = CoordinateType.SET }] });
        Assert.Equal((true, false, false), (shop.isGetNewData("offer", CoordinateType.SET), shop.isGetNewData("offer", CoordinateType.TOPS),
            shop.isGetNewData("other", CoordinateType.SET)));

        Assert.False(shop.GetGoldFlag("set"));
        shop.SetMasterItem([.. shop.GetMasterItems(), new() { coordinateItemSetId = "set", paymentType = PaymentType.GOLD_DOLLAR }]);
        Assert.True(shop.GetGoldFlag("set"));

        List<CoordinateItemsDataModel> tops = [new() { coordinateItemId = "tops" }];
        Assert.Equal((false, true), (MasterShopInfos.alreadyHave(tops, "set"),
            MasterShopInfos.alreadyHave([.. tops, new() { coordinateItemId = "shoes" }], "set")));
        Assert.Equal((false, true), (MasterShopInfos.GetStartTime("not a date"), MasterShopInfos.GetStartTime("2026-01-01 00:00:00")));
        Assert.Empty(shop.GetItems());
        shop.SetSaveData(new ShopSaveItems());
    }
}
