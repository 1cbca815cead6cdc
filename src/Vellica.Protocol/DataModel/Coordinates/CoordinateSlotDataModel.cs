/*
 * Pairs four item ids with four master records that are kept out of the JSON and stay null until
 * client code attaches them. Changing an id does not refresh the record beside it.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One saved outfit.</summary>
public sealed class CoordinateSlotDataModel
{
    public string coordinateTopsId = "";
    public string coordinateBottomsId = "";
    public string coordinateShoesId = "";
    public string coordinateHairAccessoryId = "";
    public string name = "";
    public int slotNo;

    // Attached by the client; never on the wire.
    [JsonIgnore] public CoordinateItemMasterDataModel? m_Tops;
    [JsonIgnore] public CoordinateItemMasterDataModel? m_Bottoms;
    [JsonIgnore] public CoordinateItemMasterDataModel? m_Shoes;
    [JsonIgnore] public CoordinateItemMasterDataModel? m_HairAccessory;
}
