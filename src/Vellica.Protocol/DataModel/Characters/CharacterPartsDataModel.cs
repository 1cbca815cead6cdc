namespace Vellica.Repository.DataModel;

/// <summary>A character part that an idol owns or wears.</summary>
public sealed class CharacterPartsDataModel
{
    public string characterPartId = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public CharacterPartsMasterDataModel? masterData;
    [JsonIgnore] public ExchangeCharacterPartsDataModel? exchangeData;
}
