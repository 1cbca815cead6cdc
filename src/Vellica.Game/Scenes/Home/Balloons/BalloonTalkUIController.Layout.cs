/*
 * Builds the screen's objects in code and fills the fields that the rest of the controller works
 * on. Layout puts the menu view, the talk view and two dialogs under one hidden parent, and the
 * view methods assign the fields while they create the objects. Three of these objects are hidden
 * templates, for history entries, category tabs and stamps, which the history and picker code
 * clones at run time. Some sizes and texts start as zero or empty and are set later by the
 * controller.
 */
namespace Vellica.Game.Scenes.Home.Balloons;

public sealed partial class BalloonTalkUIController
{
    /// <summary>
    /// OpenSelectStampWindow also uses this width to keep the history clear of the picker, so a
    /// change here moves both.
    /// </summary>
    private const float PickerWidth = 512;

    private UiRect Bg = null!;
    private SceneObject ParentObj = null!;
    private SceneObject MenuParent = null!;
    private SceneObject TalkParent = null!;
    private SceneObject UnreadMark = null!;
    private SceneObject TalkMenuButtonDisabled = null!;
    private SceneObject SelectStampPanel = null!;
    private SceneObject _noTalks = null!;
    /// <summary>
    /// Shares its parent with the cloned entries, so SetTalkSpace has to move it back to the end
    /// after entries are added. It is active only while the picker is open.
    /// </summary>
    private SceneObject TalkSpaceList = null!;
    /// <summary>
    /// One frame serves all stamps: Select moves it under the chosen stamp, and UnselectStamp hides
    /// it and parks it under TalkParent.
    /// </summary>
    private SceneObject m_SelectStampCursor = null!;
    private SceneObject m_CategoryCursor = null!;
    private Image FriendMenuIcon = null!;
    private FriendMenuSprites[] FriendMenuIconList = [];
    private RawImage m_Texture = null!;
    private Image _talkArea = null!;
    private Label m_PlayerNameLabel = null!;
    private Label m_FriendNameLabel = null!;
    private Label m_StampAreaOnOffText = null!;
    private Label _talkTitle = null!;
    private Button FriendMenuIconButton = null!;
    private Button TalkMenuButton = null!;
    private Button m_AddBalloonButton = null!;
    private Button BaseCategory = null!;
    private Button BaseStampObj = null!;
    private GridLayout _stampGrid = null!;
    private ScrollView TalkScrollView = null!;
    private ScrollView SelectStampScrollView = null!;
    private ScrollView m_CategoryRect = null!;
    private BalloonTalkHistoryItem m_BaseTalkObj = null!;
    private BalloonTalkStampPreview m_StampPreview = null!;
    private BalloonTalkAddBalloonDialog m_AddBalloonDialog = null!;
    private BalloonTalkBalloonListDialog m_BalloonListDialog = null!;

    /// <summary>
    /// The talk view is hidden on its own as well as by the parent, so activating ParentObj alone
    /// brings up the menu. The backdrop is anchored at a single centre point with a fixed size, and
    /// so does not stretch with its parent.
    /// </summary>
    [Template("ui/BalloonTalkUIController")]
    private static SceneObject Layout() => Ui.Screen<BalloonTalkUIController>(talk =>
    [
        Ui.Group("BalloonTalk",
            talk.Bg = Ui.Backdrop(Icon.Talk, Tone.Pink, Tone.Sky).Blocking().Box.Set(box =>
                (box.AnchorMin, box.AnchorMax, box.Pivot, box.Size) = (new(0.5f), new(0.5f), new(0.5f), UiRoot.LargestSize)),
            talk.MenuView().Keep(out talk.MenuParent),
            talk.TalkView().Hidden().Keep(out talk.TalkParent),
            talk.m_AddBalloonDialog = BalloonTalkAddBalloonDialog.Layout(),
            talk.m_BalloonListDialog = BalloonTalkBalloonListDialog.Layout()).Hidden().Keep(out talk.ParentObj),
    ]);

    /// <summary>
    /// The plates are 268 wide and stand at -148 and 148, so each reaches to 14 from the middle and
    /// 28 stays free between them.
    /// </summary>
    private static Image NamePlate(Tone tone, float x, out Label name) => Ui.Image("NamePlate", Chrome.Pill(tone)).Sized(268, 56)
        .At(Anchor.Centre, x, -312).With(name = Ui.Label("Name", Theme.Lettering(tone)).Verbatim().Fill(20, 2, 20, 4));

    private static Button Choice(string name, string text, Icon icon) =>
        Ui.Tile(name, text, icon, size: 208).Set(tile => tile.Label!.FontSize = 26);

