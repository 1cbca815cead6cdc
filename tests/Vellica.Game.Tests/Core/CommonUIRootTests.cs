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

    // A developer's scene brings its UI under "UIRoot_Local"; it moves, in order and where it stood, under the screens' parent.
    [Fact]
    public void LocalUIMovesUnderTheScreensAsItStoodAndItsHolderGoes()
    {
        var ui = Sys.CmnUI;
        ui.ApplyAutoMoveLocalUI();
        Assert.Empty(ui._LocalSceneObjects);

        var local = new SceneObject("UIRoot_Local") { LocalPosition = new(500, 300, 0) };
        SceneObject[] moved =
        [
            new("A", local), new("B", local) { LocalPosition = new(10, -20, 0), LocalScale = new(2, 2, 1) }, new("C", local),
        ];
        ui.ApplyAutoMoveLocalUI();
        Frames();

        Assert.Equal(moved, ui._LocalSceneObjects);
        Assert.All(moved, child => Assert.Same(ui.GeneralUI, child.Parent));
        Assert.Equal((new Vector3(10, -20, 0), new Vector3(2, 2, 1)), (moved[1].LocalPosition, moved[1].LocalScale));
        Assert.True(local.IsDestroyed);
    }

    // A scene that takes the 3D camera into its rig gives it back to the common root, not to the screens' parent.
    [Fact]
    public void TheSceneCameraGoesBackUnderTheCommonRoot()
    {
        var ui = Sys.CmnUI;
        var rig = new SceneObject("Rig");
        ui.SetCamera3DParent(rig);
        Assert.Same(rig, ui.Camera3D.Owner.Parent);
        ui.ResetCamera3DParent();
        Assert.Same(ui.UIRoot, ui.Camera3D.Owner.Parent);
    }
}
