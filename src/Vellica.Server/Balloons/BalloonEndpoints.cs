/*
 * Runs the stamp conversations between friends and the shop for stamp sets. A balloon's date
 * decides when it counts as arrived: Send may date one slightly ahead, and Arrived, on which the
 * unread counts and statuses rest, leaves it out until then. Latest does include those still on
 * their way, because Send needs the last date to choose the next one and ReadTalk decides for
 * itself which to show. Buy leaves payment and ownership to GoodsEndpoints.Acquire.
 */
namespace Vellica.Server.Balloons;

/// <summary>Balloon talk between friends, and the stamps that it is made of.</summary>
internal static class BalloonEndpoints
{
    /// <summary>
    /// Caps what ReadTalk returns, and ServiceEndpoints sends the same number to the game.
    /// </summary>
    public const int HistoryLength = 50;

    private const int ResidentDelaySeconds = 2;

    public static void Map(Api api)
    {
        api.On(Routes.GetMyBalloonTalks, ReadTalk);
        api.Do(Routes.SendMyBalloonTalk, Send);
        api.On(Routes.GetBalloonTalksStatus, Statuses);
        api.On(Routes.GetNewBalloonTalkNumAll, call =>
            new NewBalloonNumDataModel { numUnread = $"{Arrived(call).Count(balloon => !balloon.IsRead)}" });
        api.On(Routes.GetNewBalloonTalkNum, (call, request) =>
        {
            string other = call.Other(request.userId).Id;
            return new NewBalloonNumDataModel
            {
                numUnread = $"{Arrived(call).Count(balloon => balloon.FromId == other && !balloon.IsRead)}",
            };
        });
        // An owned set with no holding of its own has no date of purchase, so Always.From stands
        // in for it.
        api.On(Routes.GetMyBalloonCategories, call =>
        [
            .. call.Catalogue.StampSets.Where(call.Mine.Owns).Select(set => new BalloonCategoryDataModel
            {
                balloonCategoryId = set.Id,
                createdAt = call.Mine.Find(HoldingKind.StampSet, set.Id) is { } bought ? WireDate.Format(bought.At) : Always.From,
            }),
        ]);
        api.On(Routes.BuyBalloonTalkShopItems, Buy);
    }

    private static IQueryable<Balloon> Arrived(Call call)
    {
        (string me, DateTime now) = (call.Me.Id, call.Now);
        // Covers balloons sent to the caller, never her own, and drops those dated after the call.
        return call.Db.Balloons.Where(balloon => balloon.ToId == me && balloon.At <= now);
    }

    /// <summary>The latest balloons either way, newest first, with those still on their way.</summary>
    private static List<Balloon> Latest(Call call, string other)
    {
        string me = call.Me.Id;
        return
        [
            .. call.Db.Balloons.Where(balloon =>
                balloon.ToId == me && balloon.FromId == other || balloon.ToId == other && balloon.FromId == me)
                .OrderByDescending(balloon => balloon.At).Take(HistoryLength),
        ];
    }

    /// <summary>
    /// Say she sends at 12:00:00 and the answer is dated 12:00:02. Read at 12:00:01, the answer is
    /// the newest and is skipped. If she has sent again, that balloon is dated 12:00:03 and heads
    /// the list, so skipping stops at once and the answer shows early. The list comes newest first
    /// and is reversed, so the reply runs from oldest to newest.
    /// </summary>
    private static List<BalloonTalkDataModel> ReadTalk(Call call, UserRequest request)
    {
        string other = call.Other(request.userId).Id;
        // Marks what has arrived. An answer shown early stays unread until a later read after its
        // date.
        foreach (Balloon unread in Arrived(call).Where(balloon => balloon.FromId == other && !balloon.IsRead).ToList())
        {
            unread.IsRead = true;
        }

        // An answer still on its way arrives early if she has sent another since: the game would skip it afterwards.
        return
        [
            .. Latest(call, other).SkipWhile(balloon =>
                balloon.FromId == other && balloon.At > call.Now).Reverse().Select(balloon =>
                new BalloonTalkDataModel
                {
                    isMine = balloon.ToId == other,
                    balloonId = balloon.StampId,
                    createdAt = WireDate.Format(balloon.At),
                }),
        ];
    }

    private static void Send(Call call, SendBalloonRequest request)
    {
        Refusal.Unless(call.Circle.IsFriend(request.userId), NOT_EXIST_FRIEND);
        // The request names a stamp, not its set, so the set is found by the stamp and its
        // ownership checked next.
        StampSet set = Refusal.Named(call.Catalogue.StampSets, one => StampIds(one).Contains(request.balloonId));
        Refusal.Unless(call.Mine.Owns(set), INTEGRITY_ERR);

        // The game finds new balloons by their being later than the last one shown, so no two share a second.
        DateTime last = Latest(call, request.userId).FirstOrDefault()?.At ?? default;
        // With nothing sent before, the last date is the default, far in the past, and the balloon
        // gets the present time. If the last is dated 12:00:02 and it is now 12:00:01, this one
        // gets 12:00:03.
        DateTime at = last < call.Now ? call.Now : last.AddSeconds(1);
        call.Db.Add(new Balloon { FromId = call.Me.Id, ToId = request.userId, StampId = request.balloonId, At = at });
        // A resident answers only when no balloon in the talk is dated ahead, so stamps sent in
        // quick succession while an answer is on its way bring no further ones.
        if (Residents.Includes(call, request.userId) && last <= call.Now)
        {
            // The answer is drawn from the set that the player's own stamp belongs to.
            string answer = call.Pick(StampIds(set), 1)[0];
            call.Db.Add(new Balloon
            {
                FromId = request.userId,
                ToId = call.Me.Id,
                StampId = answer,
                At = at.AddSeconds(ResidentDelaySeconds),
            });
        }
    }

    private static IEnumerable<string> StampIds(StampSet set) => Enumerable.Range(0, set.Stamps.Count).Select(set.StampId);

    // The ids may be those of anyone in the plaza, official idols included.
    private static List<BalloonTalksStatusDataModel> Statuses(Call call, UsersRequest request)
    {
        // One unread balloon makes a sender UNREAD. Somebody from whom nothing has arrived is
        // missing here, and gets the enum's zero value below.
        var allRead = Arrived(call).GroupBy(balloon => balloon.FromId)
            .Select(talk => new { talk.Key, Unread = talk.Count(balloon => !balloon.IsRead) })
            .ToDictionary(talk => talk.Key, talk => talk.Unread == 0 ? BALLOONTALKS_STATUS.READ : BALLOONTALKS_STATUS.UNREAD);
        // Gives one entry for each id asked about, in the order of the request.
        return [.. request.userIds.Select(id => new BalloonTalksStatusDataModel
        {
            userId = id,
            status = (int)allRead.GetValueOrDefault(id),
        })];
    }

    private static BalloonTalkPaymentDataModel Buy(Call call, BuyBalloonsRequest request)
    {
        StampSet set = Refusal.Named(call.Catalogue.StampSets, one => one.Id == request.shopItemMasterId);
        // A set without a price is not for sale, and is refused before anything is paid.
        Amount price = set.Price ?? throw new Refusal(API_ERR_MASTER);
        return new BalloonTalkPaymentDataModel
        {
            balloonCategoryId = set.Id,
            payment = new PaymentTypeDataModel
            {
                paymentType = price.PaymentType,
                itemId = price.TicketId,
                consumeCount = price.Count,
                paymentResult = GoodsEndpoints.Acquire(call, HoldingKind.StampSet, set.Id, price, LedgerReason.Stamps),
            },
        };
    }
}
