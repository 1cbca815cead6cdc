namespace Vellica.Game.Tests.Backend;

/// <summary>A test of the client alone, against replies that it scripts.</summary>
public abstract class ScriptedServerTest : BackendTest
{
    protected ScriptedServer Server { get; } = new();

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
