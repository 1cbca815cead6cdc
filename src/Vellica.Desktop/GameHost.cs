using Vellica.DevTools.Hosting;
using Vellica.Engine.Audio;
using Vellica.Engine.Desktop;
using Vellica.Engine.Text;
using Vellica.Engine.Timing;
using Vellica.Game.Backend;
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
        Run(folder, remote is null ? GameServer.Start : null, server => SceneQyxMain.Launch(Installation.Join(remote ?? server!.Connection)));
    }

    /// <summary>Opens a developer tool against a server in development mode, or without a name lists the tools.</summary>
    public static void Develop(string folder, string[] words)
    {
        if (words is not [var name, .. var options])
        {
            Console.WriteLine($"{StartCommand.Here} dev TOOL opens one of these. F1 shows the debug console.\n{DevHost.Listing}");
            return;
        }

        var tool = DevHost.Create(name, options);
        var opening = Task.CompletedTask;
        Run(folder, settings => GameServer.Start(settings with { Development = true }), server =>
        {
            SceneQyxMain.Launch(Installation.Join(server!.Connection), firstScene: null);
            if (!LocalStorage.HasLocalDataFromStorage())
                Installation.Install(server.Seed(Installation.TestAccount));
            MainThread.Post(() => opening = Open());
        });
        if (opening.IsFaulted)
            opening.GetAwaiter().GetResult();

        async Task Open()
        {
            try
            {
                await DevHost.Open(tool);
            }
            catch
            {
                GameLoop.Quit();
                throw;
            }
        }
    }

    private static void Run(string folder, Func<ServerSettings, GameServer>? startServer, Action<GameServer?> launch)
    {
        DataFolder.Open(folder);
        using var log = new LogFile(DataFolder.Root + "/log.txt");
        try
        {
            // The folder is read before its log is open.
            foreach (var aside in new[] { DataFolder.SaveFile.SetAside, DataFolder.Preferences.SetAside })
            {
                if (aside is not null)
                    Log.Warning($"[Storage] A damaged file was kept as {aside}, and what stood whole before the damage was read.");
            }

            Installation.BuildContent();

            // The server starts while the window opens.
            var starting = Task.Run(() => startServer?.Invoke(Installation.ServerIn(DataFolder.Root + "/Server")));
            OpenWindow();
            using var sound = SoundDevice.Open();
            using var embedded = starting.GetAwaiter().GetResult();

            launch(embedded);
            GameWindow.Run();
        }
        catch (Exception exception) when (exception is StartupException or ServerStartException)
        {
            log.Keep(exception.Message);
            throw;
        }
    }

    private static void OpenWindow()
    {
        GameLoop.Attach();
        Installation.MountContent();
        GameWindow.Open("Vellica");

        // Once, over the window, before the first screen: the game goes on when she has read it.
        if (FontChoice.Lacking(DesktopSystem.Current, Fonts.Lacking) is { } lacking)
        {
            Log.Warning(lacking);
            Telling.Warning(lacking);
        }
    }
}
