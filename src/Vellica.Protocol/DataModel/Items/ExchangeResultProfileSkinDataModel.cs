namespace Vellica.Repository.DataModel;

/// <summary>The profile skin gained by an exchange, and how it was paid.</summary>
public sealed class ExchangeResultProfileSkinDataModel
{
    public ProfileSkinExchangeDataModel exchange = new();
    public ExchangeResultPaymentDataModel payment = new();
}
