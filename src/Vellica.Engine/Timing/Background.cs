namespace Vellica.Engine.Timing;

/// <summary>Runs work off the main thread, and counts it, so that virtual time can stand still until it is done.</summary>
public static class Background
{
    private static int _running;

    public static bool IsBusy => Volatile.Read(ref _running) > 0;

    /// <summary>The priority that work given to <see cref="Run{T}"/> runs at; the worker's own is given back when it is done.</summary>
    public static ThreadPriority Priority { get; set; } = ThreadPriority.Normal;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => RunAsync(() => Task.FromResult(AtPriority(work)));

    /// <summary>The task completes on the main thread, at the start of a frame.</summary>
    public static Task<T> RunAsync<T>(Func<Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _running);
        Task.Run(work).ContinueWith(
            finished =>
            {
                MainThread.Post(() => result.SetFromTask(finished));
                Interlocked.Decrement(ref _running);
            },
            TaskScheduler.Default);
        return result.Task;
    }

    private static T AtPriority<T>(Func<T> work)
    {
        var thread = Thread.CurrentThread;
        var before = thread.Priority;
        thread.Priority = Priority;
        try
        {
            return work();
        }
        finally
        {
            thread.Priority = before;
        }
    }
}
