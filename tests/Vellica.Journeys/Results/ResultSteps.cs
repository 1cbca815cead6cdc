using Vellica.Game.Scenes.Result;

namespace Vellica.Journeys.Results;

/// <summary>The taps that lead through the result, for the journeys that pass it.</summary>
public static class ResultSteps
{
    extension(Player player)
    {
        public Task ReachesResultStep(SceneResult.ModeT step, double within = 40) =>
            player.Until(() => World.Find<SceneResult>()?.Mode == step, within);

        /// <summary>Waits for the end of the count, closing every rank's announcement on the way.</summary>
        public async Task CloseRankUps()
        {
            await player.ReachesResultStep(SceneResult.ModeT.PROMISE_COMPLETE_3);
            for (var tries = 0; tries < 60 && !await player.CanTap("つぎへ"); tries++)
                await (await player.CanTap("とじる") ? player.Tap("とじる") : player.Waits(0.5));
        }

        /// <summary>From the base score to the request for the next scene, giving no likes.</summary>
        public async Task SkipThroughResult()
        {
            await player.Tap("スキップ");
            await player.CloseRankUps();
            await player.Tap("つぎへ");
            await player.Tap("MemberDialog/Window/Footer/Yes");
            await player.Tap("おわる");
        }
    }
}
