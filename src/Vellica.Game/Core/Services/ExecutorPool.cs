namespace Vellica.Game.Core.Services;

/// <summary>The tap debounce: a double tap, or taps on two buttons at once, start only one action.</summary>
public sealed class ExecutorPool : SingletonClass<ExecutorPool>
{
    private readonly Lock tex = new();

    /// <summary>Runs the action, unless another ran within the last 0.3 seconds.</summary>
    public void Execute(ExecutorDelegate d)
    {
        lock (tex)
            ExecutorManager.Instance.ExecuteLock(d);
    }
}
