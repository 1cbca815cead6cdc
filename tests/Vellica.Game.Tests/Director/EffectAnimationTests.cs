using Vellica.Game.Director.Effects;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class EffectAnimationTests : BackendTest
{
    // The root's clips are placed by hand, frame by frame; the children run by themselves, sixty times as fast.
    [Fact]
    public void TheRootsClipsStandStillForTheClockAndEachTellsOfItsEnd()
    {
        var root = new SceneObject("fx_root").Add(new ClipPlayer { DefaultClip = new() { Name = "a", Length = 2.5f } });
        root.AddClip(new AnimationClip { Name = "b", Length = 1 }, "b");
        var child = new SceneObject("glow", root.Owner).Add(new ClipPlayer { DefaultClip = new() { Name = "g", Length = 2 } });
        var animation = root.Owner.Add<EffectAnimation>();

        animation.Initialize();

        Assert.Equal([0f, 0f], root.States.Select(static state => state.Speed));
        Assert.Equal([60f], child.States.Select(static state => state.Speed));
        Assert.Equal(150f, animation.totalFrame, 3);
        Assert.Equal([(2.5f, "OnFinishAnimationTrigger", "a"), (1f, "OnFinishAnimationTrigger", "b")],
            root.States.SelectMany(static state => state.Clip.Events).Select(static end => (end.Time, end.Method, end.Argument)));
    }

    // A root without clips has nothing to reach the end of.
    [Fact]
    public void AnEffectWhoseRootHasNoClipsKeepsRunningAtItsFirstFrame()
    {
        var animation = new SceneObject("fx_empty").Add<ClipPlayer>().Owner.Add<EffectAnimation>();
        animation.Initialize();
        animation.Play();

        animation.UpdateSub(1 / 60f);

        Assert.Equal((0f, false, true), (animation.nowFrame, animation.Last, animation.Exec));
    }

    // Stopping the loops leaves the copies that play once; stopping all hides every copy of every motion.
    [Fact]
    public void OnlyTheLoopingCopiesStopWithTheLoops()
    {
        var effects = EffectManager.Instance;
        List<EffectModel> copies = [];
        foreach (var (motion, names) in (ValueTuple<string, string[]>[])[("m1", ["x", "y"]), ("m2", ["z"])])
        {
            var info = new EffectInfo(motion);
            foreach (var name in names)
                effects.Init(World.Offstage(() => new SceneObject(name).Add(new ClipPlayer { DefaultClip = new() { Name = name, Length = 1 } }).Owner), info);
            effects.SetInfo(info);
            copies.AddRange(info.ModelList);
        }
        effects.SetWrapMode(ClipWrap.Once);
        copies[1].AnimationObject.SetAnimationWrapMode(ClipWrap.Loop);
        copies.ForEach(static copy => copy.Play());

        effects.StopLoop();
        Assert.Equal([true, false, true], copies.Select(static copy => copy.Owner.ActiveSelf));
        effects.Stop();
        Assert.All(copies, static copy => Assert.False(copy.Owner.ActiveSelf));
        effects.Finish();
    }
}
