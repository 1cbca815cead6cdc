namespace Vellica.Game.Tests.Backend;

/// <summary>A test of the client alone, against replies that it scripts.</summary>
public abstract class ScriptedServerTest : BackendTest
{
    // Made once the process's state is fresh, since it points the client at itself.
    protected ScriptedServerTest() => Server = new();

    protected ScriptedServer Server { get; }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
