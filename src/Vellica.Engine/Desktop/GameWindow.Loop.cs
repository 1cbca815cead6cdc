using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellica.Engine.Desktop;

public static unsafe partial class GameWindow
{
    private const double NanosecondsPerSecond = 1e9;

    private static ulong _lastFrame;
    private static ulong _nextFrame;
    private static bool _isInFrame;

    /// <summary>Runs frames in real time until the game quits or the window is closed.</summary>
    public static void Run()
    {
        SDL_AddEventWatch(&RunFrameWhileDragged, 0);
        _lastFrame = _nextFrame = SDL_GetTicksNS();
        while (!GameLoop.QuitRequested)
        {
            var now = SDL_GetTicksNS();
            if (now < _nextFrame)
                SDL_DelayPrecise(_nextFrame - now);
            SDL_PumpEvents();
            RunFrame();
        }

        SDL_RemoveEventWatch(&RunFrameWhileDragged, 0);
        SDL_HideWindow(_window);
    }

    private static void RunFrame()
    {
        var now = SDL_GetTicksNS();
        var seconds = (now - _lastFrame) / NanosecondsPerSecond;

        // A late frame is not made up for by a burst of early ones; the clock keeps the time instead.
        _nextFrame = Math.Max(_nextFrame + (ulong)(NanosecondsPerSecond / GameLoop.TargetFrameRate), now);
        _lastFrame = now;

        var isUnseen =
            (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;
        _isInFrame = true;
        GameLoop.Tick(seconds, isUnseen ? false : null);
        _isInFrame = false;
    }

    // Some systems keep the thread inside the event pump for as long as the window is dragged, and send only these events.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool RunFrameWhileDragged(nint userData, SDL_Event* raised)
    {
        var isDrag = raised->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && raised->window.data1 == 1;
        if (isDrag && !_isInFrame && SDL_GetTicksNS() >= _nextFrame)
            GameLoop.Guard(RunFrame);
        return true;
    }
}
