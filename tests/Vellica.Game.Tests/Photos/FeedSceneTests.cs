using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.Tests.Home;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Photos;

/// <summary>The photo feed run by the scene machine against the real server.</summary>
public sealed class FeedSceneTests() : HomeSceneTest(new AccountSeed { Friends = 2 })
{
    // Her own feed asks for the photos, then whose they are, then her items and, last, whether its help is due; leaving it
    // says it is done once, when the white has come.
    [Fact]
    public void HerOwnFeedLoadsInOrderAndIsDoneLeavingOnce()
    {
        Open();
        ForgetSent();

        Sys.QyxScene.ReqJump("SceneGlossfeed");
        Until(() => Sys.QyxScene.Current is SceneGlossfeed { IsLoaded: true });

        Assert.Equal(
            [Routes.GetMyPhotos.Path, Routes.GetMyStatus.Path, Routes.GetMyProfile.Path, Routes.GetCoordinateItems.Path,
                Routes.GetMyHelpDialogScene.Path],
            Sent().Where(path => !path.StartsWith("Send Request", StringComparison.Ordinal)));
        var feed = (SceneGlossfeed)Sys.QyxScene.Current!;
        var answers = Enumerable.Range(0, 80).Select(_ =>
        {
            var isDone = feed.Unload();
            Frames();
            return isDone;
        }).ToList();
        Assert.Equal((false, 1), (answers[0], answers.Count(isDone => isDone)));
    }
}
