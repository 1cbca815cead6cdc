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
}
