using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

/// <summary>All that is enabled for drawing, and the frame's pass over the cameras.</summary>
public static class RenderScene
{
    private static readonly Stack<List<Camera>> SpareLists = new();

    static RenderScene() => GameLoop.Hook(FramePhase.Render, DrawFrame);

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

        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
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
