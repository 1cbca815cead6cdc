namespace Vellica.Repository.DataModel;

/// <summary>The items paid in an exchange and the number left.</summary>
public sealed class ExchangeResultPaymentResultDataModel
{
    public int payResult;
    public int balanceResult;
}
