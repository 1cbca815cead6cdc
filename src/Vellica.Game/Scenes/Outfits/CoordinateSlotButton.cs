namespace Vellica.Game.Scenes.Outfits;

/// <summary>One slot in which she keeps an outfit. The first that she does not own sells itself.</summary>
public sealed class CoordinateSlotButton : BaseBehaviour
{
    private const string m_CommonText = "No.";

    /// <summary>The alpha of the button's disabled colour, which the label of a slot not available takes.</summary>
    private const float DisabledAlpha = 0.5f;

    private Label m_Text = null!;
    private Image _mark = null!;
    private IdolGaugeController? m_IdolGauge;
    private Action<CoordinateSlotButton>? m_OnClickVaildButton;
    private Action<int>? m_OnPurchaseSuccess;
    private ButtonState m_State = ButtonState.Invalid;
    private string m_OldName = "";
    private CoordinateSlotDataModel m_SlotData = new();
    private Sprite m_UnselectedSprite = null!;
    private Sprite m_SelectedSprite = null!;
    private TextStyle m_UnselectedTextMaterial = null!;
    private TextStyle m_SelectedTextMaterial = null!;

    public enum ButtonState { Valid, Invalid, Purchasable }

    public CoordinateSlotDataModel Data => m_SlotData;

    public string DefaultName => $"おきにいり{Data.slotNo}";

    /// <summary>Its name for a dialog, which would otherwise read her angle brackets as markup.</summary>
    public string Title => string.IsNullOrEmpty(Data.name) ? DefaultName : Data.name.Replace('<', '＜').Replace('>', '＞');

    /// <summary>A name never given and a name cleared are the same; only a real edit counts.</summary>
    public bool IsChangedName =>
        !(string.IsNullOrEmpty(m_SlotData.name) && string.IsNullOrEmpty(m_OldName)) && m_SlotData.name != m_OldName;

    public static CoordinateSlotButton Layout(string name) =>
        Ui.Button(name, "", Theme.Plain).Sized(96, 56).As<CoordinateSlotButton>(slot =>
        {
            slot.m_Text = slot.Require<Button>().OnClick(slot, static s => Debounce(s.OnClick)).Label.Fill(8, 2, 8, 6);
            return [slot._mark = Ui.Image("Mark", 32, 32).CentredAt(Anchor.TopRight, -10, -8)];
        });

    public void Init(
        IdolGaugeController idolGauge, Action<CoordinateSlotButton> onClickVaildButton, Action<int> onPurchaseSuccess)
    {
        (m_IdolGauge, m_OnClickVaildButton, m_OnPurchaseSuccess) = (idolGauge, onClickVaildButton, onPurchaseSuccess);
        (m_UnselectedSprite, m_SelectedSprite) = (Chrome.Pill(Theme.Plain), Chrome.Pill(Theme.Primary));
        (m_UnselectedTextMaterial, m_SelectedTextMaterial) = (Theme.Lettering(Theme.Plain, 24), Theme.Lettering(Theme.Primary, 24));
        Unselect();
    }

    public void SetData(CoordinateSlotDataModel data, ButtonState state)
    {
        (m_SlotData, m_State, m_OldName) = (data, state, data.name);
        m_Text.Text = $"{m_CommonText}{data.slotNo}";
        Require<Button>().Interactable = state != ButtonState.Invalid;
        if (state == ButtonState.Invalid)
            m_Text.Alpha = DisabledAlpha;
        ShowMark();
    }

    /// <summary>Makes it the slot for sale: it takes taps again, and its label is whole.</summary>
    public void SetPurchasable()
    {
        m_State = ButtonState.Purchasable;
        Require<Button>().Interactable = true;
        m_Text.Alpha = 1;
        ShowMark();
    }

    // A lock on a slot not available, a coin on the one for sale, nothing on hers.
    private void ShowMark()
    {
        _mark.Enabled = m_State != ButtonState.Valid;
        _mark.Sprite = Chrome.Sticker(m_State == ButtonState.Purchasable ? Icon.Coin : Icon.Lock, 32);
    }

    public void Select() => (Require<Image>().Sprite, m_Text.Style) = (m_SelectedSprite, m_SelectedTextMaterial);

    public void Unselect() => (Require<Image>().Sprite, m_Text.Style) = (m_UnselectedSprite, m_UnselectedTextMaterial);

    public bool IsUnsaved(WearingCoordinate wearing) => IsChangedName || wearing.DiffersFrom(WearingCoordinate.Of(Data));

    public void ConfirmChangeName() => m_OldName = m_SlotData.name;

    public void DiscardChangeName() => m_SlotData.name = m_OldName;

    public void SetNewCoordinateItems(WearingCoordinate wearing) => wearing.WriteTo(m_SlotData);

    /// <summary>Sends an outfit and the edited name. The slot takes them only once the server has.</summary>
    public async Task<bool> Save(WearingCoordinate wearing)
    {
        var draft = new CoordinateSlotDataModel { slotNo = Data.slotNo, name = Data.name };
        wearing.WriteTo(draft);
        if (await Sys.Repository.UpdateCoordinateSlot(draft) is null)
            return false;
        SetNewCoordinateItems(wearing);
        ConfirmChangeName();
        return true;
    }

    private void OnClick()
    {
        GM.PlaySE(SE.OK);
        if (m_State == ButtonState.Valid)
            m_OnClickVaildButton?.Invoke(this);
        else if (m_State == ButtonState.Purchasable && MasterDataManager.Instance.GetCoordinateSlotData(Data.slotNo) is { } row)
            Offer(row.dollarValue, MyStatusInfo.instance.data!.GetDollarsGold);
    }

    private void Offer(int cost, int hold)
    {
        var goods = $"コーデのおきにいり枠{Data.slotNo}";
        if (hold < cost)
        {
            GM.OpenLackingDialog(goods + " 購入", cost, hold, PaymentType.MIX_GOLD_DOLLAR);
            return;
        }

        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.COORD_SLOT, null, "購入確認", goods + "\nを購入しますか？", hold, hold - cost,
            null, () => Buy().Forget(), PaymentType.MIX_GOLD_DOLLAR);
    }

    private async Task Buy()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        var payment = await Sys.Repository.BuyCoordinateSlot(OnBought, _ => RefreshBalance().Forget());
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);

        // The repository itself tells of a lack of gold, and the error route of a code that it takes; a refusal handed back
        // here is told, so that she does not take the slot for bought.
        var errors = SysErrorCtrl.Instance;
        if (payment is null && (NETWORK_ERROR_CODE)errors.GetErrCode() != NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM
            && errors.CheckErrorCodePass(errors.GetErrCode()))
            Notices.Refused();
    }

    private void OnBought(CoordinateSlotPaymentDataModel payment, CoordinateSlotDataModel slot)
    {
        SetData(slot, ButtonState.Valid);
        m_IdolGauge!.SetGoldIdolValue(payment.paymentResult.balanceResult, payment.paymentResult.freeBalanceResult);
        GM.OpenResizableOkDialog("おきにいり枠購入", "購入しました。", "とじる",
            Notices.Sounding(SE.BACK, () => m_OnPurchaseSuccess?.Invoke(slot.slotNo)));
    }

    // The server knew of less gold than the gauge showed.
    private async Task RefreshBalance()
    {
        var status = await Sys.Repository.GetMyStatusDataModel(
            onError: code => SysErrorCtrl.Instance.SetNetErrorDialog(code), isRequest: true);
        if (status is not null)
            m_IdolGauge!.UpdateDollarsByUserStatusDataModel(status);
    }
}
