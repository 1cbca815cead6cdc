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

    // A second opening shows only the history fetched last, each record in its own tab once.
    [Fact]
    public void ASecondOpeningShowsOnlyTheHistoryFetchedLast()
    {
        using var server = new ScriptedServer();
        GameManager.Settings.key0 = [server.Url, "p0", "s0", "k0"];
        server.AnswerEveryRoute();
        GameLoop.Attach();
        var dialog = IdolHistoryDialog.Layout().In(new SceneObject("Screen"));
        DollarsHistoryDataModel Record(int addType) => new() { contentsType = 8, addType = addType, createdAt = "2027-01-01 00:00:00" };
        int Rows(string list) => dialog.Owner.FindDeep(list)!.Require<RecyclingList>().Count;
        DollarsHistoryDataModelList.instance.Init([Record(1), Record(2)]);
        dialog.Init(null);
        Assert.Equal((1, 1), (Rows("GetList"), Rows("ConsumptionList")));

        DollarsHistoryDataModelList.instance.Init([Record(2)]);
        dialog.Init(null);

        Assert.Equal((0, 1), (Rows("GetList"), Rows("ConsumptionList")));
        Assert.True(dialog.Owner.FindDeep("GetList")!.ActiveSelf);
    }

    // A refused call about currency is told over the connecting indicator, which goes only as she leaves for the title.
    [Fact]
    public void ARefusalIsToldOverTheConnectingIndicatorUntilSheLeaves()
    {
        var loading = Sys.CmnUI.CmnLoadingDialog;
        var reading = (SceneObject)typeof(Vellica.Game.Core.CommonUI.CmnLoadingDialogController)
            .GetField("readingDialog", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(loading)!;
        bool Going() => (bool)typeof(Vellica.Game.Core.CommonUI.CmnLoadingDialogController)
            .GetField("_isReadingOut", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(loading)!;
        loading.SetConnectingDisp(true);

        Money.Unreachable(NETWORK_ERROR_CODE.CONNECT_ERROR);

        var notice = World.FindAll<CmnModalDialogController>().Single(shown => shown.Owner.ActiveInHierarchy);
        var labels = notice.Owner.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("サーバーに接続できません。\nご利用端末の接続状態をご確認ください。", labels);
        Frames(30);
        Assert.Equal(("SceneIdle", true, false), (Sys.QyxScene._NextSceneName, reading.ActiveSelf, Going()));
        notice.Btn1st!.Clicked.Invoke();
        Assert.Equal(("SceneTitle", true), (Sys.QyxScene._NextSceneName, Going()));
        Warnings.Clear();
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
