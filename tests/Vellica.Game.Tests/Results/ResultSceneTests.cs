using System.Reflection;
using Vellica.Game.Director;
using Vellica.Game.Director.Motion;
using Vellica.Game.Repository.Pictures;
using Vellica.Game.Scenes.Photos.Album;
using Vellica.Game.Scenes.Result;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Results;

/// <summary>The result scene run by the scene machine against scripted replies, for a promise of three players and an official idol.</summary>
public sealed class ResultSceneTests : ScriptedServerTest
{
    private const string Skeleton = "test/ResultBasepose";
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    public ResultSceneTests()
    {
        // The tests have no bundles: the idols' base pose is written as one, where her view reads it.
        var keys = new ContentKeys("phrase", 40, "media");
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (keys.BundleKey, keys.BundleOffset);
        var file = QyxUtil.GetABFilePath("Convert/models/XJ_Basepose_Body1");
        var bytes = Bundle.Write(new StoredAsset("XJ_Basepose_Body1", AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(Skeleton)));
        BundleCipher.Encipher(file, bytes, keys.BundleKey, keys.BundleOffset);
        AtomicFile.Write(file, bytes);

        Server.AnswerEveryRoute();
        Server.Answer(Routes.GetPromise,
            """{"promise":{"id":"P7"},"participants":[{"userId":"uA"},{"userId":"u1"},{"userId":"uB"}]}""");
        Server.Answer(Routes.GetOtherCharacter, """{"name":"N"}""");
        Server.Answer(Routes.ResultPromise, """{"bonusInfos":[]}""");
        (LocalStorage.UserID, Sys.DataStore.JoinPromiseId) = ("u1", "P7");
    }

    private static SceneResult Scene => (SceneResult)Sys.QyxScene.Current!;

    // Each member is fetched whole, her idol and then her profile, before the next; the help of the selection is asked for
    // only when there are shots to pick from, and the report comes last.
    [Fact]
    public void TheResultIsReportedOnceEveryMemberIsFetchedInTurn()
    {
        Server.Answer(Routes.GetMyHelpDialogScene, """{"isDone":true}""");
        TakeShot();
        Open();

        string[] members = [.. ((string[])["uA", "u1", "uB"]).SelectMany(user => (string[])[$"GET /User/Characters/Me/Other/{user}?", $"GET /User/Profiles/{user}?"])];
        Assert.Equal(
            ["GET /User/Statuses/Me?", "GET /User/HelpDialogs/Scene/11?", "GET /User/CoordinateItems?", "GET /User/Promises/P7?",
                .. members, "PUT /User/Promises/P7/Result"],
            Server.Requests.Select(request => request.Line));
    }

    // The tutorial's promise is ended beside the result: its calls queue behind the report, so the rank rise goes out
    // between them, and the result does not wait for them.
    [Fact]
    public void TheTutorialsCallsRunOnBesideTheRankRise()
    {
        MyTutorialProgressDataModel.instance.progress = TutorialProgress.TTR_4;
        MasterDataManager.Instance.SetIdolRanks([.. new[] { (3, 0u), (4, 150u) }
            .Select(static rank => new IdolRankMasterDataModel { rank = (IDOL_RANK_TYPE)rank.Item1, evaluationRequirement = rank.Item2 })]);
        Server.Answer(Routes.GetMyStatus, """{"rank":3,"evaluationAmount":100}""");
        Server.Answer(Routes.ResultPromise, """{"bonusInfos":[],"addEvaluation":100,"shopPromiseId":"S1"}""");
        Open();

        string[] afterReport = ["PUT /User/Promises/P7/Result", "PUT /User/TutorialProgress", "PUT /User/Rank/Rankup",
            "GET /User/TutorialProgress?", "PUT /User/Promises/Shop/P7/End"];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!afterReport.All(line => Server.Requests.Any(request => request.Line == line)) && clock.Elapsed.TotalSeconds < 10)
        {
            Frames();
            Thread.Sleep(1);
        }

