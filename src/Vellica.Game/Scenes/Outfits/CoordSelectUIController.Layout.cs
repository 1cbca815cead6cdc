/*
 * Builds the widget tree of the outfit selection screen and fills the controller's widget fields
 * on the way. Layout joins the idol's view on the left, the closet panel with its tabs and item
 * list on the right, the outfit slots and the popups; IdolView, Closet and SlotWidgets each return
 * one group and store the widgets that are changed later. Those fields are null until Layout has
 * run, so nothing may touch them earlier. The handlers wired here pass clicks on to the methods
 * that change the outfit, the list or the slots.
 */
namespace Vellica.Game.Scenes.Outfits;

public sealed partial class CoordSelectUIController
{
    private const float PanelWidth = 744;

    // She stands this far left of the screen's centre.
    private const float IdolX = -372;

    /// <summary>
    /// Indexed by the number of an ItemTab, so the order must follow that enum and each of its
    /// values needs an entry; a missing one would make Tab throw.
    /// </summary>
    private static readonly (string Title, Icon Icon)[] TabFaces =
    [
        ("セット", Icon.Dress), ("トップス", Icon.Top), ("ボトムス", Icon.Skirt), ("シューズ", Icon.Shoe), ("ヘアアクセ", Icon.Bow),
        ("タグ", Icon.Tag), ("けんさく", Icon.Search),
    ];

    /// <summary>
    /// Filled by Tab while Closet goes through the enum, so a tab's number finds its button.
    /// </summary>
    private readonly CoordSelectTab[] Tabs = new CoordSelectTab[TabFaces.Length];
    /// <summary>
    /// Shows the idol's render. CreateCharaRenderTexture asks for 1024 by 1024, the size this image
    /// is laid out with.
    /// </summary>
    private RawImage imageChara = null!;
    private ModelRotateBySwipe m_ModelRotateManager = null!;
    private CoordinateItemScrollController m_ItemScroller = null!;
    private Label m_ItemName = null!;
    private SceneObject m_MissingInfoText = null!;
    private Label m_DecideButtonText = null!;
    private Button m_ButtonDecision = null!;
    private SceneObject _ButtonExchange = null!;
    private SceneObject _ExchangeTicket = null!;
    private Label _TextExchangeTicket = null!;
    /// <summary>
    /// Hidden when the info popup opens, and shown again by the callback that Init hands to the
    /// popup.
    /// </summary>
    private SceneObject m_InfoButton = null!;
    private CoordinateItemInfoPopup m_InfoPopup = null!;
    private SceneObject _slotWidgets = null!;
    private ScrollView m_SlotParent = null!;
    private TextField m_SlotNameInput = null!;
    private SceneObject m_InputMask = null!;
    /// <summary>
    /// Shown while the selected slot has unsaved changes. OpenBackDialog reads its visibility as
    /// the sign of such changes, so hiding it also decides whether she is asked before leaving.
    /// </summary>
    private SceneObject m_SaveButton = null!;
    private CoordinateSelectUIScanPopup m_ScanPopup = null!;
    private SceneObject m_HaveHashTagDialog = null!;
    private CoordinateHaveHashTagScroller m_HaveHashTagScroller = null!;
    private TutorialManager m_TutorialManager = null!;

    public IdolGaugeController IdolGauge { get; private set; } = null!;

