using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellica.Engine.Audio;

/// <summary>
/// Keeps the Linux sound library from printing to the terminal while the device is opened: on a machine without a sound
/// card it writes a screen of errors for what the game reports in one line.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static readonly delegate* unmanaged<nint, int> SetHandler = Find();

    /// <summary>Silences the library until <see cref="Restore"/>; elsewhere it does nothing.</summary>
    public static void Silence()
    {
        if (SetHandler != null)
            SetHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
    }

    /// <summary>Gives the library back its own handler, which prints.</summary>
    public static void Restore()
    {
        if (SetHandler != null)
            SetHandler(0);
    }

    private static delegate* unmanaged<nint, int> Find() =>
        OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
            ? (delegate* unmanaged<nint, int>)export
            : null;

    // The handler is variadic; the arguments after the format are left unread, which every C calling convention allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
        // Nothing is printed: the game says itself that it runs silently.
    }
}
