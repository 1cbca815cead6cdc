namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The studio's screen: the picture being composed, the menu round it, and the lists of poses and backgrounds.</summary>
public sealed partial class PhotoStudioUIController : UIController
{
    public const string Template = "ui/PhotoStudioUIController";
    public const float SHOT_AREA_SIZE = 618;

    private readonly List<Texture?> m_BgTexList = [];

    /// <summary>What the player can ask of the scene.</summary>
    public enum MenuButton { Back, Coord, Album, Move, Rot, Capture, Reset, Pose, CamRoll }

    /// <summary>The button that waits for the scene, which clears it.</summary>
    public MenuButton? SelMenuButton { get; set; }

    /// <summary>Whether the screen takes taps.</summary>
    public bool CanPush
    {
        get => !_inputBlock.ActiveSelf;
        set => _inputBlock.SetActive(!value);
    }

    /// <summary>The lists are open.</summary>
    public bool IsModal => m_panelList.ActiveSelf;

    /// <summary>A drag turns her, where it would otherwise move her.</summary>
    public bool IsRotating
    {
        get => m_rotButton.ActiveSelf;
        set
        {
            m_rotButton.SetActive(value);
            m_moveButton.SetActive(!value);
        }
    }

    /// <summary>The listed background that was shown last.</summary>
    public int BgTexId { get; private set; }

    private StudioList OpenList => Poses.Owner.ActiveSelf ? Poses : Backgrounds;

    public void SetPoseItemList(IEnumerable<string> names)
    {
        foreach (var name in names)
            Poses.Add(name, Sys.Repository.GetPhotoStudioPoseThumbnail(name));
    }

    public void SetBgItemList(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            Backgrounds.Add(name, Sys.Repository.GetPhotoStudioBgThumbnail(name));
            m_BgTexList.Add(Sys.Repository.GetPhotoStudioBgImage(name));
        }

        Backgrounds.Picked.AddListener(index => ShowBackground(m_BgTexList[BgTexId = index]));
    }

    /// <summary>Shows a picture of the player's own in place of a listed background.</summary>
    public void SetBgTexture(Texture picture)
    {
        Backgrounds.Mark(-1);
        ShowBackground(picture);
    }

    public void OpenLists()
    {
        m_panelList.SetActive(true);
        m_toggleGroup.SetWithoutNotify(0);
        SetListTab(0);
    }

    public void SetAlbumItemNum(int count)
    {
        count = Math.Max(count, 0);
        m_AlbumItemNumNow.Text = $"{count}";
        m_AlbumItemNumNow.Color = count < AlbumStore.Capacity ? DEF_FONT_COLOR : LIMIT_FONT_COLOR;
    }

    public void CameraFrameActive(bool isShown) => m_CameraFrame.SetActive(isShown);

    public override void Release()
    {
        base.Release();
        m_BgTexList.ForEach(picture => picture?.Destroy());
    }

    // It covers the shot area, whose mask cuts off the rest.
    private void ShowBackground(Texture? picture)
    {
        m_bgTexComp.Texture = picture;
        if (picture is { Width: var width, Height: var height })
            m_bgTexComp.Box.Size = new Vector2(width, height) * SHOT_AREA_SIZE / Math.Min(width, height);
    }

    private void OnClickMenu(MenuButton button) => SelMenuButton ??= button;

    private void SetListTab(int tab)
    {
        Poses.Owner.SetActive(tab == 0);
        Backgrounds.Owner.SetActive(tab == 1);
        _camRollButton.SetActive(tab == 1);
    }

    private void OnValueChanged(int tab)
    {
        GameManager.Instance.PlaySE(SE.SELECT_01);
        SetListTab(tab);
    }

    private void Step(int items) => OpenList.Pick(Math.Max(0, OpenList.Selected + items));

    private void StartDialogVIPPass()
    {
        m_vipPassPanel.Owner.SetActive(true);
        m_vipPassPanel.Init(onPurchase: null);
    }
}
