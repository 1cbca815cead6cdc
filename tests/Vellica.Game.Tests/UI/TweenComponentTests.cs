/*
 * Steps tween components through counted frames and checks where they leave their object, what
 * their state flags say and when they call back. Each test adds a tween to a spawned object, calls
 * StartAnim, lets Frames pass and reads the result. The frame counts are chosen against
 * _EaseDuration, so 40 frames outlast a half-second tween while 5 or 10 stop partway.
 */
using Vellica.Game.UI.Tweens;

namespace Vellica.Game.Tests.UI;

public sealed class TweenComponentTests : EngineTest
{
    /// <summary>
    /// Two runs add up: X goes 10, 13, 16 and Y goes 20, 16, 12, while Z keeps its 5. Going back to
    /// the first start would end at 13, 16 instead.
    /// </summary>
    [Fact]
    public void AnOffsetMoveGoesOnFromWhereTheLastOneLeftTheObject()
    {
        var box = new SceneObject("Box").Spawn();
        box.LocalPosition = new(10, 20, 5);
        var move = box.Add(new AnimMoveOffset { _Ofs_X = 3, _Ofs_Y = -4, _EaseDuration = 0.5f });

        move.StartAnim();
        // Starting alone moves nothing; the object first moves when frames run.
        Assert.Equal(new Vector3(10, 20, 5), box.LocalPosition);
        Frames(40);
        move.StartAnim();
        Frames(40);

        Assert.Equal(new Vector3(16, 12, 5), box.LocalPosition);
    }

    // A stopped tween never completes; a completed one keeps its handle, and its callback runs once.
    [Fact]
    public void AStopIsNoEndAndAnEndCallsBackOnce()
    {
        var box = new SceneObject("Box").Spawn();
        var scale = box.Add(new AnimLocalScale { _Scale_Start = Vector3.Zero, _Scale_End = Vector3.One, _EaseDuration = 0.5f });
        var calls = 0;
        scale.EndCallback = () => calls++;

        scale.StartAnim();
        Frames(5);
        scale.StopAnim();
        // Long enough for the tween to have finished had the stop not held.
        Frames(40);
        Assert.Equal((false, false, 0), (scale.IsActiveAnim(), scale.IsAnimEnd, calls));

        scale.StartAnim();
        Frames(40);
        Assert.Equal((true, true, 1), (scale.IsActiveAnim(), scale.IsAnimEnd, calls));

        // A restart clears the end flag at once, before a frame runs. The callback is not set
        // again, so this second completion leaves the count at 1.
        scale.StartAnim();
        Assert.False(scale.IsAnimEnd);
        Frames(40);
        Assert.Equal(1, calls);
    }

    // The angles are the component's own, so that more than a whole turn is kept and the turn goes with the component.
    [Fact]
    public void AnglesTurnTheWholeWayAndStopWithTheirComponent()
    {
        var wheel = new SceneObject("Wheel").Spawn();
        var turn = wheel.Add(new AnimLocalEulerAngles { _Rot_Start = new(0, 0, 10), _Rot_End = new(0, 0, 370), _EaseDuration = 1, _EaseType = Ease.Linear });
        turn.StartAnim();
        Frames(30);
        // Halfway through a linear turn from 10 to 370 is 190; the range allows about three frames
        // either way.
        Assert.InRange(turn._TempAngle.Z, 170, 210);
        Frames(40);
        Assert.Equal(370, turn._TempAngle.Z, 0.01f);

        turn.StartAnim();
        Frames(10);
        turn.DestroyImmediate();
        var stopped = wheel.LocalEulerAngles.Z;
        Frames(10);
        Assert.Equal(stopped, wheel.LocalEulerAngles.Z);
    }

    // Every kind but the offset move offers a stop.
    [Theory]
    [InlineData(typeof(AnimLocalPosition), true)]
    [InlineData(typeof(AnimMoveOffset), false)]
    [InlineData(typeof(AnimLocalScale), true)]
    [InlineData(typeof(AnimLocalRotation), true)]
    [InlineData(typeof(AnimLocalEulerAngles), true)]
    [InlineData(typeof(AnimUIAlpha), true)]
    [InlineData(typeof(AnimUIWidgetAlpha), true)]
    [InlineData(typeof(AnimUISpriteWH), true)]
    public void EveryKindButTheOffsetMoveCanBeStopped(Type kind, bool stops) =>
        Assert.Equal(stops, kind.GetMethod(nameof(AnimLocalScale.StopAnim), Type.EmptyTypes) is { IsPublic: true });
}
