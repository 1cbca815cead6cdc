using Vellica.Game.Repository.Cameras;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Assets;

public sealed class ViewerCameraTests : BackendTest
{
    // Around a target at (1, 2, 3) from a start at (0, 1, 2): the start's z scales the radius and its y lifts the orbit.
    [Fact]
    public void TheOrbitCameraCirclesItsTargetAndTheArrowsTurnItTenthsOfASecondAtATime()
    {
        var target = new SceneObject("Target") { Position = new(1, 2, 3) };
        target.Spawn();
        var camera = new SceneObject("Camera") { Position = new(0, 1, 2) };
        camera.Spawn();
        var orbit = camera.Add<SSCameraController>();
        Frames();
        (orbit.Target, orbit.CameraType, orbit.LockAtAxis, orbit.Distance) = (target, SSCameraController.TypeOfCamera.TpsCamera, new(0, 0.5f), 0.5f);

        Hold(0);
        Assert.True(Vector3.Distance(new(2, 3, 3), camera.Position) < 1e-4f, $"{camera.Position}");
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(-1, 9, 0)), camera.Rotation.Rotate(Vector3.UnitZ)) < 1e-4f);

        Hold(Pad.Up | Pad.ZL);
        Assert.Equal((0.455f, 9.65f, 0.51f), (orbit.LockAtAxis.Y, orbit.LookAtOffset.Y, orbit.Distance), Near);

        // Only the height of the orbit is held in its bounds.
        orbit.LockAtAxis = new(0.99f, 0.79f);
        Hold(Pad.Right | Pad.Down | Pad.ZR);
        Assert.Equal((1.035f, 0.8f, 0.5f), (orbit.LockAtAxis.X, orbit.LockAtAxis.Y, orbit.Distance), Near);
    }

    // The orbit camera starts from its object's yaw and pitch and its camera's view, and sits behind its orbit point.
    [Fact]
    public void TheLiveCameraStartsFromItsObjectAndOrbitsTheOrigin()
    {
        var camera = new SceneObject("Camera") { Rotation = Rotations.Euler(20, 90, 0) };
        camera.Add<Camera>().FieldOfView = 45;
        camera.Spawn();
        var orbit = camera.Add<TestCameraCtrl>();
        Assert.Equal((90f, 20f, 45f), (orbit.AngleX, orbit.AngleY, orbit.Fov), Near);

        (orbit.AngleX, orbit.AngleY) = (90, 0);
        orbit.MoveCamera();
        var behind = camera.Position;
        (orbit.AngleX, orbit.AngleY) = (0, 90);
        orbit.MoveCamera();
        Assert.True(Vector3.Distance(new(-24, 5, 0), behind) < 1e-3f, $"{behind}");
        Assert.True(Vector3.Distance(new(0, 24, 5), camera.Position) < 1e-3f, $"{camera.Position}");
    }

    private static readonly IEqualityComparer<(float, float, float)> Near =
        EqualityComparer<(float, float, float)>.Create((a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f);

    // One frame of a tenth of a second with those buttons held, and the keyboard left out.
    private static void Hold(Pad buttons)
    {
        Sys.HID.Enabled = false;
        Sys.HID.On = buttons;
        GameLoop.Tick(0.1, draw: false);
    }
}
