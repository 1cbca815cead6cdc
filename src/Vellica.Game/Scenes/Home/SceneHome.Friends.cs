/*
 * Keeps the friends, the plaza's idols and their unread marks, and runs the friend list's screen.
 * GetFriendListData is the read behind all of it, used by loading, the friend list and the balloon
 * talk alike; its parts build on each other, so their order matters. In FriendList_Move,
 * AnswerFriendList turns the flags of UIFriendList into the next step. A search or a reload then
 * goes through a start step and a wait step and comes back through EndFriendRequest.
 */
using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    private const int UnreadBalloon = 2;

    private FriendListDataModel m_FriendData = new();
    private List<FriendListData> m_FriendListData = [];
    private List<UserCharacterDataModel> m_PlazaCharaDataModel = [];
    /// <summary>
    /// Entry i belongs to entry i of m_PlazaCharaDataModel; the two must be rebuilt together.
    /// </summary>
    private List<bool> m_IsPlazaNewBalloonList = [];
    /// <summary>
    /// Entry i belongs to entry i of m_FriendData.friend as GetFriendListData last read it.
    /// </summary>
    private List<bool> m_IsNewBalloonList = [];
    private OfficialMasterDataModel m_OfficialDataModel = new();
    /// <summary>
    /// Null when the last search found no one.
    /// </summary>
    private FriendListData? m_SearchFriendListData;
    private UserCharacterDataModel? m_BalloonTalkFriendDataModel;
    private bool m_PlazaCharaFirstMake;
    private string m_NewFriendNameList = "";

    [field: NotCloned]
    public UIFriendListController UIFriendList { get; private set; } = null!;

    private async Task MoveFriendList()
    {
        switch (_Rno)
        {
            case FriendList_StartReq:
                Indicator.SetConnectingDisp(true);
                await StartGetFriendListData();
                _Rno = FriendList_WaitReq;
                break;
            case FriendList_WaitReq when WaitReadFriendListData():
                _Rno = FriendList_Open;
                break;
            case FriendList_Open:
                HomeUI.Off();
                UIFriendList.OpenFriendList(m_MyProfileDataModel?.friendCode ?? "", m_FriendListData);
                Indicator.SetConnectingDisp(false);
                Enter(FriendList_Move, SE.PANEL_01);
                break;
            case FriendList_Move:
                UIFriendList.Move();
                // Comes after Move, so it sees the flags as Move has left them in this pass.
                AnswerFriendList();
                break;
            case FriendList_StartReqSearchId:
                Indicator.SetConnectingDisp(true);
                await StartRequestSearchId();
                _Rno = FriendList_WaitReqSearchId;
                break;
            case FriendList_WaitReqSearchId when WaitRequestFriend():
                // Null is passed on as well, which is how the screen learns that the search found
                // no one.
                UIFriendList.SetSearchIdFriendData(m_SearchFriendListData);
                EndFriendRequest();
                break;
            case FriendList_StartReload:
                Indicator.SetConnectingDisp(true);
                await StartGetFriendListData();
                _Rno = FriendList_WaitReload;
                break;
            case FriendList_WaitReload when WaitReadFriendListData():
                UIFriendList.ReloadFriendList(m_FriendListData);
                EndFriendRequest();
                break;
        }
    }

    /// <summary>
    /// The request state must be None before FriendList_Move runs again, or AnswerFriendList would
    /// start the same request once more.
    /// </summary>
    private void EndFriendRequest()
    {
        (UIFriendList.CurrentReqState, _Rno) = (UIFriendListController.RequestState.None, FriendList_Move);
        Indicator.SetConnectingDisp(false);
    }

    private bool WaitReadFriendListData() => !IsCol;

    private bool WaitRequestFriend() => !IsCol;

    private void AnswerFriendList()
    {
        // A talk wins over closing the list, and closing over a request.
        if (UIFriendList.IsBalloonTalk)
        {
            UIFriendList.IsBalloonTalk = false;
            (m_SelectUserID, m_SelectUserName) = (UIFriendList.SelectData.PlayerId, UIFriendList.SelectData.PlayerName);
            // The step is still FriendList_Move here, and EnterBalloonTalk notes it so that the
            // talk closes back to this list.
            EnterBalloonTalk(BalloonTalk_StartReq, SE.OK);
        }
        else if (UIFriendList.IsEnd)
        {
            HomeUI.On();
            HomeUI.MainMenuButtonReset();
            _Rno = Activity_CheckStart;
        }
        else if (UIFriendList.CurrentReqState is not UIFriendListController.RequestState.None and var request)
        {
            // Whatever request is not a reload is taken as a search by code.
            _Rno = request == UIFriendListController.RequestState.Reload ? FriendList_StartReload : FriendList_StartReqSearchId;
        }
    }

    private Task StartGetFriendListData() => Reading(GetFriendListData);

    private async Task GetFriendListData()
    {
        // A null reply keeps the friends read before, and the rest of the method then works on
        // those.
        m_FriendData = await Server.GetMyFriendDataModels() ?? m_FriendData;
        foreach (var friend in m_FriendData.friend.Where(friend => !friend.isConfirm))
        {
            // The names gather until they have been announced: the list is often read twice before that.
            m_NewFriendNameList += friend.name + "\n";
            await Server.ConfirmFriendRequest(friend.userId);
        }

        foreach (var asker in m_FriendData.offeree.Where(asker => !asker.isConfirm))
            await Server.ReceiveFriendRequest(asker.userId);
        m_OfficialDataModel = MasterDataManager.Instance.GetOfficalChara();
        // Needs the friends and the officials read above, and must come before the unread marks,
        // which are asked for the chosen idols too.
        OtherCharaPickUp();

        var unread = await ReadUnreadSenders();
        m_IsNewBalloonList = m_FriendData.friend.ConvertAll(friend => unread.Contains(friend.userId));
        m_IsPlazaNewBalloonList = m_PlazaCharaDataModel.ConvertAll(idol => unread.Contains(idol.userId));
        // Comes last, because the rows take their marks from m_IsNewBalloonList by index.
        CreateFriendListData();
    }

    /// <summary>Chooses the plaza's idols, once for each visit of the hub.</summary>
    private void OtherCharaPickUp()
    {
        // Later reads keep the same idols, and only their unread marks are made anew.
        if (m_PlazaCharaFirstMake)
            return;
        m_PlazaCharaFirstMake = true;
        var cast = new PlazaCast(m_OfficialDataModel.officialCharacters, GM.GetAnimeCharaInfoStartId());
        m_PlazaCharaDataModel = cast.OtherCharaPickUp(m_PlazaDataModel.otherUserCharacters, FriendCheck);
    }

    /// <summary>Lets the next read of the friends choose the plaza's idols again.</summary>
    private void OtherCharaPickUpReset() => m_PlazaCharaFirstMake = false;

    private async Task<HashSet<string>> ReadUnreadSenders()
    {
        // Union drops doubles: friends a and b with idols b and c ask for a, b and c, so someone
        // who is both is asked for once.
        var ids = m_FriendData.friend.Select(friend => friend.userId).Union(m_PlazaCharaDataModel.Select(idol => idol.userId))
            .ToList();
        // With no one to ask about no request is made; that and a null reply both give an empty
        // set, so no mark is shown.
        var states = ids.Count == 0 ? null : await Server.GetBalloonTalksStatus(ids);
        return [.. (states ?? []).Where(state => state.status == UnreadBalloon).Select(state => state.userId)];
    }

    /// <summary>
    /// Friends come first, then requests sent, then requests received. Only friends can carry an
    /// unread mark, as the other rows pass false.
    /// </summary>
    private void CreateFriendListData() => m_FriendListData =
    [
        .. m_FriendData.friend.Select((user, i) => new FriendListData(user, StatusForProfileView.FRIEND, m_IsNewBalloonList[i])),
        .. m_FriendData.offerer.Select(user => new FriendListData(user, StatusForProfileView.REQUEST_SENDING, false)),
        .. m_FriendData.offeree.Select(user => new FriendListData(user, StatusForProfileView.REQUEST_RECEIVING, false)),
    ];

    /// <summary>
    /// Refreshes m_FriendData alone: the rows and the unread marks stay as the last
    /// GetFriendListData made them.
    /// </summary>
    private async Task RenualFriendData() =>
        m_FriendData = await Connecting.While(Server.GetMyFriendDataModels()) ?? m_FriendData;

    /// <summary>
    /// Knows accepted friends only; someone with an open request, sent or received, does not count.
    /// </summary>
    private bool FriendCheck(string userId) => m_FriendData.friend.Exists(friend => friend.userId == userId);

    /// <summary>The partner of a balloon talk, as her picture is drawn.</summary>
    private Task GetFriendDataModel(string userId) =>
        Reading(async () => m_BalloonTalkFriendDataModel = await Server.GetOtherCharacterDataModel(userId));

    // The player's own code is refused by the list before it comes here.
    private Task StartRequestSearchId() => Reading(SearchFriendCode);

    private async Task SearchFriendCode()
    {
        // Cleared first, so that a search that fails does not show the person found before.
        m_SearchFriendListData = null;
        if (UIFriendList.SearchId == LocalStorage.FriendCode)
            return;
        var found = await Server.SearchUserByFriendCode(UIFriendList.SearchId);
        // The outcome is judged by the error code, not by the reply alone. A success without a
        // user matches no case above the default and is logged as unexpected.
        switch ((NETWORK_ERROR_CODE)SysErrorCtrl.ErrorCode)
        {
            case NETWORK_ERROR_CODE.SUCCESS when found is not null:
                Log.Info("トモダチ検索成功");
                m_SearchFriendListData = new FriendListData(found);
                break;
            // A code that belongs to no one is an ordinary answer: it is only noted, and the
            // result stays null.
            case NETWORK_ERROR_CODE.REQUEST_ERR_DATA or NETWORK_ERROR_CODE.NOT_EXIST_FRIEND:
                Log.Info("トモダチコード検索エラー");
                break;
            default:
                Log.Error("予期せぬトモダチコード検索エラー");
                break;
        }
    }
}
