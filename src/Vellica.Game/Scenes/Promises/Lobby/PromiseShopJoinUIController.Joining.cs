namespace Vellica.Game.Scenes.Promises.Lobby;

// Joining, beginning and leaving the selected promise.
public sealed partial class PromiseShopJoinUIController
{
    private const string MembersReady = "メンバーがそろったのですぐに実行できます。";

    /// <summary>Tells the player of the promises that their hosts have called off.</summary>
    public async Task StartReqCancelPromise()
    {
        if (await Server.GetCancelPromises() is not { Count: > 0 } calledOff)
            return;

        (CanPush, IsModal) = (false, true);
        PromiseNotices.ShowCalledOff(calledOff, (genre, title) => $"{genre}プロミス\n\"{title}\" は\n主催者によりキャンセルされました。", Unlock);
    }

    /// <summary>Takes a promise that she has left off the list, and gives its owner her ticket back.</summary>
    public void OnPromiseLeft(PromiseDataModel data)
    {
        Deselect();
        _list.RemoveList(data.Id, isReserve: true);
        if (data.promise.ownerUserId == LocalStorage.UserID)
            PromiseTicket.SetTicketNum(PromiseTicket.GetTicketNum() + 1);
    }

    private void OnDetailDecisionButton() => WhenIdle(() =>
    {
        if (Selected is not { } data)
            return;

        IsModal = true;
        switch (m_Detail.CurrentButtonTextCondition)
        {
            case DecisionButtonTextType.Join:
                OnDetailJoinButton(data).Forget();
                break;
            case DecisionButtonTextType.Start:
                OpenPlayReserveDialog(data);
                break;
            case DecisionButtonTextType.Wait:
                PromiseNotices.AskToLeave(() => CancelDialogYesButton(data).Forget(), CloseModal);
                break;
            case DecisionButtonTextType.Song when data.promise.Song is { } song:
                OpenPurchaseSongDialog(song);
                break;
            default:
                CloseModal();
                break;
        }
    });

    /// <summary>The tutorial's promise is joined at once; any other is asked about first.</summary>
    private async Task OnDetailJoinButton(PromiseDataModel data)
    {
        if (m_IsEnableTutorial)
            await StartReqPromiseJoin(data);
        else
            OpenJoinDialog(data);
    }

    // Each dialog of a join holds the lobby while it shows; the request between them is held by the cleared input alone.
    private void OpenJoinDialog(PromiseDataModel data)
    {
        IsModal = true;
        Notices.Ask("", $"\"{data.HostName}\"の主催する\n「{data.promise.title}」に参加します。\nよろしいですか？", () =>
        {
            CloseJoinDialog();
            StartReqPromiseJoin(data).Forget();
        }, CloseJoinDialog).SetMessageRichTextEnable(false);
    }

    private void CloseJoinDialog() => CloseModal();

    private async Task StartReqPromiseJoin(PromiseDataModel data)
    {
        CanPush = false;
        if (IsReserveFull)
        {
            OpenOverReserveErrorDialog();
            return;
        }

        Loading.SetConnectingDisp(true);
        if (await Server.JoinPromise(data.Id, onCloseErrorDialog: OnJoinRefused) is not { } joined)
            return;

        PromiseMusic.Say("VO_ME_NFC_006");
        Loading.SetConnectingDisp(false);
        var news = $"プロミス「{data.promise.title}」に参加しました。\n";
        if (m_IsEnableTutorial || data.promise.IsOfficialPromise || joined.participantCount >= data.maxEntry)
            await JoinToPlay(data, news);
        else
            OpenWaitDialog(news, joined.participantCount, data.maxEntry);
    }

    /// <summary>Everyone is there, so the promise can begin at once.</summary>
    private async Task JoinToPlay(PromiseDataModel data, string news)
    {
        if (m_IsEnableTutorial)
            await OpenPlayDialogTutorial(news);
        else
            OpenPlayDialog(data, news);
    }

