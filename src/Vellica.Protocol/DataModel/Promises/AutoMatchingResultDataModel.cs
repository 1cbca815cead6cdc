namespace Vellica.Repository.DataModel;

/// <summary>A promise that the player's idol played by automatic matching.</summary>
public sealed class AutoMatchingResultDataModel
{
    public int evaluationCount;
    public int silverCount;
    public string officialCharacterId = "";
    public string ownerUserId = "";
    public string title = "";
    public PromiseRank rank;
    public string createdAt = "";
    public string songId = "";
    public string shootingPlaceId = "";
}
