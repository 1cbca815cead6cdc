using Vellica.Game.Scenes.Home.Lists;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class InfoListTests : BackendTest
{
    // An opening that was filled over another leaves rows of both in the list; closing takes every one down, and the read
    // marks are still asked of the last opening's notices.
    [Fact]
    public void ClosingEmptiesTheListOfEveryRowAndKeepsTheLastNotices()
    {
        var dialog = InfoListDialogController.Layout().In(new SceneObject("Screen"));
        var closed = 0;
        InfoItemData Notice(string id, bool isRead) => new(new InformationDataModel { id = id, title = id, isRead = isRead });

        dialog.SetData([Notice("12", false), Notice("7", true)], _ => { }, () => closed++);
        dialog.SetData([Notice("5", true)], _ => { }, () => closed++);
        var content = dialog.Owner.FindDeep("Notices")!.FindDeep("Content")!;
        Assert.Equal(["12", "7", "5"], content.Children.Where(row => row.ActiveSelf).Select(row => row.Name));

        dialog.DeleteList();
        Frames();

        Assert.DoesNotContain(content.Children, row => row.ActiveSelf);
        Assert.Equal(1, closed);
        Assert.False(dialog.CheckNotRead());

        // The list fills again after it was emptied.
        dialog.SetData([Notice("9", false)], _ => { }, () => closed++);
        Assert.Equal(["9"], content.Children.Where(row => row.ActiveSelf).Select(row => row.Name));
        Assert.True(dialog.CheckNotRead());
    }

    // A row gives the kind by its label and the first day shown; a notice whose end has passed by the server's clock keeps
    // its row, hidden, and still counts as unread. An empty notice is unread and holds no texts.
    [Fact]
    public void ARowShowsItsKindAndDayAndHidesOnceItsEndHasPassed()
    {
        GameManager.Instance.SetServerTime("2030-06-15 12:00:00");
        var dialog = InfoListDialogController.Layout().In(new SceneObject("Screen"));
        InfoItemData Notice(string id, InformationType type, string end, bool isRead = true) =>
            new(id, type, "メンテナンス", "2024/03/05 10:00:00", end, "", isRead);

        dialog.SetData(
        [
            Notice("1", InformationType.INFORMATION, "2031-01-01 00:00:00"),
            Notice("2", InformationType.CAMPAIGN_EVENT, "2031-01-01 00:00:00"),
            Notice("3", InformationType.PROBLEM, "2030-06-15 12:00:00"),
            Notice("4", InformationType.OTHER, "2030-06-15 11:59:59", isRead: false),
        ], _ => { }, () => { });

        var rows = dialog.Owner.FindDeep("Notices")!.FindDeep("Content")!.Children.Where(row => row.Name.Length == 1).ToList();
        Assert.Equal(["1 お知らせ 2024-03-05 True", "2 キャンペーン 2024-03-05 True", "3 不具合報告 2024-03-05 True", "4 お知らせ 2024-03-05 False"],
            rows.Select(row => $"{row.Name} {Text(row, "Type")} {Text(row, "Date")} {row.ActiveSelf}"));
        Assert.True(dialog.CheckNotRead());
        var empty = new InfoItemData();
        Assert.Equal((false, "", "", "", ""), (empty.IsRead, empty.Title, empty.Days, empty.EndTime, empty.Url));

        static string Text(SceneObject row, string name) => row.FindDeep(name)!.Require<Label>().Text;
    }
}
