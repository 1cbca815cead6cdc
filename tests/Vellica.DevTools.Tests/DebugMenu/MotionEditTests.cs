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

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private sealed class Effect : CameraFilter
    {
        public override void Initialize()
        {
        }
    }
}
