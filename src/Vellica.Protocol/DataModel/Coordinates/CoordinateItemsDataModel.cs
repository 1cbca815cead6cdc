namespace Vellica.Repository.DataModel;

/// <summary>A coordinate item that an idol owns or wears.</summary>
public sealed class CoordinateItemsDataModel
{
    public string coordinateItemId = "";
    public string createdAt = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public CoordinateItemMasterDataModel? masterData;
}
