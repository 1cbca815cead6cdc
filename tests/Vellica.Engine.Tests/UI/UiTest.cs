/*
 * Input goes in one event at a time with Frames() called after each, so a press is handled before
 * its release is queued.
 */
using Vellica.Engine.Input;
using Vellica.Engine.Rendering;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

/// <summary>A test with a root canvas on the screen, worked through the real input queue.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Root = Ui.Root("Root");
        Root.Cameras[0].Clear = ClearMode.SolidColor;
        Root.Owner.Spawn();
    }

    protected UiRoot Root { get; }

    public override void Dispose()
    {
        // The screen is static, so a size set by one test would carry over into the next.
        Screen.Resize(Screen.InitialWidth, Screen.InitialHeight);
        base.Dispose();
    }

    protected static Vector2 CentreOf(Component widget) => widget.Box.ScreenArea!.Value.Centre;

    protected static void Post(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            InputQueue.Post(input);
            Frames();
        }
    }

    /// <summary>
    /// Both centres are taken before the press is posted, so a widget that moves when pressed is
    /// still released at its old centre.
    /// </summary>
    protected static void Tap(Component widget) => Post(InputEvent.Down(CentreOf(widget)), InputEvent.Up(CentreOf(widget)));

    /// <summary>
    /// A drag by 80 moves in eight steps of 10, the last at the release point.
    /// </summary>
    protected static void Drag(Vector2 from, Vector2 by) => Post(
    [
        InputEvent.Down(from),
        .. Enumerable.Range(1, 8).Select(step => InputEvent.Move(from + by * step / 8)),
        InputEvent.Up(from + by),
    ]);

    protected static Texture Draw() => GraphicsThread.Run(() =>
    {
        GameLoop.Tick(draw: true);
        return Screen.Capture();
    });
}
