namespace Vellica.Game.Tests.Shop;

public sealed class GachaCarouselTests : EngineTest
{
    private readonly UiRoot _root = Ui.Root("Root");

    // Banners as wide as the view, the middle one of three shown. A flick goes on the way the finger went, unless it went
    // right by less than a tenth of a banner; a slow drag comes back to the banner nearest the middle.
    [Theory]
    [InlineData(-120, 8, 2)]
    [InlineData(-40, 4, 2)]
    [InlineData(120, 8, 0)]
    [InlineData(40, 8, 1)]
    [InlineData(-120, 240, 1)]
    [InlineData(-400, 240, 2)]
    public void AFlickSnapsToTheBannerOnTheSideTheFingerWentTowards(float dx, int steps, int expected)
    {
        var list = Ui.ListSideways<GachaUIScrollRect>("Banners", 600, 200).In(_root);
        (list.Loop, list.Snapping, list.Padding) = (true, true, 0);
        var snapped = new List<int>();
        list.Snapped.AddListener(snapped.Add);
        _root.Owner.Spawn();
        list.Show(Ui.Label("Cell").Sized(600, 200), ["a", "b", "c"], (cell, item) => cell.Text = item);
        list.JumpTo(1, 0.5f, 0.5f);
        Frames();

        var from = list.Box.ScreenArea!.Value.Centre;
        Post(InputEvent.Down(from));
        for (var step = 1; step <= steps; step++)
            Post(InputEvent.Move(from + new Vector2(dx * step / steps, 0)));
        Post(InputEvent.Up(from + new Vector2(dx, 0)));
        Frames(30);

        Assert.Equal([expected], snapped);
        Assert.True(list.Snapping);
        Assert.Equal(0.5f, list.SnapWatchOffset);
    }

    private static void Post(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }
}
