using System.Reflection;
using Vellica.Game.Scenes.Photos.Feed;
using Vellica.Game.Scenes.Profile;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Photos;

/// <summary>The photo feed run by the scene machine against scripted replies, from a game that has loaded no sounds yet.</summary>
public sealed class FeedLeavingTests : ScriptedServerTest
{
    public FeedLeavingTests()
    {
        Server.AnswerEveryRoute();
        Server.Answer(Routes.GetMyHelpDialogScene, """{"isDone":true}""");
        Server.Answer(Routes.GetUserStatus, """{"name":"Aki"}""");
        Server.Answer(Routes.GetUserProfile, """{"userId":"u42"}""");
        SceneProfile.SetDisplayUser("old", "Old");
    }

    public override void Dispose()
    {
        for (var frame = 0; frame < 600 && Sys.Atom.IsLoadingACB(); frame++)
            Frames();
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal) || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal));
        base.Dispose();
    }

    // Her own profile opens in the player's form and keeps whom she last saw named; another's feed names its owner, by the
    // name on her status. The feed says nothing, so it loads the menus' sounds without their voices.
    [Theory]
    [InlineData("", ProfType.Player, "old", "Old")]
    [InlineData("u42", ProfType.Friend, "u42", "Aki")]
    public void TheProfileOpensForWhoseFeedItIs(string owner, ProfType form, string id, string name)
    {
        SceneGlossfeed.SetDisplayUserId(owner);
        Sys.QyxScene.ReqJump("SceneGlossfeed");
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneGlossfeed { IsLoaded: true }; frame++)
        {
            Frames();
            Thread.Sleep(1);
        }

        var feed = (SceneGlossfeed)Sys.QyxScene.Current!;
        Assert.Equal(["BGM_BASE", "Menu"], RequestedSheets());

        typeof(GlossfeedUIController).GetProperty(nameof(GlossfeedUIController.IsNextProfile))!.SetValue(feed.GlossfeedUI, true);
        Frames(3);

        Assert.Equal(("SceneProfile", form, id, name),
            (Sys.QyxScene._NextSceneName, SceneProfile.mProfType, SceneProfile.mPlayerId, SceneProfile.mPlayerName));
    }

    // The sheets asked for so far, by name, loaded or not: the tests have no sounds to load.
    private static List<string> RequestedSheets() =>
        [.. ((System.Collections.IEnumerable)typeof(SysAtom).GetField("acbLoadReqList", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Sys.Atom)!).Cast<object>().Select(entry => (string)entry.GetType().GetProperty("CuesheetName")!.GetValue(entry)!)];
}
