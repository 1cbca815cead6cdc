namespace Vellica.Repository.DataModel;

/// <summary>The current versions of the application, its data and every master table.</summary>
public sealed class GetVersionDataModel
{
    public string id = "";
    public string OsType = "";
    public string DataVer = "";
    public string AppVer = "";
    public string AppUrl = "";
    public string memo = "";
    public List<MasterVersion> masterData = [];
}
