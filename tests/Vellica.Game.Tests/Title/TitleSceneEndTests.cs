using System.Reflection;
using Vellica.Game.Repository.Downloads;
using Vellica.Game.Scenes.Title;
using Vellica.Game.Tests.Backend;
using Vellica.Protocol.Routing;
using static Vellica.Game.Scenes.Title.SceneTitle.StartMode;

namespace Vellica.Game.Tests.Title;

/// <summary>Where the title goes once the account is in: its choice of the next scene.</summary>
public sealed class TitleSceneEndTests : ScriptedServerTest
{
    private static List<DownloadFile> Missing => (List<DownloadFile>)typeof(DownloadAssets)
        .GetField("m_downloadList", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(DownloadAssets.Instance)!;

    public override void Dispose()
    {
        Missing.Clear();
        GameManager.Instance.IsDownloadRetryRequest = false;
        base.Dispose();
    }

    // The conditions are tested in this order; only the way to the opening greets her. Every way on ends a download's retry, so
    // that a later title waits for a touch and asks before it downloads. Only a return to the title loads no master table.
    [Theory]
    [InlineData(NewGame, TutorialProgress.TTR_3, true, true, true, true, "SceneCharaRemakeName", false)]
    [InlineData(Continue, TutorialProgress.INIT, true, false, true, false, "SceneCharaRemakeName", false)]
    [InlineData(Continue, TutorialProgress.TTR_3, false, false, true, true, "SceneCharaRemakeName", false)]
    [InlineData(Continue, TutorialProgress.TTR_1, true, true, true, true, "SceneCharaRemakeFace", false)]
    [InlineData(Continue, TutorialProgress.TTR_2, true, true, true, true, "SceneDownload", false)]
    [InlineData(Continue, TutorialProgress.TTR_4, true, false, true, false, "SceneOpening", true)]
    [InlineData(Continue, TutorialProgress.TTR_4, true, false, true, true, "SceneOpening", false)]
    [InlineData(Continue, TutorialProgress.TTR_4, true, false, false, true, "SceneTitle", false)]
    public void TheTitleGoesOnByItsStartModeTheProgressTheAnswerAndTheAssets(
        SceneTitle.StartMode mode, TutorialProgress progress, bool hasCharacter, bool isMissing, bool isChecked, bool isRetry,
        string next, bool greets)
    {
        MyTutorialProgressDataModel.instance.progress = progress;
        if (isMissing)
            Missing.Add(new DownloadFile { name = "a" });
        (DownloadAssets.Instance.IsDiffChecked, GameManager.Instance.IsDownloadRetryRequest) = (isChecked, isRetry);
        Server.AnswerEveryRoute();
        Server.Answer(Routes.GetExistsMyCharacter, $$"""{"hasCharacter":{{(hasCharacter ? "true" : "false")}}}""");
        var title = new SceneObject("Title").Add<SceneTitle>();

        var voices = Logged("PlayVoice=", () => Complete(() => title.SceneEnd(mode)));

        Assert.Equal(next, Sys.QyxScene._NextSceneName);
        Assert.Equal(greets, voices.Contains("MenuVoice_CharaMake:VO_ME_TTL_703"));
        Assert.Equal(next != "SceneTitle", Server.Requests.Exists(request => request.Line.Contains("master/", StringComparison.Ordinal)));
        Assert.False(GameManager.Instance.IsDownloadRetryRequest);
    }

    // Leaving fades to white over half a second and counts its steps: fading, then done. The step of the done unload is 3.
    [Fact]
    public void TheUnloadFadesOutAndCountsItsStepsToThree()
    {
        var title = new SceneObject("Title").Add<SceneTitle>();
        title.Owner.Spawn();
        GameLoop.Attach();
        title.Init();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.1f);
        Frames(30);
        var step = typeof(SceneTitle).GetField("_RnoUnload", BindingFlags.NonPublic | BindingFlags.Instance)!;
        List<int> steps = [(int)step.GetValue(title)!];

        for (var frame = 0; frame < 60 && !title.Unload(); frame++)
        {
            steps.Add((int)step.GetValue(title)!);
            Frames();
        }

        steps.Add((int)step.GetValue(title)!);
        Assert.Equal([0, 1, 3], steps.Distinct());
        Assert.InRange(steps.Count(static value => value == 1), 25, 35);
        Assert.Equal(0, title.RnoLoad);
    }
}
