namespace Vellica.Repository.DataModel;

/// <summary>The coordinate item gained by an exchange, and how it was paid.</summary>
public sealed class ExchangeResultCoordinateItemDataModel
{
    public CoordinateItemsExchangeDataModel exchange = new();
    public ExchangeResultPaymentDataModel payment = new();
}
