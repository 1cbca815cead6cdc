using Vellica.Engine.Desktop;

namespace Vellica.Desktop;

/// <summary>How a player starts the game from a terminal, in the words that fit her system.</summary>
public static class StartCommand
{
    /// <summary>The command, to which the game's own words (serve, --server FILE, dev TOOL) are added.</summary>
    public static string On(DesktopSystem system) =>
        system == DesktopSystem.Linux ? "./run" : "dotnet run --project src/Vellica.Desktop --";

    public static string Here => On(DesktopSystem.Current);
}
