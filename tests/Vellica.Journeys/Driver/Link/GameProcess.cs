/*
 * Runs Puppet in a child process and sends it lambdas as lines of JSON over its standard input.
 * Each call then reads the child's standard output up to the final report, passing on clock
 * readings, timings and failures on the way. Reports carry no call number, so one call must end
 * before the next begins.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Vellica.Journeys.Driver.Link;

/// <summary>A running game, seen from the journey. Its time stands still between calls.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Bounds the silence before one line, not a whole call: Puppet reports every 60 frames, so a
    /// long call keeps renewing it.
    /// </summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(4);

    private readonly Process _process;
    private readonly VirtualClock _clock;

    /// <summary>Whether games started from now on open a real window, on the display that DISPLAY names.</summary>
    public static bool InWindow { get; set; }

    public GameProcess(VirtualClock clock)
    {
        var start = Runner.Program(typeof(Puppet), Puppet.Command);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (SceneChanges.IsTiming)
            start.Environment[SceneChanges.WallClockVariable] = "1";
        if (InWindow)
            start.Environment[Puppet.WindowVariable] = "1";
        _process = Process.Start(start)!;
        _clock = clock;
    }

    public async Task<T> Call<T>(Delegate lambda)
    {
        await _process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(RemoteCall.Of(lambda)));
        while (await NextLine() is { } line)
        {
            // The game's own output shares the stream; only lines with the prefix are reports.
            if (!line.StartsWith(Report.Prefix))
            {
                Console.WriteLine(line);
                continue;
            }

            var report = JsonSerializer.Deserialize<Report>(line[Report.Prefix.Length..])!;
            // Clock and timings are taken in before a failure is thrown, so a failed call still
            // leaves them current.
            _clock.CatchUp(report.Now);
            if (report.SceneChanges is { } changes)
                SceneChanges.Add(changes);
            if (report.TapAnswers is { } taps)
                SceneChanges.Add(taps);
            if (report.Failure is not null)
                throw new JourneyException(report.Failure);
            // A lambda that returns nothing reports a null result, which becomes the default of T.
            if (report.IsFinal)
                return report.Result is { } result ? result.Deserialize<T>(RemoteCall.Json)! : default!;
        }

        throw new JourneyException("The game's process ended.");
    }

    /// <summary>Kills the game, giving it no chance to save.</summary>
    public void Dispose()
    {
        // Kill returns before the process has gone, hence the wait.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private async Task<string?> NextLine()
    {
        try
        {
            return await _process.StandardOutput.ReadLineAsync().WaitAsync(HangLimit);
        }
        catch (TimeoutException)
        {
            _process.Kill();
            throw new JourneyException("The game hangs: a frame does not end.");
        }
    }
}
