namespace Vellica.Game.Scenes.Shop.Currency;

// The charge list and its purchases.
public sealed partial class IdolGaugeController
{
    private readonly List<IdolChargeItem> m_IdolChargeItemList = [];
    private IdolChargeItem? m_IsSelItem;
    private MainSecquence _Rno;
    private bool m_IsInit;

    private enum MainSecquence { Open = 0, MainWait = 1, PurchaseStart = 2, PurchaseWait = 3, SelectAgeStart = 9 }

    /// <summary>True from <see cref="Open"/> until the player has left the charge list.</summary>
    public bool m_IsOpen { get; private set; }

    private static Purchaser Store => ExecutorManager.Instance.GetPurchaserComponent;

    private bool m_CanPush => m_IsOpen && _Rno == MainSecquence.MainWait;

    /// <summary>Builds the charge list, having first completed any purchase that was left pending.</summary>
    public async Task PurchaserInit()
    {
        await Store.InitializePurchasing(RestorePurchase);
        foreach (var product in Store.PlatformPurchaseList)
        {
            var row = _rowTemplate.Clone(_rows.Owner);
            row.Owner.Name = m_IdolChargeItemList.Count.ToString(CultureInfo.InvariantCulture);
            row.Init(product, OnSelItem);
            m_IdolChargeItemList.Add(row);
        }

        m_IdolChargeItemList.ForEach(row => row.SetLimitCount());
    }

    public void Open()
    {
        if (!m_IsInit)
        {
            Log.Info("IdoChargeGauge is not Init.");
            return;
        }

        _Rno = SelectAge == AgeClass.Undeclared ? MainSecquence.SelectAgeStart : MainSecquence.Open;
        m_IsOpen = true;
    }

    public void ChangeSecquenceOpen() => _Rno = MainSecquence.Open;

    /// <summary>One step. The embedding scene awaits it every frame while <see cref="m_IsOpen"/> holds.</summary>
    public Task Move()
    {
        switch (m_IsOpen ? _Rno : MainSecquence.MainWait)
        {
            case MainSecquence.Open:
                ShowList();
                break;
            case MainSecquence.SelectAgeStart:
                _ageDialog.SetActive(true);
                _Rno = MainSecquence.MainWait;
                break;
            case MainSecquence.PurchaseStart:
                StartReqPurchase();
                break;
            case MainSecquence.PurchaseWait:
                return AwaitPurchase();
        }

        return Task.CompletedTask;
    }

    private void ShowList()
    {
        m_IdolChargeItemList.ForEach(row => row.SetPriceLable(Store));
        _list.SetActive(true);
        _Rno = MainSecquence.MainWait;
    }

    private void OnClose()
    {
        if (m_CanPush)
            CloseList();
    }

    private void CloseList()
    {
        _list.SetActive(false);
        m_IsOpen = false;
    }

    private void OnSelItem(IdolChargeItem row) => Debounce(() =>
    {
        if (!m_CanPush)
            return;
        if (IsLimitAmount(row.PurchaseDataModel.price))
            OpenLimitErrorDialog();
        else
            (m_IsSelItem, _Rno) = (row, MainSecquence.PurchaseStart);
    });

    private void StartReqPurchase()
    {
        Store.BuyProduct(m_IsSelItem!.PurchaseDataModel.productId);
        _Rno = MainSecquence.PurchaseWait;
    }

    private async Task AwaitPurchase()
    {
        if (Store.IsProcessing && !Store.IsReceiptCheck)
            return;

        var (gold, freeGold) = (GoldIdol, FreeGoldIdol);
        if (Store.IsReceiptCheck)
        {
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
            await HandOver();
            Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        }

        _Rno = MainSecquence.MainWait;
        if (Store.Result == PurchasesResult.Success)
        {
            GM.PlaySE(SE.COIN);
            _successDialog.Init(m_IsSelItem!.PurchaseDataModel, gold, freeGold);
        }
        else
        {
            ShowNotBought();
        }
    }

    private async Task RestorePurchase(string productId)
    {
        Log.Info("RestorePurchase " + productId);
        await HandOver();
        if (Store.Result != PurchasesResult.Success)
            ShowNotBought();
    }

    // The server may have credited this receipt before, so its figures are read back instead of added to.
    private async Task HandOver()
    {
        await Store.ProcessPurchaseReceipt();
        if (Store.Result != PurchasesResult.Success)
            return;
        if (await Sys.Repository.GetMyDollarsDataModel() is { } dollars)
            SetIdolValue(dollars.gold, dollars.freeGold, dollars.silver, 0);
        if (await Sys.Repository.GetMyAgeInfoDataModel(isRequest: true) is { } age)
            SetMyAgeInfoDataModel(age);
        m_IdolChargeItemList.ForEach(row => row.SetLimitCount());
    }

    private static void ShowNotBought()
    {
        if (Store.Result == PurchasesResult.Cancel)
            Notices.Show("購入キャンセル", "購入をキャンセルしました。");
        else
            Notices.Show("購入エラー", "購入を完了できませんでした。\nお支払いずみの金ポム＄は あとで届きます。");
    }

    private static void OpenLegalPage(string key, string title) => Debounce(() => InfoPages.Open(key, title));

    private void OnClick_Hisotry() => Debounce(() => OpenHistory().Forget());

    private async Task OpenHistory()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        if (await Sys.Repository.GetDollarsHistory(onError: Money.Unreachable) is null || IsDestroyed)
            return;
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        _historyDialog.Init(null);
    }
}
