namespace Vellica.Repository.DataModel;

/// <summary>The song bought and how it was paid.</summary>
public sealed class ShopSongsBuyDataModel
{
    public string songId = "";
    public PaymentType paymentType;
    public PaymentResult paymentResult = new();
}