    [Template("ui/CoordSelectUIController")]
    private static SceneObject Layout() => Ui.Screen<CoordSelectUIController>(ui =>
    [
        Ui.Backdrop(Icon.Bow),
        ui.IdolView(),
        ui.Closet(),
        Ui.IconButton("Info", Icon.Info, Theme.Accent, 64).At(Anchor.Centre, -176, 208).Keep(out ui.m_InfoButton).Cmn(SE.OK)
            .OnClick(ui, static u => u.OnClick_OpenInfo()),
        Ui.Header("コーデ", Ui.Back().OnClick(ui, static u => u.OnClickBack()), Icon.Dress),
        ui.IdolGauge = IdolGaugeController.Layout(),
        ui.SlotWidgets(),
        ui.m_ScanPopup = CoordinateSelectUIScanPopup.Layout(),
        Ui.Dialog("HaveHashTags", "もっているハッシュタグ", 800, 560,
            ui.m_HaveHashTagScroller = CoordinateHaveHashTagScroller.Layout("Tags", 728, 376).At(Anchor.Top, 0, -60),
            Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(ui, static u => u.OnClick_CloseHaveHashTag())))
            .Hidden().Keep(out ui.m_HaveHashTagDialog),
        ui.m_TutorialManager = TutorialManager.Layout(new TutorialData("Popup", TutorialStep.Help(PopupKey.CoordSelect)))
            .Ending(ui, static (u, _) => u.OnEndHelpPopup()),
    ]);

    /// <summary>
    /// DragArea comes last so that it lies over the picture and takes the swipes that turn her.
    /// </summary>
    private UiRect IdolView() => Ui.Group("IdolView", 480, 640,
        Ui.Rays(900, Tone.White).Faded(0.6f),
        Ui.Image("Floor", Chrome.Glow).Sized(440, 96).At(Anchor.Centre, 0, -252),
        Ui.Sparkles(480, 560),
        imageChara = Ui.RawImage("Idol", 1024, 1024).At(Anchor.Centre, 0, 44),

        // Where her face is as she first stands: the questions and notices of the screen leave it in view.
        Ui.Group("Face", 84, 96).At(Anchor.Centre, -10, 146).Also(new KeptInView()),
        m_ModelRotateManager = Ui.Blocker("DragArea").As<ModelRotateBySwipe>()).At(Anchor.Centre, IdolX, -16);

    /// <summary>
    /// The shelf's 436 is 8 above the list, 368 of list, 2 of gap, 44 of name and 14 below it, so a
    /// taller list would run into the name. Decide and Exchange have the same place and width, so
    /// one must be hidden while the other shows.
    /// </summary>
    private UiRect Closet() => Ui.Group("Closet", PanelWidth, 608,
        Ui.Row("Tabs", 4, [.. Enum.GetValues<ItemTab>().Select(Tab)]).At(Anchor.Top),
        Ui.Card("Shelf", PanelWidth, 436).At(Anchor.Top, 0, -88).With(
            m_ItemScroller = CoordinateItemScrollController.Layout(PanelWidth - 16, 368).At(Anchor.Top, 0, -8),
            m_MissingInfoText = Ui.EmptyNote("アイテムが みつかりません").Hidden().Owner,
            Ui.Well("Name", PanelWidth - 32, 44).At(Anchor.Bottom, 0, 14)
                .With(m_ItemName = Ui.Label("ItemName", Theme.Strong with { Size = 26 }).Fill(16, 2, 16, 2))),
        Ui.Counter("Tickets", Icon.ExchangeTicket, _TextExchangeTicket = Ui.Label("Count"), 160).At(Anchor.BottomLeft, 32, 16)
            .Keep(out _ExchangeTicket),
        m_ButtonDecision = Ui.Button("Decide", "着せ替え").Wide(288).At(Anchor.BottomRight, -8, 4)
            .OnClick(this, static ui => Debounce(ui.OnClickDecision)).Set(button => m_DecideButtonText = button.Label),
        Ui.Button("Exchange", "こうかん", Theme.Premium).Wide(288).WithIcon(Icon.ExchangeTicket).At(Anchor.BottomRight, -8, 4).Hidden()
            .Keep(out _ButtonExchange).OnClick(this, static ui => Debounce(ui.OnClickExchange)),
        m_InfoPopup = CoordinateItemInfoPopup.Layout(PanelWidth, 524).At(Anchor.Top)).At(Anchor.Centre, 252, -46);

    private UiNode Tab(ItemTab tab)
    {
        var (title, icon) = TabFaces[(int)tab];
        var button = Tabs[(int)tab] = CoordSelectTab.Layout($"Tab{(int)tab}", title, icon);
        // The lambda captures the tab, so each button reports its own to the shared handler.
        return button.Require<Button>().OnClick(this, ui => Debounce(() => ui.OnClick_ChengeItemTabButton(tab)));
    }

    /// <summary>
    /// The mask is laid after the slot row and buttons but before the name field, so during an edit
    /// it covers those and leaves the field in reach. The group is kept whole so that Init can hide
    /// it at once when a favourite is being chosen.
    /// </summary>
    private UiRect SlotWidgets() => Ui.Group("Slots",
        m_SlotParent = Ui.Scroll("SlotRow", 128, 512).At(Anchor.Centre, -568, -8),
        Ui.Button("Save", "ほぞん", Theme.Positive).Small().Wide(136).At(Anchor.Centre, -200, -244).Hidden().Keep(out m_SaveButton)
            .OnClick(this, static ui => Debounce(ui.OnClickSaveSlot)),
        Ui.IconButton("EditSlotName", Icon.Edit, Theme.Accent, 56).At(Anchor.Centre, -176, -316).Cmn(SE.OK)
            .OnClick(this, static ui => Debounce(ui.OnClickEditSlotName)),
        Ui.Scrim().Hidden().Keep(out m_InputMask),
        m_SlotNameInput = Ui.TextField("SlotName", "", 328, height: 56).At(Anchor.Centre, -376, -316)
            .OnEndEdit(this, static (ui, text) => ui.OnDeselectSlotNameInputField(text))
            .Set(field => field.Focused.Bind(this, static (ui, _) => ui.OnSelectSlotNameInputField()))).Keep(out _slotWidgets);
}
