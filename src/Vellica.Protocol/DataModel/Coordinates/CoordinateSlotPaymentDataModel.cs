namespace Vellica.Repository.DataModel;

/// <summary>How one more outfit slot was paid.</summary>
public sealed class CoordinateSlotPaymentDataModel
{
    public PaymentType paytentType;
    public PaymentResult paymentResult = new();
}
