namespace Vellica.Repository.DataModel;

/// <summary>An owned item with its master record, as the outfit screens list it.</summary>
public sealed class PossessCoordinateItemDataModel
{
    public CoordinateItemMasterDataModel masterData = new();
    public string createdAt = "";
}
