namespace Vellica.Server.Promises;

/// <summary>
/// The standing offers of official idols. Each player who joins one gets an instance of her own, under the same id.
/// </summary>
internal static class OfficialOffers
{
    public static OfficialOffer? Find(Call call, string id) => call.Catalogue.Offers.FirstOrDefault(offer => offer.Id == id);

    public static string InstanceId(Call call, OfficialOffer offer) => $"{offer.Id} {call.Me.Id}";

    /// <summary>Whether this is the tutorial's promise while the tutorial still needs it: then no step of it may fail.</summary>
    public static bool IsTutorial(Call call, string? offerId) =>
        offerId == call.Catalogue.Offers[0].Id && call.Me.Tutorial < TutorialProgress.TTR_5;

    /// <summary>The offer as it stands before the caller has joined.</summary>
    public static Promise Blank(Call call, OfficialOffer offer)
    {
        GameCatalogue catalogue = call.Catalogue;
        return new Promise
        {
            Id = InstanceId(call, offer),
            OfferId = offer.Id,
            Title = offer.Title,
            Description = offer.Text,
            Rank = PromiseRank.OFFICIAL,
            Genre = offer.Song is null ? PromiseGenre.SNAPROUND : PromiseGenre.LIVE,
            Limitation = JoinLimitation.ALL,
            MaxEntry = offer.Officials.Count + 1,
            SongId = offer.Song is { } song ? catalogue.Song(song).Id : "",
            PlaceId = offer.Place is { } place ? catalogue.Place(place).Id : "",
            SituationIds = [.. (offer.Situations ?? []).Select(number => catalogue.Situation(number).Id)],
            DressCodeId = IsTutorial(call, offer.Id) ? DebutDress(catalogue) : null,
            OfficialIds = [.. offer.Officials.Select(number => catalogue.Official(number).Id)],
            ExpiresAt = WireDate.ParseOr(Always.Until, default),
        };
    }

    public static Promise Join(Call call, OfficialOffer offer)
    {
        Promise? promise = PromiseLife.Find(call, offer.Id);
        Member? mine = promise?.MemberFor(call.Me);
        if (!IsTutorial(call, offer.Id))
        {
            Refusal.Unless(mine is null or { Status: PromiseStatus.FINISHED_SHOPPING }, PROMISE_IS_PARTICIPATED);
            PromiseLife.RequireRoom(call);
            mine?.Result = null;
        }

        if (promise is null)
        {
            promise = Blank(call, offer);
            promise.Admit(call.Me.Id, call.Now, plays: true);
            call.Db.Add(promise);
        }

        mine?.Status = PromiseStatus.UNSTARTED;
        mine?.JoinedAt = call.Now;

        // Joining is the tutorial's step past the lobby. The game stores that step only after this answer, so a game that
        // stopped in between would come back at the lobby's step and play this promise as an ordinary live, which never
        // ends the tutorial; taken here, the step is stored with the join.
        if (IsTutorial(call, offer.Id) && call.Me.Tutorial == TutorialProgress.TTR_3)
        {
            call.Me.Tutorial = TutorialProgress.TTR_4;
        }

        return promise;
    }

    /// <summary>A new player has not been to her wardrobe yet, and would otherwise make her debut in lesson wear.</summary>
    private static string? DebutDress(GameCatalogue catalogue) =>
        catalogue.Outfit(catalogue.Start.Outfit)[CoordinateType.TOPS]?.Id;
}
