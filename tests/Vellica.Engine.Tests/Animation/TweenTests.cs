/*
 * Checks tweens, sequences and the state animator by running counted frames and comparing the
 * values they leave on an object. Sixty frames make one second, so the expected numbers follow
 * from frame counts. Tweens start by themselves once made, whereas the animator is told which
 * state to play.
 */
using Vellica.Engine.Animation.Animators;
using Vellica.Engine.Animation.Tweens;

namespace Vellica.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void LoopsRepeatInTheirOwnWay(LoopKind kind, float inSecondLoop, float atEnd)
    {
        var box = new SceneObject("box");
        var tween = box.TweenLocalX(10, 1).Eased(Ease.Linear).Looped(2, kind);
        // After 1.25 s the second loop is a quarter done: Restart gives 2.5, Yoyo comes back to
        // 7.5 and Incremental goes on to 12.5. Fifty more frames pass the end at 2 s.
        Frames(75);
        Assert.Equal(inSecondLoop, box.LocalPosition.X, 0.01f);
        Frames(50);
        Assert.Equal(atEnd, box.LocalPosition.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void CompletingASequenceMakesEachCallOnceAndInOrder()
    {
        var box = new SceneObject("box");
        var seen = new List<float>();
        var sequence = new Sequence()
            .Append(box.TweenLocalX(4, 0.5f)).Join(box.TweenLocalY(2, 0.25f)).Call(() => seen.Add(box.LocalPosition.X))
            .Wait(1).Append(box.TweenLocalX(9, 1))
            .OnComplete(() => seen.Add(box.LocalPosition.X));
        Frames(10);
        // Completing during the first tween must still run the call at X 4 before the end at X 9.
        // The 200 frames after it outlast the whole sequence, so a repeated call would show up.
        sequence.Complete();
        Frames(200);

        Assert.Equal([4, 9], seen);
        Assert.Equal(2, box.LocalPosition.Y);
    }

    [Fact]
    public void AnAnimatorKeepsItsSpeedAcrossStatesAndStartsOverWhenShown()
    {
        var events = 0;
        var box = new SceneObject("box").Animated(
            new UiClip("wait"),
            new UiClip("IN", 1).Scale("", (0, 0), (1, 1)).Then("LOOP"),
            new UiClip("LOOP", 1).Loop().Event<Animator>(0.25f, _ => events++));
        var animator = box.Require<Animator>();
        animator.Speed = 2;
        animator.Play("IN");
        Frames(15);
        Assert.Equal(0.5f, box.LocalScale.X, 0.01f);

        // Ninety frames at double speed make 3 s of clip time: one in "IN" and two in "LOOP",
        // whose event at 0.25 has thus fired twice.
        Frames(75);
        Assert.Equal(("LOOP", 2), (animator.Current!.Name, events));
        Assert.Equal(2, animator.NormalizedTime, 0.01f);

        box.SetActive(false);
        box.SetActive(true);
        Assert.True(animator.IsIn("wait"));
    }
}
