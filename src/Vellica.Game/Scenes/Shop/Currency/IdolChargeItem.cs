/*
 * Shows one product for sale with its amount, marks, price and purchase limit. Init comes first:
 * it stores the product that the other methods read and puts the row back on sale. SetLimitCount
 * then compares the purchases made with the limit and may close the row, and SetPriceLable puts
 * the store's price on the button. A tap on that button hands the whole row to the callback given
 * to Init, which can read PurchaseDataModel from it.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>One product of the charge list.</summary>
public sealed class IdolChargeItem : Component
{
    public const float Width = 524;
    public const float Height = 120;

    /// <summary>
    /// The limitResetType whose purchases are counted over all time; other values are counted
    /// against the current purchases and captioned as monthly.
    /// </summary>
    private const int LimitForEver = 1;

    private Label _name = null!;
    private Label _description = null!;
    private Label _limitCaption = null!;
    private Label _limitCount = null!;
    private Button _buy = null!;
    /// <summary>
    /// A heap of four coins. Init always shows the first and adds the others from about 330, 1,089
    /// and 3,594 paid gold, so 1,000 shows two.
    /// </summary>
    private SceneObject _coins = null!;
    private SceneObject _soldOut = null!;
    private SceneObject[] pickupList = [];
    private Action<IdolChargeItem>? _chosen;

    public PurchaseDataModel PurchaseDataModel { get; private set; } = new();

    public static IdolChargeItem Layout() => Ui.Card("Product", Width, Height).As<IdolChargeItem>(row =>
    {
        LineLayout[] marks =
        [
            Ui.Badge("Pickup1", "おすすめ"), Ui.Badge("Pickup2", "おとく", Theme.Positive), Ui.Badge("Pickup3", "げんてい", Theme.Accent),
        ];
        row.pickupList = [.. marks.Select(mark => mark.Hidden().Owner)];
        return
        [
            Ui.Group("Coins", 104, 104, Coin(0, -6, 76), Coin(-24, 12, 56), Coin(26, 14, 56), Coin(2, 28, 48))
                .At(Anchor.Left, 12).Keep(out row._coins),
            row._name = Ui.Label("Name", Theme.StrongLeft with { Size = 26 }).Sized(244, 40).At(Anchor.TopLeft, 120, -12),
            row._description = Ui.Label("Description", Theme.CaptionLeft with { Wrap = false }).Sized(388, 32)
                .At(Anchor.BottomLeft, 120, 10),
            row._limitCaption = Ui.Label("LimitCaption", Theme.Warning with { Size = 20, Align = Anchor.Left }).Sized(180, 28)
                .At(Anchor.Left, 120, -4).Hidden(),
            row._limitCount = Ui.Label("LimitCount", Theme.Warning with { Size = 20, Align = Anchor.Left }).Sized(64, 28)
                .At(Anchor.Left, 300, -4),
            row._buy = Ui.Button("Buy", "", Theme.Premium).Small().Wide(144).Cmn(SE.OK).At(Anchor.TopRight, -12, -16)
                .OnClick(row, static r => r._chosen?.Invoke(r)),
            Ui.Row("Pickups", 4, [.. marks]).At(Anchor.TopLeft, -2, 6),
            Ui.Image("SoldOut", Chrome.Rounded).Tinted(Theme.Scrim).Fill(2)
                .With(Ui.Label("Text", "SOLD OUT", Theme.OnPicture with { Size = 36 })).Hidden().Keep(out row._soldOut),
        ];

        static Image Coin(float x, float y, float size) => Ui.Icon("Coin", Icon.Coin, size).At(Anchor.Centre, x, y);
    });

    public void Init(PurchaseDataModel product, Action<IdolChargeItem> chosen)
    {
        (PurchaseDataModel, _chosen, _name.Text) = (product, chosen, product.name);
        // The free part is added to the text only when there is some, so a product without it does
        // not read "+ 0".
        _description.Text = "有償金ポム$ " + GlobalDefine.GetNumberString(product.goldDollarValue)
            + (product.goldFreeDollarValue > 0 ? " + 無償金ポム$" + GlobalDefine.GetNumberString(product.goldFreeDollarValue) : "");

        // The heap grows by a coin each time the amount roughly triples.
        foreach (var (index, coin) in _coins.Children.Index())
            coin.SetActive(product.goldDollarValue >= 100 * Math.Pow(3.3, index) || index == 0);
        // Marks, caption and sold-out cover are switched off and the button on again, so that a
        // row used before starts afresh. Called after SetLimitCount, this would put a sold-out
        // product back on sale.
        foreach (var mark in pickupList)
            mark.SetActive(false);
        _limitCaption.Owner.SetActive(false);
        _soldOut.SetActive(false);
        _buy.Interactable = true;
        // Pickup types count from 1, in the order of the badges in Layout: type 1 lights "おすすめ". A
        // type with no badge, such as 0 or 4, finds no element and is passed over, as are pickups
        // that fail the time check.
        foreach (var pickup in product.pickup.Where(pickup => GlobalDefine.CheckTime(pickup.startAt, pickup.endAt)))
            pickupList.ElementAtOrDefault(pickup.purchasePickupType - 1)?.SetActive(true);
    }

    public void SetLimitCount()
    {
        var product = PurchaseDataModel;
        // A limit below 1 means that the product has none, so no count is shown and the row stays
        // on sale.
        if (product.limitCount < 1)
            return;

        var (caption, counts) = product.limitResetType == LimitForEver
            ? ("購入回数制限", PurchaseInfoData.instance.totalPurchase)
            : ("購入回数制限(月)", PurchaseInfoData.instance.currentPurchase);
        // The counts are keyed by number, so productId must be a whole number or the parse throws.
        // A product with no entry counts as not bought yet.
        var count = counts.GetValueOrDefault(int.Parse(product.productId, CultureInfo.InvariantCulture));
        _limitCount.Text = $"{count}/{product.limitCount}";
        _limitCaption.Text = caption;
        _limitCaption.Owner.SetActive(true);
        if (count < product.limitCount)
            return;
        // Reached once the count meets the limit: 2/3 is still on sale, 3/3 is not. The row also
        // moves behind its siblings, so positions under the parent shift while a caller goes
        // through them.
        _soldOut.SetActive(true);
        _buy.Interactable = false;
        Owner.SetAsLastSibling();
    }

    /// <summary>
    /// Layout leaves the button without text and Init does not touch it, so the price appears only
    /// after this call.
    /// </summary>
    public void SetPriceLable(Purchaser store) => _buy.Label.Text = store.GetPriceStr(PurchaseDataModel.productId);
}
