/*
 * Builds the screen's tree of controls and fills the fields through which the class's other
 * methods drive it. Layout calls ShotArea, Signs, Menu and Lists in turn, and each assigns its
 * fields while creating its controls, so they are null until then. Menu and list buttons do no
 * work themselves: they pass their own object to OnClickMenu or OnClickDialogBtn, which stores its
 * sibling index as the decision. The order of children is therefore behaviour, and must change
 * together with MenuButton and DialogButton. The passport button stands outside this scheme and
 * opens its panel directly.
 */
using Vellica.Game.Scenes.Shop.Passports;

namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class PhotoStudioUIController
{
    /// <summary>
    /// Distance from the layout's centre to the centre of either side column: 640 - 478 = 162 on
    /// the left and 640 + 478 = 1118 on the right, clear of the photo, which spans 332 to 950.
    /// </summary>
    private const float SideColumn = 478;
    /// <summary>
    /// Wide enough for six poses of 156 (936) or five backgrounds of 190 (950), with the rest left
    /// for gaps. ScrollPosition counts on those numbers being in view, so change this together with
    /// LIST_IN_ITEM_NUM and BG_LIST_IN_ITEM_NUM.
    /// </summary>
    private const float ListWidth = 1016;

    private static readonly Color DEF_FONT_COLOR = Color.Hex(0x95ABBE);
    /// <summary>
    /// Taken by SetAlbumItemNum as soon as the count reaches AlbumStore.Capacity, not only beyond
    /// it.
    /// </summary>
    private static readonly Color LIMIT_FONT_COLOR = Color.Hex(0xFF72C8);

    /// <summary>
    /// Shares one spot with the rotate button; ChangeEditButtonMode shows whichever matches the
    /// current mode. Both keep their places in the menu, so the indexes of the buttons after them
    /// hold.
    /// </summary>
    private SceneObject m_moveButton = null!;
    private SceneObject m_rotButton = null!;
    private SceneObject m_CameraFrame = null!;
    private SceneObject m_panelList = null!;
    private SceneObject _camRollButton = null!;
    private SceneObject m_poseListRoot = null!;
    /// <summary>
    /// Parent of the copied rows alone: an item's sibling index is its row number, so any other
    /// child here would shift the selection.
    /// </summary>
    private SceneObject m_poseItemRoot = null!;
    private SceneObject m_bgListRoot = null!;
    private SceneObject m_bgItemRoot = null!;
    /// <summary>
    /// Stays hidden as a pattern; AddItem clones it into the item root and activates the copy.
    /// </summary>
    private PStudioUIPoseItem m_poseItemBase = null!;
    private PStudioUIBgItem m_bgItemBase = null!;
    /// <summary>
    /// ScrollToItem reads and sets its position from 0 to 1. With 10 poses, 6 of them seen, one row
    /// is 1 / (10 - 6) = 0.25.
    /// </summary>
    private ScrollView m_poseListScrollRect = null!;
    private ScrollView m_bgListScrollRect = null!;

    // The bars under the lists, which show how far along each is and can be dragged.
    private ScrollBar m_poseListScroll = null!;
    private ScrollBar m_bgListScroll = null!;
    private ToggleGroup m_toggleGroup = null!;
    private PhotoStudioUIBGController m_bgTexController = null!;
    private RawImage m_RenderTexture = null!;
    private CmnButton m_ButtonCapture = null!;
    private Label m_AlbumItemNumNow = null!;
    private Label m_AlbumItemNumMax = null!;
    /// <summary>
    /// Starts with the move text, in step with the initial edit mode, and is swapped by
    /// ChangeEditButtonMode.
    /// </summary>
    private Label m_hint = null!;
    private VipPassPanel m_vipPassPanel = null!;

    /// <summary>The lower left corner of the photo, in the 1280x720 layout.</summary>
    public static Vector2 ShotAreaPos => new(332, GetShotAreaPosY());

    public PhotoStudio3DInputController Input { get; private set; } = null!;

    // The screen itself carries the flick detector, below the shot area, the menu and the lists.
    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<PhotoStudioUIController>(ui =>
    [
        Ui.Backdrop(Icon.Camera, Tone.Sky, Tone.Pink),
        Ui.Group("Studio", 1280, 720, ui.ShotArea().At(Anchor.BottomLeft, ShotAreaPos.X, ShotAreaPos.Y), ui.Signs(), ui.Menu()),
        ui.Lists().Hidden().Keep(out ui.m_panelList),
        ui.m_vipPassPanel = VipPassPanel.Layout(),
    ]).Add<UIButtonInput>().Owner;

    // A menu button says what it asks for by its place among its siblings.
    private static CmnButton Asking(CmnButton button)
    {
        // The screen is looked up at the tap, so the button must sit somewhere beneath it. Album,
        // the third child of the menu, yields 2, which is MenuButton.Album.
        button.OnClick(button, static b => b.GetInParents<PhotoStudioUIController>()!.OnClickMenu(b.Owner));
        return button;
    }

    /// <summary>
    /// For direct children of the "Buttons" group only. Unlike the menu's handler, OnClickDialogBtn
    /// accepts a tap only while IsModal is set.
    /// </summary>
    private static CmnButton Listing(CmnButton button)
    {
        button.OnClick(button, static b => b.GetInParents<PhotoStudioUIController>()!.OnClickDialogBtn(b.Owner));
        return button;
    }

    /// <summary>
    /// Later children lie over earlier ones: the idol over the background, and the touch area over
    /// everything. Size and place must agree with the CAMRECT constants of PhotoStudio3DController,
    /// or the filmed area drifts from the one shown.
    /// </summary>
    private UiRect ShotArea() => Ui.Group("ShotArea", SHOT_AREA_SIZE, SHOT_AREA_SIZE,
        Ui.Card("Mount", 0, 0).Fill(-20),
        Ui.Group("Picture",
            m_bgTexController = PhotoStudioUIBGController.Layout(),
            m_RenderTexture = Ui.RawImage("Idol", SHOT_AREA_SIZE, SHOT_AREA_SIZE)).Masked(0),
        Ui.Picture("CameraFrame", "studio/viewfinder").Fill().Keep(out m_CameraFrame),
        Input = Ui.Blocker("TouchArea").As<PhotoStudio3DInputController>(_ => []));

    // The photo leaves no room for a header across the top, so its plate heads the left column, under the back button.
    private UiRect Signs() => Ui.Group("Signs", 1280, 720,
        Ui.Image("Plate", Chrome.Pill(Theme.Accent)).Sized(284, 56).At(Anchor.Centre, -SideColumn, 228)
            .With(Ui.Label("Title", "フォト スタジオ", Theme.Lettering(Theme.Accent, 30))),
        Ui.Image("AlbumCount", Chrome.Chip(Theme.Plain)).Sized(168, 48).At(Anchor.Centre, -SideColumn, -156).With(
            m_AlbumItemNumNow = Ui.Label("Count", Theme.Number with { Color = Color.White }).Sized(64, 40).At(Anchor.Left, 10),
            Ui.Label("Slash", "/", Theme.Caption).At(Anchor.Right, -76),
            m_AlbumItemNumMax = Ui.Label("Capacity", Theme.Caption).At(Anchor.Right, -22)),
        m_hint = Ui.Label("Hint", MoveHint, Theme.OnPicture with { Size = 22 }).At(Anchor.Centre, SideColumn, 152),
        Ui.Button("Passport", "パスポート", Theme.Premium).Small().Cmn(SE.OK).OnClick(this, static ui => ui.StartDialogVIPPass())
            .At(Anchor.Centre, -SideColumn, -280));

    // In the order of the requests that they make.
    private UiRect Menu() => Ui.Group("Menu", 1280, 720,
        Asking(Ui.Back().Cmn(SE.BACK)).At(Anchor.TopLeft, Theme.Margin, -10),
        Asking(Ui.Tile("Coord", "コーデ", Icon.Dress, Tone.Lavender).Cmn(SE.OK)).At(Anchor.Centre, -SideColumn, 100),
        Asking(Ui.Tile("Album", "アルバム", Icon.Book, Tone.Mint).Cmn(SE.OK)).At(Anchor.Centre, -SideColumn, -56),
        Asking(Ui.Tile("Move", "いどう", Icon.Swap, Tone.Sky, 120).Cmn(SE.OK)).At(Anchor.Centre, SideColumn - 64, 256)
            .Keep(out m_moveButton),
        Asking(Ui.Tile("Rot", "かいてん", Icon.Refresh, Tone.Gold, 120).Cmn(SE.OK)).At(Anchor.Centre, SideColumn - 64, 256)
            .Hidden().Keep(out m_rotButton),
        m_ButtonCapture = Asking(Ui.IconButton("Capture", Icon.Camera, Theme.Primary, 168).Cmn(SE.OK)).At(Anchor.Centre, SideColumn, -8),
        Asking(Ui.Tile("Reset", "リセット", Icon.Undo, Tone.Lavender, 120).Cmn(SE.OK)).At(Anchor.Centre, SideColumn + 72, 256),
        Asking(Ui.Button("Pose", "ポーズ・はいけい", Theme.Accent).Sized(280, 80).Cmn(SE.OK)).At(Anchor.Centre, SideColumn, -272));

    /// <summary>
    /// Hidden until SetItemListDisp opens a list. The blocker comes first, so it lies behind the
    /// panel, and a tap beside the panel reports DialogButton.Close just as the close button does.
    /// </summary>
    private UiRect Lists() => Ui.Group("Lists",
        Ui.Blocker("Modal").Tappable().OnClick(this, static ui => ui.OnCloseList()),
        Ui.Group("Panel", 1232, 200,
            m_toggleGroup = Ui.Tabs("Tabs", 144, "ポーズ", "はいけい").At(Anchor.TopLeft, 0, 50)
                .OnChange(this, static (ui, tab) => ui.OnValueChanged(tab)),
            Ui.Card("Tray", 1232, 200),
            PoseList(),
            BgList(),
            Ui.Group("Buttons", 1232, 200,
                Listing(Ui.IconButton("Left", Icon.Back, Theme.Accent).Cmn(SE.SELECT_01)).At(Anchor.Left, 24),
                Listing(Ui.IconButton("Right", Icon.Next, Theme.Accent).Cmn(SE.SELECT_01)).At(Anchor.Right, -24),
                Listing(Ui.Button("CamRoll", "画像をえらぶ", Theme.Positive).Small().Cmn(SE.OK)).At(Anchor.TopRight, -64, 64)
                    .Keep(out _camRollButton),
                Listing(Ui.Close().Cmn(SE.BACK)))).At(Anchor.Bottom, 0, 8));

    /// <summary>
    /// The template is a sibling of the scroll view, not part of its content, so the first copied
    /// pose gets index 0.
    /// </summary>
    private UiRect PoseList() => Ui.Group("Poses", ListWidth, 172,
        m_poseListScrollRect = Ui.ScrollSideways("Scroll", ListWidth, 172).Set(view => m_poseItemRoot = view.Content.Owner)
            .Set(view => view.Bar = m_poseListScroll = ListBar(view)),
        m_poseItemBase = PStudioUIPoseItem.Layout(this)).Keep(out m_poseListRoot);

    /// <summary>
    /// Same arrangement as the poses. A row's index here also selects its picture in m_BgTexList,
    /// which SetBgItemList fills in step with the items.
    /// </summary>
    private UiRect BgList() => Ui.Group("Backgrounds", ListWidth, 172,
        m_bgListScrollRect = Ui.ScrollSideways("Scroll", ListWidth, 172).Set(view => m_bgItemRoot = view.Content.Owner)
            .Set(view => view.Bar = m_bgListScroll = ListBar(view)),
        m_bgItemBase = PStudioUIBgItem.Layout(this)).Keep(out m_bgListRoot);

    // Below the row of items, in the tray's margin.
    private static ScrollBar ListBar(ScrollView view)
    {
        var bar = Ui.ScrollBarSideways().At(Anchor.Bottom, 0, -13);
        // Attached to the view's own box rather than its content, so the bar neither scrolls away
        // with the rows nor counts as one of them.
        view.Box.With(bar);
        return bar;
    }
}
