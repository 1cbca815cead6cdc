using Vellica.Engine.Rendering;

namespace Vellica.Engine.Tests.Rendering;

public sealed class DrawnObjectTests : EngineTest
{
    // Told between the camera's own start and end, before anything is drawn and after all is; what the camera does not see,
    // out of view, on a layer it leaves out or with its renderer off, is told nothing.
    [Fact]
    public void ADrawnObjectIsToldBeforeItsCameraDrawsAndAfterAndACulledOneIsNot() => WithCamera(camera =>
    {
        var told = new List<(string, long)>();
        camera.Owner.Add(new Recorder("camera", told));
        Watched("seen", 0, told);
        Watched("aside", 10, told);
        Watched("masked", 0, told).Owner.Layer = 3;
        Watched("off", 0, told).Enabled = false;
        camera.CullingMask = ~(1 << 3);

        GameLoop.Tick(draw: true);

        var start = told[0].Item2;
        Assert.Equal(
            [("camera pre-render", start), ("seen visible", start), ("seen will-render", start), ("seen rendered", start + 1),
                ("camera post-render", start + 1)],
            told);
    });

    // Visible from the first drawn frame in which some camera sees it to the end of the first in which none has; a frame
    // that is not drawn changes nothing, and neither does another camera's losing sight of it.
    [Fact]
    public void AnObjectBecomesVisibleToTheFirstCameraAndInvisibleWhenNoneSeesIt() => WithCamera(camera =>
    {
        var told = new List<(string, long)>();
        var other = new SceneObject("other") { Position = new Vector3(20, 0, -5) }
            .Add(new Camera { Orthographic = true, OrthographicSize = 1, Target = new RenderTarget(8, 8, depth: true) });
        var quad = Watched("quad", 0, told);
        var frames = new List<string>();
        void Frame(float x, bool draw = true)
        {
            quad.Owner.Position = new Vector3(x, 0, 0);
            told.Clear();
            GameLoop.Tick(draw: draw);
            frames.Add(string.Join(" ", told.Select(entry => entry.Item1).Where(moment => moment.EndsWith("visible"))));
        }

        Frame(0);
        Frame(0);
        Frame(10, draw: false);
        Frame(20);
        Frame(10);
        Frame(10);
        Frame(0);
        other.Owner.DestroyImmediate();

        Assert.Equal(["quad visible", "", "", "", "quad invisible", "", "quad visible"], frames);
    });

    [Fact]
    public void AFrameThatTellsItsObjectsAllocatesNothing() => WithCamera(camera =>
    {
        var quad = Watched("quad", 0, null);
        var counter = quad.Owner.Add<Counter>();
        GameLoop.Tick(draw: true);
        GameLoop.Tick(draw: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        GameLoop.Tick(draw: true);
        quad.Owner.Position = new Vector3(10, 0, 0);
        GameLoop.Tick(draw: true);
        Assert.Equal((0, 3, 1), (GC.GetAllocatedBytesForCurrentThread() - before, counter.Drawn, counter.Hidden));
    });

    private static MeshRenderer Watched(string name, float x, List<(string, long)>? told)
    {
        var owner = new SceneObject(name) { Position = new Vector3(x, 0, 0) };
        if (told is not null)
            owner.Add(new Recorder(name, told));
        return owner.Add(new MeshRenderer { Mesh = Mesh.Quad(), SharedMaterial = new Material("Scenery/Unlit") { Color = Color.Red } });
    }

    private static void WithCamera(Action<Camera> test) => GraphicsThread.Run(() =>
    {
        GameLoop.Reset();
        Screen.Capture(); // makes the drawing context, which frames draw only once there is one
        var camera = new Camera { Orthographic = true, OrthographicSize = 1, Background = Color.Black };
        test(new SceneObject("camera") { Position = new Vector3(0, 0, -5) }.Add(camera));
    });

    private sealed class Counter : Component, IDrawnObjectHooks
    {
        public int Drawn { get; private set; }

        public int Hidden { get; private set; }

        public void OnRenderObject() => Drawn++;

        public void OnBecameInvisible() => Hidden++;
    }

    // Writes down each moment it is told, with the count of draw calls made so far.
    private sealed class Recorder(string name, List<(string, long)> told) : Component, ICameraHooks, IDrawnObjectHooks
    {
        public void OnPreRender() => Note("pre-render");

        public void OnPostRender() => Note("post-render");

        public void OnWillRender() => Note("will-render");

        public void OnRenderObject() => Note("rendered");

        public void OnBecameVisible() => Note("visible");

        public void OnBecameInvisible() => Note("invisible");

        private void Note(string moment) => told.Add(($"{name} {moment}", Graphics.DrawCalls));
    }
}
