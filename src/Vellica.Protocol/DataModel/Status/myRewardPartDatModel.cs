namespace Vellica.Repository.DataModel;

/// <summary>One item of a rank's reward.</summary>
public sealed class myRewardPartDatModel
{
    public string id = "";
    public string name = "";

    /// <summary>A number of <see cref="ItemType"/>.</summary>
    public int typeId;

    public string typeName = "";
    public string textureFileName = "";
}
