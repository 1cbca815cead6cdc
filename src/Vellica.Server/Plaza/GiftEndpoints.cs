/*
 * Lists a player's presents and turns waiting ones into balances. The queries start from Mine,
 * which keeps them to the caller's own rows, and Waiting narrows that to rows with no ReceivedAt;
 * the home menu's badge uses Waiting too. Receive stamps and credits the chosen presents, then
 * reports the balances that result.
 */
namespace Vellica.Server.Plaza;

/// <summary>The present box.</summary>
internal static class GiftEndpoints
{
    private const int PageLength = 100;

    public static void Map(Api api)
    {
        api.On(Routes.GetMyGifts, call => ToRecords(Waiting(call).OrderByDescending(gift => gift.Id)));
        api.On(Routes.GetMyReceivedGifts, call =>
            ToRecords(Mine(call).Where(gift => gift.ReceivedAt != null).OrderByDescending(gift => gift.ReceivedAt)));
        api.On(Routes.ReceiveMyGift, Receive);
    }

    public static IQueryable<Gift> Waiting(Call call) => Mine(call).Where(gift => gift.ReceivedAt == null);

    private static IQueryable<Gift> Mine(Call call)
    {
        string me = call.Me.Id;
        return call.Db.Gifts.Where(gift => gift.PlayerId == me);
    }

    private static ReceiveMyGiftDataModel Receive(Call call, GiftsRequest request)
    {
        // Ids are compared as text in memory, after the caller's whole waiting box has been read.
        List<Gift> gifts = [.. Waiting(call).AsEnumerable().Where(gift => request.ids.Contains($"{gift.Id}"))];
        // One unknown, foreign or already received id refuses the whole request, before anything
        // is credited. A repeated id counts once: 7, 7, 9 needs two presents found.
        Refusal.Unless(gifts.Count == request.ids.Distinct().Count());
        var reply = new ReceiveMyGiftDataModel();
        // A present that would take a balance past its ceiling waits in the box until there is room for it.
        foreach (Gift gift in gifts.Where(gift => call.HasRoomFor(call.Me, gift.Amount)))
        {
            // The filter above is lazy, so room is checked for a present after the ones before it
            // were credited. Two that fit singly may therefore not both be taken.
            gift.ReceivedAt = call.Now;
            call.Credit(call.Me, gift.Amount, gift.Reason);
            reply.received.Add(new()
            {
                id = $"{gift.Id}",
                itemType = gift.Amount.ItemType,
                itemMasterId = gift.Amount.TicketId,
                addCount = gift.Count,
            });
        }

        // Runs over all the presents asked for, even those left in the box, and after the credits,
        // so the game gets the final balance once for each kind.
        foreach (Amount kind in gifts.Select(gift => gift.Amount).DistinctBy(amount => amount.What))
        {
            if (kind.ItemType == ItemType.GOLD_DOLLAR)
            {
                reply.freeGoldBalanceResult.Add(new() { itemType = kind.ItemType, freeBalanceResult = call.Me.FreeGold });
            }
            else
            {
                reply.balanceResult.Add(new()
                {
                    itemType = kind.ItemType,
                    itemMasterId = kind.TicketId,
                    balanceResult = call.Balance(kind.What),
                });
            }
        }

        return reply;
    }

    /// <summary>
    /// The query must arrive ordered, because Take cuts it to the first 100 rows.
    /// </summary>
    private static List<MyGiftDataModel> ToRecords(IQueryable<Gift> gifts) =>
    [
        .. gifts.AsNoTracking().Take(PageLength).AsEnumerable().Select(gift => new MyGiftDataModel
        {
            id = $"{gift.Id}",
            itemType = gift.Amount.ItemType,
            itemMasterId = gift.Amount.TicketId,
            addCount = gift.Count,
            text = gift.Text,
            distributionAt = WireDate.Format(gift.SentAt),
            receivedAt = gift.ReceivedAt is { } received ? WireDate.Format(received) : null,
        }),
    ];
}
