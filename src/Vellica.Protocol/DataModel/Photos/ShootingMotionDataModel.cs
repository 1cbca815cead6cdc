namespace Vellica.Repository.DataModel;

/// <summary>A pose of the photo studio.</summary>
public sealed class ShootingMotionDataModel
{
    public string id = "";
    public string name = "";
    public string filename = "";
}
