namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>Shows the player's gold and silver, and sells gold behind its charge button.</summary>
public sealed partial class IdolGaugeController : BaseBehaviour
{
    private const int MAX_GAGE_VALUE = 99999;

    private Action? _OnIdolChargeButton;
    private OnUpdate? OnUpdateDelegate;
    private Action? silverIdolExpirationCallback;

    public delegate void OnUpdate(int gold, int silver, int freeGold);

    // Paid and free gold, silver, and the silver that expires at the end of this month and of the next.
    private int m_GoldIdol;
    private int m_FreeGoldIdol;
    private int m_SilverIdol;
    private int m_LostThisMonthIdol;
    private int m_LostNextMonthIdol;

    // The count in the ticket box.
    private int m_Ticket;

    /// <summary>Paid gold.</summary>
    public int GoldIdol => m_GoldIdol;

    public int FreeGoldIdol => m_FreeGoldIdol;

    public int SilverIdol => m_SilverIdol;

    public int LostThisMonthIdol => m_LostThisMonthIdol;

    public int LostNextMonthIdol => m_LostNextMonthIdol;

    // A note that embedding scenes keep here; the gauge neither sets nor reads it.
    private bool m_IsReqIdolVal;

    /// <summary>An embedding scene's own note that it wants the balances read again.</summary>
    public bool IsReqIdolVal
    {
        get => m_IsReqIdolVal;
        set => m_IsReqIdolVal = value;
    }

    /// <param name="myAgeInfoDataModel">Without one, the age is asked for before the charge list opens.</param>
    public void Init(Action? onIdolChargeButton, MyAgeInfoDataModel? myAgeInfoDataModel)
    {
        (m_CanPush, m_IsOpen, m_IsTouch, m_IsClose, m_IsDialogClose) = (false, false, false, false, false);
        (m_IsSelItem, m_IsInit, _OnIdolChargeButton) = (-1, true, onIdolChargeButton);
        SetMyAgeInfoDataModel(myAgeInfoDataModel);
        SetActiveTicket(false);

        // Greyed until she has first looked at the date picker, which lights it up.
        _ageDecide.Interactable = false;
        _ageDecide.Owner.Require(ChoiceTime.ConfirmLabel).Require<Label>().Color = GlobalDefine.ColorTranslator("#787777");
    }

    public void UpdateDollarsByUserStatusDataModel(UserStatusDataModel status) =>
        SetIdolValue(status.dollarsGold, status.dollarsFreeGold, status.dollarsSilver, 0);

    public void SetIdolValue(int gold, int freeGold, int LostThisMonthSilver, int LostNextMonthSilver)
    {
        (m_LostThisMonthIdol, m_LostNextMonthIdol) = (LostThisMonthSilver, LostNextMonthSilver);
        m_SilverIdol = LostThisMonthSilver + LostNextMonthSilver;
        SetGoldIdolValue(gold, freeGold);
    }

    public void SetGoldIdolValue(int gold, int freeGold)
    {
        (m_GoldIdol, m_FreeGoldIdol) = (gold, freeGold);
        GageAjust();
    }

    public void SetSilverIdolValue(int silverIdol)
    {
        m_SilverIdol = silverIdol;
        GageAjust();
    }

    public void SetIdolGaugeVis(bool flag) => OnOff(flag);

    public void SetTicket(int count)
    {
        m_Ticket = count;
        _tickets.Text = GlobalDefine.GetNumberString(m_Ticket);
    }

    public void SetActiveTicket(bool flag) => _ticketBox.SetActive(flag);

    /// <summary>Shows the ticket of a gacha in the ticket box; a gacha whose ticket has no picture shows the gauge's own.</summary>
    public void SetGachaTicketIcon(GachaData gacha) => _ticketIcon.Sprite = gacha.gachaTicketSprite ?? _ticketIconDefault;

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
        (status.dollarsGold, status.dollarsFreeGold, status.dollarsSilver) = (m_GoldIdol, m_FreeGoldIdol, m_SilverIdol);

        var gold = (long)m_GoldIdol + m_FreeGoldIdol;
        _gold.Text = _totalGold.Text = GlobalDefine.GetNumberString(gold);
        _silver.Text = GlobalDefine.GetNumberString(m_SilverIdol);
        _goldBar.value = Math.Clamp((float)gold / MAX_GAGE_VALUE, 0, 1);
        _silverBar.value = Math.Clamp((float)m_SilverIdol / MAX_GAGE_VALUE, 0, 1);
        _listBalance.Show(m_GoldIdol, m_FreeGoldIdol);
        _breakdown.Show(m_GoldIdol, m_FreeGoldIdol);
        OnUpdateDelegate?.Invoke(m_GoldIdol, m_SilverIdol, m_FreeGoldIdol);
    }
}
