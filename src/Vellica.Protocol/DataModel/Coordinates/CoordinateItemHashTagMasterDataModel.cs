namespace Vellica.Repository.DataModel;

/// <summary>Links a hash tag to a coordinate item.</summary>
public sealed class CoordinateItemHashTagMasterDataModel
{
    public string hashTagId = "";
    public string coordinateItemId = "";
}
