/*
 * Builds the screen's tree of nodes and, as it goes, fills the fields through which the other
 * methods reach those nodes, so SubInit and the handlers need the layout to have run first. Tabs
 * follow PartsTab.All and pages follow the values of PartsTabType; the two orders have to agree,
 * because a toggle's index is cast to PartsTabType and then picks the page from ItemList.
 */
namespace Vellica.Game.Scenes.Making;

public sealed partial class CharaMakeUIController
{
    /// <summary>The pages of the tabs, by <see cref="PartsTabType"/>.</summary>
    private readonly SceneObject[] ItemList = new SceneObject[PartsTab.All.Length];
    private CharaMakeVoiceTab VoiceTabUI = null!;
    private SceneObject CharMakeBG = null!;
    private SceneObject CharMakeBG_Front = null!;
    private Label _ShowPartsNameLabel = null!;
    /// <summary>
    /// Plays the two-second clip "In", whose event at the end calls OnDialogOutEvent on the popup.
    /// </summary>
    private Animator _ShowPartsNameAnimator = null!;
    private SceneObject BackButton = null!;
    /// <summary>
    /// Stands at the same spot as ExchangeButton, so the two must not show together;
    /// CheckExchangeButton switches the pair.
    /// </summary>
    private SceneObject ApplyButton = null!;
    private SceneObject ExchangeButton = null!;
    /// <summary>
    /// Hidden when she is made for the first time, and when the master data holds no offers.
    /// </summary>
    private SceneObject exchangeTicketObject = null!;
    private Label exchangeTicketCount = null!;

    [Template("ui/CharacterMakeUIController")]
    private static SceneObject Layout() => Ui.Screen<CharaMakeUIController>(ui =>
    [
        Ui.Backdrop(Icon.Heart).Hidden().Keep(out ui.CharMakeBG),
        // Her face stays in view of the questions and notices about her looks.
        ui.IdolView(-370).With(Ui.Group("Face", 210, 170).At(Anchor.Centre, 10, -40).Also(new KeptInView())).Hidden()
            .Keep(out ui.CharMakeBG_Front),
        ui.Banners().At(Anchor.Bottom, -370, 24),
        ui._ShowPartsNameAnimator = Ui.Group("ShowPartsName", 400, 56,
                ui._ShowPartsNameLabel = Ui.Label("Name", Theme.OnPicture with { Size = 34 }).Fill())
            .At(Anchor.Bottom, -370, 116)
            .Animated(new UiClip("In", 2).Alpha("", (0, 0), (0.15f, 1), (1.6f, 1), (2, 0)).Scale("", (0, 0.7f), (0.25f, 1, Ease.OutBack))
                .Event<CharacterMakeDialogAnimationEvent>(2, static popup => popup.OnDialogOutEvent()))
            .Also(new CharacterMakeDialogAnimationEvent()).Hidden().Require<Animator>(),
        Ui.Group("Editor", 720, 680,
            Ui.Exclusive(Ui.Row("Tabs", 4, [.. PartsTab.All.Select(Tab)])).At(Anchor.Top, 0, -16)
                .OnChange(ui, static (u, index) => u.OnCharaMakeTabValueChanged(index)),
            Ui.Card("Pages", 680, 468).At(Anchor.Top, 0, -120).With([.. Enum.GetValues<PartsTabType>().Select(ui.Page)]),
            Ui.Counter("Tickets", Icon.ExchangeTicket, ui.exchangeTicketCount = Ui.Label("Count"), 160).At(Anchor.BottomLeft, 32, 16)
                .Keep(out ui.exchangeTicketObject),
            Ui.Button("Apply", "けってい").At(Anchor.Bottom, 0, 4).Keep(out ui.ApplyButton).OnClick(ui, static u => u.OnClick_Apply()),
            Ui.Button("Exchange", "こうかん", Theme.Premium).WithIcon(Icon.ExchangeTicket).At(Anchor.Bottom, 0, 4).Keep(out ui.ExchangeButton)
                .OnClick(ui, static u => u.OnClick_Exchange())).At(Anchor.Centre, 264),
        Ui.Header("マイキャラメイク", Ui.Back().Keep(out ui.BackButton).OnClick(ui, static u => u.OnClick_Back(u.BackButton)), Icon.Smile),
    ]);

    private static UiNode Tab(PartsTab tab, int index) =>
        Ui.Toggle("Tab" + (PartsTabType)index, 84, 96, Ui.Card("Off", 0, 0), Ui.Card("On", 0, 0, Tone.Gold)).With(
            Ui.Icon("Icon", tab.Icon, 52).At(Anchor.Top, 0, -8),
            Ui.Label("Text", tab.Title, Theme.Strong with { Size = 18 }).At(Anchor.Bottom, 0, 10));

    /// <summary>
    /// Stores the page's node in ItemList and returns that same node for the card. The voice page
    /// has a component of its own, kept in VoiceTabUI, and takes the sample button as an extra; the
    /// other pages are found again through PartsSelectOf.
    /// </summary>
    private UiNode Page(PartsTabType tab) => ItemList[(int)tab] = tab != PartsTabType.Voice
        ? CharaMakePartsSelect.Layout(tab).Owner
        : (VoiceTabUI = CharaMakeVoiceTab.Layout(Ui.Button("SampleVoice", "きいてみる", Theme.Accent).WithIcon(Icon.Speaker)
            .At(Anchor.Bottom, 0, 76).OnClick(this, static ui => ui.OnClick_SampleVoice()))).Owner;
}
