namespace Vellica.Repository.DataModel;

/// <summary>A balloon category that the player owns.</summary>
public sealed class BalloonCategoryDataModel
{
    public string balloonCategoryId = "";
    public string createdAt = "";

    // Attached by the client; never on the wire.
    [JsonIgnore] public List<BalloonTalkMasterDataModel> m_BalloonList = [];
}
