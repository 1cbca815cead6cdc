using System.Reflection;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class GoldHistoryTests : BackendTest
{
    // Only an addition is an acquisition; every other kind of record is a spending. A negative paid amount reads as a dash,
    // the free one never does, and the time is on a 24-hour clock with the seconds dropped.
    [Theory]
    [InlineData(8, 1, 5, 6, "抽選販売", "5", "6", "2026-12-05 19:45:10", "2026/12/05 19:45")]
    [InlineData(8, 0, 1234, -1, "抽選販売", "1,234", "-1", "2027-01-01 00:00:59", "2027/01/01 00:00")]
    [InlineData(8, 3, 0, 0, "抽選販売", "0", "0", "2027-01-01 00:00:00", "2027/01/01 00:00")]
    [InlineData(1, 1, -3, 0, "運営からの配布", "ー", "0", "2027-01-01 00:00:00", "2027/01/01 00:00")]
    [InlineData(12, 2, 1, 1, "", "1", "1", "2027-01-01 00:00:00", "2027/01/01 00:00")]
    [InlineData(4, 1, 1, 1, "", "1", "1", "2027-01-01 00:00:00", "2027/01/01 00:00")]
    public void ARecordShowsWhatItWasAndHowMuchMoved(
        int contents, int addType, int paid, int free, string content, string paidText, string freeText, string at, string time)
    {
        var record = new DollarsHistoryDataModel { contentsType = contents, addType = addType, createdAt = at };
        if (addType == (int)AddType.PLUS)
            (record.addCount, record.freeAddCount, record.consumeCount, record.freeConsumeCount) = (paid, free, 99, 99);
        else
            (record.consumeCount, record.freeConsumeCount, record.addCount, record.freeAddCount) = (paid, free, 99, 99);
        var row = IdolHistoryItem.Layout().In(new SceneObject("Screen"));
        row.Bind(record);

        string Text(string name) => row.Owner.GetAllInChildren<Label>(true).Find(label => label.Owner.Name == name)!.Text;
        Assert.Equal((content, paidText, freeText, time), (Text("Content"), Text("Paid"), Text("Free"), Text("Time")));
        Assert.Equal(addType == (int)AddType.PLUS, IdolHistoryItem.IsGain(record));
    }

    // A second tap on the tabs that comes too soon after the first is dropped, and the tab of the first stays shown.
    [Fact]
    public void ATabTappedTooSoonAfterAnotherLeavesTheFirstShown()
    {
        var dialog = IdolHistoryDialog.Layout().In(new SceneObject("Screen"));
        var tap = typeof(IdolHistoryDialog).GetMethod("OnClickTag", BindingFlags.NonPublic | BindingFlags.Instance)!;
        bool Shown(string list) => dialog.Owner.FindDeep(list)!.ActiveSelf;

        tap.Invoke(dialog, [1]);
        Assert.Equal((false, true), (Shown("GetList"), Shown("ConsumptionList")));
        tap.Invoke(dialog, [0]);
        Assert.Equal((false, true), (Shown("GetList"), Shown("ConsumptionList")));
    }
}
