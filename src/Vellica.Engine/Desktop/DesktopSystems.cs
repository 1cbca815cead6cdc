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

    extension(DesktopSystem system)
    {
        /// <summary>
        /// True where a player starts the game from her desktop and sees no console, so that what she must hear before
        /// playing goes in a box of the system's own as well.
        /// </summary>
        public bool TellsInBoxes => system != DesktopSystem.Linux;
    }
}
