namespace Vellica.Repository.DataModel;

/// <summary>A coordinate set: its pieces and its description.</summary>
public sealed class CoordinateItemSetMasterDataModel
{
    public string id = "";
    public string filename = "";
    public string name = "";
    public string topsId = "";
    public string? bottomsId;
    public string? shoesId;
    public string? hairAccessoryId;
    public string introduction = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public CoordinateItemMasterDataModel? topsData;
    [JsonIgnore] public CoordinateItemMasterDataModel? bottomsData;
    [JsonIgnore] public CoordinateItemMasterDataModel? shoesData;
    [JsonIgnore] public CoordinateItemMasterDataModel? hairAccessoryData;
}
