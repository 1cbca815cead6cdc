/*
 * Lists promises and passes making, joining and leaving on to PromiseMaker and PromiseLife. The
 * lobby is put together in Joinable from official offers, open promises in the database and those
 * that residents host. An official offer has no stored promise until there is an instance of it,
 * so Joinable and Get show a blank one made from the catalogue.
 */
namespace Vellica.Server.Promises;

/// <summary>The promise lobby: its lists, and making, joining and leaving promises.</summary>
internal static class LobbyEndpoints
{
    private const int LobbyLength = 20;
    private const int ActiveUsers = 12;

    /// <summary>
    /// Compiled once and reused, as the lobby's query is the same but for its arguments. A promise
    /// is listed if it is open to all or invites this player. Sorting comes before the cut to 20,
    /// so those with the higher limitation value, then those that expire last, are kept.
    /// </summary>
    private static readonly Func<GameDb, string, DateTime, IEnumerable<Promise>> OpenTo =
        EF.CompileQuery((GameDb db, string id, DateTime now) => db.Promises.Include(promise => promise.Members)
            .Where(promise => promise.State == PromiseState.Open && promise.ExpiresAt >= now)
            .Where(promise => promise.Limitation == JoinLimitation.ALL || promise.InvitedIds.Contains(id))
            .OrderByDescending(promise => promise.Limitation).ThenByDescending(promise => promise.ExpiresAt)
            .Take(LobbyLength));

    public static void Map(Api api)
    {
        api.On(Routes.GetJoinablePromises, Joinable);
        api.On(Routes.GetPromise, Get);
        // Relies on Unfinished answering only promises that the caller is a member of; otherwise
        // MemberFor would give null and its status could not be read.
        api.On(Routes.GetUnFinishedPromises, call => PromiseLife.Unfinished(call).ConvertAll(promise =>
            new UnFinishedPromiseDataModel { promise = promise.ToRecord(), status = promise.MemberFor(call.Me)!.Status }));
        api.On(Routes.GetOwnPromises, call =>
            [.. PromiseLife.Unfinished(call)
                .Where(promise => promise.OwnerId == call.Me.Id)
                .Select(promise => promise.ToRecord())]);
        api.On(Routes.GetCancelPromises, call => PromiseLife.TakeCancelled(call).ConvertAll(promise =>
            new CancelPromiseDataModel { promiseGenre = promise.Genre, title = promise.Title, songId = promise.SongId }));
        api.On(Routes.GetPromiseActiveUser, call => Residents.WithRecentPlayers(call, ActiveUsers / 2, ActiveUsers));
        api.On(Routes.GetPromiseUserCharacters, Members);
        api.On(Routes.CreatePromise, (call, request) =>
            new PromiseCreateDataModel { promiseId = PromiseMaker.Make(call, request).Id });
        // The headcount is read from the promise that Join answers, so it is the number after
        // joining.
        api.On(Routes.JoinPromise, (call, request) =>
            new PromiseJoinDataModel { participantCount = PromiseLife.Join(call, request.promiseId).Headcount });
        // A promise that can no longer be found is reported to the game as cancelled, the same
        // answer that Get gives.
        api.Do(Routes.LeavePromise, (call, request) =>
            PromiseLife.Leave(call, PromiseLife.Find(call, request.promiseId) ?? throw new Refusal(PROMISE_CANCELED)));
    }

    private static List<PromiseUserCharacterDataModel> Members(Call call, UsersRequest request) =>
        call.Show(request.userIds).ConvertAll(player => new PromiseUserCharacterDataModel
        {
            userId = player.Id,
            name = player.Name,
            thumbnailImage = player.Icon,
            isFriend = call.Circle.IsFriend(player.Id),
        });

    // An offer stays listed after it has been joined: the lobby shows the player's instance in its place.
    private static List<PromiseDataModel> Joinable(Call call)
    {
        List<Promise> lobby = [.. OpenTo(call.Db, call.Me.Id, call.Now)];
        // Residents may take places here and so change a promise's state, which is why the state
        // is tested again on the next line although the query asked for open ones.
        lobby.ForEach(promise => ResidentPromises.FillPlaces(call, promise));
        lobby.RemoveAll(promise => promise.State != PromiseState.Open);
        // Comes after the removal, so that Host sees the lobby as it really stands.
        ResidentPromises.Host(call, lobby);
        // Lazy: the blanks are made when the reply is built below. Offers stand before the lobby
        // and do not count towards its 20.
        var offers = call.Catalogue.Offers.Where(offer => !offer.Unlisted).Select(offer => OfficialOffers.Blank(call, offer));
        return [.. offers.Concat(lobby).Select(promise => promise.ToRecord())];
    }

    private static PromiseDataModel Get(Call call, PromiseRequest request)
    {
        // A stored promise is preferred; the catalogue's offers are tried only when none has this
        // id.
        Promise promise = PromiseLife.Find(call, request.promiseId)
            ?? OfficialOffers.Blank(call, OfficialOffers.Find(call, request.promiseId) ?? throw new Refusal(PROMISE_CANCELED));
        // Members may look at their promise whatever Admits would say; others must be players whom
        // it would let in.
        Refusal.Unless(promise.MemberFor(call.Me) is not null || PromiseLife.Admits(call, promise), PROMISE_NO_RIGHT);
        return promise.ToRecord();
    }
}
