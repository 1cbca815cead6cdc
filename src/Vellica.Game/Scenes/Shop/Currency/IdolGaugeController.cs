namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>Shows the player's gold and silver, and sells gold behind its charge button.</summary>
public sealed partial class IdolGaugeController : BaseBehaviour
{
    private const int MAX_GAGE_VALUE = 99999;

    private Action? _OnIdolChargeButton;
    private OnUpdate? OnUpdateDelegate;
    private Action? silverIdolExpirationCallback;

    public delegate void OnUpdate(int gold, int silver, int freeGold);

    /// <summary>Paid gold.</summary>
    public int GoldIdol { get; private set; }

    public int FreeGoldIdol { get; private set; }

    public int SilverIdol { get; private set; }

    public int LostThisMonthIdol { get; private set; }

    public int LostNextMonthIdol { get; private set; }

    /// <summary>A note that embedding scenes keep here; the gauge neither sets nor reads it.</summary>
    public bool IsReqIdolVal { get; set; }

    /// <param name="myAgeInfoDataModel">Without one, the age is asked for before the charge list opens.</param>
    public void Init(Action? onIdolChargeButton, MyAgeInfoDataModel? myAgeInfoDataModel)
    {
        (m_IsOpen, m_IsInit, _OnIdolChargeButton) = (false, true, onIdolChargeButton);
        SetMyAgeInfoDataModel(myAgeInfoDataModel);
        SetActiveTicket(false);
    }

    public void UpdateDollarsByUserStatusDataModel(UserStatusDataModel status) =>
        SetIdolValue(status.dollarsGold, status.dollarsFreeGold, status.dollarsSilver, 0);

    public void SetIdolValue(int gold, int freeGold, int LostThisMonthSilver, int LostNextMonthSilver)
    {
        (LostThisMonthIdol, LostNextMonthIdol) = (LostThisMonthSilver, LostNextMonthSilver);
        SilverIdol = LostThisMonthSilver + LostNextMonthSilver;
        SetGoldIdolValue(gold, freeGold);
    }

    public void SetGoldIdolValue(int gold, int freeGold)
    {
        (GoldIdol, FreeGoldIdol) = (gold, freeGold);
        GageAjust();
    }

    public void SetSilverIdolValue(int silverIdol)
    {
        SilverIdol = silverIdol;
        GageAjust();
    }

    public void SetIdolGaugeVis(bool flag) => OnOff(flag);

    public void SetTicket(int count) => _tickets.Text = GlobalDefine.GetNumberString(count);

    public void SetActiveTicket(bool flag) => _ticketBox.SetActive(flag);

    public void SetGachaTicketIcon(IReadOnlyList<string>? gachaTicket)
    {
        if (gachaTicket is [var first, ..] && Money.TicketOf(first) is { } picture)
            _ticketIcon.Sprite = picture;
    }

    /// <summary>The gold moves up into the silver's place.</summary>
    public void DisableSilver() => _silverPart.SetActive(false);

    public void SetOnUpdateDelegate(OnUpdate? onUpdate) => OnUpdateDelegate = onUpdate;

    public void SetBtnSilverIdolExpiration(bool flag) => _expiryButton.SetActive(flag);

    public void SetSilverIdolExpirationCallback(Action? callback) => silverIdolExpirationCallback = callback;

    private void OnIdolChargeButton() => Debounce(() =>
    {
        if (!m_IsOpen)
            _OnIdolChargeButton?.Invoke();
    });

    private void OnClick_ExpirationIdol() => Debounce(() => silverIdolExpirationCallback?.Invoke());

    private void GageAjust()
    {
        var status = MyStatusInfo.instance.data;
        (status.dollarsGold, status.dollarsFreeGold, status.dollarsSilver) = (GoldIdol, FreeGoldIdol, SilverIdol);

        var gold = (long)GoldIdol + FreeGoldIdol;
        _gold.Text = _totalGold.Text = GlobalDefine.GetNumberString(gold);
        _silver.Text = GlobalDefine.GetNumberString(SilverIdol);
        _goldBar.value = (float)gold / MAX_GAGE_VALUE;
        _silverBar.value = (float)SilverIdol / MAX_GAGE_VALUE;
        _listBalance.Show(GoldIdol, FreeGoldIdol);
        _breakdown.Show(GoldIdol, FreeGoldIdol);
        OnUpdateDelegate?.Invoke(GoldIdol, SilverIdol, FreeGoldIdol);
    }
}
