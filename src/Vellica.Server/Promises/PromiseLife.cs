/*
 * Loads promises, brings them up to date, and lets the caller join or leave them. No timer runs
 * here: Find and Pending pass what they load through CatchUp, which fills places and expires what
 * is overdue, so even a lookup can change states and send refunds. The other methods build on
 * these two and then judge by State. A member's status of FINISHED_SHOPPING takes the promise out
 * of her pending ones, and this is how cancelled and expired promises are put away.
 */
namespace Vellica.Server.Promises;

/// <summary>Finding, joining and leaving promises. Time acts on a promise when one of its members looks at it.</summary>
internal static class PromiseLife
{
    /// <summary>
    /// The inner query picks promises by the caller's own membership, while Include loads all their
    /// members, whom Headcount and expiry need. The comparison relies on FINISHED_SHOPPING standing
    /// after the unfinished statuses in the enum.
    /// </summary>
    private static readonly Func<GameDb, string, IEnumerable<Promise>> NotFinishedBy = EF.CompileQuery((GameDb db, string id) =>
        db.Promises.Include(promise => promise.Members).Where(promise => db.Members
            .Where(member => member.PlayerId == id && member.Status < PromiseStatus.FINISHED_SHOPPING)
            .Select(member => member.PromiseId).Contains(promise.Id)));

    private static readonly Func<GameDb, string, Promise?> ById =
        EF.CompileQuery((GameDb db, string id) =>
            db.Promises.Include(promise => promise.Members).FirstOrDefault(promise => promise.Id == id));

    /// <summary>The stored promise that an id stands for: for an official offer, the caller's own instance.</summary>
    public static Promise? Find(Call call, string id)
    {
        Promise? promise =
            ById(call.Db, OfficialOffers.Find(call, id) is { } offer ? OfficialOffers.InstanceId(call, offer) : id);
        // An instance answers only to its offer's id. Asked for by its stored id, the offer's and
        // the player's together, it is found but its OfferId differs, so the result is null.
        if (promise is null || (promise.OfferId ?? promise.Id) != id)
        {
            return null;
        }

        CatchUp(call, promise);
        return promise;
    }

    /// <summary>The caller's promises that are waiting for members, for her, or for her to leave their shop.</summary>
    public static List<Promise> Unfinished(Call call) =>
        Pending(call).FindAll(promise => promise.State is PromiseState.Open or PromiseState.Full);

    /// <summary>Her promises that their hosts called off; each is answered once.</summary>
    public static List<Promise> TakeCancelled(Call call)
    {
        List<Promise> cancelled = Pending(call).FindAll(promise => promise.State == PromiseState.Cancelled);
        // Finishing her part keeps the next call from returning the same promise. She is a member
        // of each, as the query chose them by her membership.
        cancelled.ForEach(promise => promise.MemberFor(call.Me)!.Status = PromiseStatus.FINISHED_SHOPPING);
        return cancelled;
    }

    /// <summary>
    /// Refuses while promises are closed, while the caller is not visible, or when she already has
    /// three open or full ones. Counting them catches them up first, so one that has just expired
    /// takes no room.
    /// </summary>
    public static void RequireRoom(Call call)
    {
        Refusal.Unless(!ServiceEndpoints.IsClosed(call, "Promise"), INDIVIDUAL_MAINTENANCE);
        Refusal.Unless(call.Me.IsVisible && Unfinished(call).Count < Promise.Limit, PROMISE_NO_RIGHT);
    }

    /// <summary>
    /// Under any limitation but ALL, only the ids in InvitedIds may join.
    /// </summary>
    public static bool Admits(Call call, Promise promise) =>
        promise.Limitation == JoinLimitation.ALL || promise.InvitedIds.Contains(call.Me.Id);

