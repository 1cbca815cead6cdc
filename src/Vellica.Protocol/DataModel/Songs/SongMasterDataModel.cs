namespace Vellica.Repository.DataModel;

/// <summary>A song as the player sees it, and its audio file.</summary>
public sealed class SongMasterDataModel
{
    public string id = "";
    public string name = "";
    public string filename = "";
    public string songFilename = "";
    public string artisto = "";
    public string description = "";
    public int sort;
}
