using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// The short flows: notices, the inventory, a talk, a like, the currency gauge, the VIP pass and the ranking.
public sealed partial class SceneHome
{
    private InfoItemData[] m_InfoDataList = [];
    private List<GameEventDataModel> _gameEventData = [];
    private int _gameEventSelectNo;

    private async Task MoveErrand()
    {
        switch (_Rno)
        {
            case ItemList_Start:
                await Connecting.While(ReadItems(isUpdate: false));
                HomeUI.OpenItemInventoryDialog();
                Enter(ItemList_End, SE.PANEL_01);
                break;
            case ItemList_End when HomeUI.IsDialogClose:
            case AnimeCharacterTalk when !HomeUI.CharacterTalkCtrl.IsPlaying:
            case IdolCharge_Move when !await HomeUI.IdolGaugeCtrl.Drive():
            case VipTicket_StartReq when HomeUI.IsCloseVipPassDialog():
                BackToMain();
                break;
            case IdolCharge_Open:
                HomeUI.IdolGaugeCtrl.Open();
                Enter(IdolCharge_Move, SE.PANEL_01);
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

    private async Task MoveInformation()
    {
        switch (_Rno)
        {
            case Info_StartReqData:
                await Connecting.While(StartReadInfoData());
                OpenInformation(Info_WaitInput);
                break;
            case FirstInfo_Start when m_IsNewInfoData:
                OpenInformation(FirstInfo_WaitInput);
                break;
            case FirstInfo_Start:
                _Rno = Activity_CheckStart;
                break;
            case Info_WaitInput or FirstInfo_WaitInput when HomeUI.IsDialogClose:
                await StartReqPostInfoReadId();
                HomeUI.CloseInfoList();
                (HomeUI.IsDialogClose, _Rno) = (false, _Rno == Info_WaitInput ? MainInputWait : Activity_CheckStart);
                break;
        }
    }

    private async Task StartReadInfoData() => m_InfoDataList =
    [
        .. (await Server.GetInformationsToMeDataModel() ?? [])
            .Where(notice => GlobalDefine.CheckTime(notice.shownFrom, notice.shownTo))
            .Select(notice => new InfoItemData(notice)),
    ];

    private async Task StartReqPostInfoReadId()
    {
        if (HomeUI._infoReadIdBuf.Count > 0)
            await Server.MarkInformationsAsRead(HomeUI._infoReadIdBuf);
        HomeUI._infoReadIdBuf.Clear();
    }

    private void OpenInformation(RnoStatus waitStep)
    {
        HomeUI.OpenInfoList(m_InfoDataList);
        Enter(waitStep, SE.PANEL_01);
    }

    private Task SendLike()
    {
        _Rno = Evaluation_Send;
        return Server.SendPlazaEvaluation(m_SelectUserID, _ => ShowLike(isAlreadySend: false), code =>
        {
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

    private void ChooseRanking()
    {
        (_gameEventData, _gameEventSelectNo) = (MasterDataManager.Instance.GetValidGameEventMaster(), 0);
        if (_gameEventData.Count == 0)
            HomeUI.SetEventRankingButtonActive(false);
        else
            Enter(_gameEventData.Count == 1 ? RankingDetailDialog : RankingSelectDialog);
    }

    private void OpenRankingChoice()
    {
        var dialog = HomeUI.RankingSelectDialogController;
        dialog.OnSelectEvent = number => (_gameEventSelectNo, _Rno) = (number, RankingDetailDialog);
        dialog.OnCloseEvent = BackToMain;
        dialog.Open(_gameEventData);
        Enter(RankingWebViewWait, SE.PANEL_01);
    }

    // Over the choice of events it closes back to that choice, which still has to be answered.
    private void OpenRanking()
    {
        var (dialog, isMultiData) = (HomeUI.RankingDialogController, _gameEventData.Count > 1);
        dialog.OnCloseEvent = isMultiData ? null : BackToMain;
        dialog.OpenWebView(_gameEventData[_gameEventSelectNo], LocalStorage.UserID, isMultiData);
        Enter(RankingWebViewWait, SE.PANEL_01);
    }
}
