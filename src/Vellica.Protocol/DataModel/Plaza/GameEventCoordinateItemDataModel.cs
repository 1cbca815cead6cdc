namespace Vellica.Repository.DataModel;

/// <summary>A coordinate item that earns a bonus in an event.</summary>
public sealed class GameEventCoordinateItemDataModel
{
    public string id = "";
    public string coordinateItemId = "";
    public string gameEventId = "";
    public int bonus;

    // Attached by the client; never on the wire.
    [JsonIgnore] public CoordinateItemMasterDataModel? m_CoordinateItem;
}
