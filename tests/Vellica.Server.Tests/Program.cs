using Vellica.Server;

// A server in a process of its own, for a test to kill. It ends by itself when its input is closed.
using GameServer server = GameServer.Start(new ServerSettings
{
    DataFolder = args[0],
    SourceFolder = ServerTest.Sources,
    CdnFolder = args[0],

    // On another clock, the test's server would find this one's stored replies years old, and drop them.
    Clock = new ServerTest.HandClock(),
});
Console.WriteLine(JsonHandler.ToJson(server.Connection));
Console.ReadLine();
