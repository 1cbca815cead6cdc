/*
 * Checks how a situation finds, plays, pauses and ends the motions that its master row names. The
 * constructor casts two idols, writes enciphered bundles and readies the shared camera; Make then
 * builds a situation from a row, and the test drives it from StartSituation onwards. A bundle
 * written here carries just the name of a template, and the layout methods at the end build the
 * object for that name. The idols are held by the director's single instance, so Dispose has to
 * clear them between tests.
 */
using Vellica.Engine.Animation.Animators;
using Vellica.Game.Director;
using Vellica.Game.Director.Cameras;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Scenes.Photos.Shoot;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Photos;

/// <summary>A situation of a shoot built from motions and a prop in bundles, for two idols.</summary>
public sealed class SituationTests : BackendTest
{
    /// <summary>
    /// The settings and Write must use the same key and offset: the constructor copies them into
    /// GameManager.Settings, and Write enciphers with them.
    /// </summary>
    private static readonly ContentKeys Keys = new("phrase", 40, "media");
    private readonly SceneObject _set;

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public SituationTests()
    {
        BareIdol.Cast(2);
        _set = new SceneObject("Set");
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (Keys.BundleKey, Keys.BundleOffset);
        Write("Convert/Motion/pr/@Role", "test/situation/Role");
        Write("Convert/Motion/pr/@DeepRole", "test/situation/DeepRole");
        // Swing shares DeepRole's layout, so one shape can be given both to an idol and to a prop.
        // Its clip is therefore called Deep, not Swing.
        Write("Convert/Motion/pr/@Swing", "test/situation/DeepRole");
        Write("Convert/Motion/pr/@Camera", "test/situation/Camera");
        Write("Convert/Motion/pr/@Turn", "test/situation/Turn");
        Write("Convert/Props/Lamp", "test/situation/Lamp");
        Write("Convert/Props/Spinner", "test/situation/Spinner");
        var camera = Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>();
        camera.Init();
        camera.InitCameraAnime();
    }

    // An idol's motion and the camera's keep their clip on the motion itself; only a prop's is looked for deeper in.
    [Fact]
    public void OnlyAPropsMotionIsLookedForWithinItsChildren()
    {
        var situation = Make(new()
        {
            playerMaxNum = 2,
            characterMotion1Filename = "Role",
            characterMotion2Filename = "DeepRole",
            cameraMotionFilename = "Camera",
            propModel1Filename = "Lamp",
            propMotion1Filename = "Swing"
        });

        situation.StartSituation();
        Frames();

        // Both idols are given a motion, but the second one's clip sits on the Inner child, where
        // it is not looked for, so that idol stays inactive.
        Assert.Equal([true, false], Director.Charas.Select(idol => idol.Owner.ActiveSelf));
        Assert.True(_set.GetInChildren<ClipPlayer>()?.IsPlayingClip("Deep"));
    }

    // A paused situation holds the camera where it was, a resumed one moves it on, and an ended one leaves its bank empty.
    [Fact]
    public void TheCameraHoldsWhilePausedAndItsBankIsEmptiedAtTheEnd()
    {
        var situation = Make(new() { playerMaxNum = 1, characterMotion1Filename = "Role", cameraMotionFilename = "Camera" });
        var bank = Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>().CameraAnime;
        situation.StartSituation();
        Frames(10);

        situation.PauseSituation();
        // Read after the pause, so the ten frames that follow must leave the bank on exactly this
        // frame.
        var paused = bank.GetNowFrame();
        Frames(10);
        Assert.Equal(paused, bank.GetNowFrame());
        situation.ResumeSituation();
        Frames(10);
        Assert.True(bank.GetNowFrame() > paused);

        situation.EndSituation();
        Assert.Equal(0, bank.GetTotalFrame());
        Assert.False(situation.IsPlay);
    }

