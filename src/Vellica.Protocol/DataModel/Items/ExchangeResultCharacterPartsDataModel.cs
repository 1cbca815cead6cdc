namespace Vellica.Repository.DataModel;

/// <summary>The character part gained by an exchange, and how it was paid.</summary>
public sealed class ExchangeResultCharacterPartsDataModel
{
    public CharacterPartsDataModel exchange = new();
    public ExchangeResultPaymentDataModel payment = new();
}
