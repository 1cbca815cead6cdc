using R3;
using Vellica.Engine.Input;

namespace Vellica.Engine.Timing;

/// <summary>Runs one frame at a time, in the engine's fixed order. The window calls it in real time, a test at will.</summary>
public static class GameLoop
{
    public const int MaxFrameRate = 60;

    // After a stall the clock keeps all the lost time, but only this many fixed steps are made up.
    private const int MaxFixedStepsPerFrame = 16;

    private static readonly Action[][] Hooks = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];

    private static double _fixedBacklog;

    /// <summary>The program is about to end.</summary>
    public static event Action? Quitting;

    public static int TargetFrameRate { get; set => field = value is > 0 and < MaxFrameRate ? value : MaxFrameRate; } = MaxFrameRate;

    /// <summary>Draws one frame in this many. Logic runs on all of them.</summary>
    public static int RenderInterval { get; set => field = Math.Max(1, value); } = 1;

    public static bool DrawsThisFrame { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>The game is suspended (true) or resumed (false): the window lost focus or was minimised, or is back.</summary>
    public static event Action<bool>? Pausing;

    public static bool IsPaused { get; private set; }

    /// <summary>Makes the calling thread the main thread, on which tasks resume and observables tick.</summary>
    public static void Attach()
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        ObservableSystem.DefaultFrameProvider = EngineFrameProvider.Instance;
        ObservableSystem.DefaultTimeProvider = EngineTimeProvider.Instance;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    /// <summary>Calls an action in a phase of every frame from now on.</summary>
    public static void Hook(FramePhase phase, Action action)
    {
        lock (Hooks)
            Hooks[(int)phase] = [.. Hooks[(int)phase], action];
    }

    public static void Unhook(FramePhase phase, Action action)
    {
        lock (Hooks)
            Hooks[(int)phase] = Array.FindAll(Hooks[(int)phase], other => other != action);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">The time since the last frame.</param>
    /// <param name="draw">Forces drawing on or off; by default the render interval decides.</param>
    public static void Tick(double seconds = 1.0 / MaxFrameRate, bool? draw = null)
    {
        Time.Advance(seconds);
        DrawsThisFrame = draw ?? Time.FrameCount % RenderInterval == 0;

        Guard(InputQueue.BeginFrame);
        Run(FramePhase.Input);
        MainThread.RunPosted();
        Wait.ResumeDue();
        Component.StartNewcomers();
        RunFixedSteps();
        UpdateList.Frame.Run();
        Routine.Resume(ResumePoint.Frame);
        EngineFrameProvider.Instance.Run();
        Run(FramePhase.AfterUpdate);
        Component.StartNewcomers();
        Run(FramePhase.Animation);
        UpdateList.Late.Run();
        Run(FramePhase.AfterLateUpdate);
        Run(FramePhase.Render);
        Routine.Resume(ResumePoint.EndOfFrame);
        Wait.ResumeEndOfFrame();
        Run(FramePhase.Present);
        EngineObject.DestroyDoomed();
    }

    /// <summary>Asks whoever runs the loop to stop after this frame.</summary>
    public static void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        Quitting?.Invoke();
    }

    /// <summary>Tells the game that it is suspended or resumed; the loop itself runs on either way.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Guard(() => Pausing?.Invoke(paused));
    }

    /// <summary>Empties the world and drops all waiting work, so that a test starts clean. Hooks stay.</summary>
    public static void Reset()
    {
        Attach();
        foreach (var root in World.Roots.ToArray())
            root.DestroyImmediate();
        EngineObject.DestroyDoomed();
        Wait.Clear();
        MainThread.Clear();
        EngineFrameProvider.Instance.Clear();
        InputQueue.Reset();
        Time.Reset();
        (_fixedBacklog, RenderInterval, QuitRequested, IsPaused) = (0, 1, false, false);
    }

    /// <summary>Calls an action. If it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Run(FramePhase phase)
    {
        foreach (var hook in Hooks[(int)phase])
            Guard(hook);
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Time.Delta;
        _fixedBacklog = Math.Min(_fixedBacklog + frameDelta, MaxFixedStepsPerFrame * Time.FixedDelta);
        Time.Delta = Time.FixedDelta;
        for (; _fixedBacklog >= Time.FixedDelta; _fixedBacklog -= Time.FixedDelta)
        {
            UpdateList.Fixed.Run();
            Run(FramePhase.FixedStep);
            Routine.Resume(ResumePoint.FixedStep);
        }

        Time.Delta = frameDelta;
    }
}
