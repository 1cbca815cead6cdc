using Vellica.Engine.Desktop;
using Vellica.Game.Tests.Backend;

namespace Vellica.Tests;

public abstract partial class EngineTest
{
    // The offscreen context belongs to the thread that first draws. Made on the drawing thread before any test runs, it never
    // belongs to a test's own thread: a test that draws there fails by itself, whatever ran before it, and not the tests after it.
    static EngineTest() => GraphicsThread.Run(GameWindow.OpenOffscreen);

    static partial void ForgetProcessState() => FreshStatics.Restore();
}
