/*
 * Describes one gacha, whose currency and price sit in each entry of gachaCountInfos, a list that
 * starts empty rather than null.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A gacha with its draw options.</summary>
public sealed class GachaDataModel
{
    public string id = "";
    public string name = "";
    public int type;
    public string filename = "";
    public string bannerFilename = "";
    public int sortOrder;
    public string startAt = "";
    public string endAt = "";
    public List<GachaCountInfoDataModel> gachaCountInfos = [];
}
