/*
 * Builds the shop screen's tree of widgets and leaves the ones the controller works with in its
 * fields. Layout is the way in: it puts together the room, the idol's area, the shelf, the gauge,
 * the gacha page and the dialogs, and calls a helper for each of the larger parts. The helpers
 * also tie the buttons to the handlers, which raise flags or switch panels. The fields are null
 * until the tree is built, so nothing that reads them, Update included, can run before that. From
 * then on Update only moves the marker of the idol's face, which popups keep clear of.
 */
namespace Vellica.Game.Scenes.Shop;

public sealed partial class JXShopUIController
{
    /// <summary>
    /// The key Layout is registered under, through the attribute on it. A change here renames the
    /// template for whoever asks for it by this text.
    /// </summary>
    public const string Template = "ui/JXShopUIController";

    /// <summary>The width of the pages, which stand to the right of the idol.</summary>
    public const float PageWidth = 736;

    // Her face as she rests on the pedestal, in layout units from the middle of her side of the screen: a little left of
    // it, and lower the nearer a taller window brings her.
    private const float FaceX = -11;
    /// <summary>
    /// The ends that Update blends between by Shop3DController.Nearness: 0 gives 155, 1 gives 93,
    /// and 0.5 gives 155 + (93 - 155) * 0.5 = 124.
    /// </summary>
    private static readonly (float Far, float Near) FaceY = (155, 93);

    private LineLayout tabView = null!;
    private TabControl btnGacha = null!;
    /// <summary>
    /// The ribbon is held twice, here as the object to show or hide and below as its Image. It
    /// starts hidden and has the same place as the tab row, so the two would overlap if both were
    /// shown.
    /// </summary>
    private SceneObject ShopTabLimited = null!;
    private Image ShopTabLimitedImage = null!;
    private Label ShopTabLimitedId = null!;
    /// <summary>
    /// Parent of the lineup bar, the shelf, the sales counter and the item tools. Switching it off
    /// hides them together and leaves the active state of each as it was.
    /// </summary>
    private SceneObject ShopUI = null!;
    /// <summary>
    /// The shelf's frame. Layout leaves room for the lineup bar above it, and ShowLineUpBar sets
    /// its top edge anew whenever the bar comes or goes.
    /// </summary>
    private SceneObject ItemListFrame = null!;
    private SceneObject _ItemSelectWindow = null!;
    private ItemListScroll itemScroll = null!;
    private SceneObject _itemListObject = null!;
    private SceneObject ShopReturn = null!;
    private SceneObject ShopExit = null!;
    private SceneObject _hint = null!;
    private SceneObject _ItemInfoWindow = null!;
    private SceneObject _itemTools = null!;
    private SceneObject _BrandWindow = null!;
    private SceneObject _BrandInfoWindow = null!;
    private Label _brandName = null!;
    private SceneObject CheckHashTagButton = null!;
    private SceneObject _flavorTextWindow = null!;
    private SceneObject imgChargeFlag = null!;
    /// <summary>
    /// Holds both the price and the end of sale, so that one switch hides the two.
    /// </summary>
    private SceneObject m_PurchaseInfoParent = null!;
    private SceneObject m_Remarks = null!;
    /// <summary>
    /// The name label's own object, not a frame around it: hiding this hides mSelectedItemName.
    /// </summary>
    private SceneObject mSelectedItemNameBase = null!;
    private SceneObject _dialogObject = null!;
    private SceneObject _getItemSPWindowBase = null!;
    private SceneObject _idolView = null!;
    /// <summary>
    /// An empty marker without a picture. Its size, 120 by 130, and its position tell the popups
    /// which area to leave free.
    /// </summary>
    private UiRect _face = null!;
    private LineLayout m_CannotBuyText = null!;
    private Image _getItemThumbnail = null!;
    private Image _sharePicture = null!;
    /// <summary>
    /// The whole price counter, despite its name. The coin inside it is m_IdolIconImage, and the
    /// badge for paid gold hangs on it too.
    /// </summary>
    private Image m_PriceText = null!;
    private Image m_IdolIconImage = null!;
    private Label mSelectedItemName = null!;
    private Label m_SaleEndText = null!;
    private Label _flavorTitleLabel = null!;
    private Label _flavorTextLabel = null!;
    private Label m_EnterButtonText = null!;
    private ScrollView _flavorScrollRect = null!;
    /// <summary>
    /// Its active state is also read as a condition: when the balances change, SetHaveMoney checks
    /// again whether the offer can be bought only while this button is active.
    /// </summary>
    private Button m_EnterButton = null!;
    private Button mNativeShareButton = null!;
    private CommonBrandIcon _BrandThumb = null!;
    private ShopHashTagPanel _hashTags = null!;

