using System.Reflection;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class MileagePopupTests : BundleTest
{
    // A ticket's picture is made once and kept while it lives; one destroyed is made again, and closing destroys them all.
    [Fact]
    public void ATicketsPictureIsMadeOnceAndGoesWithThePopup()
    {
        WritePicture(QyxUtil.GetABFilePath("Hud/Tickets/t1"), 2);
        var popup = MileagePopup.Layout().In(new SceneObject("Screen"));

        var first = popup.LoadItemSprite("t1");
        Assert.NotNull(first);
        Assert.Same(first, popup.LoadItemSprite("t1"));

        first.Destroy();
        Frames();
        var again = popup.LoadItemSprite("t1");
        Assert.True(again != null && !ReferenceEquals(first, again));

        typeof(MileagePopup).GetMethod("OnclickClose", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(popup, []);
        Frames();
        Assert.True(again == null);
        Assert.False(popup.Owner.ActiveSelf);
    }
}
