namespace Vellica.Scene.Common.View.Purchases;

/// <summary>Buys gold from the store, and confirms a purchase only once the server has credited its receipt.</summary>
public sealed class Purchaser : Component
{
    // Every purchase that the store reported and that has not been confirmed to it, by transaction, the oldest first.
    private readonly OrderedDictionary<Guid, StorePurchase> m_PendingProduct = [];

    // The store's products by id, held once the store has opened.
    private Dictionary<string, StoreProduct>? m_StoreController;
    private Func<string, Task>? restorePurchaseCallback;

    // The purchase whose receipt is handed over next.
    private Guid? m_NowTransactionID;

    // Place in PlatformPurchaseList of the product whose purchase was last confirmed; -1 for none.
    private int m_PurchaseDataIndex = -1;

    public PurchasesResult Result { get; private set; }

    public List<PurchaseDataModel> PurchaseDataModelList { get; private set; } = [];

    /// <summary>The products on sale now, the cheapest first.</summary>
    public List<PurchaseDataModel> PlatformPurchaseList { get; private set; } = [];

    /// <summary>The product whose purchase was last confirmed, if it is still on sale.</summary>
    public PurchaseDataModel? CompletePurchaseData =>
        m_PurchaseDataIndex >= 0 && m_PurchaseDataIndex < PlatformPurchaseList.Count ? PlatformPurchaseList[m_PurchaseDataIndex] : null;

    public bool IsProcessing { get; private set; }

    /// <summary>The store has reported a purchase whose receipt waits for <see cref="ProcessPurchaseReceipt"/>.</summary>
    public bool IsReceiptCheck { get; private set; }

    public bool IsInitialized => m_StoreController is not null;

    /// <param name="restorePurchaseCallback">
    /// Awaited once for each purchase that the store delivers while the player is buying nothing: those left pending.
    /// </param>
    public async Task InitializePurchasing(Func<string, Task> restorePurchaseCallback)
    {
        IsProcessing = true;
        this.restorePurchaseCallback = restorePurchaseCallback;
        PurchaseDataModelList = await Sys.Repository.GetPurchaseItemsDataModels() ?? [];
        PlatformPurchaseList = [.. PurchaseDataModelList.Where(IsOnSale).OrderBy(product => product.price)];
        List<StorePurchase> pending;
        try
        {
            pending = StoreSheet.Pending();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            OnInitializeFailed(error.Message);
            IsProcessing = false;
            return;
        }

        OnInitialized(PlatformPurchaseList.DistinctBy(product => product.productId)
            .ToDictionary(product => product.productId, product => new StoreProduct(product.productId, product.name, product.price)
            {
                StoreId = product.idOnPlatform,
            }));
        IsProcessing = false;
        foreach (var purchase in pending)
            await ProcessPurchase(purchase);
    }

    /// <summary>
    /// Lets go of the callback that a gauge handed over, once that gauge has gone: held, it would keep the gauge's whole
    /// scene alive, and a purchase delivered later would be restored into a screen that is no longer there.
    /// </summary>
    public void ForgetRestorePurchase(Func<string, Task> callback)
    {
        if (restorePurchaseCallback == callback)
            restorePurchaseCallback = null;
    }

    public decimal GetPrice(string productId) => m_StoreController?.GetValueOrDefault(productId)?.Price ?? 0;

    public string GetPriceStr(string productId) =>
        IsInitialized ? m_StoreController!.GetValueOrDefault(productId)?.PriceText ?? "-" : "";

    public void BuyProduct(string productId)
    {
        if (m_StoreController?.GetValueOrDefault(productId) is not { } product)
        {
            Log.Warning(IsInitialized
                ? "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
                : "BuyProductID FAIL. Not initialized.");
            Result = PurchasesResult.Failed;
            return;
        }

        (m_PurchaseDataIndex, IsProcessing, IsReceiptCheck) = (-1, true, false);
        StoreSheet.Offer(product, purchase => ProcessPurchase(purchase).Forget(), reason => OnPurchaseFailed(product, reason));
    }

