using System.Diagnostics;

namespace Vellica.Journeys.Live;

/// <summary>Whether the game grows as lives follow one another.</summary>
public static class EnduranceBench
{
    [Bench("memory")]
    public static async Task TenLives(Player player, Figures figures)
    {
        await player.StartWithOffers(LiveSteps.TvOffer);
        await player.BeginPromise(LiveSteps.TvOffer);
        var peaks = new List<long>();
        while (true)
        {
            await player.ReachesTheMusic();
            await player.Waits(10);
            await player.Do(() => Screen.Capture().Destroy());
            await player.ReachesTheEnd();
            await player.Do(() => Puppet.LogLines.Clear());
            peaks.Add(await player.Ask(() => Process.GetCurrentProcess().PeakWorkingSet64));
            if (peaks.Count == 10)
                break;
            await player.JumpTo("SceneChangeBank");
        }

        figures.AtMost("peak memory", peaks[9] / 1e6, 800, "MB");
        figures.AtMost("its growth from the second live to the tenth", 100.0 * (peaks[9] - peaks[1]) / peaks[1], 5, "%");
    }
}
