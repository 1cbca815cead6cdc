/*
 * Checks what players pay and what they get: shop pieces, tickets, songs, receipts, gacha draws,
 * exchanges and passports. A seeded player starts with 5000 silver and 1500 gold, and
 * AccountSeed.Goods adds to or takes from that to set up an exact balance. The tests read the
 * balance again after a purchase, a refusal or a repeat, since an error code alone does not show
 * that nothing was charged. A text passed as the last argument of a call is its key, under which a
 * repeated call is recognised.
 */
namespace Vellica.Server.Tests;

public sealed class MoneyTests : ServerTest
{
    [Fact]
    public async Task TheShopSellsEachPieceOnceAtItsListedPrice()
    {
        Client her = Seed();
        ShopItemMasterDataModel offer = (await her.Call(Routes.GetMasterItems))[0];
        var shoes = new BuyShopItemRequest
        {
            shopCoordinateItemSetId = offer.shopCoordinateItemSetId,
            coordinateType = (int)CoordinateType.SHOES,
        };

        ShopCoordinateItemDataModel bought = await her.Call(Routes.BuyShopItemNew, shoes, "key");
        Assert.Equal(5000 - offer.shoes!.price, bought.paymentResult.balanceResult);
        Assert.Contains(
            await her.Call(Routes.GetCoordinateItems),
            item => item.coordinateItemId == bought.coordinateItems![0].shoes!.coordinateItemId);
        // The repeat under the same key must give the first reply word for word, not an error and
        // not a second sale.
        Assert.Equal(JsonHandler.ToJson(bought), JsonHandler.ToJson(await her.Call(Routes.BuyShopItemNew, shoes, "key")));

        // Without the key the same request is a new purchase, and she already owns the piece.
        Assert.Equal(DATA_ALREADY_EXISTS, await her.Code(Routes.BuyShopItemNew, shoes));
        Assert.Equal(
            DATA_ALREADY_EXISTS,
            await her.Code(Routes.BuyShopItemNew, new() { shopCoordinateItemSetId = "set-2", coordinateType = 1 }));
        Assert.Equal(
            API_ERR_MASTER,
            await her.Code(Routes.BuyShopItemNew, new() { shopCoordinateItemSetId = "set-4", coordinateType = 1 }));
        Assert.Equal(
            PROMISE_NO_RIGHT,
            await her.Code(Routes.BuyPromiseShopItem, new() { shopPromiseCoordinateItemSetId = "set-11", coordinateType = 1 }));
        // One sale, one repeat and four refusals have been sent, and only the sale has cost
        // anything.
        Assert.Equal(bought.paymentResult.balanceResult, await Silver(her));
    }

    [Fact]
    public async Task EachLineupOfTheShopCarriesItsOutfitsInTheListingAndTheMasterRows()
    {
        Client her = Seed();
        List<ShopItemSetDataModel> listing = await her.Call(Routes.GetShopItemSets);
        List<ShopItemMasterDataModel> rows = await her.Call(Routes.GetMasterItems);

        (PickupTypes Lineup, string[] Sets)[] lineups =
        [
            (PickupTypes.FEATURED_COORDINATE, ["set-2", "set-5", "set-12"]),
            (PickupTypes.WEEKLY_PICKUP, ["set-5", "set-6", "set-14"]),
            (PickupTypes.MONTHLY_PICKUP, ["set-13", "set-18", "set-23"]),
            (PickupTypes.SPRING_COLLECTION, ["set-2", "set-9", "set-12"]),
            (PickupTypes.SILVER_DOLLAR_COORDINATE, ["set-2", "set-5", "set-6", "set-9", "set-13", "set-14"]),
            (PickupTypes.GODLD_DOLLAR_COORDINATE, ["set-12", "set-18", "set-23"]),
        ];
        // Both sources must give the same sets in the same order. The nine sets of the first four
        // lineups are split between the last two, six for silver and three for gold.
        foreach (var (lineup, sets) in lineups)
        {
            Assert.Equal(sets, listing.Where(set => set.pickupTypes!.Contains(lineup)).Select(set => set.shopCoordinateItemSetId));
            Assert.Equal(
                sets, rows.Where(row => row.pickup!.Any(pickup => pickup.pickupTypes == lineup)).Select(row => row.shopCoordinateItemSetId));
        }

        // A piece is found under the lineups of its set.
        Assert.All(listing, set => Assert.Equal(set.pickupTypes, set.tops!.pickupTypes));
    }

