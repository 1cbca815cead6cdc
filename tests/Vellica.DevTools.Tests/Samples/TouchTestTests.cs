/*
 * Feeds the touch samples with input and checks what they show for each frame. The first two tests
 * post events to the input queue and run a frame after each, since a drag is measured from one
 * frame to the next. The last calls the tiles' press handlers directly and needs no pointer
 * position.
 */
using Vellica.DevTools.Samples;

namespace Vellica.DevTools.Tests.Samples;

public sealed class TouchTestTests : EngineTest
{
    [Fact]
    public void TheLabelShowsTheDragOfThisFrameAndNoneInTheNext()
    {
        // The templates have to be registered before "dev/TouchTest" can be instantiated.
        Templates.Register(typeof(TouchTest).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var panel = Templates.Instantiate("dev/TouchTest", root.Owner).Require<TouchTest>();
        var label = panel.Owner.Require("Drag").Require<Label>();
        var centre = panel.Box.ScreenArea!.Value.Centre;
        Frames();

        foreach (var input in new[] { InputEvent.Down(centre), InputEvent.Move(centre + new Vector2(40, 0)), InputEvent.Move(centre + new Vector2(43.5f, -2)) })
        {
            InputQueue.Post(input);
            Frames();
        }

        // Only the last step counts: from 40 to 43.5 is 3.5 across, and from 0 to -2 is -2. The
        // total since the press would have been 43.5.
        Assert.Equal("X : 3.5\nY : -2\n", label.Text);
        Frames();
        Assert.Equal("X : 0\nY : 0\n", label.Text);
        InputQueue.Post(InputEvent.Up(centre));
        Frames();
    }

    // A drag turns the camera 0.06 degrees a pixel: up and down about x, left and right about y the other way; a frame
    // without one leaves it.
    [Fact]
    public void ADragTurnsTheCameraInTheFrameOfTheDragOnly()
    {
        Templates.Register(typeof(TouchTest).Assembly);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var panel = Templates.Instantiate("dev/TouchTest", root.Owner).Require<TouchTest>();
        var camera = new SceneObject("Camera") { LocalEulerAngles = new Vector3(10, 20, 30) };
        // The turner reads the drag from the panel and turns the camera object, so both are handed
        // over before its first frame.
        _ = new SceneObject("Turner").Add(new Test3DControll { _touch = panel, _3dCam = camera });
        var centre = panel.Box.ScreenArea!.Value.Centre;
        Frames();
        InputQueue.Post(InputEvent.Down(centre));
        Frames();
        InputQueue.Post(InputEvent.Move(centre + new Vector2(40, 0)));
        Frames();

        // Taken after the first move, so whatever that one turned is not part of the measurement.
        var before = camera.LocalEulerAngles;
        InputQueue.Post(InputEvent.Move(centre + new Vector2(20, 10)));
        Frames();
        var turned = camera.LocalEulerAngles - before;
        // The pointer goes from (40, 0) to (20, 10), a drag of -20 across and 10 up. That gives 10
        // × 0.06 = 0.6 about x and 20 × 0.06 = 1.2 about y, with the sign reversed. The rounding
        // absorbs float error, while z must not change at all.
        Assert.Equal((0.6f, 1.2f, 0f), (MathF.Round(turned.X, 3), MathF.Round(turned.Y, 3), turned.Z));
        Frames();
        Assert.Equal(before + turned, camera.LocalEulerAngles);
        InputQueue.Post(InputEvent.Up(centre));
        Frames();
    }

    // A click names its tile by its place among the others for one frame; a press is written to the log in yellow.
    [Fact]
    public void AClickedTileIsNamedForOneFrame()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var label = Ui.Label("Click").In(root);
        var test = new SceneObject("Tiles").Add(new Touch3DTest { _label = label });
        // The first frame has to run before the tiles are used below, and without a click the
        // label shows -1.
        Frames();
        Assert.Equal("Click = -1", label.Text);

        var lines = new List<string>();
        void Hear(LogLevel level, string line) => lines.Add(line);
        var verbose = Log.Verbose;
        Log.Verbose = true;
        Log.Written += Hear;
        try
        {
            var tiles = test.Owner.Children;
            // All three events arrive before the next frame. Letting go of tile 0 is only logged,
            // and of the two clicks the later one wins, so the label shows 2 and not 1.
            tiles[0].Require<PressEvents>().OnPointerUp(new PointerEvent());
            tiles[1].Require<PressEvents>().OnPointerClick(new PointerEvent());
            tiles[2].Require<PressEvents>().OnPointerClick(new PointerEvent());
        }
        finally
        {
            Log.Written -= Hear;
            Log.Verbose = verbose;
        }

        // The log lines carry the component's strId whichever tile was hit, so only the label
        // tells the tiles apart.
        Assert.Equal([$"<color=yellow>PRESS(UP): {test.strId}</color>", $"<color=yellow>CLICK: {test.strId}</color>",
            $"<color=yellow>CLICK: {test.strId}</color>"], lines);
        Frames();
        Assert.Equal("Click = 2", label.Text);
        Frames();
        Assert.Equal("Click = -1", label.Text);
    }
}
