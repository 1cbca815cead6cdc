using Vellica.Game.Scenes.Home.Widgets;

namespace Vellica.Game.Tests.Home;

public sealed class BannerStripTests : EngineTest
{
    private readonly HomeScroll _strip;

    public BannerStripTests()
    {
        var root = Ui.Root("Root");
        _strip = HomeScroll.Layout(120).At(Anchor.Centre).In(root);
        var banner = Ui.Group("Banner", 270, 110).In(root).Owner.Add<HomeUIButtonBase>();
        banner.Owner.SetActive(false);
        root.Owner.Spawn();
        // Filled twice, as when the banners are fetched again: only the second set stays.
        _strip.Show(banner, [7, 8], (copy, number) => copy.Owner.Name = "Banner" + number);
        _strip.Show(banner, [0, 1, 2, 3, 4, 5], (copy, number) => copy.Owner.Name = "Banner" + number);
        Frames();
    }

    private SceneObject Strip => _strip.Owner.Find("Viewport/Strip")!;

    private IReadOnlyList<SceneObject> Banners => Strip.Children;

    [Theory]
    [InlineData(-7, 5)]
    [InlineData(7, 1)]
    [InlineData(-1, 5)]
    [InlineData(-12, 0)]
    [InlineData(6, 0)]
    [InlineData(3, 3)]
    public void GetLoopIndexWrapsBothWays(int index, int expected) => Assert.Equal(expected, HomeScroll.GetLoopIndex(index, 6));

    // However far and whichever way it is flung, the banners stay in their round order, evenly spaced, and the four shown
    // fill the view from edge to edge: also when a drag carries it more than a banner in a frame.
    [Theory]
    [InlineData(-900, false)]
    [InlineData(700, false)]
    [InlineData(-2600, true)]
    [InlineData(2300, true)]
    [InlineData(-6000, true)]
    [InlineData(6000, true)]
    public void TheStripGoesRoundWithoutEnd(float distance, bool flung)
    {
        AssertWhole();
        var view = _strip.Box.ScreenArea!.Value;
        var from = view.Centre;
        Post(InputEvent.Down(from));
        var steps = flung ? 10 : 60;
        for (var step = 1; step <= steps; step++)
        {
            Post(InputEvent.Move(from + new Vector2(distance * step / steps, 0)));
            AssertWhole();
        }

        // Held still before it is let go, it stays where it is.
        if (!flung)
            Frames(20);
        Post(InputEvent.Up(from + new Vector2(distance, 0)));
        var letGo = Strip.LocalPosition.X;
        for (var frame = 0; frame < 600 && _strip.IsScroll; frame++)
        {
            Frames();
            AssertWhole();
        }

        Assert.False(_strip.IsScroll || _strip.IsDrag);
        Assert.Equal(flung, MathF.Abs(Strip.LocalPosition.X - letGo) > 50);
        Assert.NotEqual("Banner0", Banners[1].Name);
    }

    private void AssertWhole()
    {
        Assert.Equal(6, Banners.Count);
        var names = Banners.Select(banner => int.Parse(banner.Name["Banner".Length..], CultureInfo.InvariantCulture)).ToList();
        Assert.All(names.Skip(1), (number, index) => Assert.Equal(HomeScroll.GetLoopIndex(names[index] + 1, 6), number));
        Assert.All(Banners.Skip(1), (banner, index) =>
            Assert.Equal(290, banner.Box.AnchoredPosition.X - Banners[index].Box.AnchoredPosition.X, 0.01f));
        Assert.Equal([false, true, true, true, true, false], Banners.Select(banner => banner.ActiveSelf));

        // Each banner has its place of 290 across, gap included; the view here is drawn one unit to the pixel.
        var view = _strip.Box.ScreenArea!.Value;
        var places = Banners.Skip(1).Take(4).Select(banner => banner.Box.ScreenArea!.Value.Centre.X).ToList();
        var (left, right) = (places.Min() - 145, places.Max() + 145);
        Assert.True(left <= view.X + 0.5f && right >= view.XMax - 0.5f,
            $"The view from {view.X} to {view.XMax} shows banners only from {left} to {right}.");
    }

    private static void Post(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }
}