    [Fact]
    public async Task FiftySimultaneousPurchasesAgainstABalanceForOneBuyOne()
    {
        // 1500 less 1450 leaves 50 gold, the price of exactly one purchase.
        Client her = Seed(new AccountSeed { Goods = [new(-1450, Amount.Gold)] });
        // WhenAll starts the calls without waiting for one another, so they compete for the same
        // balance. If the check and the charge were separate steps, more than one could succeed.
        NETWORK_ERROR_CODE[] codes = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ =>
            her.Code(Routes.BuyPromiseTickets, new() { numPromiseTickets = "5" })));

        // The losers must fail for want of gold and with no other code, so the two counts add up
        // to all fifty.
        Assert.Equal((1, 49), (codes.Count(code => code == SUCCESS), codes.Count(code => code == NOT_ENOUGH_ITEM)));
        Assert.Equal((0, 15), (await Gold(her), (await her.Call(Routes.GetMyStatus)).promiseTicketNum));
    }

    [Fact]
    public async Task FreeGoldIsSpentFirstAndTheHistoryShowsIt()
    {
        // Leaves 30 free gold beside 200 paid. The song costs 100, which takes the 30 first and
        // then 70 of the paid, so 130 remain and none of them free.
        Client her = Seed(new AccountSeed { Goods = [new(-1470, Amount.Gold), new(200, Amount.PaidGold)] });
        PaymentResult paid = (await her.Call(Routes.BuyShopSongs, new() { shopSongsId = "song-5" })).paymentResult;

        Assert.Equal((100, 130, 0), (paid.payResult, paid.balanceResult, paid.freeBalanceResult));
        DollarsHistoryDataModel line = (await her.Call(Routes.DollarsHistory))[0];
        // The history splits the same 100 into 70 paid and 30 free.
        Assert.Equal((5, 70, 30), (line.contentsType, line.consumeCount, line.freeConsumeCount));
        Assert.Equal(DATA_ALREADY_EXISTS, await her.Code(Routes.BuyShopSongs, new() { shopSongsId = "song-5" }));
        await her.Call(Routes.BuyCoordinateSlot);
        Assert.Equal([1, 2], (await her.Call(Routes.GetCoordinateSlot)).Select(slot => slot.slotNo));
    }

    [Fact]
    public async Task AReceiptIsCreditedOnceWithinTheLimitsOfProductAndAge()
    {
        // Takes away the starting gold, so the balance below is what the receipt alone brought.
        Client her = Seed(new AccountSeed { Goods = [new(-1500, Amount.Gold)] });
        await her.Call(Routes.UpdateMyAgeInfo, new() { age = 3 });
        BuyDollarRequest receipt = Receipt("5");
        await her.Call(Routes.BuyDollar, receipt);
        await her.Call(Routes.BuyDollar, receipt);
        // The receipt was sent twice and both calls succeed, but the 3450 are credited once.
        Assert.Equal(3450, await Gold(her));

        // A receipt that was credited to one player is no one else's, nor good for another product.
        Client other = Seed();
        int hers = await Gold(other);
        Assert.Equal(VALIDATIONCHECK_ERR, await other.Code(Routes.BuyDollar, receipt));
        Assert.Equal(hers, await Gold(other));
        // Keeps the transaction id of the credited receipt and names another product, so the id by
        // itself must give the reuse away.
        string again = new StoreReceipt("6", StoreReceipt.FromPayload(receipt.payload)!.TransactionId).ToPayload();
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.BuyDollar, new() { productId = "6", payload = again }));

        Assert.Equal(
            VALIDATIONCHECK_ERR,
            await her.Code(Routes.BuyDollar, new() { productId = "5", payload = Receipt("2").payload }));
        Assert.Equal(SUCCESS, await her.Code(Routes.BuyDollar, Receipt("6")));
        // Refused in a month that already holds products 5 and 6. After 31 days the same product
        // is sold once and then refused again, this time right after a purchase of its own.
        Assert.Equal(NOTHING_TO_CHARGE, await her.Code(Routes.BuyDollar, Receipt("1")));
        Pass(TimeSpan.FromDays(31));
        Assert.Equal(SUCCESS, await her.Code(Routes.BuyDollar, Receipt("1")));
        Assert.Equal(NOTHING_TO_CHARGE, await her.Code(Routes.BuyDollar, Receipt("1")));
        // Counts the one purchase since the month changed, and nothing from the month before.
        Assert.Equal(160, (await her.Call(Routes.ShowMyAgeInfo)).purchase.currentPrice);

        // Each call makes a new transaction id, so two receipts for one product are two purchases
        // and not a repeat.
        static BuyDollarRequest Receipt(string product) =>
            new() { productId = product, payload = new StoreReceipt(product, Guid.NewGuid()).ToPayload() };
    }

    [Fact]
    public async Task GachaDrawsFollowTheOddsShownAndDuplicatesEarnMileage()
    {
        // With the starting 1500 this is 51,500 gold. A hundred draws at 500 use 50,000, and the
        // 1500 left are checked at the end.
        Client her = Seed(new AccountSeed { Goods = [new(50_000, Amount.Gold)] });
        List<ShopGachaExecuteDataModel> draws = [];
        for (int count = 0; count < 100; count++)
        {
            draws.Add(await her.Call(Routes.ShopGachaExecute, new() { gachaId = "gacha-sweet", gachaCourseId = "gold-10" }));
        }

        List<LotteryResult> all = [.. draws.SelectMany(draw => draw.lotteryResult)];
        Assert.All(draws, draw => Assert.True(draw.lotteryResult[^1].rarity >= 3));
        Assert.Contains("<td>R</td><td>55.000%</td>", await Page("odds/gacha-sweet"));
        // The last result of each draw has rarity 3 or more, so only nine in ten can be of rarity
        // 1: 900 in all. The shown 55% may miss by six points either way, room enough for chance.
        Assert.InRange(all.Count(result => result.rarity == 1) / 900.0, 0.49, 0.61);
        // The first time an item turns up, and only then, it is new. The next check adds that new
        // items earn no mileage and duplicates do.
        Assert.Equal(all.DistinctBy(result => result.itemMasterId), all.Where(result => result.isNew));
        Assert.All(all, result => Assert.Equal(result.isNew, result.mileages == 0));

        int total = draws[^1].mileage.totalMileage;
        int[] reached = [.. draws.SelectMany(draw => draw.mileageExchange).Select(step => step.mileages)];
        Assert.Equal(all.Sum(result => result.mileages), total);
        // Steps lie at 20, 50 and 100 and start over after each hundred: point 120 becomes (120 -
        // 1) % 100 + 1 = 20. A total of 130 thus expects 20, 50, 100, 20 in that order.
        Assert.Equal(
            Enumerable.Range(1, total).Select(point => (point - 1) % 100 + 1).Where(point => point is 20 or 50 or 100),
            reached);
        // Each step at 20 has paid 500 silver, on every round of the hundred.
        Assert.Equal((1500, 5000 + 500 * reached.Count(step => step == 20)), (await Gold(her), await Silver(her)));
    }

    [Fact]
    public async Task AKeyReusedOnAnotherRouteIsRefusedAndChargesNothing()
    {
        Client her = Seed(new AccountSeed { Goods = [new(50_000, Amount.Gold)] });
        await her.Call(Routes.ShopGachaExecute, new() { gachaId = "gacha-sweet", gachaCourseId = "gold-10" }, "draw-key");
        int gold = await Gold(her);

        (Route Route, IRequestModel Request)[] others =
        [
            (Routes.ShopGachaExecute, new GachaCourseRequest { gachaId = "gacha-sweet", gachaCourseId = "gold-1" }),
            (Routes.UpdateMyProfile, new UpdateProfileRequest { profileSkinId = "skin-1" }),
        ];
        // The first reuses the key on the same route with another course, the second on another
        // route. Both are refused, so a key belongs to one request and not just to one route.
        foreach ((Route route, IRequestModel request) in others)
        {
            Assert.Equal((route, DATA_DUPLICATION), (route, (await her.Send(route, request, "draw-key")).Code));
        }

        Assert.Equal(gold, await Gold(her));
    }

    [Fact]
    public async Task TicketsPayForDrawsAndExchanges()
    {
        Client her = Seed();
        var draw =
            new GachaCourseRequest { gachaId = "gacha-sweet", gachaCourseId = "ticket-gacha-1", itemId = "ticket-promise" };
        // The course takes gacha tickets, so naming another kind of ticket is refused before the
        // proper one is accepted.
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.ShopGachaExecute, draw));
        draw.itemId = "ticket-gacha";
        Assert.Equal(2, (await her.Call(Routes.ShopGachaExecute, draw)).payment.paymentResult!.balanceResult);

        // The same update is refused before the exchange and accepted after it, so a skin must be
        // owned to be worn.
        Assert.Equal(INTEGRITY_ERR, await her.Code(Routes.UpdateMyProfile, new() { profileSkinId = "skin-5" }));
        await her.Call(Routes.ExchangeProfileSkin, new() { exchangeItemProfileSkinId = "skin-5" });
        await her.Call(Routes.UpdateMyProfile, new() { profileSkinId = "skin-5" });
        await her.Call(Routes.ExchangeCharacterParts, new()
        {
            exchangeItemCharacterPartId = Catalogue.Part(PartType.HAIR_STYLE, 7).Id,
        });
        // Comes after the two exchanges above, and what she has left does not cover this one.
        Assert.Equal(
            NOT_ENOUGH_ITEM,
            await her.Code(Routes.ExchangeCoordinateItem, new() { exchangeItemCoordinateId = "item-41100" }));
    }

    [Fact]
    public async Task APassportBringsItsBonusSheetUntilItRunsOut()
    {
        Client her = Seed(new AccountSeed { LoginBonusDue = true });
        await her.Call(Routes.BuyVipPassport, new() { passportId = "passport-trial" });
        // While the trial runs, no other passport can be bought on top of it.
        Assert.Equal(PASSPORT_EXIST, await her.Code(Routes.BuyVipPassport, new() { passportId = "passport-month" }));
        Assert.Contains((await her.Call(Routes.GetPlazaData)).loginBonuses, bonus => bonus.loginBonusSheetId == "bonus-vip");

        Pass(TimeSpan.FromDays(8));
        Assert.DoesNotContain(
            (await her.Call(Routes.GetPlazaData)).loginBonuses,
            bonus => bonus.loginBonusSheetId == "bonus-vip");
        // The trial has run out, so this is not the refusal for a running passport: the trial is
        // not sold to her a second time.
        Assert.Equal(PASSPORT_ONLY, await her.Code(Routes.BuyVipPassport, new() { passportId = "passport-trial" }));
    }

    [Fact]
    public async Task APassportsLastBonusNamesNoneForTheDayAfter()
    {
        Client her = Seed(new AccountSeed { LoginBonusDue = true });
        await her.Call(Routes.BuyVipPassport, new() { passportId = "passport-trial" });
        List<bool> tomorrows = [];
        // One visit to the plaza a day, until a visit brings no passport bonus. The day passes at
        // the end of the body, before the next visit is made.
        for (var plaza = await her.Call(Routes.GetPlazaData); plaza.loginBonuses.Any(IsVip); plaza = await her.Call(Routes.GetPlazaData))
        {
            tomorrows.Add(plaza.nextLoginBonuses.Any(IsVip));
            Pass(TimeSpan.FromDays(1));
        }

        Assert.True(tomorrows.Count >= 7);
        // Each day but the last announces a passport bonus for tomorrow. The count is checked
        // first, because Repeat throws on a negative number when no day was recorded.
        Assert.Equal([.. Enumerable.Repeat(true, tomorrows.Count - 1), false], tomorrows);

        static bool IsVip(LoginBonusesDataModel bonus) => bonus.loginBonusSheetId == "bonus-vip";
    }
}
