namespace Vellica.Repository.DataModel;

/// <summary>An offer of a character part.</summary>
public sealed class ExchangeCharacterPartsDataModel : ExchangeBaseDataModel
{
    public string exchangeItemCharacterPartId = "";
    public string characterPartId = "";
}
