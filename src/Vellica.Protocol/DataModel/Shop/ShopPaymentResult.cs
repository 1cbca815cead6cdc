namespace Vellica.Repository.DataModel;

/// <summary>The amount paid in the shop and the balance left.</summary>
public sealed class ShopPaymentResult
{
    public int payResult;
    public int balanceResult;
}