    // A motion may bring an animator's states in place of a clip. A prop takes them on its first animator; the animators
    // of its own parts hold while the situation is paused, and go on when it resumes.
    [Fact]
    public void AnAnimatorsMotionMovesAPropOrAnIdolAndAPauseHoldsThePropsParts()
    {
        var situation = Make(new()
        {
            playerMaxNum = 1,
            characterMotion1Filename = "Turn",
            propModel1Filename = "Spinner",
            propMotion1Filename = "Turn",
        });

        situation.StartSituation();
        // No frame runs between the start and these checks, so the clips have to be in place as
        // soon as StartSituation returns.
        var parts = _set.Require("Spinner(Clone)").GetAllInChildren<Animator>(includeInactive: true);
        // Blade comes first and has its own Spin replaced by the motion's Turn; Wheel keeps Roll.
        Assert.Equal(["Turn", "Roll"], parts.Select(part => part.Clips.Single().Name));
        Assert.Equal([true, false], Director.Charas.Select(idol => idol.Owner.ActiveSelf));
        Assert.Equal("Turn", Director.Charas[0].Owner.Require<Animator>().Clips.Single().Name);

        situation.PauseSituation();
        Assert.Equal([0f, 0f], parts.Select(part => part.Speed));
        Assert.Equal(0, Director.Charas[0].Owner.Require<Animator>().Speed);
        situation.ResumeSituation();
        Assert.Equal([1f, 1f], parts.Select(part => part.Speed));
        Assert.Equal(1, Director.Charas[0].Owner.Require<Animator>().Speed);

        situation.EndSituation();
        // The idol outlives the situation, so the clips that the motion put on its animator must
        // be gone again.
        Assert.Empty(Director.Charas[0].Owner.Require<Animator>().Clips);
    }

    /// <summary>
    /// Drops the errors about missing pictures before the base class disposes, then destroys the
    /// idols and empties the director's list, which would otherwise carry them into the next test.
    /// </summary>
    public override void Dispose()
    {
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Promises two players whatever the row's playerMaxNum says. Props are built under the set,
    /// which is where the tests look for them.
    /// </summary>
    private SnaprSituation Make(ShootingSituationMasterDataModel row)
    {
        var situation = new SnaprSituation { PromisePlayerNum = 2 };
        situation.MakeSnapround(0, row, _set);
        return situation;
    }

    private static void Write(string bundle, string template)
    {
        var file = QyxUtil.GetABFilePath(bundle);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(bundle), AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(template)));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>
    /// Builds a motion whose clip player sits on the root, or on a child called Inner when isDeep
    /// is true. That position is the only difference between a motion an idol can use and one that
    /// only a prop can.
    /// </summary>
    private static SceneObject Playing(string name, string clip, bool isDeep)
    {
        var motion = new SceneObject(name);
        var player = (isDeep ? new SceneObject("Inner", motion) : motion).Add<ClipPlayer>();
        var played = new AnimationClip { Name = clip, Length = 10 };
        player.AddClip(played);
        player.DefaultClip = played;
        return motion;
    }

    [Template("test/situation/Role")]
    private static SceneObject RoleLayout() => Playing("Role", "Role", isDeep: false);

    [Template("test/situation/DeepRole")]
    private static SceneObject DeepRoleLayout() => Playing("DeepRole", "Deep", isDeep: true);

    [Template("test/situation/Camera")]
    private static SceneObject CameraLayout() => Playing("Camera", "Camera", isDeep: false);

    [Template("test/situation/Lamp")]
    private static SceneObject LampLayout() => new("Lamp");

    /// <summary>
    /// Has an Animator and no ClipPlayer, so it brings states in place of a clip.
    /// </summary>
    [Template("test/situation/Turn")]
    private static SceneObject TurnLayout()
    {
        var motion = new SceneObject("Turn");
        motion.Add<Animator>().Clips = [new UiClip("Turn", 2).Rotate("", new UiKey<float>(0, 0), new UiKey<float>(2, 90))];
        return motion;
    }

    /// <summary>
    /// The order of the children matters: Blade is made first and so is the animator that takes the
    /// motion. Swapping them would change which part keeps its own clip.
    /// </summary>
    [Template("test/situation/Spinner")]
    private static SceneObject SpinnerLayout()
    {
        var prop = new SceneObject("Spinner");
        new SceneObject("Blade", prop).Add<Animator>().Clips = [new UiClip("Spin", 1).Loop()];
        new SceneObject("Wheel", prop).Add<Animator>().Clips = [new UiClip("Roll", 1).Loop()];
        return prop;
    }
}
