using System.Reflection;
using Vellica.DevTools.DebugMenu;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.DebugMenu;

public sealed class DebugMenuTests : BackendTest
{
    [Theory]
    [InlineData(Pad.Minus, (Pad)0, (Pad)0, false, true)]
    [InlineData((Pad)0, Pad.Minus | Pad.Plus, Pad.Minus | Pad.Plus, false, false)]
    [InlineData(Pad.Plus | Pad.Minus, (Pad)0, (Pad)0, true, true)]
    public void ThePlusAndMinusKeysCountOnlyInTheFrameTheyGoDown(Pad triggered, Pad repeating, Pad held, bool plus, bool minus) =>
        Assert.Equal(
            (plus, minus),
            (DebugMenuContoroller.InputKeyPlus(triggered, repeating, held), DebugMenuContoroller.InputKeyMinus(triggered, repeating, held)));

    // The menu stays while any of its windows is open, whichever tab is current, and goes in the frame the last one closes.
    [Fact]
    public void TheMenuClosesOnlyWhenNoWindowIsLeftOpen()
    {
        var (menu, windows) = Menu(3);
        menu.Open();
        windows[0].Close();
        windows[2].Open();
        Step(menu, 0);
        Assert.True(menu.IsOpen);
        Assert.Equal([0, 0, 0], windows.Select(window => window.Turns));

        windows[2].Close();
        Step(menu, 0);
        Assert.False(menu.IsOpen);
        Step(menu, Pad.Plus);
        Assert.False(windows[2].IsActive);
    }

    // The window that closes itself on B hands over to the tab that Plus brings in the same frame.
    [Fact]
    public void AWindowClosingOnTheFrameOfATabChangeLeavesTheMenuOnTheNewTab()
    {
        var (menu, windows) = Menu(3);
        menu.Open();
        Step(menu, Pad.B | Pad.Plus);

        Assert.True(menu.IsOpen);
        Assert.Equal([false, false, true], windows.Select(window => window.IsActive));
        Assert.Equal([1, 0, 0], windows.Select(window => window.Turns));
        Step(menu, Pad.B);
        Assert.False(menu.IsOpen);
    }

    // The newest tab takes the template's place and the others line up to its left a frame's width apart, the mark 70 to
    // the left of the first; the current tab stands raised. A single tab shows no row.
    [Fact]
    public void TheTabsLineUpLeftwardsOfTheTemplateWithTheCurrentOneRaised()
    {
        var (menu, _) = Menu(4);
        var tabs = menu.Owner.FindDeep("Tabs")!.Children;
        var width = tabs[0].Require("Frame").Box.Size.X;
        var last = tabs[3].LocalPosition.X;

        Assert.Equal(["Tab0", "Tab1", "Tab2", "Tab3"], tabs.Select(tab => tab.Require("TabName").Require<Label>().Text));
        Assert.Equal([last - 3 * width, last - 2 * width, last - width, last], tabs.Select(tab => tab.LocalPosition.X));
        Assert.Equal([-15f, 0, 0, 0], tabs.Select(tab => tab.LocalPosition.Y));
        Assert.Equal(tabs[0].LocalPosition.X - 70, menu.Owner.FindDeep("Guide")!.Require("Left").LocalPosition.X);

        var (single, _) = Menu(1);
        single.Open();
        Assert.False(single.Owner.FindDeep("TabRoot")!.ActiveSelf);
    }

    private static (DebugMenuContoroller Menu, Window[] Windows) Menu(int count)
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var tabs = Enumerable.Range(0, count).Select(index => (UiNode)Ui.Group($"Tab{index}").Hidden().As<Window>(_ => [])).ToArray();
        var menu = DebugMenuContoroller.Layout("X menu", tabs).In(root).Require<DebugMenuContoroller>();
        Frames();
        return (menu, [.. menu.Owner.GetAllInChildren<Window>(includeInactive: true)]);
    }

    // One frame of the menu's own, with these buttons gone down.
    private static void Step(DebugMenuContoroller menu, Pad triggered)
    {
        Sys.HID.Trg = triggered;
        typeof(DebugMenuContoroller).GetMethod("Update", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(menu, null);
        Sys.HID.Trg = 0;
    }

    private sealed class Window : DebugMenuWindowBase
    {
        public int Turns { get; private set; }

        public override void StateUpdate()
        {
            Turns++;
            if (Sys.HID.IsTrg(Pad.B))
                Close();
        }
    }
}