    private IdolGaugeController _IdolGaugeCtrl = null!;
    private GachaUIController _GachaUIController = null!;

    public IdolGaugeController IdolGaugeCtrl => _IdolGaugeCtrl;

    public GachaUIController Gacha => _GachaUIController;

    /// <summary>
    /// Takes the touches for the try-on view. Its area stops below the header and short of the
    /// pages, so that it doesn't cover their buttons.
    /// </summary>
    public PhotoStudioInputController Input { get; private set; } = null!;

    private static Sprite m_GoldIdolIconSprite => Chrome.Sticker(Icon.Coin);

    private static Sprite m_SilverIdolIconSprite => Chrome.Sticker(Icon.SilverCoin);

    /// <summary>
    /// Arguments are evaluated before the call they belong to, so the children, and the fields they
    /// fill, exist before their parent does. The idol's view reaches from the left edge to twice
    /// ScreenX, which puts its centre, where the face is anchored, at ScreenX itself: a share of
    /// 0.3 would give a view 0.6 wide with its centre at 0.3.
    /// </summary>
    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<JXShopUIController>(shop =>
    [
        Ui.Group("Boutique", Ui.Picture("Room", "shop/boutique").Fill().Set(room => room.Fit = ImageFit.Stretch),
            Ui.Sparkles(480, 560).At(Anchor.Left, 32))
            .OnCanvas(0, Layers.BackUI),
        shop.Input = Ui.Blocker("TryOn").Fill(0, Theme.HeaderHeight, PageWidth + Theme.Margin, 0)
            .As<PhotoStudioInputController>(),

        // Where her face is as she stands on the pedestal, a fixed share of the way across: the shop's questions and the
        // draws' leave it in view.
        Ui.Group("IdolView", Ui.Group("Face", 120, 130).CentredAt(Anchor.Centre).Set(face => shop._face = face).Also(new KeptInView()))
            .Fill().Set(view => view.AnchorMax = new Vector2(2 * Shop3DController.ScreenX, 1)).Keep(out shop._idolView),
        Ui.Group("Lineup",
            shop.LineUpBar().At(Anchor.TopRight, -Theme.Margin, -ShelfTop).Keep(out shop.LineUpBase),
            Ui.Well("Shelf", PageWidth, 0).At(Anchor.Right, -Theme.Margin).FillDown(ShelfTop + LineUpBarRoom, ShelfBottom)
                .Keep(out shop.ItemListFrame)
                .With(shop.itemScroll = ItemListScroll.Layout().Fill(0, 4, 0, 4).Keep(out shop._itemListObject)),
            shop.SalesCounter().At(Anchor.BottomRight, -Theme.Margin, 20).Keep(out shop._ItemSelectWindow),
            shop.ItemTools().Keep(out shop._itemTools)).Keep(out shop.ShopUI),
        shop.tabView = Ui.Row("Tabs", 4, shop.btnGacha = TabControl.Layout("GachaTab", "shop/gacha_tab"))
            .At(Anchor.TopRight, -Theme.Margin, -100),
        shop.ShopTabLimitedImage = Ui.Ribbon("Limited", "", PageWidth).At(Anchor.TopRight, -Theme.Margin, -100).Hidden()
            .Keep(out shop.ShopTabLimited)
            .With(Ui.Row("Name", 0,
                Ui.Label("Caption", "げんていショップ No.", Theme.Lettering(Theme.Primary, 30)),
                shop.ShopTabLimitedId = Ui.Label("Number", Theme.Lettering(Theme.Primary, 30))).At(Anchor.Centre, 0, 4)),
        Ui.Header("ショップ", shop.LeaveButton(), Icon.Shop),
        shop._IdolGaugeCtrl = IdolGaugeController.Layout(),
        shop._GachaUIController = GachaUIController.Layout(),
        shop.BrandInfo().At(Anchor.TopLeft, 356, -24).Hidden().Keep(out shop._BrandInfoWindow),
        shop._hashTags = ShopHashTagPanel.Layout(),
        Ui.Group("GetItem").Fill().Tappable().OnClick(shop, static s => s.SkipGetItemAnim()).Hidden().Keep(out shop._getItemSPWindowBase),
        shop.ShareDialog().Hidden().Keep(out shop._dialogObject),
    ]);

