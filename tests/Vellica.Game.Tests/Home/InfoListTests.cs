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
}
