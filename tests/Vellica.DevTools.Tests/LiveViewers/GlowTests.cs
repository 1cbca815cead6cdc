using Vellica.DevTools.LiveViewers;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Glow;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class GlowTests : EngineTest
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
}
