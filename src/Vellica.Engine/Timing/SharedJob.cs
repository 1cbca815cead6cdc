namespace Vellica.Engine.Timing;

/// <summary>
/// Work begun on the thread pool that whoever needs its result can also do itself: waiting for a job that no worker has yet
/// taken runs it on the waiting thread, so a busy pool never makes the wait longer than the work.
/// </summary>
internal sealed class SharedJob<T>
{
    private readonly Func<T> _work;
    private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _taken;

    private SharedJob(Func<T> work) => _work = work;

    public static SharedJob<T> Start(Func<T> work)
    {
        var job = new SharedJob<T>(work);
        ThreadPool.UnsafeQueueUserWorkItem(static job => job.TryRun(), job, preferLocal: false);
        return job;
    }

    /// <summary>The result, or the exception that the work threw.</summary>
    public T Result()
    {
        TryRun();
        return _done.Task.GetAwaiter().GetResult();
    }

    private void TryRun()
    {
        if (Interlocked.Exchange(ref _taken, 1) != 0)
            return;

        try
        {
            _done.SetResult(_work());
        }
        catch (Exception failure)
        {
            _done.SetException(failure);
        }
    }
}
