using Vellica.Desktop;
using Vellica.Server;

namespace Vellica.Journeys.Driver;

public sealed partial class Venue
{
    private GameServer? _server;
    private int _port;

    /// <summary>The journey's server. It starts on first use, and after a stop comes back at the same address.</summary>
    public GameServer Server => _server ?? StartServer();

    /// <summary>How a game reaches the server, whether or not that is running now.</summary>
    public ConnectionSettings Connection { get => field ?? Server.Connection; private set; }

    /// <param name="adjust">Changes its settings, such as development mode or the CDN's folder.</param>
    public GameServer StartServer(Func<ServerSettings, ServerSettings>? adjust = null)
    {
        StopServer();
        var settings = Installation.ServerIn(Folder + "/server") with { Clock = Clock, Port = _port, RandomSeed = 1 };
        _server = GameServer.Start(adjust?.Invoke(settings) ?? settings);
        Connection = _server.Connection;
        _port = new Uri(Connection.CdnBase).Port;
        return _server;
    }

    public void StopServer()
    {
        _server?.Dispose();
        _server = null;
    }
}
