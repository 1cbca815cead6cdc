namespace Vellica.Game.Backend.Holders;

/// <summary>How often the player has bought each currency product, in all and in the current period.</summary>
public sealed class PurchaseInfoData : SingletonRecord<PurchaseInfoData>
{
    public readonly Dictionary<int, int> totalPurchase = [];
    public readonly Dictionary<int, int> currentPurchase = [];

    public void Init(PurchaseModel purchases)
    {
        totalPurchase.Refill(purchases.totalPurchase.Select(product => (product.productId, product.count)));
        currentPurchase.Refill(purchases.currentPurchase.Select(product => (product.productId, product.count)));
    }
}
