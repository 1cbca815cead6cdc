/*
 * Drives several small flows from _Rno, each polled through its Move method, which does one step
 * and names the next. Server reads that take a start step and a wait step meet in IsCol: the wait
 * step passes once no reader is running. Most dialogs report back through flags on HomeUI, while
 * the ranking dialogs move _Rno from their callbacks. ChooseRanking has to run before the ranking
 * steps, because it fills the event list that they open.
 */
using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// The short flows: notices, the inventory, a talk, a like, the currency gauge, the VIP pass and the ranking.
public sealed partial class SceneHome
{
    /// <summary>
    /// Empty before the first read, and also when no notice is within its window; FirstInfo_Start
    /// reads again in both cases.
    /// </summary>
    private InfoItemData[] m_InfoDataList = [];
    private List<GameEventDataModel> _gameEventData = [];
    /// <summary>
    /// Index from 0 into _gameEventData, so it is valid only for the list that ChooseRanking read
    /// last.
    /// </summary>
    private int _gameEventSelectNo;

    private async Task MoveErrand()
    {
        switch (_Rno)
        {
            case ItemList_Start:
                Enter(ItemList_Wait);
                // Lowered before the read and raised after it, so ItemList_Wait cannot pass while
                // the items are still being fetched. If the read brings nothing, the dialog opens
                // with the items held before.
                UserItemData.Instance.isInit = false;
                await Connecting.While(ReadItems(isUpdate: false));
                UserItemData.Instance.isInit = true;
                HomeUI.OpenItemInventoryDialog();
                break;
            case ItemList_Wait when UserItemData.Instance.isInit:
                GM.PlaySE(SE.PANEL_01);
                _Rno = ItemList_End;
                break;
            case AnimeCharacterTalk when !HomeUI.CharacterTalkCtrl.IsPlaying:
                _Rno = AnimeCharacterTalk_End;
                break;
            // Each guard belongs to its own label only: AnimeCharacterTalk_End has none and goes
            // back at once, while the other two wait for their dialog to close.
            case ItemList_End when HomeUI.IsDialogClose:
            case AnimeCharacterTalk_End:
            case VipTicket_StartReq when HomeUI.IsCloseVipPassDialog():
                BackToMain();
                break;
            case Evaluation_SendRequest:
                await SendLike();
                break;
            case RankingSelectDialog:
                OpenRankingChoice();
                break;
            case RankingDetailDialog:
                OpenRanking();
                break;
        }
    }

    private async Task MoveIdolCharge()
    {
        var gauge = HomeUI.IdolGaugeCtrl;
        switch (_Rno)
        {
            case IdolCharge_Open:
                gauge.Open();
                Enter(IdolCharge_Move, SE.PANEL_01);
                break;
            case IdolCharge_Move:
                await gauge.Move();
                // The request for a new value is tested first, so it is served even when the gauge
                // has just closed. Its flag stays up until IdolCharge_CheckWait lowers it with the
                // return to this step; left up, it would start the read again.
                if (gauge.IsReqIdolVal)
                    _Rno = IdolCharge_CheckStart;
                else if (gauge.m_IsOpen && gauge.IsSelectAgeEnd)
                    (gauge.IsSelectAgeEnd, _Rno) = (false, IdolCharge_UpdateAgeInfoStart);
                else if (!gauge.m_IsOpen)
                    BackToMain();
                break;
            case IdolCharge_CheckStart:
                await StartReadIdolData();
                _Rno = IdolCharge_CheckWait;
                break;
            case IdolCharge_CheckWait when WaitReadIdolData():
                (gauge.IsReqIdolVal, _Rno) = (false, IdolCharge_Move);
                break;
            case IdolCharge_UpdateAgeInfoStart:
                await StartUpdateAgeInfo();
                _Rno = IdolCharge_UpdateAgeInfoWait;
                break;
            case IdolCharge_UpdateAgeInfoWait when WaitUpdateAgeInfo():
                gauge.ChangeSecquenceOpen();
                _Rno = IdolCharge_Move;
                break;
        }
    }

    /// <summary>
    /// Two paths share these steps. The Info steps come from the menu and end in MainInputWait; the
    /// FirstInfo steps end in Activity_CheckStart and open the dialog only if there is something
    /// new.
    /// </summary>
    private async Task MoveInformation()
    {
        switch (_Rno)
        {
            case Info_StartReqData:
                Indicator.SetConnectingDisp(true);
                await StartReadInfoData();
                _Rno = Info_WaitReqData;
                break;
            case FirstInfo_Start:
                if (m_InfoDataList.Length == 0)
                    await Connecting.While(StartReadInfoData());
                _Rno = FirstInfo_Open;
                break;
            case Info_WaitReqData when WaitReadInfoData():
                Indicator.SetConnectingDisp(false);
                OpenInformation(Info_WaitInput);
                break;
            // Must come before the next case, which takes the same step once the read is done and
            // passes over the dialog when nothing is new.
            case FirstInfo_Open when WaitReadInfoData() && m_IsNewInfoData:
                OpenInformation(FirstInfo_WaitInput);
                break;
            case FirstInfo_Open when WaitReadInfoData():
                (HomeUI.IsDialogClose, PlazaButton.CanPush, _Rno) = (false, true, Activity_CheckStart);
                break;
            // The guard covers both steps, so neither goes on until the dialog is closed.
            case Info_WaitInput or FirstInfo_WaitInput when HomeUI.IsDialogClose:
                await StartReqPostInfoReadId();
                _Rno = _Rno == Info_WaitInput ? Info_EndWait : FirstInfo_EndWait;
                break;
            case Info_EndWait or FirstInfo_EndWait when WaitPostInfoReadId():
                // IsDialogClose is lowered again below, or the next step that waits for a dialog
                // would pass at once.
                HomeUI.SetInfoListDialogVis(false, m_InfoDataList, HomeUI.OnClickInfoListClose);
                (HomeUI.IsDialogClose, PlazaButton.CanPush) = (false, true);
                _Rno = _Rno == Info_EndWait ? MainInputWait : Activity_CheckStart;
                break;
        }
    }

