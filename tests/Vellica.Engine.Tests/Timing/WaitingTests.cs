using System.Collections;
using R3;

namespace Vellica.Engine.Tests.Timing;

public sealed class WaitingTests : EngineTest
{
    [Fact]
    public void DelaysFollowScaledTimeAndCanBeCancelled()
    {
        Time.Scale = 0.5f;
        Complete(() => Wait.Milliseconds(250));
        Assert.Equal(30, Time.FrameCount);

        var owner = new SceneObject("owner");
        owner.Destroy();
        Assert.ThrowsAny<OperationCanceledException>(() => Complete(() => Wait.Seconds(100, owner.Lifetime)));
    }

    [Fact]
    public void BackgroundWorkResumesOnTheMainThread() => Complete(async () =>
    {
        var main = Environment.CurrentManagedThreadId;
        Assert.NotEqual(main, await Background.Run(() => Environment.CurrentManagedThreadId));
        Assert.Equal(main, Environment.CurrentManagedThreadId);
    });

    [Fact]
    public void RoutinesAndTimersRunOnTheFrameClockAndDieWithTheirOwner()
    {
        var owner = new SceneObject("owner").Add<Host>();
        var steps = new List<int>();
        var ticks = 0;
        owner.StartRoutine(Steps());
        Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ticks++).TieTo(owner);
        Frames(33);
        owner.Owner.DestroyImmediate();
        Frames(60);

        Assert.Equal([0, 1, 31, 31], steps);
        Assert.Equal(5, ticks);

        IEnumerator Steps()
        {
            foreach (var wait in new object?[] { null, Routine.Seconds(0.5), ResumePoint.EndOfFrame, Routine.Seconds(0.5), null })
            {
                steps.Add(Time.FrameCount);
                yield return wait;
            }
        }
    }

    private sealed class Host : Component;
}
