namespace Vellica.Repository.DataModel;

/// <summary>One coordinate item: a set or a piece.</summary>
public sealed class CoordinateItemMasterDataModel
{
    public string filename = "";
    public int itemPurposeNo;
    public ItemColor color;
    public string brandId = "";
    public ItemGenreType itemGenre;
    public string name = "";
    public CoordinateType coordinateType;
    public int season;
    public string dataName = "";
    public string id = "";
    public CoordinateItemRarity rarity;

    // Attached by the client; never on the wire.
    [JsonIgnore] public BrandMasterDataModel? brandData;
    [JsonIgnore] public ExchangeCoordinateItemDataModel? exchangeData;
    [JsonIgnore] public List<HashTagMasterDataModel>? hashTagDatas;

    public CoordinateItemMasterDataModel()
    {
    }

    /// <summary>Copies what came from the server, and nothing that the client has attached.</summary>
    public CoordinateItemMasterDataModel(CoordinateItemMasterDataModel other)
    {
        filename = other.filename;
        itemPurposeNo = other.itemPurposeNo;
        color = other.color;
        brandId = other.brandId;
        itemGenre = other.itemGenre;
        name = other.name;
        coordinateType = other.coordinateType;
        season = other.season;
        dataName = other.dataName;
        id = other.id;
        rarity = other.rarity;
    }
}
