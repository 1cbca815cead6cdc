/*
 * Opens the rank-up, item-gain and purchase dialogs and reads back what they show by finding
 * labels and images by name. The rank-up dialog comes from the shared UI, while the other two are
 * laid out under a bare screen object. The item dialog takes Init first, then Open for the plain
 * form or OpenValueChange for before and after. Closing goes through the inner form's
 * OnClickClose, and the outer dialog is expected to stay up when the callback has opened another
 * gain.
 */
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Dialogs;

namespace Vellica.Game.Tests.UI;

/// <summary>The dialogs that tell the player what she has just gained.</summary>
public sealed class GainDialogTests : BackendTest
{
    /// <summary>
    /// Joins the names of the active images directly under the named parent with the text of its
    /// one label, as in "SILVER 10". A second active ribbon would add its name and none would leave
    /// a leading blank, so comparing the string also proves that exactly one ribbon shows.
    /// </summary>
    private static string Shown(SceneObject within, string name) =>
        string.Join(' ', within.GetAllInChildren<Image>(includeInactive: true)
            .Where(image => image.Owner.Parent?.Name == name && image.Owner.ActiveSelf).Select(image => image.Name)) + " " +
        within.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Owner.Parent?.Name == name).PlainText;

    // Grade 0 is bronze and 1 silver; anything else is gold.
    [Theory]
    [InlineData(0, 1, "BRONZE 9", "SILVER 10")]
    [InlineData(1, 2, "SILVER 9", "GOLD 10")]
    [InlineData(-1, 7, "GOLD 9", "GOLD 10")]
    public void TheRankUpShowsOneRibbonForEachRank(int nowGrade, int nextGrade, string now, string next)
    {
        var dialog = Sys.CmnUI.Open<CommonRankupController>(CommonRankupController.Template);
        dialog.RankupDialog(new() { NowRank = 9, NowGrade = nowGrade, NextRank = 10, NextGrade = nextGrade });
        Frames(2);

        Assert.True(dialog.Owner.ActiveSelf);
        Assert.Equal(now, Shown(dialog.Owner, "NowRank"));
        Assert.Equal(next, Shown(dialog.Owner, "NextRank"));
    }

    [Fact]
    public void ClosingPutsTheItemAwayAndRunsOnlyTheLastCallbackBeforeTheDialogGoes()
    {
        var dialog = CommonItemReceiveDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init();
        // Looked up before any Open, so the search has to include inactive objects.
        var item = dialog.GetAllInChildren<ItemReceiveNormalDialog>(includeInactive: true).Single();
        List<string> heard = [];
        dialog.Open(ItemType.DOLLAR, null, 10, "受取", "を受け取りました。", () => heard.Add("first"));
        // The callback writes down both active flags at the moment it runs, so the one expected
        // string proves the order: item away, callback, then dialog away. The missing "first"
        // proves that a second Open replaces the callback.
        dialog.Open(ItemType.DOLLAR, null, 10, "受取", "を受け取りました。",
            () => heard.Add($"last: item {item.Owner.ActiveSelf}, dialog {dialog.Owner.ActiveSelf}"));
        item.OnClickClose();

        Assert.Equal(["last: item False, dialog True"], heard);
        Assert.False(dialog.Owner.ActiveSelf);
    }

    [Fact]
    public void ACallbackThatOpensTheNextGainKeepsTheDialogUpForIt()
    {
        var dialog = CommonItemReceiveDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init();
        // The callback runs inside the close of the first gain, so that close must not take down
        // the dialog the callback has just filled again.
        dialog.Open(ItemType.DOLLAR, null, 10, "受取", "を受け取りました。",
            () => dialog.OpenValueChange(ItemType.DOLLAR, null, 1, 1_000_000, "受取", "を受け取りました。", null));
        dialog.GetAllInChildren<ItemReceiveNormalDialog>(includeInactive: true).Single().OnClickClose();

        var change = dialog.GetAllInChildren<ItemReceiveValueChangeDialog>(includeInactive: true).Single();
        Assert.True(change.Owner.ActiveInHierarchy);
        // The call passes the gain and the total after it, so the value before is 1,000,000 - 1 =
        // 999,999, which still fits. The total itself is over the limit and shows as 999,999+.
        Assert.Equal(["999,999", "999,999+"], change.GetAllInChildren<Label>().Where(label => label.Name == "Value").Select(label => label.PlainText));
        Frames(30);
        change.OnClickClose();
        Assert.False(dialog.Owner.ActiveSelf);
    }

    [Fact]
    public void ThePurchaseShowsEachGoldBeforeAndAfterUpToTheLargestShownNumber()
    {
        var dialog = IdolSuccessDialog.Layout().In(new SceneObject("Screen"));
        // Both balances are those before the purchase: 12,345 + 1,000 gives 13,345, and 1,000 +
        // 999,000 gives 1,000,000, one past the largest number shown.
        dialog.Init(new() { name = "金ポム＄1000個", goldDollarValue = 1000, goldFreeDollarValue = 999_000 }, goldIdol: 12_345, freeGold: 1_000);

        var amounts = dialog.GetAllInChildren<Label>().Where(label => label.Name == "Amount").Select(label => label.PlainText);
        Assert.Equal("金ポム＄1000個を購入しました。", dialog.GetAllInChildren<Label>().Single(label => label.Name == "Bought").PlainText);
        Assert.Equal(["12,345", "13,345", "1,000", "999,999+"], amounts);
    }

    // The plain form names the gain with its count set off by a blank and thousands separators, and never capped; the form
    // of before and after writes the count bare. A gain that nothing names leaves only the caller's text.
    [Theory]
    [InlineData(false, ItemType.DOLLAR, null, 12345, "銀ポム＄ x12,345を受け取りました")]
    [InlineData(false, ItemType.GOLD_DOLLAR, null, 1500000, "金ポム＄ x1,500,000を受け取りました")]
    [InlineData(false, ItemType.ITEM, "t1", 12345, "チケット x12,345を受け取りました")]
    [InlineData(false, ItemType.ITEM, "gone", 12345, "を受け取りました")]
    [InlineData(false, ItemType.SONG, "s1", 3, "を受け取りました")]
    [InlineData(true, ItemType.DOLLAR, null, 12345, "銀ポム＄x12345を受け取りました")]
    [InlineData(true, ItemType.GOLD_DOLLAR, null, 12345, "無償金ポム＄x12345を受け取りました")]
    [InlineData(true, ItemType.ITEM, "gone", 1000, "x1000を受け取りました")]
    public void EachFormNamesTheGainInItsOwnWay(bool beforeAndAfter, ItemType type, string? id, int count, string told)
    {
        // Only t1 is known, so "gone" finds no name. The plain form then drops the count too,
        // while the form of before and after still writes x1000.
        MasterItems.Instance.SetItem([new() { itemId = "t1", name = "チケット", filename = "t1" }]);
        var dialog = CommonItemReceiveDialog.Layout().In(new SceneObject("Screen"));
        dialog.Init();

        if (beforeAndAfter)
            dialog.OpenValueChange(type, id, count, 20000, "受取", "を受け取りました", null);
        else
            dialog.Open(type, id, count, "受取", "を受け取りました", null);

        // Inactive forms are left out here, so Single also checks that just one of the forms is
        // up.
        var shown = dialog.GetAllInChildren<ItemReceiveDialog>().Single();
        Assert.Equal(told, shown.GetAllInChildren<Label>().Single(label => label.Name == "MainText").PlainText);
    }
}
