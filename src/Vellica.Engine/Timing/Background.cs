namespace Vellica.Engine.Timing;

/// <summary>Runs work off the main thread, and counts it, so that virtual time can stand still until it is done.</summary>
public static class Background
{
    private static int _running;

    public static bool IsBusy => Volatile.Read(ref _running) > 0;

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => RunAsync(() => Task.FromResult(work()));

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
}
