/*
 * Hands out parts, clothes, skins, songs, silver, tickets, products, friends and likes on a
 * developer's request. Handlers that take a list of players go through ForEach, which finds each
 * player and applies one change to her, and Grant puts a check of the item ids before it. Changes
 * stay in the call's tracked rows, so a refusal halfway through a list leaves none of them saved.
 */
namespace Vellica.Server.Developer;

/// <summary>Gives anything to anyone. These routes are bound only in development mode.</summary>
internal static class DeveloperEndpoints
{
    public static void Map(Api api)
    {
        GameCatalogue catalogue = api.World.Catalogue;
        api.Do(Routes.DebugAddCharacterParts, (call, request) =>
            Grant(call, request.userIdList, HoldingKind.Part, request.characterPartsList, catalogue.Parts.Select(one => one.Id)));
        api.Do(Routes.DebugAddCoordinateItem, (call, request) =>
            Grant(call, request.userIdList, HoldingKind.Piece, request.coordinateItemList, call.World.Pieces.Keys));
        api.Do(Routes.DebugAddProfileSkin, (call, request) =>
            Grant(call, request.userIdList, HoldingKind.Skin, request.profileSkinList, catalogue.Skins.Select(one => one.Id)));
        api.Do(Routes.DebugAddSong, (call, request) =>
            Grant(call, request.userIdList, HoldingKind.Song, request.songList, catalogue.Songs.Select(one => one.Id)));
        api.Do(Routes.DebugAddSilverDollar, GiveSilver);
        api.Do(Routes.DebugTutorial, SkipTutorial);
        api.Do(Routes.DebugAddItem, GiveTickets);
        api.Do(Routes.DebugBuyDollar, GiveProduct);
        api.Do(Routes.DebugCreateFriend, MakeFriends);
        api.Do(Routes.DebugGetEvaluation, GiveLike);
    }

    private static void GiveSilver(Call call, GrantSilverRequest request)
    {
        // A leading minus is allowed, so "-50" passes as a negative change. Spaces, "1,000" and
        // numbers too large for an int are refused.
        Refusal.Unless(
            int.TryParse(request.silverDollar, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int silver),
            REQUEST_ERR_DATA);
        ForEach(call, request.userIdList, player => call.Change(player, LedgerReason.Staff, silver: silver));
    }

    private static void GiveTickets(Call call, GrantItemsRequest request) => ForEach(call, request.userIdList, player =>
    {
        // The list is gone through once for each player, so two players and three items make six
        // credits.
        foreach (AddItemDataModel item in request.itemList)
        {
            Ticket ticket = Refusal.Named(call.Catalogue.Tickets, one => one.Id == item.itemId);
            call.Credit(player, new Amount(item.amount, ticket.Id), LedgerReason.Staff);
        }
    });

    // A developer skips her own tutorial only: another player's progress is hers to make.
    private static void SkipTutorial(Call call, SetTutorialProgressRequest request)
    {
        // TrueForAll also accepts an empty list, which ForEach then refuses.
        Refusal.Unless(request.userIdList.TrueForAll(id => id == call.Me.Id), API_ERR_USER);
        ForEach(call, request.userIdList, player => player.Tutorial = request.progress);
    }

    private static void GiveProduct(Call call, GrantProductRequest request)
    {
        GoldProduct product = Refusal.Named(call.Catalogue.Products, one => one.Id == request.productId);
        // NewGuid runs inside the lambda, so each player's delivery gets an id of its own.
        ForEach(call, request.userIdList, player => GoldEndpoints.Deliver(call, player, product, Guid.NewGuid()));
    }

    private static void GiveLike(Call call, UserRequest request)
    {
        string resident = Residents.Pick(call, 1)[0];
        Like.Give(call, resident, call.Other(request.userId), EvaluationType.PLAZA, Like.Today(call), Like.PlazaValue);
    }

    private static void ForEach(Call call, List<string> userIds, Action<Player> change)
    {
        Refusal.Unless(userIds.Count > 0);
        // An id that is listed twice gets the change twice, since the list is not made distinct.
        userIds.ForEach(id => change(call.Db.Players.Find(id) ?? throw new Refusal(API_ERR_USER)));
    }

    private static void Grant(Call call, List<string> userIds, HoldingKind kind, List<string> ids, IEnumerable<string> known)
    {
        // The item ids are compared with the known ones before the first player is touched. One
        // unknown id refuses the whole request, while an empty list passes and grants nothing.
        Refusal.Unless(!ids.Except(known).Any(), API_ERR_MASTER);
        ForEach(call, userIds, player => ids.ForEach(id => call.Of(player).Add(kind, id)));
    }

    private static void MakeFriends(Call call, CreateFriendsRequest request)
    {
        Refusal.Unless(request.createNum is >= 1 and <= FriendCircle.Limit);
        // Circle belongs to a call's Me, so reading another player's links takes a second Call
        // with her as Me. It shares this call's database context, and the friendships are added
        // there to be saved with the rest.
        var hers = new Call(call.World, call.Db) { Me = call.Other(request.userId) };
        // Her own id and those already linked to her go to Pick along with the number wanted, so
        // that she is not paired with herself or linked twice.
        foreach (string resident in Residents.Pick(call, request.createNum, [hers.Me.Id, .. hers.Circle.LinkedIds]))
        {
            call.Db.Add(Friendship.Made(hers.Me.Id, resident, call.Now));
        }
    }
}
