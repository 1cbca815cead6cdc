/*
 * Drives the friend screen as a small state machine that the home scene advances through Move.
 * Init ties it to the scene and hides it, OpenFriendList hands over the data and sets the Build
 * step, and the next Move fills and shows the panel. From Input, a stored tap can lead to a
 * search, a talk, a profile or a friend dialog, and the step then waits until the scene or the
 * dialog is done. The scene follows along through public properties such as CurrentReqState,
 * IsBalloonTalk and IsEnd. CanPush and IsTouch together decide whether a new tap is accepted.
 */
namespace Vellica.Game.Scenes.Home.Friends;

/// <summary>The friend list, with the requests that were sent and received, and the search by friend code.</summary>
/// <remarks>Taps only raise flags; <see cref="Move"/> answers them, one a frame, while the home scene polls its requests.</remarks>
public sealed partial class UIFriendListController : UIController
{
    private SceneHome? _sceneHome;
    /// <summary>
    /// The same list object that the scene passed in, not a copy: OnFriendDialogResult removes and
    /// adds entries in place, so the scene's list changes too.
    /// </summary>
    private List<FriendListData> m_FriendListDataList = [];
    private FriendListData? m_SearchIdFriendListData;
    private string m_FriendCode = "";
    private UserCharacterDataModel? m_myChara;
    private CommonFriendDialog? _friendDialog;
    private Step Rno;
    /// <summary>
    /// False while a search, talk or profile jump is under way, which makes TakeTap refuse
    /// everything.
    /// </summary>
    private bool CanPush;
    private bool IsTouch;
    private bool IsSearchStart;
    private bool IsDialogClose;
    /// <summary>
    /// This index and the next two point into m_FriendList, with -1 for no selection, since 0 is
    /// the first row.
    /// </summary>
    private int IsSelFriend = -1;
    private int IsSelState = -1;
    private int IsSelTalk = -1;
    /// <summary>
    /// The row whose friend dialog is open. It is kept apart from IsSelState because the tap flags
    /// are reset in the same Move that opens the dialog.
    /// </summary>
    private int m_SelBuf = -1;

    public enum RequestState { None = 0, SearchId = 1, Reload = 2 }

    /// <summary>
    /// Away covers both the profile jump and the friend dialog; only the dialog sets m_SelBuf,
    /// which is how Move tells them apart.
    /// </summary>
    private enum Step { Build = 0, Input = 100, Search = 200, NotFound = 201, BalloonTalk = 500, Away = 999 }

    /// <summary>The list has been closed, and the scene goes back to its menu.</summary>
    public bool IsEnd { get; private set; } = true;

    /// <summary>Asks the scene for a talk with <see cref="SelectData"/>; the scene clears it when the talk begins.</summary>
    public bool IsBalloonTalk { get; set; }

    public FriendListData SelectData { get; private set; } = new();

    /// <summary>The scene sets it back when it has done what was asked.</summary>
    public RequestState CurrentReqState { get; set; }

    public string SearchId { get; private set; } = "";

    protected override void Awake() => Sys.Repository.GetMyCharacterDataModel(onSuccess: character =>
    {
        m_myChara = character;
        characterTitle.Text = $"「{character.name}」のトモダチ";
    }).Forget();

    public void Init(SceneHome sceneHome)
    {
        _sceneHome = sceneHome;
        m_UIPanelObj.SetActive(false);
        ButtonFlagReset();
        DialogFlagReset();
        SetListMode(m_ListMode);
        CloseSortListContainer();
        (IsEnd, Rno, m_SelBuf, m_SearchIdInput.Text) = (true, Step.Build, -1, "");
    }

    /// <summary>
    /// Only prepares the screen. The mode is set directly here, and the tabs and rows catch up when
    /// Move runs the Build step.
    /// </summary>
    public void OpenFriendList(string playerFriendCode, List<FriendListData> friendListDataList)
    {
        (m_FriendCode, m_FriendListDataList, _codeLabel.Text) = (playerFriendCode, friendListDataList, playerFriendCode);
        ButtonFlagReset();
        DialogFlagReset();
        (Rno, m_ListMode, IsEnd, m_SelBuf) = (Step.Build, ListMode.Friend, false, -1);
    }

