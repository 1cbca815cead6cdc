/*
 * Checks the shop's rules for seen offers, payment, sale periods and refusal reasons, along with
 * how the idol on the shop screen turns and tilts. Most tests build a bare data model and pass it
 * straight to a static method of JXShopUIController or SceneShop, so no shop screen is opened.
 * Those that depend on the date first put a GameManager in a scene and set its server time to noon
 * on 2030-06-15. Balances go in as an array ordered paid gold, silver, free gold.
 */
namespace Vellica.Game.Tests.Shop;

public sealed class ShopScreenTests : EngineTest
{
    [Fact]
    public void LookingAtASetLeavesItsPartsNewAndEachIsRecordedOnce()
    {
        var record = new ShopSaveItems { ShopNewList = [] };
        // The set and its tops share set id 7, so a record keyed on that id alone would wrongly
        // treat the tops as already seen.
        var set = new ShopItemBaseDataModel { shopCoordinateItemSetId = "7", coordinateType = CoordinateType.SET };
        var tops = new ShopItemBaseDataModel { shopCoordinateItemSetId = "7", coordinateItemId = "71", coordinateType = CoordinateType.TOPS };
        // Select is lazy: the AddShopSave calls run, in order, only as this assertion enumerates
        // them, so the record can be checked only afterwards.
        Assert.Equal([true, false, true, false],
            new[] { set, set, tops, tops }.Select(offer => JXShopUIController.AddShopSave(record, offer)));
        Assert.Equal([CoordinateType.SET, CoordinateType.TOPS], record.ShopNewList.Select(seen => seen.coordinateType));
    }

    /// <summary>
    /// An ordinary gold price counts both kinds of gold, so 60 paid plus 40 free covers 100. With
    /// isChargeGold the same purse yields only 60 and fails, and 500 silver does not help.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100, 0, 99, 0, false)]
    [InlineData(false, false, 100, 0, 100, 0, true)]
    [InlineData(true, false, 100, 60, 0, 40, true)]
    [InlineData(true, true, 100, 60, 500, 40, false)]
    [InlineData(true, true, 100, 100, 0, 0, true)]
    public void PaidGoldAloneOrWithFreeGoldOrSilverPays(
        bool isGold, bool isChargeGold, int price, long gold, long silver, long freeGold, bool isAffordable)
    {
        var offer = new ShopItemBaseDataModel { isGold = isGold, isChargeGold = isChargeGold, price = price };
        Assert.Equal(isAffordable, JXShopUIController.HeldFor(offer, [gold, silver, freeGold]) >= price);
    }

    /// <summary>
    /// The period cases miss noon by one second on either side. Ownership outranks the period: an
    /// owned offer that ended in January is still Buyed_ItemPeriod, not CanNot_ItemPeriod.
    /// </summary>
    [Theory]
    [InlineData(false, SellType.NORMAL, "", "", JXShopUIController.ItemState.CanItemNomal)]
    [InlineData(false, SellType.NORMAL, "2030-01-01 00:00:00", "2030-12-31 23:59:59", JXShopUIController.ItemState.CanItemPeriod)]
    [InlineData(false, SellType.NORMAL, "2030-01-01 00:00:00", "2030-06-15 11:59:59", JXShopUIController.ItemState.CanNot_ItemPeriod)]
    [InlineData(false, SellType.NORMAL, "2030-06-15 12:00:01", "2030-12-31 23:59:59", JXShopUIController.ItemState.CanNot_ItemPeriod)]
    [InlineData(false, SellType.LIMITED_QUANTITY, "", "", JXShopUIController.ItemState.CanItemNum)]
    [InlineData(true, SellType.NORMAL, "2030-01-01 00:00:00", "2030-01-02 00:00:00", JXShopUIController.ItemState.Buyed_ItemPeriod)]
    [InlineData(true, SellType.LIMITED_QUANTITY, "", "", JXShopUIController.ItemState.Buyed_ItemNum)]
    public void AnOfferIsOwnedOnSaleOrOutsideItsPeriod(
        bool isOwned, SellType sellType, string start, string end, JXShopUIController.ItemState state)
    {
        // StateOf receives only the offer, so the clock has to be set before it is called.
        new SceneObject("Game").Add<GameManager>().SetServerTime("2030-06-15 12:00:00");
        var offer = new ShopItemBaseDataModel { alreadyHave = isOwned, sellType = sellType, salesStartAt = start, salesEndAt = end };
        Assert.Equal(state, JXShopUIController.StateOf(offer));
    }

