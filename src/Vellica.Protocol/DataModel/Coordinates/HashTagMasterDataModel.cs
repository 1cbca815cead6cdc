namespace Vellica.Repository.DataModel;

/// <summary>A hash tag for items or for users.</summary>
public sealed class HashTagMasterDataModel
{
    public string id = "";
    public HashType hashType;
    public int order;
    public string name = "";
    public Purpose purpose;
    public string filename = "";
}
