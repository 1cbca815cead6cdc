namespace Vellica.Repository.DataModel;

/// <summary>A gacha of the shop, with its courses and the tickets it accepts.</summary>
public sealed class ShopGachaInfoDataModel
{
    public string gachaId = "";
    public string name = "";
    public int vipRank;
    public int limitCount;
    public string banner = "";
    public string description = "";
    public int sort;
    public string startAt = "";
    public string endAt = "";
    public List<GachaCourse>? gachaCourse;
    public List<string>? gachaTicket;
    public int totalProbability;
    public string url = "";
}