    private Task StartReadInfoData() => Reading(() => StartReadInfoData_Info(isRead: true));

    // A notice is shown only within its window; a bound left empty is open.
    private async Task StartReadInfoData_Info(bool isRead)
    {
        // Without isRead the notices already held are only filtered again by time. A null reply
        // also keeps the former ones.
        if (isRead)
            infoDataModelList = await Server.GetInformationsToMeDataModel() ?? infoDataModelList;
        m_InfoDataList =
        [
            .. infoDataModelList.Where(notice => GlobalDefine.CheckTime(notice.shownFrom, notice.shownTo))
                .Select(notice => new InfoItemData(notice)),
        ];
    }

    private async Task StartReqPostInfoReadId()
    {
        // With no notice read there is nothing to send, and the wait step that follows passes as
        // soon as no reader is running.
        if (HomeUI._infoReadIdBuf.Count == 0)
            return;
        await Reading(() => Server.MarkInformationsAsRead(HomeUI._infoReadIdBuf));
        // The request is handed this very list, so it is emptied only after the send has been
        // awaited.
        HomeUI._infoReadIdBuf.Clear();
    }

    private bool WaitReadInfoData() => !IsCol;

    private bool WaitPostInfoReadId() => !IsCol;

    private void OpenInformation(RnoStatus waitStep)
    {
        HomeUI.SetInfoListDialogVis(true, m_InfoDataList, HomeUI.OnClickInfoListClose);
        Enter(waitStep, SE.PANEL_01);
    }

    private Task SendLike()
    {
        // MoveErrand has no case for Evaluation_Send, so the like is not sent a second time while
        // the reply is awaited.
        _Rno = Evaluation_Send;
        return Server.SendPlazaEvaluation(m_SelectUserID, _ => ShowLike(isAlreadySend: false), code =>
        {
            // A like given earlier still shows its icon, marked as already sent. Other errors show
            // none and only return to the main input.
            if (code == NETWORK_ERROR_CODE.ALREADY_EVALUATE)
                ShowLike(isAlreadySend: true);
            _Rno = MainInputWait;
        });

        void ShowLike(bool isAlreadySend)
        {
            Home3D.SetEvaluationIcon(m_SelFriendId, isOn: true, isActive: true, isAlreadySend);
            Enter(MainInputWait, SE.COIN);
        }
    }

    /// <summary>
    /// With 0 events the button is hidden and the step stays; with 1 the number is set to 0 and the
    /// ranking opens directly; with 3 the player chooses first.
    /// </summary>
    private void ChooseRanking()
    {
        _gameEventData = MasterDataManager.Instance.GetValidGameEventMaster();
        if (_gameEventData.Count == 0)
        {
            HomeUI.SetEventRankingButtonActive(false);
        }
        else if (_gameEventData.Count == 1)
        {
            _gameEventSelectNo = 0;
            Enter(RankingDetailDialog);
        }
        else
        {
            // The choice of events sets the number.
            Enter(RankingSelectDialog);
        }
    }

    private void OpenRankingChoice()
    {
        var dialog = HomeUI.RankingSelectDialogController;
        // Choosing the third event gives number 2 and moves to RankingDetailDialog, where
        // OpenRanking uses it as the index.
        dialog.OnSelectEvent = number => (_gameEventSelectNo, _Rno) = (number, RankingDetailDialog);
        dialog.OnCloseEvent = BackToMain;
        dialog.Open(_gameEventData);
        // MoveErrand does nothing in RankingWebViewWait; the callbacks set above lead out of it.
        Enter(RankingWebViewWait, SE.PANEL_01);
    }

    // Its close takes the hub back to the plaza over a choice of events too, which stays open to show another.
    private void OpenRanking()
    {
        var dialog = HomeUI.RankingDialogController;
        dialog.OnCloseEvent = BackToMain;
        // The last argument tells the dialog whether there was a choice: false for 1 event, true
        // for 3.
        dialog.OpenWebView(_gameEventData[_gameEventSelectNo], LocalStorage.UserID, _gameEventData.Count > 1);
        Enter(RankingWebViewWait, SE.PANEL_01);
    }
}
