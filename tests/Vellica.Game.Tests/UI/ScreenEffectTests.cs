using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.UI;

public sealed class ScreenEffectTests : BackendTest
{
    private readonly UiRoot _root = Ui.Root("Root");

    public ScreenEffectTests()
    {
        _root.Cameras[0].Clear = ClearMode.SolidColor;
        _root.Owner.Spawn();
    }

    [Fact]
    public void AWipeCoversAsMuchAsItsRangeAndTurnsBackFromWhereItIs()
    {
        var wipe = Ui.Node("Wipe", new FadeUI { Texture = Texture.White }).Fill().Also(new Fade()).In(_root);
        var ended = new List<string>();
        Frames();
        Assert.Equal(0, Covered());

        wipe.Require<Fade>().FadeIn(1, () => ended.Add("in"));
        Complete(() => Wait.Until(() => wipe.Range >= 0.5f));
        Assert.InRange(Covered(), 0.3, 0.7);

        wipe.Require<Fade>().FadeOut(1, () => ended.Add("out"));
        Complete(() => Wait.Seconds(0.6));
        Assert.Equal(["out"], ended);

        wipe.Range = 1;
        Assert.Equal(1, Covered());
    }

    [Fact]
    public void OnlyTheLatestTapHasAMarkAndNotForLong()
    {
        var taps = Templates.Instantiate("system/cmn/TapEffect", _root.Owner);
        foreach (var place in new Vector2[] { new(100, 100), new(900, 500) })
        {
            InputQueue.Post(InputEvent.Down(place));
            InputQueue.Post(InputEvent.Up(place));
            Frames(9);
        }

        Assert.Equal(900, Assert.Single(taps.Children).Box.ScreenArea!.Value.Centre.X, tolerance: 1);
        Complete(() => Wait.Seconds(1.6));
        Assert.Empty(taps.Children);
    }

    [Fact]
    public void ABurstSwellsAndRemovesItself()
    {
        var burst = Templates.Instantiate("effectui/effectui_000", _root.Owner).Require<EffectUIBase>();
        burst.StartAnim();
        Complete(() => Wait.Seconds(0.3));
        Assert.True(Covered() > 0);
        Complete(() => Wait.Seconds(0.8));
        Assert.True(burst.IsDestroyed);
    }

    // The sparkle turns about the vertical alone, a third of a turn a second, until the idol beside it is shown.
    [Fact]
    public void ASparkleTurnsUntilItsIdolIsShown()
    {
        var place = new SceneObject("Place", _root.Owner);
        var idol = Director.BareIdol.Make("Idol");
        idol.Owner.SetParent(place);
        idol.Active = false;
        var sparkle = new SceneObject("Sparkle", place) { LocalEulerAngles = new Vector3(10, 30, 5) }.Add<SpawnSparkle>();
        sparkle.Setup();
        Complete(() => Wait.Seconds(0.5));
        Assert.Equal(new Vector3(10, 90, 5), sparkle.Owner.LocalEulerAngles, (a, b) => Vector3.Distance(a, b) < 0.5f);

        idol.Active = true;
        Frames(2);
        Assert.True(sparkle.IsDestroyed);
    }

    private static double Covered() => GraphicsThread.Run(Screen.Capture).Pixels.ToArray().Average(pixel => pixel.R / 255.0);
}
