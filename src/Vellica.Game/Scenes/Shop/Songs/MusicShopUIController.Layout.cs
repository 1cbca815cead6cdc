/*
 * Builds the song shop's screen and stores the parts that change later in fields of the
 * controller. Layout creates the controller through Ui.Screen, and its callback calls the instance
 * helpers, which fill more fields as they build. Until that has run the fields hold null, so Init
 * and the sorting code need a laid out screen. Clicks go to handlers of the same class, with the
 * controller passed along as an argument so that the lambdas can be static.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

public sealed partial class MusicShopUIController
{
    public const string UIControllerName = nameof(MusicShopUIController);
    public const string Template = "ui/" + UIControllerName;

    /// <summary>
    /// Layout builds the grid with this number and SelectItemPosReset turns a row's index into a
    /// scroll position with it, so the two must agree. With 2 columns, 7 songs fill rows 0 to 3;
    /// index 4 lies in row 2, which gives the position 1 - 2/3, about 0.33.
    /// </summary>
    private const int Columns = 2;

    private GridLayout m_Content = null!;
    /// <summary>
    /// Its VerticalPosition runs from 0 at the foot to 1 at the top.
    /// </summary>
    private ScrollView m_ScrollRect = null!;
    /// <summary>
    /// The hidden pattern row. Init clones it under the grid once for each entry and has to set
    /// each clone active.
    /// </summary>
    private SongRow m_ItemObject = null!;
    private SceneObject m_SellEmpty = null!;
    private SceneObject _preview = null!;
    private Image _jacket = null!;
    private Label _name = null!;
    private Label _description = null!;

    // The sort button with its key's title and arrows, the window of keys and the mask behind it, the order's looks.
    private SceneObject m_SortDown_New = null!;
    /// <summary>
    /// The three titles lie on top of each other, and SetSortTitle shows the one whose key is in
    /// force.
    /// </summary>
    private SceneObject m_SortDown_Song = null!;
    private SceneObject m_SortDown_Artist = null!;
    /// <summary>
    /// Drawn with Icon.Down and shown while the window is closed; m_YajirushiDown is drawn with
    /// Icon.Up and shown while it is open.
    /// </summary>
    private SceneObject m_YajirushiUp = null!;
    private SceneObject m_YajirushiDown = null!;
    private SceneObject m_SortWindow = null!;
    private SceneObject m_SortMask = null!;
    private SceneObject m_Sort_New = null!;
    private SceneObject m_Sort_New_On = null!;
    private SceneObject m_Sort_Song = null!;
    private SceneObject m_Sort_Song_On = null!;
    private SceneObject m_Sort_Artist = null!;
    private SceneObject m_Sort_Artist_On = null!;
    /// <summary>
    /// The label for descending order, with _sortTypeUp as the one for ascending; OnSortTypeTitle
    /// shows the one that matches m_SongType.
    /// </summary>
    private SceneObject m_SortType = null!;
    private SceneObject _sortTypeUp = null!;

    public IdolGaugeController m_IdolGaugeCtrl { get; private set; } = null!;

    /// <summary>
    /// The order of the children matters: the mask comes after the shelf but before the sort
    /// buttons and the window, so it covers the songs and leaves the sort controls in reach.
    /// OnSortStart and OnSortType count on that, as both handle a tap while the window is open.
    /// </summary>
    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<MusicShopUIController>(shop =>
    [
        Ui.Backdrop(Icon.Music, Tone.Sky, Tone.Pink).Blocking(),
        Ui.Group("Page", 1280, 720,
            shop.Preview().At(Anchor.TopLeft, 24, -112).Keep(out shop._preview),
            Ui.Yes("けってい").Large().Cmn(SE.OK).At(Anchor.BottomLeft, 48, 24).OnClick(shop, static s => s.OnOkButton()),
            Ui.Well("Shelf", 824, 520).At(Anchor.BottomRight, -24, 24).With(
                shop.m_ScrollRect = Ui.Scroll("Songs", 824, 512,
                    shop.m_Content = Ui.Grid("Grid", Columns, SongRow.Width, SongRow.Height)),
                Ui.EmptyNote("えらべる曲が ありません", Icon.Music).Keep(out shop.m_SellEmpty),
                shop.m_ItemObject = SongRow.Layout().Hidden()),
            Ui.Blocker("SortMask").Fill(-2000).Tappable().OnClick(shop, static s => s.OnSortMaskReset())
                .Keep(out shop.m_SortMask),
            Ui.Row("Sort", 12, shop.SortButton(), shop.SortTypeButton()).At(Anchor.TopRight, -24, -108),
            shop.SortWindow().At(Anchor.TopRight, -172, -172).Keep(out shop.m_SortWindow)),
        Ui.Header("曲をえらぶ", Ui.Back().Cmn(SE.BACK).OnClick(shop, static s => s.OnBack()), Icon.Music),
        shop.m_IdolGaugeCtrl = IdolGaugeController.Layout(),
    ]).Box.OnCanvas(UiOrder.Overlay).Owner;

    /// <summary>
    /// SetSongItemCur fills the jacket, name and description when the cursor moves. The name starts
    /// 12 below the card's top and is 44 high, so the description's top inset of 56 begins right
    /// beneath it.
    /// </summary>
    private UiRect Preview() => Ui.Group("Preview", 384, 472,
        Ui.Rays(480, Theme.Plain).CentredAt(Anchor.Top, 0, -160),
        Ui.Framed("Cover", _jacket = Ui.Image("Jacket", 0, 0), 296, 296).CentredAt(Anchor.Top, 0, -160).Turned(3),
        Ui.Sparkles(384, 320).At(Anchor.Top),
        Ui.Card("Notes", 384, 144).At(Anchor.Bottom).With(
            _name = Ui.Label("Name", Theme.Heading with { Size = 28, Wrap = false }).Sized(352, 44).At(Anchor.Top, 0, -12),
            _description = Ui.Label("Description", Theme.Body with { Size = 22 }).Fill(16, 56, 16, 12)));

    /// <summary>
    /// Titles and arrows are all built visible; Init calls SortActiveEnd to leave one of each
    /// showing.
    /// </summary>
    private Button SortButton() => Ui.Card("SortStart", 256, 56).Tappable().Cmn(SE.SELECT_03).With(
            Ui.Icon("Sort", Icon.Sort, 32, Tone.Pink).At(Anchor.Left, 16),
            SortTitle("New", "新着順").Keep(out m_SortDown_New),
            SortTitle("Song", "曲名順").Keep(out m_SortDown_Song),
            SortTitle("Artist", "アーティスト順").Keep(out m_SortDown_Artist),
            Ui.Icon("Up", Icon.Down, 24, Tone.Pink).At(Anchor.Right, -18).Keep(out m_YajirushiUp),
            Ui.Icon("Down", Icon.Up, 24, Tone.Pink).At(Anchor.Right, -18).Keep(out m_YajirushiDown))
        .OnClick(this, static s => s.OnSortStart());

    /// <summary>
    /// The insets keep the text clear of its neighbours: the icon on the left ends at 16 + 32 = 48,
    /// and the arrow on the right takes 18 + 24 = 42.
    /// </summary>
    private static Label SortTitle(string name, string text) =>
        Ui.Label(name, text, Theme.Lettering(Theme.Plain, 24)).Fill(56, 2, 48, 2);

    private Button SortTypeButton() => Ui.Button("SortType", "", Theme.Accent).Small().Cmn(SE.SELECT_03).With(
            Ui.Label("Down", "降順 ▼", Theme.Lettering(Theme.Accent, 24)).Fill().Keep(out m_SortType),
            Ui.Label("Up", "昇順 ▲", Theme.Lettering(Theme.Accent, 24)).Fill().Keep(out _sortTypeUp))
        .OnClick(this, static s => s.OnSortType());

    /// <summary>
    /// Each SortKey call fills two fields through its out parameters, so a key's plain and chosen
    /// fields must be passed in that order for SetSortSelect to light the right one.
    /// </summary>
    private Image SortWindow() => Ui.Card("SortWindow", 256, 188).With(Ui.Column("Keys", 4,
        SortKey("SortNew", "新着順", out m_Sort_New, out m_Sort_New_On).OnClick(this, static s => s.OnSortNew()),
        SortKey("SortSong", "曲名順", out m_Sort_Song, out m_Sort_Song_On).OnClick(this, static s => s.OnSortSong()),
        SortKey("SortArtist", "アーティスト順", out m_Sort_Artist, out m_Sort_Artist_On)
            .OnClick(this, static s => s.OnSortArtist())).Padded(8).Fill());

    // A key of the sort window, with its plain look and the look it has while chosen.
    private static Button SortKey(string name, string text, out SceneObject plain, out SceneObject chosen) =>
        Ui.Group(name, 240, 56,
            Ui.Label("Plain", text, Theme.Body with { Size = 24, Wrap = false }).Fill(16, 0, 16, 0).Keep(out plain),
            Ui.Image($"{name}_On", Chrome.Rounded).Tinted(Tone.Pink.Pale).Fill()
                .With(Ui.Label("Text", text, Theme.Heading with { Size = 24, Wrap = false }).Fill(16, 0, 16, 0))
                .Keep(out chosen)).Tappable();
}
