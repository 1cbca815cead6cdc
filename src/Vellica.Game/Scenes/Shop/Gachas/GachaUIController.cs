namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The shop's gacha page: the banners, the courses of the one shown, and the confirmation of a draw.</summary>
public sealed partial class GachaUIController : BaseBehaviour
{
    private List<GachaData> m_GachaDataList = [];
    private MyStatusDataModel m_MyStatusDataModel = new();
    private List<LotteryResult> m_LotteryResult = [];
    private ShopGachaMileageResponse shopGachaMileageResponse = new();
    private Action<GachaData>? _setGacha;
    private OnGachaPushButton? onGachaPushButton;
    private int m_CurrentDisplayIndex;

    // The last draw earned mileage.
    private bool m_MileageFlag;

    /// <summary>Told what the player did on the page, with the course button concerned, if any.</summary>
    public delegate void OnGachaPushButton(GachaProcMode mode, GachaUIGachaButton? button);

    public GachaData? GetCurrentGachaData => m_GachaDataList.ElementAtOrDefault(m_CurrentDisplayIndex);

    /// <summary>The gacha shown, in the order of the lineup on the page.</summary>
    public GachaData? GetCurrentDisplayGachaData() => GetCurrentGachaData;

    /// <summary>The course of the draw that was last confirmed.</summary>
    public GachaCourse? ChosenCourse { get; private set; }

    /// <summary>Builds the banners, the dots and the buttons of a lineup, and shows its first gacha.</summary>
    /// <param name="setGachaCallback">Told the gacha that becomes the one shown.</param>
    public async Task MakeGachaUI(IEnumerable<GachaData> datas, MyStatusDataModel myStatusDataModel, Action<GachaData> setGachaCallback)
    {
        m_GachaDataList.ForEach(gacha => gacha.DeleteGachaTicketSprite());
        (m_GachaDataList, m_CurrentDisplayIndex, _setGacha) = ([.. datas], 0, setGachaCallback);
        SetMyStatusDataModel(myStatusDataModel);
        m_ActiveBallController.AddActiveBall(m_GachaDataList.Count);
        m_GachaButtonController.MakeGachaButton(
            m_GachaDataList.Select(gacha => gacha.GachaButtonCnt).DefaultIfEmpty().Max(), myStatusDataModel);
        m_GachaButtonController.HideGachaButton();
        m_GachaDataList = [.. m_GachaDataList.OrderBy(gacha => gacha.SortOrder)];

        m_GachaDirectionController.SetSkipButtonAction(SkipButtonSetActive);
        m_GachaUIBigScroller.Init(m_GachaDataList, OnSnapEnd, OnBeginDrag);
        Close();
        await Wait.NextFrame(Owner.Lifetime);
        if (GetCurrentGachaData is not { } shown)
            return;
        m_ActiveBallController.SetIndex(m_CurrentDisplayIndex);
        m_GachaButtonController.ShowGachaButton(shown);
        _setGacha?.Invoke(shown);
        SyncGachaSelectButton(true);
    }

    public void Open()
    {
        m_UIBase.SetActive(true);
        m_GachaUIBigScroller.ShowAtOnce(m_CurrentDisplayIndex);
    }

    public void Close() => m_UIBase.SetActive(false);

    public void SetOnGachaPushButtonProc(OnGachaPushButton callback) => onGachaPushButton = callback;

    public void SetMyStatusDataModel(MyStatusDataModel status)
    {
        m_MyStatusDataModel = status;
        m_GachaButtonController.SetMyStatusDataModel(status);
    }

    /// <summary>Refills the buttons of the gacha shown, after a change in what the player holds.</summary>
    public void UpDateGachaButton()
    {
        if (GetCurrentGachaData is { } gacha)
            m_GachaButtonController.ShowGachaButton(gacha);
    }

    public void UpdateLimitCnt() => m_GachaButtonController.UpdateLimitCnt();

    // Both go through the debounce, so that the second tap of a double click on the results' close does not offer
    // another draw from the course button that lay beneath.
    public void OnClickGachaButton(GachaUIGachaButton button) => Debounce(() => AskForDraw(button));

    private void AskForDraw(GachaUIGachaButton button)
    {
        if (m_GachaUIBigScroller.IsAnim || GetCurrentGachaData is not { } gacha || button.GetGachaCourse() is not { } course)
            return;

        var held = gacha.HeldFor(course, m_MyStatusDataModel);
        if (held >= course.consumeCount)
        {
            GachaOpen(gacha, course, held);
            Push(GachaProcMode.CONFIRM, button);
            return;
        }

        Push(GachaProcMode.ERROR, button);
        GM.OpenLackingDialog($"<size=30>「{gacha.GachaName}」</size>", course.consumeCount, held, course.paymentType,
            () => Push(GachaProcMode.DOLLAR_CHARGE_CANCEL, null), TicketOf(gacha, course.paymentType));
    }

