namespace Vellica.Repository.DataModel;

/// <summary>A word that players may not use.</summary>
public sealed class BadWordMasterDataModel
{
    public string badWord = "";
}
