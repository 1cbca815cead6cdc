namespace Vellica.Repository.DataModel;

/// <summary>An offer of a coordinate item.</summary>
public sealed class ExchangeCoordinateItemDataModel : ExchangeBaseDataModel
{
    public string exchangeItemCoordinateItemId = "";
    public string coordinateItemId = "";
}
