/*
 * Answers what the game asks about server settings and maintenance. Map registers two routes: one
 * turns the table built by Values into pairs of strings, the other reports on the single place
 * that the request names. Every maintenance answer rests on ClosureOf, which yields a closure
 * while it covers the call's time, so IsClosed, Closed and MaintenanceOf agree with one another
 * within a call.
 */
namespace Vellica.Server.Accounts;

/// <summary>What the server tells the game about itself: its limits, its pages and what is closed for maintenance.</summary>
internal static class ServiceEndpoints
{
    public static void Map(Api api)
    {
        // The table mixes numbers and text, and the interpolation turns each value into the string
        // that the reply carries, so 10 goes out as "10".
        api.On(Routes.GetEnvironment, call =>
            [.. Values(call.World.BaseUrl + PageEndpoints.Root).Select(entry => new EnvironmentDataModel
            {
                key = entry.Key,
                value = $"{entry.Value}",
            })]);
        api.On(Routes.IndividualMaintenance, (call, request) => MaintenanceOf(call, request.individual));
    }

    public static bool IsClosed(Call call, string place) => ClosureOf(call, place) is not null;

    /// <summary>The places closed now, as the plaza lists them.</summary>
    public static List<IndividualMaintenanceDataModel> Closed(Call call) =>
        [.. Switches.Places.Where(place => IsClosed(call, place)).Select(place => MaintenanceOf(call, place))];

    /// <summary>
    /// An open place gets a reply with nothing but its name set. A closure whose start is
    /// DateTime.MinValue has no stated beginning, so the call's own time is sent as the start; an
    /// empty message is replaced by a stock one.
    /// </summary>
    public static IndividualMaintenanceDataModel MaintenanceOf(Call call, string place) => ClosureOf(call, place) is { } closure
        ? new IndividualMaintenanceDataModel
        {
            placeName = place,
            status = 1,
            isMaintenance = 1,
            from = WireDate.Format(closure.From == DateTime.MinValue ? call.Now : closure.From),
            to = WireDate.Format(closure.Until),
            message = closure.Message == "" ? "ただいまメンテナンス中です。" : closure.Message,
        }
        : new IndividualMaintenanceDataModel { placeName = place };

    /// <summary>
    /// A place with no entry in the settings and one whose closure does not cover the call's time
    /// both give null, which callers read as open.
    /// </summary>
    private static Closure? ClosureOf(Call call, string place) =>
        call.World.Settings.ClosedPlaces.GetValueOrDefault(place) is { } closure && closure.Covers(call.Now) ? closure : null;

    /// <summary>
    /// Page names are appended to the prefix with no separator, so it has to end where a name can
    /// follow directly.
    /// </summary>
    private static Dictionary<string, object> Values(string pages)
    {
        var values = new Dictionary<string, object>
        {
            ["MASTER_DATA_LOAD_CAPACITY"] = 10,
            ["BALLOON_TALK_UPDATE_TIME"] = 3,
            ["BALLOON_TALK_MESSAGE_COUNT"] = BalloonEndpoints.HistoryLength,
            ["DEFALT_FRIEND_COUNT"] = FriendCircle.Limit,
            ["EVALUATION_PHOTO_ADD_COUNT"] = Like.PhotoValue,
            ["EVALUATION_PROMISE_ADD_COUNT"] = 1,
            ["EVALUATION_PROMISE_MAX_COUNT"] = Like.MostForAPromise,
            ["MIGRATION_LIMITED_MINUTE"] = TakeoverEndpoints.CodeLifetimeMinutes,
            ["CHARA_3D_MANAGER_DESTROY_FLAG"] = 0,
            ["TOWN_DECO"] = $"Festival_Decoration_vc/{Always.From}/{Always.Until}",
            ["PUBLISHER"] = "Vellica Project",
            ["DISPLAY_TRANSFER_OF_OPERATIONS_DIALOG"] = 1,
            ["DISPLAY_TRANSFER_OF_OPERATIONS_DIALOG_TITLE"] = "払い戻しについて",
            ["DISPLAY_REFUND_REQUEST_URL"] = pages + "refund?user={userId}",
            ["GACHA_WEBVIEW_URL_BASE"] = pages + "odds/",
            ["INFORMATION_WEBVIEW_URL_BASE"] = pages + "notices/",
            ["URL_TERMS"] = pages + "terms",
            ["URL_PRIVACY_POLICY"] = pages + "privacy",
            ["URL_CONTACT"] = pages + "contact?user=",
            ["URL_FAQ"] = pages + "faq",
            ["URL_HELP"] = pages + "help",
            ["URL_STAFF"] = pages + "staff",
            ["URL_FUND_SETTLEMENT_METHOD"] = pages + "funds",
            ["URL_SPECIFIED_COMMERCIAL"] = pages + "commerce",
        };
        // Three kinds times three grades make nine keys, such as PROMISE_LIVE_TICKET_COUNT_GOLD,
        // which carries the number behind PromiseGrade.Premium.
        foreach (string kind in (string[])["LIVE", "OFFICIAL_CHARACTER", "ACTIVE_USER"])
        {
            values[$"PROMISE_{kind}_TICKET_COUNT_NORMAL"] = (int)PromiseGrade.Likes;
            values[$"PROMISE_{kind}_TICKET_COUNT_SILVER"] = (int)PromiseGrade.Silver;
            values[$"PROMISE_{kind}_TICKET_COUNT_GOLD"] = (int)PromiseGrade.Premium;
        }

        return values;
    }
}
