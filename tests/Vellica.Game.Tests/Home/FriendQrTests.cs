using Vellica.Engine.Desktop;
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Home.Friends;
using Vellica.Game.Tests.Backend;
using Vellica.Game.UI.Sharing;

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

    // Only a picture of the friend link, spelt exactly, fills the code in, and closes the reader; any other is passed over.
    [Theory]
    [InlineData("{0}XYZ", "XYZ", false)]
    [InlineData("https://other.example/x?XYZ", "typed", true)]
    [InlineData("{1}XYZ", "typed", true)]
    public void TheReaderTakesOnlyAFriendsLink(string text, string filledIn, bool staysOpen)
    {
        var root = Ui.Root("Root");
        var reader = QRCodeReader.Layout().In(root);
        var input = Ui.TextField("Code").In(root);
        root.Owner.Spawn();
        var prefix = UIFriendListController.BrisvalleURL;
        var picture = Path.Combine(Folder, "code.png");
        File.WriteAllBytes(picture, QRCodeHelper.CreateQrCode(
            string.Format(CultureInfo.InvariantCulture, text, prefix, prefix.ToUpperInvariant()), 256, 256).EncodePng());
        input.Text = "typed";

        reader.Open(input);
        Frames(2);
        GameWindow.DropFile(picture);
        Frames(2);

        Assert.Equal((filledIn, staysOpen), (input.Text, reader.Owner.Find("Dialog/Window")!.ActiveSelf));
    }
}
