/*
 * Lists one song offer, keeping the offer's shopSongId apart from the songId it sells.
 */
namespace Vellica.Repository.DataModel;

/// <summary>A song on sale.</summary>
public sealed class ShopSongsDataModel
{
    public string shopSongId = "";
    public string songId = "";
    public int dollarValue;
    public int order;
    public string salesStartAt = "";
    public string salesEndAt = "";
}
