namespace Vellica.Repository.DataModel;

/// <summary>The coordinate item gained by an exchange.</summary>
public sealed class CoordinateItemsExchangeDataModel
{
    public string coodinateItemId = "";
}
