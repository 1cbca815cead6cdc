/*
 * Answers the plaza screen, the notices and the home menu's badges. Visit gathers friends,
 * strangers, notices and due guest rewards into one reply, then runs the daily welcome and the
 * event prizes. Notices builds the list anew for each use, and the read marks kept among the
 * player's holdings decide both its isRead flags and the information badge.
 */
namespace Vellica.Server.Plaza;

/// <summary>Who is in the plaza, the notices, and the badges of the home menu.</summary>
internal static class PlazaEndpoints
{
    private const int MostFriends = 5;
    private const int Strangers = 6;

    public static void Map(Api api)
    {
        api.On(Routes.GetPlazaData, Visit);
        api.On(Routes.GetInformationsToMe, Notices);
        // The id is looked up among the notices on show to this player, and the mark is stored
        // under the id of the notice found.
        api.Do(Routes.MarkInformationAsRead, (call, request) => request.informationIds.ForEach(id =>
            call.Mine.Add(HoldingKind.ReadNotice, Refusal.Named(Notices(call), notice => notice.id == id).id)));
        api.On(Routes.GetBadgeData, call => new BadgeDataModel
        {
            badge = new BadgeFlagDataModel
            {
                gift = GiftEndpoints.Waiting(call).Any(),
                information = Notices(call).Any(notice => !notice.isRead),
                unfinished = PromiseLife.Unfinished(call).Any(promise => promise.State == PromiseState.Full),
            },
        });
    }

    private static PlazaDataModel Visit(Call call)
    {
        // Friends are picked first because the next line hands them to the choice of strangers,
        // and they also come first in the list shown.
        List<string> friends = call.Pick(call.Circle.FriendIds, MostFriends);
        List<string> strangers = Residents.WithRecentPlayers(call, Strangers / 2, Strangers, friends);
        var plaza = new PlazaDataModel
        {
            otherUserCharacters = [.. call.Show([.. friends, .. strangers]).Select(player => ToRecord(call, player))],
            informations = Notices(call),
            autoMatchingResult = [.. GuestReward.Due(call).Select(reward => reward.ToRecord())],
            individualMaintenance = ServiceEndpoints.Closed(call),
        };
        // Welcome is given the reply already filled, so it has to come after the reply is built.
        // The notices and guest rewards in it were read before this step and the prize delivery.
        DailyVisit.Welcome(call, plaza);
        EventPrizes.Deliver(call);
        return plaza;
    }

    private static UserCharacterPlazaDataModel ToRecord(Call call, Player player)
    {
        UserCharacterPlazaDataModel record = CharacterRecords.Of<UserCharacterPlazaDataModel>(call, player);
        record.rank = player.Rank;

        // In this list alone the game expects three parts in each other's fields, and moves them back.
        (record.eyeColor, record.hairStyle, record.hairColor) = (record.hairStyle, record.hairColor, record.eyeColor);
        // With eyes 1, style 2 and hair colour 3, the record leaves with eyes 2, style 3 and hair
        // colour 1. The right side is read whole before any field is assigned.
        return record;
    }

    /// <summary>
    /// Catalogue notices come first, event notices after them. The start date follows the clock: on
    /// 17 May a catalogue notice is shown from 1 May. The url is a plain string, so its braces
    /// reach the game unfilled.
    /// </summary>
    private static List<InformationDataModel> Notices(Call call) =>
    [
        .. call.Catalogue.Notices.Select(notice => new InformationDataModel
        {
            id = notice.Id,
            title = notice.Title,
            informationType = notice.Type,
            url = "{informationWebViewURL?}{informationId?}",
            shownFrom = WireDate.Format(new DateTime(call.Now.Year, call.Now.Month, 1)),
            shownTo = Always.Until,
            isActive = true,
            isRead = call.Mine.Has(HoldingKind.ReadNotice, notice.Id),
        }),
        .. EventNotices.OnShow(call),
    ];
}
