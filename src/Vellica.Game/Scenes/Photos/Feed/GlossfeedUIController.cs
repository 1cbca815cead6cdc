namespace Vellica.Game.Scenes.Photos.Feed;

/// <summary>A player's feed: who she is, and a cell for each of her slots.</summary>
public sealed partial class GlossfeedUIController : UIController
{
    private readonly List<PhotoListItem> PhotoPanelList = [];
    private List<PhotoInfo> _photoInfoList = [];
    private int SelectIndex = -1;
    private int m_UserEvaluationNum;

    /// <summary>The slot picked on her own feed, or -1. It outlives the feed, so that the album can upload into it.</summary>
    public static int SelectSlot { get; set; } = -1;

    public bool IsOwnGlossa { get; private set; }

    public bool IsBackScene { get; private set; }

    public bool IsNextProfile { get; private set; }

    public bool IsFriend { get; private set; }

    /// <summary>She wants to fill the picked slot from her album.</summary>
    public bool IsChangePress { get; private set; }

    private PhotoInfo SelectViewPhoto => _photoInfoList[SelectIndex];

    public static void ResetSelectSlot() => SelectSlot = -1;

    public void Init(bool isOwnGlossa)
    {
        IsOwnGlossa = isOwnGlossa;
        ResetSelectSlot();
        _ownMenu.SetActive(isOwnGlossa);
        _friendButton.Owner.SetActive(!isOwnGlossa);
        _UserInfoBGImage.Sprite = Chrome.Card(isOwnGlossa ? Tone.Pink : Tone.Sky);
        m_PhotoDetailView.Init(PhotoDetailView.DisplayMode.Glossa);
        m_PhotoDetailView.SetOwnGlossaMode(isOwnGlossa);
        m_PhotoDetailView.SetCloseAction(ResetSelectSlot);
        m_PhotoDetailView.SetDeleteAction(SendDeletePhoto);
        m_PhotoDetailView.SetGoodAction(SendEvaluation);
        m_PhotoDetailView.SetPhotoChangeAction(() => IsChangePress = true);
        m_PhotoDetailView.SetSuccessReportAction(SendReport);
    }

    public void ButtonFlagReset() => IsBackScene = IsNextProfile = IsFriend = false;

    public void SetCharaIcon(string? thumbnailPath) => CharaIcon.SetIconFromPath(thumbnailPath, UserIcon.Blank).Forget();

    public void GoodInfoServerSync(UserStatusDataModel userStatus)
    {
        _GoodLabel.Text = $"{m_UserEvaluationNum = userStatus.evaluationAmount}";
        _FriendLabel.Text = $"{userStatus.friendNum} / {EnviromentDataModleList.instance.GetInt("DEFALT_FRIEND_COUNT", 0)}";
        RankRibbon.SetRank(userStatus.rank);
        ShowName.Text = userStatus.name;
    }

    public void SetFriendReqState(StatusForProfileView state)
    {
        var (text, tone) = state switch
        {
            StatusForProfileView.FRIEND => ("トモダチ", Theme.Positive),
            StatusForProfileView.REQUEST_SENDING => ("しんせいちゅう", Theme.Secondary),
            StatusForProfileView.REQUEST_RECEIVING => ("しょうにんする", Theme.Premium),
            StatusForProfileView.ME_LIMITED or StatusForProfileView.TARGET_LIMITED => ("トモダチまんいん", Tone.Silver),
            _ => ("トモダチになる", Theme.Primary),
        };
        _friendButton.Toned(tone).Label!.Text = text;
    }

    public void SetItems(List<PhotoInfo> photoInfoList)
    {
        _photoInfoList = photoInfoList;
        foreach (var (index, photo) in photoInfoList.Index())
        {
            var cell = PhotoListItem.Layout(CellWidth, CellHeight).In(_PhotoBaseParent);
            Ui.Sign("Free", IsOwnGlossa ? Icon.Plus : Icon.Photo, 56, Theme.Accent.Light).In(cell);
            cell.SetPhotoButtonEvent(() => OnClickFeedItem(index));
            PhotoPanelList.Add(cell);
            ShowSlot(index);
        }

        LoadThumbnails().Forget();
    }

    private void ShowSlot(int index)
    {
        var (cell, isUploaded) = (PhotoPanelList[index], _photoInfoList[index].IsUploaded);
        cell.Owner.Require("Free").SetActive(!isUploaded);
        if (isUploaded)
            cell.PlayLoadingAnimation();
        else
            cell.Init(sprite: null, IsOwnGlossa, isReported: false, isUploaded: false);
    }

    private async Task LoadThumbnails()
    {
        for (var i = 0; i < _photoInfoList.Count && !IsDestroyed; i++)
        {
            if (_photoInfoList[i] is { IsUploaded: true } photo)
                await PhotoPanelList[i].Init(photo.ImageFilename, IsOwnGlossa, photo.Reported, isUploaded: true);
        }
    }

    private void OnClickFeedItem(int index)
    {
        SelectIndex = index;
        if (IsOwnGlossa)
            SelectSlot = SelectViewPhoto.Slot;
        if (SelectViewPhoto.IsUploaded)
            SelectViewPhoto.ShowIn(m_PhotoDetailView).Forget();
        else
            IsChangePress = IsOwnGlossa;
    }

    private void SendEvaluation(int added)
    {
        _GoodLabel.Text = $"{m_UserEvaluationNum += added}";
        SelectViewPhoto.Like(added);
    }

    private void SendReport()
    {
        SelectViewPhoto.Reported = true;
        PhotoPanelList[SelectIndex].SetIsReported(isReported: true, isOwn: false);
    }

    private void SendDeletePhoto()
    {
        _photoInfoList[SelectIndex] = new PhotoInfo(new PhotoDataModel { slot = SelectViewPhoto.Slot });
        ShowSlot(SelectIndex);
    }

    private void OnClickActivity() => _activityView.Open(Previous.Glossfeed, null, OnClickHashTag).Forget();

    private void OnClickHashTag() => _hashTagView
        .OpenHashtagList(Previous.Glossfeed, () => IsBackScene = true, () => IsNextProfile = true, null, OnClickActivity).Forget();

    private void OnClickSceneBack() => Debounce(() => IsBackScene = true);

    private void OnClickProfile() => Debounce(() => IsNextProfile = true);

    private void OnClickOpenFriend() => Debounce(() => IsFriend = true);
}
