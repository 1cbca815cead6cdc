namespace Vellica.Game.Scenes.Shop.Currency;

// The charge list and its purchases.
public sealed partial class IdolGaugeController
{
    private readonly List<IdolChargeItem> m_IdolChargeItemList = [];

    // The products on sale, in the order of their rows, which a row's name gives the place in.
    private readonly List<PurchaseDataModel> m_PurchaseDataModelList = [];

    // The place of the chosen product; -1 for none.
    private int m_IsSelItem = -1;
    private MainSecquence _Rno;

    private const double PurchaseSettleSeconds = 0.5;
    private double _purchaseBegan;
    private bool m_IsInit;

    // The list takes input; an input waits for the sequence, and is a close or the close of a dialog; an outcome is shown.
    private bool m_CanPush;
    private bool m_IsTouch;
    private bool m_IsClose;
    private bool m_IsDialogClose;
    private bool m_IsModul;

    private enum MainSecquence
    {
        Open = 0,
        MainWait = 1,
        PurchaseStart = 2,
        PurchaseWait = 3,
        PurchaseReceiptWait = 4,
        DialogOpen = 5,
        DialogWait = 6,
        PrecautionsDialogOpen = 7,
        PrecautionsDialogWait = 8,
        SelectAgeStart = 9,
    }

    /// <summary>A legal page is up over the charge list; the list takes no product until it closes.</summary>
    public bool PrecautionsIsOpen { get; private set; }

    /// <summary>True from <see cref="Open"/> until the player has left the charge list.</summary>
    public bool m_IsOpen { get; private set; }

    /// <summary>True once the charge list's rows are built; false while they are being built, and after a build that
    /// failed.</summary>
    public bool idolItemInitFlag { get; private set; }

    private static Purchaser Store => ExecutorManager.Instance.GetPurchaserComponent;

    /// <summary>Builds the charge list, having first completed any purchase that was left pending.</summary>
    public async Task PurchaserInit()
    {
        idolItemInitFlag = false;
        await Store.InitializePurchasing(RestorePurchase);
        m_PurchaseDataModelList.Clear();
        foreach (var product in Store.PlatformPurchaseList)
        {
            var row = _rowTemplate.Clone(_rows.Owner);
            row.Owner.Name = m_PurchaseDataModelList.Count.ToString(CultureInfo.InvariantCulture);
            row.Init(product, OnSelItem);
            m_IdolChargeItemList.Add(row);
            m_PurchaseDataModelList.Add(product);
        }

        m_IdolChargeItemList.ForEach(row => row.SetLimitCount());
        idolItemInitFlag = true;
    }

    protected override void OnDestroy() =>
        World.Find<ExecutorManager>()?.Owner.Get<Purchaser>()?.ForgetRestorePurchase(RestorePurchase);

    public void Open()
    {
        if (!m_IsInit)
        {
            Log.Info("IdoChargeGauge is not Init.");
            return;
        }

        m_IsSelItem = -1;
        _Rno = m_IsSelectAge ? MainSecquence.SelectAgeStart : MainSecquence.Open;
        m_IsOpen = true;
    }

    public void ChangeSecquenceOpen() => _Rno = MainSecquence.Open;

    /// <summary>One step. The embedding scene awaits it every frame while <see cref="m_IsOpen"/> holds.</summary>
    public Task Move()
    {
        if (!m_IsOpen)
            return Task.CompletedTask;
        switch (_Rno)
        {
            case MainSecquence.Open:
                ShowList();
                break;
            case MainSecquence.MainWait:
                MainWait();
                break;
            case MainSecquence.PurchaseStart:
                StartReqPurchase();
                break;
            case MainSecquence.PurchaseWait:
                return AwaitPurchase();
            case MainSecquence.DialogOpen:
                ClearInput();
                (m_CanPush, _Rno) = (true, MainSecquence.DialogWait);
                break;
            case MainSecquence.DialogWait when m_IsTouch && m_IsDialogClose:
                ClearInput();
                _Rno = MainSecquence.MainWait;
                break;
            case MainSecquence.PrecautionsDialogOpen:
                ClearInput();
                (m_CanPush, _Rno) = (true, MainSecquence.PrecautionsDialogWait);
                break;
            case MainSecquence.PrecautionsDialogWait when !PrecautionsIsOpen:
                ClearInput();
                (m_IsModul, _Rno) = (false, MainSecquence.MainWait);
                break;
            case MainSecquence.SelectAgeStart:
                _ageDialog.SetActive(true);
                _Rno = MainSecquence.MainWait;
                break;
        }

        // While a receipt is handed over the purchase's own step awaits it; nothing else is done meanwhile.
        return Task.CompletedTask;
    }

    private void ShowList()
    {
        _listBalance.Show(m_GoldIdol, m_FreeGoldIdol);
        m_IdolChargeItemList.ForEach(row => row.SetPriceLable(Store));
        _list.SetActive(true);
        (m_CanPush, _Rno) = (true, MainSecquence.MainWait);
    }

