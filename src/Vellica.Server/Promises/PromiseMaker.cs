/*
 * Turns a player's request into a stored promise. Make first checks the request against the rules
 * and what she owns, then builds the promise, takes the tickets, admits her, and lets guests fill
 * the remaining places if the limitation is AUTO_MATCH or OFFICIAL. Other promises stay open for
 * players to join through PromiseLife. Officials are paid for in silver while the promise is being
 * built, apart from its price in tickets.
 */
namespace Vellica.Server.Promises;

/// <summary>Checks a request for a new promise, takes its price, and opens it.</summary>
/// <remarks>
/// The form keeps its chosen partners when the song changes, so there may be too many, of whom the first are taken,
/// or too few, for whom residents stand in.
/// </remarks>
internal static class PromiseMaker
{
    // As the game's form takes them.
    private const int MaxTitleLength = 20;
    private const int MaxDescriptionLength = 40;
    private const int MostTags = 5;
    private const int MostSituations = 10;

    public static Promise Make(Call call, CreatePromiseRequest request)
    {
        PromiseLife.RequireRoom(call);
        Refusal.Unless(!string.IsNullOrWhiteSpace(PlayerText.Shown(request.title)));
        // The rank decides the price through Grade, so it must be one that the chosen limitation
        // offers.
        Refusal.Unless(RanksFor(request.joinLimitation).Contains(request.rank));
        // Repeated tags count towards the five here, though they are stored once.
        Refusal.Unless(request.hashTagIds.Count <= MostTags && call.Mine.Tags().IsSupersetOf(request.hashTagIds));
        Song? song = request.promiseGenre == PromiseGenre.LIVE ? OwnedSong(call, request) : null;
        int size = Promise.SizeOf(song);
        // The request counts partners without the owner: 1 for a pair, 2 for a trio, 3 for a
        // shoot, whose size without a song is 4.
        Refusal.Unless(request.requiredMemberNum == size - 1);
        var promise = new Promise
        {
            Id = Guid.NewGuid().ToString(),
            OwnerId = call.Me.Id,
            Title = call.Checked(request.title, MaxTitleLength),
            Description = call.Checked(request.description, MaxDescriptionLength),
            Rank = request.rank,
            Genre = request.promiseGenre,
            Limitation = request.joinLimitation,
            MaxEntry = size,
            SongId = song?.Id ?? "",
            PlaceId = song is null ? Refusal.Named(call.Catalogue.Places, place => place.Id == request.shootingPlaceId).Id : "",
            SituationIds = song is null ? Situations(call, request) : [],
            DressCodeId = DressCode(call, request.dressCodeCoordinateItemId),
            TagIds = [.. request.hashTagIds.Distinct()],
            InvitedIds = request.joinLimitation == JoinLimitation.FRIEND ? InvitedFriends(call, request) : [],
            OfficialIds = request.joinLimitation == JoinLimitation.OFFICIAL ? HireOfficials(call, request) : [],
            ExpiresAt = call.Now + Promise.Lifetime,
        };
        Refusal.Unless(call.Balance(GameCatalogue.PromiseTicket) >= (int)promise.Grade, NOT_ENOUGH_PROMIS);
        call.Pay(new Amount((int)promise.Grade, GameCatalogue.PromiseTicket), LedgerReason.Promise);
        // The owner goes in first: she gets the earliest joining time, and the places left for
        // guests are counted with her included.
        promise.Admit(call.Me.Id, call.Now, plays: true);
        if (request.joinLimitation is JoinLimitation.AUTO_MATCH or JoinLimitation.OFFICIAL)
        {
            AdmitGuests(call, promise, request);
        }

        return call.Db.Add(promise).Entity;
    }

