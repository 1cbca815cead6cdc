using System.Runtime.InteropServices;

namespace Vellica.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own: started from one, it writes to that
/// one, so that the server's address and the help can be read.
/// </summary>
internal static class ParentConsole
{
    private const int StandardOutput = -11;
    private const uint ParentProcess = uint.MaxValue;

    public static void Attach()
    {
        // A program started with its output taken, as by dotnet run, keeps it.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0)
            AttachConsole(ParentProcess);
    }

    [DllImport("kernel32")]
    private static extern nint GetStdHandle(int handle);

    [DllImport("kernel32")]
    private static extern bool AttachConsole(uint processId);
}
