namespace Vellica.Repository.DataModel;

/// <summary>The money spent this month, and how often each product was bought in all and in this period.</summary>
public sealed class PurchaseModel
{
    public int currentPrice;
    public List<PurchaseData> totalPurchase = [];
    public List<PurchaseData> currentPurchase = [];
}
