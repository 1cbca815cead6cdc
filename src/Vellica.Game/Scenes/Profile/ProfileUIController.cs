namespace Vellica.Game.Scenes.Profile;

/// <summary>The profile screen: the main view, and the editors and lists that open over it.</summary>
public sealed partial class ProfileUIController : UIController
{
    public bool CanPush { get; set; }

    /// <summary>The tap that waits for the scene. Others are ignored meanwhile.</summary>
    public ProfileTap? Tapped { get; private set; }

    public ProfileUINextRankActivity NextRank { get; private set; } = null!;

    public SignatureEditWindow SignatureEditor { get; private set; } = null!;

    public TextEditWindow IntroductionEditor { get; private set; } = null!;

    public TextEditWindow CatchphraseEditor { get; private set; } = null!;

    public ProfileUIBirthdaySetCtrl BirthdayPicker { get; private set; } = null!;

    public BackgroundChangeWindow SkinWindow { get; private set; } = null!;

    private bool IsOpenInput => IntroductionEditor.Owner.ActiveSelf || CatchphraseEditor.Owner.ActiveSelf;

    private bool IsModal => BirthdayPicker.Owner.ActiveSelf || SignatureEditor.Owner.ActiveSelf || _iconMakeBg.ActiveSelf;

    public void FlagReset() => Tapped = null;

    public void OnTap(ProfileTap tap)
    {
        if (CanPush && !IsModal && !IsOpenInput)
            Tapped ??= tap;
    }

    public void DisplayDefaultUI(ProfType editType)
    {
        var isOwn = editType == ProfType.Player;
        _ownButtons.SetActive(isOwn);
        _otherButtons.SetActive(!isOwn);
        _mainView.SetEditable(isOwn);
    }

    public void UpdateMainView(ProfileDataModel profile, UserStatusDataModel status, ProfilePictures pictures)
    {
        _background.Sprite = QyxUtil.CreateSprite(pictures.Background);
        _mainView.Render(profile, status, pictures);
        _largeQrCode.Texture = _mainView.QrCode;
        _friendCode.Text = profile.friendCode;
    }

    public void SetFriendState(FriendReqState state)
    {
        var (text, tone) = state switch
        {
            FriendReqState.Friend => ("トモダチ", Theme.Positive),
            FriendReqState.Applying => ("しんせいちゅう", Theme.Secondary),
            FriendReqState.Receive => ("しょうにんする", Theme.Premium),
            FriendReqState.OverMy or FriendReqState.OverTo => ("トモダチまんいん", Tone.Silver),
            _ => ("トモダチになる", Theme.Primary),
        };
        _friendButton.Toned(tone).Label.Text = text;
    }

    public void OpenActivityList()
    {
        _activityView.Open(Previous.Profile, () => _topRoot.SetActive(true), OpenHashtagList).Forget();
        _topRoot.SetActive(false);
    }

    public void OpenHashtagList() => _hashTagView.OpenHashtagList(
        Previous.Profile,
        back: () => OnTap(ProfileTap.Back),
        profile: () => _topRoot.SetActive(true),
        glossfeed: () => OnTap(ProfileTap.Glossa),
        activity: OpenActivityList,
        opened: () => _topRoot.SetActive(false)).Forget();

    public void OpenBgChangeList(SkinList skins, string currentId, Action<string> submit)
    {
        SkinWindow.Open(skins, currentId, submit, () => OnTap(ProfileTap.Exchange), CloseBgChangeList);
        _topRoot.SetActive(false);
    }

    public void CloseBgChangeList()
    {
        SkinWindow.Off();
        _topRoot.SetActive(true);
    }

    public void StartUploadAnim()
    {
        _iconMakeBg.SetActive(true);
        _uploadWait.StartUploadAnim();
    }

    public void StopUploadAnim(bool isSuccess)
    {
        _iconMakeBg.SetActive(false);
        _uploadWait.StopUploadAnim(isSuccess);
    }

    public void OnClickQRCode() => _qrPanel.SetActive(true);

    private void OnClickQRCodeClose() => _qrPanel.SetActive(false);
}
