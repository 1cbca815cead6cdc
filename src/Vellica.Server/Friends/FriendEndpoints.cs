/*
 * Maps the friend routes to handlers that work on call.Circle, the caller's own links. A
 * friendship is one row shared by both players: Ask adds it as pending, Approve turns it into a
 * friendship, and denying, cancelling or releasing removes it. Each side has its own flag,
 * OffererKnows or OffereeKnows, that tells whether she has seen the latest news. Link and Received
 * check that the caller is on the right side of a row in the right state before it is changed.
 */
namespace Vellica.Server.Friends;

/// <summary>Finding players, and asking, answering and ending friendships.</summary>
internal static class FriendEndpoints
{
    private const int Recommendations = 10;

    public static void Map(Api api)
    {
        api.On(Routes.GetMyFriends, Lists);
        api.On(Routes.GetFriendsRecommend, Recommend);
        api.On(Routes.SearchUserByUserId, (call, request) => Found(call, call.Other(request.userId, NOT_EXIST_FRIEND)));
        api.On(Routes.SearchUserByFriendCode, SearchByCode);
        api.Do(Routes.SendFriendRequest, Ask);
        api.Do(Routes.ApproveFriendRequest, (call, request) => Approve(call, Received(call, request)));
        api.Do(Routes.ReceiveFriendRequest, (call, request) => Received(call, request).OffereeKnows = true);
        api.Do(Routes.DenyFriendRequest, (call, request) => call.Db.Remove(Received(call, request)));
        api.Do(Routes.ConfirmFriendRequest, (call, request) =>
            Link(call, request, link => link.IsApproved && link.OffererId == call.Me.Id).OffererKnows = true);

        // Cancelling also undoes a request that was approved a moment ago, of which she has not been told.
        api.Do(Routes.CancelFriendRequest, (call, request) =>
            call.Db.Remove(Link(call, request, link => link.OffererId == call.Me.Id && !(link.IsApproved && link.OffererKnows))));
        // Either side may release, and since both share the row, the friendship ends for both.
        api.Do(Routes.ReleaseFriend, (call, request) => call.Db.Remove(Link(call, request, link => link.IsApproved)));
    }

    /// <summary>
    /// Searches only the caller's own links, so a request cannot touch a friendship between two
    /// others. A missing link and one in the wrong state get the same error.
    /// </summary>
    private static Friendship Link(Call call, UserRequest request, Func<Friendship, bool> fits) =>
        call.Circle.With(request.userId) is { } link && fits(link) ? link : throw new Refusal(NOT_EXIST_FRIEND);

    /// <summary>
    /// The caller must be the one who was asked; otherwise she could approve her own request.
    /// </summary>
    private static Friendship Received(Call call, UserRequest request) =>
        Link(call, request, link => !link.IsApproved && link.OffereeId == call.Me.Id);

    /// <summary>
    /// Sends a request, or accepts the one that the other player has already sent. If the two are
    /// friends, or the caller's request is still pending, no case applies and the call succeeds
    /// without a change.
    /// </summary>
    private static void Ask(Call call, UserRequest request)
    {
        Player other = call.Other(request.userId, NOT_EXIST_FRIEND);
        Refusal.Unless(other != call.Me && call.Me.IsVisible, NOT_EXIST_FRIEND);
        switch (call.Circle.With(other.Id))
        {
            case null:
                // Requests that she has sent take up room, but received ones do not: 45 friends
                // and 5 sent requests are refused, while 45 friends, 4 sent and 20 received pass.
                Refusal.Unless(
                    call.Circle.Links.Count(link => link.IsApproved || link.OffererId == call.Me.Id) < FriendCircle.Limit,
                    MY_FRIEND_OVER);
                Refusal.Unless(FriendCircle.HasRoom(call, other), OTHER_FRIEND_OVER);
                // The offerer knows of her own request from the start, while OffereeKnows is left
                // for ReceiveFriendRequest to set.
                call.Db.Add(new Friendship { OffererId = call.Me.Id, OffereeId = other.Id, At = call.Now, OffererKnows = true });
                break;

            // Two requests that cross make a friendship.
            case { IsApproved: false } crossing when crossing.OffererId == other.Id:
                Approve(call, crossing);
                break;
        }
    }

    /// <summary>
    /// Must be called by the offeree, as both callers ensure: the first check is for her room and
    /// the second for the offerer's. Room is checked again here because either side may have gained
    /// friends since the request was sent.
    /// </summary>
    private static void Approve(Call call, Friendship link)
    {
        Refusal.Unless(!call.Circle.IsFull, MY_FRIEND_OVER);
        Refusal.Unless(FriendCircle.HasRoom(call, call.Other(link.OffererId, NOT_EXIST_FRIEND)), OTHER_FRIEND_OVER);
        link.Approve(call.Now);
    }

    private static FriendListDataModel Lists(Call call)
    {
        var lists = new FriendListDataModel();
        foreach (Player other in call.Show(call.Circle.LinkedIds))
        {
            // Cannot be null, since the ids come from the same links.
            Friendship link = call.Circle.With(other.Id)!;
            // Picks both the list of a pending link and the flag that is the caller's own; an
            // approved link goes to the friends whoever asked.
            bool iAsked = link.OffererId == call.Me.Id;
            (link.IsApproved ? lists.friend : iAsked ? lists.offerer : lists.offeree).Add(new FriendDataModel
            {
                userId = other.Id,
                name = other.Name,
                idolRank = other.Rank,
                thumbnailImage = other.Icon,
                lastLoginAt = other.SeenAt(call.Now),
                activityAt = WireDate.Format(link.At),
                isConfirm = iAsked ? link.OffererKnows : link.OffereeKnows,
            });
        }

        return lists;
    }

    private static FriendSearchDataModel SearchByCode(Call call, FriendCodeRequest request)
    {
        // Compares in upper case, so that a code typed as ab12 finds AB12.
        string code = request.friendCode.ToUpperInvariant();
        Player? other = call.Db.Players.FirstOrDefault(player => player.FriendCode == code);
        // An unknown code, a player who is not visible and the caller's own code all give the same
        // error.
        Refusal.Unless(other is { IsVisible: true } && other != call.Me, NOT_EXIST_FRIEND);
        return Found(call, other);
    }

    private static FriendSearchDataModel Found(Call call, Player other) => new()
    {
        userId = other.Id,
        name = other.Name,
        idolRank = other.Rank,
        thumbnailImage = other.Icon,
        lastLoginAt = other.SeenAt(call.Now),
        statusForProfileView = (int)call.Circle.StatusOf(call, other),
    };

    /// <summary>
    /// LinkedIds covers pending requests as well as friends. The status is still worked out for
    /// each player, as it also tells whether the caller or the other has reached the limit.
    /// </summary>
    private static List<FriendsRecommendDataModel> Recommend(Call call) =>
    [
        .. call.Show(Residents.WithRecentPlayers(call, Recommendations / 2, Recommendations, call.Circle.LinkedIds))
            .Select(other => new FriendsRecommendDataModel
            {
                userId = other.Id,
                name = other.Name,
                idolRank = other.Rank,
                thumbnailImage = other.Icon,
                lastLoginAt = other.SeenAt(call.Now),
                statusForProfileView = (int)call.Circle.StatusOf(call, other),
            }),
    ];
}