    /// <summary>
    /// FriendMenuIcon is found by the child name "Icon" in the tile, so a renamed child breaks the
    /// layout. TalkMenuButtonDisabled is a text note beside the choices, not a button.
    /// </summary>
    private UiRect MenuView() => Ui.Group("Menu",
        Ui.Group("Pair", 0, 0,
            Ui.Rays(860, Tone.White),
            m_Texture = Ui.RawImage("Idols", 1280, 720),
            NamePlate(Theme.Primary, -148, out m_PlayerNameLabel),
            NamePlate(Theme.Secondary, 148, out m_FriendNameLabel)).At(Anchor.Centre, -250),
        Ui.Header("トモダチメニュー", Ui.Back().OnClick(this, static t => t.OnClickBack())),
        Ui.Grid("Choices", 2, 208, 208,
            TalkMenuButton = Choice("Talk", "バルーントーク", Icon.Talk).OnClick(this, static t => t.OnClickTalkButton())
                .With(Ui.Badge("Unread", "NEW").CentredAt(Anchor.TopRight, -28, -10).Pulsing().Keep(out UnreadMark)),
            FriendMenuIconButton = Choice("Relation", "", Icon.Friend).OnClick(this, static t => t.OnFriendButton())
                .Set(button => FriendMenuIcon = button.Owner.Require("Icon").Require<Image>()),
            Choice("Profile", "プロフィール", Icon.Person).OnClick(this, static t => t.OnProfileButton()),
            Choice("Photos", "フォト", Icon.Photo).OnClick(this, static t => t.OnGlossaButton())).At(Anchor.Centre, 360),
        Ui.Label("FriendsOnly", "トモダチになると トークできるよ", Theme.OnPicture with { Size = 24 }).At(Anchor.Centre, 360, 250)
            .Keep(out TalkMenuButtonDisabled));

    /// <summary>
    /// The title is found by the path "Plate/Title" inside the header. The switch's text and the
    /// edges of the history area are left blank here, since OpenSelectStampWindow sets both
    /// whenever the picker opens or closes.
    /// </summary>
    private UiRect TalkView() => Ui.Group("TalkView",
        Ui.Header("トーク", Ui.Back().OnClick(this, static t => t.OnTalkBackButton()), Icon.Talk)
            .Set(header => _talkTitle = header.Owner.Require("Plate/Title").Require<Label>().Verbatim()),
        Ui.Button("StampSwitch", "", Theme.Accent).Sized(232, 56).At(Anchor.TopRight, -Theme.Margin, -24)
            .OnClick(this, static t => t.OnClickStampSwitch()).Set(button => m_StampAreaOnOffText = button.Label!),
        _talkArea = Ui.Well("History", 0, 0).With(
            Ui.EmptyNote("スタンプを おくってみよう！", Icon.Talk).Keep(out _noTalks),
            TalkScrollView = Ui.Scroll("Talks", 0, 0, m_BaseTalkObj = BalloonTalkHistoryItem.Layout(this).Hidden(),
                Ui.Group("TalkSpace", 0, 24).FillAcross().Keep(out TalkSpaceList)).Fill(6),
            m_StampPreview = BalloonTalkStampPreview.Layout()),
        Picker().Keep(out SelectStampPanel),
        Ui.Image("StampCursor", Chrome.Frame).Fill(-4).Tinted(Tone.Pink.Main).Hidden().Keep(out m_SelectStampCursor));

    private Image Picker()
    {
        // CreateCategoryObject attaches no handler to its clones, so the tap must be set on the
        // template before the first tab is made. The same holds for the stamp template below.
        BaseCategory = Ui.Image("Category", 136, 60).Tappable().Hidden();
        BaseCategory.OnClick(BaseCategory, static tab => tab.GetInParents<BalloonTalkUIController>()!.OnClickSelectCategory(tab));
        BaseStampObj = Ui.Image("Stamp", 144, 144).Tappable().Hidden();
        BaseStampObj.OnClick(BaseStampObj, static stamp =>
            stamp.GetInParents<BalloonTalkUIController>()!.OnClickSelectStamp(stamp));
        var panel = Ui.Card("Picker", PickerWidth, 0).FillDown(Theme.HeaderHeight, Theme.Margin);
        // The strip is 76 high and starts 8 from the top, so it ends at 84 and the stamps begin at
        // 88. Three columns of 144 take 432 of the 500 left between the side insets. The strip's
        // width comes later, from SetActiveAddBalloonButton.
        return panel.At(Anchor.Right, -Theme.Margin, -40).With(
            m_CategoryRect = Ui.ScrollSideways("Categories", 0, 76, BaseCategory).At(Anchor.Top, 0, -8)
                .With(Ui.Image("CategoryCursor", Chrome.Frame).Fill(-3).Tinted(Tone.Pink.Main).Hidden().Keep(out m_CategoryCursor)),
            m_AddBalloonButton = Ui.IconButton("AddBalloon", Icon.Plus, Theme.Premium, 60).At(Anchor.TopRight, -StripMargin, -14)
                .OnClick(this, static t => t.OnClickBuyBalloonButton()),
            SelectStampScrollView = Ui.Scroll("Stamps", 0, 0, _stampGrid = Ui.Grid("Grid", 3, 144, 144, BaseStampObj))
                .Fill(8, 88, 4, 10));
    }
}
