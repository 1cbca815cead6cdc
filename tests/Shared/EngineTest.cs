using Vellica.Engine;
using Vellica.Engine.Desktop;
using Vellica.Engine.Input;
using Vellica.Engine.Maths;
using Vellica.Engine.Timing;

// The engine has one world and one clock.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vellica.Tests;

/// <summary>A test that starts with an empty world and steps frames by hand. Write its methods without async.</summary>
public abstract partial class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameLoop.Reset();
        ForgetProcessState();
        // No test starts a real browser; one that checks what is opened puts its own here.
        Browser.Launch = static address => Log.Warning($"[Browser] {address}");
        Clipboard.Text = "";
        // Every test draws the same random numbers, whatever ran before it and whenever it runs.
        Rng.Pin(1);
        Log.Written += Record;
        Folder = Directory.CreateTempSubdirectory("vellica-test-").FullName;
    }

    /// <summary>The errors logged so far. A test that expects some takes them out; any that remain fail it.</summary>
    protected List<string> Errors { get; } = [];

    /// <summary>An empty folder that is deleted afterwards.</summary>
    protected string Folder { get; }

    public virtual void Dispose()
    {
        // A read still running would hand its end to the next test's first frame.
        SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30));
        GameLoop.Reset();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        PutBackProcessSettings();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Attach();
            SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromSeconds(30));
            GameLoop.Tick(draw: false);
        }
    }

    /// <summary>Starts a task on the main thread and steps frames until it ends.</summary>
    protected static void Complete(Func<Task> start, int maxFrames = 6000)
    {
        GameLoop.Attach();
        var task = start();
        for (var frame = 0; frame < maxFrames && !task.IsCompleted; frame++)
            Frames();
        Assert.True(task.IsCompleted, $"The task was still running after {maxFrames} frames.");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Complete(Func{Task}, int)"/>
    protected static T Complete<T>(Func<Task<T>> start, int maxFrames = 6000)
    {
        T result = default!;
        Complete(async () => { result = await start(); }, maxFrames);
        return result;
    }

    /// <summary>A project whose code under test keeps more in statics than the engine does makes it as a new process has it.</summary>
    static partial void ForgetProcessState();

    /// <summary>A project whose tests change settings of the process that outlive the test puts them back here.</summary>
    partial void PutBackProcessSettings();

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
