using System.Reflection;
using System.Text.RegularExpressions;
using Vellica.DevTools.Viewers.Shoot;
using Vellica.Repository.DataModel;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class ShootViewerTests : EngineTest
{
    private const string Lamp = "test/shoot/lamp";
    private const string Sway = "test/shoot/sway";
    private const string Pan = "test/shoot/pan";
    private const string Deep = "test/shoot/deep";
    private const string Nested = "test/shoot/nested";
    private const string Lit = "test/shoot/lit";

    private static readonly ContentKeys Keys = new("phrase", 40, "media");
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public ShootViewerTests()
    {
        Templates.Register(typeof(TavoroChara3DManager).Assembly);
        Templates.Register(typeof(ShootViewerTests).Assembly);
        Resources.PackagedFolder = Folder + "/packaged";
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (Keys.BundleKey, Keys.BundleOffset);
        Write("Convert/Props/lamp", Lamp);
        Write("Convert/Motion/pr/@sway", Sway);
        Write("Convert/Motion/pr/@pan", Pan);
        Write("Convert/Motion/pr/@deep", Deep);
        Write("Convert/Motion/pr/@nested", Nested);
        Write("Convert/Props/lit", Lit);
    }

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    // A motion that brings an animator in place of a clip plays through the prop's own animator, wherever it sits in the prop,
    // and through one that the camera's rig is given, afresh when the situation starts again; the camera's comes only from
    // the motion's own object, and the rig's animator goes with its situation.
    [Fact]
    public void MotionsWithAnAnimatorPlayThroughTheModelsOwnAnimator()
    {
        var (view, control) = View();
        var (camera, rig) = (control.CameraObject, control.CameraAnime.Owner);

        var swaying = new ShootingSituationMasterDataModel
        {
            propModel1Filename = "lamp",
            propMotion1Filename = "sway",
            cameraMotionFilename = "pan",
            playerMaxNum = 0,
        };
        view.MakeSituation(swaying);
        Frames(10);
        view.MakeSituation(swaying);
        Frames(31);

        var lamp = view.Owner.Children.Single(child => child.Name.StartsWith("lamp", StringComparison.Ordinal));
        var shade = lamp.Require("Shade").Require<Animator>();
        Assert.Null(lamp.Get<Animator>());
        Assert.Equal((true, 1f), (shade.IsIn("Sway"), shade.Speed));
        Assert.InRange(lamp.Require("Shade/Arm").LocalPosition.Y, 0.3f, 0.7f);
        Assert.True(rig.Require<Animator>().IsIn("Pan"));
        Assert.InRange(camera.Owner.LocalPosition.Z, 0.8f, 1.6f);

        view.MakeSituation(new ShootingSituationMasterDataModel
        {
            propModel1Filename = "lamp",
            propMotion1Filename = "deep",
            cameraMotionFilename = "deep",
            playerMaxNum = 0,
        });
        Frames(2);

        Assert.False(lamp != null);
        Assert.Null(rig.Get<Animator>());
        var again = view.Owner.Children.Single(child => child.Name.StartsWith("lamp", StringComparison.Ordinal));
        Assert.True(again.Require("Shade").Require<Animator>().IsIn("Deep"));
        view.Owner.Destroy();
    }

    // A clip whose player sits below the motion's root is a prop's, but not the camera's, which looks at the motion's own object;
    // a prop that holds a clip of that name already keeps its own, as it was.
    [Fact]
    public void APropFindsItsClipBelowTheMotionAndTheCameraOnlyOnIt()
    {
        var (view, control) = View();

        view.MakeSituation(new ShootingSituationMasterDataModel
        {
            propModel1Filename = "lamp",
            propMotion1Filename = "nested",
            propModel2Filename = "lit",
            propMotion2Filename = "nested",
            cameraMotionFilename = "nested",
            playerMaxNum = 0,
        });
        Frames(2);

        var lamp = view.Owner.Children.Single(child => child.Name.StartsWith("lamp", StringComparison.Ordinal));
        Assert.True(lamp.Require<ClipPlayer>().IsPlayingClip("Nested"));
        Assert.Null(control.CameraAnime.Require<ClipPlayer>()["Nested"]);
        var lit = view.Owner.Children.Single(child => child.Name.StartsWith("lit", StringComparison.Ordinal)).Require<ClipPlayer>();
        Assert.Equal((3f, false), (lit["Nested"]!.Length, lit.IsPlayingClip("Nested")));
        view.Owner.Destroy();
    }

    // A situation starts in the frame after it is chosen, and never once the viewer has gone in between.
    [Fact]
    public void ASituationStartsInTheNextFrameAndNotOnceTheViewerIsGone()
    {
        var situation = new ShootingSituationMasterDataModel { propModel1Filename = "lamp", propMotion1Filename = "sway" };
        var (view, _) = View();
        view.MakeSituation(situation);
        Assert.Null(World.Find<Animator>());
        Frames();
        Assert.NotNull(World.Find<Animator>());

        view.Owner.Destroy();
        Frames();
        var (gone, _) = View();
        gone.MakeSituation(situation);
        gone.Owner.Destroy();
        Frames(3);
        Assert.Null(World.Find<Animator>());
    }

    // Prop n plays motion n: a model field that names nothing skips its motion, a motion without a template leaves its prop
    // standing, and the effect is listed even without its template. What is missing is asked for in this order.
    [Fact]
    public void APropPlaysTheMotionOfItsOwnNumberAndWhatIsMissingIsAskedForInOrder()
    {
        var (view, _) = View();
        var asked = new List<string>();
        void Hear(LogLevel level, string line)
        {
            if (level == LogLevel.Warning && Regex.Match(line, "/convert/[^ ]*/([^/ ]+)\\.bundle does not exi") is { Success: true } missing)
                asked.Add(missing.Groups[1].Value);
        }

        Log.Written += Hear;
        try
        {
            view.MakeSituation(new ShootingSituationMasterDataModel
            {
                propEffect = "glitter",
                propModel1Filename = "-1",
                propMotion1Filename = "spin",
                propModel2Filename = "lamp",
                propMotion2Filename = "bob",
                propModel3Filename = "lit",
                propMotion3Filename = "sway",
                propModel4Filename = "kite",
                playerMaxNum = 0,
            });
            Frames();
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(["glitter", "@bob", "kite"], asked);
        var entries = Entries(view).Select(entry => (entry.Model?.Name, entry.Model?.ActiveSelf, entry.AnimClip, entry.Animator is not null)).ToArray();
        Assert.Equal([(null, null, null, false), ("lamp(Clone)", true, null, false), ("lit(Clone)", true, null, true), (null, null, null, false)], entries);
        view.Owner.Destroy();
    }

    // k players show the first k idols, each with the motion of her own slot; the next situation hides them, but they stay.
    [Fact]
    public void AGroupShowsOneIdolPerPlayerWithTheMotionOfHerSlotAndTheNextSituationOnlyHidesThem()
    {
        Vellica.Game.Tests.Director.BareIdol.Cast(SnaproundViewer3DController.m_CharaMax);
        var (view, _) = View();
        var idols = TavoroChara3DManager.Instance.Charas.Select(idol => idol.Owner).ToArray();
        view.MakeSituation(new ShootingSituationMasterDataModel
        {
            playerMaxNum = 3,
            characterMotion1Filename = "sway",
            characterMotion2Filename = "pan",
            characterMotion3Filename = "sway",
            characterMotion4Filename = "pan",
        });
        Frames();

        Assert.Equal([true, true, true, false], idols.Select(idol => idol.ActiveSelf));
        Assert.Equal([(idols[0], 1), (idols[1], 2), (idols[2], 3)], Entries(view).Select(entry => (entry.Model, entry.PlayableCharaNumber)));
        Assert.True(idols[1].Require<Animator>().IsIn("Pan"));

        view.MakeSituation(new ShootingSituationMasterDataModel { playerMaxNum = 0 });
        Assert.Empty(Entries(view));
        Assert.All(idols, idol => Assert.True(idol != null && !idol.ActiveSelf));
        view.Owner.Destroy();
    }

    private static List<SnaproundViewer3DController.ModelInfo> Entries(SnaproundViewer3DController view) =>
        (List<SnaproundViewer3DController.ModelInfo>)typeof(SnaproundViewer3DController)
            .GetField("m_ModelInfoList", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(view)!;

    // The viewer's 3D side with a camera of its own in place of the common one.
    private static (SnaproundViewer3DController, TavoroCameraCtrl) View()
    {
        var view = new SceneObject("View").Add<SnaproundViewer3DController>();
        var control = TavoroCameraCtrl.AddTo(new SceneObject("Camera").Add<Camera>());
        typeof(SnaproundViewer3DController).GetField("m_CameraCtrl", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(view, control);
        return (view, control);
    }

    private static void Write(string assetPath, string template)
    {
        var file = QyxUtil.GetABFilePath(assetPath);
        var bytes = Bundle.Write(new StoredAsset(Path.GetFileName(assetPath), AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(template)));
        BundleCipher.Encipher(file, bytes, Keys.BundleKey, Keys.BundleOffset);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>A prop whose animator sits below its root, over the arm that its motions move.</summary>
    [Template(Lamp)]
    private static SceneObject LampLayout()
    {
        var lamp = new SceneObject("lamp");
        var shade = new SceneObject("Shade", lamp);
        shade.Add<Animator>();
        _ = new SceneObject("Arm", shade);
        return lamp;
    }

    /// <summary>A motion with no clip, whose animator, below its root, lifts the arm a unit in a second.</summary>
    [Template(Sway)]
    private static SceneObject SwayLayout()
    {
        var motion = new SceneObject("sway");
        new SceneObject("Rig", motion).Animated(new UiClip("Sway", 1).Position("Arm", (0, Vector3.Zero), (1, Vector3.UnitY)));
        return motion;
    }

    /// <summary>A camera's move with no clip: its own animator draws the camera back five units in two seconds.</summary>
    [Template(Pan)]
    private static SceneObject PanLayout() =>
        new SceneObject("pan").Animated(new UiClip("Pan", 2).Position("ExpCamera", (0, Vector3.Zero), (2, new Vector3(0, 0, 5))));

    /// <summary>A motion whose animator sits only below its root: a prop takes it, the camera does not.</summary>
    [Template(Deep)]
    private static SceneObject DeepLayout()
    {
        var motion = new SceneObject("deep");
        new SceneObject("Inner", motion).Animated(new UiClip("Deep", 1).Position("ExpCamera", (0, Vector3.Zero), (1, Vector3.One)));
        return motion;
    }

    /// <summary>A motion whose clip's player sits only below its root.</summary>
    [Template(Nested)]
    private static SceneObject NestedLayout()
    {
        var motion = new SceneObject("nested");
        new SceneObject("Inner", motion).Add<ClipPlayer>().DefaultClip = new AnimationClip { Name = "Nested", Length = 1 };
        return motion;
    }

    /// <summary>A prop that brings a clip of its own under the name of the motion's, longer and not playing.</summary>
    [Template(Lit)]
    private static SceneObject LitLayout()
    {
        var prop = new SceneObject("lit");
        var player = prop.Add<ClipPlayer>();
        player.PlayOnEnable = false;
        player.DefaultClip = new AnimationClip { Name = "Nested", Length = 3 };
        return prop;
    }
}
