namespace Vellica.Repository.DataModel;

/// <summary>How often one currency product was bought.</summary>
public sealed class PurchaseData
{
    public int productId;
    public int count;
}
