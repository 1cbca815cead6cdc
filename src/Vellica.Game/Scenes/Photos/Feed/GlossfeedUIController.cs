namespace Vellica.Game.Scenes.Photos.Feed;

/// <summary>A player's feed: who she is, and a cell for each of her slots.</summary>
public sealed partial class GlossfeedUIController : UIController
{
    private readonly List<PhotoListItem> PhotoPanelList = [];
    private readonly List<PhotoInfo> _photoInfoList = [];
    private int SelectIndex = -1;
    private int m_UserEvaluationNum;
    private static int selectSlot = -1;

    /// <summary>The slot picked on her own feed, or -1. It outlives the feed, so that the album can upload into it.</summary>
    public static int SelectSlot { get => selectSlot; set => selectSlot = value; }

    public bool IsOwnGlossa { get; private set; }

    public bool IsBackScene { get; private set; }

    public bool IsNextProfile { get; private set; }

    public bool IsFriend { get; private set; }

    /// <summary>She wants to fill the picked slot from her album.</summary>
    public bool IsChangePress { get; private set; }

    /// <summary>A photo is open; the feed's own buttons wait until it is closed.</summary>
    public bool IsPhotoView { get; private set; }

    private PhotoInfo SelectViewPhoto => _photoInfoList[SelectIndex];

    public static void ResetSelectSlot() => SelectSlot = -1;

    public void Init(bool isOwnGlossa)
    {
        IsOwnGlossa = isOwnGlossa;
        (IsBackScene, IsNextProfile, IsChangePress, m_UserEvaluationNum) = (false, false, false, 0);
        ResetSelectSlot();
        // Zero until her status comes, rather than blank.
        _GoodLabel.Text = _FriendLabel.Text = "0";
        _TopMenuGuidBtn[0].SetActive(isOwnGlossa);
        _TopMenuGuidBtn[1].SetActive(!isOwnGlossa);
        if (!isOwnGlossa)
            m_ApproveUIController.MakeRenderTexture();
        _UserInfoBGImage.Sprite = isOwnGlossa ? _MyGlossaInfoBG : _OtherGlossaInfoBG;
        _FriendNumIcon.Sprite = isOwnGlossa ? _FriendNumIconMySelf : _FriendNumIconOther;
        var (counts, name) = isOwnGlossa ? (_MyGlossaFontMaterial, _MyGlossaFontMaterial) : (_OtherGlossaCountFontMaterial, _OtherGlossaNameFontMaterial);
        (_GoodLabel.Color, _FriendLabel.Color, ShowName.Color) = (counts, counts, name);
        m_PhotoDetailView.Init(PhotoDetailView.DisplayMode.Glossa);
        m_PhotoDetailView.SetOwnGlossaMode(isOwnGlossa);
        m_PhotoDetailView.SetCloseAction(() => (SelectSlot, IsPhotoView) = (-1, false));
        m_PhotoDetailView.SetDeleteAction(SendDeletePhoto);
        m_PhotoDetailView.SetGoodAction(SendEvaluation);
        m_PhotoDetailView.SetPhotoChangeAction(OnClickChange);
        m_PhotoDetailView.SetSuccessReportAction(SendReport);
    }

    /// <summary>Lets go of the cells and entries; the cells' objects go with the scene.</summary>
    public override void Release()
    {
        ReleaseList();
        base.Release();
    }

    private void ReleaseList()
    {
        PhotoPanelList.Clear();
        _photoInfoList.Clear();
    }

    public void ButtonFlagReset() => IsBackScene = IsNextProfile = IsFriend = false;

    public void SetCharaIcon(string? thumbnailPath)
    {
        if (string.IsNullOrEmpty(thumbnailPath))
            CharaIcon.SetIcon(BlankUserIcon);
        else
            CharaIcon.SetIconFromPath(thumbnailPath).Forget();
    }

    public void GoodInfoServerSync(UserStatusDataModel userStatus)
    {
        _GoodLabel.Text = $"{m_UserEvaluationNum = userStatus.evaluationAmount}";
        _FriendLabel.Text = $"{userStatus.friendNum} / {EnviromentDataModleList.instance.data.GetValueOrDefault("DEFALT_FRIEND_COUNT", "0")}";
        RankRibbon.SetRank(userStatus.rank);
        ShowName.Text = userStatus.name;
    }

