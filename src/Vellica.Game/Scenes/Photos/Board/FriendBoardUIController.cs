namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>The friends' board: a grid of photos in the chosen order, each opened to be liked or reported.</summary>
public sealed partial class FriendBoardUIController : UIController
{
    private const int MAX_CACHE_COUNT = 50;

    private readonly List<PhotoListItem> m_PhotoPanelObjList = [];
    private Dictionary<string, ProfileDataModel> m_ProfileDataModels = [];
    private Dictionary<string, UserStatusDataModel> m_UserStatusDataModels = [];
    private List<PhotoInfo> m_PhotoInfoList = [];
    private int m_PhotoPanelObjDisplayCount;
    private int selectIndex;
    private bool m_IsLoadDetail;

    public enum SORT { NEW, OLD, IINE }

    /// <summary>What the update button asks of the scene.</summary>
    public delegate void OnClickUpdateButton();

    /// <summary>Raised by the update button; the scene fetches the board again.</summary>
    public OnClickUpdateButton? onUpdateButton;

    public SORT SortMode { get; private set; }

    public bool IsBack { get; private set; }

    public bool IsProfile { get; private set; }

    public bool IsPlayTutorial { get; private set; }

    /// <summary>The poster of the photo that is open, or was open last.</summary>
    public string NowDispUserId { get; private set; } = "";

    public string NowDispUserName { get; private set; } = "";

    /// <summary>The photo that is open, or was open last.</summary>
    public PhotoInfo? NowDisp => m_PhotoInfoList.ElementAtOrDefault(selectIndex);

    /// <summary>Negative when <paramref name="info1"/> goes first.</summary>
    public static int PhotoInfoSort(PhotoInfo info1, PhotoInfo info2, SORT mode) => mode switch
    {
        SORT.NEW => Either(info2.Timestamp.CompareTo(info1.Timestamp), info2.EvaluationNum.CompareTo(info1.EvaluationNum)),
        SORT.OLD => Either(info1.Timestamp.CompareTo(info2.Timestamp), info2.EvaluationNum.CompareTo(info1.EvaluationNum)),
        SORT.IINE => Either(info2.EvaluationNum.CompareTo(info1.EvaluationNum), info2.Timestamp.CompareTo(info1.Timestamp)),
        _ => info2.EvaluationNum.CompareTo(info1.EvaluationNum),
    };

    public void Init()
    {
        _friendBord.SetActive(true);
        m_PhotoDetailView.Init(PhotoDetailView.DisplayMode.FriendBoard);
        _SortMenu.SetActive(false);
        SortButton.SetArrow(false);
        SortItem[(int)SortMode].Select();
        (IsBack, IsProfile, selectIndex, NowDispUserName, NowDispUserId) = (false, false, 0, "", "");
    }

    public void SetBoardItems(List<PhotoInfo> photos)
    {
        while (m_PhotoPanelObjList.Count < photos.Count)
        {
            var cell = PhotoBaseObj.Owner.Clone(_scrollContent).Get<PhotoListItem>()!;
            cell.Owner.Name = PhotoBaseObj.Owner.Name;
            cell.SetPhotoButtonEvent(() => OnOpenPhotoDetail(cell.Owner).Forget());
            m_PhotoPanelObjList.Add(cell);
        }

        if (m_PhotoPanelObjDisplayCount < photos.Count)
        {
            for (var i = m_PhotoPanelObjDisplayCount; i < photos.Count; i++)
                m_PhotoPanelObjList[i].Owner.SetActive(true);
        }
        else
        {
            for (var i = m_PhotoPanelObjDisplayCount - 1; i >= photos.Count; i--)
                m_PhotoPanelObjList[i].Owner.SetActive(false);
        }

        m_PhotoPanelObjDisplayCount = photos.Count;
        _emptyNote.SetActive(photos.Count == 0);
        m_PhotoInfoList = [.. photos];
        PhotoSort().Forget();
        DeleteCache([.. m_PhotoInfoList.Select(photo => photo.UserId).Distinct()]);
    }

    public Task PhotoSort() => PhotoSort(SortMode);

    /// <summary>Orders the grid and loads its thumbnails one at a time, top to bottom, until another sort takes over.</summary>
    public async Task PhotoSort(SORT sort)
    {
        SortItem[(int)SortMode].UnSelect();
        SortMode = sort;
        SortItem[(int)sort].Select();
        m_PhotoInfoList.Sort((info1, info2) => PhotoInfoSort(info1, info2, sort));
        SortButton.SetState(sort);
        m_PhotoPanelObjList.ForEach(cell => cell.PlayLoadingAnimation());
        for (var i = 0; i < m_PhotoInfoList.Count && !IsDestroyed; i++)
        {
            var photo = m_PhotoInfoList[i];
            await m_PhotoPanelObjList[i].Init(photo.PhotoFileName, m_PhotoPanelObjList[i].PhotoArea, photo.UserId == LocalStorage.UserID, photo.Reported, isUploaded: true);
            if (SortMode != sort)
            {
                m_PhotoPanelObjList[i].PlayLoadingAnimation();
                return;
            }
        }
    }

