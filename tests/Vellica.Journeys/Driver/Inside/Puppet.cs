using System.Diagnostics;
using System.Text.Json;
using Vellica.Engine.Desktop;
using Vellica.Journeys.Driver.Link;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>The game's side of a journey: it takes calls, and runs frames as fast as it can until each is done.</summary>
public static class Puppet
{
    public const string Command = "puppet";

    /// <summary>Tells the game's process to open a real window and show its frames there.</summary>
    public const string WindowVariable = "VELLICA_WINDOW";

    private const double FrameLength = 1.0 / 60;
    private const int MaxFramesPerCall = 60 * 60 * 45;

    private static readonly List<string> Errors = [];

    private static long _lastFrame;
    private static long _nextFrame;

    /// <summary>Parts of the logged errors that do not fail the journey.</summary>
    public static List<string> ExpectedErrors { get; } = [];

    /// <summary>Every line that the game has logged.</summary>
    public static List<string> LogLines { get; } = [];

    /// <summary>Makes the next frame this many seconds longer, as a stall would.</summary>
    public static double Stall { get; set; }

    /// <summary>How long a frame waits for requests in flight. A short time lets a journey act in the middle of a download.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(5);

    public static int Serve()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        GameLoop.Attach();
        if (Environment.GetEnvironmentVariable(WindowVariable) == "1")
            GameWindow.Open("Vellica");
        Log.Written += Record;
        while (Console.ReadLine() is { } line)
            Send(Run(JsonSerializer.Deserialize<RemoteCall>(line)!));
        return 0;
    }

    private static Report Run(RemoteCall call)
    {
        var task = call.Invoke();
        for (var frame = 0; !task.IsCompleted && Errors.Count == 0 && frame < MaxFramesPerCall; frame++)
            Tick();

        var failure = TakeErrors() ?? task.Exception?.InnerException switch
        {
            JourneyException expected => expected.Message,
            { } unexpected => unexpected.ToString(),
            null => task.IsCompletedSuccessfully ? null : "The call was cancelled, or never ended.",
        };
        var result = failure is null ? JsonSerializer.SerializeToElement(task.Result, RemoteCall.Json) : (JsonElement?)null;
        return new Report(Time.DeviceNow, IsFinal: true, result, failure);
    }

    private static void Tick()
    {
        if (SceneChangeMeter.IsTiming)
            TickOnTheWallClock();
        else
            TickOnVirtualTime();
        if (Time.FrameCount % 60 == 0)
            Send(new Report(Time.DeviceNow));
    }

    private static void TickOnVirtualTime()
    {
        if (Background.IsBusy)
            SpinWait.SpinUntil(static () => !Background.IsBusy, Patience);
        FrameMeter.Tick(FrameLength + Stall);
        Stall = 0;
    }

    // As the window runs: a frame every sixtieth of a second at most, each of them drawn, with no wait for the background.
    private static void TickOnTheWallClock()
    {
        var wait = _nextFrame - Stopwatch.GetTimestamp();
        if (wait > 0)
            Thread.Sleep(TimeSpan.FromTicks(wait * TimeSpan.TicksPerSecond / Stopwatch.Frequency));

        var began = Stopwatch.GetTimestamp();
        var step = _lastFrame == 0 ? FrameLength : (began - _lastFrame) / (double)Stopwatch.Frequency;
        _nextFrame = Math.Max(_nextFrame + (long)(FrameLength * Stopwatch.Frequency), began);
        _lastFrame = began;
        FrameMeter.Tick(step + Stall, draw: true);
        Stall = 0;
        var seconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
        SceneChangeMeter.Frame(began, seconds);
        TapMeter.Frame(seconds);
    }

    private static void Send(Report report) =>
        Console.WriteLine(Report.Prefix + JsonSerializer.Serialize(
            report with { SceneChanges = SceneChangeMeter.Take(), TapAnswers = TapMeter.Take() }));

    private static void Record(LogLevel level, string message)
    {
        lock (Errors)
        {
            LogLines.Add($"{level}: {message}");
            if (level == LogLevel.Error && !ExpectedErrors.Exists(message.Contains))
                Errors.Add(message);
        }
    }

    private static string? TakeErrors()
    {
        lock (Errors)
        {
            var first = Errors.Count == 0 ? null : "The game logged an error: " + string.Join('\n', Errors.Distinct().Take(4));
            Errors.Clear();
            return first;
        }
    }
}
