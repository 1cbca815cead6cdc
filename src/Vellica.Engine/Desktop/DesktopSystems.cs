namespace Vellica.Engine.Desktop;

/// <summary>Which system this is.</summary>
public static class DesktopSystems
{
    extension(DesktopSystem)
    {
        public static DesktopSystem Current =>
            OperatingSystem.IsWindows() ? DesktopSystem.Windows
            : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS
            : DesktopSystem.Linux;
    }
}
