using Vellica.DevTools.DebugMenu;
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.Viewers;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.DevTools.Tests.DebugMenu;

public sealed class MotionEditTests : BackendTest
{
    public MotionEditTests() => Resources.PackagedFolder = Folder;

    // The second-to-last letter of a file is raised to the clip's capital; one that is a capital already names nothing.
    [Theory]
    [InlineData("aa", "@zq01_A1", "-", "-")]
    [InlineData("zq", "@ab_c1_a2", "ab_c1_A2", "-")]
    [InlineData("zq", "xzq01_c2", "-", "zq01_C2")]
    public void AMotionFileIsListedUnderTheClipNameThatItsLettersMake(string folder, string file, string motion, string camera)
    {
        var bundles = Path.Combine(QyxDef.STR_AB_ROOT + "convert/motion", folder);
        Directory.CreateDirectory(bundles);
        File.WriteAllBytes(Path.Combine(bundles, file + QyxDef.STR_EXT_AB), []);

        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var window = MotionEditController.Layout().In(root);
        window.Owner.SetActive(true);
        Frames();
        var names = window.Owner.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Owner.Name == "Selected").Select(label => label.Text);
        Assert.Equal(["1", "0", motion, camera], names.Take(4));
    }

    // The slider and the switches only report what they were set to: the motions, the shadows and the screen effects stay.
    [Theory]
    [InlineData(-1, true, "ChangedMotionSlider value=0.25")]
    [InlineData((int)MotionEditController.VisibilitySwitch.Stage, false, "StageVisibility = False")]
    [InlineData((int)MotionEditController.VisibilitySwitch.Shadow, true, "ShadowVisibility = True")]
    [InlineData((int)MotionEditController.VisibilitySwitch.PostEffect, false, "PostEffectVisibility = False")]
    public void TheSliderAndTheSwitchesOnlyWriteTheirValueToTheLog(int visibility, bool flag, string line)
    {
        BareIdol.Cast(ModelViewerController.NumberOfCharaMax);
        foreach (var idol in Director.Charas)
            idol.Anime.NowFrame = 40;
        var effect = Sys.CmnUI.Camera3D.Owner.Add<Effect>();
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var window = MotionEditController.Layout().In(root);
        window.Owner.SetActive(true);
        Frames();
        var lines = Logged("", () =>
        {
            if (visibility < 0)
                window.ChangedMotionSlider(0.25f);
            else
                window.SetVisiblility((MotionEditController.VisibilitySwitch)visibility, flag);
        });

        Assert.Equal([line], lines);
        Assert.All(Director.Charas, idol => Assert.Equal(40, idol.Anime.NowFrame));
        Assert.True(effect.Enabled);
        Assert.Null(World.Find<TavoroShadowCameraCtrl>());
        Assert.Equal(visibility < 0 ? 0.25f : 0, window.Owner.GetInChildren<Slider>(includeInactive: true)!.Value);
    }

    // Up on the first menu comes round to the camera menu, and down on it back to the first; the slider and the switches
    // below are not on the way.
    [Fact]
    public void UpAndDownGoRoundTheFourMenus()
    {
        var (window, labels) = OpenOnMotions("@m0_a1", "@m0_c1", "@m1_c1");

        Press(window, Pad.Up);
        Press(window, repeating: Pad.Right);
        Assert.Equal(["1", "0", "m0_A1", "m1_C1"], labels.Select(label => label.Text));
        Press(window, Pad.Down);
        Press(window, repeating: Pad.Left);
        Assert.Equal(["6", "0", "m0_A1", "m1_C1"], labels.Select(label => label.Text));
        Assert.All(Director.Charas, idol => Assert.True(idol.Owner.ActiveSelf));
    }

    // A chosen motion brings the first camera whose name holds the motion's with its "_A" made "_C" and its last letter
    // dropped, before one that matches it whole; with none, the camera stays. L steps ten, and a step past either end lands on the other end.
    [Fact]
    public void AChosenMotionChoosesTheFirstCameraThatNamesIt()
    {
        var (window, labels) = OpenOnMotions("@k0_a1", "@k1_a1", "@k2_a1", "@k3_a1", "@k4_a1", "@intro_c1", "@jk3_c5", "@k3_c1");
        Press(window, Pad.Down);
        Press(window, Pad.Down);

        foreach (var (held, repeating, motion, camera) in new[]
        {
            ((Pad)0, Pad.Right, "k1_A1", "intro_C1"),
            ((Pad)0, Pad.Right, "k2_A1", "intro_C1"),
            ((Pad)0, Pad.Right, "k3_A1", "jk3_C5"),
            (Pad.L, Pad.Left, "k4_A1", "jk3_C5"),
            (Pad.L | Pad.R, Pad.Right, "k0_A1", "jk3_C5"),
        })
        {
            Press(window, repeating: repeating, held: held);
            Assert.Equal((motion, camera), (labels[2].Text, labels[3].Text));
        }
    }

    /// <summary>The motion window over these bundle files, among six idols, and the labels of its four menus.</summary>
    private (MotionEditController Window, List<Label> Labels) OpenOnMotions(params string[] files)
    {
        var bundles = Path.Combine(QyxDef.STR_AB_ROOT + "convert/motion", "s");
        Directory.CreateDirectory(bundles);
        foreach (var file in files)
            File.WriteAllBytes(Path.Combine(bundles, file + QyxDef.STR_EXT_AB), []);

        BareIdol.Cast(ModelViewerController.NumberOfCharaMax);
        Director.NumberOfCharaMax = ModelViewerController.NumberOfCharaMax;
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var window = MotionEditController.Layout().In(root);
        window.Owner.SetActive(true);
        Frames();

        // The window asks the viewer above it for the camera motion's frames; this one is never woken.
        var viewer = new SceneObject("ModelViewerController");
        viewer.SetActive(false);
        viewer.Add<ModelViewerController>();
        window.Owner.SetParent(viewer);
        return (window, [.. window.Owner.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Owner.Name == "Selected")]);
    }

    private static void Press(MotionEditController window, Pad triggered = 0, Pad repeating = 0, Pad held = 0)
    {
        (Sys.HID.Trg, Sys.HID.Rep, Sys.HID.On) = (triggered, repeating, held);
        window.StateUpdate();
        (Sys.HID.Trg, Sys.HID.Rep, Sys.HID.On) = (0, 0, 0);
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private sealed class Effect : CameraFilter
    {
        public override void Initialize()
        {
        }
    }
}
