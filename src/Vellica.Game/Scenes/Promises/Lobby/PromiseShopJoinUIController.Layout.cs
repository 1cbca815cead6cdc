/*
 * Holds the lobby's references to its parts and builds the whole screen: the list of promises, the
 * invitation and detail beside it, the toolbar, the dialogs and the tutorial. Layout calls the
 * helper methods, which fill the fields as they create each part and attach the click handlers.
 * The fields marked null! have no value until then, so code that uses them must not run before
 * Layout has finished.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

public sealed partial class PromiseShopJoinUIController
{
    public const string Template = "ui/PromiseShopJoinUIController";

    private PromiseListManager _list = null!;
    /// <summary>
    /// Hidden pattern for the rows. AddItem clones it and activates the clone, so the pattern
    /// itself never becomes a row.
    /// </summary>
    private PromiseSimpleItem m_PromiseItemBase = null!;
    /// <summary>
    /// Owner of the scroll view's content, under which AddItem puts each cloned row.
    /// </summary>
    private SceneObject m_ItemParentObj = null!;
    private ScrollView m_SimpleListScrollRect = null!;
    /// <summary>
    /// ResetScrollViewPos shows this note when there are no rows and hides it otherwise.
    /// </summary>
    private SceneObject m_NotFound = null!;
    /// <summary>
    /// Visible only while nothing is selected; SetSimpleListSelFrame switches it.
    /// </summary>
    private SceneObject _invitation = null!;
    private Button m_UpdateButton = null!;
    private Button m_SearchButton = null!;
    /// <summary>
    /// Held apart from its button so that UpdateButtonOff can grey it and UpdateButtonOn can make
    /// it white again.
    /// </summary>
    private Image m_SearchIcon = null!;
    /// <summary>
    /// Label of the Reserves button, which is laid out with an empty text, so its words have to be
    /// set through this field.
    /// </summary>
    private Label m_PromiseResNum = null!;
    private PromiseDetail m_Detail = null!;
    private PromiseSearchDialog m_DialogSearch = null!;
    private DressCodeWindow m_DialogDressCodeWindow = null!;
    private PromiseJoinableFriendDialog m_PromiseJoinableFriendDialog = null!;
    private SceneObject m_HelpListDialog = null!;
    private SceneObject m_PopupParent = null!;
    private PromiseTutorialCtrl _slides = null!;
    private RawImage _guide = null!;
    private TutorialManager m_TutorialManager = null!;
    private PromiseReserveList m_PromiseResList = null!;
    private PromiseTicket m_PromiseTicket = null!;

    public PromiseReserveList PromiseResList => m_PromiseResList;

    public PromiseTicket PromiseTicket => m_PromiseTicket;

    public IdolGaugeController IdolGaugeCtrl { get; private set; } = null!;

    /// <summary>
    /// C# evaluates the entries from top to bottom, so a field filled by one entry is ready for
    /// those after it. The list manager is added in the last entry, once Tutorials has returned and
    /// the scroll view, row pattern and dialogs are in their fields.
    /// </summary>
    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<PromiseShopJoinUIController>(lobby =>
    [
        Ui.Backdrop(Icon.Heart, Tone.Sky, Tone.Pink),
        Ui.Group("Page", 1280, 720,
            Ui.Well("Shelf", 568, 504).At(Anchor.TopLeft, 24, -100).With(
                lobby.m_SimpleListScrollRect = Ui.Scroll("Promises", 564, 496)
                    .Set(scroll => lobby.m_ItemParentObj = scroll.Content.Owner),
                Ui.EmptyNote("プロミスが 見つかりませんでした", Icon.Search).Hidden().Keep(out lobby.m_NotFound)),
            Ui.Group("Side", 648, 504, lobby.Invitation().Keep(out lobby._invitation), lobby.Detail())
                .At(Anchor.TopRight, -24, -100)),
        lobby.Toolbar(),
        Ui.Header("プロミス", Ui.Back().Cmn(SE.BACK).OnClick(lobby, static l => l.OnBackButton()), Icon.Calendar),
        lobby.m_PromiseTicket = PromiseTicket.Layout().At(Anchor.TopRight, -536, -24),
        lobby.IdolGaugeCtrl = IdolGaugeController.Layout(),
        lobby.Dialogs(),
        lobby.m_PromiseResList = PromiseReserveList.Layout(),
        lobby.m_PromiseItemBase = PromiseSimpleItem.Layout().Hidden(),
        lobby._slides = PromiseTutorialCtrl.Layout("promises/slide1", "promises/slide2", "promises/slide3"),
        Ui.Group("Popups").Keep(out lobby.m_PopupParent),
        (lobby.m_TutorialManager = lobby.Tutorials())
            .Set(_ => lobby._list = lobby.Owner.Add(new PromiseListManager { dontDestroyOnLoad = false })),
    ]);

    /// <summary>
    /// Shares the Side group with the detail, and the two take turns: selecting a promise hides
    /// this and opens the detail, and Deselect does the reverse. The picture object is kept in
    /// _guide, as no image is given to it here.
    /// </summary>
    private UiRect Invitation() => Ui.Group("Invitation",
        Ui.Rays(600, Theme.Plain).CentredAt(Anchor.Centre, 0, -24),
        Ui.Sparkles(600, 440),
        _guide = Ui.RawImage("Guide", 424, 424).At(Anchor.Bottom, 0, -16),
        Ui.Balloon("Hint", 520, 96).At(Anchor.Top, 0, -8)
            .With(Ui.Label("Text", "きになる プロミスを えらんでね！", Theme.Heading with { Size = 28 })));

    /// <summary>
    /// Gives the toolbar's text buttons one height and one sound. The caller attaches the click
    /// handler.
    /// </summary>
    private static Button Tool(string name, string text, Icon icon, Tone tone, float width) =>
        Ui.Button(name, text, tone).Sized(width, 64).WithIcon(icon).Cmn(SE.OK);

    /// <summary>
    /// m_Detail is assigned before the handlers are attached. The lambdas are static and receive
    /// the controller as an argument, so they capture nothing; a handler written here should use l
    /// and not this.
    /// </summary>
    private PromiseDetail Detail() => (m_Detail = PromiseDetail.Layout()).Set(detail =>
    {
        detail.StageIconButton.OnClick(this, static l => l.OnClickSongThumbnail());
        detail.DressCodeConfirmButton.OnClick(this, static l => l.OnDetailDressCode());
        detail.JoinLimitationConfirmButton.OnClick(this, static l => l.OnClickJoinableFriendConfirmButton());
        detail.DecisionButton.OnClick(this, static l => l.OnDetailDecisionButton());
    });

    /// <summary>
    /// The search icon is found by the name "Icon" below its button, so Tool has to add it before
    /// Set runs, and renaming that child would break the lookup.
    /// </summary>
    private Image Toolbar() => Ui.BottomBar(88).With(
        Ui.Row("Finding", 12,
            m_SearchButton = Tool("Search", "検索", Icon.Search, Theme.Accent, 160)
                .OnClick(this, static l => l.OnSimpleListSearch())
                .Set(button => m_SearchIcon = button.Owner.Require("Icon").Require<Image>()),
            m_UpdateButton = Tool("Update", "更新", Icon.Refresh, Theme.Accent, 160)
                .OnClick(this, static l => l.OnSimpleListUpdate()),
            Ui.IconButton("Help", Icon.Help, Theme.Secondary, 64).Cmn(SE.OK).OnClick(this, static l => l.OpenPromiseTutorial()))
            .At(Anchor.Left, 24),
        Ui.Row("Doing", 12,
            Tool("DressingRoom", "きがえ", Icon.Dress, Theme.Secondary, 200)
                .OnClick(this, static l => l.OnClickDressingRoomButton()),
            Tool("Reserves", "", Icon.Calendar, Theme.Positive, 264).OnClick(this, static l => l.OnPromiseReserveListButton())
                .Set(button => m_PromiseResNum = button.Label),
            Tool("New", "新規作成", Icon.Ticket, Theme.Primary, 248).OnClick(this, static l => l.OnNewButton()))
            .At(Anchor.Right, -24));

    /// <summary>
    /// The controller makes the close buttons and hands them to the windows, so closing runs
    /// through its own handlers, which also release the input they held. The help list is hidden
    /// here, while the search dialog is already hidden by its own Layout.
    /// </summary>
    private UiRect Dialogs() => Ui.Group("Dialogs",
        m_DialogSearch = SearchDialog(),
        m_DialogDressCodeWindow = DressCodeWindow.Layout(
            Ui.Close().Cmn(SE.BACK).OnClick(this, static l => l.CloseDressInfoDialog()))
            .Set(window => window.m_DressFrame.OnClick(this, static l => l.OnClickDressArea()))
            .Set(window => window.m_HashTagFrame.OnClick(this, static l => l.OnClickHashTagArea())),
        m_PromiseJoinableFriendDialog = PromiseJoinableFriendDialog.Layout(
            Ui.Close().Cmn(SE.BACK).OnClick(this, static l => l.OnClickJoinableFriendCloseButton())),
        HelpList().Hidden().Keep(out m_HelpListDialog));
}