    /// <summary>
    /// Hands the receipt of the purchase last reported to the server, and confirms it to the store once credited.
    /// One that is refused stays pending for the next start.
    /// </summary>
    public async Task ProcessPurchaseReceipt()
    {
        Result = PurchasesResult.Failed;
        try
        {
            if (GetPendingProduct() is not { } purchase)
                return;
            var payload = new StoreReceipt(purchase.ProductId, purchase.TransactionId).ToPayload();
            if (!await Sys.Repository.BuyDollars(purchase.ProductId, payload) || !ConfirmPendingPurchase(purchase))
                return;

            m_PurchaseDataIndex = PlatformPurchaseList.FindIndex(product => string.Equals(product.productId, purchase.ProductId, StringComparison.Ordinal));
            Result = PurchasesResult.Success;
        }
        finally
        {
            (m_NowTransactionID, IsProcessing, IsReceiptCheck) = (null, false, false);
        }
    }

    /// <summary>Every purchase that the store holds open, the oldest first; none while the store is closed or holds none.</summary>
    public StorePurchase[]? GetPendingProducts() => IsInitialized && m_PendingProduct.Count > 0 ? [.. m_PendingProduct.Values] : null;

    /// <summary>The purchase whose receipt is handed over next, if the store still holds it open.</summary>
    public StorePurchase? GetPendingProduct() =>
        m_NowTransactionID is { } transaction ? m_PendingProduct.GetValueOrDefault(transaction) : null;

    /// <summary>Closes a purchase in the store; false when the store could not be told, and the purchase stays open.</summary>
    public bool ConfirmPendingPurchase(StorePurchase purchase)
    {
        if (!IsInitialized)
            return false;
        try
        {
            StoreSheet.Confirm(purchase);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Purchaser: the store could not close '{purchase.TransactionId}': {error.Message}");
            return false;
        }

        UpdatePendingProduct(purchase.TransactionId, purchase, PurchaseProcessingResult.Complete);
        return true;
    }

    /// <summary>A purchase reported twice keeps one entry; a confirmed one leaves the map.</summary>
    public void UpdatePendingProduct(Guid transactionId, StorePurchase purchase, PurchaseProcessingResult result)
    {
        if (result == PurchaseProcessingResult.Pending)
            m_PendingProduct[transactionId] = purchase;
        else
            m_PendingProduct.Remove(transactionId);
    }

    internal static bool IsOnSale(PurchaseDataModel product) =>
        product.purchasePlatformType == PurchasePlatformType.ANDROID
        && product.salesEndAt != ""
        && GlobalDefine.CheckTime(product.salesStartAt, product.salesEndAt);

    // The store reports a purchase. One that the player did not just make goes to the restore callback.
    private Task ProcessPurchase(StorePurchase purchase)
    {
        UpdatePendingProduct(purchase.TransactionId, purchase, PurchaseProcessingResult.Pending);
        (IsReceiptCheck, m_NowTransactionID) = (true, purchase.TransactionId);
        return IsProcessing || restorePurchaseCallback is null ? Task.CompletedTask : restorePurchaseCallback(purchase.ProductId);
    }

    private void OnInitialized(Dictionary<string, StoreProduct> controller)
    {
        m_StoreController = controller;
        Log.Info("OnInitialized: PASS");
    }

    // A store that never opened keeps prices at 0 and fails every purchase, until the next screen with a gauge tries again.
    private static void OnInitializeFailed(string reason)
    {
        Log.Error("初期化が失敗しました " + reason);
    }

    private void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Log.Error($"OnPurchaseFailed: FAIL. Product: '{product.StoreId}', PurchaseFailureReason: {reason}");
        Result = reason == StoreFailure.UserCancelled ? PurchasesResult.Cancel : PurchasesResult.Failed;
        IsProcessing = false;
    }
}
