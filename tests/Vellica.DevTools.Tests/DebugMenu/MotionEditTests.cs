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
        foreach (var (folder, file) in new[] { ("s", "@m0_a1"), ("s", "@m0_c1"), ("s", "@m1_c1") })
        {
            Directory.CreateDirectory(Path.Combine(QyxDef.STR_AB_ROOT + "convert/motion", folder));
            File.WriteAllBytes(Path.Combine(QyxDef.STR_AB_ROOT + "convert/motion", folder, file + QyxDef.STR_EXT_AB), []);
        }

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
        var labels = window.Owner.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Owner.Name == "Selected").ToList();
        void Press(Pad triggered = 0, Pad repeating = 0)
        {
            (Sys.HID.Trg, Sys.HID.Rep) = (triggered, repeating);
            window.StateUpdate();
            (Sys.HID.Trg, Sys.HID.Rep) = (0, 0);
        }

        Press(Pad.Up);
        Press(repeating: Pad.Right);
        Assert.Equal(["1", "0", "m0_A1", "m1_C1"], labels.Select(label => label.Text));
        Press(Pad.Down);
        Press(repeating: Pad.Left);
        Assert.Equal(["6", "0", "m0_A1", "m1_C1"], labels.Select(label => label.Text));
        Assert.All(Director.Charas, idol => Assert.True(idol.Owner.ActiveSelf));
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private sealed class Effect : CameraFilter
    {
        public override void Initialize()
        {
        }
    }
}
