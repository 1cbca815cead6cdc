namespace Vellica.Game.Scenes.Shop.Currency;

// The age that is declared before the first purchase, and the monthly limit that follows from it.
public sealed partial class IdolGaugeController
{
    // What the confirmation says to each class, from 18 or over to under 16: those under 18 are sent to their guardian.
    private static readonly string[] AgeCheckPanels =
    [
        "たのしく 計画的に ご利用ください。",
        "保護者の方の同意を得てから 購入してください。",
        "おうちの人と いっしょに 購入してください。",
    ];

    private MyAgeInfoDataModel m_MyAgeInfoDataModel = new();

    // The age class chosen or declared; an age is still to be declared; its confirmation is up; one waits to be sent.
    private int m_SelectAge;

    // Which panel of the confirmation shows: 0 for 18 or over, 1 for 16 or 17, 2 for under 16.
    private int m_SelectAgeIdx;
    private bool m_IsSelectAge;
    private bool m_IsSelectAgeCheck;
    private bool m_IsSelectAgeEnd;

    /// <summary>An <see cref="AgeClass"/>.</summary>
    public int SelectAge => m_SelectAge;

    /// <summary>An age has been declared and waits to be sent: see <see cref="SendAge"/>.</summary>
    public bool IsSelectAgeEnd
    {
        get => m_IsSelectAgeEnd;
        set => m_IsSelectAgeEnd = value;
    }

    public void SetMyAgeInfoDataModel(MyAgeInfoDataModel? record)
    {
        m_MyAgeInfoDataModel = record ?? new MyAgeInfoDataModel();
        m_SelectAge = m_MyAgeInfoDataModel.age;
        m_IsSelectAge = m_SelectAge == AgeClass.Undeclared;
    }

    /// <summary>Sends the declared age and goes on to the charge list. If the server refuses it, the gauge closes.</summary>
    public async Task SendAge(Action<NETWORK_ERROR_CODE>? onError = null)
    {
        IsSelectAgeEnd = false;
        var isSent = await Sys.Repository.UpdatetMyAgeInfo(SelectAge, onError: onError) is not null;
        SetMyAgeInfoDataModel(isSent ? await Sys.Repository.GetMyAgeInfoDataModel(onError: onError) : null);
        m_IsOpen = SelectAge != AgeClass.Undeclared;
        ChangeSecquenceOpen();
    }

    private bool IsLimitAmount(int price) =>
        AgeClass.IsLimitAmount(SelectAge, (long)price + m_MyAgeInfoDataModel.purchase.currentPrice);

    private void OpenLimitErrorDialog() => Notices.Show("購入上限",
        $"今月の上限をこえるため 購入できません。\n{AgeClass.GetNowSettingText(SelectAge)}\n"
        + $"今月現在までの購入金額：￥{m_MyAgeInfoDataModel.purchase.currentPrice}", OnLimitErrorDialogClose);

    private void OnSelectAge() => Debounce(() =>
    {
        if (m_IsSelectAgeCheck)
            return;
        m_SelectAgeIdx = AgeClass.Of(DatePickerGroup.selectTime, Time.DeviceNow) - AgeClass.Adult;
        (m_SelectAge, m_IsSelectAgeCheck) = (m_SelectAgeIdx + 1, true);
        Notices.Ask("年齢確認", $"{AgeClass.GetNowSettingText(m_SelectAge)}\n{AgeCheckPanels[m_SelectAgeIdx]}\n"
            + "この設定で よろしいですか？\nあとから変えることは できません。", OnSelectAgeCheckDecide, OnSelectAgecheckCancel);
    });

    private void OnSelectAgeCheckDecide()
    {
        if (!m_IsSelectAge || !m_IsSelectAgeCheck)
            return;
        (m_IsSelectAge, m_IsSelectAgeCheck, m_IsSelectAgeEnd) = (false, false, true);
        _ageDialog.SetActive(false);
    }

    // The age dialog stays, for another date.
    private void OnSelectAgecheckCancel()
    {
        if (m_IsSelectAge)
            m_IsSelectAgeCheck = false;
    }

    private void OnClick_CloseSelectAgeDialog()
    {
        _ageDialog.SetActive(false);
        ClearInput();
        m_IsOpen = false;
    }
}
