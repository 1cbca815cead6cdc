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

    public static void Add(ICameraDrawable drawable) => Drawables.Add(drawable);

    public static void Remove(ICameraDrawable drawable) => Drawables.Remove(drawable);

    internal static void DrawCameras(bool draw)
    {
        var cameras = SortedCameras();
        if (draw && !CoverTheScreen(cameras))
            Graphics.Clear(Screen.Target, Color.Black);

        foreach (var camera in cameras)
        {
            try
            {
                if (camera.IsActiveAndEnabled)
                    camera.RunPass(draw);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        SpareLists.Push(cameras);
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
