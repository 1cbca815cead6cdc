namespace Vellica.Repository.DataModel;

/// <summary>An offer of a profile skin.</summary>
public sealed class ExchangeProfileSkinDataModel : ExchangeBaseDataModel
{
    public string exchangeItemProfileSkinId = "";
    public string profileSkinId = "";
}
