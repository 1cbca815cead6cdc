namespace Vellica.Repository.DataModel;

/// <summary>The pieces gained by a purchase, and how it was paid.</summary>
public sealed class ShopCoordinateItemDataModel
{
    public List<CoordinateItems>? coordinateItems;
    public PaymentType paymentType;
    public PaymentResult paymentResult = new();
}