    /// <summary>Asks the player to confirm a draw that she can pay for.</summary>
    public void GachaOpen(GachaData data, GachaCourse course, int possessItemCount)
    {
        var ticket = TicketOf(data, course.paymentType);
        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.GACHA, null, data.GachaName,
            ConfirmTextOf(course),
            possessItemCount, possessItemCount - course.consumeCount, () => Push(GachaProcMode.CANCEL, null), () =>
            {
                ChosenCourse = course;
                m_BlockObject.SetActive(true);
                Push(GachaProcMode.DIRECTION, null);
            }, course.paymentType, ticket);
    }

    public void SkipButtonSetActive(bool active) => m_SkipButton.SetActive(active);

    /// <summary>Lets the player touch the page again after a draw that came to nothing.</summary>
    public void CloseBlock() => m_BlockObject.SetActive(false);

    /// <summary>Keeps the results of the last draw, which a tap on one of their icons looks up.</summary>
    public void SetLotteryResult(List<LotteryResult> results) => m_LotteryResult = [.. results];

    public void SetMileageFlag(bool flag) => m_MileageFlag = flag;

    public bool GetMileageFlag() => m_MileageFlag;

    /// <summary>Shows the first gacha's arrows only when there is another to go to.</summary>
    public void SyncGachaSelectButton(bool active)
    {
        var isShown = active && m_GachaDataList.Count > 1;
        m_PrevGachaButton.Owner.SetActive(isShown);
        m_NextGachaButton.Owner.SetActive(isShown);
    }

    /// <summary>The address of the page that lists a gacha's odds.</summary>
    public static string ConvertGachaUrl(GachaData gachaData) => gachaData.ConvertGachaUrl();

    protected override void OnDestroy() => m_GachaDataList.ForEach(gacha => gacha.DeleteGachaTicketSprite());

    /// <summary>What a draw spends and how many it draws, the numbers without separators.</summary>
    internal static string ConfirmTextOf(GachaCourse course) =>
        $"<size=26>{UnitOf(course.paymentType)}{course.consumeCount}を使用して<br>{course.executeCount}回ガチャを引きます。</size>";

    private static string UnitOf(PaymentType type) => type switch
    {
        PaymentType.DOLLAR => "ポム＄",
        PaymentType.GOLD_DOLLAR => "有償金ポム＄",
        PaymentType.ITEM => "チケット",
        PaymentType.MIX_GOLD_DOLLAR => "金ポム＄",
        _ => "",
    };

    // The dialogs name the gacha's first ticket for a course paid in tickets, and nothing for any other.
    private static string TicketOf(GachaData gacha, PaymentType type) =>
        type == PaymentType.ITEM ? gacha.gachaTicket.FirstOrDefault() ?? "" : "";

    private void Push(GachaProcMode mode, GachaUIGachaButton? button) => onGachaPushButton?.Invoke(mode, button);

    private void OnSnapEnd(int index)
    {
        m_ActiveBallController.SetIndex(index);
        if (m_GachaDataList.ElementAtOrDefault(index) is not { } gacha)
            return;
        _setGacha?.Invoke(gacha);
        m_CurrentDisplayIndex = index;
        m_GachaButtonController.ChangeGachaData(gacha);
        SyncGachaSelectButton(true);
    }

    private void OnBeginDrag()
    {
        m_GachaButtonController.HideGachaButton();
        SyncGachaSelectButton(false);
    }

    private void OnClickNextGacha() => OnClickArrow(1);

    private void OnClickPrevGacha() => OnClickArrow(-1);

    private void OnClickArrow(int direction)
    {
        if (m_GachaUIBigScroller.IsAnim)
            return;
        OnBeginDrag();
        var count = m_GachaDataList.Count;
        m_CurrentDisplayIndex = (direction + m_CurrentDisplayIndex + count) % count;
        m_GachaUIBigScroller.JumpIndex(m_CurrentDisplayIndex, direction < 0 ? LoopDirection.Backwards : LoopDirection.Forwards);
    }

    private void OnClickGachaDollarChargeCancel() => Debounce(() =>
    {
        DollarChargePopup.Close();
        MoneyCheckErrPopup.Close();
        Push(GachaProcMode.DOLLAR_CHARGE_CANCEL, null);
    });

    private void OnClickGachaDollarChargeDecide() => Debounce(() =>
    {
        DollarChargePopup.Close();
        MoneyCheckErrPopup.Close();
        Push(GachaProcMode.DOLLAR_CHARGE_DECIDE, null);
    });

    private void OnClickExecuteConfirmOkButton()
    {
        CreditPopUp.Release();
        CreditPopUp.Off();
        m_BlockObject.SetActive(true);
        Push(GachaProcMode.DIRECTION, null);
    }

    private void OnClickExecuteConfirmCancelButton()
    {
        CreditPopUp.Release();
        CreditPopUp.Off();
        Push(GachaProcMode.CANCEL, null);
    }

    private void OnClickGachaDirectionSkip() => Push(GachaProcMode.DIRECTIONSKIP, null);

    private void OnClickResultCloseButton() => Debounce(() =>
    {
        m_GachaResultPopUp.SetActive(false);
        CloseBlock();
        Push(GachaProcMode.CLOSEGACHARESULT, null);
    });

    private void OnClickChangeMileageOkButton()
    {
        m_PointChangePopup.Off();
        Push(GachaProcMode.MILEAGESKIP, null);
    }

    /// <param name="iconTransform">The icon of a result, whose place among its siblings is that of its result.</param>
    public void OnClickResultItem(UiRect iconTransform)
    {
        var index = iconTransform.Owner.SiblingIndex;
        if (index >= 0 && index < m_LotteryResult.Count)
            m_ResultItemInfoPopup.Open(m_LotteryResult[index]);
    }

    private void OnClickResultItemInfoPopupCloseButton() => m_ResultItemInfoPopup.Close();

    private void OnclickMileage() => Debounce(() => m_MileagePopup.SetActive(true));

    private void OnclickWebView() => Debounce(() =>
    {
        if (GetCurrentGachaData is not { } gacha)
            return;
        WebViewPanel.Instance.closeAction = null;
        WebViewPanel.Instance.OpenWebView(ConvertGachaUrl(gacha), "確率");
    });
}
