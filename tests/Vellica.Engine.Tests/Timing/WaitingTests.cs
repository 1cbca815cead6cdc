/*
 * Checks that waits, routines and timers follow the engine's frame clock, that background work
 * comes back to the main thread, and that let-go tasks report their failures. The base class's
 * Complete and Frames drive the loop, and the expected numbers rest on frames of a sixtieth of a
 * second.
 */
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
        // At half speed 250 scaled milliseconds take 500 real ones, which is 30 frames.
        Assert.Equal(30, Time.FrameCount);

        var owner = new SceneObject("owner");
        owner.Destroy();
        // Destroying the owner cancels its Lifetime, which ends the wait long before its 100
        // seconds.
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
        // Long enough for the routine's next step, due at frame 61, and for ten more ticks, had
        // the owner lived. The 33 frames before gave five ticks, one every six frames.
        Frames(60);

        Assert.Equal([0, 1, 31, 31], steps);
        Assert.Equal(5, ticks);

        IEnumerator Steps()
        {
            // The frame is noted before each wait, so an entry shows when the previous wait ended:
            // half a second from frame 1 leads to 31, and the end of that frame is still 31.
            foreach (var wait in new object?[] { null, Routine.Seconds(0.5), ResumePoint.EndOfFrame, Routine.Seconds(0.5), null })
            {
                steps.Add(Time.FrameCount);
                yield return wait;
            }
        }
    }

    // A test runner waits for every operation begun under its context; a task let go there must not count as one.
    [Fact]
    public void ATaskLetGoIsLoggedWhenItFailsAndCountsAsNoOperation()
    {
        var (counting, previous) = (new CountingContext(), SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(counting);
        try
        {
            // This task never ends, so an operation begun for it would keep a test runner waiting
            // for good. An async void method would begin one.
            new TaskCompletionSource().Task.Forget();
            Task.FromException(new InvalidOperationException("let go")).Forget();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        Assert.Equal(0, counting.Started);
        Assert.Contains(Errors, error => error.Contains("let go"));
        Errors.Clear();
    }

    private sealed class Host : Component;

    private sealed class CountingContext : SynchronizationContext
    {
        public int Started { get; private set; }

        public override void OperationStarted() => Started++;
    }
}