    /// <summary>
    /// Swaps the data and frees the pending tap, but builds no rows; the new entries are used from
    /// the next CreateList on.
    /// </summary>
    public void ReloadFriendList(List<FriendListData> friendListDataList)
    {
        m_FriendListDataList = friendListDataList;
        ButtonFlagReset();
    }

    /// <summary>
    /// Has to be called before CurrentReqState goes back to None, because Move reads the result as
    /// soon as it sees None. Null means that nobody was found.
    /// </summary>
    public void SetSearchIdFriendData(FriendListData? friendData) => m_SearchIdFriendListData = friendData;

    public void Move()
    {
        switch (Rno)
        {
            case Step.Build:
                SetListMode(m_ListMode);
                CreateList();
                MakeFriendNumText();
                (CanPush, m_SearchIdInput.Text, Rno) = (true, "", Step.Input);
                m_UIPanelObj.SetActive(true);
                break;
            case Step.Input when IsTouch:
                AnswerTap();
                // Runs after AnswerTap, which reads the selection. It also frees taps that were
                // already handled in their own handler, such as a change of tab.
                ButtonFlagReset();
                break;
            case Step.Search when CurrentReqState == RequestState.None:
                CanPush = true;
                if (m_SearchIdFriendListData is { } found)
                {
                    CreateSearchList(found);
                    Rno = Step.Input;
                }
                else
                {
                    Sys.Repository.OnErrorFriend(NETWORK_ERROR_CODE.NOT_EXIST_FRIEND, OnErrorDialogClose);
                    Rno = Step.NotFound;
                }

                break;
            // Both flags are needed: a tap on the list alone sets IsTouch without the dialog
            // having been closed.
            case Step.NotFound when IsTouch && IsDialogClose:
                // Clears the rows left from before the failed search, so that the count is zero
                // and the not-found text shows.
                DestroyRows();
                CheckListDataNone();
                ButtonFlagReset();
                DialogFlagReset();
                Rno = Step.Input;
                break;
            case Step.BalloonTalk when !IsBalloonTalk:
                (CanPush, m_SelBuf, Rno) = (true, -1, Step.Input);
                break;
            // After a profile jump m_SelBuf is still -1, so this never matches, and the step lasts
            // until Init or OpenFriendList sets Build again.
            case Step.Away when m_SelBuf >= 0 && _friendDialog == null:
                // The dialog went away without an answer, as it does when the server turned the action down.
                OnFriendDialogClose();
                break;
        }
    }

    /// <summary>
    /// Answers one selection at most. If StartReqIdSearch returns false, the step stays Input and
    /// the player can tap again.
    /// </summary>
    private void AnswerTap()
    {
        if (IsSelFriend >= 0)
        {
            CanPush = false;
            _sceneHome!.ExportProfileJump(m_FriendList[IsSelFriend].m_Data);
            Rno = Step.Away;
        }
        else if (IsSelState >= 0)
        {
            m_SelBuf = IsSelState;
            var data = m_FriendList[m_SelBuf].m_Data;
            _friendDialog = GM.OpenFriendDialog(data.State, data.IconPath, data.PlayerId, data.PlayerName,
                OnFriendDialogClose, OnFriendDialogResult);
            Rno = Step.Away;
        }
        else if (IsSelTalk >= 0)
        {
            (IsBalloonTalk, CanPush, SelectData, Rno) = (true, false, m_FriendList[IsSelTalk].m_Data, Step.BalloonTalk);
        }
        else if (IsSearchStart && StartReqIdSearch())
        {
            (Rno, CanPush) = (Step.Search, false);
        }
    }