    // Placed before the dialogs, which stand aside from it as they first show.
    protected override void Update() =>
        _face.AnchoredPosition = new Vector2(FaceX, FaceY.Far + ((FaceY.Near - FaceY.Far) * Shop3DController.Nearness));

    // Back to where she came from, or, as a cross, out of a promise's shop and on to the promise.
    private Button LeaveButton()
    {
        var leave = Ui.Back().Cmn(SE.BACK).OnClick(this, static s => s.OnClickSceneBack());
        var back = Ui.Group("Return").Fill().Keep(out ShopReturn);
        // The button's own signs move into the Return group, so that the arrow can be swapped for
        // the cross as one object. ToList takes a copy first, since SetParent changes the very
        // list being walked. The new group joins the button only afterwards, or it would be among
        // the children moved into it.
        foreach (var sign in leave.Owner.Children.ToList())
            sign.SetParent(back.Owner);
        // The cross is drawn twice, a dark one slightly lower behind a white one, which gives it a
        // shadow. It starts hidden, so the button first shows the arrow.
        return leave.With(back, Ui.Group("Exit",
                Ui.Sign("Shade", Icon.Close, 42, Theme.Secondary.Ink.WithAlpha(0.75f)).At(Anchor.Centre, 0, -1),
                Ui.Sign("Icon", Icon.Close, 42, Color.White).At(Anchor.Centre, 0, 1.6f))
            .Fill().Hidden().Keep(out ShopExit));
    }

    /// <summary>
    /// The hint and the offer's details share this card and are kept apart so that either can be
    /// shown alone. The widths are tight: the name ends at 120 + 388 = 508 and the end of sale at
    /// 316 + 192 = 508, while the buy button starts at 736 - 16 - 204 = 516. A wider button or a
    /// narrower page would run into them.
    /// </summary>
    private Image SalesCounter() => Ui.Card("Counter", PageWidth, 112).With(
        Ui.Row("Hint", 12, Ui.Icon("Icon", Icon.Dress), Ui.Label("Text", "コーデを タップして しちゃくしよう！", Theme.Heading with { Size = 28 }))
            .Keep(out _hint),
        Ui.Group("ItemInfo",
            _getItemThumbnail = Ui.Image("Picture", 96, 96).Fitted().At(Anchor.Left, 12),
            Ui.Badge("Remarks", "期間限定", Theme.Accent).At(Anchor.TopLeft, 0, 4).Scaled(0.7f).Keep(out m_Remarks),
            m_CannotBuyText = Ui.Badge("CannotBuy", "", Theme.Danger).At(Anchor.TopRight, -24, 14).Scaled(0.8f),
            mSelectedItemName = Ui.Label("Name", Theme.StrongLeft with { Size = 26, Wrap = false }).Sized(388, 40)
                .At(Anchor.TopLeft, 120, -10).Keep(out mSelectedItemNameBase),
            Ui.Group("PurchaseInfo",
                m_PriceText = BalanceChange.Counter("Price").Wide(176).At(Anchor.BottomLeft, 128, 12)
                    .Set(counter => m_IdolIconImage = counter.Owner.Require("Icon").Require<Image>().Fitted())
                    .With(Ui.Badge("PaidOnly", "有償", Theme.Premium).At(Anchor.TopLeft, 24, 12).Scaled(0.8f).Keep(out imgChargeFlag)),
                m_SaleEndText = Ui.Label("SaleEnd", Theme.CaptionLeft with { Wrap = false }).Sized(192, 32)
                    .At(Anchor.BottomLeft, 316, 18)).Keep(out m_PurchaseInfoParent),
            m_EnterButton = Ui.Yes("購入する").Wide(204).Cmn(SE.OK).At(Anchor.Right, -16)
                .OnClick(this, static s => Debounce(s.OnClickSelectItemApply))
                .Set(button => m_EnterButtonText = button.Label)).Keep(out _ItemInfoWindow));

