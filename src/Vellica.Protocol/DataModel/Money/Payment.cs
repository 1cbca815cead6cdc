namespace Vellica.Repository.DataModel;

/// <summary>How a gacha draw or a passport was paid.</summary>
public sealed class Payment
{
    /// <summary>A number of <see cref="PaymentType"/>.</summary>
    public int paymentType;

    public string? paymentItemId;
    public int consumeCount;
    public PaymentResult? paymentResult;
}
