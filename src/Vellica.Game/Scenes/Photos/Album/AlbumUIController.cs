namespace Vellica.Game.Scenes.Photos.Album;

/// <summary>The album's grid, its order, and the view of one picture. Cell i always shows item i.</summary>
public sealed partial class AlbumUIController : UIController
{
    public const string Template = "ui/AlbumUIController";

    private readonly List<PhotoListItem> m_AlbumList = [];
    private List<AlbumItemData> m_AlbumItemDataList = [];
    private SortType m_NowSort = SortType.None;

    public enum SortType { New = 0, Old = 1, None = 2 }

    public bool CanPush { get; set; }

    /// <summary>The order chosen from the menu, as a <see cref="SortType"/>, or -1; the scene applies it.</summary>
    public int MenuSel { get; private set; } = -1;

    /// <summary>The place of the picture open in the full-size view; -1 while none is.</summary>
    public int SelItem { get; private set; } = -1;

    /// <summary>A tap waits for the scene, which clears it on its next frame; taps meanwhile are ignored.</summary>
    public bool IsTouch { get; private set; }

    /// <summary>Where the player wants to go; null while she stays.</summary>
    public SceneAlbum.JumpTarget? NextScene { get; private set; }

    public void Init()
    {
        (MenuSel, SelItem, IsTouch) = (-1, -1, false);
        var detail = m_PhotoDetailView = m_PhotoDetailPrefab.Clone(m_PhotoDetailParent);
        detail.Init(PhotoDetailView.DisplayMode.Album);
        detail.SetCloseAction(() =>
        {
            SelItem = -1;
            ResetDialogFlag();
        });
        MarkSort(SortType.New);
    }

    public void ResetButtonFlag() => (IsTouch, MenuSel) = (false, -1);

    /// <summary>The full-size view has closed: the tap that opened it is done with.</summary>
    public void ResetDialogFlag() => IsTouch = false;

    public void SetItemList(List<AlbumItemData> items)
    {
        m_AlbumItemDataList = items;
        while (m_AlbumList.Count < items.Count)
        {
            var cell = m_Album_Item_Base.Clone(m_ListGridLayout.Owner);
            cell.SetPhotoButtonEvent(() => OnSelItem(cell));
            m_AlbumList.Add(cell);
        }

        ShowCount();
        SortAlbumList(SortType.New);
    }

    public void SortAlbumList(SortType type)
    {
        if (type == m_NowSort)
            return;
        m_NowSort = type;
        m_AlbumItemDataList = type switch
        {
            SortType.New => [.. m_AlbumItemDataList.OrderByDescending(item => item.MakeTime)],
            SortType.Old => [.. m_AlbumItemDataList.OrderBy(item => item.MakeTime)],

            // No order of its own: the cells are filled again in the order that they have.
            _ => [.. m_AlbumItemDataList],
        };
        foreach (var cell in m_AlbumList)
        {
            cell.PlayLoadingAnimation();
            cell.Owner.Require(Unreadable).SetActive(false);
        }

        // The order begins at the top, where its first pictures are read first.
        m_Album_List_Scroll.Stop();
        m_Album_List_Scroll.VerticalPosition = 1;

        FillCells(m_AlbumItemDataList).Forget();
    }

    public override void Release()
    {
        foreach (var cell in m_AlbumList)
        {
            cell.Release();
            cell.Owner.Destroy();
        }

        m_AlbumList.Clear();
        m_AlbumItemDataList.ForEach(item => item.Release());
        base.Release();
    }

    /// <summary>Reads one file at a time, so that the screen stays alive. It gives way to a later order.</summary>
    private async Task FillCells(List<AlbumItemData> order)
    {
        foreach (var item in order.ToArray())
        {
            if (!item.IsRead)
            {
                await Wait.Milliseconds(10, Owner.Lifetime);
                if (order != m_AlbumItemDataList)
                    return;
                item.Read();
            }

            // A deletion may have moved it up meanwhile.
            if (m_AlbumList.ElementAtOrDefault(order.IndexOf(item)) is not { } cell)
                continue;
            cell.Init(item.Sprite, cell.PhotoArea, isOwn: true, isReported: false, isUploaded: true);
            cell.StopLoadingAnimation();
            cell.Owner.Require(Unreadable).SetActive(item.Sprite is null);
        }
    }

