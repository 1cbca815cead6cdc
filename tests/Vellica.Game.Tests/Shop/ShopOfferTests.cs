using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

/// <summary>The shop's offers as they are built from the master rows: a set of a tops and shoes, sold for mixed gold.</summary>
public sealed class ShopOfferTests : BackendTest
{
    public ShopOfferTests()
    {
        MasterShopInfos.Replace(new MasterShopInfos());
        MasterDataManager.Replace(new MasterDataManager
        {
            m_Brand = [new() { id = "b1", name = "ブランド1", filename = "1" }, new() { id = "b2", name = "ブランド2", filename = "2" }],
            m_HashTag = [new() { id = "t1", name = "甘め" }, new() { id = "t2", name = "春" }],
            m_CoordinateItemHashTags =
            [
                new() { coordinateItemId = "shoes", hashTagId = "t1" }, new() { coordinateItemId = "shoes", hashTagId = "gone" },
                new() { coordinateItemId = "shoes", hashTagId = "t2" },
            ],
            m_CoordinateItem =
            [
                new() { id = "tops", name = "トップス", coordinateType = CoordinateType.TOPS, brandId = "b1" },
                new() { id = "shoes", name = "シューズ", coordinateType = CoordinateType.SHOES, brandId = "b2", itemGenre = (ItemGenreType)3 },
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

        Assert.Equal([(PickupTypes)2, (PickupTypes)4], offer.pickupTypes!);
        Assert.Same(offer.pickupTypes, offer.tops.pickupTypes);
        Assert.Same(offer.pickupTypes, offer.shoes!.pickupTypes);
        Assert.Equal((true, false, "春の", CoordinateType.SET, ""), (offer.isGold, offer.isChargeGold, offer.salesDescription, offer.coordinateType, offer.coordinateItemId));
        Assert.Equal((isDisabled, isOwned), (offer.disabled, offer.alreadyHave));
        Assert.Equal((false, true), (offer.tops.disabled, offer.shoes.disabled));
    }

    // A piece shows its own brand, whatever the set's, and its hash tags in order, without one that names no tag.
    [Fact]
    public void APieceShowsItsOwnBrandAndTags()
    {
        var offer = MasterShopInfos.Instance.CreateShopList([]).Single();

        Assert.Equal(("ブランド1", "1"), (offer.brand.name, offer.brand.filename));
        Assert.Empty(offer.hashTags);
        var shoes = offer.shoes!;
        Assert.Equal(("ブランド2", "2", 3), (shoes.brand.name, shoes.brand.filename, shoes.rarity_type));
        Assert.Equal(["t1", "t2"], shoes.hashTags.Select(tag => tag.id));
        Assert.Equal((default(Rank), false, Rank.NORMAL), (shoes.rank, shoes.isEntry, offer.rank));
    }

    // An offer is new for the seven days after its sales start, by the server's clock, unless it has been looked at; looking
    // at the set leaves its pieces new.
    [Theory]
    [InlineData(-6, false, true, true)]
    [InlineData(-8, false, false, false)]
    [InlineData(1, false, false, false)]
    [InlineData(-6, true, false, true)]
    public void AnOfferIsNewForAWeekUnlessSeen(int days, bool isSetSeen, bool isSetNew, bool isPieceNew)
    {
        var now = new DateTime(2027, 1, 10, 12, 0, 0);
        GameManager.Instance.SetServerTime(now);
        var shop = MasterShopInfos.Instance;
        shop.GetMasterItems()[0].salesStartAt = WireDate.Format(now.AddDays(days));
        shop.SetSaveData(new ShopSaveItems
        {
            ShopNewList = isSetSeen ? [new() { shopCoordinateItemSetId = "offer", coordinateType = CoordinateType.SET }] : [],
        });

        var offer = shop.CreateShopList([]).Single();

        Assert.Equal((isSetNew, isPieceNew, isPieceNew), (offer.isNew, offer.tops.isNew, offer.shoes!.isNew));
    }

    // With nothing saved the record is empty and nothing is written; a saved record comes back whole and in order, and one
    // saved without its list reads as empty.
    [Fact]
    public void TheRecordOfOffersLookedAtIsKeptInTheSaveFile()
    {
        var shop = MasterShopInfos.Instance;
        var fresh = shop.GetShopSaveItems();
        Assert.Empty(fresh.ShopNewList);
        Assert.False(DataFolder.SaveFile.Has("ShopLocalData"));
        fresh.ShopNewList.Add(new() { shopCoordinateItemSetId = "offer", coordinateType = CoordinateType.SET });
        Assert.True(shop.isGetNewData("offer", CoordinateType.SET));

        MasterShopInfos.SaveShopData(new ShopSaveItems
        {
            ShopNewList =
            [
                new() { shopCoordinateItemSetId = "offer", coordinateItemId = "", coordinateType = CoordinateType.SET },
                new() { shopCoordinateItemSetId = "offer", coordinateItemId = "tops", coordinateType = CoordinateType.TOPS },
            ],
        });
        Assert.Equal([("offer", "", CoordinateType.SET), ("offer", "tops", CoordinateType.TOPS)],
            shop.GetShopSaveItems().ShopNewList.Select(seen => (seen.shopCoordinateItemSetId, seen.coordinateItemId, seen.coordinateType)));

        DataFolder.SaveFile.Set("ShopLocalData", new ShopSaveItems { ShopNewList = null! });
        Assert.Empty(shop.GetShopSaveItems().ShopNewList);
    }

    // A row that names no lineup gives its set and pieces no list; a promise shop's offers have an empty one.
    [Fact]
    public void ARowWithoutLineupsGivesNoListAndAPromiseRowAnEmptyOne()
    {
        var shop = MasterShopInfos.Instance;
        shop.SetMasterItem([new() { shopCoordinateItemSetId = "plain", coordinateItemSetId = "set", tops = new() { price = 200 } }]);
        shop.SetPromiseMasterItem([new() { shopPromiseCoordinateItemSetId = "gift", shopPromiseId = "promise", coordinateItemSetId = "set" }]);

        var offer = shop.CreateShopList([]).Single();
        Assert.Null(offer.pickupTypes);
        Assert.Null(offer.tops.pickupTypes);

        var gift = shop.CreatePromiseShopList([], "promise").Single();
        Assert.Equal(("gift", ShopType.PROMISE_GIFT_SHOP), (gift.shopCoordinateItemSetId, gift.shopType));
        Assert.Empty(gift.pickupTypes!);
    }

    // A set is owned whole only with every piece that it names, even one that no master row describes.
    [Fact]
    public void ASetNamingAPieceWithoutARowIsNotOwnedWhole()
    {
        var master = MasterDataManager.Instance;
        master.m_CoordinateItemSets.Add(new() { id = "odd", topsId = "tops", bottomsId = "gone" });
        MasterShopInfos.Instance.SetMasterItem([new() { shopCoordinateItemSetId = "odd-offer", coordinateItemSetId = "odd", price = 300 }]);

        var offer = MasterShopInfos.Instance.CreateShopList([new() { coordinateItemId = "tops" }]).Single();

        Assert.Equal((false, true), (offer.alreadyHave, offer.disabled));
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
