using System.Diagnostics;

namespace Vellica.Journeys.Live;

/// <summary>Whether the game grows as lives follow one another.</summary>
public static class EnduranceBench
{
    [Bench("memory")]
    public static async Task TenLives(Player player, Figures figures)
    {
        await player.StartsThePromiseOf(LiveSteps.TvOffer);
        var held = new List<long>();
        while (true)
        {
            await player.ReachesTheMusic();
            await player.Waits(10);
            await player.Do(() => Screen.Capture().Destroy());
            await player.ReachesTheEnd();
            await player.Do(() => Puppet.LogLines.Clear());
            held.Add(await player.Ask(HeldMemory));
            if (held.Count == 10)
                break;
            await player.JumpTo("SceneChangeBank");
        }

        Console.WriteLine($"memory held after each live: {string.Join(", ", held.Select(bytes => $"{bytes / 1e6:0}"))} MB");
        var peak = await player.Ask(() => Process.GetCurrentProcess().PeakWorkingSet64);
        figures.AtMost("peak memory over ten lives", peak / 1e6, 800, "MB");
        figures.AtMost("memory after the tenth live against the second", 100.0 * (held[9] - held[1]) / held[1], 5, "%");
    }

    /// <summary>What the process holds once its garbage is gone: a peak can hide a leak that has not yet passed it.</summary>
    private static long HeldMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
