namespace Vellica.Game.Scenes.Promises;

/// <summary>The dialogs that the lobby and the reserve list share.</summary>
public static class PromiseNotices
{
    public static void AskToPlay(PromiseStatus status, Action yes, Action no)
    {
        var what = status switch
        {
            PromiseStatus.UNFINISHED_INGAME => "途中で終了したため、最初から実行します。",
            PromiseStatus.FINISHED_RESULT => "途中で終了したため、ショップから実行します。",
            _ => "このプロミスを実行します。",
        };
        Notices.Ask("", what + "\nよろしいですか？", yes, no);
    }

    public static void AskToLeave(Action yes, Action no) =>
        Notices.Ask("", "このプロミスへの参加をキャンセルします。\nよろしいでしょうか？", yes, no);

    public static void ShowLeft() => Notices.Show("", "プロミスへの参加をキャンセルしました。");

    /// <summary>Whether a join was refused because the promise has changed on the server, so that the list is out of date.</summary>
    public static bool IsJoinStale(NETWORK_ERROR_CODE code) => code is NETWORK_ERROR_CODE.PROMISE_CANCELED
        or NETWORK_ERROR_CODE.PROMISE_EXPIRES or NETWORK_ERROR_CODE.PROMISE_IS_SOLDOUT
        or NETWORK_ERROR_CODE.PROMISE_IS_PARTICIPATED or NETWORK_ERROR_CODE.PROMISE_NO_RIGHT
        or NETWORK_ERROR_CODE.PROMISE_SIMULTANEOUS_PROCESSING;

    /// <summary>Whether a leave was refused because the promise has changed on the server. One that expired stays listed.</summary>
    public static bool IsLeaveStale(NETWORK_ERROR_CODE code) => code is NETWORK_ERROR_CODE.PROMISE_CANCELED
        or NETWORK_ERROR_CODE.PROMISE_IS_SOLDOUT or NETWORK_ERROR_CODE.PROMISE_SIMULTANEOUS_PROCESSING;

    /// <summary>Tells of each called-off promise in turn. <paramref name="wording"/> is given the genre and the title.</summary>
    public static void ShowCalledOff(List<CancelPromiseDataModel> promises, Func<string, string, string> wording, Action closed) =>
        new CalledOffNotices(promises, wording, closed).InitConfirmCancelPromiseDialog();
}
