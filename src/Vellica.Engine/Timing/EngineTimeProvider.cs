/*
 * Drives R3's timers from the engine's clock: CreateTimer registers a FrameTimer with
 * EngineFrameProvider, whose pass polls it, so a callback runs at most once a frame.
 */
using R3;

namespace Vellica.Engine.Timing;

/// <summary>Runs the timers of observables on the engine's scaled time.</summary>
internal sealed class EngineTimeProvider : TimeProvider
{
    public static EngineTimeProvider Instance { get; } = new();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Time.Elapsed * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Time.DeviceNow.ToUniversalTime();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(callback, state);
        timer.Change(dueTime, period);
        EngineFrameProvider.Instance.Register(timer);
        return timer;
    }

    private sealed class FrameTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private double _due;
        private double _period;
        private bool _disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, disarms the timer.
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Time.Elapsed + dueTime.TotalSeconds;
            // With no positive period the next due time becomes infinite, so the timer fires once.
            _period = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
            return !_disposed;
        }

        public bool MoveNext(long frameCount)
        {
            if (!_disposed && Time.Elapsed >= _due - Wait.Slack)
            {
                // Set before the callback, so that a Change made inside it stands. Missed ticks
                // are not made up: due at 1.0 with period 0.1 and the clock at 1.35, it is next
                // due at 1.35, not 1.1.
                _due = Math.Max(_due + _period, Time.Elapsed);
                callback(state);
            }

            return !_disposed;
        }

        public void Dispose() => _disposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
