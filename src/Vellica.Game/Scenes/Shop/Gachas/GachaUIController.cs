namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The shop's gacha page: the banners, the courses of the one shown, and the confirmation of a draw.</summary>
public sealed partial class GachaUIController : BaseBehaviour
{
    private readonly List<GachaUIGachaButton> m_GachaButtonList = [];
    private readonly List<TutorialUIActiveBall> m_ActiveBallList = [];
    private List<GachaData> m_GachaDataList = [];
    private ShopGachaMileageResponse shopGachaMileageResponse = new();
    private Action<GachaData>? _gachaShown;
    private Action<GachaProcMode, GachaUIGachaButton?>? _pushButton;
    private GachaProcMode _pending;
    private int m_CurrentDisplayIndex;

    public GachaData? GetCurrentGachaData => m_GachaDataList.ElementAtOrDefault(m_CurrentDisplayIndex);

    /// <summary>The course of the draw that was last confirmed.</summary>
    public GachaCourse? ChosenCourse { get; private set; }

    /// <param name="setGachaCallback">Told the gacha that is shown, whenever its buttons are filled.</param>
    public void MakeGachaUI(IEnumerable<GachaData> datas, ShopGachaMileageResponse mileage, Action<GachaData> setGachaCallback)
    {
        (m_GachaDataList, shopGachaMileageResponse, _gachaShown) =
            ([.. datas.OrderBy(gacha => gacha.SortOrder)], mileage, setGachaCallback);
        foreach (var gacha in m_GachaDataList)
        {
            m_ActiveBallList.Add(TutorialUIActiveBall.Layout().In(_dots));
            while (m_GachaButtonList.Count < gacha.GachaButtonCnt)
                m_GachaButtonList.Add(GachaUIGachaButton.Layout($"Course{m_GachaButtonList.Count}", this).In(_courses));
        }

        PointChange.SetCloseCallback(() => Report(GachaProcMode.MILEAGESKIP, null));
        Direction.SetSkipButtonAction(SkipButtonSetActive);
        m_GachaUIBigScroller.Init(m_GachaDataList, OnSnapEnd, () => SyncGachaSelectButton(false));
        OnSnapEnd(0);
    }

    public void SetOpen(bool isOpen)
    {
        m_UIBase.SetActive(isOpen);
        if (isOpen)
            m_GachaUIBigScroller.ShowAtOnce(m_CurrentDisplayIndex);
    }

    /// <summary>Whether this has been reported since it was last taken.</summary>
    public bool Take(GachaProcMode mode)
    {
        var isPending = _pending == mode;
        _pending = isPending ? GachaProcMode.NONE : _pending;
        return isPending;
    }

    /// <summary>Also tells the shop's screen of each report, with the button of the course concerned.</summary>
    public void SetPushButtonCallback(Action<GachaProcMode, GachaUIGachaButton?> callback) => _pushButton = callback;

    public void UpDateGachaButton()
    {
        _mileage.Text = GlobalDefine.GetNumberString(shopGachaMileageResponse.MyMileagePoint) + "P";
        if (GetCurrentGachaData is not { } gacha)
            return;
        _gachaShown?.Invoke(gacha);
        foreach (var (index, button) in m_GachaButtonList.Index())
            button.SetGachaData(gacha, index);
    }

    public void OnClickGachaButton(GachaUIGachaButton button)
    {
        if (m_GachaUIBigScroller.IsAnim || GetCurrentGachaData is not { } gacha || button.Course is not { } course)
            return;

        var (held, ticket) = (gacha.HeldFor(course), gacha.TicketFor(course));
        if (held < course.consumeCount)
        {
            Report(GachaProcMode.ERROR, button);
            GM.OpenLackingDialog($"<size=30>「{gacha.GachaName}」</size>", course.consumeCount, held, course.paymentType,
                () => Report(GachaProcMode.DOLLAR_CHARGE_CANCEL, button), ticket);
            return;
        }

        Report(GachaProcMode.CONFIRM, button);
        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.GACHA, null, gacha.GachaName,
            $"<size=26>{UnitOf(course.paymentType, ticket)}{course.consumeCount}を使用して<br>{course.executeCount}回ガチャを引きます。</size>",
            held, held - course.consumeCount, () => Report(GachaProcMode.CANCEL, button), () =>
            {
                ChosenCourse = course;
                m_BlockObject.SetActive(true);
                Report(GachaProcMode.DIRECTION, button);
            }, course.paymentType, ticket);
    }

    public void SkipButtonSetActive(bool active) => m_SkipButton.SetActive(active);

    /// <summary>Lets the player touch the page again after a draw that came to nothing.</summary>
    public void CloseBlock() => m_BlockObject.SetActive(false);

    private void OnClickGachaDirectionSkip() => Report(GachaProcMode.DIRECTIONSKIP, null);

    private void OnClickResultCloseButton()
    {
        ResultPopUp.Off();
        CloseBlock();
        Report(GachaProcMode.CLOSEGACHARESULT, null);
    }

    private void Report(GachaProcMode mode, GachaUIGachaButton? button)
    {
        _pending = mode;
        _pushButton?.Invoke(mode, button);
    }

    /// <param name="ticket">The ticket that the course spends, which names the unit of a course paid in tickets.</param>
    private static string UnitOf(PaymentType type, string? ticket) => type switch
    {
        PaymentType.DOLLAR => "ポム＄",
        PaymentType.GOLD_DOLLAR => "有償金ポム＄",
        PaymentType.ITEM => MasterDataManager.Instance.GetItemsDataModelWithItemid(ticket)?.name ?? "チケット",
        PaymentType.MIX_GOLD_DOLLAR => "金ポム＄",
        _ => "",
    };

    private void OnSnapEnd(int index)
    {
        m_CurrentDisplayIndex = index;
        foreach (var (place, dot) in m_ActiveBallList.Index())
            dot.SetActive(place == index);
        UpDateGachaButton();
        SyncGachaSelectButton(true);
    }

    private void SyncGachaSelectButton(bool active)
    {
        _arrows.SetActive(active && m_GachaDataList.Count > 1);
        _courses.Owner.SetActive(active);
    }

    private void OnClickArrow(int direction)
    {
        if (m_GachaUIBigScroller.IsAnim)
            return;
        SyncGachaSelectButton(false);
        var count = m_GachaDataList.Count;
        m_GachaUIBigScroller.JumpIndex(
            (m_CurrentDisplayIndex + direction + count) % count,
            direction < 0 ? LoopDirection.Backwards : LoopDirection.Forwards);
    }

    private void OnclickMileage() => Debounce(() => m_MileagePopup.Open(shopGachaMileageResponse));

    private void OnclickWebView() => Debounce(() =>
    {
        if (GetCurrentGachaData is not { } gacha)
            return;
        WebViewPanel.Instance.closeAction = null;
        WebViewPanel.Instance.OpenWebView(gacha.ConvertGachaUrl(), "確率");
    });
}
