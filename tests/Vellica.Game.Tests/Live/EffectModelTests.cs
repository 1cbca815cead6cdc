using Vellica.Engine.Assets.Models;
using Vellica.Game.Live.Stage.Extras;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Live;

public sealed class EffectModelTests : BackendTest
{
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        (MascotManager.MascotNumMax, MascotManager.MascotNumMin) = (0, 0);
        base.Dispose();
    }

    [Fact]
    public void ALeafTakesTheClipThatItsNameStandsForAndEveryClipThatItPlaysIsLogged()
    {
        Resources.PackagedFolder = Folder;
        var folder = Path.Join(Folder, "Resources", "effect", "dtb", "animclips");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Join(folder, "clip.part.x.clip.glb"), ClipFile.Write(new AnimationClip { Name = "c", Length = 1 }));
        var effect = new SceneObject("dtb_002_01").Add<DramorphAnimation>();
        var group = new SceneObject("group", effect.Owner);
        var leaf = new SceneObject("abc:clip:part:x", group).Add<ClipPlayer>();
        leaf.AddClip(new AnimationClip { Name = "old", Length = 1 }, "old");
        var missing = new SceneObject("abc:none", group).Add<ClipPlayer>();

        var lines = Logged("", () => effect.PlayAnimationWithFileLoad(effect.Owner));

        Assert.Equal(["old", "clip.part.x"], leaf.States.Select(state => state.Name));
        Assert.Empty(missing.States);
        Assert.Equal(["old", "clip.part.x"], lines.Intersect(["old", "clip.part.x"]));
    }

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
        Assert.False(root.IsPlaying || child.IsPlaying || take.IsPlaying);
        Assert.Equal([(2f, "OnFinishAnimationTrigger", "a"), (3f, "OnFinishAnimationTrigger", "b")],
            root.States.SelectMany(state => state.Clip.Events).Select(e => (e.Time, e.Method, e.Argument)));
        animation.Play();
        Assert.True(root.IsPlaying && child.IsPlaying);
    }

    [Fact]
    public void TheMascotsAreNamedFromNoughtAndOnlyTheCountedOnesStandUp()
    {
        UsePackagedContent();
        // The count outlives a crowd: the next one stands up as many as the last left standing.
        MascotManager.MascotNumMax = 3;
        var first = new SceneObject("mascots").Add<MascotManager>();
        first.SetMascotCount(1);
        first.Owner.DestroyImmediate();
        Frames();

        var manager = new SceneObject("mascots").Add<MascotManager>();

        var copies = World.Roots.Where(root => root.Name.StartsWith("qkmh1001", StringComparison.Ordinal)).ToList();
        Assert.Equal(["qkmh10010", "qkmh10011", "qkmh10012"], copies.Select(copy => copy.Name));
        Assert.Equal([true, false, false], copies.Select(copy => copy.ActiveSelf));
        Assert.Equal(0, manager.SetMascotCount(-4));
        Assert.Equal(3, manager.SetMascotCount(7));
        Assert.Equal([true, true, true], copies.Select(copy => copy.ActiveSelf));
        Assert.True(manager.Mascot3DModel!.Owner.ActiveSelf);
        manager.MascotAnimation = new SceneObject("dance").Add<ClipPlayer>();
        var lines = Heard(LogLevel.Warning, manager.InitAnimation);
        Assert.Contains("No asset motion: @msP001a_G1", lines);
    }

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
