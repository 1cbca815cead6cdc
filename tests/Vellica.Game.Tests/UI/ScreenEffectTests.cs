/*
 * Checks the effects that play on a screen: the wipe, the tap mark, the burst and the sparkle. The
 * constructor spawns one root, and each test hangs its objects below it and lets time pass with
 * Frames or Complete. What reaches the screen is measured by Covered, which captures the picture
 * and averages its red channel.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.UI;

public sealed class ScreenEffectTests : BackendTest
{
    private readonly UiRoot _root = Ui.Root("Root");

    public ScreenEffectTests()
    {
        // Clearing to a solid colour keeps earlier drawing out of the capture, so Covered measures
        // only what the test shows.
        _root.Cameras[0].Clear = ClearMode.SolidColor;
        _root.Owner.Spawn();
    }

    [Fact]
    public void AWipeCoversAsMuchAsItsRangeAndTurnsBackFromWhereItIs()
    {
        // The mask cuts the picture at the picture's own detail.
        var white = new Texture(160, 90, Enumerable.Repeat<Color32>(Color.White, 160 * 90).ToArray());
        var wipe = Ui.Node("Wipe", new FadeUI { texture = white }).Fill().Also(new Fade()).In(_root);
        var ended = new List<string>();
        Frames();
        Assert.Equal(0, Covered());

        wipe.Require<Fade>().FadeIn(1, () => ended.Add("in"));
        // Stops the fade midway, so that the next one has to start from a half-covered screen.
        Complete(() => Wait.Until(() => wipe.Range >= 0.5f));
        Assert.InRange(Covered(), 0.3, 0.7);

        wipe.Require<Fade>().FadeOut(1, () => ended.Add("out"));
        // A full fade takes 1 second. From a range near 0.5 about half of that is left, so 0.6
        // seconds is enough only if the fade turns back from where it is. The interrupted fade
        // must not report "in".
        Complete(() => Wait.Seconds(0.6));
        Assert.Equal(["out"], ended);

        wipe.Range = 1;
        Assert.Equal(1, Covered());
    }

    // The wipe shows its picture, tinted by its colour, cut out by the mask into a target of the picture's size.
    [Fact]
    public void AWipeCutsItsPictureOutByItsMaskIntoATargetThatItShows()
    {
        var picture = new Texture(2, 1, [new Color32(200, 100, 50, 255), new Color32(200, 100, 50, 255)]);
        // The mask's dark pixel opens first: at range 0.5 the left pixel shows and the right one
        // is still cut, and at 1 both show.
        var mask = new Texture(2, 1, [new Color32(0, 0, 0, 255), new Color32(255, 255, 255, 255)]);
        var wipe = Ui.Node("Wipe", new FadeUI { texture = picture, maskTexture = mask, Color = new Color(1, 0.5f, 1) })
            .Fill().Masked().In(_root);
        Frames();

        var shown = new List<Color32[]>();
        foreach (var range in new[] { 0.5f, 1 })
        {
            wipe.Range = range;
            shown.Add(GraphicsThread.Run(() => wipe.rt!.ReadPixels().Pixels.ToArray()));
        }

        Assert.Equal((2, 1), (wipe.rt!.Width, wipe.rt.Height));
        Assert.Same(wipe.rt, wipe.Texture);
        Assert.True(wipe.Require<Mask>().Enabled);
        Assert.Equal(0, shown[0][1].A);
        // The tint halves green, so (200, 100, 50) becomes (200, 50, 50); the distance of 3 leaves
        // room for rounding.
        Assert.All([shown[0][0], shown[1][0], shown[1][1]], pixel => Assert.Equal(
            new Vector4(200, 50, 50, 255), new Vector4(pixel.R, pixel.G, pixel.B, pixel.A), (a, b) => Vector4.Distance(a, b) < 3));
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

        // A single child means that the second tap removed the first mark, and its centre at 900
        // shows which of the two stayed.
        Assert.Equal(900, Assert.Single(taps.Children).Box.ScreenArea!.Value.Centre.X, tolerance: 1);
        Complete(() => Wait.Seconds(1.6));
        Assert.Empty(taps.Children);
    }

    [Fact]
    public void ABurstSwellsAndRemovesItself()
    {
        var burst = Templates.Instantiate("effectui/effectui_000", _root.Owner).Require<EffectUIBase>();
        burst.StartAnim();
        // The burst must be visible at 0.3 seconds and gone by about 1.1.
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
        // The idol becomes a sibling of the sparkle, as Setup is handed no reference to it.
        idol.Owner.SetParent(place);
        idol.Active = false;
        var sparkle = new SceneObject("Sparkle", place) { LocalEulerAngles = new Vector3(10, 30, 5) }.Add<SpawnSparkle>();
        sparkle.Setup();
        Complete(() => Wait.Seconds(0.5));
        // Half a second at 120 degrees a second adds 60 to the starting 30, while the tilts of 10
        // and 5 stay as they were.
        Assert.Equal(new Vector3(10, 90, 5), sparkle.Owner.LocalEulerAngles, (a, b) => Vector3.Distance(a, b) < 0.5f);

        idol.Active = true;
        Frames(2);
        Assert.True(sparkle.IsDestroyed);
    }

    /// <summary>
    /// Red alone is enough for a share from 0 to 1, as a white pixel counts 1 and one without red
    /// counts 0.
    /// </summary>
    private static double Covered() => GraphicsThread.Run(Screen.Capture).Pixels.ToArray().Average(pixel => pixel.R / 255.0);
}
