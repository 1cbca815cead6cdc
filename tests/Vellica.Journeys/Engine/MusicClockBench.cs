/*
 * Checks that the reported music position moves in step with real time. Evenness starts Sample as
 * a separate program, chosen by Command, and Sample plays a cue and prints pairs of elapsed and
 * reported milliseconds. Evenness then fits a straight line through the pairs and judges the
 * scatter, the slope and any backward step.
 */
using System.Diagnostics;
using Vellica.Desktop;

namespace Vellica.Journeys.Engine;

/// <summary>How evenly the music's position advances on a sound device, in real time.</summary>
public static class MusicClockBench
{
    public const string Command = "music-clock";

    /// <summary>The program under test: it prints the time and the position, in milliseconds, for five seconds.</summary>
    public static int Sample()
    {
        Installation.MountContent();
        MediaCipher.Key = ContentKeys.ReadFrom(Resources.PackagedFolder).MediaKey;
        using var device = SoundDevice.Open();
        const string Bank = "BGM_MENU/BGM_BASE";
        SoundLibrary.Add(Bank, File.ReadAllBytes(QyxUtil.GetACBFilePath(Bank)), QyxUtil.GetAWBFilePath(Bank));
        var source = new SceneObject("Music").Add(new SoundSource { SheetName = Bank, CueName = "BGM_FE_MENU_09" });
        source.Play();
        // Playback gets half a second to start before the clock does, so the start is not sampled.
        Thread.Sleep(500);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 5; Thread.Sleep(16))
        {
            GameLoop.Tick();
            // The reader splits at the space and parses with the invariant culture, so a decimal
            // comma here would break it.
            Console.WriteLine(FormattableString.Invariant($"{clock.Elapsed.TotalMilliseconds} {source.PreciseMilliseconds}"));
        }

        return 0;
    }

    [Bench("music-clock")]
    public static async Task Evenness(Player player, Figures figures)
    {
        var program = Runner.Program(typeof(MusicClockBench), Command);
        (program.RedirectStandardOutput, program.Environment["SDL_AUDIO_DRIVER"]) = (true, "dummy");
        using var process = Process.Start(program)!;
        // Reading to the end lasts until the program closes its output, so the averages below see
        // the whole run.
        var samples = (await process.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => Array.ConvertAll(line.Split(' '), number => double.Parse(number, CultureInfo.InvariantCulture)))
            .Select(pair => (Time: pair[0], Position: pair[1])).ToList();

        var (time, position) = (samples.Average(s => s.Time), samples.Average(s => s.Position));
        // Least squares: times 0, 16, 32 with positions 0, 16, 32 give 512 / 512 = 1, music at
        // real speed.
        var slope = samples.Sum(s => (s.Time - time) * (s.Position - position)) / samples.Sum(s => Math.Pow(s.Time - time, 2));
        var error = Math.Sqrt(samples.Average(s => Math.Pow(s.Position - position - slope * (s.Time - time), 2)));
        figures.AtMost("The music's position, from a straight line (rms)", error, 2, "ms");
        figures.AtLeast("Its pace", slope, 0.95, "");
        // Each sample is paired with the next. A repeated position passes; only a smaller one
        // counts.
        figures.AtMost("Its steps back", samples.Zip(samples.Skip(1)).Count(pair => pair.Second.Position < pair.First.Position), 0, "");
    }
}
