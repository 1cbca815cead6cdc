namespace Vellica.Game.Core.Services;

/// <summary>Times the window of the tap debounce.</summary>
public sealed class ExecutorManager : SingletonComponent<ExecutorManager>
{
    private const float downTime = 0.3f;

    private float timeVal;

    /// <summary>An action ran a moment ago, so others are dropped.</summary>
    public bool isDone { get; private set; }

    public Purchaser GetPurchaserComponent => Owner.GetOrAdd<Purchaser>();

    // The window opens only when the action returns, so that one action may run another.
    public void ExecuteLock(ExecutorDelegate d)
    {
        if (isDone)
            return;
        d();
        isDone = true;
    }

    protected override void Update()
    {
        if (isDone && (timeVal += Time.Delta) >= downTime)
            (isDone, timeVal) = (false, 0);
    }
}