    public static Promise Join(Call call, string id)
    {
        if (OfficialOffers.Find(call, id) is { } offer)
        {
            return OfficialOffers.Join(call, offer);
        }

        // An id that finds nothing gets the same answer as a promise that was called off.
        Promise promise = Find(call, id) ?? throw new Refusal(PROMISE_CANCELED);
        Refusal.Unless(promise.State != PromiseState.Cancelled, PROMISE_CANCELED);
        Refusal.Unless(promise.MemberFor(call.Me) is null, PROMISE_IS_PARTICIPATED);
        Refusal.Unless(promise.State != PromiseState.Expired, PROMISE_EXPIRES);
        Refusal.Unless(promise.State == PromiseState.Open, PROMISE_IS_SOLDOUT);
        Refusal.Unless(Admits(call, promise), PROMISE_NO_RIGHT);
        // A shoot has an empty SongId and needs no song.
        Refusal.Unless(
            promise.SongId == "" || call.Catalogue.Songs.Any(song => song.Id == promise.SongId && call.Mine.Owns(song)),
            PROMISE_NO_RIGHT);
        Refusal.Unless(promise.DressCodeId is null || call.Mine.Has(HoldingKind.Piece, promise.DressCodeId), PROMISE_NO_RIGHT);
        RequireRoom(call);
        promise.Admit(call.Me.Id, call.Now, plays: true);
        return promise;
    }

    /// <summary>
    /// Only an open promise can be left, so a full one holds its members. A guest is simply
    /// removed; when the owner leaves, the whole promise is cancelled.
    /// </summary>
    public static void Leave(Call call, Promise promise)
    {
        Member mine = promise.MemberFor(call.Me) ?? throw new Refusal(PROMISE_NO_RIGHT);
        Refusal.Unless(promise.State != PromiseState.Cancelled, PROMISE_CANCELED);
        Refusal.Unless(promise.State != PromiseState.Expired, PROMISE_EXPIRES);
        Refusal.Unless(promise.State == PromiseState.Open, PROMISE_IS_SOLDOUT);
        if (promise.OwnerId != call.Me.Id)
        {
            promise.Members.Remove(mine);
            return;
        }

        // The lobby adds exactly one ticket to its counter, so any others go to the present box.
        promise.State = PromiseState.Cancelled;
        // Only the owner's part is finished here. The other members keep their status, by which
        // TakeCancelled finds the promise for each of them.
        mine.Status = PromiseStatus.FINISHED_SHOPPING;
        call.Credit(call.Me, new Amount(1, GameCatalogue.PromiseTicket), LedgerReason.Promise);
        // A Premium promise cost 3 tickets: 1 is credited above and 2 are sent here. For one that
        // cost 1, this sends nothing.
        Refund(call, promise, (int)promise.Grade - 1);
    }

    public static void LeaveAllOpen(Call call) =>
        Unfinished(call).FindAll(promise => promise.State == PromiseState.Open).ForEach(promise => Leave(call, promise));

    /// <summary>
    /// What expires during this pass is still in the returned list, so callers filter by State.
    /// </summary>
    private static List<Promise> Pending(Call call)
    {
        List<Promise> promises = [.. NotFinishedBy(call.Db, call.Me.Id)];
        promises.ForEach(promise => CatchUp(call, promise));
        return [.. promises.OrderBy(promise => promise.MemberFor(call.Me)?.JoinedAt)];
    }

    private static void CatchUp(Call call, Promise promise)
    {
        // Places are filled before the expiry check, so a promise that becomes full here does not
        // expire.
        ResidentPromises.FillPlaces(call, promise);
        if (promise.State == PromiseState.Open && promise.ExpiresAt < call.Now)
        {
            promise.State = PromiseState.Expired;
            // With every member finished and the state no longer Open, the refund below is not
            // made a second time.
            promise.Members.ForEach(member => member.Status = PromiseStatus.FINISHED_SHOPPING);
            Refund(call, promise, (int)promise.Grade);
        }
    }

    private static void Refund(Call call, Promise promise, int tickets)
    {
        if (tickets > 0 && !Residents.Includes(call, promise.OwnerId))
        {
            var refund = new Amount(tickets, GameCatalogue.PromiseTicket);
            Gift.Send(call, promise.OwnerId, refund, "ひらかれなかったプロミスのチケットです。", LedgerReason.Promise);
        }
    }
}
