namespace Vellica.Engine.Rendering;

/// <summary>The picture that the window shows, at its true pixel size.</summary>
public static class Screen
{
    public const int InitialWidth = 1280;
    public const int InitialHeight = 720;

    private static RenderTarget? _target;
    private static ScreenOrientation _landscape = ScreenOrientation.LandscapeLeft;

    public static event Action? Resized;

    public static int Width { get; private set; } = InitialWidth;

    public static int Height { get; private set; } = InitialHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// Upright while the window is taller than it is wide, else the landscape side last asked for. A window cannot be turned,
    /// so asking for upright changes nothing.
    /// </summary>
    public static ScreenOrientation Orientation
    {
        get => Height > Width ? ScreenOrientation.Portrait : _landscape;
        set
        {
            if (value is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight)
                _landscape = value;
        }
    }

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    internal static RenderTarget Target => _target ??= new RenderTarget(Width, Height, depth: true) { Name = "Screen" };

    /// <summary>For the window and for tests; the game itself cannot choose the size.</summary>
    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, Texture.MaxSize), Math.Clamp(height, 1, Texture.MaxSize));
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        _target?.DestroyImmediate();
        _target = null;
        Resized?.Invoke();
    }

    /// <summary>
    /// Reads a part of the picture as the screen's cameras have drawn it so far, so in mid-pass without those still to come;
    /// in a frame that is not drawn, the cameras that have had their turn draw first. Opaque, as <see cref="Capture"/>.
    /// </summary>
    /// <param name="area">In pixels, from the bottom left.</param>
    public static Texture Read(Rect area)
    {
        RenderScene.CatchUpScreen();
        var whole = Target.ReadPixels();
        var part = whole.Cropped((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        (part.Name, part.KeepsPixels) = ("Screen", true);
        whole.Destroy();
        foreach (ref var pixel in part.Pixels)
            pixel.A = 255;
        return part;
    }

    /// <summary>Raised before a capture, for whatever skips its work on frames that are not drawn.</summary>
    public static event Action? Capturing;

    /// <summary>Draws every camera now, anti-aliased, and answers the opaque picture.</summary>
    public static Texture Capture()
    {
        Capturing?.Invoke();
        using var smooth = new AntiAliasingScope();
        RenderScene.DrawCameras(draw: true);
        var picture = Target.ReadPixels();
        foreach (ref var pixel in picture.Pixels)
            pixel.A = 255;
        return picture;
    }
}
