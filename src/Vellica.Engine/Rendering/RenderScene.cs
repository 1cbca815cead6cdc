using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>All that is enabled for drawing, and the frame's pass over the cameras.</summary>
public static class RenderScene
{
    private static readonly Stack<List<Camera>> SpareLists = new();

    static RenderScene() => GameLoop.Hook(FramePhase.Render, DrawFrame);

    // The pass over the cameras under way: its cameras in order, how many have had their turn, and how many of those have
    // drawn on the screen in a pass that does not draw (-1 in one that does).
    private static List<Camera>? _passCameras;
    private static int _passTurns;
    private static int _passCaughtUp;

    internal static List<Camera> Cameras { get; } = [];

    internal static HashSet<Renderer> Renderers { get; } = [];

    internal static List<ICameraDrawable> Drawables { get; } = [];

    /// <summary>
    /// Answers what hides the whole screen just now, if anything does: a drawable that the screen's cameras draw, opaque from edge
    /// to edge. What those cameras would draw under it is not drawn, so a scene that loads behind a cover costs little to show.
    /// </summary>
    public static Func<ICameraDrawable?>? Cover { get; set; }

    /// <summary>The drawable that hides the screen in this frame's pass, from which its camera draws.</summary>
    internal static ICameraDrawable? DrawnCover { get; private set; }

    public static void Add(ICameraDrawable drawable) => Drawables.Add(drawable);

    public static void Remove(ICameraDrawable drawable) => Drawables.Remove(drawable);

    internal static void DrawCameras(bool draw)
    {
        if (draw)
            Graphics.BlitAwaited();
        var cameras = SortedCameras();
        var covering = draw ? CoveringCamera(cameras) : -1;
        if (draw && covering < 0 && !CoverTheScreen(cameras))
            Graphics.Clear(Screen.Target, Color.Black);

        // A hook may take a picture in mid-pass, which passes over the cameras again.
        var outer = (_passCameras, _passTurns, _passCaughtUp);
        (_passCameras, _passCaughtUp) = (cameras, draw ? -1 : 0);
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            _passTurns = i + 1;
            try
            {
                if (camera.IsActiveAndEnabled)
                    camera.RunPass(draw && (i >= covering || camera.Target != null));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        (_passCameras, _passTurns, _passCaughtUp) = outer;
        DrawnCover = null;
        SpareLists.Push(cameras);
        if (draw)
            DrawnObjects.EndFrame();
    }

    // The last of the screen's cameras that sees the cover, or -1 when nothing covers the screen.
    private static int CoveringCamera(List<Camera> cameras)
    {
        // A cover that is not drawn hides nothing.
        DrawnCover = Cover?.Invoke() is { } cover && Drawables.Contains(cover) ? cover : null;
        for (var i = cameras.Count - 1; DrawnCover is not null && i >= 0; i--)
        {
            var camera = cameras[i];
            if (camera.Target == null && camera.IsActiveAndEnabled && DrawnCover.IsSeenBy(camera))
                return i;
        }

        DrawnCover = null;
        return -1;
    }

    /// <summary>
    /// Draws what the screen's cameras have drawn so far in a pass that does not draw, the camera whose turn it is included,
    /// because someone is about to read the screen in mid-pass. A pass that draws has the picture already.
    /// </summary>
    internal static void CatchUpScreen()
    {
        if (_passCameras is not { } cameras || _passCaughtUp < 0)
            return;

        if (_passCaughtUp == 0)
            Graphics.Clear(Screen.Target, Color.Black);
        while (_passCaughtUp < _passTurns)
        {
            if (cameras[_passCaughtUp++] is { Target: null, IsActiveAndEnabled: true } camera)
                camera.Render();
        }
    }

    /// <summary>Draws the passes into a target that were skipped, because someone is about to read it.</summary>
    internal static void CatchUp(RenderTarget target)
    {
        var cameras = SortedCameras();
        foreach (var camera in cameras)
        {
            if (camera.HasSkipped && ReferenceEquals(camera.Target, target))
                camera.Render();
        }

        SpareLists.Push(cameras);
    }

    private static void DrawFrame()
    {
        // A loop that runs with no context, as most tests do, draws only what is asked for.
        DrawCameras(GameLoop.DrawsThisFrame && Device.BelongsToThisThread);
        RenderTarget.AgePool();
    }

    /// <summary>A list of its own for each caller, since hooks switch cameras and take pictures in mid-pass.</summary>
    private static List<Camera> SortedCameras()
    {
        var sorted = SpareLists.TryPop(out var spare) ? spare : [];
        sorted.Clear();
        foreach (var camera in Cameras)
        {
            var place = sorted.Count;
            while (place > 0 && Order(sorted[place - 1]).CompareTo(Order(camera)) > 0)
                place--;
            sorted.Insert(place, camera);
        }

        return sorted;
    }

    // Targets come first, so that the screen shows this frame's picture of them.
    private static (bool, float) Order(Camera camera) => (camera.Target == null, camera.Depth);

    private static bool CoverTheScreen(List<Camera> cameras) => cameras.Exists(
        static camera => camera.Target == null && camera.Clear == ClearMode.SolidColor && camera.PixelRect == Screen.SafeArea);
}
