namespace Vellica.Game.Scenes.Home.Balloons;

/// <summary>Shows every stamp of a set, and sells the set.</summary>
public sealed class BalloonTalkBalloonListDialog : BaseBehaviour
{
    private readonly List<Image> m_ObjectList = [];
    private Image m_BalloonImage = null!;
    private Image m_ItemIcon = null!;
    private Sprite m_SilverDollarIcon = null!;
    private Sprite m_GoldDollarIcon = null!;
    private GridLayout _grid = null!;
    private ScrollView m_ScrollRect = null!;
    private Label m_ConsumeCount = null!;
    private Label m_SetTitleText = null!;
    private Button m_GetButton = null!;
    private SceneObject m_NotSale = null!;
    private SceneObject m_CostObject = null!;
    private SceneObject m_InfoButton = null!;
    private IdolGaugeController? m_IdolGaugeController;
    private BalloonTalkShopItemMasterDataModel? m_BalloonShopData;
    private BalloonTalkCategoryMasterDataModel _category = new();
    private Action<string>? m_OnPurchaseSuccess;
    private Action? m_OnClose;

    private bool IsOnSale => m_BalloonShopData is { } item && GlobalDefine.CheckTime(item.salesStartAt, item.salesEndAt);

    public static BalloonTalkBalloonListDialog Layout() =>
        Ui.Group("BalloonListDialog").Hidden().As<BalloonTalkBalloonListDialog>(d =>
        [
            Ui.Dialog("Dialog", "バルーン一覧", 800, 620,
                d.m_SetTitleText = Ui.Label("Title", Theme.Heading with { Align = Anchor.Left }).Sized(400, 48)
                    .At(Anchor.TopLeft, 36, -56),
                Ui.Group("Cost", 170, 52,
                    d.m_ItemIcon = Ui.Image("Money", 52, 52).At(Anchor.Left),
                    d.m_ConsumeCount = Ui.Label("Count", Theme.Number with { Size = 34 }).Fill(56, 0, 0, 0))
                .At(Anchor.TopRight, -112, -54).Keep(out d.m_CostObject),
                Ui.Label("NotSale", "販売期間外", Theme.Warning).At(Anchor.TopRight, -112, -64).Keep(out d.m_NotSale),
                Ui.IconButton("Info", Icon.Info, size: 56).At(Anchor.TopRight, -36, -52).Keep(out d.m_InfoButton)
                    .OnClick(d, static d => Debounce(d.OnClickBalloonInfo)),
                Ui.Well("Well", 736, 376).At(Anchor.Top, 0, -120).With(d.m_ScrollRect = Ui.Scroll("Stamps", 728, 368,
                    d._grid = Ui.Grid("Grid", 4, 160, 160, d.m_BalloonImage = Ui.Image("Picture", 160, 160).Hidden()))),
                Ui.Footer(
                    Ui.No("とじる").OnClick(d, static d => Debounce(d.OnClickClose)),
                    d.m_GetButton = Ui.Yes("購入する").OnClick(d, static d => Debounce(d.OnClickGet)))),
        ]).Set(d => (d.m_SilverDollarIcon, d.m_GoldDollarIcon) =
            (Money.IconOf(PaymentType.DOLLAR), Money.IconOf(PaymentType.GOLD_DOLLAR)));

    public static int GetPossessCount(PaymentType type, string itemId) => type switch
    {
        PaymentType.DOLLAR => MyStatusInfo.instance.data.dollarsSilver,
        PaymentType.GOLD_DOLLAR => MyStatusInfo.instance.data.dollarsGold,
        PaymentType.MIX_GOLD_DOLLAR => MyStatusInfo.instance.data.GetDollarsGold,
        PaymentType.ITEM => UserItemData.Instance.GetItemOneCnt(itemId),
        _ => 0,
    };

    /// <summary>The gauge that shows the balances a purchase changes.</summary>
    public void SetIdolGauge(IdolGaugeController gauge) => m_IdolGaugeController = gauge;

    /// <param name="onPurchaseSuccess">It is given the id of the set.</param>
    public void SetPurchaseSuccessEvent(Action<string> onPurchaseSuccess) => m_OnPurchaseSuccess = onPurchaseSuccess;

    /// <summary>Shows a set by its id, with the shop item that sells it, if any.</summary>
    public void Open(string categoryId, Action onClose) =>
        Open(MasterDataManager.Instance.GetBalloonTalkShopItemWithCategoryId(categoryId), categoryId, onClose);

