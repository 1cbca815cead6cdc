namespace Vellica.Repository.DataModel;

/// <summary>A balloon that the player can send.</summary>
public sealed class BalloonDataModel
{
    public string id = "";
    public string name = "";
    public string filename = "";
    public string categoryId = "";
}
