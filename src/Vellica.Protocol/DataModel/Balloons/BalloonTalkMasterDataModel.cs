namespace Vellica.Repository.DataModel;

/// <summary>One balloon and its category.</summary>
public sealed class BalloonTalkMasterDataModel
{
    public string filename = "";
    public string name = "";
    public string id = "";
    public string categoryId = "";
}
