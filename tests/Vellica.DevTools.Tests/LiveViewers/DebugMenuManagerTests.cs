using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Editing;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class DebugMenuManagerTests : EngineTest
{
    [Fact]
    public void TheHolderBuildsThePartsMenuAloneWithTheSwitchesInItsCornerAndHidesIt()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        Templates.Register(typeof(XJDebugMenuManager).Assembly);
        var manager = XJDebugMenuManager.Instance;
        Frames();

        var menu = Assert.Single(manager.DebugMenuList);
        Assert.Equal(("DebugEditParts", false), (menu.Owner.Name, menu.Owner.ActiveSelf));
        Assert.NotNull(menu.Owner.GetInChildren<XJDebugShadowVisible>(includeInactive: true));
        manager.Play();
        Assert.True(menu.Owner.ActiveSelf);
        manager.Owner.DestroyImmediate();
    }
}
