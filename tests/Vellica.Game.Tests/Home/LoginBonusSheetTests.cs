/*
 * Checks the login bonus screens: how a sheet splits its days into rows and stamps them, how a
 * reward is worded, and how the dialog switches between tomorrow's reward and a note. The tests
 * fill real layouts with models made in place, and those that need clothing or look names first
 * set the tables on MasterDataManager. The sheet test runs frames before it reads rows or stamps,
 * while the other two read their result straight after the call.
 */
using Vellica.Game.Scenes.Home.Bonuses;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class LoginBonusSheetTests : BackendTest
{
    // Seven days make rows of four and three; on day 6 the first five are stamped, and today's stamp lands on the second day
    // of the second row.
    [Fact]
    public void ASheetIsSplitIntoRowsAndTodayIsStampedInItsRow()
    {
        List<LoginBonusItemMasterDataModel> days =
            [.. Enumerable.Range(1, 7).Select(no => new LoginBonusItemMasterDataModel { no = no, itemType = ItemType.DOLLAR, addCount = 100 })];
        var sheet = EventLoginBonusScroller.Layout().In(new SceneObject("Screen"));
        sheet.Init();
        sheet.SetLoginBonusData(days, todayGetNo: 6);
        Frames(2);

        var rows = sheet.GetAllInChildren<EventLoginBonusItemRow>().Where(row => row.Owner.ActiveInHierarchy).ToList();
        // The names count cells from zero in fours, so the second reads 4 to 7 although the last
        // of the seven days has index 6.
        Assert.Equal(["Cell 0 to 3", "Cell 4 to 7"], rows.Select(row => row.Owner.Name));

        // The short row stands in the middle, its days as far apart as those above, within a unit.
        List<float> Middles(EventLoginBonusItemRow row) =>
        [
            .. row.GetAllInChildren<EventLoginBonusItem>().Where(day => day.Owner.ActiveSelf)
                .Select(day => day.Owner.LocalPosition.X),
        ];
        // Switched-off days are left out, so last holds three positions and its outer days are at
        // indexes 0 and 2, against 0 and 3 in the full row.
        var (full, last) = (Middles(rows[0]), Middles(rows[1]));
        Assert.Equal((full[0] + full[3]) / 2, (last[0] + last[2]) / 2, 0.5);
        Assert.Equal(full[1] - full[0], last[1] - last[0], 1.0);
        Assert.Equal(["1日目", "2日目", "3日目", "4日目", "5日目"], StampedDays());

        var stamped = false;
        sheet.PlayStampAnimation(new SceneObject("Parent"), () => stamped = true);
        // While the animation runs, today's day may have no Stamp beneath it, which only
        // includeMoving counts as stamped.
        Assert.Contains("6日目", StampedDays(includeMoving: true));
        // The cap makes a callback that never comes fail the assertion below instead of looping
        // forever.
        for (var frame = 0; frame < 600 && !stamped; frame++)
            Frames();
        Assert.True(stamped);
        // Without includeMoving, this passes only if the stamp is back under its day and active.
        Assert.Contains("6日目", StampedDays());

        List<string> StampedDays(bool includeMoving = false) =>
        [
            .. sheet.GetAllInChildren<EventLoginBonusItem>().Where(day => day.Owner.ActiveInHierarchy)
                .Where(day => day.Owner.Find("Stamp") is { ActiveSelf: true } || (includeMoving && day.Owner.Find("Stamp") is null))
                .Select(day => day.Owner.Require("Date").Require<Label>().PlainText),
        ];
    }

    // Clothes and looks are named by their master rows alone, without a count.
    [Theory]
    [InlineData(ItemType.COORDINATE_ITEM, "300", "リボンブラウス")]
    [InlineData(ItemType.COORDINATE_ITEM, "999", "コーデアイテム")]
    [InlineData(ItemType.CHARACTER_PART, "41", "ツインテール")]
    [InlineData(ItemType.CHARACTER_PART, "999", "キャラパーツ")]
    public void ClothesAndLooksAreNamedByTheirRows(ItemType type, string itemId, string expected)
    {
        // Each table holds one row, so id 999 finds nothing and the name falls back to the general
        // word for its type.
        MasterDataManager.Instance.m_CoordinateItem = [new() { id = "300", name = "リボンブラウス" }];
        MasterDataManager.Instance.m_CharacterParts = [new() { id = "41", name = "ツインテール" }];

        Assert.Equal(expected, BonusDialog.GetBonusItemText(new() { itemType = type, itemMasterId = itemId, addCount = 2 }));
    }

    // Tomorrow's block and the note that there is none take turns as the dialog is filled again, a next bonus without a
    // sheet counting as none.
    [Fact]
    public void TheBonusDialogShowsTomorrowOrItsNoteEachTimeItIsFilled()
    {
        MasterDataManager.Instance.m_CoordinateItem = [new() { id = "300", name = "リボンブラウス" }];
        var dialog = BonusDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init(() => { });
        var today = new LoginBonusesDataModel { itemType = ItemType.DOLLAR, addCount = 5, loginBonusSheetId = "a", name = "春" };
        var tomorrow = new LoginBonusesDataModel { itemType = ItemType.COORDINATE_ITEM, itemMasterId = "300", loginBonusSheetId = "a" };
        var (next, limit) = (dialog.Owner.FindDeep("Next")!, dialog.Owner.FindDeep("Limit")!);
        var (nextName, note) = (next.Require("Name"), limit.Require("Text"));
        List<(bool, bool, bool, bool, string)> seen = [];

        // The third pass repeats the first, to show that the note is put away again and the name
        // comes back after a pass without a bonus.
        foreach (var nextBonus in new[] { tomorrow, new LoginBonusesDataModel { loginBonusSheetId = null! }, tomorrow })
        {
            dialog.SetBonusData(today, nextBonus);
            // The text is read from whichever block is up, and at once, because the next pass
            // changes the same objects.
            seen.Add((next.ActiveSelf, nextName.ActiveSelf, limit.ActiveSelf, note.ActiveSelf,
                (next.ActiveSelf ? nextName : note).Require<Label>().Text));
        }

        Assert.Equal(
        [
            (true, true, false, false, "リボンブラウス"),
            (false, false, true, true, "全てのログインボーナスを獲得しました。<BR>明日のログインボーナスはありません。"),
            (true, true, false, false, "リボンブラウス"),
        ], seen);
    }
}
