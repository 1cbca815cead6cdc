/*
 * Checks how the song shop builds its list, marks songs as new and sorts them, without opening the
 * shop. The constructor sets the server clock and the master data that the tests rely on, so dates
 * are read against noon on 15 June 2030. SongListing.Of joins sales, owned songs and song details
 * into rows, and SongsSort then reorders that same list in place.
 */
namespace Vellica.Game.Tests.Shop;

public sealed class SongShopTests : EngineTest
{
    private static readonly List<SongMasterDataModel> Songs =
    [
        new() { id = "a", name = "あさ", artisto = "ゆき", sort = 3 },
        new() { id = "b", name = "いぬ", artisto = "あお", sort = 1 },
        new() { id = "e", name = "うみ", artisto = "かぜ", sort = 2 },
    ];

    public SongShopTests()
    {
        new SceneObject("Game").Add<GameManager>().SetServerTime("2030-06-15 12:00:00");
        // Music ids follow the letters, from 1 for a to 5 for e.
        MasterDataManager.Replace(new MasterDataManager
        {
            m_SongInformations = [.. "abcde".Select((id, n) => new SongInformationMasterDataModel { songId = $"{id}", musicId = n + 1 })],
        });
    }

    [Fact]
    public void TheSongsOnSaleNowComeFirstAndHerOtherSongsAfterThemOnce()
    {
        // Song a began six days ago and is new; b began eight days ago and is not. The sale of c
        // ended a second before the clock and the start of d is no date, and neither is listed.
        List<ShopSongsDataModel> sales =
        [
            Sale("a", "2030-06-09 12:00:00", 150),
            Sale("b", "2030-06-07 12:00:00", 200),
            Sale("c", "2030-01-01 00:00:00", 100, end: "2030-06-15 11:59:59"),
            Sale("d", "soon", 100),
        ];

        var listed = SongListing.Of(sales, [new() { songId = "b" }, new() { songId = "e" }], Songs);

        Assert.Equal(
            [("a", 1, 150, false, true, 0), ("b", 2, 200, true, false, 1), ("e", 5, 0, true, false, 2)],
            listed.Select(song => (song.songId, song.musicId, song.dollarValue, song.MySong, song.SetNew, song.SortNumber)));
        // Song e is owned but not on sale, so its StartTime is the sort value 2 from Songs.
        Assert.Equal(("", "うみ", 2), (listed[2].shopSongId, listed[2].name, listed[2].StartTime));
    }

    // A song is new for seven whole days from the start of its sale, its last second included.
    [Theory]
    [InlineData("2030-06-08 12:00:00", true)]
    [InlineData("2030-06-08 11:59:59", false)]
    [InlineData("2030-06-15 12:00:00", true)]
    [InlineData("2030-06-15 12:00:01", false)]
    [InlineData("soon", false)]
    public void ASongIsNewForSevenDaysFromItsSale(string start, bool isNew) =>
        Assert.Equal(isNew, MasterShopInfos.GetNewStamp(start));

    /// <summary>
    /// Down puts the highest sort value first (3, 2, 1 gives aeb) but names in kana order. An
    /// unknown key keeps the order b, a, e in which the songs were given.
    /// </summary>
    [Theory]
    [InlineData(SortSongKInd.New, SortSongType.Down, "aeb")]
    [InlineData(SortSongKInd.New, SortSongType.Up, "bea")]
    [InlineData(SortSongKInd.MusicName, SortSongType.Down, "abe")]
    [InlineData(SortSongKInd.Artisto, SortSongType.Up, "aeb")]
    [InlineData((SortSongKInd)7, SortSongType.Down, "bae")]
    public void SongsSortByReleaseNameOrArtistEitherWay(SortSongKInd kind, SortSongType order, string expected)
    {
        var listed = SongListing.Of([], [new() { songId = "b" }, new() { songId = "a" }, new() { songId = "e" }], Songs);
        MusicShopUIController.SongsSort(listed, kind, order);
        Assert.Equal(expected, string.Concat(listed.Select(song => song.songId)));
    }

    private static ShopSongsDataModel Sale(string songId, string start, int price, string end = "2030-12-31 23:59:59") =>
        new() { shopSongId = "shop-" + songId, songId = songId, dollarValue = price, salesStartAt = start, salesEndAt = end };
}
