using Vellica.Game.Scenes.Result;
using Vellica.Journeys.Live;
using Vellica.Journeys.Results;

namespace Vellica.Journeys.DevTools;

/// <summary>Every live that the developer launcher opens, played to its result and on into the plaza, as the README tells.</summary>
public static class DevLiveJourneys
{
    private static readonly SELECT_LIVE_ID[] LiveTypes =
        [.. Enum.GetValues<SELECT_LIVE_ID>().Where(live => live is not (SELECT_LIVE_ID.NONE or SELECT_LIVE_ID.OTHER))];

    [Journey("dev-lives")]
    public static async Task EachLiveEndsInItsResultAndThePlaza(Player player)
    {
        foreach (var live in LiveTypes)
        {
            var song = live == SELECT_LIVE_ID.PAIR_LIVE ? 2 : 1;
            await player.OpenTool("live", "--LiveType", $"{live}", "--BgmNo", $"{song}");
            await player.ReachesTheMusic();
            await player.Do(() =>
            {
                if (live is SELECT_LIVE_ID.TV_LIVE or SELECT_LIVE_ID.PAIR_LIVE)
                    PerfectPlayer.Begin();
                else
                    SpecialPlayer.Begin();
            });
            var silver = await player.Ask(() => Sys.Repository.GetMyStatusDataModel(isRequest: true));

            // One result in a window of another shape, where she stands as tall on her pedestal.
            var (width, height) = live == SELECT_LIVE_ID.SOMNEL_THERATR ? (1024, 768) : (1280, 720);
            await player.ResizeWindow(width, height);
            await player.Reaches(nameof(SceneResult), within: LiveSteps.WholeLive);
            await player.ReachesResultStep(SceneResult.ModeT.BASE_POINT);

            // The top of her cheer's jump.
            await player.Picture($"{live}-score", after: 0.6);
            var score = await player.Ask(() => (int)Sys.DataStore.LiveData.LiveScore);
            Assert.True(score > 0, $"{live} scored nothing.");

            // Nothing was earned, so the members follow the score with no count between, and with no wait over a bonus
            // list that is not shown. The first result is watched to its end, the others skipped.
            if (live == LiveTypes[0])
            {
                await player.Until(() => World.Find<SceneResult>()!.Mode is SceneResult.ModeT.BONUS or SceneResult.ModeT.MEMBER_DIALOG, within: 5);
                await player.ReachesResultStep(SceneResult.ModeT.MEMBER_DIALOG, within: 0.5);
            }
            else
            {
                await player.Tap("スキップ");
                await player.ReachesResultStep(SceneResult.ModeT.MEMBER_DIALOG);
            }

            await player.Waits(0.5);
            await player.SeesNo("プロミスたっせい！");
            await player.Picture($"{live}-members");
            await player.Tap("MemberDialog/Window/Footer/Yes");
            await player.Waits(0.5);
            if (live == SELECT_LIVE_ID.SOMNEL_THERATR)
                await player.Picture($"{live}-end");
            await player.Tap("おわる");
            await player.Reaches("SceneHome");
            await player.ResizeWindow(1280, 720);
            await player.Waits(1);
            if (live == LiveTypes[^1])
                await player.Picture("home");

            // Nothing was reported, so nothing was earned.
            var after = await player.Ask(() => Sys.Repository.GetMyStatusDataModel(isRequest: true));
            Assert.Equal((silver!.dollarsSilver, silver.evaluationAmount), (after!.dollarsSilver, after.evaluationAmount));
        }
    }
}
