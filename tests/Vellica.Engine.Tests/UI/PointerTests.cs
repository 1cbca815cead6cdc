/*
 * Drives widgets with simulated taps, drags and wheel turns, and checks which of them respond and
 * how. Tests build widgets under Root, run Frames where positions must settle first, then send
 * input at a widget's centre and read its state or what its listeners heard. Clicks are counted in
 * one shared field: Counted attaches the listener, and ClicksOf resets the count, taps once and
 * returns it.
 */
using System.Numerics;
using Vellica.Engine.Input;
using Vellica.Engine.Physics;
using Vellica.Engine.Rendering;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero; within a test it
    /// keeps adding up until it is reset.
    /// </summary>
    private int _clicks;

    [Fact]
    public void OnlyAUsableUncoveredButtonIsClicked()
    {
        var button = Counted(Ui.Yes()).In(Root);
        var cover = Ui.Blocker("Cover").Hidden().In(Root);
        Assert.Equal(1, ClicksOf(button));

        // Each step changes one condition and restores the one before, so a count of 0 has a
        // single cause: not interactable, then not enabled, then covered.
        button.Interactable = false;
        Assert.Equal(0, ClicksOf(button));
        (button.Interactable, button.Enabled) = (true, false);
        Assert.Equal(0, ClicksOf(button));
        button.Enabled = true;
        cover.Owner.SetActive(true);
        Assert.Equal(0, ClicksOf(button));
        // The filter turns every point down, so the cover, though still active and on top, lets
        // the tap through to the button.
        cover.Also(new Hole());
        Assert.Equal(1, ClicksOf(button));

        // The last ClicksOf left the count at 1. A press that travels 200 pixels before its
        // release must add nothing.
        _clicks = 0;
        Drag(CentreOf(button), new Vector2(0, 200));
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void HitsAreSortedByCameraThenCanvasThenTreeOrder()
    {
        var eye = new SceneObject("Eye") { Position = new Vector3(0, 0, -5) };
        eye.Add(new Camera { CullingMask = 1 });
        eye.Add<ColliderPointer>();
        new SceneObject("Ball").Add<SphereCollider>();
        Root.With(Ui.Blocker("Raised").OnCanvas(1), Ui.Blocker("First"), Ui.Blocker("Second"));
        // The blocker reaches 2000 beyond its small mask on each side, so it would lie under the
        // middle of the screen if it were not clipped. Its absence from the hits shows that a mask
        // limits the pointer too.
        Root.With(Ui.Group("Mask", 50, 50, Ui.Blocker("Clipped").Fill(-2000)).At(Anchor.Left).Masked());

        var hits = new List<PointerHit>();
        Pointers.RaycastAll(Screen.Size / 2, hits);

        // The blocker on canvas 1 leads although it was added first; within one canvas the later
        // sibling lies on top, so Second precedes First. The ball, met through the other camera,
        // comes last.
        Assert.Equal(["Raised", "Second", "First", "Ball"], hits.Select(hit => hit.Target.Name));
    }

    [Fact]
    public void DraggingAButtonScrollsItsViewWhichSpringsBack()
    {
        var button = Counted(Ui.Yes());
        var view = Ui.Scroll("View", 400, 300, button, Ui.Space(600)).In(Root);
        Frames();

        // Position 1 is the top and 0 the bottom. Pulling down from the top goes past 1 at first,
        // and the frames that follow bring it back.
        Drag(CentreOf(button), new Vector2(0, -160));
        Assert.True(view.VerticalPosition > 1);
        Frames(90);
        Assert.Equal(1, view.VerticalPosition, 0.001);

        // The content is at least 600 high in a view of 300, so at least 300 can be scrolled. A
        // drag of 160 cannot cover that alone: the view must glide on after the release to reach
        // 0.
        Drag(CentreOf(button), new Vector2(0, 160));
        Frames(90);
        Assert.Equal(0, view.VerticalPosition, 0.001);
        Assert.Equal(0, _clicks);

        Post(InputEvent.Move(CentreOf(view)), InputEvent.Wheel(new Vector2(0, 50)));
        Assert.Equal(1, view.VerticalPosition, 0.001);
        Drag(CentreOf(view.Bar!.Handle!), new Vector2(0, -400));
        Assert.Equal(0, view.VerticalPosition, 0.001);
    }

    [Fact]
    public void AViewThatThePlayerMayNotDragIsStillMovedByTheGame()
    {
        var view = Ui.Scroll("View", 400, 300, Ui.Space(300), Ui.Space(600)).In(Root);
        // The flag bars the player's drag only; setting VerticalPosition from code still works,
        // and the later drag must leave that value alone.
        view.Vertical = false;
        Frames();

        view.VerticalPosition = 0.25f;
        Assert.Equal(0.25f, view.VerticalPosition, 0.001);
        Drag(CentreOf(view), new Vector2(0, 160));
        Frames(90);
        Assert.Equal(0.25f, view.VerticalPosition, 0.001);
        Assert.Equal(0, view.HorizontalPosition, 0.001);
    }

    [Fact]
    public void TabsSlidersAndDropdownsReportWhatWasChosen()
    {
        var (tabs, slider, dropdown) = (Ui.Tabs("Tabs", 100, "a", "b"), Ui.Slider("Slider", max: 10),
            Ui.Dropdown("Drop", 200, "x", "y"));
        // One list hears all three widgets, so it checks the order as well as the values. The
        // second tap on the same tab adds nothing, and a tap on the middle of a slider from 0 to
        // 10 gives 5 after rounding.
        var heard = new List<float>();
        tabs.Changed.AddListener(index => heard.Add(index));
        slider.Changed.AddListener(value => heard.Add(MathF.Round(value)));
        dropdown.Changed.AddListener(index => heard.Add(index));
        var picked = new List<int>();
        dropdown.Picked.AddListener(picked.Add);
        Ui.Column("All", 8, tabs, slider, dropdown).At(Anchor.Bottom).In(Root);
        Frames();

        Tap(tabs.Toggles[1]);
        Tap(tabs.Toggles[1]);
        Tap(slider);
        Tap(dropdown);
        Tap(dropdown.Owner.FindDeep("Option1")!.Box);

        Assert.Equal([1, 5, 1], heard);
        Assert.Equal([false, true], tabs.Toggles.Select(tab => tab.IsOn));
        Assert.Equal(("y", false), (dropdown.Caption.Text, dropdown.IsOpen));

        // Choosing the same option again changes nothing, but is still heard as a choice.
        Tap(dropdown);
        Tap(dropdown.Owner.FindDeep("Option1")!.Box);
        Assert.Equal([1, 5, 1], heard);
        Assert.Equal([1, 1], picked);
    }

    /// <summary>
    /// Returns the same button so that it can be built in place. Each call adds another listener,
    /// so a button passed twice would count double.
    /// </summary>
    private Button Counted(Button button) => button.Set(_ => button.Clicked.AddListener(() => _clicks++));

    private int ClicksOf(Button button)
    {
        _clicks = 0;
        Tap(button);
        return _clicks;
    }

    private sealed class Hole : Component, IRaycastFilter
    {
        public bool TakesPointer(Vector2 screenPoint, Camera camera) => false;
    }

    [Fact]
    public void ADropdownNearTheBottomOpensItsListAboveIt()
    {
        string[] options = ["a", "b", "c", "d", "e", "f"];
        var (high, low) = (Ui.Dropdown("High", 200, options), Ui.Dropdown("Low", 200, options));
        Ui.Group("Both", 0, 0, high.At(Anchor.Top, 0, -40), low.At(Anchor.Bottom, 0, 40)).Fill().In(Root);
        Frames();

        // Opens the dropdown, waits for the list to be placed and measures it, then picks the
        // first option to close it, so that the next dropdown is tapped with no list open. Single
        // throws unless exactly one active child has KeepOnScreen.
        Rect ListOf(Dropdown dropdown)
        {
            Tap(dropdown);
            Frames();
            var list = dropdown.Owner.Children.Single(child => child.ActiveSelf && child.Get<KeepOnScreen>() is not null).Box.ScreenArea!.Value;
            Tap(dropdown.Owner.FindDeep("Option0")!.Box);
            return list;
        }

        // Each list hangs clear of its box, on the side with room, wholly on the screen: so the two open opposite ways.
        var sides = new List<float>();
        foreach (var dropdown in (Dropdown[])[high, low])
        {
            var (list, box) = (ListOf(dropdown), dropdown.Box.ScreenArea!.Value);
            Assert.True(list.YMax <= box.Y + 0.5f || list.Y >= box.YMax - 0.5f, $"{dropdown.Name} covers its box");
            Assert.InRange(list.Y, 0, Screen.Height - list.Height);
            sides.Add(MathF.Sign(list.Centre.Y - box.Centre.Y));
        }

        // Each sign is 1 or -1, since a list clear of its box cannot share its centre; opposite
        // signs mean opposite sides.
        Assert.Equal(-sides[0], sides[1]);
    }

    [Fact]
    public void ADropdownOpensWithinTheScreensHeldToALargestSize()
    {
        // A tall window: the screens keep to the middle half, and bars cover the rest.
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight * 2);
        // The height limit is read after the resize, so it is half of the tall window; the width
        // has no limit. Below the dropdown there is room in the window but only 40 within the
        // screens, so the list has to open upwards.
        var screens = Ui.Group("Screens").Set(box => box.MaxSize = new Vector2(float.PositiveInfinity, Root.Box.Height / 2)).In(Root);
        var low = Ui.Dropdown("Low", 200, ["a", "b", "c", "d", "e", "f"]).At(Anchor.Bottom, 0, 40).In(screens);
        Frames();

        Tap(low);
        Frames();
        var list = low.Owner.Children.Single(child => child.ActiveSelf && child.Get<KeepOnScreen>() is not null).Box.ScreenArea!.Value;
        var (box, held) = (low.Box.ScreenArea!.Value, screens.Box.ScreenArea!.Value);
        Assert.True(list.Y >= box.YMax - 0.5f, "the list hangs under the bar");
        Assert.InRange(list.YMax, held.Y, held.YMax + 0.5f);
    }
}
