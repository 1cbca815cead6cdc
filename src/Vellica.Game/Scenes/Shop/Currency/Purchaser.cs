namespace Vellica.Scene.Common.View.Purchases;

/// <summary>Buys gold from the store, and confirms a purchase only once the server has credited its receipt.</summary>
public sealed class Purchaser : Component
{
    // Receipts wait their turn, so that one left over from an earlier run is never taken for the player's.
    private readonly Queue<StorePurchase> m_PendingProduct = [];
    private Dictionary<string, StoreProduct>? _catalogue;

    public PurchasesResult Result { get; private set; }

    public List<PurchaseDataModel> PurchaseDataModelList { get; private set; } = [];

    /// <summary>The products on sale now, the cheapest first.</summary>
    public List<PurchaseDataModel> PlatformPurchaseList { get; private set; } = [];

    /// <summary>The product whose purchase was last confirmed, if it is still on sale.</summary>
    public PurchaseDataModel? CompletePurchaseData { get; private set; }

    public bool IsProcessing { get; private set; }

    /// <summary>A receipt waits for <see cref="ProcessPurchaseReceipt"/>.</summary>
    public bool IsReceiptCheck => m_PendingProduct.Count > 0;

    public bool IsInitialized => _catalogue is not null;

    /// <param name="restorePurchaseCallback">Awaited once for each purchase that the store still holds pending.</param>
    public async Task InitializePurchasing(Func<string, Task> restorePurchaseCallback)
    {
        IsProcessing = true;
        m_PendingProduct.Clear();
        PurchaseDataModelList = await Sys.Repository.GetPurchaseItemsDataModels() ?? [];
        PlatformPurchaseList = [.. PurchaseDataModelList.Where(IsOnSale).OrderBy(product => product.price)];
        _catalogue = PlatformPurchaseList.DistinctBy(product => product.productId)
            .ToDictionary(product => product.productId, product =>
                new StoreProduct(product.productId, product.name, product.price));
        IsProcessing = false;

        foreach (var purchase in StoreSheet.Pending())
        {
            ProcessPurchase(purchase);
            await restorePurchaseCallback(purchase.ProductId);
        }
    }

    public decimal GetPrice(string productId) => _catalogue?.GetValueOrDefault(productId)?.Price ?? 0;

    public string GetPriceStr(string productId) =>
        IsInitialized ? _catalogue!.GetValueOrDefault(productId)?.PriceText ?? "-" : "";

    public void BuyProduct(string productId)
    {
        if (_catalogue?.GetValueOrDefault(productId) is not { } product)
        {
            Log.Warning(IsInitialized
                ? "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
                : "BuyProductID FAIL. Not initialized.");
            Result = PurchasesResult.Failed;
            return;
        }

        (CompletePurchaseData, IsProcessing) = (null, true);
        StoreSheet.Offer(product, ProcessPurchase, reason => OnPurchaseFailed(product, reason));
    }

    /// <summary>Hands the oldest receipt to the server. One that is refused stays in the store for the next attempt.</summary>
    public async Task ProcessPurchaseReceipt()
    {
        Result = PurchasesResult.Failed;
        try
        {
            if (!m_PendingProduct.TryDequeue(out var purchase))
                return;
            var payload = new StoreReceipt(purchase.ProductId, purchase.TransactionId).ToPayload();
            if (!await Sys.Repository.BuyDollars(purchase.ProductId, payload))
                return;

            StoreSheet.Confirm(purchase);
            CompletePurchaseData = PlatformPurchaseList.Find(product => product.productId == purchase.ProductId);
            Result = PurchasesResult.Success;
        }
        finally
        {
            IsProcessing = false;
        }
    }

    internal static bool IsOnSale(PurchaseDataModel product) =>
        product.purchasePlatformType == PurchasePlatformType.ANDROID
        && product.salesEndAt != ""
        && GlobalDefine.CheckTime(product.salesStartAt, product.salesEndAt);

    private void ProcessPurchase(StorePurchase purchase) => m_PendingProduct.Enqueue(purchase);

    private void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        Result = reason == StoreFailure.UserCancelled ? PurchasesResult.Cancel : PurchasesResult.Failed;
        IsProcessing = false;
    }
}
