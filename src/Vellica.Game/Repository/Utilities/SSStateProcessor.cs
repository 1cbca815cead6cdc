namespace Vellica.Game.Repository.Utilities;

/// <summary>Holds the current one of a set of named states, and runs it.</summary>
public sealed class SSStateProcessor
{
    public SSState? State { get; private set; }

    public string Name { get; private set; } = "";

    public void SetState(string name, SSState state)
    {
        Name = name;
        State = state;
        state.execDelegate = state.Exec;
    }

    public void execute() => State?.execute();
}
