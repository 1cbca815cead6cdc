using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    private const int UnreadBalloon = 2;

    private FriendListDataModel m_FriendData = new();
    private List<FriendListData> m_FriendListData = [];
    private List<UserCharacterDataModel> m_PlazaCharaDataModel = [];
    private List<bool> m_IsPlazaNewBalloonList = [];
    private string m_NewFriendNameList = "";

    [field: NotCloned]
    public UIFriendListController UIFriendList { get; private set; } = null!;

    private async Task MoveFriendList()
    {
        switch (_Rno)
        {
            case FriendList_StartReq:
                await Connecting.While(StartGetFriendListData());
                HomeUI.Off();
                UIFriendList.OpenFriendList(m_MyProfileDataModel?.friendCode ?? "", m_MyCharaDataModel.name, m_FriendListData);
                Enter(FriendList_Move, SE.PANEL_01);
                break;
            case FriendList_Move:
                UIFriendList.Move();
                AnswerFriendList();
                break;
            case FriendList_StartReqSearchId:
                UIFriendList.SetSearchIdFriendData(await Connecting.While(StartRequestSearchId()));
                (UIFriendList.CurrentReqState, _Rno) = (UIFriendListController.RequestState.None, FriendList_Move);
                break;
            case FriendList_StartReload:
                await Connecting.While(StartGetFriendListData());
                UIFriendList.ReloadFriendList(m_FriendListData);
                (UIFriendList.CurrentReqState, _Rno) = (UIFriendListController.RequestState.None, FriendList_Move);
                break;
        }
    }

    private void AnswerFriendList()
    {
        if (UIFriendList.IsBalloonTalk)
        {
            UIFriendList.IsBalloonTalk = false;
            (m_SelectUserID, m_SelectUserName) = (UIFriendList.SelectData.PlayerId, UIFriendList.SelectData.PlayerName);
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
            _Rno = request == UIFriendListController.RequestState.Reload ? FriendList_StartReload : FriendList_StartReqSearchId;
        }
    }

    private async Task StartGetFriendListData()
    {
        m_FriendData = await Server.GetMyFriendDataModels() ?? m_FriendData;
        foreach (var friend in m_FriendData.friend.Where(friend => !friend.isConfirm))
        {
            // The names gather until they have been announced: the list is often read twice before that.
            m_NewFriendNameList += friend.name + "\n";
            await Server.ConfirmFriendRequest(friend.userId);
        }

        foreach (var asker in m_FriendData.offeree.Where(asker => !asker.isConfirm))
            await Server.ReceiveFriendRequest(asker.userId);
        if (m_PlazaCharaDataModel.Count == 0)
        {
            var officials = MasterDataManager.Instance.GetOfficalChara().officialCharacters;
            var cast = new PlazaCast(officials, GM.GetAnimeCharaInfoStartId());
            m_PlazaCharaDataModel = cast.OtherCharaPickUp(m_PlazaDataModel.otherUserCharacters, FriendCheck);
        }

        var unread = await ReadUnreadSenders();
        m_IsPlazaNewBalloonList = m_PlazaCharaDataModel.ConvertAll(idol => unread.Contains(idol.userId));
        CreateFriendListData(unread);
    }

    private async Task<HashSet<string>> ReadUnreadSenders()
    {
        var ids = m_FriendData.friend.Select(friend => friend.userId).Union(m_PlazaCharaDataModel.Select(idol => idol.userId))
            .ToList();
        var states = ids.Count == 0 ? null : await Server.GetBalloonTalksStatus(ids);
        return [.. (states ?? []).Where(state => state.status == UnreadBalloon).Select(state => state.userId)];
    }

    private void CreateFriendListData(HashSet<string> unread) => m_FriendListData =
    [
        .. m_FriendData.friend.Select(user =>
            new FriendListData(user, StatusForProfileView.FRIEND, unread.Contains(user.userId))),
        .. m_FriendData.offerer.Select(user => new FriendListData(user, StatusForProfileView.REQUEST_SENDING, false)),
        .. m_FriendData.offeree.Select(user => new FriendListData(user, StatusForProfileView.REQUEST_RECEIVING, false)),
    ];

    private async Task RenualFriendData() =>
        m_FriendData = await Connecting.While(Server.GetMyFriendDataModels()) ?? m_FriendData;

    private bool FriendCheck(string userId) => m_FriendData.friend.Exists(friend => friend.userId == userId);

    private async Task<FriendListData?> StartRequestSearchId() =>
        UIFriendList.SearchId != LocalStorage.FriendCode
            && await Server.SearchUserByFriendCode(UIFriendList.SearchId) is { } found
            ? new FriendListData(found)
            : null;
}
