/*
 * Measures three waits in turn: the master tables on a fresh start, the first download, then the
 * master tables again after a second start. The order matters, as the last figure relies on what
 * the first run left behind. SecondsFor does the timing and Figures sets each result against its
 * target.
 */
using System.Diagnostics;

namespace Vellica.Journeys.Downloads;

public static class DownloadBenches
{
    private const double FrameSeconds = 1.0 / 60;

    [Bench("downloads")]
    public static async Task FirstRun(Player player, Figures figures)
    {
        await player.StartWith(firstScene: null);
        await player.Do(() => TestLogin.LogIn());
        figures.AtMost("master tables from the server", await LoadTables(player), 2, "s");

        var seconds = await player.Ask(() => SecondsFor(TestLogin.Download));
        var files = await player.Ask(() => DownloadAssets.Instance.MaxDownloadCount());
        var megabytes = await player.Ask(() => DownloadAssets.Instance.GetDownloadVolume() >> 20);
        figures.AtMost($"first download ({files} files, {megabytes} MB)", seconds, 10, "s");

        await player.Start(firstScene: null);
        await player.Do(() => TestLogin.LogIn());
        figures.AtMost("master tables from the save file", await LoadTables(player), 0.5, "s");
    }

    private static Task<double> LoadTables(Player player) => player.Ask(() => SecondsFor(MasterDataManager.Instance.LoadAllMaster));

    /// <summary>How long a player would wait: frames run flat out here, but in the window none is shorter than its turn.</summary>
    private static async Task<double> SecondsFor(Func<Task> start)
    {
        // The clock starts before the work does, so whatever start() does before its first await
        // counts towards the first frame.
        var frame = Stopwatch.StartNew();
        var seconds = 0.0;
        var work = start();
        while (!work.IsCompleted)
        {
            await Wait.NextFrame();
            // Frames of 5, 5 and 30 ms count as 16.7 + 16.7 + 30 = 63.3 ms.
            seconds += Math.Max(frame.Elapsed.TotalSeconds, FrameSeconds);
            frame.Restart();
        }

        // Already complete here, but awaiting it throws its failure, so a failed load gives no
        // figure.
        await work;
        return seconds + frame.Elapsed.TotalSeconds;
    }
}
