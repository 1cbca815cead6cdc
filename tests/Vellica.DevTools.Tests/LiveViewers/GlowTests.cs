using R3;
using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Glow;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class GlowTests : Vellica.Game.Tests.Backend.BackendTest
{
    [Fact]
    public void TheButtonCountsItsClicksAndNamesTheNextStepOfTheGlow()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        new SceneObject(MainCtrl.Name).Spawn().Add<TavoroLumiflareChange>();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var glow = Ui.Button("Lumiflare", "蛍光").As<TavoroViewerUI>().In(root);
        var button = glow.Require<Button>();
        Frames();
        Assert.False(glow.PartsExec);

        var labels = new List<string>();
        for (var click = 1; click <= 7; click++)
        {
            button.Clicked.Invoke();
            labels.Add(button.Label.Text);
        }

        Assert.Equal(["蛍光", "蛍１", "蛍２", "蛍３", "戻す", "蛍光", "蛍光"], labels);
        Assert.Equal((7, true), (glow.ClickCount.Value, glow.PartsExec));
    }

    // Each frame's brightness stays within 0 and 1: the rise stops at 1 and the fall at 0, not a step beyond.
    [Fact]
    public void TheRimLightRisesToOneAndFallsToNothingWithoutPassingEither()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        var rim = new SceneObject(MainCtrl.Name).Spawn().Add(new TavoroRimLight { BrightTime = 0.25f, DarkTime = 0.25f });
        Frames();
        var seen = new List<float>();
        rim.StartBright();
        for (var frame = 0; frame < 100 && rim.StateInfo != 3; frame++)
        {
            Frames();
            seen.Add(rim.GetBright());
        }

        Assert.Equal((3, 1f), (rim.StateInfo, seen[^1]));
        rim.StartDark();
        for (var frame = 0; frame < 100 && rim.StateInfo != 0; frame++)
        {
            Frames();
            seen.Add(rim.Bright);
        }

        Assert.Equal((0, 0f), (rim.StateInfo, seen[^1]));
        Assert.All(seen, bright => Assert.InRange(bright, 0, 1));
    }

    // The lights look at the count once a frame: counts that pass a step and leave it within one frame do not take it.
    [Theory]
    [InlineData(new int[0], new[] { 1, 2 }, 0, 0)]
    [InlineData(new[] { 1 }, new[] { 5, 6, 7 }, 2, 3)]
    [InlineData(new[] { 1 }, new[] { 6 }, 3, 5)]
    public void TheLightsFollowOnlyTheCountThatAFrameSees(int[] before, int[] withinAFrame, int lightState, int rimState)
    {
        var (light, rim, clicks, _) = Glow(1, 0.5f);
        foreach (var count in before)
            clicks.OnNext(count);
        Step(40, 0.1);
        foreach (var count in withinAFrame)
            clicks.OnNext(count);
        Step(1, 0.1);
        Assert.Equal((lightState, rimState), (light.StateInfo, rim.StateInfo));
    }

    // A light component given no lights dims nothing, not even the common camera's, and its dimming never arrives.
    [Fact]
    public void AGlowLightGivenNoLightsChangesNoneAndNeverArrives()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        var cameraLight = new SceneObject("CameraLight", Sys.CmnUI.Camera3D.Owner).Add(new Light { Intensity = 1 });
        var main = new SceneObject(MainCtrl.Name);
        main.SetActive(false);
        var change = main.Add<TavoroLumiflareChange>();
        var light = main.Add<TavoroLumiflareLight>();
        main.SetActive(true);
        main.Spawn();
        var clicks = new Subject<int>();
        change.ClickCountSubscribe(clicks);
        Step(1, 0.1);

        clicks.OnNext(1);
        Step(100, 0.1);

        Assert.Equal((1, 1f), (light.StateInfo, cameraLight.Intensity));
    }

    // Each light goes back to its own starting intensity at its own rate, from the frame after the one that sees the count.
    [Fact]
    public void TheLightsReturnEachToItsOwnIntensityFromTheFrameAfterTheCount()
    {
        var (light, _, clicks, lights) = Glow(1, 0.5f);
        light.RestoreTime = 0.5f;
        clicks.OnNext(1);
        Step(40, 0.1);
        Assert.Equal(2, light.StateInfo);
        clicks.OnNext(6);

        var seen = new List<string>();
        for (var frame = 0; frame < 7; frame++)
        {
            Step(1, 0.1);
            seen.Add(FormattableString.Invariant($"{light.StateInfo}:{lights[0].Intensity:0.###}/{lights[1].Intensity:0.###}"));
        }

        Assert.Equal(["3:0.17/0.17", "3:0.336/0.236", "3:0.502/0.302", "3:0.668/0.368", "3:0.834/0.434", "3:1/0.5", "0:1/0.5"], seen);
    }

    // Asked to darken while it still rises, the ramp rises to 1 first, then falls, and ends its stream with a last 0.
    [Fact]
    public void TheRimLightFinishesItsRiseBeforeItDarkensAndEndsItsStream()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        var rim = new SceneObject(MainCtrl.Name).Spawn().Add<TavoroRimLight>();
        Step(1, 0.25);
        var (seen, ended) = (new List<string>(), false);
        var brightness = new Subject<float>();
        brightness.Subscribe(bright => seen.Add(FormattableString.Invariant($"{bright}:{rim.StateInfo}")), _ => ended = true);
        // As the start leaves it, with the ramp reporting here in place of the idols.
        typeof(TavoroRimLight).GetProperty(nameof(TavoroRimLight.StateInfo))!.SetValue(rim, 1);
        rim.StartRoutine(rim.UpdateGoLumiflare(brightness.AsObserver()));

        Step(2, 0.25);
        Assert.Equal(0.5f, rim.GetBright());
        rim.StartDark();
        Step(8, 0.25);
        Assert.Equal("0.25:2 0.5:2 0.75:4 1:4 1:4 0.75:6 0.5:6 0.25:6 0:6 0:0", string.Join(' ', seen));
        Assert.True(ended);
    }

    // A scene that plays a glow change of its own starts from level 10, no voice and no camera motion.
    [Fact]
    public void ANewGlowChangeHoldsItsOwnStartingValues()
    {
        var change = new SceneObject("Glow").Add<TavoroLumiflareChange>();
        Assert.Equal((10, 0, false, 10, Chara3DId.None, 0, -1), (change.lumiflarechange.Value, change.LumiflareExec.Value,
            change.StartLumiflareChange.Value, change.lumiflarechangeValue, change.VoiseID.Value, change.EffectType,
            change.CameraAnimeId.Value));
        Assert.Empty(change.EffectList);
        Assert.Null(change.cameraCtrl);
    }
    private static (TavoroLumiflareLight, TavoroRimLight, Subject<int>, Light[]) Glow(params float[] intensities)
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        var lights = Array.ConvertAll(intensities, intensity => new SceneObject("Light").Add(new Light { Intensity = intensity }));
        var main = new SceneObject(MainCtrl.Name);
        main.SetActive(false);
        var change = main.Add<TavoroLumiflareChange>();
        var light = main.Add(new TavoroLumiflareLight { Lights = lights });
        var rim = main.Add<TavoroRimLight>();
        main.SetActive(true);
        main.Spawn();
        var clicks = new Subject<int>();
        change.ClickCountSubscribe(clicks);
        Step(1, 0.1);
        return (light, rim, clicks, lights);
    }

    private static void Step(int frames, double seconds)
    {
        for (var frame = 0; frame < frames; frame++)
            GameLoop.Tick(seconds, draw: false);
    }
}
