using Vellica.Game.Scenes.Result;
using Vellica.Game.Scenes.Result.Dialogs;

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
            await player.LeavesWithoutLikes();
        }

        /// <summary>From the count to the request for the next scene, declining to give likes.</summary>
        public async Task LeavesWithoutLikes()
        {
            await player.CloseRankUps();
            await player.Tap("つぎへ");
            await player.Tap("MemberDialog/Window/Footer/Yes");
            await player.Tap("おわる");
        }

        /// <summary>Likes the member that the result shows, and tells who she is and how many likes she had before.</summary>
        public async Task<(string Member, int Likes)> LikesTheMember()
        {
            var member = await player.Ask(() => World.Find<ResultMemberInfoUI>()!.UserID);
            var likes = await player.LikesOf(member);
            await player.Tap("Like");
            return (member, likes);
        }

        /// <summary>Whether her picture on the result screen holds her, filmed against its white ground: some of it is that white, and some not.</summary>
        public Task<bool> SeesHerFilmed() => player.Ask(() =>
        {
            var picture = World.FindAll<RawImage>().Find(image => image.Owner is { Name: "Idol", Parent.Name: "IdolView" });
            if (picture?.Texture is not RenderTarget film)
                return false;
            var (isGroundSeen, isSheSeen) = (false, false);
            foreach (var pixel in film.ReadPixels().Pixels)
            {
                var isGround = pixel is { R: 255, G: 255, B: 255 };
                (isGroundSeen, isSheSeen) = (isGroundSeen || isGround, isSheSeen || !isGround);
            }

            return isGroundSeen && isSheSeen;
        });

        public Task<int> LikesOf(string userId) =>
            player.Ask(async () => (await Sys.Repository.GetUserStatusDataModel(userId))!.evaluationAmount);
    }
}
