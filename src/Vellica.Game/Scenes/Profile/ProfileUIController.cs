namespace Vellica.Game.Scenes.Profile;

/// <summary>The profile screen: the main view, and the editors and lists that open over it.</summary>
/// <remarks>A tap only raises flags; the scene's event handler acts on them on the next frame.</remarks>
public sealed partial class ProfileUIController : UIController
{
    public enum FRIEND_STATE { None, Friend, Send, Receive, Bad }

    private ProfType m_EditMode;
    private FriendReqState m_FriendReqState;
    private FRIEND_STATE m_FriendState;

    /// <summary>Input is enabled.</summary>
    public bool CanPush { get; set; }

    /// <summary>A tap waits for the scene. Others are ignored meanwhile.</summary>
    public bool IsTouch { get; set; }

    /// <summary>The birthday picker is open.</summary>
    public bool IsModal { get; private set; }

    /// <summary>A text dialog is open.</summary>
    public bool IsOpenInput { get; private set; }

    public bool IsSignEdit { get; private set; }

    /// <summary>The text field of an open dialog was tapped. The resets leave it; closing the dialog clears it.</summary>
    public bool IsInput { get; private set; }

    public bool IsDecision { get; private set; }

    public bool IsExchange { get; set; }

    public bool IsClose { get; private set; }

    public bool IsBack { get; private set; }

    public bool IsGlossa { get; private set; }

    public bool IsHashtag { get; private set; }

    public bool IsFavList { get; private set; }

    public bool IsFriendReq { get; private set; }

    public bool IsIcon { get; private set; }

    public bool IsFavrite { get; private set; }

    public bool IsNickName { get; private set; }

    public bool IsEditQuery { get; private set; }

    public bool IsIntroduction { get; private set; }

    public bool IsEditSign { get; private set; }

    public bool IsLikeCoord { get; private set; }

    public bool IsBgChange { get; private set; }

    public bool IsBirthday { get; private set; }

    public bool IsClear { get; private set; }

    /// <summary>The place among its siblings of the list item last tapped; -1 for none.</summary>
    public int SelItem { get; private set; } = -1;

    public void Init()
    {
        Reset();
        _qrPanel.SetActive(false);
    }

    public void Reset()
    {
        (CanPush, IsSignEdit, IsModal) = (false, false, false);
        FlagReset();
        IsExchange = false;
    }

    /// <summary>Clears the tap that waited and what it asked for, except an exchange, which clears itself.</summary>
    public void FlagReset()
    {
        (IsTouch, IsDecision, IsClose, IsBack, IsGlossa, IsHashtag, IsFavList) = (false, false, false, false, false, false, false);
        (IsFriendReq, IsIcon, IsFavrite, IsNickName, IsEditQuery, IsIntroduction, IsEditSign, IsLikeCoord) =
            (false, false, false, false, false, false, false, false);
        (IsBgChange, IsBirthday, IsClear, SelItem) = (false, false, false, -1);
    }

    /// <summary>The first drawing of the main view, whose cards from then on answer only their owner.</summary>
    public void CreateMainView(
        ProfileDataModel profile,
        UserStatusDataModel status,
        Texture? background,
        Texture? icon,
        Texture? item,
        Texture? brand,
        Texture? signature,
        Texture? mask)
    {
        m_MyProfileColider.InsertRange(0, mainView.OwnButtons);
        UpdateMainView(profile, status, background, icon, item, brand, signature, mask);
    }

    public void UpdateMainView(
        ProfileDataModel profile,
        UserStatusDataModel status,
        Texture? background,
        Texture? icon,
        Texture? item,
        Texture? brand,
        Texture? signature,
        Texture? mask)
    {
        mainView.UpdateData(profile, status, background, icon, item, brand, signature, mask);
        Render();
    }

    public void DisplayDefaultUI(ProfType editType)
    {
        m_EditMode = editType;
        var isOwn = m_EditMode == ProfType.Player;
        _topRoot.SetActive(true);
        SkinWindow.Off();
        SignatureEditor.Off();
        BirthdayPicker.Close();
        _ownButtons.SetActive(isOwn);
        _otherButtons.SetActive(!isOwn);
        foreach (var button in m_MyProfileColider)
            button.Interactable = isOwn;

        // A button on both lists is as usable as the own profile's button.
        foreach (var button in m_FriendProfileColider.Except(m_MyProfileColider))
            button.Interactable = !isOwn;
        mainView.SetEditable(isOwn);
    }

    public void SetFriendState(FriendReqState state)
    {
        m_FriendReqState = state;
        m_FriendState = GetFriendState(state);
        Log.Info($"[Profile] friend state {m_FriendReqState} shown as {m_FriendState}");
        ChangeActiveFriendStateButton();
    }

    public FRIEND_STATE GetFriendState(FriendReqState state) => state switch
    {
        FriendReqState.Friend => FRIEND_STATE.Friend,
        FriendReqState.Applying => FRIEND_STATE.Send,
        FriendReqState.Receive => FRIEND_STATE.Receive,
        FriendReqState.OverMy or FriendReqState.OverTo => FRIEND_STATE.Bad,
        _ => FRIEND_STATE.None,
    };

    public void ChangeActiveFriendStateButton()
    {
        foreach (var (state, button) in _friendStateButtons.Index())
            button.Owner.SetActive(state == (int)m_FriendState);
    }

    public void OpenActivityList()
    {
        _activityView.Open(Previous.Profile, () => _topRoot.SetActive(true), OpenHashtagList).Forget();
        _topRoot.SetActive(false);
    }

    public void OpenHashtagList() => _hashTagView.OpenHashtagList(
        Previous.Profile,
        back: OnBack,
        profile: CloseHashtagList,
        glossfeed: OnGlossa,
        activity: OpenActivityList,
        opened: () => _topRoot.SetActive(false)).Forget();

    /// <summary>The list has closed itself; the main view comes back.</summary>
    public void CloseHashtagList() => _topRoot.SetActive(true);

    public void OpenNextRankActivity(int number) => _nextRank.Open(number);

    public void CloseNextRankActivity() => _nextRank.Close();

    public void StartUploadAnim() => _uploadWait.StartUploadAnim();

    public void StopUploadAnim(bool isSuccess) => _uploadWait.StopUploadAnim(isSuccess);

    public void SetIconMakeBgVis(bool isShown) => _iconMakeBg.SetActive(isShown);

    public void OnClickQRCode() => _qrPanel.SetActive(true);

    public void OnClickQRCodeClose() => _qrPanel.SetActive(false);

    private void Render()
    {
        _background.Sprite = QyxUtil.CreateSprite(mainView.Background);
        mainView.LikeCoordRemake();
        mainView.Render();
        _largeQrCode.Texture = mainView.QrCode;
        _friendCode.Text = mainView.FriendCode;
    }
}
