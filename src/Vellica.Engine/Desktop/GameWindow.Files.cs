using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellica.Engine.Desktop;

public static unsafe partial class GameWindow
{
    private static TaskCompletionSource<string?>? _picking;

    /// <summary>
    /// The system could not show its file dialog the last time it was asked (on Linux it needs a desktop portal or zenity,
    /// and none is shown without a window), so that only a dropped file can be had.
    /// </summary>
    public static bool IsFileDialogMissing { get; private set; }

    /// <summary>A file was dropped on the window; the argument is its path.</summary>
    public static event Action<string>? FileDropped;

    /// <summary>Tells the game of a dropped file. A test can call it too.</summary>
    public static void DropFile(string path) => FileDropped?.Invoke(path);

    /// <summary>Shows the system's file dialog. The answer is null when it is cancelled or cannot be shown.</summary>
    public static Task<string?> PickFile()
    {
        if (!IsOpen)
        {
            IsFileDialogMissing = true;
            return Task.FromResult<string?>(null);
        }

        if (_picking is not { Task.IsCompleted: false })
        {
            _picking = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
            SDL_ShowOpenFileDialog(&OnFilePicked, 0, _window, null, 0, (byte*)null, false);
        }

        return _picking.Task;
    }

    // No list is an error; a list that is empty at once is a cancel.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnFilePicked(nint userData, byte** paths, int filter)
    {
        IsFileDialogMissing = paths is null;
        if (IsFileDialogMissing)
            Log.Warning($"[GameWindow] The system's file dialog cannot be shown ({SDL_GetError()}).");
        _picking?.TrySetResult(paths is null ? null : Marshal.PtrToStringUTF8((nint)paths[0]));
    }
}
