/*
 * Checks clip playback on a two-object rig whose child slides along X, so a pose can be read as
 * one number. The constructor loads two clips made by Slide: "walk" runs from 0 to 10 in one
 * second and "stand" stays at 100. Each test starts playback, moves time on through GameLoop.Tick
 * and compares the bone's X with a value worked out by hand.
 */
using Vellica.Engine.Animation;

namespace Vellica.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly SceneObject _root;
    private readonly SceneObject _bone;
    private readonly ClipPlayer _player;

    public ClipPlayerTests()
    {
        _root = new SceneObject("root");
        _bone = new SceneObject("bone", _root);
        _player = _root.Add<ClipPlayer>();
        _player.AddClip(Slide("walk", 0, 10));
        _player.AddClip(Slide("stand", 100, 100));
    }

    [Theory]
    [InlineData(ClipWrap.Once, 10, false, 1)]
    [InlineData(ClipWrap.Hold, 10, true, 1)]
    [InlineData(ClipWrap.Loop, 2.5f, true, 2)]
    public void PastItsEndAClipFollowsItsWrapMode(ClipWrap wrap, float x, bool isPlaying, int events)
    {
        var listener = _root.Add<Listener>();
        _player["walk"]!.Clip.AddEvent(new ClipEvent(1, nameof(Listener.OnEnd), "walk"));
        _player.Wrap = wrap;
        _player.Play("walk");

        // Nine ticks make 2.25 s. A loop is then 0.25 s into its third round, at X 2.5, and has
        // passed the event at 1 s twice; the other modes pass it once and rest at 10.
        for (var i = 0; i < 9; i++)
            GameLoop.Tick(0.25);

        Assert.Equal((x, isPlaying, events), (_bone.LocalPosition.X, _player.IsPlaying, listener.Calls));
    }

    [Fact]
    public void AStateWhoseTimeIsWrittenNeverStopsAndSurvivesHidingAndCloning()
    {
        _root.SetActive(false);
        _player.Play("walk");
        var state = _player["walk"]!;
        (state.Speed, state.Time) = (0, 0.5f);
        _player.Sample();
        Assert.Equal(5, _bone.LocalPosition.X);

        _root.SetActive(true);
        var twin = _player.Clone();
        // Time 7 lies far past the one-second clip, so the pose rests at its end, 10, while the
        // twin's own time of 0.25 gives 2.5.
        state.Time = 7;
        twin["walk"]!.Time = 0.25f;
        GameLoop.Tick();
        GameLoop.Tick();

        Assert.True(_player.IsPlaying);
        Assert.Equal((10, 2.5f), (_bone.LocalPosition.X, twin.Owner.Require("bone").LocalPosition.X));
    }

    [Fact]
    public void ACrossFadeBlendsAndACopyFadesInOverItsOwnClip()
    {
        _player.Wrap = ClipWrap.Hold;
        _player.Play("stand");
        _player.CrossFade("walk", 1);
        GameLoop.Tick(0.5);
        // Half-way through the fade "walk" stands at 5 and "stand" at 100, each with half the
        // weight: 52.5.
        Assert.Equal(52.5f, _bone.LocalPosition.X, 3);
        GameLoop.Tick(0.5);
        Assert.False(_player.IsPlayingClip("stand"));

        var copy = _player.PlayCopy("walk", 1)!;
        GameLoop.Tick(0.5);
        // The copy is at 5 with half weight over the original held at 10, which gives 7.5.
        // Stopping by name must then end both and drop the copy's state.
        Assert.Equal(7.5f, _bone.LocalPosition.X, 3);
        _player.Stop("walk");
        Assert.Equal((false, false, 2), (copy.IsValid, _player.IsPlaying, _player.States.Count));
    }

    [Fact]
    public void ABoneThatReplacesAnotherInMidPlayIsDriven()
    {
        _player.Play("stand");
        GameLoop.Tick();
        _bone.Destroy();
        var grafted = new SceneObject("bone", _root);
        GameLoop.Tick();
        GameLoop.Tick();

        Assert.Equal(100, grafted.LocalPosition.X);
    }

    /// <summary>
    /// The second curve names an object the rig lacks, so playing either clip also shows that an
    /// unmatched path does no harm.
    /// </summary>
    private static AnimationClip Slide(string name, float from, float to) => new()
    {
        Name = name,
        Curves =
            [ClipCurve.Position("bone", [0, 1], [new(from, 0, 0), new(to, 0, 0)]), ClipCurve.Scale("absent", [0], [Vector3.One])],
    };

    private sealed class Listener : Component
    {
        public int Calls { get; private set; }

        public void OnEnd(string clip) => Calls += clip == "walk" ? 1 : 0;
    }
}
