using System.Diagnostics;

namespace Vellica.Journeys.Live;

/// <summary>What a whole TV live costs, played perfectly at 1280x720.</summary>
public static class LiveBench
{
    [Bench("live")]
    public static async Task WholeLive(Player player, Figures figures)
    {
        await player.StartsThePromiseOf(LiveSteps.TvOffer);
        await player.Until(() => Sys.QyxScene._NextSceneName == "SceneIngame", within: 40);
        var loading = Stopwatch.StartNew();
        await player.ReachesTheMusic();
        figures.AtMost("loading", loading.Elapsed.TotalSeconds, 2, "s");

        var logic = await Play(player, draw: false);
        figures.AtMost("game code and animation, p99", logic.P99, 2, "ms");
        figures.AtMost("allocated in a median frame", logic.MedianBytes, 1024, "B");
        figures.AtMost("full collections", logic.FullCollections, 0, "");

        await player.JumpTo("SceneChangeBank");
        await player.ReachesTheMusic();
        figures.AtMost("whole frame, median", (await Play(player, draw: true)).Median, 16.7, "ms");
    }

    private static async Task<FrameCosts> Play(Player player, bool draw)
    {
        await player.Do(() => PerfectPlayer.Begin());
        await player.Do(() => FrameMeter.Begin(draw));

        // The meter stops just short of the end, since a change of scene collects the garbage on purpose.
        var lastFrame = await player.Ask(() => Sys.Ingame.ActController.ActDataList[^1].frame - 10);
        await player.Until(() => Sys.Ingame.GameFrame >= lastFrame, LiveSteps.WholeLive);
        var costs = await player.Ask(() => FrameMeter.End());
        await player.ReachesTheEnd();
        return costs;
    }
}
