namespace Vellica.Repository.DataModel;

/// <summary>A place for photo shoots and its position on the map.</summary>
public sealed class ShootingPlaceMasterDataModel
{
    public string id = "";
    public int serialNumber;
    public string name = "";
    public string thumbnailFilename = "";
    public string modelFilename = "";
    public int x;
    public int y;
}
