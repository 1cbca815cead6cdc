using Vellica.Game.Scenes.Shop.Passports;

namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class PhotoStudioUIController
{
    private const float SideColumn = 478;

    private static readonly Color DEF_FONT_COLOR = Color.Hex(0x95ABBE);
    private static readonly Color LIMIT_FONT_COLOR = Color.Hex(0xFF72C8);

    private SceneObject m_moveButton = null!;
    private SceneObject m_rotButton = null!;
    private SceneObject m_CameraFrame = null!;
    private SceneObject m_panelList = null!;
    private SceneObject _camRollButton = null!;
    private SceneObject _inputBlock = null!;
    private ToggleGroup m_toggleGroup = null!;
    private RawImage m_bgTexComp = null!;
    private Label m_AlbumItemNumNow = null!;
    private VipPassPanel m_vipPassPanel = null!;

    /// <summary>The lower left corner of the photo, in the 1280x720 layout.</summary>
    public static Vector2 ShotAreaPos { get; } = new(332, 51);

    public RawImage CharaImage { get; private set; } = null!;

    public PhotoStudio3DInputController Input { get; private set; } = null!;

    public StudioList Poses { get; private set; } = null!;

    public StudioList Backgrounds { get; private set; } = null!;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<PhotoStudioUIController>(ui =>
    [
        Ui.Backdrop(Icon.Camera, Tone.Sky, Tone.Pink),
        Ui.Group("Studio", 1280, 720, ui.ShotArea().At(Anchor.BottomLeft, ShotAreaPos.X, ShotAreaPos.Y), ui.Exits(), ui.Tools()),
        ui.Lists().Hidden().Keep(out ui.m_panelList),
        ui.m_vipPassPanel = VipPassPanel.Layout(),
        Ui.Blocker("InputBlock").Keep(out ui._inputBlock),
    ]);

    private Button Asking(Button button, MenuButton request, SE sound = SE.OK) =>
        button.Cmn(sound).OnClick(this, ui => ui.OnClickMenu(request));

    private UiRect ShotArea() => Ui.Group("ShotArea", SHOT_AREA_SIZE, SHOT_AREA_SIZE,
        Ui.Card("Mount", 0, 0).Fill(-20),
        Ui.Group("Picture",
            m_bgTexComp = Ui.RawImage("Background", SHOT_AREA_SIZE, SHOT_AREA_SIZE),
            CharaImage = Ui.RawImage("Idol", SHOT_AREA_SIZE, SHOT_AREA_SIZE)).Masked(0),
        Ui.Picture("CameraFrame", "studio/viewfinder").Fill().Keep(out m_CameraFrame),
        Input = Ui.Blocker("TouchArea").As<PhotoStudio3DInputController>(_ => []));

    // The photo leaves no room for a header across the top, so its plate heads the left column, under the back button.
    private UiRect Exits() => Ui.Group("Exits",
        Asking(Ui.Back(), MenuButton.Back, SE.BACK).At(Anchor.TopLeft, Theme.Margin, -10),
        Ui.Image("Plate", Chrome.Pill(Theme.Accent)).Sized(284, 56).At(Anchor.Centre, -SideColumn, 228)
            .With(Ui.Label("Title", "フォト スタジオ", Theme.Lettering(Theme.Accent, 30))),
        Asking(Ui.Tile("Coord", "コーデ", Icon.Dress, Tone.Lavender), MenuButton.Coord).At(Anchor.Centre, -SideColumn, 100),
        Asking(Ui.Tile("Album", "アルバム", Icon.Book, Tone.Mint), MenuButton.Album).At(Anchor.Centre, -SideColumn, -56),
        Ui.Image("AlbumCount", Chrome.Chip(Theme.Plain)).Sized(168, 48).At(Anchor.Centre, -SideColumn, -156).With(
            m_AlbumItemNumNow = Ui.Label("Count", Theme.Number with { Color = Color.White }).Sized(64, 40).At(Anchor.Left, 10),
            Ui.Label("Capacity", $"/ {AlbumStore.Capacity}", Theme.Caption).At(Anchor.Right, -22)),
        Ui.Button("Passport", "パスポート", Theme.Premium).Small().Cmn(SE.OK).OnClick(this, static ui => ui.StartDialogVIPPass())
            .At(Anchor.Centre, -SideColumn, -280));

    private UiRect Tools() => Ui.Group("Tools",
        Asking(Ui.Tile("Move", "いどう", Icon.Swap, Tone.Sky, 120), MenuButton.Move).At(Anchor.Centre, SideColumn - 64, 256)
            .Keep(out m_moveButton),
        Asking(Ui.Tile("Rot", "かいてん", Icon.Refresh, Tone.Gold, 120), MenuButton.Rot).At(Anchor.Centre, SideColumn - 64, 256)
            .Hidden().Keep(out m_rotButton),
        Asking(Ui.Tile("Reset", "リセット", Icon.Undo, Tone.Lavender, 120), MenuButton.Reset).At(Anchor.Centre, SideColumn + 72, 256),
        Ui.Label("Hint", "ドラッグで うごかす\nホイールで ズーム", Theme.OnPicture with { Size = 22 }).At(Anchor.Centre, SideColumn, 152),
        Asking(Ui.IconButton("Capture", Icon.Camera, Theme.Primary, 168), MenuButton.Capture).At(Anchor.Centre, SideColumn, -8),
        Asking(Ui.Button("Pose", "ポーズ・はいけい", Theme.Accent).Sized(280, 80), MenuButton.Pose).At(Anchor.Centre, SideColumn, -272));

    private UiRect Lists() => Ui.Group("Lists",
        Ui.Blocker("Modal"),
        Ui.Group("Panel", 1232, 184,
            m_toggleGroup = Ui.Tabs("Tabs", 144, "ポーズ", "はいけい").At(Anchor.TopLeft, 0, 50)
                .Set(tabs => tabs.Changed.Bind(this, static (ui, tab) => ui.OnValueChanged(tab))),
            Asking(Ui.Button("CamRoll", "画像をえらぶ", Theme.Positive).Small(), MenuButton.CamRoll).At(Anchor.TopRight, -64, 64)
                .Keep(out _camRollButton),
            Ui.Card("Tray", 1232, 184),
            Poses = StudioList.Layout("Poses"),
            Backgrounds = StudioList.Layout("Backgrounds"),
            Ui.IconButton("Left", Icon.Back, Theme.Accent).Cmn(SE.SELECT_01).OnClick(this, static ui => ui.Step(-1))
                .At(Anchor.Left, 24),
            Ui.IconButton("Right", Icon.Next, Theme.Accent).Cmn(SE.SELECT_01).OnClick(this, static ui => ui.Step(1))
                .At(Anchor.Right, -24),
            Ui.Close().Cmn(SE.BACK).OnClick(this, static ui => ui.m_panelList.SetActive(false))).At(Anchor.Bottom, 0, 8));
}
