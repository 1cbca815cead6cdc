/*
 * Checks how effect models find, load and time their animation clips, and how the mascot crowd and
 * the holder of the effects are put up. Each test builds its scene objects by hand, calls the
 * component under test and reads the players' states, the log or the scene's roots. The packaged
 * folder and the mascot bounds are static and outlive a test, so Dispose puts them back. The clip
 * test writes its own content, while the mascot and holder tests need the built content, which
 * UsePackagedContent must select before anything is loaded.
 */
using Vellica.Engine.Assets.Models;
using Vellica.Game.Live.Stage.Extras;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

public sealed class EffectModelTests : BackendTest
{
    /// <summary>
    /// A field initializer runs before the base constructor, so this holds the folder from before
    /// any of the test's set-up.
    /// </summary>
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public override void Dispose()
    {
        // The folder goes back to its earlier value, but the mascot bounds go to zero whatever
        // they were before.
        Resources.PackagedFolder = _packagedBefore;
        (MascotManager.MascotNumMax, MascotManager.MascotNumMin) = (0, 0);
        base.Dispose();
    }

    /// <summary>
    /// The part of a leaf's name after its first colon names the clip, with the other colons read
    /// as dots: "abc:clip:part:x" takes "clip.part.x". The folder "dtb" matches the start of the
    /// effect's name, "dtb_002_01".
    /// </summary>
    [Fact]
    public void ALeafTakesTheClipThatItsNameStandsForAndEveryClipThatItPlaysIsLogged()
    {
        Resources.PackagedFolder = Folder;
        var folder = Path.Join(Folder, "Resources", "effect", "dtb", "animclips");
        Directory.CreateDirectory(folder);
        // The file lies in lower case under "Resources", while the load below asks for
        // "Assets/Effect/dtb/AnimClips/clip.part.x"; the dots inside the name belong to it and are
        // no extension.
        File.WriteAllBytes(Path.Join(folder, "clip.part.x.clip.glb"), ClipFile.Write(new AnimationClip { Name = "c", Length = 1 }));
        var effect = new SceneObject("dtb_002_01").Add<DramorphAnimation>();
        var group = new SceneObject("group", effect.Owner);
        var leaf = new SceneObject("abc:clip:part:x", group).Add<ClipPlayer>();
        // A clip that is there already shows that the loaded one is added after it and does not
        // replace it.
        leaf.AddClip(new AnimationClip { Name = "old", Length = 1 }, "old");
        // No file answers to "none", so this player must stay empty without failing the others.
        var missing = new SceneObject("abc:none", group).Add<ClipPlayer>();

        var lines = Logged("", () => effect.PlayAnimationWithFileLoad(effect.Owner));

        Assert.Equal(["old", "clip.part.x"], leaf.States.Select(state => state.Name));
        // The player holds another object than a load hands out, so a change to its clip does not
        // reach the loaded one.
        Assert.NotSame(Resources.Load<AnimationClip>("Assets/Effect/dtb/AnimClips/clip.part.x"), leaf.States[1].Clip);
        Assert.Empty(missing.States);
        // Intersect drops unrelated lines and repeats but keeps the log's order, so this proves
        // which clips were logged and in what order, not how often.
        Assert.Equal(["old", "clip.part.x"], lines.Intersect(["old", "clip.part.x"]));
    }

