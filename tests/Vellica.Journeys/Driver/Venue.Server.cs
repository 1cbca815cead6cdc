using System.Collections.Concurrent;
using Vellica.Desktop;
using Vellica.Server;

namespace Vellica.Journeys.Driver;

public sealed partial class Venue
{
    private readonly ConcurrentQueue<string> _serverFaults = [];
    private GameServer? _server;
    private Func<ServerSettings, ServerSettings>? _adjust;
    private int _port;

    /// <summary>The journey's server. It starts on first use, and after a stop comes back at the same address.</summary>
    public GameServer Server => _server ?? StartServer();

    /// <summary>How a game reaches the server, whether or not that is running now.</summary>
    public ConnectionSettings Connection { get => field ?? Server.Connection; private set; }

    /// <summary>What goes wrong on purpose from now on, or null for a server that never fails.</summary>
    public Mishaps? Mishaps
    {
        get;
        set
        {
            field = value;
            value?.ScheduleRestart(Clock.Now, hasHappened: false);
        }
    }

    /// <summary>The faults that the server has logged, such as a handler that threw. Reading them forgets them.</summary>
    public List<string> TakeServerFaults()
    {
        List<string> faults = [];
        while (_serverFaults.TryDequeue(out var fault))
            faults.Add(fault);
        return faults;
    }

    /// <param name="adjust">Changes its settings, such as development mode or the CDN's folder.</param>
    public GameServer StartServer(Func<ServerSettings, ServerSettings>? adjust = null)
    {
        StopServer();
        _adjust = adjust;
        var settings = Installation.ServerIn(Folder + "/server") with
        {
            Clock = Clock,
            Port = _port,
            RandomSeed = 1,
            Log = Faulted,
            CutsAnswer = path => Mishaps?.LosesAnswer(path) == true,
        };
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

    private void Faulted(string fault)
    {
        Console.Error.WriteLine(fault);
        _serverFaults.Enqueue(fault);
    }

    // The game's time has moved on, and the server may be due to go down, while the game goes on playing.
    private void RestartIfDue()
    {
        if (Mishaps is not { } mishaps || Clock.Now < mishaps.NextRestart || _server is null)
            return;
        mishaps.ScheduleRestart(Clock.Now, hasHappened: true);
        StartServer(_adjust);
    }
}