    private bool IsTouchable => CanPush && !IsTouch;

    private void OnTopBackButton()
    {
        if (IsTouchable)
            Leave(SceneAlbum.JumpTarget.Back);
    }

    private void OnSortMenuButton()
    {
        MenuListParent.SetActive(!MenuListParent.ActiveSelf);
        MenuArrow.Sprite = MenuListParent.ActiveSelf ? MenuArrowOpenedSpr : MenuArrowClosedSpr;
    }

    private void OnSortButton(SortType type)
    {
        if (!IsTouchable)
            return;
        (IsTouch, MenuSel) = (true, (int)type);
        MarkSort(type);
        OnSortMenuButton();
    }

    /// <summary>Lights and ticks the chosen order's entry, which cannot be chosen again, and shows the order on the menu button.</summary>
    private void MarkSort(SortType type)
    {
        var isNew = type == SortType.New;
        SortNewActiveObj.SetActive(isNew);
        SortOldActiveObj.SetActive(!isNew);
        (SortNewButton.Interactable, SortOldButton.Interactable) = (!isNew, isNew);
        (SortNewButton.Get<Image>()!.Sprite, SortOldButton.Get<Image>()!.Sprite) =
            isNew ? (SortChoice.Lit, SortChoice.Unlit) : (SortChoice.Unlit, SortChoice.Lit);
        MenuButton.Sprite = isNew ? MenuNewSpr : MenuOldSpr;
        _menuText.Text = isNew ? "新しい順" : "古い順";
    }

    /// <summary>The picture at that place; none for a place outside the album.</summary>
    public AlbumItemData? GetSelAlbumItemData(int index) =>
        index >= 0 && index < m_AlbumItemDataList.Count ? m_AlbumItemDataList[index] : null;

    private void OnSelItem(PhotoListItem cell)
    {
        if (!IsTouchable)
            return;
        (IsTouch, SelItem) = (true, m_AlbumList.IndexOf(cell));
        OpenDetail(SelItem);
    }

    private void OpenDetail(int index)
    {
        index = Math.Clamp(index, 0, Math.Max(m_AlbumList.Count - 1, 0));
        if (GetSelAlbumItemData(index) is not { } item || m_PhotoDetailView is not { } detail)
            return;
        detail.Open(item.Sprite, "", 0, isEvaluatedByMe: false, isReported: false, "");
        detail.SetUploadButtonAction(ConfirmUpload);
        detail.SetDeleteAction(() => DeleteAlbumListIdx(index));
    }

    private void DeleteAlbumListIdx(int index)
    {
        if (index < 0 || index >= m_AlbumList.Count)
            return;
        var (item, cell) = (m_AlbumItemDataList[index], m_AlbumList[index]);
        if (!AlbumFileDelete(index))
        {
            Notices.Show("エラー", "写真を削除できませんでした。");
            return;
        }

        cell.Release();
        cell.Owner.Destroy();
        item.Release();
        m_AlbumList.RemoveAt(index);
        m_AlbumItemDataList.RemoveAt(index);
        ShowCount();
    }

    private bool AlbumFileDelete(int index) => AlbumStore.Delete(m_AlbumItemDataList[index].Url);

    private void ShowCount()
    {
        _count.SetCount(m_AlbumList.Count, AlbumStore.Capacity);
        _emptyNote.SetActive(m_AlbumList.Count == 0);
    }

    private void Leave(SceneAlbum.JumpTarget scene) => (NextScene, IsTouch, CanPush) = (scene, true, false);
}
