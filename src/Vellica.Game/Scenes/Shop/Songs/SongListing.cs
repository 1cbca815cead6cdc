/*
 * Joins sales, owned songs and master records into the shop's entries, and holds the arithmetic
 * for their order and scroll position. Of picks the running sales, adds the owned songs that are
 * not among them, and has Entry build each one. The controller sorts the result with Compare,
 * through SongsSort, and scrolls to the cursor with PositionOf. No state is kept between calls.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

/// <summary>Works out which songs the song shop lists, and in what order.</summary>
public static class SongListing
{
    /// <summary>The songs on sale now, then the player's other songs.</summary>
    public static List<SongsItemList> Of(
        List<ShopSongsDataModel> sales, List<MySongsDataModel> owned, List<SongMasterDataModel> songs)
    {
        var mine = owned.ConvertAll(song => song.songId);
        var onSale = sales.FindAll(IsBetweenToTime);
        // An owned song that is on sale appears once, among the sales and marked as owned. Except
        // also drops repeated ids from the owned part, while two running sales of one song give
        // two entries.
        List<SongsItemList> entries =
        [
            .. onSale.Select(sale => Entry(sale.songId, sale, mine.Contains(sale.songId), songs)),
            .. mine.Except(onSale.Select(sale => sale.songId)).Select(songId => Entry(songId, null, isOwned: true, songs)),
        ];
        foreach (var (index, entry) in entries.Index())
            entry.SortNumber = index;
        return entries;
    }

    /// <summary>
    /// Down keeps each comparison as written and Up negates it. The default case swaps its
    /// operands, so with StartTime 5 and 9, Down puts 9 first, whereas names and artists run
    /// forwards under Down.
    /// </summary>
    public static int Compare(SongsItemList a, SongsItemList b, SortSongKInd kind, SortSongType order) =>
        (order == SortSongType.Down ? 1 : -1) * kind switch
        {
            SortSongKInd.MusicName => TextOrder.Japanese.Compare(a.name, b.name),
            SortSongKInd.Artisto => TextOrder.Japanese.Compare(a.artisto, b.artisto),
            _ => b.StartTime.CompareTo(a.StartTime),
        };

    /// <summary>The scroll position, 1 being the top, that shows a cell of the grid.</summary>
    public static float PositionOf(int index, int count, int columns) =>
        count <= columns ? 1 : 1 - ((float)(index / columns) / ((count - 1) / columns));

    private static bool IsBetweenToTime(ShopSongsDataModel sale)
    {
        // Both ends of the period count as on sale. If either date cannot be read, the sale is
        // logged and left out.
        if (WireDate.TryParse(sale.salesStartAt, out var start) && WireDate.TryParse(sale.salesEndAt, out var end))
            return start <= ServerTime.Now && ServerTime.Now <= end;
        Log.Info($"Sale Time Data Miss Start = {sale.salesStartAt} End = {sale.salesEndAt}");
        return false;
    }

    private static SongsItemList Entry(string songId, ShopSongsDataModel? sale, bool isOwned, List<SongMasterDataModel> songs)
    {
        // An id without a master record still gets an entry, with the texts of a blank record.
        var song = songs.Find(song => song.id == songId) ?? new SongMasterDataModel();
        // Without a sale, shopSongId is empty and the price 0; Init uses the empty id to leave
        // such songs out of a new seen list. StartTime takes the master record's sort value, not
        // the start of the sale.
        return new SongsItemList
        {
            songId = songId,
            musicId = MasterDataManager.Instance.GetSongInformation(songId)?.musicId ?? 0,
            shopSongId = sale?.shopSongId ?? "",
            dollarValue = sale?.dollarValue ?? 0,
            SetNew = MasterShopInfos.GetNewStamp(sale?.salesStartAt),
            MySong = isOwned,
            name = song.name,
            artisto = song.artisto,
            description = song.description,
            filename = song.filename,
            songFilename = song.songFilename,
            StartTime = song.sort,
        };
    }
}
