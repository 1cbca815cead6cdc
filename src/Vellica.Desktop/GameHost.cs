using Vellica.Engine.Audio;
using Vellica.Engine.Desktop;
using Vellica.Engine.Timing;
using Vellica.Game.Core.Boot;

namespace Vellica.Desktop;

/// <summary>Runs the game in its window.</summary>
internal static class GameHost
{
    /// <param name="folder">The player's data folder.</param>
    /// <param name="joinFile">The settings of a server to join. Without it the game runs a server of its own.</param>
    public static void Play(string folder, string? joinFile)
    {
        var remote = joinFile is null ? null : Installation.ReadJoinFile(joinFile);
        DataFolder.Open(folder);
        using var log = new LogFile(DataFolder.Root + "/log.txt");
        Installation.BuildContent();

        // The server starts while the window opens.
        var starting = Task.Run(() => remote is null ? GameServer.Start(Installation.ServerIn(DataFolder.Root + "/Server")) : null);
        OpenWindow();
        using var sound = SoundDevice.Open();
        using var embedded = starting.GetAwaiter().GetResult();

        SceneQyxMain.Launch(Installation.Join(remote ?? embedded!.Connection));
        GameWindow.Run();
    }

    private static void OpenWindow()
    {
        GameLoop.Attach();
        Installation.MountContent();
        GameWindow.Open("Vellica");
    }
}
