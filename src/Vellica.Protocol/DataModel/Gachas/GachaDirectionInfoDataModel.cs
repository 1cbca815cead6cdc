namespace Vellica.Repository.DataModel;

/// <summary>How one drawn item is revealed.</summary>
public sealed class GachaDirectionInfoDataModel
{
    public int baseRarity;
    public int resultRarity;
    public string itemId = "";
    public bool isNew;
    public string itemFilename = "";
}
