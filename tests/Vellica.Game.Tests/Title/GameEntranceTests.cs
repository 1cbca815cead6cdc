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