    /// <summary>
    /// Both bounds are inclusive, as a window that starts and ends at the current second still
    /// lists the set. One bound alone is enough to exclude it, and a start that is not a date hides
    /// it.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("2030-06-15 12:00:00", "2030-06-15 12:00:00", true)]
    [InlineData("", "2030-06-15 11:59:59", false)]
    [InlineData("2030-06-15 12:00:01", "", false)]
    [InlineData("soon", "", false)]
    public void ASetIsListedWithinItsWindowAndForGoodWithoutOne(string start, string end, bool isListed)
    {
        new SceneObject("Game").Add<GameManager>().SetServerTime("2030-06-15 12:00:00");
        Assert.Equal(isListed, new ShopItemSetDataModel { salesStartAt = start, salesEndAt = end }.IsNowSelling());
    }

    /// <summary>
    /// The price is 500 throughout. An owned offer gives no reason even with an empty purse, and an
    /// expired one reports its period rather than the silver that is also short.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "", 500, 0, 0, "")]
    [InlineData(false, false, false, "", 499, 0, 0, "銀ポム＄が たりません")]
    [InlineData(false, true, false, "", 0, 300, 200, "")]
    [InlineData(false, true, true, "", 0, 300, 200, "金ポム＄が たりません")]
    [InlineData(true, false, false, "", 0, 0, 0, "")]
    [InlineData(false, false, false, "2030-01-01 00:00:00", 0, 0, 0, "販売期間外")]
    public void TheOfferInViewSaysWhyItCannotBeHad(
        bool isOwned, bool isGold, bool isChargeGold, string endAt, long silver, long gold, long freeGold, string reason)
    {
        new SceneObject("Game").Add<GameManager>().SetServerTime("2030-06-15 12:00:00");
        var offer = new ShopItemBaseDataModel
        {
            alreadyHave = isOwned,
            isGold = isGold,
            isChargeGold = isChargeGold,
            price = 500,
            salesStartAt = endAt == "" ? "" : "2029-01-01 00:00:00",
            salesEndAt = endAt,
        };
        Assert.Equal(reason, JXShopUIController.CannotBuyReason(offer, [gold, silver, freeGold]));
    }

    /// <summary>
    /// Each unit of drag turns her half a degree, with the sign taken from x and the size from the
    /// whole vector: (6, 8) has length 10, giving -5, or 355. A purely vertical drag has no
    /// sideways sign and turns nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 355)]
    [InlineData(-10, 0, 5)]
    [InlineData(0, 10, 0)]
    [InlineData(6, 8, 355)]
    public void ADragTurnsHerAgainstItsSidewaysSenseByItsWholeLength(float x, float y, float yaw)
    {
        var idol = new SceneObject("Idol");
        SceneShop.CharaRot(new Vector2(x, y), idol);
        // Measuring the angle between rotations avoids a false mismatch between equal turns such
        // as -5 and 355.
        Assert.True(Rotations.Angle(Rotations.Euler(0, yaw, 0), idol.LocalRotation) < 0.01f);
    }

    [Fact]
    public void HerTiltIsKeptWithinThirtyDegrees()
    {
        var idol = new SceneObject("Idol") { LocalEulerAngles = new Vector3(45, 0, 0) };
        // A zero angle adds no turn, so any change comes from the limit alone.
        SceneShop.AddPlayerRotAxis(0, Vector3.Zero, idol);
        Assert.Equal(30, idol.LocalEulerAngles.X, 0.01f);

        // 200 degrees is the same as -160, which is limited to -30 and reads back as 330.
        idol.LocalEulerAngles = new Vector3(0, 0, 200);
        SceneShop.AddPlayerRotAxis(0, Vector3.Zero, idol);
        Assert.Equal(330, idol.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void ASetIsDescribedByItsFirstPieceOnSale()
    {
        ShopItemDataModel Piece(string setId, string text) => new() { shopCoordinateItemSetId = setId, salesDescription = text };
        // A piece with an empty set id counts as not on sale, so the tops are passed over and the
        // shoes supply the text.
        var set = new ShopItemSetDataModel { tops = Piece("", "tops"), shoes = Piece("offer-1", "shoes") };
        Assert.Equal("shoes", JXShopUIController.GetSetItemFlavorText(set));

        // Bottoms come before shoes in the search, so adding them changes the answer; with no
        // piece on sale the result is an empty string.
        set.bottoms = Piece("offer-1", "bottoms");
        Assert.Equal("bottoms", JXShopUIController.GetSetItemFlavorText(set));
        Assert.Equal("", JXShopUIController.GetSetItemFlavorText(new ShopItemSetDataModel { tops = Piece("", "tops") }));
    }
}
