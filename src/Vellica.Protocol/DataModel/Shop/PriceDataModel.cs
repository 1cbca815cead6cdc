namespace Vellica.Repository.DataModel;

/// <summary>The price of one piece.</summary>
public sealed class PriceDataModel
{
    public int price;
}
