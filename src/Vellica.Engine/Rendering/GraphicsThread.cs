using System.Collections.Concurrent;

namespace Vellica.Engine.Rendering;

/// <summary>
/// For tools and tests that have no main loop: one thread that owns the object tree and an offscreen context, and runs
/// jobs from any other thread in turn.
/// </summary>
public static class GraphicsThread
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<Thread> Worker = new(Start);

    public static void Run(Action job) => Run(() =>
    {
        job();
        return true;
    });

    public static T Run<T>(Func<T> job)
    {
        if (Worker.Value == Thread.CurrentThread)
            return job();

        var task = new Task<T>(job, TaskCreationOptions.RunContinuationsAsynchronously);
        Jobs.Add(task);
        return task.GetAwaiter().GetResult();
    }

    private static Thread Start()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Graphics" };
        thread.Start();
        return thread;
    }

    private static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}
