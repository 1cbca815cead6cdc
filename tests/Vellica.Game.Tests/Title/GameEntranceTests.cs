using System.Reflection;
using Vellica.Game.Scenes.Title;
using Vellica.Game.Scenes.Title.Download;
using Vellica.Game.Tests.Backend;
using static Vellica.Protocol.NETWORK_ERROR_CODE;

namespace Vellica.Game.Tests.Title;

/// <summary>The way on after the download or the opening, into the tutorial's promise.</summary>
public sealed class GameEntranceTests : ScriptedServerTest
{
    private readonly Action<string, string, Action?> _showErrorDialog = Sys.Repository.ShowErrorDialog;

    public GameEntranceTests()
    {
        Sys.Repository.ShowErrorDialog = static (_, _, onClose) => onClose?.Invoke();
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.TTR_3;
    }

    public override void Dispose()
    {
        Sys.Repository.ShowErrorDialog = _showErrorDialog;
        base.Dispose();
    }

    // A promise that the server would not start is not played: nothing more is asked, and no live is prepared.
    [Fact]
    public void APromiseThatWouldNotStartIsNotPlayed()
    {
        Server.Reply("""[{"promise":{"promise":{"id":"p1"}},"status":1}]""");
        Server.Reply(code: PROMISE_IS_SOLDOUT);
        Server.Reply("{}", times: 2);

        Complete(SceneOpening.SceneEnd);
        Frames(5);

        Assert.Equal(2, Server.Requests.Count);
        Assert.NotEqual(QyxDef.SUBSCENE_CHANGEBANK, Sys.QyxScene._NextSceneName);
    }

    // In the tutorial's promise steps the first unfinished promise is joined, started first if it has not begun, and played as
    // the tutorial's; without one the way leads to the promise lobby, and at every other step home, asking nothing.
    [Theory]
    [InlineData(TutorialProgress.TTR_4, 1, "SceneChangeBank", "GET /User/Promises/UnFinished?|PUT /User/Promises/p7/Begin")]
    [InlineData(TutorialProgress.TTR_3, 2, "SceneChangeBank", "GET /User/Promises/UnFinished?")]
    [InlineData(TutorialProgress.TTR_3, 0, "ScenePromiseShopJoin", "GET /User/Promises/UnFinished?")]
    [InlineData(TutorialProgress.INIT, 1, "SceneHome", "")]
    [InlineData(TutorialProgress.TTR_1, 1, "SceneHome", "")]
    [InlineData(TutorialProgress.TTR_2, 1, "SceneHome", "")]
    [InlineData(TutorialProgress.TTR_5, 1, "SceneHome", "")]
    [InlineData(TutorialProgress.END, 1, "SceneHome", "")]
    public void TheWayOnFollowsTheTutorialAndItsFirstUnfinishedPromise(TutorialProgress progress, int status, string scene, string asked)
    {
        MyTutorialProgressDataModel.instance.progress = progress;
        typeof(MasterDataManager).GetField("m_SongInformations", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(MasterDataManager.Instance, new List<SongInformationMasterDataModel> { new() { songId = "10", musicId = 77 } });
        (Sys.DataStore.JoinPromiseId, Sys.DataStore.IsTutorialPromise) = ("before", false);
        Server.Reply(status == 0 ? "[]" : $$$"""
            [{"promise":{"promise":{"id":"p7","songId":"10"}},"status":{{{status}}}},
             {"promise":{"promise":{"id":"p8","songId":"10"}},"status":1}]
            """);
        Server.Reply("{}", times: 3);

        Complete(SceneOpening.SceneEnd);
        Frames(3);

        var isPlayed = scene == QyxDef.SUBSCENE_CHANGEBANK;
        Assert.Equal(scene, Sys.QyxScene._NextSceneName);
        string[] fetched = isPlayed ? ["GET /User/Statuses/Me?", "GET /User/Characters/Me?"] : [];
        Assert.Equal([.. asked.Split('|', StringSplitOptions.RemoveEmptyEntries), .. fetched], Server.Requests.Select(request => request.Line));
        Assert.Equal((isPlayed ? "p7" : "before", isPlayed), (Sys.DataStore.JoinPromiseId, Sys.DataStore.IsTutorialPromise));
    }

    // The opening is still on its way on while the route waits for the server, and has arrived once the next scene is asked for.
    [Fact]
    public void TheOpeningHasGoneOnOnlyOnceTheWayOnIsDone()
    {
        var opening = new SceneObject("Opening").Add<SceneOpening>();
        var step = typeof(SceneOpening).GetField("procNo", BindingFlags.NonPublic | BindingFlags.Instance)!;
        step.SetValue(opening, Enum.ToObject(step.FieldType, 7));

        Server.Reply("[]");
        GameLoop.Attach();
        var move = opening.Move();
        Assert.Equal(("NextScene", false), (step.GetValue(opening)!.ToString(), move.IsCompleted));

        Complete(() => move);
        Assert.Equal(("EndScene", QyxDef.SUBSCENE_PROMISESHOP_JOIN), (step.GetValue(opening)!.ToString(), Sys.QyxScene._NextSceneName));
    }

    // A retried download that finds nothing left goes on to the opening; the retry is then over, so that a later title, after
    // a cache clear or an error, waits for a touch again rather than signing in by itself.
    [Fact]
    public void TheOpeningAfterARetriedDownloadEndsTheRetry()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.TTR_5;
        (DownloadAssets.Instance.IsDiffChecked, GameManager.Instance.IsDownloadRetryRequest) = (true, true);
        var title = new SceneObject("Title").Add<SceneTitle>();
        Server.Reply("""{"hasCharacter":true}""");

        GameLoop.Attach();
        title.SceneEnd(SceneTitle.StartMode.Continue).Forget();
        for (var frame = 0; frame < 60 && Server.Requests.Count == 0; frame++)
            Frames();
        Frames(5);

        Assert.False(GameManager.Instance.IsDownloadRetryRequest);
    }

    // After a stalled download only the retry asks the title to sign in by itself; going back to the title leaves that
    // request as it was.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    public void AStalledDownloadAsksForARetryOnlyWhenRetried(bool retries, bool pending, bool expected)
    {
        GameManager.Instance.IsDownloadRetryRequest = pending;

        new SceneObject("Download").Add<SceneDownload>().BackToTitle(retries);

        Assert.Equal(expected, GameManager.Instance.IsDownloadRetryRequest);
        Assert.Equal(QyxDef.SUBSCENE_TITLE, Sys.QyxScene._NextSceneName);
        GameManager.Instance.IsDownloadRetryRequest = false;
    }
}
