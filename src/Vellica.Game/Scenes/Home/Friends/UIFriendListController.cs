namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>The friend list, with the requests that were sent and received, and the search by friend code.</summary>
public sealed partial class UIFriendListController : UIController
{
    private SceneHome? _sceneHome;
    private List<FriendListData> m_FriendListDataList = [];
    private FriendListData? m_SearchIdFriendListData;
    private string m_FriendCode = "";
    private string _myName = "";
    private Step Rno;

    public enum RequestState { None = 0, SearchId = 1, Reload = 2 }

    private enum Step { Build = 0, Input = 100, Search = 200, Busy = 999 }

    /// <summary>What a friend's QR code holds before her code.</summary>
    public static string BrisvalleURL => GameManager.Settings.FriendLinkPrefix;

    public bool IsEnd => !Owner.ActiveSelf;

    /// <summary>Asks the scene for a talk with <see cref="SelectData"/>.</summary>
    public bool IsBalloonTalk { get; set; }

    public FriendListData SelectData { get; private set; } = new();

    /// <summary>The scene sets it back when it has done what was asked.</summary>
    public RequestState CurrentReqState { get; set; }

    public string SearchId { get; private set; } = "";

    private bool CanPush => Rno == Step.Input;

    /// <summary>What is wrong with a friend code, or null.</summary>
    public static string? FaultOf(string code, string ownCode) =>
        code == ownCode ? "自分のトモダチコードを検索することはできません。"
        : code.Length != 10 || !code.All(char.IsAsciiLetterOrDigit) ? "トモダチコードは10桁の半角英数字で入力してください。"
        : null;

    public void Init(SceneHome sceneHome) => _sceneHome = sceneHome;

    public void OpenFriendList(string playerFriendCode, string playerName, List<FriendListData> friendListDataList)
    {
        (m_FriendCode, _myName, m_FriendListDataList) = (playerFriendCode, playerName, friendListDataList);
        (characterTitle.Text, _codeLabel.Text) = ($"「{playerName}」のトモダチ", playerFriendCode);
        (m_SearchIdInput.Text, m_ListMode, Rno) = ("", ListMode.Friend, Step.Build);
        On();
    }

    public void ReloadFriendList(List<FriendListData> friendListDataList) =>
        (m_FriendListDataList, Rno) = (friendListDataList, Step.Build);

    public void SetSearchIdFriendData(FriendListData? friendData) => m_SearchIdFriendListData = friendData;

    public void Move()
    {
        switch (Rno)
        {
            case Step.Build:
                SetListMode(m_ListMode);
                CreateList();
                Rno = Step.Input;
                break;
            case Step.Search when CurrentReqState == RequestState.None:
                CreateSearchList(m_SearchIdFriendListData);
                Rno = Step.Input;
                if (m_SearchIdFriendListData is null)
                    Sys.Repository.OnErrorFriend(NETWORK_ERROR_CODE.NOT_EXIST_FRIEND);
                break;
        }
    }

    public void CloseFriendList()
    {
        DeleteNoRelationIconCache();
        m_FriendList.DestroyAll();
        Off();
    }

    public override void Release()
    {
        CloseFriendList();
        base.Release();
    }

    internal void OnItemSelFriend(FriendListData data)
    {
        if (TakeTap(Step.Busy))
            _sceneHome!.ExportProfileJump(data);
    }

    internal void OnItemSelTalk(FriendListData data)
    {
        if (CanPush)
            (IsBalloonTalk, SelectData, Rno) = (true, data, Step.Busy);
    }

    // The dialog covers the list, so the list need not wait for it: it goes away without a word if the server refuses.
    internal void OnItemSelState(FriendListData data)
    {
        if (TakeTap(Step.Input))
            GM.OpenFriendDialog(data.State, data.IconPath, data.PlayerId, data.PlayerName, null, state =>
                ChangeRelation(data, state));
    }

    private bool TakeTap(Step next)
    {
        if (!CanPush)
            return false;
        GM.PlaySE(SE.OK);
        Rno = next;
        return true;
    }

    private void ChangeRelation(FriendListData data, StatusForProfileView state)
    {
        m_FriendListDataList.RemoveAll(entry => entry.PlayerId == data.PlayerId);
        if (state == StatusForProfileView.REQUEST_SENDING)
            data.ReqTime = ServerTime.Now;

        // A status that the list does not know, such as a full list, leaves the row as it was, and off the list.
        if (state is StatusForProfileView.REQUEST_SENDING or StatusForProfileView.FRIEND or StatusForProfileView.NO_RELATION)
            data.State = state;
        if (state is StatusForProfileView.REQUEST_SENDING or StatusForProfileView.FRIEND)
            m_FriendListDataList.Add(data);
        if (m_ListMode == ListMode.Search)
            CreateSearchList(data);
        else
            CreateList();
    }

    private void StartReqIdSearch()
    {
        if (m_SearchIdInput.Text is not { Length: > 0 } code || !TakeTap(Step.Input))
            return;
        SetListMode(ListMode.Search);
        if (FaultOf(code, m_FriendCode) is { } fault)
            Notices.Show("トモダチ検索", fault);
        else
            (CurrentReqState, SearchId, Rno) = (RequestState.SearchId, code, Step.Search);
    }

    private void OnClick_CloseButton()
    {
        if (!CanPush)
            return;
        GM.PlaySE(SE.BACK);
        CloseFriendList();
    }

    private void OnClick_CopyButton()
    {
        if (!TakeTap(Step.Input))
            return;
        Clipboard.Text = m_FriendCode;
        Notices.Show("トモダチ", "トモダチコードをコピーしました");
    }

    private void OnQRCodeViewerOpen()
    {
        if (TakeTap(Step.Input))
            qrCodeViewer.Open(m_FriendCode, _myName);
    }

    private void OnQRCodeReaderOpen()
    {
        if (!TakeTap(Step.Input))
            return;
        SetListMode(ListMode.Search);
        qrCodeReader.Open(code => m_SearchIdInput.Text = code);
    }
}
