using Vellica.Desktop;
using Vellica.Server;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>
/// The server that a packaged game runs inside its own process, started as the game's window starts it, in the data folder's
/// Server. Its clock follows the game's, and its draws go as they do on the journeys' server.
/// </summary>
public static class OwnServer
{
    private static GameServer? _server;

    /// <summary>Starts the server, writes a seeded account into the save file and launches the game against it, with no scene.</summary>
    public static void Start(AccountSeed seed)
    {
        _server = GameServer.Start(Installation.ServerIn(DataFolder.Root + "/Server") with { Clock = new GameClock(), RandomSeed = 1 });
        Installation.Install(_server.Seed(seed));
        SceneQyxMain.Launch(Installation.Join(_server.Connection), firstScene: null);
    }

    private sealed class GameClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Time.DeviceNow).ToUniversalTime();
    }
}
