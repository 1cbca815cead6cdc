namespace Vellica.Repository.DataModel;

/// <summary>An owned full set with its master record, as the outfit screens list it.</summary>
public sealed class PossessCoordinateSetItemDataModel
{
    public CoordinateItemSetMasterDataModel masterData = new();
    public string createdAt = "";
}
