using Vellica.DevTools.LiveViewers.Stages;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class StageViewerCameraTests : EngineTest
{
    // A press of the right button takes up where the mouse is; one of the middle button pans from where it was seen last.
    [Theory]
    [InlineData(MouseButton.Middle, true)]
    [InlineData(MouseButton.Right, false)]
    public void OnlyTheLeftAndRightButtonsTakeUpTheMouseWhereTheyArePressed(MouseButton button, bool moves)
    {
        var target = new SceneObject("target");
        var camera = new SceneObject("camera") { Position = new Vector3(0, 0, -10) }.Add(new StageViewerCamera { m_CameraTarget = target });
        var from = new Vector2(400, 300);
        InputQueue.Post(InputEvent.Move(from));
        Frames();

        var start = camera.Owner.Position;
        InputQueue.Post(InputEvent.Move(from + new Vector2(100, 0)));
        InputQueue.Post(InputEvent.Down(from + new Vector2(100, 0), button));
        Frames();
        Assert.Equal(moves, Vector3.Distance(start, camera.Owner.Position) > 0.1f);
        Assert.Equal(moves, target.Position != Vector3.Zero);
        InputQueue.Post(InputEvent.Up(from + new Vector2(100, 0), button));
        Frames();
    }

    // The camera is placed after it is added and aims before its first frame. A right drag orbits at the same distance, a
    // middle one pans camera and target alike, a left one moves nothing; the reset puts back where they were at the start.
    [Theory]
    [InlineData(MouseButton.Right)]
    [InlineData(MouseButton.Middle)]
    [InlineData(MouseButton.Left)]
    public void ADragOrbitsOrPansFromWhereTheCameraStoodAtItsStart(MouseButton button)
    {
        var target = new SceneObject("target");
        var camera = new SceneObject("camera").Add(new StageViewerCamera { m_CameraTarget = target });
        camera.Owner.LocalPosition = new Vector3(0, 0, -10);
        var from = new Vector2(400, 300);
        InputQueue.Post(InputEvent.Move(from));
        Frames();
        Assert.Equal((Vector3.UnitZ, Vector3.UnitZ), (camera.Owner.Forward, target.Forward));

        InputQueue.Post(InputEvent.Down(from, button));
        Frames();
        InputQueue.Post(InputEvent.Move(from + new Vector2(100, 0)));
        Frames();
        var (eye, look) = (camera.Owner.Position, target.Position);
        InputQueue.Post(InputEvent.Up(from + new Vector2(100, 0), button));
        Frames();
        switch (button)
        {
            case MouseButton.Right:
                Assert.Equal(10, Vector3.Distance(eye, look), 0.001f);
                Assert.Equal(Vector3.Zero, look);
                Assert.True(eye.X < -1);
                break;
            case MouseButton.Middle:
                Assert.True(eye.X < -0.1f);
                Assert.Equal((eye.X, eye.Y, eye.Z + 10), (look.X, look.Y, look.Z));
                break;
            default:
                Assert.Equal((new Vector3(0, 0, -10), Vector3.Zero), (eye, look));
                break;
        }

        camera.ResetTransform();
        Assert.Equal((new Vector3(0, 0, -10), Vector3.Zero), (camera.Owner.LocalPosition, target.LocalPosition));
    }

    // 0.1 of wheel at 35 a unit: 3.5 each, along each one's own forward, so a target turned aside goes aside.
    [Fact]
    public void TheWheelMovesCameraAndTargetEachAlongItsOwnForward()
    {
        var target = new SceneObject("target");
        var camera = new SceneObject("camera") { LocalPosition = new Vector3(0, 0, -10) }.Add(new StageViewerCamera { m_CameraTarget = target });
        Frames();

        camera.MouseWheel(0.1f);
        Assert.Equal(new Vector3(0, 0, -6.5f), camera.Owner.Position);
        Assert.Equal(new Vector3(0, 0, 3.5f), target.Position);

        camera.ResetTransform();
        target.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        camera.MouseWheel(0.1f);
        Assert.Equal(new Vector3(0, 0, -6.5f), camera.Owner.Position);
        Assert.Equal(3.5f, target.Position.X, 0.0001f);
        Assert.Equal(0, target.Position.Z, 0.0001f);
    }

    // The wheel is the camera's wherever the pointer is, over the lists too.
    [Fact]
    public void TheWheelDolliesOverTheListsToo()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        Ui.Card("List", 1280, 720).Blocking().In(root);
        var target = new SceneObject("target");
        var camera = new SceneObject("camera") { LocalPosition = new Vector3(0, 0, -10) }.Add(new StageViewerCamera { m_CameraTarget = target });
        InputQueue.Post(InputEvent.Move(Screen.Size / 2));
        Frames();

        Assert.True(Pointers.IsOverUi);
        InputQueue.Post(InputEvent.Wheel(new Vector2(0, 1)));
        Frames();
        Assert.Equal((new Vector3(0, 0, -6.5f), new Vector3(0, 0, 3.5f)), (camera.Owner.Position, target.Position));
    }
}