    // A close leaves the list; a product is tested against the monthly limit before it is bought.
    private void MainWait()
    {
        if (!m_IsTouch)
            return;
        if (m_IsClose)
        {
            ClearInput();
            CloseList();
        }
        else if (m_IsModul)
        {
            _Rno = MainSecquence.DialogOpen;
        }
        else if (PrecautionsIsOpen)
        {
            _Rno = MainSecquence.PrecautionsDialogOpen;
        }
        else if (m_IsSelItem < 0)
        {
            ClearInput();
        }
        else
        {
            m_CanPush = false;
            if (IsLimitAmount(m_PurchaseDataModelList[m_IsSelItem].price))
            {
                OpenLimitErrorDialog();
                _Rno = MainSecquence.DialogOpen;
            }
            else
            {
                _Rno = MainSecquence.PurchaseStart;
            }
        }
    }

    private void ClearInput()
    {
        (m_IsTouch, m_IsClose, m_IsDialogClose) = (false, false, false);
        m_IsSelItem = -1;
    }

    private void OnClose()
    {
        if (!m_IsTouch && m_CanPush && !m_IsModul)
            (m_IsTouch, m_IsClose) = (true, true);
    }

    private void CloseList()
    {
        _list.SetActive(false);
        (m_IsOpen, m_CanPush) = (false, false);
    }

    // A sold-out row moves to the end of the list, so its place there is not its product's: its name is.
    private void OnSelItem(IdolChargeItem row) => Debounce(() =>
    {
        if (!m_IsTouch && m_CanPush && !m_IsModul)
            (m_IsTouch, m_IsSelItem) = (true, int.Parse(row.Owner.Name, CultureInfo.InvariantCulture));
    });

    // The limit's notice, once closed, sends the list back to its waiting step.
    private void OnLimitErrorDialogClose() => OnDialogClose();

    private void OnDialogClose()
    {
        if (!m_IsTouch && m_CanPush)
            (m_IsTouch, m_IsDialogClose) = (true, true);
    }

    private void StartReqPurchase()
    {
        Store.BuyProduct(m_PurchaseDataModelList[m_IsSelItem].productId);
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        (_purchaseBegan, _Rno) = (Time.Now, MainSecquence.PurchaseWait);
    }

    // The store's answer is heard no sooner than half a second after the purchase began, behind the connecting indicator.
    private async Task AwaitPurchase()
    {
        if (Time.Now - _purchaseBegan < PurchaseSettleSeconds || (Store.IsProcessing && !Store.IsReceiptCheck))
            return;

        var (product, gold, freeGold) = (m_PurchaseDataModelList[m_IsSelItem], m_GoldIdol, m_FreeGoldIdol);
        if (Store.IsReceiptCheck)
        {
            _Rno = MainSecquence.PurchaseReceiptWait;
            await HandOver();
        }

        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        _Rno = MainSecquence.DialogOpen;
        m_IsModul = true;
        if (Store.Result == PurchasesResult.Success)
        {
            GM.PlaySE(SE.COIN);
            _successDialog.Init(product, gold, freeGold);
        }
        else
        {
            ShowNotBought();
        }
    }

    // A successful purchase ends the visit to the charge list, and the embedding scene reads the new balances.
    private void OnSuccessDialogClose() => Debounce(() =>
    {
        m_IsModul = false;
        ClearInput();
        CloseList();
    });

    private void OnCancelDialogClose() => OnFailureDialogClose();

    // The notice, once closed, leaves the close of a dialog for the waiting step.
    private void OnFailureDialogClose()
    {
        m_IsModul = false;
        (m_IsTouch, m_IsDialogClose) = (true, true);
    }

    // A purchase that the store delivers unasked, left pending before: it is credited without a dialog of success.
    private async Task RestorePurchase(string productId)
    {
        Log.Info("RestorePurchase " + productId);
        await HandOver();
        if (Store.Result == PurchasesResult.Success)
            return;
        m_IsModul = true;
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

    private void ShowNotBought()
    {
        if (Store.Result == PurchasesResult.Cancel)
            Notices.Show("購入キャンセル", "購入をキャンセルしました。", OnCancelDialogClose);
        else
            Notices.Show("購入エラー", "購入を完了できませんでした。\nお支払いずみの金ポム＄は あとで届きます。", OnFailureDialogClose);
    }

    private void OnClick_Specified() => Debounce(() => OpenPrecautions("URL_SPECIFIED_COMMERCIAL", "特定商取引法・資金決済法"));

    private void OnClick_Settlement() => Debounce(() => OpenPrecautions("URL_FUND_SETTLEMENT_METHOD", "資金決済法"));

    private void OpenCautionDialog() => OpenPrecautions("URL_FUND_SETTLEMENT_METHOD", "注意");

    // The page leaves an input for the sequence, which then waits for the page to close before it takes a product.
    // A page that the server does not list only says so, and the list goes on as before.
    private void OpenPrecautions(string key, string title)
    {
        InfoPages.Open(key, title);
        if (!WebViewPanel.Instance.IsOpen)
            return;
        PrecautionsIsOpen = true;
        WebViewPanel.Instance.closeAction = _ => PrecautionsIsOpen = false;
        if (!m_IsTouch && m_CanPush)
            m_IsTouch = true;
    }

    private void OnClick_OpenBalance() => Debounce(() =>
    {
        _totalGold.Text = GlobalDefine.GetNumberString((long)m_GoldIdol + m_FreeGoldIdol);
        _balanceDialog.SetActive(true);
    });

    private void OnClick_CloseBalance() => Debounce(() => _balanceDialog.SetActive(false));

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
