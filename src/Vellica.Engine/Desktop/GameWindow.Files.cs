using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellica.Engine.Desktop;

public static unsafe partial class GameWindow
{
    private static TaskCompletionSource<string?>? _picking;

    /// <summary>A file was dropped on the window; the argument is its path.</summary>
    public static event Action<string>? FileDropped;

    /// <summary>Tells the game of a dropped file. A test can call it too.</summary>
    public static void DropFile(string path) => FileDropped?.Invoke(path);

    /// <summary>Shows the system's file dialog. The answer is null when it is cancelled or cannot be shown.</summary>
    public static Task<string?> PickFile()
    {
        if (!IsOpen)
            return Task.FromResult<string?>(null);

        if (_picking is not { Task.IsCompleted: false })
        {
            _picking = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
            SDL_ShowOpenFileDialog(&OnFilePicked, 0, _window, null, 0, (byte*)null, false);
        }

        return _picking.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnFilePicked(nint userData, byte** paths, int filter) =>
        _picking?.TrySetResult(paths is null ? null : Marshal.PtrToStringUTF8((nint)paths[0]));
}