    public void Open(BalloonTalkShopItemMasterDataModel? shopItem, string categoryId, Action onClose)
    {
        // The set that a shop item sells is the one shown, whatever the caller took it for.
        categoryId = shopItem?.balloonCategoryId ?? categoryId;
        var master = MasterDataManager.Instance;
        (m_BalloonShopData, m_OnClose, _category) = (shopItem, onClose, master.GetBalloonCategoryDataById(categoryId) ?? new());
        var stamps = master.GetBalloonsDataByCategoryId(categoryId).OrderBy(stamp => stamp.id, StringComparer.Ordinal);
        m_ObjectList.Fill(m_BalloonImage, _grid, stamps,
            static (image, stamp) => image.Sprite = BalloonPictures.Stamp(stamp));
        (m_SetTitleText.Text, m_ScrollRect.VerticalPosition) = ($"「{_category.name}」", 1);
        SetActiveInformationArea();
        On();
    }

    private void SetActiveInformationArea()
    {
        m_GetButton.Interactable = IsOnSale;
        m_NotSale.SetActive(!IsOnSale);
        m_CostObject.SetActive(IsOnSale);
        m_InfoButton.SetActive(m_BalloonShopData is { salesDescription.Length: > 0 });
        if (m_BalloonShopData is { } item)
            (m_ItemIcon.Sprite, m_ConsumeCount.Text) = (PriceIconOf(item), $"{item.consumeCount}");
    }

    private Sprite PriceIconOf(BalloonTalkShopItemMasterDataModel item) => item.paymentType switch
    {
        PaymentType.ITEM => Money.IconOf(PaymentType.ITEM, item.itemId),
        PaymentType.DOLLAR => m_SilverDollarIcon,
        _ => m_GoldDollarIcon,
    };

    private void OnClickGet()
    {
        if (m_BalloonShopData is not { } item)
            return;
        var held = GetPossessCount(item.paymentType, item.itemId);
        GM.PlaySE(SE.OK);
        if (held < item.consumeCount)
        {
            GM.OpenLackingDialog("バルーン購入", item.consumeCount, held, item.paymentType, null, item.itemId);
            return;
        }

        GM.OpenPurchaseDialog(
            PURCHASE_DIALOG_TYPE.BALLOON, Sys.Repository.GetBalloonCategoryImage(_category.filename), "購入確認",
            $"「{_category.name}」\nを購入しますか？", held, held - item.consumeCount,
            null, () => Buy(item).Forget(), item.paymentType, item.itemId);
    }

    private async Task Buy(BalloonTalkShopItemMasterDataModel item)
    {
        if (!IsOnSale)
        {
            GM.OpenResizableOkDialog(
                "購入失敗", "販売期間を過ぎたため購入できませんでした。", "とじる", Notices.Sounding(SE.BACK, SetActiveInformationArea));
            return;
        }

        var request = Sys.Repository.BuyBalloonTalkShopItems(item.id, onCloseErrorDialog: _ => ReadBalances(item.paymentType).Forget());
        if (await Connecting.While(request) is not { } purchase)
            return;
        Off();
        Pay(purchase.payment);
        var closed = Notices.Sounding(SE.BACK, () => m_OnPurchaseSuccess?.Invoke(purchase.balloonCategoryId));
        GM.OpenResizableOkDialog("バルーン販売", "購入しました。", "とじる", closed);
    }

    // A price in paid and free gold together is shown from the reply's balances as well: the hub does not read her status
    // again on the way back from the talk, and till it does the gauge would show gold that she no longer has.
    private void Pay(PaymentTypeDataModel payment)
    {
        var left = payment.paymentResult;
        if (payment.paymentType == PaymentType.ITEM)
            UserItemData.Instance.SubItem(payment.itemId, payment.consumeCount);
        else if (payment.paymentType == PaymentType.DOLLAR)
            m_IdolGaugeController!.SetSilverIdolValue(left.balanceResult);
        else
            m_IdolGaugeController!.SetGoldIdolValue(left.balanceResult, left.freeBalanceResult);
    }

    // An item's count is kept here, and the server has said it is short; only currencies are read again.
    private async Task ReadBalances(PaymentType paidWith)
    {
        if (paidWith != PaymentType.ITEM && await Connecting.While(Sys.Repository.GetMyStatusDataModel(isRequest: true)) is { } status)
            m_IdolGaugeController!.UpdateDollarsByUserStatusDataModel(status);
    }

    private void OnClickBalloonInfo()
    {
        GM.PlaySE(SE.PANEL_01);
        Notices.Show("バルーン情報", m_BalloonShopData!.salesDescription);
    }

    private void OnClickClose()
    {
        GM.PlaySE(SE.BACK);
        Off();
        m_OnClose?.Invoke();
    }
}