    /// <summary>
    /// Each set holds one rank for each paid grade. PromiseRank.OFFICIAL, the free one, is in none
    /// of them, so a player cannot ask for a promise without a price.
    /// </summary>
    private static PromiseRank[] RanksFor(JoinLimitation limitation) => limitation switch
    {
        JoinLimitation.OFFICIAL =>
            [PromiseRank.OFFICIAL_OFFER_EVALUATION, PromiseRank.OFFICIAL_OFFER_SILVER_DOLLAR, PromiseRank.OFFICIAL_OFFER_PREMIUM],
        JoinLimitation.AUTO_MATCH => [PromiseRank.AUTO_EVALUATION, PromiseRank.AUTO_SILVER_DOLLAR, PromiseRank.AUTO_PREMIUM],
        _ => [PromiseRank.EVALUATION, PromiseRank.SILVER_DOLLAR, PromiseRank.PREMIUM],
    };

    private static Song OwnedSong(Call call, CreatePromiseRequest request)
    {
        Song song = Refusal.Named(call.Catalogue.Songs, one => one.Id == request.songId);
        Refusal.Unless(call.Mine.Owns(song), PROMISE_NO_RIGHT);
        return song;
    }

    private static string[] Situations(Call call, CreatePromiseRequest request)
    {
        // Repeated situations are kept and counted, unlike tags; the length of this list later
        // bounds a shoot's shots in PlayTime.
        Refusal.Unless(request.shootingSituationIds.Count is >= 1 and <= MostSituations);
        return [.. request.shootingSituationIds.Select(id =>
            Refusal.Named(call.Catalogue.Situations, situation => situation.Id == id).Id)];
    }

    /// <summary>
    /// An empty answer becomes null, because Join takes any other value as a piece that the joining
    /// player must have.
    /// </summary>
    private static string? DressCode(Call call, string? topsId) =>
        WardrobeEndpoints.CheckedOutfit(call, topsId, null, null, null) is { Length: > 0 } owned ? owned : null;

    private static string[] InvitedFriends(Call call, CreatePromiseRequest request)
    {
        string[] friends = [.. request.limitedFriendUserIds.Distinct()];
        Refusal.Unless(friends.Length > 0);
        Refusal.Unless(friends.All(call.Circle.IsFriend), NOT_EXIST_FRIEND);
        // Friends are not cut to the number of places, as an invitation only allows joining: five
        // friends for two places are all invited, and Math.Max keeps the number of residents at 0.
        return [.. friends, .. Residents.Pick(call, Math.Max(0, request.requiredMemberNum - friends.Length), friends)];
    }

    private static string[] HireOfficials(Call call, CreatePromiseRequest request)
    {
        // Repeats go before the cut, so A, A, B, C for two places hires A and B, and only their
        // fees are summed.
        List<OfficialIdol> idols = [.. request.officialCharacterIds.Distinct().Take(request.requiredMemberNum)
            .Select(id => Refusal.Named(call.Catalogue.Officials, idol => idol.Id == id))];
        Refusal.Unless(idols.Count > 0);
        call.Pay(new Amount(idols.Sum(idol => idol.Fee), Amount.Silver), LedgerReason.Promise);
        return [.. idols.Select(idol => idol.Id)];
    }

    private static void AdmitGuests(Call call, Promise promise, CreatePromiseRequest request)
    {
        // Only AUTO_MATCH brings players of the request's choosing; for OFFICIAL the list is empty
        // and residents take what the officials leave free.
        List<Player> asked = call.Show(request.joinLimitation == JoinLimitation.AUTO_MATCH ? request.activeUserIds : []);
        List<string> chosen = [.. asked.Where(guest => guest.IsVisible && guest.Id != call.Me.Id).Select(guest => guest.Id)];
        // Fixed before the loop, since each admission raises Headcount. In a trio with one
        // official and the owner, 3 - 2 leaves one place, and filling it makes the promise full.
        int places = promise.MaxEntry - promise.Headcount;
        foreach (string guest in chosen.Concat(Residents.Pick(call, places, chosen)).Take(places))
        {
            // Guests do not play, so they are admitted as already finished and the promise takes
            // none of their own room.
            promise.Admit(guest, call.Now, plays: false);
        }
    }
}
