namespace Vellica.Game.Scenes.Shop.Songs;

public sealed partial class MusicShopUIController
{
    public const string Template = "ui/MusicShopUIController";

    private const int Columns = 2;

    private GridLayout m_Content = null!;
    private ScrollView m_ScrollRect = null!;
    private SceneObject m_SellEmpty = null!;
    private Dropdown m_SortKind = null!;
    private Button m_SortType = null!;
    private SceneObject _preview = null!;
    private Image _jacket = null!;
    private Label _name = null!;
    private Label _description = null!;

    public IdolGaugeController m_IdolGaugeCtrl { get; private set; } = null!;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<MusicShopUIController>(shop =>
    [
        Ui.Backdrop(Icon.Music, Tone.Sky, Tone.Pink).Blocking(),
        Ui.Group("Page", 1280, 720,
            shop.Preview().At(Anchor.TopLeft, 24, -112).Keep(out shop._preview),
            Ui.Yes("けってい").Large().Cmn(SE.OK).At(Anchor.BottomLeft, 48, 24).OnClick(shop, static s => s.bOkReturn = true),
            Ui.Well("Shelf", 824, 520).At(Anchor.BottomRight, -24, 24).With(
                shop.m_ScrollRect = Ui.Scroll("Songs", 824, 512,
                    shop.m_Content = Ui.Grid("Grid", Columns, SongRow.Width, SongRow.Height)),
                Ui.EmptyNote("えらべる曲が ありません", Icon.Music).Keep(out shop.m_SellEmpty)),
            Ui.Row("Sort", 12,
                shop.m_SortKind = Ui.Dropdown("SortKind", 256, "新着順", "曲名順", "アーティスト順")
                    .OnPick(shop, static (s, kind) => s.OnSortKind(kind)),
                shop.m_SortType = Ui.Button("SortType", "", Theme.Accent).Small().Cmn(SE.SELECT_03)
                    .OnClick(shop, static s => s.OnSortType())).At(Anchor.TopRight, -24, -108)),
        Ui.Header("曲をえらぶ", Ui.Back().Cmn(SE.BACK).OnClick(shop, static s => s.bBack = true), Icon.Music),
        shop.m_IdolGaugeCtrl = IdolGaugeController.Layout(),
    ]).Box.OnCanvas(UiOrder.Overlay).Owner;

    private UiRect Preview() => Ui.Group("Preview", 384, 472,
        Ui.Rays(480, Theme.Plain).CentredAt(Anchor.Top, 0, -160),
        Ui.Framed("Cover", _jacket = Ui.Image("Jacket", 0, 0), 296, 296).CentredAt(Anchor.Top, 0, -160).Turned(3),
        Ui.Sparkles(384, 320).At(Anchor.Top),
        Ui.Card("Notes", 384, 144).At(Anchor.Bottom).With(
            _name = Ui.Label("Name", Theme.Heading with { Size = 28, Wrap = false }).Sized(352, 44).At(Anchor.Top, 0, -12),
            _description = Ui.Label("Description", Theme.Body with { Size = 22 }).Fill(16, 56, 16, 12)));
}
