namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>
/// The studio's screen: the picture being composed, the menu round it, and the lists of poses and backgrounds. A tap only
/// leaves a decision here, which the scene takes and clears in its step.
/// </summary>
public sealed partial class PhotoStudioUIController : UIController
{
    public const string Template = "ui/PhotoStudioUIController";
    public const float SHOT_AREA_SIZE = 618;

    // What a one-finger drag does in each mode; the wheel zooms in both.
    private const string MoveHint = "ドラッグで うごかす\nホイールで ズーム";
    private const string TurnHint = "ドラッグで まわす\nホイールで ズーム";

    /// <summary>What a menu button asks for, by its place among the menu's buttons.</summary>
    public enum MenuButton { Back, Coord, Album, Move, Rot, Capture, Reset, Pose, Bg }

    /// <summary>What a button of the open list asks for, by its place among the list's buttons.</summary>
    public enum DialogButton { Left, Right, CamRoll, Close }

    /// <summary>What a one-finger drag does.</summary>
    public enum EditType { Move, Rotate }

    /// <summary>Which list is open.</summary>
    public enum ItemType { None, Pose, Bg }

    /// <summary>A decision waits for the scene.</summary>
    public bool IsModeDecision { get; set; }

    /// <summary>The album-full dialog was closed.</summary>
    public bool IsDialogClose { get; set; }

    /// <summary>The scene takes taps.</summary>
    public bool CanPush { get; set; }

    /// <summary>The lists or a dialog of the screen are open.</summary>
    public bool IsModal { get; private set; }

    /// <summary>
    /// The decided button, -1 for none: a <see cref="MenuButton"/> while no list is open, and while one is a
    /// <see cref="DialogButton"/>, or the tab that was chosen as <see cref="MenuButton.Pose"/> or <see cref="MenuButton.Bg"/>.
    /// </summary>
    public int SelMenuButton { get; set; } = -1;

    /// <summary>The tapped list item, -1 for none.</summary>
    public int SelItem { get; set; } = -1;

    public EditType NowEditMode { get; private set; }

    public ItemType NowItemMode { get; private set; }

    private bool TakesTap => !IsModeDecision && CanPush;

    public void Init()
    {
        Reset();
        ChangeEditButtonMode(EditType.Move);
        m_AlbumItemNumMax.Text = AlbumStore.Capacity.ToString(CultureInfo.InvariantCulture);
        prevToggle = 0;
    }

    public void Reset()
    {
        (IsModeDecision, IsDialogClose, CanPush, IsModal) = (false, false, false, false);
        (SelMenuButton, SelItem, NowEditMode) = (-1, -1, EditType.Move);
    }

    public void TopFlagReset() => (IsModeDecision, SelMenuButton) = (false, -1);

    public void DialogFlagReset() => (IsModeDecision, IsDialogClose, SelMenuButton, SelItem) = (false, false, -1, -1);

    private void OnClickMenu(SceneObject button)
    {
        if (!TakesTap || IsModal)
            return;
        (SelMenuButton, IsModeDecision) = (button.SiblingIndex, true);
    }

    public void OnItemList(SceneObject item)
    {
        if (!TakesTap || !IsModal)
            return;
        (SelItem, IsModeDecision) = (item.SiblingIndex, true);
    }

    private void OnCloseList()
    {
        if (!TakesTap || !IsModal)
            return;
        (SelMenuButton, IsModeDecision) = ((int)DialogButton.Close, true);
    }

    private void OnClickDialogBtn(SceneObject button)
    {
        if (!TakesTap || !IsModal)
            return;
        (SelMenuButton, IsModeDecision) = (button.SiblingIndex, true);
    }

    private void OnClickDialogClose()
    {
        if (!TakesTap || !IsModal)
            return;
        GameManager.Instance.PlaySE(SE.BACK);
        (IsModeDecision, IsDialogClose) = (true, true);
    }

    /// <summary>A tab was chosen. It reports its list even while input is held back, as the tab has switched already.</summary>
    private void OnValueChanged(int tab)
    {
        if (tab == prevToggle)
            return;
        prevToggle = tab;
        if (tab is not (0 or 1))
            return;
        (SelMenuButton, IsModeDecision) = (tab == 0 ? (int)MenuButton.Pose : (int)MenuButton.Bg, true);
        GameManager.Instance.PlaySE(SE.SELECT_01);
    }

    public void SetAlbumItemNum(int count)
    {
        count = Math.Max(count, 0);
        m_AlbumItemNumNow.Text = count.ToString(CultureInfo.InvariantCulture);
        m_AlbumItemNumNow.Color = count < AlbumStore.Capacity ? DEF_FONT_COLOR : LIMIT_FONT_COLOR;
    }

    public void OpenShotOverDialog()
    {
        GameManager.Instance.OpenOkDialog(
            "", "アルバムの保存枚数が一杯です。\n撮影するにはアルバム内の画像を整理してください。", "とじる", OnClickDialogClose);
        IsModal = true;
    }

    /// <summary>Tells the player that her shot could not be written; closing it is reported as the album-full dialog's is.</summary>
    public void OpenShotFailedDialog()
    {
        PhotoCapture.ReportFailure(() => (IsModeDecision, IsDialogClose) = (true, true));
        IsModal = true;
    }

    public void CloseShotOverDialog() => IsModal = false;

    public void ChangeEditButtonMode(EditType type)
    {
        NowEditMode = type;
        m_rotButton.SetActive(type == EditType.Rotate);
        m_moveButton.SetActive(type == EditType.Move);
        m_hint.Text = type == EditType.Rotate ? TurnHint : MoveHint;
    }

    public void EnableCaptureButton(bool isOn) => m_ButtonCapture.Interactable = isOn;

    public void CameraFrameActive(bool isShown) => m_CameraFrame.SetActive(isShown);

    public bool IsShowRenderTexture() => m_RenderTexture.Enabled;

    public void ShowRenderTexture(bool isShown) => m_RenderTexture.Enabled = isShown;

    /// <summary>Films the idol with both cameras and shows her, with her ground cut away, over the background.</summary>
    public GRender CreateCharaRenderTexture(Camera white, Camera black) =>
        GRender.Create(m_RenderTexture.Owner, new Vector2(1024), m_RenderTexture, m_RenderTexture.Owner.Parent, white, black, releaseCamera: false);

    public void AddRenderTexture(Texture? texture) => m_RenderTexture.Texture = texture;

    /// <summary>The bottom of the shot area above the layout's bottom edge, in layout units.</summary>
    public static float GetShotAreaPosY() => (UiRoot.DesignSize.Y - SHOT_AREA_SIZE) * 0.5f;

    public static float GetTextureAreaSize() => SHOT_AREA_SIZE;

    public override void Release()
    {
        base.Release();
        m_BgTexList.ForEach(picture => picture?.Destroy());
        LetReadPicturesGo();
        TavoroChara3DManager.Instance.Destroy();
    }

    private void StartDialogVIPPass()
    {
        m_vipPassPanel.Owner.SetActive(true);
        m_vipPassPanel.Init(onPurchase: null);
    }
}
