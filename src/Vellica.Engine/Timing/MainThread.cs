using System.Collections.Concurrent;

namespace Vellica.Engine.Timing;

/// <summary>Carries work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = new();

    internal static SynchronizationContext Context { get; } = new LoopContext();

    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    /// <summary>Lets a task run on by itself. A failure is logged.</summary>
    // Not an async void: a context that counts those (a test runner's) would wait for a task that waits on frames.
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Work that is posted meanwhile waits for the next frame, so that a loop of yields cannot hold this one for ever.
    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Clear() => Posted.Clear();

    private sealed class LoopContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
