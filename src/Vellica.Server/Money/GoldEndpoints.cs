/*
 * Reports a player's gold and silver, and turns store receipts into gold. Buy matches a receipt to
 * a product, lets a repeated one pass without effect, checks the product's limit and the month's
 * spending, and only then calls Deliver, which records the purchase and credits it through the
 * wallet. The GoldPurchase rows are the shared state: they identify repeats, feed both limits and
 * supply the totals that AgeAndSpending shows. History reads the ledger instead, which the wallet
 * writes.
 */
namespace Vellica.Server.Money;

/// <summary>Balances and their history, and buying gold within the limits of a player's age.</summary>
internal static class GoldEndpoints
{
    private const int HistoryLength = 100;

    // Yen a month, by age band. A player who has not declared her age has the lowest limit.
    private static readonly int[] MonthlyLimits = [5000, int.MaxValue, 20000, 5000];

    public static void Map(Api api)
    {
        api.On(Routes.GetMyDollars, call =>
            new DollarsDataModel { gold = call.Me.Gold, freeGold = call.Me.FreeGold, silver = call.Me.Silver });
        api.On(Routes.DollarsHistory, History);
        // Only paid gold is listed here, and a balance of zero gives an empty list rather than a
        // row of zero.
        api.On(Routes.Expiration, call =>
            call.Me.Gold == 0 ? [] : [new ExpirationDataModel { expiresAt = Always.Until, balance = call.Me.Gold }]);
        api.On(Routes.ShowMyAgeInfo, AgeAndSpending);
        api.Do(Routes.BuyDollar, Buy);
        api.Do(Routes.UpdateMyAgeInfo, (call, request) =>
        {
            // With four limits this admits bands 1 to 3. Band 0 means undeclared and cannot be
            // chosen; the check also keeps AgeBand a valid index for Buy.
            Refusal.Unless(request.age >= 1 && request.age < MonthlyLimits.Length);
            call.Me.AgeBand = request.age;
        });
    }

    /// <summary>
    /// Makes no checks of its own: limits and repeats are the caller's business. The purchase is
    /// stored under the store's transaction id, by which Buy later recognises a repeat.
    /// </summary>
    public static void Deliver(Call call, Player player, GoldProduct product, Guid transaction)
    {
        call.Db.Add(new GoldPurchase
        {
            Id = transaction,
            PlayerId = player.Id,
            Product = product.Number,
            Yen = product.Yen,
            At = call.Now,
        });
        // The three amounts are all integers passed by position, so their order must stay silver,
        // paid gold, free gold.
        call.Change(player, LedgerReason.Store, product.Silver, product.Gold, product.FreeGold);
    }

    private static void Buy(Call call, BuyDollarRequest request)
    {
        GoldProduct product = Refusal.Named(call.Catalogue.Products, one => one.Id == request.productId);
        StoreReceipt? receipt = StoreReceipt.FromPayload(request.payload);
        Refusal.Unless(receipt is not null && receipt.ProductId == product.Id);

        // The store hands a receipt over again until it has been confirmed, so a repeat is no error. Only its own buyer
        // repeats it, though: to anyone else it is as foreign as a receipt that the store never issued.
        if (call.Db.GoldPurchases.Find(receipt.TransactionId) is { } credited)
        {
            // This must come before the limits are counted: a credited purchase is already among
            // them, so its repeat could be refused for a limit that it had itself used up.
            Refusal.Unless(credited.PlayerId == call.Me.Id && credited.Product == product.Number);
            return;
        }

        (List<GoldPurchase> ever, List<GoldPurchase> thisMonth) = Purchases(call);
        // A monthly product counts this month's purchases, any other counts all of them. A limit
        // of 0 means none; with a limit of 1, the second purchase is refused.
        int bought = (product.Monthly ? thisMonth : ever).Count(purchase => purchase.Product == product.Number);
        Refusal.Unless(product.Limit == 0 || bought < product.Limit, NOTHING_TO_CHARGE);
        // Reaching the limit exactly is allowed: in band 0, with 4000 yen spent, a product of 1000
        // passes and one of 1001 does not.
        Refusal.Unless(
            thisMonth.Sum(purchase => purchase.Yen) + product.Yen <= MonthlyLimits[call.Me.AgeBand],
            NOTHING_TO_CHARGE);
        Deliver(call, call.Me, product, receipt.TransactionId);
    }

    private static MyAgeInfoDataModel AgeAndSpending(Call call)
    {
        (List<GoldPurchase> ever, List<GoldPurchase> thisMonth) = Purchases(call);
        return new MyAgeInfoDataModel
        {
            age = call.Me.AgeBand,
            purchase = new PurchaseModel
            {
                currentPrice = thisMonth.Sum(purchase => purchase.Yen),
                totalPurchase = Counts(ever),
                currentPurchase = Counts(thisMonth),
            },
        };

        static List<PurchaseData> Counts(List<GoldPurchase> purchases) =>
            [.. purchases.CountBy(purchase => purchase.Product).Select(pair => new PurchaseData
            {
                productId = pair.Key,
                count = pair.Value,
            })];
    }

    /// <summary>
    /// The month is the calendar month of the server's clock, not the last thirty days, and the
    /// year is compared too, so that the same month of an earlier year stays out.
    /// </summary>
    private static (List<GoldPurchase> Ever, List<GoldPurchase> ThisMonth) Purchases(Call call)
    {
        string me = call.Me.Id;
        List<GoldPurchase> ever = [.. call.Db.GoldPurchases.AsNoTracking().Where(purchase => purchase.PlayerId == me)];
        return (ever, ever.FindAll(purchase => (purchase.At.Year, purchase.At.Month) == (call.Now.Year, call.Now.Month)));
    }

    private static List<DollarsHistoryDataModel> History(Call call)
    {
        string me = call.Me.Id;
        // Entries that moved only silver are left out. Signed changes are split into added and
        // consumed counts: -30 paid with -20 free gives 30 and 20 consumed, and MINUS from their
        // sum of -50.
        return
        [
            .. call.Db.Ledger.AsNoTracking()
                .Where(entry => entry.PlayerId == me && (entry.Gold != 0 || entry.FreeGold != 0))
                .OrderByDescending(entry => entry.Id)
                .Take(HistoryLength)
                .AsEnumerable()
                .Select(entry => new DollarsHistoryDataModel
                {
                    purchasePlatformType = (int)PurchasePlatformType.ANDROID,
                    contentsType = (int)entry.Reason,
                    addType = (int)(entry.Gold + entry.FreeGold > 0 ? AddType.PLUS : AddType.MINUS),
                    addCount = Math.Max(entry.Gold, 0),
                    consumeCount = Math.Max(-entry.Gold, 0),
                    balance = entry.GoldAfter,
                    freeAddCount = Math.Max(entry.FreeGold, 0),
                    freeConsumeCount = Math.Max(-entry.FreeGold, 0),
                    freeBalance = entry.FreeGoldAfter,
                    createdAt = WireDate.Format(entry.At),
                }),
        ];
    }
}
