namespace Vellica.Repository.DataModel;

/// <summary>The promise tickets held after a purchase, and how it was paid.</summary>
public sealed class BuyPromiseTicketsDataModel
{
    public string itemId = "";
    public int itemBalance;
    public PaymentType paymentType;
    public PaymentResult paymentResult = new();
}