    private void OpenOverReserveErrorDialog()
    {
        IsModal = true;
        Notices.Show(
            "", "参加予約できる数が上限に達しているため\n参加を申し込むことができません。\n予約中のプロミスを整理して\n空きを作ってください。", CloseOverReserveErrorDialog);
    }

    private void CloseOverReserveErrorDialog() => Unlock();

    // The tutorial keeps its one row, so that she can try again.
    private void OnJoinRefused(NETWORK_ERROR_CODE code) => Recover(!m_IsEnableTutorial && PromiseNotices.IsJoinStale(code));

    private void Recover(bool isListStale)
    {
        Unlock();
        if (isListStale)
            Reload();
    }

    private void OpenWaitDialog(string news, int joinNum, int maxEntry)
    {
        Notices.Show("", news + $"メンバーがそろうまで、しばらくお待ちください。\n（現在の参加枠 {joinNum} / {maxEntry}人）", CloseWaitDialog)
            .SetMessageRichTextEnable(false);
        IsModal = true;
    }

    // She waits for the others with the list as it now is.
    private void CloseWaitDialog() => Reload();

    private void OpenPlayDialog(PromiseDataModel data, string news)
    {
        IsModal = true;
        GM.OpenYesNoDialog(
            "", news + MembersReady, "とじる", "すぐに実行",
            Notices.Sounding(SE.BACK, Reload), Notices.Sounding(SE.OK, () => BeginPromise(data, isReserveDialog: false))).SetMessageRichTextEnable(false);
    }

    private void OpenPlayReserveDialog(PromiseDataModel data)
    {
        var record = _list.FindUnfinished(data.Id);
        var status = record?.status ?? PromiseStatus.UNSTARTED;
        PromiseNotices.AskToPlay(status, () => Resume(data, record), ClosePlayReserveDialog);
    }

    private void ClosePlayReserveDialog() => CloseModal();

    /// <param name="record">Her unfinished record of the promise, which names the shop of one that stopped after its result.</param>
    private void Resume(PromiseDataModel data, UnFinishedPromiseDataModel? record)
    {
        switch (record?.status)
        {
            case PromiseStatus.UNFINISHED_INGAME:
                SetPromiseInitData(data);
                break;
            case PromiseStatus.FINISHED_RESULT:
                SetJumpScene(PromiseLaunch.PrepareShopAnyway(record.promise));
                break;

            // The server answers a promise whose shopping is over with a refusal, and the list is read again.
            default:
                BeginPromise(data, isReserveDialog: true);
                break;
        }
    }

    /// <param name="isReserveDialog">Whether she began it from the question about a promise she had joined, or else from the join.</param>
    private void BeginPromise(PromiseDataModel data, bool isReserveDialog)
    {
        CanPush = false;
        Server.BeginPromise(data.Id, _ => SetPromiseInitData(data), isReserveDialog ? ClosePlayReserveDialog : CloseJoinDialog, _ => Reload()).Forget();
    }

    private void SetPromiseInitData(PromiseDataModel data) => SetJumpScene(PromiseLaunch.Prepare(data, m_IsEnableTutorial));

    private async Task CancelDialogYesButton(PromiseDataModel data)
    {
        CanPush = false;
        Loading.SetConnectingDisp(true);
        if (await Server.LeavePromise(data.Id, onCloseErrorDialog: OnLeaveRefused, onFilled: () => ShowFilled(data).Forget()) is null)
            return;

        OnPromiseLeft(data);
        PromiseNotices.ShowLeft();
        Reload();
    }

    // The others came while she looked at an older copy of the promise: it can no longer be left, only begun.
    private async Task ShowFilled(PromiseDataModel data)
    {
        await ReloadSimpleList(isGetCancelPromise: false);
        SelectAndReveal(_list.DisplaySimpleListPromises.FindIndex(row => row.Id == data.Id));
        Notices.Show("", MembersReady, CloseModal);
    }

    private void OnLeaveRefused(NETWORK_ERROR_CODE code)
    {
        Deselect();
        Recover(PromiseNotices.IsLeaveStale(code));
    }
}
