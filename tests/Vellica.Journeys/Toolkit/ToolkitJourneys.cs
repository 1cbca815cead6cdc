/*
 * Runs the toolkit's components in a bare engine, with no game scene, and checks them against real
 * time. One journey goes through tweens, paths, a state machine with blending, and an object pool,
 * one after another on the same player. Each check builds its own objects, waits for a known time
 * and compares the result with a value worked out from the speeds and durations it has set.
 */
using Sorrelin;
using Sorrelin.FSM;
using Sorrelin.Paths;
using Sorrelin.Tween;

namespace Vellica.Journeys.Toolkit;

public static class ToolkitJourneys
{
    [Journey("toolkit")]
    public static async Task TheHubDrivesEveryKindOfComponent(Player player)
    {
        await player.StartEngine();
        await player.Do(() => TweenThereAndBack());
        await player.Do(() => RideAround(Bezier()));
        await player.Do(() => RideAround(Cardinal()));
        await player.Do(() => BlendFromAStackMachine());
        await player.Do(() => PoolTakesCopiesBack());
    }

    private static async Task TweenThereAndBack()
    {
        var box = new SceneObject("Box");
        var tweener = box.Add(new Tweener { duration = 0.5f });
        tweener.interpolator.type = Interpolator.Type.Overshoot;
        box.Add<KinematicBody>();
        box.Add(new TweenRigidbodyPosition { tweener = tweener, to = new Vector3(4, 0, 0) });
        // The tweener turns itself off at the end of a run and goes the other way when enabled
        // again: 0 to 4, then 4 to 0. The wait of 0.7 s outlasts the duration of 0.5 s.
        foreach (var end in new[] { 4f, 0f })
        {
            tweener.Enabled = true;
            await Wait.Seconds(0.7);
            Assert.Equal((end, false), (box.Position.X, tweener.Enabled));
        }
    }

    /// <summary>
    /// At half the path's length a second, a lap takes two seconds. After one, the rider is at the
    /// zoom's keyframe of 20; after two, it is back at the start with 60. The path must be circular
    /// for that, and the last tolerance, a fortieth of the length, is 0.05 s of travel.
    /// </summary>
    private static async Task RideAround(Sorrelin.Paths.Path path)
    {
        var turns = path.Owner.Add<RotationKeyframeList>();
        var zoom = path.Owner.Add<FieldOfViewKeyframeList>();
        zoom.Add(path.length / 2, 20);

        var camera = new SceneObject("Rider").Add<Camera>();
        var mover = camera.Owner.Add(new MoveAlongPathWithSpeed { speed = path.length / 2, updateMode = UpdateMode.LateUpdate });
        mover.path = path;
        Assert.True(mover.AddMovingObject(turns, camera.Owner) && mover.AddMovingObject(zoom, camera));

        await Wait.Seconds(1);
        Assert.Equal(20, camera.FieldOfView, 2f);
        Assert.True(Calc.Angle(camera.Owner.Forward, path.GetTangent(mover.location)) < 1);
        await Wait.Seconds(1);
        Assert.Equal(60, camera.FieldOfView, 2f);
        Assert.True(Vector3.Distance(camera.Owner.Position, path.GetPoint(default)) < path.length / 40);
    }

    private static async Task BlendFromAStackMachine()
    {
        var host = new SceneObject("Machine");
        var blend = host.Add(new AdditiveFloatEffectController { outputScale = 2 });
        var (running, paused) = (host.Add<StackState>(), new SerializableStackState());
        // Only the running state refreshes the blend, so whatever covers that state on the stack
        // stops the blend's time as well.
        running.onUpdate.AddListener(seconds => blend.Refresh(seconds));
        var machine = host.Add(new StackStateMachine { startState = running, updateMode = UpdateMode.WaitForFixedUpdate });

        using var channel = blend.CreateChannel(0.5f);
        blend.CreateEvent(new BlendFloatEvent(0, 1, 1, Curve.Line(0, 1, 1, 1)));
        await Wait.Seconds(0.5);
        machine.PushState(paused);
        await Wait.Seconds(2);
        // The channel's 0.5 and the event's 1, times the scale of 2, make 3. The pause of two
        // seconds is longer than the event, which would be over had its time gone on.
        Assert.Equal(3, blend.lastOutput);

        machine.PopState();
        await Wait.Seconds(1);
        // With 1.5 s run in all, the event of one second has ended and only the channel is left:
        // 0.5 * 2 = 1.
        Assert.Equal((1f, 1), (blend.lastOutput, machine.stateCount));
    }

    private static async Task PoolTakesCopiesBack()
    {
        var original = World.Offstage(() => new SceneObject("Spark"));
        var pool = new SceneObject("Pool").Add(new SceneObjectPool { _originalObject = original, _startQuantity = 1, autoRecycleCountdown = 1 });
        var (first, second) = (pool.TakeOut(), pool.TakeOut());
        // The first copy is destroyed instead of returned, so the pool has to pass over it. The
        // second goes back by itself after one second and must be the one handed out next.
        first.Destroy();
        await Wait.Seconds(1.1);
        Assert.False(second.ActiveSelf);
        Assert.Same(second, pool.TakeOut());
    }

    private static BezierPath Bezier()
    {
        var path = new SceneObject("Bezier").Add<BezierPath>();
        path.InsertNode(2, new Vector3(6, 1, 2), -Vector3.UnitZ * 2, Vector3.UnitZ * 2, broken: false);
        // RideAround ends its lap at the start, so the path has to be closed.
        path.circular = true;
        return path;
    }

    private static CardinalPath Cardinal()
    {
        var path = new SceneObject("Cardinal").Add<CardinalPath>();
        path.SetNodes([new(0, 0, 0), new(5, 0, 0), new(5, 2, 5), new(0, 0, 5)], isCircular: true);
        return path;
    }
}
