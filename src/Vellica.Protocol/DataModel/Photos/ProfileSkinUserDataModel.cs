namespace Vellica.Repository.DataModel;

/// <summary>A profile background that the player owns.</summary>
public sealed class ProfileSkinUserDataModel
{
    public string id = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public ExchangeProfileSkinDataModel? exchangeData;
}
