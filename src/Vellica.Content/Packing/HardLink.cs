using System.Runtime.InteropServices;

namespace Vellica.Content.Packing;

/// <summary>Gives a file a second name, so that the store and both trees hold its bytes once.</summary>
internal static class HardLink
{
    /// <summary>Copies instead where the file system cannot link the two places.</summary>
    public static void Create(string existing, string name)
    {
        var linked = OperatingSystem.IsWindows() ? CreateHardLinkW(name, existing, 0) : link(existing, name) == 0;
        if (!linked)
        {
            File.Copy(existing, name);
        }
    }

    [DllImport("libc")]
    private static extern int link(string existing, string name);

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern bool CreateHardLinkW(string name, string existing, nint security);
}