    public void SetFriendReqState(StatusForProfileView state)
    {
        if (state switch
        {
            StatusForProfileView.NO_RELATION => _NoRelationSprite,
            StatusForProfileView.FRIEND => _FriendSprite,
            StatusForProfileView.REQUEST_SENDING => _FriendRequestSprite,
            StatusForProfileView.REQUEST_RECEIVING => _FriendReceivingSprite,
            StatusForProfileView.ME_LIMITED or StatusForProfileView.TARGET_LIMITED => _FriendLimitedSprite,
            _ => null,
        } is not { } look)
            return;
        _TopMenuFriendButtonImage.Sprite = look.Sprite;
        var label = _friendButton.Label!;
        (label.Text, label.Style) = (look.Text, Theme.Lettering(look.Tone, label.FontSize));
    }

    /// <summary>Lays out a cell for each entry, in slot order. The cells of an earlier list stay where they are.</summary>
    public void SetItems(List<PhotoInfo>? photoInfoList)
    {
        if (photoInfoList is null)
            return;

        ReleaseList();
        foreach (var (index, photo) in photoInfoList.Index())
        {
            var cell = PhotoBaseObj.Owner.Clone(_PhotoBaseParent).Get<PhotoListItem>()!;
            cell.Owner.Name = PhotoBaseObj.Owner.Name;
            cell.Owner.Require("Free").Get<Image>()!.Sprite = Chrome.Sign(IsOwnGlossa ? Icon.Plus : Icon.Photo, 56);
            _photoInfoList.Add(photo);
            // The slot belongs to the cell: after a deletion, a tap on it chooses the same slot again.
            var slot = photo.Slot;
            cell.SetPhotoButtonEvent(() => OnClickFeedItem(index, slot));
            PhotoPanelList.Add(cell);
            ShowSlot(index);
        }

        LoadThumbnails().Forget();
    }

    private void ShowSlot(int index)
    {
        var (cell, photo) = (PhotoPanelList[index], _photoInfoList[index]);
        cell.Owner.Require("Free").SetActive(!photo.IsUploaded);
        if (photo.IsUploaded)
            cell.PlayLoadingAnimation();
        else
            cell.Init(Sys.Repository.GetGlossfeedUISprite("Glossfeed_FeedItemBG"), cell.PhotoArea, IsOwnGlossa, photo.Reported, isUploaded: false);
    }

    // One at a time, in slot order, over the list as it stands at each step.
    private async Task LoadThumbnails()
    {
        for (var i = 0; i < _photoInfoList.Count && i < PhotoPanelList.Count && !IsDestroyed; i++)
        {
            if (_photoInfoList[i] is { IsUploaded: true } photo)
                await PhotoPanelList[i].Init(photo.ImageFilename, PhotoPanelList[i].PhotoArea, IsOwnGlossa, photo.Reported, isUploaded: true);
        }
    }

    // The open photo stays the selected one until another photo is opened: a free slot only asks for a change.
    private void OnClickFeedItem(int index, int slot)
    {
        if (IsOwnGlossa)
            SelectSlot = slot;
        if (_photoInfoList[index].IsUploaded)
        {
            SelectIndex = index;
            SelectViewPhoto.ShowIn(m_PhotoDetailView).Forget();
            IsPhotoView = true;
        }
        else if (IsOwnGlossa)
            IsChangePress = true;
    }

    private void SendEvaluation(int added)
    {
        _GoodLabel.Text = $"{m_UserEvaluationNum += added}";
        _photoInfoList[SelectIndex] = SelectViewPhoto.Liked(added);
    }

    private void SendReport()
    {
        _photoInfoList[SelectIndex] = SelectViewPhoto with { Reported = true };
        PhotoPanelList[SelectIndex].SetIsReported(isReported: true, isOwn: false);
    }

    private void SendDeletePhoto()
    {
        _photoInfoList[SelectIndex] = new PhotoInfo();
        ShowSlot(SelectIndex);
        IsPhotoView = false;
    }

    /// <summary>She has agreed to replace the open photo, and to lose its likes.</summary>
    private void OnClickChange() => IsChangePress = true;

    private void OnClickActivity() => _activityView.Open(Previous.Glossfeed, null, OnClickHashTag).Forget();

    private void OnClickHashTag() => _hashTagView
        .OpenHashtagList(Previous.Glossfeed, OnClickSceneBack, OnClickProfile, OnClickHashTagClose, OnClickActivity).Forget();

    // The list hides itself on its way back to the feed; the pause keeps the tap that closed it from reaching the feed.
    private void OnClickHashTagClose() => Debounce(() => { });

    // Outside the pause between taps: hiding the dialog decides nothing, so a close right after another tap still counts.
    private void OnClickDialogClose() => _dialog.SetActive(false);

    private void OnClickSceneBack() => Debounce(() => IsBackScene = true);

    private void OnClickProfile() => Debounce(() => IsNextProfile = true);

    private void OnClickOpenFriend() => Debounce(() => IsFriend = true);
}