    /// <summary>Once a cache has grown to its limit, it forgets the users who have no photo left on the board.</summary>
    public void DeleteCache(List<string> needUserIdList)
    {
        if (m_ProfileDataModels.Count >= MAX_CACHE_COUNT)
        {
            foreach (var userId in m_ProfileDataModels.Keys.Except(needUserIdList).ToList())
            {
                if (m_ProfileDataModels.Remove(userId, out var profile) && !string.IsNullOrEmpty(profile.thumbnailImage))
                    Sys.Repository.DestroyCache(profile.thumbnailImage);
            }
        }

        if (m_UserStatusDataModels.Count >= MAX_CACHE_COUNT)
        {
            var kept = new Dictionary<string, UserStatusDataModel>();
            foreach (var userId in needUserIdList)
            {
                if (m_UserStatusDataModels.TryGetValue(userId, out var status))
                    kept.TryAdd(userId, status);
            }

            m_UserStatusDataModels.Clear();
            m_UserStatusDataModels = kept;
        }
    }

    public void OpenTutorial()
    {
        IsPlayTutorial = true;
        m_TutorialManager.Init(TutorialId);
    }

    private static int Either(int first, int tie) => first != 0 ? first : tie;

    private async Task OnOpenPhotoDetail(SceneObject cell)
    {
        var index = cell.SiblingIndex;
        var photo = m_PhotoInfoList[index];
        (selectIndex, NowDispUserName, NowDispUserId) = (index, photo.UserName, photo.UserId);
        m_PhotoDetailView.SetGoodAction(SendEvaluation);
        m_PhotoDetailView.SetSuccessReportAction(SendReport);
        m_PhotoDetailView.Open(photo.PhotoFileName, photo.PhotoId, (int)photo.EvaluationNum, photo.IsEvaluatedByMe, photo.Reported, photo.UserId).Forget();

        while (m_IsLoadDetail)
            await Wait.NextFrame(Owner.Lifetime);
        m_IsLoadDetail = true;
        try
        {
            await ShowPoster(photo);
        }
        finally
        {
            m_IsLoadDetail = false;
        }
    }

    /// <summary>
    /// The poster's button on the detail view, with her icon and rank, fetched once for each poster. A fetch that fails
    /// leaves the blank icon or the first rank; a fatal one, which the error route handles, shows no button.
    /// </summary>
    private async Task ShowPoster(PhotoInfo photo)
    {
        var (icon, rank) = ("", 1);
        if (m_ProfileDataModels.TryGetValue(photo.UserId, out var profile))
            icon = profile.thumbnailImage;
        else if (await Sys.Repository.GetUserProfileDataModel(photo.UserId) is { } fetched)
            icon = (m_ProfileDataModels.TryAdd(photo.UserId, fetched) ? fetched : m_ProfileDataModels[photo.UserId]).thumbnailImage;

        if (!SysErrorCtrl.Instance.GetNetworkErrorCheck())
            return;
        if (m_UserStatusDataModels.TryGetValue(photo.UserId, out var status))
            rank = status.rank;
        else if (await Sys.Repository.GetUserStatusDataModel(photo.UserId) is { } fetched)
            rank = (m_UserStatusDataModels.TryAdd(photo.UserId, fetched) ? fetched : m_UserStatusDataModels[photo.UserId]).rank;

        if (!IsDestroyed)
            await m_PhotoDetailView.SetUserInfoButton(icon, photo.UserName, rank, photo.PhotoId, OnClickNameBtn);
    }

    /// <summary>
    /// The detail view has had a like accepted, or heard that the server has it already, counted since the board was fetched;
    /// it says what the like added.
    /// </summary>
    private void SendEvaluation(int added)
    {
        var photo = m_PhotoInfoList[selectIndex];
        (photo.IsEvaluatedByMe, photo.EvaluationNum) = (true, photo.EvaluationNum + added);
    }

    private void SendReport()
    {
        m_PhotoInfoList[selectIndex].Reported = true;
        m_PhotoPanelObjList[selectIndex].SetIsReported(isReported: true, isOwn: false);
    }

    private void OnOpenSortMenu()
    {
        _SortMenu.SetActive(!_SortMenu.ActiveSelf);
        SortButton.SetArrow(_SortMenu.ActiveSelf);
    }

    private void OnClickSortNewButton() => ChooseSort(SORT.NEW);

    private void OnClickSortOldButton() => ChooseSort(SORT.OLD);

    private void OnClickSortGoodButton() => ChooseSort(SORT.IINE);

    private void ChooseSort(SORT sort) => ExecutorPool.Instance.Execute(() =>
    {
        PhotoSort(sort).Forget();
        OnOpenSortMenu();
    });

    private void OnUpdateButton() => ExecutorPool.Instance.Execute(() =>
    {
        onUpdateButton?.Invoke();
        UpdateButton.OnUpdate();
    });

    private void OnClickBackBtn() => ExecutorPool.Instance.Execute(() => IsBack = true);

    private void OnClickNameBtn() => ExecutorPool.Instance.Execute(() => IsProfile = true);

    private void OnEndTutorial(string tutorialId) => IsPlayTutorial = false;
}
