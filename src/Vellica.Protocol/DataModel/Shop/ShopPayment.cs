namespace Vellica.Repository.DataModel;

/// <summary>How a purchase in the shop was paid.</summary>
public sealed class ShopPayment
{
    /// <summary>A number of <see cref="PaymentType"/>.</summary>
    public int paymentType;

    public int consumeCount;
    public ShopPaymentResult paymentResult = new();
}
