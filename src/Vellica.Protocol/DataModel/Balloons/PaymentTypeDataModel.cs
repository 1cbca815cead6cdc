namespace Vellica.Repository.DataModel;

/// <summary>How a balloon category was paid.</summary>
public sealed class PaymentTypeDataModel
{
    public PaymentType paymentType;
    public string itemId = "";
    public int consumeCount;
    public PaymentResult paymentResult = new();
}
