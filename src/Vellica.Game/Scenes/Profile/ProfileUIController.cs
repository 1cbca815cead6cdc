namespace Vellica.Game.Scenes.Profile;

/// <summary>The profile screen: the main view, and the editors and lists that open over it.</summary>
/// <remarks>A tap only raises flags; the scene's event handler acts on them on the next frame.</remarks>
public sealed partial class ProfileUIController : UIController
{
    public enum FRIEND_STATE { None, Friend, Send, Receive, Bad }

    private ProfType m_EditMode;
    private FriendReqState m_FriendReqState;
    private FRIEND_STATE m_FriendState;

    // What the waiting tap asked for, one bit a control.
    private Ask _asked;

    [Flags]
    private enum Ask
    {
        None = 0,
        Decision = 1 << 0,
        Exchange = 1 << 1,
        Close = 1 << 2,
        Back = 1 << 3,
        Glossa = 1 << 4,
        Hashtag = 1 << 5,
        FavList = 1 << 6,
        FriendReq = 1 << 7,
        Icon = 1 << 8,
        Favrite = 1 << 9,
        NickName = 1 << 10,
        EditQuery = 1 << 11,
        Introduction = 1 << 12,
        EditSign = 1 << 13,
        LikeCoord = 1 << 14,
        BgChange = 1 << 15,
        Birthday = 1 << 16,
        Clear = 1 << 17,
        FavListItem = 1 << 18,
        DialogYes = 1 << 19,
    }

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

    /// <summary>A text dialog's own decision waits; only <see cref="InputDialogFlagReset"/> and the full resets clear it.</summary>
    public bool IsInputDialogDecision { get; set; }

    public bool IsDecision => Asked(Ask.Decision);

    /// <summary>The skin list's exchange button. The exchange clears it itself, as no reset does.</summary>
    public bool IsExchange
    {
        get => Asked(Ask.Exchange);
        set => _asked = value ? _asked | Ask.Exchange : _asked & ~Ask.Exchange;
    }

    public bool IsClose => Asked(Ask.Close);
    public bool IsBack => Asked(Ask.Back);
    public bool IsGlossa => Asked(Ask.Glossa);
    public bool IsHashtag => Asked(Ask.Hashtag);
    public bool IsFavList => Asked(Ask.FavList);
    public bool IsFavListItem => Asked(Ask.FavListItem);
    public bool IsFriendReq => Asked(Ask.FriendReq);
    public bool IsIcon => Asked(Ask.Icon);
    public bool IsFavrite => Asked(Ask.Favrite);
    public bool IsNickName => Asked(Ask.NickName);
    public bool IsEditQuery => Asked(Ask.EditQuery);
    public bool IsIntroduction => Asked(Ask.Introduction);
    public bool IsEditSign => Asked(Ask.EditSign);
    public bool IsLikeCoord => Asked(Ask.LikeCoord);
    public bool IsBgChange => Asked(Ask.BgChange);
    public bool IsBirthday => Asked(Ask.Birthday);
    public bool IsClear => Asked(Ask.Clear);
    public bool IsDialogYes => Asked(Ask.DialogYes);

    /// <summary>The place among its siblings of the list item last tapped; -1 for none.</summary>
    public int SelItem { get; private set; } = -1;

    public void Init()
    {
        Reset();
        _qrPanel.SetActive(false);
    }

    public void Reset()
    {
        (CanPush, IsSignEdit, IsModal, IsInputDialogDecision) = (false, false, false, false);
        FlagReset();
        IsExchange = false;
    }

    /// <summary>Clears the tap that waited and what it asked for, except an exchange, which clears itself.</summary>
    public void FlagReset() => (IsTouch, _asked, SelItem) = (false, _asked & Ask.Exchange, -1);

    /// <summary>Clears the tap that waited and a text dialog's decision, and nothing that the main view asked for.</summary>
    public void InputDialogFlagReset() => (IsTouch, IsInputDialogDecision) = (false, false);

    private bool Asked(Ask what) => (_asked & what) != 0;

    /// <summary>The first drawing of the main view, whose cards from then on answer only their owner.</summary>
    public void CreateMainView(MainViewData shown)
    {
        m_MyProfileColider.InsertRange(0, mainView.OwnButtons);
        UpdateMainView(shown);
    }

    public void UpdateMainView(MainViewData shown)
    {
        mainView.UpdateData(shown);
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

        // Another's buttons come last, so that one on both lists is usable on either profile.
        if (!isOwn)
        {
            foreach (var button in m_FriendProfileColider)
                button.Interactable = true;
        }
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
        opened: () => _topRoot.SetActive(false),
        selectCategory: OnSelHashtagCate).Forget();

    /// <summary>The main view comes back in place of the hash-tag list.</summary>
    public void CloseHashtagList()
    {
        _topRoot.SetActive(true);
        _hashTagView.Off();
    }

    public void OpenNextRankActivity(int number) => _nextRank.Open(number);

    public void CloseNextRankActivity() => _nextRank.Close();

    public bool IsVisibleNextRankActivity => _nextRank.IsVisible;

    public void StartUploadAnim() => _uploadWait.StartUploadAnim();

    public void StopUploadAnim(bool isSuccess) => _uploadWait.StopUploadAnim(isSuccess);

    /// <summary>The upload's marks have been put away: its end has been seen.</summary>
    public bool WaitUploadCompleteIcon() => !_uploadWait.IsWait;

    public void SetIconMakeBgVis(bool isShown) => _iconMakeBg.SetActive(isShown);

    public void OnClickQRCode() => _qrPanel.SetActive(true);

    public void OnClickQRCodeClose() => _qrPanel.SetActive(false);

    private void Render()
    {
        ReleaseSprite(_background, mainView.Background);
        _background.Sprite = QyxUtil.CreateSprite(mainView.Background);
        mainView.LikeCoordRemake();
        mainView.Render();
        _largeQrCode.Texture = mainView.QrCode;
        _friendCode.Text = mainView.FriendCode;
    }

    // A skin that replaces another lets its picture go at once; the same picture, or none, keeps it.
    private static void ReleaseSprite(Image image, Texture? next)
    {
        if (image.Sprite is not { } old || next is null || old.Texture == next)
            return;
        old.Texture.Destroy();
        old.Destroy();
        image.Sprite = null;
    }
}