    /// <summary>
    /// Speed becomes 60 except for the clip named "Take 001", which stays at 1. The end event sits
    /// at the clip's own length, 2 or 3, not divided by the speed, and carries the clip's name.
    /// </summary>
    [Fact]
    public void InitializingSpeedsUpEveryClipButTheDefaultTakesAndEachClipReportsItsEnd()
    {
        var root = new SceneObject("dte_001").Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 2 } });
        root.AddClip(new AnimationClip { Name = "b", Length = 3 }, "b");
        var take = new SceneObject("take", root.Owner).Add(new ClipPlayer { DefaultClip = new() { Name = "Take 001", Length = 2 } });
        var child = new SceneObject("child", root.Owner).Add(new ClipPlayer { DefaultClip = new() { Name = "c", Length = 2 } });
        var animation = root.Owner.Add<DramorphAnimation>();

        animation.Initialize();

        Assert.Equal([60f, 60f], root.States.Select(state => state.Speed));
        Assert.Equal([1f], take.States.Select(state => state.Speed));
        Assert.Equal([60f], child.States.Select(state => state.Speed));
        // Initialize only prepares the players; nothing runs until Play.
        Assert.False(root.IsPlaying || child.IsPlaying || take.IsPlaying);
        Assert.Equal([(2f, "OnFinishAnimationTrigger", "a"), (3f, "OnFinishAnimationTrigger", "b")],
            root.States.SelectMany(state => state.Clip.Events).Select(e => (e.Time, e.Method, e.Argument)));
        animation.Play();
        Assert.True(root.IsPlaying && child.IsPlaying);
    }

    // The model's own object goes to the origin; the effect gets a player of its own, whatever it had.
    [Fact]
    public void AnEffectModelGivesItsEffectANewPlayerAndSwitchesEveryRendererBelowIt()
    {
        // Position and scale start away from their defaults, or the reset by Init would not show.
        var model = new SceneObject("Model") { LocalPosition = new(3, 4, 5), LocalScale = new(2, 2, 2) }.Add<DramorphModel>();
        var effect = new SceneObject("dte_016");
        effect.Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 1 } });
        var earlier = effect.Add<DramorphAnimation>();
        var hidden = new SceneObject("Hidden", model.Owner);
        var renderer = hidden.Add<MeshRenderer>();
        // The renderer's object is inactive, so the switch has to reach hidden objects too.
        hidden.SetActive(false);

        model.Init(effect);
        model.SetRendererVisible(false);

        Assert.Equal((Vector3.Zero, Vector3.One), (model.Owner.LocalPosition, model.Owner.LocalScale));
        Assert.NotSame(earlier, model.AnimationObject);
        Assert.Same(effect, model.AnimationObject!.Owner);
        Assert.False(renderer.Enabled);
    }

    // Eleven to a row and five rows to a wall; each further wall stands half a row higher and half a row further back.
    [Theory]
    [InlineData(2, -3, 1, -9)]
    [InlineData(3, 12, 1, -9)]
    [InlineData(66, 2, 10, -15)]
    [InlineData(113, 12, 4, -21)]
    public void EachMascotStandsInItsWallRowAndColumnFromTheFirstIdol(int index, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), MascotManager.PlaceOf(index, new Vector3(2, 1, 3)));

    [Fact]
    public void TheMascotsAreNamedFromNoughtAndOnlyTheCountedOnesStandUp()
    {
        UsePackagedContent();
        // The count outlives a crowd: the next one stands up as many as the last left standing.
        MascotManager.MascotNumMax = 3;
        // This crowd leaves a count of 1 behind, which is why only the first of the second crowd's
        // three copies stands up.
        var first = new SceneObject("mascots").Add<MascotManager>();
        first.SetMascotCount(1);
        first.Owner.DestroyImmediate();
        Frames();

        var manager = new SceneObject("mascots").Add<MascotManager>();

        var copies = World.Roots.Where(root => root.Name.StartsWith("qkmh1001", StringComparison.Ordinal)).ToList();
        Assert.Equal(["qkmh10010", "qkmh10011", "qkmh10012"], copies.Select(copy => copy.Name));
        Assert.Equal([true, false, false], copies.Select(copy => copy.ActiveSelf));
        // The count is held between 0 and the maximum of 3, and the value returned is the one
        // applied: -4 gives 0 and 7 gives 3.
        Assert.Equal(0, manager.SetMascotCount(-4));
        Assert.Equal(3, manager.SetMascotCount(7));
        Assert.Equal([true, true, true], copies.Select(copy => copy.ActiveSelf));
        Assert.True(manager.Mascot3DModel!.Owner.ActiveSelf);
        // The player has no clips, so the missing motion must end in a warning that names it, not
        // in an exception.
        manager.MascotAnimation = new SceneObject("dance").Add<ClipPlayer>();
        var lines = Heard(LogLevel.Warning, manager.InitAnimation);
        Assert.Contains("No asset motion: @msP001a_G1", lines);
    }

    // Without its template there is no holder of the effects' names, rather than a failed live; with it, one for good.
    [Fact]
    public void TheEffectsHolderIsMadeOnceFromItsTemplateAndIsNoneWithoutOne()
    {
        // Asked before the content is there, and the null must not be remembered, since the same
        // property gives a holder below.
        Assert.Null(DramorphManager.Instance);

        UsePackagedContent();
        var holder = DramorphManager.Instance;

        Assert.Equal(("DramorphManager", true), (holder?.Owner.Name, holder?.Owner.SurvivesSceneLoad));
        Assert.Same(holder, DramorphManager.Instance);
        Assert.Single(World.Roots, root => root.Name == "DramorphManager");
        // The holder survives scene loads, so the test removes it itself.
        holder!.Owner.DestroyImmediate();
    }

    /// <summary>
    /// Climbs from the test's output folder to the one with the solution file, so the tests must
    /// run from somewhere beneath it. The keys are read from the same packaged folder that they
    /// open.
    /// </summary>
    private static void UsePackagedContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(folder.FullName, "Vellica.slnx")))
            folder = folder.Parent!;
        var packaged = Path.Join(folder.FullName, "artifacts", "content", "packaged");
        Resources.PackagedFolder = packaged;
        var keys = ContentKeys.ReadFrom(packaged);
        (GameManager.Settings.ABCKey, GameManager.Settings.ABCOfs) = (keys.BundleKey, keys.BundleOffset);
    }
}
