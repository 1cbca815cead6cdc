namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class PhotoStudioUIController
{
    /// <summary>Poses seen at once.</summary>
    public const int LIST_IN_ITEM_NUM = 6;

    /// <summary>Backgrounds seen at once.</summary>
    public const int BG_LIST_IN_ITEM_NUM = 5;

    private readonly List<PStudioUIPoseItem> m_poseItemList = [];
    private readonly List<PStudioUIBgItem> m_bgItemList = [];
    private readonly List<Texture?> m_BgTexList = [];

    // Backgrounds' thumbnails and pictures read ahead, by name, until the list takes them.
    private readonly Dictionary<string, Texture?> m_ReadBgPictures = [];

    /// <summary>The tab that was reported last: 0 poses, 1 backgrounds.</summary>
    private int prevToggle;

    /// <summary>The listed background that was shown last.</summary>
    public int BgTexId { get; private set; }

    public void SetPoseItemList(IReadOnlyList<PoseItemData> rows)
    {
        foreach (var row in rows)
        {
            m_poseItemList.Add(
                AddItem(m_poseItemBase, m_poseItemRoot, row.ThumbnailName, Sys.Repository.GetPhotoStudioPoseThumbnail(row.ThumbnailName)));
        }

        SetPoseSelectedItem(0);
    }

    /// <summary>
    /// Reads the thumbnails and pictures of backgrounds off the main thread, all at once, for <see cref="SetBgItemList"/>. Those
    /// that it does not list are let go.
    /// </summary>
    public async Task ReadBgPictures(IReadOnlyList<BgItemData> rows)
    {
        var repository = Sys.Repository;
        var thumbnails = rows.Select(row => repository.GetPhotoStudioBgThumbnailAsync(row.ThumbnailName)).ToArray();
        var pictures = rows.Select(row => repository.GetPhotoStudioBgImageAsync(row.ImagePath)).ToArray();
        await Task.WhenAll(thumbnails.Concat(pictures));
        foreach (var (i, row) in rows.Index())
            (m_ReadBgPictures[Thumbnail(row)], m_ReadBgPictures[Picture(row)]) = (await thumbnails[i], await pictures[i]);
    }

    public void SetBgItemList(IReadOnlyList<BgItemData> rows)
    {
        var repository = Sys.Repository;
        foreach (var row in rows)
        {
            var thumbnail = ReadAheadOr(Thumbnail(row), () => repository.GetPhotoStudioBgThumbnail(row.ThumbnailName));
            m_bgItemList.Add(AddItem(m_bgItemBase, m_bgItemRoot, row.ThumbnailName, thumbnail));
            m_BgTexList.Add(ReadAheadOr(Picture(row), () => repository.GetPhotoStudioBgImage(row.ImagePath)));
        }

        LetReadPicturesGo();
        SetBGSelectedItem(0);
    }

    public void SetSelItemFrame(int index) => SetSelItemFrame(index, NowItemMode);

    /// <summary>Marks one item of a list; an index outside the list changes nothing.</summary>
    public void SetSelItemFrame(int index, ItemType type)
    {
        var items = ItemsOf(type);
        if (index < 0 || index >= items.Count)
            return;
        for (var i = 0; i < items.Count; i++)
            items[i].SetFrameVis(i == index);
    }

    public void SetItemNoFrame(ItemType type)
    {
        foreach (var item in ItemsOf(type))
            item.SetFrameVis(false);
    }

    /// <summary>Every item but the current one can be tapped.</summary>
    public void SetPoseSelectedItem(int index) => SetSelectedItem(m_poseItemRoot, index);

    public void SetBGSelectedItem(int index) => SetSelectedItem(m_bgItemRoot, index);

    /// <summary>Scrolls the open list no further than it takes to show an item, and marks it; a background is also shown.</summary>
    public void SetMoveItemFrame(int index)
    {
        ScrollToItem(NowItemMode, index);
        SetSelItemFrame(index);
        if (NowItemMode == ItemType.Bg)
            SetBgTexture(index);
    }

    /// <summary>
    /// Where a list of so many items, so many of them seen at once, must be scrolled to show one of them, from where it is
    /// (0 to 1); null when it may stay.
    /// </summary>
    public static float? ScrollPosition(int index, int items, int visible, float position)
    {
        if (items <= visible)
            return null;
        var step = 1f / (items - visible);
        var last = (int)MathF.Floor(position / step) + visible - 1;
        if (index < last - (visible - 2))
            return index == 0 ? 0 : step * index;
        if (index > last)
            return index == items - 1 ? 1 : step * (index - (visible - 1));
        return null;
    }

    public void SetItemListDisp(ItemType type, bool isInitial = false)
    {
        m_panelList.SetActive(type != ItemType.None);
        m_poseListRoot.SetActive(type == ItemType.Pose);
        m_bgListRoot.SetActive(type == ItemType.Bg);
        _camRollButton.SetActive(type == ItemType.Bg);
        (NowItemMode, IsModal) = (type, type != ItemType.None);
        if (type == ItemType.None)
            return;
        if (isInitial)
            SetListTab(type);
        prevToggle = type == ItemType.Pose ? 0 : 1;

        // The marked item may lie out of sight, after a visit to the album.
        var items = ItemsOf(type);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].IsFrameVis)
                ScrollToItem(type, i);
        }
    }

    /// <summary>Switches a tab on without its reporting a choice.</summary>
    public void SetListTab(ItemType type) => m_toggleGroup.SetWithoutNotify(type == ItemType.Pose ? 0 : 1);

    public void SetBgTexture(int index) => m_bgTexController.SetBgTexture(this, index);

    /// <summary>Shows a picture of the player's own in place of a listed background.</summary>
    public void SetBgTexture(Texture picture) => m_bgTexController.SetBgTexture(this, picture);

    public Texture? GetBgTexListToTexture2D(int index) => index >= 0 && index < m_BgTexList.Count ? m_BgTexList[index] : null;

    public void SetBgTexId(int index) => BgTexId = index;

    private void ScrollToItem(ItemType type, int index)
    {
        var (items, visible, scroll) = type == ItemType.Bg
            ? (m_bgItemList.Count, BG_LIST_IN_ITEM_NUM, m_bgListScrollRect)
            : (m_poseItemList.Count, LIST_IN_ITEM_NUM, m_poseListScrollRect);
        if (ScrollPosition(index, items, visible, scroll.HorizontalPosition) is not { } position)
            return;
        scroll.Stop();
        scroll.HorizontalPosition = position;
    }

    private Texture? ReadAheadOr(string name, Func<Texture?> read) =>
        m_ReadBgPictures.Remove(name, out var picture) ? picture : read();

    private void LetReadPicturesGo()
    {
        foreach (var unlisted in m_ReadBgPictures.Values)
            unlisted?.Destroy();
        m_ReadBgPictures.Clear();
    }

    private static string Thumbnail(BgItemData row) => "thumbnail/" + row.ThumbnailName;

    private static string Picture(BgItemData row) => "picture/" + row.ImagePath;

    private IReadOnlyList<PStudioUIItem> ItemsOf(ItemType type) => type switch
    {
        ItemType.Pose => m_poseItemList,
        ItemType.Bg => m_bgItemList,
        _ => [],
    };

    private static T AddItem<T>(T template, SceneObject root, string name, Texture? thumbnail) where T : PStudioUIItem
    {
        var item = template.Clone(root);
        item.Owner.Name = name;
        item.SetInit(thumbnail);
        item.Owner.SetActive(true);
        return item;
    }

    private static void SetSelectedItem(SceneObject root, int index)
    {
        foreach (var child in root.Children)
        {
            if (child.Get<Button>() is { } button)
                button.Interactable = child.SiblingIndex != index;
        }
    }
}
