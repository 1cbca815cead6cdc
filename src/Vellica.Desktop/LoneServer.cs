using System.Runtime.InteropServices;
using Vellica.Server.Operating;

namespace Vellica.Desktop;

/// <summary>Runs the server with no game beside it, until it is interrupted.</summary>
internal static class LoneServer
{
    public static void Run(string folder, string host, int port)
    {
        Installation.BuildContent();

        // Where friends play together, the town's residents leave a promise's seats to them for longer.
        var settings = Installation.ServerIn(folder) with { Host = host, Port = port, ResidentPatience = TimeSpan.FromMinutes(3) };
        using var server = GameServer.Start(settings);

        var joinFile = Path.GetFullPath(Path.Join(folder, "join.json"));
        server.WriteJoinFile(joinFile);
        Console.WriteLine($"Serving at {server.Connection.CdnBase}");
        Console.WriteLine($"Give each player a copy of {joinFile}. She joins with: {StartCommand.Here} --server join.json");
        Console.WriteLine($"Switch maintenance and the rest in {Path.GetFullPath(Path.Join(folder, Switches.FileName))}.");

        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stopped.Wait();

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
