using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Home;

public sealed class FriendQrTests : BackendTest
{
    // Each opening adds a close action; one close takes them all away, and the next opening works as the first did.
    [Fact]
    public void ClosingTheViewerLeavesNoCloseActionBehind()
    {
        var root = Ui.Root("Root");
        var viewer = QRCodeViewer.Layout().In(root);
        root.Owner.Spawn();
        var close = viewer.Owner.FindDeep("No")!.Require<Button>();
        var window = viewer.Owner.Find("Dialog/Window")!;

        viewer.Open("abcDEF1234", "ハナ");
        viewer.Open("abcDEF1234", "ハナ");
        close.Clicked.Invoke();

        Assert.False(window.ActiveSelf);
        Assert.False(close.Clicked.HasHandlers);
        viewer.Open("abcDEF1234", "ハナ");
        Assert.True(window.ActiveSelf);
        close.Clicked.Invoke();
        Assert.False(window.ActiveSelf);
    }
}
