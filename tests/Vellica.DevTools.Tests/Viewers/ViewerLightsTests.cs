using Vellica.DevTools.Viewers;
using Vellica.Game.Live.Stage.Lights;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class ViewerLightsTests : BackendTest
{
    // The camera's light and the spots found in the scene go to the light control; a spot the scene lacks binds none, and
    // one the scene gives goes on as it is. Readying the camera keeps the camera's own object.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheViewerBindsTheSpotsItFindsAndKeepsTheCamera(bool firstSpot, bool secondSpot)
    {
        BareIdol.Cast(1);
        var rig = Sys.CmnUI.Camera3D.Owner;
        var spot0 = firstSpot ? Spot("LightSpot0", rig) : null;
        var spot1 = secondSpot ? Spot("LightSpot1", null) : null;
        var holder = new SceneObject("Viewer");
        holder.SetActive(false);
        var viewer = holder.Add<LitViewer>();
        viewer.LightSpot1 = spot1;

        viewer.Ready();

        var lights = rig.Require<TavoroLightCtrl>();
        var keyLight = rig.Require("DirectionalLight").Require<TavoroDirLight>();
        Assert.Equal((keyLight, spot0, spot1), (lights.DirLight, lights.BGSpot0, lights.BGSpot1));
        Assert.Equal((keyLight, spot0), (viewer.DirLight, viewer.LightSpot0));
        Assert.Same(rig, viewer.BackupCameraTransform);
        spot0?.Owner.Destroy();
    }

    private static TavoroDirLight Spot(string name, SceneObject? parent) =>
        new SceneObject(name, parent).Add(new Light { Kind = LightKind.Spot }).Owner.Add<TavoroDirLight>();

    private sealed class LitViewer : IdolViewer
    {
        public void Ready()
        {
            InitLight();
            InitializeCamera();
        }
    }
}