    /// <summary>
    /// The description has two ways to close: the info button toggles it, and a tap on the card
    /// itself shuts it. The label is narrower than its scroll view, 408 against 448, and wraps
    /// there, so a long text grows downwards and scrolls.
    /// </summary>
    private UiRect ItemTools() => Ui.Group("ItemTools",
        Ui.Column("Buttons", 12,
            (_BrandThumb = CommonBrandIcon.Layout(88)).Keep(out _BrandWindow),
            Ui.IconButton("HashTags", Icon.Tag, size: 64).Cmn(SE.OK_02).OnClick(this, static s => s.OnClickOpenCheckHashTah())
                .Keep(out CheckHashTagButton),
            Ui.IconButton("Explanation", Icon.Info, Theme.Positive, 64).Cmn(SE.OK_02)
                .OnClick(this, static s => s.OnClickOpenExplanation()))
            .At(Anchor.TopLeft, 20, -112),
        Ui.Card("Flavor", 472, 136).At(Anchor.BottomLeft, Theme.Margin, 20).Popping().Keep(out _flavorTextWindow).With(
                _flavorTitleLabel = Ui.Label("Title", Theme.StrongLeft with { Size = 24, Wrap = false }).Sized(424, 36)
                    .At(Anchor.TopLeft, 24, -10),
                _flavorScrollRect = Ui.Scroll("Text", 448, 84).At(Anchor.Bottom, 0, 6)
                    .With(_flavorTextLabel = Ui.Label("Text", Theme.BodyLeft with { Size = 22 }).Wide(408)))
            .Tappable().Cmn(SE.BACK).OnClick(this, static s => s.OnClickCloseExplanation()));

    // The brand of the offer in view, in the free space between the title and the balances.
    private Image BrandInfo() => Ui.Card("BrandInfo", 400, 52).With(
        Ui.Row("Line", 12, Ui.Badge("Caption", "ブランド", Theme.Accent),
            _brandName = Ui.Label("Name", Theme.StrongLeft with { Size = 24, Wrap = false }).Sized(264, 40)));

    /// <summary>
    /// Starts hidden. The close button is what raises _Next, through OnClickNextDialogButtom, and
    /// the share button has a handler of its own. The picture and the text take 180 + 24 + 520 =
    /// 724 of the 864 across.
    /// </summary>
    private UiRect ShareDialog() => Ui.Dialog("GetDialog", "購入完了", 864, 400,
        Ui.Sparkles(768, 220).At(Anchor.Top, 0, -40),
        Ui.Row("04", 24, _sharePicture = Ui.Image("Picture", 180, 180).Fitted(), Ui.Label("Label_02_Line0").Wide(520))
            .At(Anchor.Top, 0, -64),
        Ui.Footer(
            Ui.No("とじる").Cmn(SE.BACK).OnClick(this, static s => s.OnClickNextDialogButtom()),
            mNativeShareButton = Ui.Yes("シェア").WithIcon(Icon.Share).Cmn(SE.OK).OnClick(this, static s => s.OnClickShare())));
}
