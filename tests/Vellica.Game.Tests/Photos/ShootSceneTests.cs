/*
 * Plays a whole shoot and checks the score left in the data store and the scene that follows. The
 * constructor puts the base pose, the situations and the server's replies in place, which must
 * happen before Open jumps to the scene and waits for it to load. The theory then acts as the
 * player, frame by frame: it reads the scene's private step, taps the shutter when the wanted
 * situation comes up and answers dialogs by their button's label.
 */
using System.Reflection;
using Vellica.Game.Repository.Pictures;
using Vellica.Game.Scenes.Photos.Shoot;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Photos;

/// <summary>A shoot of three situations, run by the scene machine against scripted replies, with the player's idol alone.</summary>
public sealed class ShootSceneTests : ScriptedServerTest
{
    private const string Skeleton = "test/ShootBasepose";
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;
    private SceneSnapround _shoot = null!;

    public ShootSceneTests()
    {
        // The tests have no bundles: the idols' base pose is written as one, where her view reads it.
        var keys = new ContentKeys("phrase", 40, "media");
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (keys.BundleKey, keys.BundleOffset);
        var file = QyxUtil.GetABFilePath("Convert/models/XJ_Basepose_Body1");
        var bytes = Bundle.Write(new StoredAsset("XJ_Basepose_Body1", AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(Skeleton)));
        // The key and offset are the ones just put in GameManager.Settings, so the bundle opens
        // for a reader that goes by those settings.
        BundleCipher.Encipher(file, bytes, keys.BundleKey, keys.BundleOffset);
        AtomicFile.Write(file, bytes);

        MasterDataManager.Replace(new MasterDataManager
        {
            m_ShootingSituations = [new() { id = "s1", playerMaxNum = 1 }, new() { id = "s2", playerMaxNum = 1 }, new() { id = "s3", playerMaxNum = 1 }],
        });
        Server.AnswerEveryRoute();
        // The ids have to agree: the promise and its owner with JoinPromiseId and UserID below,
        // the three situations with the master rows above.
        Server.Answer(Routes.GetPromise,
            """{"promise":{"id":"P7","ownerUserId":"u1"},"participants":[],"shootingSituationIds":["s1","s2","s3"]}""");
        Server.Answer(Routes.GetMyHelpDialogScene, """{"isDone":true}""");
        (LocalStorage.UserID, Sys.DataStore.JoinPromiseId) = ("u1", "P7");
    }

    // The score is the shots and, once each, the situations they were taken in; it is written even when she stops the shoot,
    // which then goes home, and the film's end closes the shoot after its dialog.
    [Theory]
    [InlineData("0 0 2", false, 3 + 2, "SceneResult")]
    [InlineData("1 1", true, 2 + 1, "SceneHome")]
    [InlineData("0 0 0 0 0 0 0 0 0", false, 9 + 1, "SceneResult")]
    public void TheScoreIsWrittenBeforeTheShootLeaves(string situations, bool stops, int score, string next) => GraphicsThread.Run(() =>
    {
        Open();
        // Each number is the situation a shot is meant for: "0 0 2" takes two in the first, lets
        // the second pass and takes one in the third, so 3 shots and 2 situations score 5.
        var shots = new Queue<int>(situations.Split(' ').Select(int.Parse));
        var capture = _shoot.Owner.GetOrAdd<SnaproundCapture>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // No current scene counts as still under way, so the loop ends only when another scene has
        // taken over.
        while (Sys.QyxScene.Current is SceneSnapround or null)
        {
            Assert.True(clock.Elapsed.TotalSeconds < 60, "The shoot did not end.");
            Frames();
            Thread.Sleep(1);
            var isPlaying = Step == "Play" && !capture.isCapture;
            // The shot is only peeked at here and stays queued until its situation comes up while
            // no capture is running.
            if (isPlaying && shots.TryPeek(out var situation) && situation == _shoot.SituationIdx)
            {
                shots.Dequeue();
                _shoot.SnaproundUI.Owner.FindDeep("Shutter")!.Require<Button>().Clicked.Invoke();
            }
            else if (isPlaying && shots.Count == 0 && stops)
            {
                // Cleared so that the stop is asked for once, though the loop goes on until the
                // scene changes.
                stops = false;
                typeof(SceneSnapround).GetMethod("OnStopButtonClick", Hidden)!.Invoke(_shoot, null);
                Answer("はい");
            }
            else if (Step == "AwaitDialog" && _shoot.SnaproundUI.IsOpenPhotoMaxDialog())
            {
                Answer("はい");
            }
        }

        Assert.Equal((score, next), (Sys.DataStore.SnaproundScore, Sys.QyxScene.Current?.GetType().Name));
    });

    public override void Dispose()
    {
        // Nor pictures, nor sounds.
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal) || error.StartsWith("[SysAtom]", StringComparison.Ordinal));
        base.Dispose();
    }

    /// <summary>
    /// The bundle written in the constructor holds only this template's name as its bytes; the
    /// object itself is built here.
    /// </summary>
    [Template(Skeleton)]
    private static SceneObject SkeletonLayout() => BareIdol.Make("XJ_Basepose_Body1").Owner;

    /// <summary>
    /// The step is compared by its name, so renaming the field or one of the steps used above
    /// breaks the theory.
    /// </summary>
    private string Step => typeof(SceneSnapround).GetField("_Rno", Hidden)!.GetValue(_shoot)!.ToString()!;

    private static void Answer(string label)
    {
        // Gives the dialog a few frames to appear; if no active button bears the label, Last
        // throws and the test ends here.
        Frames(3);
        World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .Last(button => button.Owner.ActiveInHierarchy && button.Owner.GetInChildren<Label>()?.PlainText == label).Clicked.Invoke();
    }

    private void Open()
    {
        Sys.QyxScene.ReqJump("SceneSnapround");
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The pattern also turns down a null scene, another scene and one still loading, so _shoot
        // is set only to a loaded shoot; Step cannot be read before that.
        while (Sys.QyxScene.Current is not SceneSnapround { IsLoaded: true })
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The shoot did not load.");
            Frames();
            Thread.Sleep(1);
        }

        _shoot = (SceneSnapround)Sys.QyxScene.Current;
    }
}
