using System.Runtime.InteropServices;
using SDL;
using Vellica.Engine.Input;
using Vellica.Engine.Rendering;
using Vellica.Engine.Rendering.Gpu;
using static SDL.SDL3;

namespace Vellica.Engine.Desktop;

/// <summary>The one window and its OpenGL context, which belong to the thread that opens them.</summary>
public static unsafe partial class GameWindow
{
    private const string NoDisplay = "There is no display to open a window on. Start the game from a desktop session.";

    private static readonly string NoOpenGl = DesktopSystem.Current == DesktopSystem.Linux
        ? "OpenGL 3.3 is not available. Update the graphics driver (on Debian: apt install libgl1 libegl1 libgl1-mesa-dri)."
        : "OpenGL 3.3 is not available. Update the graphics driver.";

    private static SDL_Window* _window;

    /// <summary>True once a window that the player can see is open.</summary>
    public static bool IsOpen { get; private set; }

    /// <exception cref="StartupException">There is no display, no Japanese font or no OpenGL 3.3.</exception>
    public static void Open(string title)
    {
        SurviveDisplayErrors();

        // Probing for a compositor that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnaskedOffscreen())
            throw new StartupException(NoDisplay);
        if (!Fonts.HasJapanese)
            throw new StartupException(FontChoice.NoJapanese(DesktopSystem.Current));

        var usable = UsableArea();
        var size = WindowFit.Choose((Screen.InitialWidth, Screen.InitialHeight), (usable.w, usable.h), Minimum);
        Create(title, size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(_window, Minimum.Width, Minimum.Height);

        // The usual size is centred by the system; a smaller one is centred on what the taskbars leave free.
        if (size != (Screen.InitialWidth, Screen.InitialHeight))
            SDL_SetWindowPosition(_window, usable.x + (usable.w - size.Width) / 2, usable.y + (usable.h - size.Height) / 2);

        // The loop keeps its own pace, whatever the monitor's is.
        SDL_GL_SetSwapInterval(0);
        Graphics.AntiAliasing = !Device.IsSoftware;
        InputQueue.Source = new WindowInput(_window);
        IsOpen = true;
        FollowSize();
        Graphics.Clear(Screen.Target, Color.Black);
        GameLoop.Hook(FramePhase.Present, Present);
    }

    /// <summary>Makes a context that needs no display. The first drawing does this by itself when no window is open.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static void OpenOffscreen()
    {
        if (_window is not null)
            return;

        // Nobody reads events here, so an interrupt must end the process and not turn into one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(NoOpenGl);

        Create("", (Screen.InitialWidth, Screen.InitialHeight), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Tells the player why the game cannot go on, in a box of the system's own, over the window if one is open.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, _window);

    /// <summary>Tells the player what she should mend, though the game goes on once she has read it.</summary>
    public static void ShowWarning(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, _window);

    public static void SetIcon(Texture icon)
    {
        using var bitmap = icon.ToBitmap();
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    internal static void FollowSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(_window, &width, &height))
            Screen.Resize(width, height);
    }

    // Without a working driver the X server refuses the context, and its library's own answer is to end the process.
    private static void SurviveDisplayErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)NativeLibrary.GetExport(
            library, "XSetErrorHandler");
        setHandler(&IgnoreDisplayError);
    }

    [UnmanagedCallersOnly]
    private static int IgnoreDisplayError(nint display, nint error) => 0;

    private static bool IsUnaskedOffscreen() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static (int Width, int Height) Minimum => (Screen.InitialWidth / 2, Screen.InitialHeight / 2);

    // The window opens on the main display; one that cannot tell its area answers nothing, and the window keeps its size.
    private static SDL_Rect UsableArea()
    {
        SDL_Rect area = default;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &area))
            return default;
        return area;
    }

    private static void Create(string title, (int Width, int Height) size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window =
            SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new StartupException(NoOpenGl);

        _window = window;
        Device.Attach(name => SDL_GL_GetProcAddress(name));
    }

    private static void Present()
    {
        if (!GameLoop.DrawsThisFrame)
            return;

        Screen.Target.Framebuffer.CopyToWindow();
        SDL_GL_SwapWindow(_window);
    }
}
