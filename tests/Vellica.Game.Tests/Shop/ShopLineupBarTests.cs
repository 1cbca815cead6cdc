/*
 * Checks the shop's lineup bar through the sets that stand on the shelf. Each test opens the shop
 * screen, keeps it in _shop for the lookups, hands over offers through InitItems and runs two
 * frames before reading the result. Offers carry the lineups they belong to, and a tap on a button
 * is made by invoking its Clicked event. Listed and Chosen turn the screen back into set ids and
 * button numbers for comparison.
 */
using Vellica.Game.Tests.Photos;

namespace Vellica.Game.Tests.Shop;

public sealed class ShopLineupBarTests : ContentlessScreenTest
{
    /// <summary>
    /// Null until a test has opened the shop, so nothing that goes through Screen may be used
    /// before that.
    /// </summary>
    private JXShopUIController? _shop;

    protected override SceneObject Screen => _shop!.Owner;

    [Fact]
    public void EachButtonOfTheBarShowsItsLineupAndAloneLooksChosen()
    {
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        shop.InitItems(
        [
            Offer("set-1", PickupTypes.FEATURED_COORDINATE, PickupTypes.SILVER_DOLLAR_COORDINATE),
            Offer("set-2", PickupTypes.WEEKLY_PICKUP),
            Offer("set-3", PickupTypes.MONTHLY_PICKUP, PickupTypes.FEATURED_COORDINATE),
            Offer("set-4", PickupTypes.SPRING_COLLECTION),
            Offer("set-5", PickupTypes.WEEKLY_PICKUP, PickupTypes.GODLD_DOLLAR_COORDINATE),

            // A set whose row names no lineup is in none.
            Unlisted("set-6"),
        ], isPromise: false, isPremium: false);
        Frames(2);
        // No button has been tapped yet: the shop opens on the featured lineup, which set-1 and
        // set-3 share.
        Assert.Equal(["set-1", "set-3"], Listed());

        (int Button, string[] Sets)[] taps = [(1, ["set-2", "set-5"]), (2, ["set-3"]), (3, ["set-4"]), (0, ["set-1", "set-3"])];
        foreach (var (button, sets) in taps)
        {
            // The first button comes last in the taps, since its lineup is already showing at the
            // start and tapping it then would change nothing.
            Tap($"Lineup{button}");
            Frames(2);
            Assert.Equal(sets, Listed());
            Assert.Equal([button], Chosen());
        }

        // The way to the gacha puts the page in the lineups' place, the bar with them.
        Tap("LineupGacha");
        Frames(2);
        Assert.True(Find("Machine").ActiveSelf);
        Assert.False(Find("LineUpBase").ActiveInHierarchy);
        Assert.Empty(Chosen());
        Assert.True(Find("LineupGacha").Require("Active").ActiveSelf);
        // One tap on a lineup button both leaves the gacha page and chooses that lineup.
        Tap("Lineup2");
        Frames(2);
        Assert.False(Find("Machine").ActiveSelf);
        Assert.Equal(["set-3"], Listed());
        Assert.Equal([2], Chosen());
        Assert.False(Find("LineupGacha").Require("Active").ActiveSelf);

    }

    [Fact]
    public void ThePromiseShopHasNoBarAndItsShelfTakesTheRoom()
    {
        var shop = _shop = OpenScreen<JXShopUIController>(JXShopUIController.Template);
        var shelf = Find("Shelf").Require<UiRect>();
        var gift = Offer("set-1", PickupTypes.FEATURED_COORDINATE);
        gift.shopType = ShopType.PROMISE_GIFT_SHOP;

        shop.InitItems([gift], isPromise: true, isPremium: false);
        Frames(2);
        Assert.False(Find("LineUpBase").ActiveSelf);
        Assert.Equal(["set-1"], Listed());
        // The shelf's top edge without the bar, kept to compare with the same shelf once the bar
        // is back.
        var top = shelf.OffsetMax.Y;

        shop.InitItems([Offer("set-2", PickupTypes.FEATURED_COORDINATE)], isPromise: false, isPremium: false);
        Frames(2);
        Assert.True(Find("LineUpBase").ActiveSelf);
        Assert.Equal(["set-2"], Listed());
        Assert.True(shelf.OffsetMax.Y < top, "The shelf does not make room for the bar.");
    }

    private static ShopItemSetDataModel Offer(string id, params PickupTypes[] lineups) => new()
    {
        shopCoordinateItemSetId = id,
        coordinateItemSetId = id,
        coordinateType = CoordinateType.SET,
        name = id,
        filename = "2",
        tops = new() { coordinateType = CoordinateType.TOPS, filename = "41020" },
        shopType = ShopType.QUASAL_STONE_SHOP,
        sellType = SellType.NORMAL,
        pickupTypes = [.. lineups],
    };

    /// <summary>
    /// Offer without lineups would give an empty list; this one has null instead, which the shop
    /// must also accept.
    /// </summary>
    private static ShopItemSetDataModel Unlisted(string id)
    {
        var offer = Offer(id);
        offer.pickupTypes = null;
        return offer;
    }

    private void Tap(string name) => Find(name).Require<Button>().Clicked.Invoke();

    /// <summary>
    /// The ids are sorted, so the tests compare which sets are listed and not their order on the
    /// shelf.
    /// </summary>
    private List<string> Listed() =>
        [.. Find("Shelf").GetAllInChildren<ItemOneLine>().Select(row => row.Set!.coordinateItemSetId).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Only the four lineup buttons are looked at; the gacha button's Active is checked by itself.
    /// </summary>
    private List<int> Chosen() => [.. Enumerable.Range(0, 4).Where(button => Find($"Lineup{button}").Require("Active").ActiveSelf)];
}
