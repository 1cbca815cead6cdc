namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>The friends' board: a grid of photos in the chosen order.</summary>
public sealed class FriendBoardUIController : UIController
{
    private const int MAX_CACHE_COUNT = 50;
    private const float WAIT_TIME = 5;
    private const float CellWidth = 272;
    private const float CellHeight = 168;
    private const string UpdateText = "こうしん";

    private readonly List<PhotoListItem> m_PhotoPanelObjList = [];
    private readonly Dictionary<string, (string? Icon, int Rank)> _posters = [];
    private List<PhotoInfo> m_PhotoInfoList = [];
    private int _sorting;
    private SceneObject _scrollContent = null!;
    private SceneObject _emptyNote = null!;
    private Button UpdateButton = null!;
    private PhotoDetailView m_PhotoDetailView = null!;

    public enum SORT { NEW, OLD, IINE }

    public SORT SortMode { get; private set; }

    public bool IsBack { get; private set; }

    public bool IsProfile { get; private set; }

    public bool IsUpdate { get; set; }

    /// <summary>The photo that was opened last.</summary>
    public PhotoInfo? NowDisp { get; private set; }

    public static List<PhotoInfo> PhotoInfoSort(IEnumerable<PhotoInfo> photos, SORT mode) =>
    [
        .. mode switch
        {
            SORT.NEW => photos.OrderByDescending(photo => photo.Timestamp).ThenByDescending(photo => photo.EvaluationNum),
            SORT.OLD => photos.OrderBy(photo => photo.Timestamp).ThenByDescending(photo => photo.EvaluationNum),
            _ => photos.OrderByDescending(photo => photo.EvaluationNum).ThenByDescending(photo => photo.Timestamp),
        },
    ];

    public void Init()
    {
        m_PhotoDetailView.Init(PhotoDetailView.DisplayMode.FriendBoard);
        m_PhotoDetailView.SetGoodAction(added => NowDisp!.Like(added));
        m_PhotoDetailView.SetSuccessReportAction(SendReport);
    }

    public void SetBoardItems(List<PhotoInfo> photos)
    {
        while (m_PhotoPanelObjList.Count < photos.Count)
        {
            var (index, cell) = (m_PhotoPanelObjList.Count, PhotoListItem.Layout(CellWidth, CellHeight).In(_scrollContent));
            cell.SetPhotoButtonEvent(() => OnOpenPhotoDetail(m_PhotoInfoList[index]).Forget());
            m_PhotoPanelObjList.Add(cell);
        }

        foreach (var (index, cell) in m_PhotoPanelObjList.Index())
            cell.Owner.SetActive(index < photos.Count);
        _emptyNote.SetActive(photos.Count == 0);
        m_PhotoInfoList = photos;
        PhotoSort(SortMode).Forget();
        DeleteCache(photos.Select(photo => photo.UserId));
    }

    /// <summary>Loads the thumbnails one at a time, until another sort takes over.</summary>
    private async Task PhotoSort(SORT sort)
    {
        var sorting = ++_sorting;
        (SortMode, m_PhotoInfoList) = (sort, PhotoInfoSort(m_PhotoInfoList, sort));
        m_PhotoPanelObjList.ForEach(cell => cell.PlayLoadingAnimation());
        for (var i = 0; i < m_PhotoInfoList.Count && sorting == _sorting && !IsDestroyed; i++)
        {
            var photo = m_PhotoInfoList[i];
            await m_PhotoPanelObjList[i].Init(photo.ImageFilename, photo.UserId == LocalStorage.UserID, photo.Reported, isUploaded: true);
        }
    }

    private void DeleteCache(IEnumerable<string> needUserIdList)
    {
        if (_posters.Count < MAX_CACHE_COUNT)
            return;
        foreach (var userId in _posters.Keys.Except(needUserIdList).ToList())
        {
            if (_posters.Remove(userId, out var poster) && poster.Icon is not null)
                Sys.Repository.DestroyCache(poster.Icon);
        }
    }

    private async Task OnOpenPhotoDetail(PhotoInfo photo)
    {
        NowDisp = photo;
        await photo.ShowIn(m_PhotoDetailView);
        if (!_posters.TryGetValue(photo.UserId, out var poster))
        {
            if (await Sys.Repository.GetUserProfileDataModel(photo.UserId) is not { } profile
                || await Sys.Repository.GetUserStatusDataModel(photo.UserId) is not { } status)
                return;
            poster = _posters[photo.UserId] = (profile.thumbnailImage, status.rank);
        }

        if (!IsDestroyed && NowDisp == photo)
            await m_PhotoDetailView.SetUserInfoButton(poster.Icon, photo.UserName, poster.Rank, photo.PhotoId, () => IsProfile = true);
    }

    private void SendReport()
    {
        NowDisp!.Reported = true;
        m_PhotoPanelObjList[m_PhotoInfoList.IndexOf(NowDisp)].SetIsReported(isReported: true, isOwn: false);
    }

    private async Task OnUpdateButton()
    {
        (IsUpdate, UpdateButton.Interactable) = (true, false);
        for (var seconds = WAIT_TIME; seconds > 0; seconds--)
        {
            UpdateButton.Label!.Text = $"{seconds}";
            await Wait.Seconds(1, Owner.Lifetime);
        }

        (UpdateButton.Label!.Text, UpdateButton.Interactable) = (UpdateText, true);
    }

    [Template("ui/FriendBoardUIController")]
    private static SceneObject Layout() => Ui.Screen<FriendBoardUIController>(ui =>
    [
        Ui.Backdrop(Icon.Friend, Tone.Mint, Tone.Sky),
        Ui.Scroll("Photos", 1200, 596, Ui.Grid("Grid", 4, CellWidth, CellHeight).Keep(out ui._scrollContent)).At(Anchor.Centre, 0, -52),
        Ui.EmptyNote("トモダチの フォトは まだ ないよ", Icon.Photo).Keep(out ui._emptyNote),
        Ui.Header("トモダチボード", Ui.Back().Cmn(SE.BACK).OnClick(ui, static u => u.IsBack = true), Icon.Friend),
        Ui.Row("Menu", 16,
            Ui.Dropdown("Sort", 280, "新しい順", "古い順", "いいね順").OnChange(ui, static (u, sort) => u.PhotoSort((SORT)sort).Forget()),
            ui.UpdateButton = Ui.Button("Update", UpdateText, Theme.Secondary).WithIcon(Icon.Refresh).Cmn(SE.OK)
                .OnClick(ui, static u => u.OnUpdateButton().Forget())).At(Anchor.TopRight, -24, -16),
        ui.m_PhotoDetailView = PhotoDetailView.Layout(),
    ]);
}
