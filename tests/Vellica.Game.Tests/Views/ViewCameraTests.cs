using System.Numerics;
using Vellica.Engine.Rendering;
using Vellica.Game.Live.Stage.Lights;
using Vellica.Game.Tests.Backend;
using Vellica.Scene.Common.View;

namespace Vellica.Game.Tests.Views;

/// <summary>How a view places its camera and lights it: the scene's own camera, or the common one.</summary>
public sealed class ViewCameraTests : BackendTest
{
    private static Camera Common => Sys.CmnUI.Camera3D;

    // A scene's camera brings its own light and light controller, as the common camera does.
    private static Camera SceneCamera(SceneObject? parent = null)
    {
        var camera = new SceneObject("SceneCamera", parent).Add<Camera>();
        new SceneObject("DirectionalLight", camera.Owner).Add<Light>().Owner.Add<TavoroDirLight>();
        camera.Owner.Add<TavoroLightCtrl>();
        camera.Owner.Spawn();
        return camera;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{expected} against {actual}");

    // The pose is the camera's own, under its parent; the four-value form keeps the near plane and the rotation it is given.
    [Fact]
    public void TheCameraIsPlacedInItsParentAndKeepsANearPlaneThatItIsNotGiven()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        var camera = SceneCamera(new SceneObject("Rig") { LocalPosition = new(10, 0, 0) });
        view.camera_near = 2;
        view.SetRenderCamera(camera);

        view.InitCamera(new(0, 13.5f, 30), new(5, 180, 0), 46, 10000);
        AssertNear(new(10, 13.5f, 30), camera.Owner.Position);
        AssertNear(new(5, 180, 0), camera.Owner.LocalEulerAngles);
        Assert.Equal((2f, 10000f, 46f), (camera.Near, camera.Far, camera.FieldOfView));

        view.InitCamera(new(0, 13.5f, 30), new(5, 180, 0), 46, 1, 10000);
        (camera.Owner.LocalPosition, camera.Near) = (Vector3.Zero, 7);
        view.InitCamera();
        AssertNear(new(0, 13.5f, 30), camera.Owner.LocalPosition);
        Assert.Equal((1f, 10000f), (camera.Near, camera.Far));
    }

    [Fact]
    public void ASceneCameraIsLitByItsOwnLightAndController()
    {
        var view = new SceneObject("View").Add(new Common3DController());
        var camera = SceneCamera();
        view.SetRenderCamera(camera);

        view.LightInit();

        Assert.Same(camera.Owner, view.Camera3D);
        Assert.Same(camera.Owner.Find("DirectionalLight")!.Get<TavoroDirLight>(), view.DirLight);
        Assert.Same(camera.Owner.Get<TavoroLightCtrl>(), view.LightCtrl);
        Assert.NotSame(Common.Owner.Get<TavoroLightCtrl>(), view.LightCtrl);
    }
}