    /// <summary>Takes what the friend dialog made of the relation with the row whose dialog was open.</summary>
    private void OnFriendDialogResult(StatusForProfileView state)
    {
        // Needs m_SelBuf, so the dialog has to report its result before its close, which sets the
        // index to -1. The data is taken now because the rebuild below destroys the row.
        var row = m_FriendList[m_SelBuf];
        var data = row.m_Data;
        // Removed by id rather than by reference, since a search result can be a different object
        // from the listed entry. The cases below add it back where a relation remains: accepting a
        // request makes it a FRIEND, so it leaves the Receive tab and the count goes from 07 to
        // 08.
        m_FriendListDataList.RemoveAll(entry => entry.PlayerId == data.PlayerId);
        switch (state)
        {
            case StatusForProfileView.REQUEST_SENDING:
                row.OnSendFriendRequest();
                m_FriendListDataList.Add(data);
                break;
            case StatusForProfileView.FRIEND:
                data.State = state;
                m_FriendListDataList.Add(data);
                break;
            case StatusForProfileView.NO_RELATION:
                data.State = state;
                break;
            default:
                // A status that the list does not know, such as a full list, leaves the row as it was, and off the list.
                break;
        }

        // In Search the player stays on screen with the new status; a tab is filtered again and
        // may lose the row.
        if (m_ListMode == ListMode.Search)
            CreateSearchList(data);
        else
            CreateList();
        MakeFriendNumText();
        OnFriendDialogClose();
    }

    private void OnFriendDialogClose() => (Rno, m_SelBuf, _friendDialog) = (Step.Input, -1, null);

    private void OpenCloseDialog(string message, string title = "トモダチ")
    {
        var dialog = GM.OpenOkDialog(title, message, "とじる", OnDialogClose);
        dialog.SetMessageRichTextEnable(false);
        CmnModalDialogController.DialogMaskSet(dialog, true);
    }

    private void ButtonFlagReset() => (IsTouch, IsSearchStart, IsSelFriend, IsSelState, IsSelTalk) = (false, false, -1, -1, -1);

    private void DialogFlagReset() => IsDialogClose = false;

    public void CloseFriendList()
    {
        m_UIPanelObj.SetActive(false);
        // Reads the rows, so it has to come before DestroyRows.
        DeleteNoRelationIconCache();
        DestroyRows();
        ButtonFlagReset();
        DialogFlagReset();
        CloseSortListContainer();
        IsEnd = true;
    }

    public override void Release()
    {
        // The scene is going: its objects may already be taken apart, so only what outlives them is let go.
        DeleteNoRelationIconCache();
        // DestroyRows is not used here because it also writes to the scroll view.
        m_FriendList.DestroyAll();
        IsEnd = true;
        base.Release();
    }

    /// <summary>
    /// Admits one tap until ButtonFlagReset runs, so two taps in one frame cannot both store a
    /// selection.
    /// </summary>
    private bool TakeTap()
    {
        if (IsTouch || !CanPush)
            return false;
        IsTouch = true;
        return true;
    }

    /// <summary>
    /// The index is read by the next Move. If the row is no longer in the list, IndexOf gives -1,
    /// which AnswerTap treats as no selection.
    /// </summary>
    internal void OnItemSelFriend(FriendListItem row)
    {
        if (TakeTap())
            IsSelFriend = m_FriendList.IndexOf(row);
    }

    internal void OnItemSelState(FriendListItem row)
    {
        if (TakeTap())
            IsSelState = m_FriendList.IndexOf(row);
    }

    internal void OnItemSelTalk(FriendListItem row)
    {
        if (TakeTap())
            IsSelTalk = m_FriendList.IndexOf(row);
    }

    private void OnDialogClose()
    {
        if (IsTouch || !CanPush)
            return;
        (IsTouch, IsDialogClose) = (true, true);
        GM.PlaySE(SE.BACK);
    }

    /// <summary>
    /// Sets the flags without the checks of OnDialogClose: a list tap taken while the error was
    /// shown would otherwise block the close and leave Move in NotFound.
    /// </summary>
    private void OnErrorDialogClose() => (IsTouch, IsDialogClose) = (true, true);

    private void OnClick_CloseButton()
    {
        // Checks the flags without taking the tap, as CloseFriendList resets them anyway.
        if (IsTouch || !CanPush)
            return;
        GM.PlaySE(SE.BACK);
        CloseFriendList();
    }
}
