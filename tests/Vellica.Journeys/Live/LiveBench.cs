using System.Diagnostics;
using Vellica.Game.Data.Definitions;
using Vellica.Protocol.Catalogue;

namespace Vellica.Journeys.Live;

/// <summary>What a whole TV live costs, played perfectly at 1280x720, with three idols and with six.</summary>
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

        // With the special appeal of its own, as a promise of the song gets it.
        await player.OpenTool(
            "live", "--LiveType", $"{SELECT_LIVE_ID.TV_LIVE}", "--BgmNo", $"{Song.ForSix}", "--DraimorphNo", $"{Song.ForSix}");
        await player.ReachesTheMusic();
        figures.AtMost("whole frame with six idols, median", (await Play(player, draw: true, SpecialPlayer.Begin)).Median, 16.7, "ms");
    }

    /// <param name="begin">Starts the player that knows the song's charts; the song for six has those of a special live.</param>
    private static async Task<FrameCosts> Play(Player player, bool draw, Action? begin = null)
    {
        await player.Do(begin ?? PerfectPlayer.Begin);
        await player.Do(() => FrameMeter.Begin(draw));

        // The meter stops just short of the end, since a change of scene collects the garbage on purpose.
        var lastFrame = await player.Ask(() => Sys.Ingame.ActController.ActDataList[^1].frame - 10);
        await player.Until(() => Sys.Ingame.GameFrame >= lastFrame, LiveSteps.WholeLive);
        var costs = await player.Ask(() => FrameMeter.End());
        await player.ReachesTheEnd();
        return costs;
    }
}
