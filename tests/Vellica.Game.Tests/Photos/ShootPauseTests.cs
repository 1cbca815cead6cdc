/*
 * Checks how ModelInfo plays a prop's clip through the ClipPlayer on its model: a pause and resume
 * keep the clip's time, and an end takes the clip off the player and hides the model.
 */
using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.Game.Tests.Photos;

public sealed class ShootPauseTests : EngineTest
{
    [Fact]
    public void APausedClipHoldsItsTimeAndGoesOnFromThereAfterAResume()
    {
        var prop = new ModelInfo(new SceneObject("Prop"), new AnimationClip { Name = "Swing", Length = 10 });
        prop.Start();
        Frames(30);
        var state = prop.Model.Require<ClipPlayer>()["Swing"]!;
        var before = state.Time;
        Assert.True(before > 0);

        prop.Pause();
        Frames(30);
        prop.Pause();
        Assert.False(state.IsPlaying);
        Assert.Equal(before, prop.AnimationPauseTime);

        prop.Resume();
        Assert.Equal(before, state.Time);
        prop.Resume();
        Frames(30);
        Assert.True(state.IsPlaying);
        // Equal runs of 30 frames come before and after the pause, so the time should be near
        // twice the first reading; had the paused frames counted, it would be near three times.
        Assert.InRange(state.Time, before + 0.1f, before * 2 + 0.1f);
    }

    [Fact]
    public void AnEndedClipIsRemovedSoTheSameMotionCanStartAgain()
    {
        var clip = new AnimationClip { Name = "Swing", Length = 10 };
        var prop = new ModelInfo(new SceneObject("Prop"), clip);
        prop.Start();
        prop.End();

        Assert.Null(prop.Model.Require<ClipPlayer>()["Swing"]);
        Assert.False(prop.Model.ActiveSelf);
        new ModelInfo(prop.Model, clip).Start();
        Assert.True(prop.Model.Require<ClipPlayer>().IsPlayingClip("Swing"));
    }
}
