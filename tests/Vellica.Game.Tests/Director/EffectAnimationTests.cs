/*
 * Tests how an effect's clock moves its clips and how the effect manager stops its copies.
 * Initialize prepares the clip players, Play starts the clock, and each UpdateSub places the
 * root's clip before it moves the clock on, so the root shows the frame reached by the step
 * before. The root therefore stands one frame behind the clock unless its effect is shifted. The
 * last test goes through the manager instead, with copies made from two motions.
 */
using Vellica.Game.Director.Effects;
using Vellica.Game.Director.Motion;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class EffectAnimationTests : BundleTest
{
    public EffectAnimationTests() => WriteTemplate("InGame3D/EffectManager");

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
        // The default clip sets the length: 2.5 seconds at 60 frames a second are 150 frames,
        // where clip b would give 60.
        Assert.Equal(150f, animation.totalFrame, 3);
        // Each root clip gets one event at its own length, carrying its own name, so the receiver
        // can tell which clip ended.
        Assert.Equal([(2.5f, "OnFinishAnimationTrigger", "a"), (1f, "OnFinishAnimationTrigger", "b")],
            root.States.SelectMany(static state => state.Clip.Events).Select(static end => (end.Time, end.Method, end.Argument)));
    }

    // A root without clips has nothing to reach the end of.
    [Fact]
    public void AnEffectWhoseRootHasNoClipsKeepsRunningAtItsFirstFrame()
    {
        // The player has no default clip, so there is no length to run to: one step of a whole
        // frame leaves the clock at 0, and the effect neither ends nor stops.
        var animation = new SceneObject("fx_empty").Add<ClipPlayer>().Owner.Add<EffectAnimation>();
        animation.Initialize();
        animation.Play();

        animation.UpdateSub(1 / 60f);

        Assert.Equal((0f, false, true), (animation.nowFrame, animation.Last, animation.Exec));
    }

    // A few effects are shifted against their clock, by whole or half frames; the clock itself ends where it always does.
    [Theory]
    [InlineData("zqe_041", new[] { 0f, 0, 0, 1 })]
    [InlineData("zqe_009", new[] { 0f, 0, 0, 1 })]
    [InlineData("zqe_040", new[] { 0f, 0, 0.5f, 1.5f })]
    [InlineData("zqe_042", new[] { 5f, 6, 7, 8 })]
    [InlineData("zqe_010", new[] { 5f, 6, 7, 8 })]
    [InlineData("gbe_060", new[] { 0f, 0, 0, 0, 1 })]
    [InlineData("zqe_099", new[] { 0f, 1, 2, 3 })]
    public void EachStepPlacesTheRootAtTheFrameReachedBeforeItShiftedByItsEffect(string name, float[] frames)
    {
        // One second is 60 frames, so no row reaches the end. For zqe_040 the clock stands at 0,
        // 1, 2 and 3 when the root is placed; 1.5 frames back, and never below 0, that gives 0, 0,
        // 0.5 and 1.5. For zqe_042 five frames ahead give 5 to 8.
        var (animation, root) = Effect(name, seconds: 1);
        animation.Play();

        foreach (var frame in frames)
        {
            animation.UpdateSub(MotionFile.FrameSeconds);
            Assert.Equal(frame / 60, root.States[0].Time, 5);
        }
    }

    // The last step stops the clock at the clip's end and leaves the root placed at the frame before it.
    [Fact]
    public void TheLastStepStopsTheClockWithTheRootStillPlacedAtItsLastFrame()
    {
        var (animation, root) = Effect("zqe_044", seconds: 1);
        animation.Play();
        // After 59 steps the clock is at 59 of 60 frames, one short of the end.
        for (var step = 0; step < 59; step++)
            animation.UpdateSub(MotionFile.FrameSeconds);
        Assert.False(animation.Last);

        animation.UpdateSub(MotionFile.FrameSeconds);
        // A step after the end must change nothing: the clock is already stopped, so the root is
        // not moved on to frame 60.
        animation.UpdateSub(MotionFile.FrameSeconds);

        Assert.Equal((true, false, animation.totalFrame), (animation.Last, animation.Exec, animation.nowFrame));
        Assert.Equal(59f / 60, root.States[0].Time, 5);
    }

    /// <summary>
    /// Builds a root with one clip, both under the effect's name, and initializes it. Callers still
    /// have to call Play before stepping.
    /// </summary>
    private static (EffectAnimation Animation, ClipPlayer Root) Effect(string name, float seconds)
    {
        var root = new SceneObject(name).Add(new ClipPlayer { DefaultClip = new() { Name = name, Length = seconds } });
        var animation = root.Owner.Add<EffectAnimation>();
        animation.Initialize();
        return (animation, root);
    }

    // Stopping the loops leaves the copies that play once; stopping all hides every copy of every motion.
    [Fact]
    public void OnlyTheLoopingCopiesStopWithTheLoops()
    {
        var effects = EffectManager.Instance!;
        List<EffectModel> copies = [];
        // The copies come out as x, y and z, so index 1 is the second copy of the first motion.
        foreach (var (motion, names) in (ValueTuple<string, string[]>[])[("m1", ["x", "y"]), ("m2", ["z"])])
        {
            var info = new EffectInfo(motion);
            foreach (var name in names)
                effects.Init(World.Offstage(() => new SceneObject(name).Add(new ClipPlayer { DefaultClip = new() { Name = name, Length = 1 } }).Owner), info);
            effects.SetInfo(info);
            // Init is what adds the copies to the record, so they can be collected only after the
            // inner loop.
            copies.AddRange(info.ModelList);
        }
        effects.SetWrapMode(ClipWrap.Once);
        // Has to follow the call for all copies, which would otherwise set this one back to
        // playing once.
        copies[1].AnimationObject.SetAnimationWrapMode(ClipWrap.Loop);
        copies.ForEach(static copy => copy.Play());

        effects.StopLoop();
        // Only y loops, so only y is hidden, although x belongs to the same motion.
        Assert.Equal([true, false, true], copies.Select(static copy => copy.Owner.ActiveSelf));
        effects.Stop();
        Assert.All(copies, static copy => Assert.False(copy.Owner.ActiveSelf));
        effects.Finish();
    }
}