        Assert.Equal(afterReport, Server.Requests.Select(request => request.Line).SkipWhile(line => line != afterReport[0]));
    }

    // The load takes one step a frame, in its order: the report, the sounds, the bonus list, the fade and the music.
    [Fact]
    public void TheLoadTakesItsStepsInOrder()
    {
        Sys.QyxScene.ReqJump("SceneResult");
        List<int> steps = [];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Sys.QyxScene.Current is not SceneResult { IsLoaded: true })
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The result did not load.");
            Frames();
            Thread.Sleep(1);
            if (Sys.QyxScene.Current is SceneResult scene && (steps.Count == 0 || steps[^1] != scene.RnoLoad))
                steps.Add(scene.RnoLoad);
        }

        Assert.Equal([0, 4, 100, 101, 500, 501, 502], steps);
    }

    // With shots and their help already seen, the selection stands for a whole frame before the scene waits on its end:
    // the move starts in the frame after the load, and its first frame only waits.
    [Fact]
    public void TheSelectionStandsAFrameBeforeItIsWaitedOn()
    {
        Server.Answer(Routes.GetMyHelpDialogScene, """{"isDone":true}""");
        TakeShot();
        Open();

        Assert.Equal(SceneResult.ModeT.PHOTO_SELECT, Scene.Mode);
        Frames();
        Assert.Equal(SceneResult.ModeT.PHOTO_SELECT, Scene.Mode);
        Frames();
        Assert.Equal(SceneResult.ModeT.PHOTO_SELECT_WAIT, Scene.Mode);
    }

    // A capture of the result gives the member dialog back at once, and the scene returns to it when the file is written.
    [Fact]
    public void AfterACaptureTheMemberDialogComesBack()
    {
        Open();

        // Her title has come in, so that nothing holds the scene's steps back.
        typeof(ResultUIController).GetProperty(nameof(ResultUIController.IsAnimation))!.SetValue(Scene.ResultUI, false);
        var dialog = typeof(ResultUIController).GetField("ResultMemberDialog", Hidden)!.GetValue(Scene.ResultUI)!;
        var panel = (SceneObject)dialog.GetType().GetField("m_DialogObject", Hidden)!.GetValue(dialog)!;
        Scene.ResultUI.SetActiveScreenshot(true);
        typeof(SceneResult).GetProperty(nameof(SceneResult.Mode))!.SetValue(Scene, SceneResult.ModeT.CAPTURE_SCREENSHOT);
        var isEnded = typeof(CaptureScreenshot).GetField("m_IsEndCapture", BindingFlags.NonPublic | BindingFlags.Static)!;
        isEnded.SetValue(null, false);

        Frames(3);
        typeof(ResultUIController).GetProperty(nameof(ResultUIController.IsAnimation))!.SetValue(Scene.ResultUI, false);
        Assert.Equal(SceneResult.ModeT.CAPTURE_SCREENSHOT, Scene.Mode);
        Assert.True(panel.ActiveSelf);
        isEnded.SetValue(null, true);
        Frames();
        Assert.Equal(SceneResult.ModeT.MEMBER_DIALOG, Scene.Mode);
    }

    // Her motion goes on while a step of the scene waits, as for the half second before the earnings are counted.
    [Fact]
    public void HerMotionGoesOnWhileAStepWaits()
    {
        Open();
        var anime = TavoroChara3DManager.Instance.Charas[0].Require<TavoroChara3DAnime>();
        anime.SetAnimes([new AnimationClip { Name = "ME_TEST", Length = 10 }]);
        Scene.Result3D.StartMotion("ME_TEST", Result3DController.ResultMotionType.LoopType);
        typeof(ResultUIController).GetProperty(nameof(ResultUIController.IsAnimation))!.SetValue(Scene.ResultUI, false);
        typeof(SceneResult).GetProperty(nameof(SceneResult.Mode))!.SetValue(Scene, SceneResult.ModeT.PROMISE_COMPLETE);
        Frames();
        var from = anime.NowFrame;

        Frames(10);
        Assert.Equal(SceneResult.ModeT.PROMISE_COMPLETE, Scene.Mode);
        Assert.Equal(from + 10, anime.NowFrame, 0.5f);
    }

    // The half second before the earnings and the start of their counting move on by themselves: an animation of the
    // screen, which holds every other step, does not hold these.
    [Fact]
    public void TheEarningsAreCountedWhateverTheScreenIsDoing()
    {
        Open();
        typeof(ResultUIController).GetProperty(nameof(ResultUIController.IsAnimation))!.SetValue(Scene.ResultUI, true);
        typeof(SceneResult).GetProperty(nameof(SceneResult.Mode))!.SetValue(Scene, SceneResult.ModeT.PROMISE_COMPLETE);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Scene.Mode is SceneResult.ModeT.PROMISE_COMPLETE or SceneResult.ModeT.PROMISE_COMPLETE_2 && clock.Elapsed.TotalSeconds < 5)
        {
            Frames();
            Thread.Sleep(1);
        }

        Assert.Equal(SceneResult.ModeT.PROMISE_COMPLETE_3, Scene.Mode);
        Assert.True(Scene.ResultUI.IsAnimation);
    }

    // Leaving, the result fades to white and says it is done once, when the white has come.
    [Fact]
    public void LeavingIsDoneOnceTheWhiteHasCome()
    {
        Open();
        var answers = Enumerable.Range(0, 60).Select(_ =>
        {
            var isDone = Scene.Unload();
            Frames();
            return isDone;
        }).ToList();

        Assert.Equal((false, 1), (answers[0], answers.Count(isDone => isDone)));
        Assert.False(Sys.CmnUI.CmnFade.IsFade());
    }

    public override void Dispose()
    {
        // Nor pictures, nor sounds.
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.Contains("stays silent"));
        base.Dispose();
    }

    [Template(Skeleton)]
    private static SceneObject SkeletonLayout() => BareIdol.Make("XJ_Basepose_Body1").Owner;

    private static void TakeShot() => Assert.True(AlbumStore.Write(AlbumStore.PHOTO_TMP_DATA_PATH + "/ss1.png", new Texture(8, 8)));

    private static void Open()
    {
        Sys.QyxScene.ReqJump("SceneResult");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (Sys.QyxScene.Current is not SceneResult { IsLoaded: true })
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The result did not load.");
            Frames();
            Thread.Sleep(1);
        }
    }
}
