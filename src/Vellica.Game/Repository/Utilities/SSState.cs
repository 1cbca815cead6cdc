namespace Vellica.Game.Repository.Utilities;

/// <summary>One state of an <see cref="SSStateProcessor"/>.</summary>
public abstract class SSState
{
    public Action? execDelegate { get; set; }

    public virtual void execute() => execDelegate?.Invoke();

    public abstract string getStateName();

    public virtual void Exec()
    {
        // A state that only waits has no work to do.
    }
}
