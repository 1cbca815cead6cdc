namespace Vellica.Game.Scenes.Shop.Currency;

// The age that is declared before the first purchase, and the monthly limit that follows from it.
public sealed partial class IdolGaugeController
{
    private MyAgeInfoDataModel m_MyAgeInfoDataModel = new();

    /// <summary>An <see cref="AgeClass"/>.</summary>
    public int SelectAge { get; private set; }

    /// <summary>An age has been declared and waits to be sent: see <see cref="SendAge"/>.</summary>
    public bool IsSelectAgeEnd { get; set; }

    public void SetMyAgeInfoDataModel(MyAgeInfoDataModel? record)
    {
        m_MyAgeInfoDataModel = record ?? new MyAgeInfoDataModel();
        SelectAge = m_MyAgeInfoDataModel.age;
    }

    /// <summary>Sends the declared age and goes on to the charge list. If the server refuses it, the gauge closes.</summary>
    public async Task SendAge(Action<NETWORK_ERROR_CODE>? onError = null)
    {
        IsSelectAgeEnd = false;
        var isSent = await Sys.Repository.UpdatetMyAgeInfo(SelectAge, onError) is not null;
        SetMyAgeInfoDataModel(isSent ? await Sys.Repository.GetMyAgeInfoDataModel(onError: onError) : null);
        m_IsOpen = SelectAge != AgeClass.Undeclared;
        ChangeSecquenceOpen();
    }

    /// <summary>A <see cref="Move"/> that also sends a declared age. Answers whether the gauge is still open.</summary>
    public async Task<bool> Drive(Action<NETWORK_ERROR_CODE>? onError = null)
    {
        await Move();
        if (IsSelectAgeEnd)
            await SendAge(onError);
        return m_IsOpen;
    }

    private bool IsLimitAmount(int price) =>
        AgeClass.IsLimitAmount(SelectAge, (long)price + m_MyAgeInfoDataModel.purchase.currentPrice);

    private void OpenLimitErrorDialog() => Notices.Show("購入上限",
        $"今月の上限をこえるため 購入できません。\n{AgeClass.GetNowSettingText(SelectAge)}\n"
        + $"今月現在までの購入金額：￥{m_MyAgeInfoDataModel.purchase.currentPrice}");

    private void OnSelectAge() => Debounce(() =>
    {
        var age = AgeClass.Of(DatePickerGroup.selectTime, Time.DeviceNow);
        Notices.Ask("年齢確認", AgeClass.GetNowSettingText(age) + "\nこの設定で よろしいですか？\nあとから変えることは できません。",
            () => OnSelectAgeCheckDecide(age));
    });

    private void OnSelectAgeCheckDecide(int age)
    {
        (SelectAge, IsSelectAgeEnd) = (age, true);
        _ageDialog.SetActive(false);
    }

    private void OnClick_CloseSelectAgeDialog()
    {
        _ageDialog.SetActive(false);
        m_IsOpen = false;
    }
}
