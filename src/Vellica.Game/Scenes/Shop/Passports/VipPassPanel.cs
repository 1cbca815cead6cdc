/*
 * Runs the passport shop from list to purchase. Init builds a row for each listed passport; a
 * row's button calls ShowDetail, which stores the chosen passport in data, and every later step
 * works on that field. OnClick_BuyCheck compares the price with the player's gold and opens the
 * confirmation, whose handlers lead to OnClick_Buy and then to OnBought or OnRefused. Expiry dates
 * and balances live in shared instances, so OnBought updates those before it refreshes the rows.
 */
namespace Vellica.Game.Scenes.Shop.Passports;

/// <summary>Lists the passports, explains each, and sells them for gold.</summary>
public sealed partial class VipPassPanel : BaseBehaviour
{
    /// <summary>
    /// Rows by passport id, including rows that switched themselves off.
    /// </summary>
    private readonly Dictionary<string, VipPassItem> itemDict = [];
    private PassportDataModel data = new();
    private Action<PassportPayResponse>? purchaseCallback;

    /// <summary>
    /// True before Init and again once the list is closed. A purchase does not set it, since the
    /// list stays open afterwards.
    /// </summary>
    public bool IsCloseDialog { get; private set; } = true;

    private static Dictionary<string, PassportDataModel> Catalogue => PassportDataList.instance.data;

    /// <summary>Opens it. The catalogue and the player's own passports must have been fetched.</summary>
    public void Init(Action<PassportPayResponse>? onPurchase)
    {
        purchaseCallback = onPurchase;
        // Opening again starts from fresh rows, which also drops any "in use" mark left from the
        // last time.
        foreach (var row in itemDict.Values)
            row.Owner.DestroyImmediate();
        itemDict.Clear();

        foreach (var passport in Catalogue.Values.Where(IsListed))
        {
            var row = itemDict[passport.id] = VipPassItem.Layout(this).In(_list.Content);
            row.Init(passport);
        }

        // Counts active rows, not entries: a lapsed one-time passport can pass IsListed and still
        // hide its own row in Init, and a list of only such rows must show the note.
        _noneNote.SetActive(!itemDict.Values.Any(row => row.Owner.ActiveSelf));
        On();
        groupLabel.SetActive(false);
        buyPanel.SetActive(true);
        detailePanel.SetActive(false);
        IsCloseDialog = false;
    }

    public void ShowDetail(string passportId)
    {
        data = Catalogue[passportId];
        (_title.Text, _description.Text, _icon.Sprite) = (data.name, data.description, VipPassItem.IconOf(data));
        _period.Text = $"購入から{data.expires}日の期間以下特典を獲得することができます。";
        VipPassItemDetail.List(data, _rewards);
        // Three rewards give 3 × 70 = 210, which holds three cards of 64 and the gaps of 6 between
        // them.
        _rewards.Tall(data.passportReward.Count * RewardHeight);

        passReward1.SetActive(data.loginBonusSheetId != "");
        passReward2.SetActive(data.isTheaterAdvanced);
        passReward3.SetActive(data.isTheaterLimited);
        var benefits = new[] { passReward1, passReward2, passReward3 }.Count(row => row.ActiveSelf);
        passRewardObj.SetActive(benefits > 0);
        // Two benefits give 2 × 30 + 89 = 149. With none, the whole block was hidden just above,
        // heading included.
        passRewardObj.Box.Tall(benefits * BenefitHeight + BenefitsHeadHeight);

        // The search includes the passport on view. If it is running itself, the buy button goes
        // without a note; if only another of its group is running, the note takes the button's
        // place.
        var isGroupHeld = Catalogue.Values.Any(other => other.sameGroup == data.sameGroup && IsRunning(other));
        groupLabel.SetActive(isGroupHeld && !IsRunning(data));
        _buy.SetActive(!isGroupHeld);
        detailePanel.SetActive(true);
    }

    /// <summary>A passport's price in gold, or that it is free.</summary>
    public static string PriceOf(PassportDataModel passport) =>
        passport.dollarValue < 1 ? "無料" : GlobalDefine.GetNumberString(passport.dollarValue);

    /// <summary>
    /// The second test keeps a held passport listed until it expires, even when the first no longer
    /// passes. A passport never held has a null expiry, and comparing null gives false.
    /// </summary>
    private static bool IsListed(PassportDataModel passport) =>
        GlobalDefine.CheckTime(passport.startAt, passport.endAt) || VipPassItem.ExpiryOf(passport) >= ServerTime.Now;

