/*
 * Checks the wording and layout rules of the login bonus dialogs and the page address of a notice,
 * by calling the methods directly with no scene or server. Most tests are tables of inputs and
 * expected results. The item names are looked up in the shared MasterItems, so the tests that need
 * them fill it first. The log and environment settings are shared too, and the tests that change
 * them undo it in a finally block.
 */
using Vellica.Game.Scenes.Home.Bonuses;
using Vellica.Game.Scenes.Home.Lists;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class HomeDialogTests
{
    // The sheet's id is also an item's, so a reward named by the sheet would read "おまけ".
    [Theory]
    [InlineData(ItemType.ITEM, "ticket", 3, "プロミスチケットx3")]
    [InlineData(ItemType.ITEM, "gone", 2, "アイテムx2")]
    [InlineData(ItemType.DOLLAR, "", 1500, "銀ポム＄x1,500")]
    [InlineData(ItemType.GOLD_DOLLAR, "", 300, "無償金ポム＄x300")]
    [InlineData(ItemType.BALLOON, "set1", 1, "")]
    [InlineData(ItemType.SONG, "song1", 1, "")]
    [InlineData(ItemType.PROFILE_SKIN, "skin1", 1, "プロフィールスキン")]
    public void ABonusIsNamedByWhatItGives(ItemType type, string itemId, int count, string expected)
    {
        // No item has the id "gone", so that case must fall back to the general word アイテム and
        // still show its count.
        MasterItems.Instance.SetItem([new() { itemId = "ticket", name = "プロミスチケット" }, new() { itemId = "daily", name = "おまけ" }]);
        var bonus = new LoginBonusesDataModel { itemType = type, itemMasterId = itemId, addCount = count, loginBonusSheetId = "daily" };

        Assert.Equal(expected, BonusDialog.GetBonusItemText(bonus));
    }

    [Fact]
    public void AnItemBonusThatCannotBeNamedIsToldInTheDebugLog()
    {
        MasterItems.Instance.SetItem([new() { itemId = "ticket", name = "プロミスチケット" }]);
        var (lines, wasVerbose) = (new List<string>(), Log.Verbose);
        void Record(LogLevel level, string line)
        {
            // Log.Written is shared, so unrelated lines are left out. Both prefixes are kept so
            // that a failure told in the other wording would also break the exact comparison
            // below.
            if (line.StartsWith("Not Item", StringComparison.Ordinal)
                || line.StartsWith("Failure GetMasterItems", StringComparison.Ordinal))
                lines.Add(line);
        }

        Log.Verbose = true;
        Log.Written += Record;
        try
        {
            BonusDialog.GetBonusItemText(new() { itemType = ItemType.ITEM, itemMasterId = "gone", addCount = 2 });
            // An item with a name must add no line, which is why the list is expected to hold just
            // the one for "gone".
            BonusDialog.GetBonusItemText(new() { itemType = ItemType.ITEM, itemMasterId = "ticket", addCount = 2 });
        }
        finally
        {
            // Undone even when a call throws; otherwise the handler would go on collecting lines
            // from later tests.
            Log.Written -= Record;
            Log.Verbose = wasVerbose;
        }
        Assert.Equal(["Not Item = gone"], lines);
    }

    // Days are 124 wide, so five days and four gaps of 16 make a row 684 wide. A last row short of days closes up by as
    // many days' widths.
    [Theory]
    [InlineData(1, 1, 0, 16)]
    [InlineData(4, 4, 0, 62)]
    [InlineData(7, 4, 0, 62)]
    [InlineData(7, 4, 4, -124)]
    [InlineData(2, 2, 0, 436)]
    [InlineData(3, 3, 0, 156)]
    [InlineData(5, 5, 0, 16)]
    [InlineData(14, 5, 5, 16)]
    [InlineData(14, 5, 10, -124)]
    [InlineData(13, 5, 10, -248)]
    public void AnEventSheetIsAsWideAsAFullRow(int days, int perRow, int start, float spacing)
    {
        Assert.Equal(perRow, EventLoginBonusScroller.CellsPerRow(days));
        // Four days take 496 of the 684, and the 188 left over three gaps gives 62, the fraction
        // dropped. A single day has no gap to share out and gets the plain 16. The start is the
        // index of the row's first day: 13 days from 10 leave three in a row of five, two short,
        // so -248.
        Assert.Equal(spacing, EventLoginBonusItemRow.SpacingOf(days, start, perRow, 5, 124));
    }

    // A list 320 high: one row stands in the middle, several start at the list's own margin.
    [Theory]
    [InlineData(1, 86)]
    [InlineData(5, 86)]
    [InlineData(6, 8)]
    [InlineData(14, 8)]
    public void AShortSheetSitsInTheMiddle(int days, int topMargin) =>
        Assert.Equal(topMargin, EventLoginBonusScroller.TopMarginOf(days, 320, 8));

    /// <summary>
    /// The smaller of the two ratios scales both sides: 200 by 100 is halved to 100 by 50. A
    /// picture smaller than the frame is enlarged, as 64 to 100 shows.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 50)]
    [InlineData(100, 200, 50, 100)]
    [InlineData(64, 64, 100, 100)]
    public void ATodaysPictureKeepsItsShape(float width, float height, float fittedWidth, float fittedHeight) =>
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), BonusDialog.FittedSize(new(width, height), new(100, 100)));

    /// <summary>
    /// Hours and minutes are not padded, so 23:05 reads 23:5, and the seconds are dropped. An empty
    /// or unreadable date gives an empty text instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("2026-06-03 23:05:00", "開催期間：6/3 23:5 まで")]
    [InlineData("2026-12-31 09:00:59", "開催期間：12/31 9:0 まで")]
    [InlineData("2026-12-31 21:45:00", "開催期間：12/31 21:45 まで")]
    [InlineData("", "")]
    [InlineData("いつか", "")]
    public void AnEventSheetTellsItsLastDay(string endAt, string expected) =>
        Assert.Equal(expected, EventLoginBonusDialog.PeriodOf(endAt));

    // A notice's page is its address with its id and the pages' base put in, wherever the address names them.
    [Fact]
    public void ANoticeOpensAtItsOwnAddress()
    {
        EnviromentDataModleList.instance.data["INFORMATION_WEBVIEW_URL_BASE"] = "https://w";
        try
        {
            var notice = new InfoItemData(new InformationDataModel
            {
                id = "42",
                url = "{informationWebViewURL?}/info?id={informationId?}&again={informationId?}",
            });

            Assert.Equal("https://w/info?id=42&again=42", notice.ConvertInformationUrl());
        }
        finally
        {
            EnviromentDataModleList.instance.data.Remove("INFORMATION_WEBVIEW_URL_BASE");
        }
    }
}
