using Vellica.Engine.Desktop;

namespace Vellica.Desktop;

/// <summary>How a player starts the game from a terminal, in the words that fit the way she started it this time.</summary>
public static class StartCommand
{
    /// <summary>The command, to which the game's own words (serve, --server FILE, dev TOOL) are added.</summary>
    /// <param name="running">The file of the running program: the dotnet host for ./run, the game's own for dotnet run.</param>
    /// <param name="packaged">True for a game unpacked from a package, which is started by its own program.</param>
    public static string On(DesktopSystem system, string? running, bool packaged)
    {
        if (packaged)
            return system == DesktopSystem.Windows ? @".\Vellica.Desktop.exe" : "./Vellica.Desktop";
        return Path.GetFileNameWithoutExtension(running ?? "").Equals("dotnet", StringComparison.OrdinalIgnoreCase)
            ? "./run"
            : "dotnet run --project src/Vellica.Desktop --";
    }

    public static string Here => On(DesktopSystem.Current, Environment.ProcessPath, Installation.IsPackaged);
}
