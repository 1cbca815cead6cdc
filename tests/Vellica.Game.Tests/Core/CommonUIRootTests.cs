using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Core;

public sealed class CommonUIRootTests : BackendTest
{
    // The effect's template may be turned; the copy stands upright where it was asked for, on the effect panel.
    [Fact]
    public void AnEffectStandsUnturnedWhereItWasAskedForOnTheEffectPanel()
    {
        using var content = new BuiltContent();
        Assert.Null(Sys.EffUI.CreateEffect(EFFECT_UI_NO.EFF_UI_000, Vector3.Zero));

        Assert.Equal([" loadBundleAll success."], Logged("[SysEffectUI]", Sys.EffUI.LoadAll));
        Sys.Repository.GetEffectUI("effectui_000")!.LocalRotation = Rotations.Euler(0, 0, 30);
        var effect = Sys.EffUI.CreateEffect(EFFECT_UI_NO.EFF_UI_000, new Vector3(1, 2, 0));

        Assert.NotNull(effect);
        Assert.Same(Sys.CmnUI.EffectUI, effect.Owner.Parent);
        Assert.Equal((new Vector3(1, 2, 0), Quaternion.Identity), (effect.Owner.Position, effect.Owner.Rotation));
        Assert.Null(Sys.EffUI.CreateEffect(EFFECT_UI_NO.MAX_NUM, Vector3.Zero));
    }

    [Fact]
    public void ARootWithoutACameraIsStillSetUpWithThatCameraLeftEmpty()
    {
        var root = Sys.CmnUI.UIRoot;
        var background = root.Require("CameraUI_Bg");
        background.Name = "Elsewhere";
        try
        {
            Assert.Equal([" setup completed."], Logged("[SysCmnUI]", () => Sys.CmnUI.SetUp(root)));
            Assert.Null(Sys.CmnUI.CameraUI_Back);
            Assert.NotNull(Sys.CmnUI.CameraUI_Front);
            Assert.NotNull(Sys.CmnUI.Camera3D_Front);
        }
        finally
        {
            background.Name = "CameraUI_Bg";
            Sys.CmnUI.SetUp(root);
        }
    }
}
