namespace Vellica.Repository.DataModel;

/// <summary>How an exchange was paid.</summary>
public sealed class ExchangeResultPaymentDataModel
{
    /// <summary>A number of <see cref="PaymentType"/>.</summary>
    public int paymentType;

    public string paymentItemId = "";
    public int consumeCount;
    public ExchangeResultPaymentResultDataModel paymentResult = new();
}
