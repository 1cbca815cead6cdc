namespace Vellica.Repository.DataModel;

/// <summary>A user's favourite coordinate item.</summary>
public sealed class FavoriteCoordinateItemDataModel
{
    public string id = "";
    public string type = "";
    public string name = "";
    public string filename = "";
}
