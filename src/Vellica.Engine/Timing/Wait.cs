namespace Vellica.Engine.Timing;

/// <summary>Waits for tasks, on the engine's clock. A cancelled wait throws at the start of the next frame.</summary>
public static class Wait
{
    // A sixtieth of a second does not add up exactly; without this, half a second would take 31 frames.
    internal const double Slack = 1e-5;

    private static readonly List<Waiter> Waiters = [];
    private static readonly Queue<Action> NextFrameContinuations = new();
    private static readonly Queue<Action> EndOfFrameContinuations = new();

    /// <summary>Resumes early in the next frame. Awaiting it allocates nothing.</summary>
    public static FrameAwaitable NextFrame(CancellationToken cancellation = default) => new(NextFrameContinuations, cancellation);

    /// <summary>Resumes after the cameras have drawn.</summary>
    public static FrameAwaitable EndOfFrame(CancellationToken cancellation = default) => new(EndOfFrameContinuations, cancellation);

    public static Task Frames(int count, CancellationToken cancellation = default)
    {
        var due = Time.FrameCount + count;
        return Until(() => Time.FrameCount >= due, cancellation);
    }

    /// <summary>Waits in scaled time, and at least until the next frame.</summary>
    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var due = Time.Elapsed + seconds - Slack;
        return Poll(() => Time.Elapsed >= due, cancellation);
    }

    public static Task UnscaledSeconds(double seconds, CancellationToken cancellation = default)
    {
        var due = Time.UnscaledElapsed + seconds - Slack;
        return Poll(() => Time.UnscaledElapsed >= due, cancellation);
    }

    /// <inheritdoc cref="Seconds"/>
    public static Task Milliseconds(int milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000.0, cancellation);

    /// <summary>Tests the condition at once, and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        !cancellation.IsCancellationRequested && condition() ? Task.CompletedTask : Poll(condition, cancellation);

    /// <inheritdoc cref="Until"/>
    public static Task While(Func<bool> condition, CancellationToken cancellation = default) => Until(() => !condition(), cancellation);

    /// <summary>Calls an action after a time, unless its owner is destroyed first.</summary>
    public static void Then(double seconds, EngineObject owner, Action action)
    {
        CallLater().Forget();

        async Task CallLater()
        {
            await Seconds(seconds, owner.Lifetime);
            action();
        }
    }

    internal static void ResumeDue()
    {
        using var waiters = new Snapshot<Waiter>(Waiters);
        Resume(NextFrameContinuations);
        foreach (var waiter in waiters.Items)
            waiter.Check();
        Waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    internal static void ResumeEndOfFrame() => Resume(EndOfFrameContinuations);

    internal static void Clear()
    {
        Waiters.Clear();
        NextFrameContinuations.Clear();
        EndOfFrameContinuations.Clear();
    }

    private static void Resume(Queue<Action> continuations)
    {
        for (var left = continuations.Count; left > 0; left--)
            GameLoop.Guard(continuations.Dequeue());
    }

    private static Task Poll(Func<bool> condition, CancellationToken cancellation)
    {
        var waiter = new Waiter(condition, cancellation);
        Waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Func<bool> condition, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Check()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    TrySetCanceled(cancellation);
                else if (condition())
                    TrySetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