    /// <summary>
    /// Strictly later, unlike IsListed: at the very moment of expiry a passport is still listed but
    /// no longer blocks its group.
    /// </summary>
    private static bool IsRunning(PassportDataModel passport) => VipPassItem.ExpiryOf(passport) > ServerTime.Now;

    private void OnClose_Pnael() => Debounce(() =>
    {
        // The details are a separate dialog, so they have to be closed along with the list.
        buyPanel.SetActive(false);
        detailePanel.SetActive(false);
        IsCloseDialog = true;
    });

    private void OnClose_Detail() => Debounce(() => detailePanel.SetActive(false));

    /// <summary>What the check beside a passport's confirmation warns of: how long it runs, and that it is not refunded.</summary>
    public static string CheckWarning(PassportDataModel passport) => string.Join('\n', (string[])
    [
        $"・有効期間：購入から{passport.expires}日",
        .. passport.isOneTimeOnly ? ["・1回だけ 購入できます"] : (string[])[],
        "・払いもどしは できません",
    ]);

    private void OnClick_BuyCheck() => Debounce(() =>
    {
        (_checkTitle.Text, _checkPrice.Text) = (data.name, PriceOf(data));
        var status = MyStatusInfo.instance.data;
        // Gold equal to the price is enough: at a price of 500, 499 stops here and 500 goes on.
        // Stopping here leaves the check card hidden.
        if (status.GetDollarsGold < data.dollarValue)
        {
            ShowShortfall();
            return;
        }

        _checkWarning.Text = CheckWarning(data);
        // Stays up beside the confirmation until she cancels or the reply arrives;
        // OnClick_BuyCanel, OnBought and OnRefused each hide it.
        buyCheckPanel.SetActive(true);
        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.PASS, ListedIcon(), "購入確認", Money.Quoted(data.name) + "<br>購入しますか？",
            status.dollarsGold, status.dollarsGold - data.dollarValue, OnClick_BuyCanel, OnClick_Buy, PaymentType.MIX_GOLD_DOLLAR);
    });

    private void OnClick_BuyCanel() => Debounce(() => buyCheckPanel.SetActive(false));

    // The dialogs show the picture of the passport's row in the list; one that is not listed has none.
    private Sprite? ListedIcon() => itemDict.GetValueOrDefault(data.id)?.GetIcon();

    private void ShowShortfall() => GM.OpenLackingDialog(
        Money.Quoted(data.name), data.dollarValue, MyStatusInfo.instance.data.GetDollarsGold, PaymentType.MIX_GOLD_DOLLAR);

    private void OnClick_Buy()
    {
        // Each outcome handles the indicator itself: OnBought clears it at its end, OnRefused only
        // when gold was short.
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        Sys.Repository.BuyVipPassport(data.id, OnBought, OnRefused).Forget();
    }

    private void OnBought(PassportPayResponse reply)
    {
        // Comes first because the rows and IsRunning read the expiry from here.
        UserPassportDataList.instance.data[reply.passport.passportId] = reply.passport.expiresAt;
        // The balances are replaced by the reply's figures, not reduced locally, and are left
        // alone when nothing was consumed.
        if (reply.payment is { consumeCount: > 0, paymentResult: { } left })
            (MyStatusInfo.instance.data.dollarsGold, MyStatusInfo.instance.data.dollarsFreeGold) =
                (left.balanceResult, left.freeBalanceResult);
        // Called after the shared expiry and balance are updated, so a listener reads the new
        // values, but before the rows and dialogs change.
        purchaseCallback?.Invoke(reply);

        foreach (var row in itemDict.Values)
            row.SetSoldMask();
        buyCheckPanel.SetActive(false);
        detailePanel.SetActive(false);
        GM.PlaySE(SE.GET);
        GM.OpenDealDialog(ListedIcon(), Money.Quoted(data.name), null, data.id);
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
    }

    // The lost connection's notice stands over the connecting indicator until she leaves for the title.
    private void OnRefused(NETWORK_ERROR_CODE code)
    {
        buyCheckPanel.SetActive(false);
        // Only a shortage of gold goes on to the shortfall notice; every other code is handed to
        // Money.Unreachable and ends here.
        if (code != NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM)
        {
            Money.Unreachable(code);
            return;
        }

        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        ShowShortfallOfServersBalance().Forget();
    }

    // The server knew of less gold than was shown here; the notice tells what it knows.
    private async Task ShowShortfallOfServersBalance()
    {
        var status = await Sys.Repository.GetMyStatusDataModel(
            onError: code => SysErrorCtrl.Instance.SetNetErrorDialog(code), isRequest: true);
        // The panel may be destroyed during the wait, and a failed request may bring no status; in
        // either case no notice is opened.
        if (status is not null && !IsDestroyed)
            ShowShortfall();
    }
}
